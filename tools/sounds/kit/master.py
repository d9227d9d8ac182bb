"""Brings a raw sound to its level and writes it."""
import subprocess

import numpy as np

from .effects import filtered, highpass, lowpass
from .signals import RATE, count, fade, unit

CEILING = 0.8  # Leaves room for the encoder's overshoot.
MOST_LIMITING = 2.5
RAW = ["-t", "f32", "-r", str(RATE), "-c", "1", "-"]


def moving_mean(x, width):
    total = np.cumsum(np.pad(x, (width // 2 + 1, width - width // 2 - 1)))
    return (total[width:] - total[:-width]) / width


def loudness(x):
    """The level in dB of the loudest fifth of a second, weighted roughly as the ear weighs it."""
    heard = filtered(highpass(x, 80, 0.5), 1900, lambda s: (1.6 * s + 1) / (s + 1))
    return 10 * np.log10(moving_mean(heard ** 2, count(0.2)).max())


def limit(x):
    """Ducks smoothly, over a few milliseconds, round each peak that passes the ceiling."""
    reach = count(0.002)
    cut = 1 - CEILING / np.maximum(np.abs(x), CEILING)
    held = np.lib.stride_tricks.sliding_window_view(np.pad(cut, 2 * reach), 2 * reach + 1).max(axis=1)
    return x * (1 - moving_mean(held, 2 * reach)[reach:-reach])


def finish(x, level, loop):
    # A loop is processed between copies of its own ends, so that the filters leave no seam.
    margin = count(0.2) if loop else 0
    x = unit(lowpass(highpass(np.pad(x, margin, mode="wrap"), 38), 9500))
    if not loop:
        x = fade(x[:np.flatnonzero(np.abs(x) > 0.002)[-1]], 0.001, 0.015)
    gain, out = 1, x
    for _ in range(3):
        gain = min(gain * 10 ** ((level - loudness(out)) / 20), CEILING * MOST_LIMITING)
        out = limit(x * gain)
    return out[margin:len(out) - margin]


def write(x, file, rate):
    file.parent.mkdir(parents=True, exist_ok=True)
    # -R fixes the stream's serial number, so an unchanged recipe gives an unchanged file.
    subprocess.run(["sox", "-R", *RAW, "-r", str(rate), "-C", "3", "--comment", "", file],
                   input=x.astype("<f4").tobytes(), check=True)


def read(file):
    samples = subprocess.run(["sox", "-R", file, *RAW], capture_output=True, check=True).stdout
    return np.frombuffer(samples, "<f4").astype(float)
