"""Filters, distortion and rooms."""
import numpy as np

from .signals import RATE, count, glide, mix, noise, times, unit


def fast_length(samples):
    return 1 << int(samples).bit_length()


def filtered(x, hertz, response):
    """Applies an analogue filter, given as a function of s, the complex frequency relative to `hertz`."""
    size = fast_length(len(x) + count(0.1))
    s = 1j * np.fft.rfftfreq(size, 1 / RATE) / hertz
    return np.fft.irfft(np.fft.rfft(x, size) * response(s))[:len(x)]


def lowpass(x, hertz, q=0.707):
    return filtered(x, hertz, lambda s: 1 / (s * s + s / q + 1))


def highpass(x, hertz, q=0.707):
    return filtered(x, hertz, lambda s: s * s / (s * s + s / q + 1))


def bandpass(x, hertz, q=1):
    return filtered(x, hertz, lambda s: s / q / (s * s + s / q + 1))


def sweep(x, hertz, q=1, band=False):
    """A low-pass or band-pass filter whose frequency glides through `hertz`."""
    out = []
    first = second = 0.0
    for sample, g in zip(x.tolist(), np.tan(np.pi * glide(hertz, len(x)) / RATE).tolist()):
        middle = (first + g * (sample - second)) / (1 + g * (g + 1 / q))
        low = second + g * middle
        first, second = 2 * middle - first, 2 * low - second
        out.append(middle / q if band else low)
    return np.array(out)


def formants(x, *tracks, q=5):
    """Passes a buzz through a mouth: each track is the glide of one resonance."""
    return unit(sum(sweep(x, track, q, band=True) * 0.8 ** index for index, track in enumerate(tracks)))


def drive(x, amount):
    return np.tanh(unit(x) * amount) / np.tanh(amount)


def room(x, wet=0.15, seconds=0.35):
    """Adds a soft reverberation that lasts `seconds`."""
    echo = highpass(lowpass(noise(seconds), 3800), 220) * np.exp(-6.5 * times(seconds) / seconds)
    echo[:count(0.009)] = 0
    length = len(x) + len(echo)
    size = fast_length(length)
    tail = np.fft.irfft(np.fft.rfft(x, size) * np.fft.rfft(echo / np.linalg.norm(echo), size))[:length]
    return mix(x, wet * tail)


def hall(x):
    return room(x, 0.25, 1.0)
