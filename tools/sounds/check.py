#!/usr/bin/env python3
"""Measures the built sounds and names those that clip, click, miss their level or do not loop cleanly."""
import argparse
import subprocess
import sys
import tempfile
from pathlib import Path

import numpy as np

from kit import catalogue, master
from kit.signals import RATE, count


def faults(recipe, x):
    peak = np.abs(x).max()
    if peak > 0.98:
        yield "clips"
    miss = master.loudness(x) - recipe.level
    if abs(miss) > 3:
        yield f"is {miss:+.1f} dB off its level"
    power = np.abs(np.fft.rfft(x)) ** 2
    hertz = np.fft.rfftfreq(len(x), 1 / RATE)
    if power[hertz > 6000].sum() > 0.3 * power.sum():
        yield "is harsh"
    if power[hertz > 150].sum() < 0.15 * power.sum():
        yield "is too low for small speakers"
    if recipe.loop:
        if abs(x[0] - x[-1]) > max(0.01, np.percentile(np.abs(np.diff(x)), 99.5)):
            yield "clicks where it loops"
    elif max(abs(x[0]), abs(x[-1])) > 0.04:
        yield "clicks at an end"
    elif np.abs(x[:count(0.08)]).max() < 0.01 * peak:
        yield "starts late"


def draw_sheet(recipes, sheet):
    """One tile a sound: its spectrogram up to 11 kHz above its waveform."""
    with tempfile.TemporaryDirectory() as folder:
        tiles = []
        for index, recipe in enumerate(recipes):
            tile = Path(folder, f"{index}.png")
            subprocess.run(["sox", recipe.file, "-n", "rate", "22050", "spectrogram", "-r", "-x", "240", "-y", "129",
                            "-z", "70", "-Z", "-10", "-o", tile], check=True)
            x = master.read(recipe.file)
            peaks = np.array([np.abs(part).max() for part in np.array_split(x, 240)])
            wave = (np.abs(np.linspace(-1, 1, 41))[:, None] <= peaks).astype(np.uint8) * 200
            subprocess.run(["convert", tile, "pgm:-", "-append", tile], input=b"P5 240 41 255 " + wave.tobytes(), check=True)
            tiles += ["-label", f"{recipe.name} {len(x) / RATE:.2f}s", tile]
        subprocess.run(["montage", *tiles, "-tile", "8x", "-geometry", "240x170+3+3", sheet], check=True)


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("prefixes", nargs="*")
    parser.add_argument("--sheet", help="also draw a contact sheet to this PNG (needs ImageMagick)")
    options = parser.parse_args()
    chosen = [catalogue.RECIPES[name] for name in catalogue.select(options.prefixes)]
    found = [f"{recipe.name} {fault}" for recipe in chosen for fault in faults(recipe, master.read(recipe.file))]
    print(*found, f"{len(chosen)} sounds, {len(found)} faults", sep="\n")
    if options.sheet:
        draw_sheet(chosen, options.sheet)
    sys.exit(bool(found))
