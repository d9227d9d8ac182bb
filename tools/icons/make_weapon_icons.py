#!/usr/bin/env python3
"""Makes the square store pictures (assets/UI) from the drawings the weapons have in play (assets/Weapons/Held).

Run it after drawing or changing a weapon, and commit the result. It needs rsvg-convert and ImageMagick.
"""
import re
import subprocess
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "assets"
SIZE, MARGIN = 256, 6
LARGEST_ZOOM = 1.7

# Degrees clockwise. Long weapons lie across the square, so that they can be shown larger.
USUAL_TILT = 18
TILTS = {
    35: "AXE BAT CANDYCANE CHICKEN FISH MALLET PAN",
    45: "CROSSBOW DART FIREWORK SWORD",
    28: "BAZOOKA BLUNDERBUSS CHAINSAW",
    220: "GUITAR",
    -35: "NUKE",
    0: "AIRSTRIKE ANVIL BOMB BOWLINGBALL PIE",
}

# A category shows a few of its weapons, back to front: (weapon, x, y, tilt).
CATEGORIES = {
    "GUNS": [("SMG", 0, -44, 16), ("REVOLVER", -10, 58, 8)],
    "MELEE": [("SWORD", 0, 0, 132), ("AXE", -16, 0, -32)],
    "EXPLOSIVES": [("DYNAMITE", 34, -22, 16), ("BOMB", -38, 30, -50)],
    "SPORTS": [("BAT", 0, -10, 40), ("BOWLINGBALL", 58, 44, 0), ("DART", -46, -52, -40)],
    "GADGETS": [("SHOCKGUN", 4, -48, 14), ("RAYGUN", -8, 66, 6)],
    "PRANKS": [("CHICKEN", 30, -20, 24), ("PIE", -38, 66, -8)],
}


def placed(weapon, x, y, tilt):
    drawing = (ASSETS / "Weapons" / "Held" / f"{weapon}.svg").read_text()
    body = drawing[drawing.index(">") + 1:drawing.rindex("</svg>")]
    body = re.sub(r'(id="|url\(#)', rf"\1{weapon}-", body)
    return f'<g transform="translate({x} {y}) rotate({tilt})">{body}</g>'


def document(body, size, box):
    view = " ".join(f"{value:g}" for value in box)
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="{view}">\n{body}\n</svg>\n'


def inked_area(body):
    reach = 300
    sheet = document(body, 2 * reach, (-reach, -reach, 2 * reach, 2 * reach))
    png = subprocess.run(["rsvg-convert"], input=sheet.encode(), capture_output=True, check=True).stdout
    trim = ["convert", "-", "-alpha", "extract", "-format", "%@", "info:"]
    width, height, x, y = map(int, re.findall(rb"\d+", subprocess.run(trim, input=png, capture_output=True, check=True).stdout))
    return x - reach, y - reach, width, height


def write_icon(path, parts):
    body = "\n".join(placed(*part) for part in parts)
    x, y, width, height = inked_area(body)
    side = round(max(width + 2 * MARGIN, height + 2 * MARGIN, SIZE / LARGEST_ZOOM))
    path.write_text(document(body, SIZE, (x + (width - side) / 2, y + (height - side) / 2, side, side)))


def main():
    tilts = {weapon: tilt for tilt, weapons in TILTS.items() for weapon in weapons.split()}
    for drawing in sorted((ASSETS / "Weapons" / "Held").glob("*.svg")):
        write_icon(ASSETS / "UI" / "Weapons" / drawing.name, [(drawing.stem, 0, 0, tilts.get(drawing.stem, USUAL_TILT))])
    for category, parts in CATEGORIES.items():
        write_icon(ASSETS / "UI" / f"{category}.svg", parts)


if __name__ == "__main__":
    main()
