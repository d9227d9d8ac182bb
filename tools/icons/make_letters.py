#!/usr/bin/env python3
"""Makes the 26 letter tiles of the word of the day from the outlines of the game's font. Commit the result."""
import struct
from pathlib import Path
from string import ascii_uppercase

ASSETS = Path(__file__).resolve().parents[2] / "assets"
FONT = (ASSETS / "Fonts" / "LilitaOne.ttf").read_bytes()
INK = "#2B2140"
CAP_HEIGHT, WIDEST = 58, 72

# Face, lip and highlight, taken in turn.
COLOURS = [
    ("#F0506E", "#C23555", "#FF9DB0"),
    ("#4F7BE8", "#3657B8", "#A3BDFF"),
    ("#6BD94B", "#3F9F33", "#C4F5B0"),
    ("#FFAE3B", "#D9781C", "#FFE0A8"),
    ("#D65BF0", "#A238C0", "#F4BBFF"),
]


def read(layout, at):
    return struct.unpack_from(">" + layout, FONT, at)


TABLES = {tag.decode(): at for tag, _, at, _ in (read("4sIII", 12 + 16 * i) for i in range(read("H", 4)[0]))}


def glyph_index(letter):
    """Looks the letter up in the font's segmented character map."""
    cmap = TABLES["cmap"]
    maps = (cmap + read("HHI", cmap + 4 + 8 * i)[2] for i in range(read("H", cmap + 2)[0]))
    table = next(at for at in maps if read("H", at)[0] == 4)
    size, code = read("H", table + 6)[0], ord(letter)
    end_at = next(at for at in range(table + 14, table + 14 + size, 2) if read("H", at)[0] >= code)
    start, delta, offset = (read("H", end_at + 2 + size * column)[0] for column in (1, 2, 3))
    base = read("H", end_at + 2 + size * 3 + offset + 2 * (code - start))[0] if offset else code
    return (base + delta) % 65536


def contours(letter):
    """The letter's closed outlines, each a list of (x, y, lies on the curve)."""
    index = glyph_index(letter)
    long_offsets = read("h", TABLES["head"] + 50)[0]
    loca = TABLES["loca"]
    at = TABLES["glyf"] + (read("I", loca + 4 * index)[0] if long_offsets else 2 * read("H", loca + 2 * index)[0])
    count = read("h", at)[0]
    *ends, hints = read(f"{count + 1}H", at + 10)
    at += 12 + 2 * count + hints

    flags = []
    while len(flags) <= ends[-1]:
        repeats = FONT[at] & 8
        flags += [FONT[at]] * (1 + (FONT[at + 1] if repeats else 0))
        at += 2 if repeats else 1

    axes = []
    for short, same_or_positive in ((2, 16), (4, 32)):
        value, values = 0, []
        for flag in flags:
            if flag & short:
                value, at = value + (FONT[at] if flag & same_or_positive else -FONT[at]), at + 1
            elif not flag & same_or_positive:
                value, at = value + read("h", at)[0], at + 2
            values.append(value)
        axes.append(values)

    points = [(x, y, flag & 1) for x, y, flag in zip(*axes, flags)]
    return [points[first + 1:last + 1] for first, last in zip([-1, *ends], ends)]


def path(letter):
    """The letter as SVG path data, centred on the origin."""
    outlines = contours(letter)
    cap = max(y for _, y, _ in contours("H")[0])
    xs = [x for outline in outlines for x, _, _ in outline]
    down = CAP_HEIGHT / cap
    across = min(down, WIDEST / (max(xs) - min(xs)))

    def place(point):
        return f"{(point[0] - (min(xs) + max(xs)) / 2) * across:.1f} {(cap / 2 - point[1]) * down:.1f}"

    def landing(point, following):
        """Between two control points the curve passes through their middle."""
        middle = ((point[0] + following[0]) / 2, (point[1] + following[1]) / 2)
        return following if following[2] else point if point[2] else middle

    steps = []
    for outline in outlines:
        steps.append("M" + place(landing(outline[-1], outline[0])))
        for point, following in zip(outline, outline[1:] + outline[:1]):
            steps.append(f"L{place(point)}" if point[2] else f"Q{place(point)} {place(landing(point, following))}")
        steps.append("Z")
    return "".join(steps)


def tile(letter, face, lip, highlight):
    return f"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="-64 -64 128 128">
  <defs><path id="letter" d="{path(letter)}"/></defs>
  <g stroke-linejoin="round" stroke-linecap="round">
    <rect x="-56" y="-58" width="112" height="116" rx="26" fill="{lip}"/>
    <rect x="-56" y="-58" width="112" height="102" rx="26" fill="{face}"/>
    <rect x="-56" y="-58" width="112" height="116" rx="26" fill="none" stroke="{INK}" stroke-width="7"/>
    <path d="M-45-26V-30Q-45-47-28-47" fill="none" stroke="{highlight}" stroke-width="6"/>
    <use href="#letter" y="-3" fill="{INK}" stroke="{INK}" stroke-width="11"/>
    <use href="#letter" y="-7" fill="{INK}" stroke="{INK}" stroke-width="11"/>
    <use href="#letter" y="-7" fill="#FFFFFF"/>
  </g>
</svg>
"""


if __name__ == "__main__":
    folder = ASSETS / "UI" / "Letters"
    folder.mkdir(exist_ok=True)
    for number, capital in enumerate(ascii_uppercase):
        (folder / f"{capital}.svg").write_text(tile(capital, *COLOURS[number % len(COLOURS)]))
