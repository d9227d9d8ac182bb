"""Pitched and unpitched instruments for jingles and music. Every jingle is in C, as the music is."""
import numpy as np

from .effects import bandpass, highpass, lowpass, sweep
from .foley import burst, modes, thump
from .signals import (at, decay, fade, mix, noise, notes, rng, saw, scatter, series, shape, square, times, tone, unit,
                      vibrato)


def bell(hertz, seconds=0.7):
    return modes(seconds, hertz, (1, 1.003, 2, 3.01, 4.2), (1, 0.3, 0.35, 0.14, 0.07))


def marimba(hertz, seconds=0.35):
    return mix(modes(seconds, hertz, (1, 2, 4), (1, 0.15, 0.3)), 0.12 * burst(0.012, 1800))


def brass(hertz, seconds):
    scooped = vibrato(seconds, hertz, 5.5, 0.005) * (1 - 0.04 * np.exp(-times(seconds) / 0.018))
    reeds = saw(seconds, scooped * 1.003) + 0.6 * saw(seconds, scooped * 0.997)
    opening = 500 + (2000 + hertz) * (1 - np.exp(-times(seconds) / 0.025)) * np.exp(-times(seconds) / 1.2)
    return 0.8 * fade(sweep(reeds, opening, 1.1), 0.012, seconds * 0.35)


def electric_piano(hertz, seconds):
    t = times(seconds)
    phase = 2 * np.pi * hertz * t
    return fade(np.sin(phase + (0.4 + 1.5 * np.exp(-t / 0.14)) * np.sin(phase)) * np.exp(-t / 0.8), 0.003, 0.05)


def clavinet(hertz, seconds):
    return decay(sweep(square(seconds, hertz) + saw(seconds, hertz * 1.002), (900, 2400, 900, 600), 2.2), 0.002, 3) / 2


def bass(hertz, seconds):
    t = times(seconds)
    string = sweep(saw(seconds, hertz), 380 + 1500 * np.exp(-t / 0.06), 1.8)
    return fade((0.85 * string + 0.4 * tone(seconds, hertz)) * np.exp(-t / 0.6), 0.004, 0.03)


def flute(hertz, seconds):
    pitch = hertz * (1 + 0.007 * tone(seconds, 5.3) * np.minimum(times(seconds) / 0.35, 1))
    breath = 0.3 * bandpass(noise(seconds), hertz * 2, 4)
    return fade(shape(tone(seconds, pitch, (1, 0.3, 0.16, 0.04)) + breath, 0.9, 0.75, 0.6), 0.02, 0.06)


def kick():
    return mix(thump(0.22, 170, 52), 0.12 * burst(0.012, 2200))


def snare():
    return mix(0.8 * burst(0.17, 2400, 0.6), 0.55 * thump(0.1, 280, 185))


def hat(seconds=0.05):
    return unit(decay(highpass(noise(seconds), 6000)))


def cymbal(seconds=1.2):
    return unit(decay(lowpass(highpass(noise(seconds), 3200), 7000), 0.004))


def jingle():
    """One shake of a strap of small bells."""
    return unit(scatter(0.06, 9, lambda: modes(0.2, rng.uniform(2300, 3300), (1, 1.34, 1.9), (1, 0.6, 0.3))))


def sparkle(seconds, number=10):
    pitches = notes("C7 D7 E7 G7 A7 G6 A6")
    return unit(scatter(seconds, number, lambda: bell(rng.choice(pitches), 0.3), 0.6))


def arpeggio(instrument, names, gap, seconds):
    return series(gap, [instrument(pitch, seconds) for pitch in notes(names)])


def chord(instrument, names, seconds):
    return arpeggio(instrument, names, 0.004, seconds) / len(names.split()) ** 0.5


def phrase(instrument, score, step):
    """Plays words such as `C5:2 -:1 E5+G5:4`: a note, rest or chord, and how many steps it lasts."""
    played, position = [], 0
    for word in score.split():
        names, steps = word.split(":")
        if names != "-":
            played.append(at(position * step, chord(instrument, names.replace("+", " "), int(steps) * step * 0.92)))
        position += int(steps)
    return mix(*played)


def fanfare(score, step, climax):
    """A brass phrase with a drum, a cymbal and glitter on step `climax`."""
    flourish = mix(0.5 * kick(), 0.25 * cymbal(), 0.25 * sparkle(0.9, 14), 0.4 * bass(notes("C3")[0], 0.7))
    return mix(phrase(brass, score, step), 0.25 * snare(), at(climax * step, flourish))
