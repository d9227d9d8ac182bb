#!/usr/bin/env python3
"""Makes the card pictures of the hats (from assets/Hats) and of the characters (from assets/Skins and the face).

Run it after drawing or changing one, and commit the result. It needs rsvg-convert and ImageMagick.
A skin must keep each part on the line after the comment that names it.
"""
import re

from make_weapon_icons import ASSETS, MARGIN, SIZE, document, inked_area

FACE = ASSETS / "Characters" / "Face"
HAT_TILT = -10

# Each character's look in its portrait: (mouth, where the pupils point, tilt of the brows, tilt of the head).
USUAL_LOOK = ("Mouth_2", (6, 2), 0, 6)
LOOKS = {
    "ALIEN": ("Mouth_1", (-4, -12), -10, -8),
    "CLOWN": ("Mouth_2", (14, 6), -14, 10),
    "GINGER": ("Mouth_0", (8, -6), -10, -6),
    "NINJA": ("Mouth_0", (-12, 0), 22, -4),
    "ROBOT": ("Mouth_1", (0, 0), 8, 0),
    "SKELETON": ("Mouth_1", (-8, 8), 12, -8),
}


def inside(path):
    drawing = path.read_text()
    return drawing[drawing.index(">") + 1:drawing.rindex("</svg>")].strip()


def at(x, y, body, turn=0, scale=1):
    return f'<g transform="translate({x} {y}) rotate({turn}) scale({scale:.3g})">{body}</g>'


def face(mouth, gaze, frown):
    eye, pupil, brow = (inside(FACE / f"{name}.svg") for name in ("Eye", "Pupil", "Brow"))
    features = at(2, 68, inside(FACE / f"{mouth}.svg"))
    for side, x, y, radius in ((-1, -40, -14, 40), (1, 42, -18, 45)):
        features += at(x, y, eye, scale=radius / 42) + at(x - side * gaze[0], y + gaze[1], pupil)
        features += at(x + side * 4, y - radius - 15, brow, turn=-side * frown)
    return features


def portrait(skin):
    """Head and shoulders, one hand waving and the other on the hip."""
    parts = dict(re.findall(r"<!-- (.+?)(?:,.*)? -->\n(.+)", skin.read_text()))

    def part(name):
        return re.sub(r"translate\(\d+ \d+\)", "translate(0 0)", parts[name], count=1)

    def arm(side, x, shoulder, elbow):
        forearm = at(0, 36, part(f"{side} forearm")) + at(0, 102, part(f"{side} hand"))
        return at(x, 96, at(0, 40, part(f"{side} upper arm")) + at(0, 80, forearm, elbow), shoulder)

    mouth, gaze, frown, tilt = LOOKS.get(skin.stem, USUAL_LOOK)
    head = at(0, 48, at(0, -110, part("Head") + face(mouth, gaze, frown)), tilt)
    body = at(0, 144, part("Chest")) + head + arm("Left", -95, 48, -112) + arm("Right", 95, -58, -104)
    return f'<g stroke="#2B2140" stroke-width="8" stroke-linejoin="round" stroke-linecap="round">\n{body}\n</g>'


def write_icon(path, body):
    x, y, width, height = inked_area(body)
    side = max(width, height) + 2 * MARGIN
    path.write_text(document(body, SIZE, (x + (width - side) / 2, y + (height - side) / 2, side, side)))


def main():
    for hat in sorted((ASSETS / "Hats").glob("*.svg")):
        write_icon(ASSETS / "UI" / "Hats" / hat.name, at(0, 0, inside(hat), HAT_TILT))
    for skin in sorted((ASSETS / "Skins").glob("*.svg")):
        write_icon(ASSETS / "UI" / "Characters" / skin.name, portrait(skin))


if __name__ == "__main__":
    main()
