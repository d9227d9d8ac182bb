"""The cartoon voice. flite reads a line flatly; its pitch periods are then laid out again to a lively tune and pace."""
import re
import subprocess
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import master
from .effects import drive, filtered, highpass, lowpass
from .signals import RATE, count, fade, speed, spread, unit

SPEAKER = "rms"
SPEAKER_RANGE = (65, 190)
PITCH = 190
HEAD_SHRINK = 1.17  # Raises the resonances of the mouth, so that the speaker sounds small.
HISS = 0.65  # Raised sibilants are piercing at their natural level.
FRAME = count(0.005)
PAUSES = {",": 0.05, ".": 0.14, "!": 0.12, "?": 0.16}


@dataclass(frozen=True)
class Mood:
    """How a line is delivered. Pitches are in semitones."""
    lift: float = 0
    accent: float = 6
    drawl: float = 1.35
    pace: float = 1.05
    quiver: float = 0


def flite(text, *options):
    command = ["flite", "-voice", SPEAKER, "-t", text, *options]
    return subprocess.run(command, capture_output=True, text=True, check=True).stdout.split()


def read_aloud(words):
    """Returns the samples, and each phone with its first and last sample."""
    with tempfile.TemporaryDirectory() as folder:
        file = Path(folder, "line.wav")
        timed = [entry.split(":") for entry in flite(" ".join(words), "-psdur", "-o", file)]
        x = master.read(file)
    ends = [count(float(end)) for _, end in timed]
    return x, [(name, start, end) for (name, _), start, end in zip(timed, [0] + ends, ends) if name != "pau"]


def is_vowel(phone):
    return phone[0][0] in "aeiou"


def stressed_vowels(words, phones):
    """The span of the leading vowel of each word that is marked with a star."""
    position = 0
    for word in words:
        length = sum(name != "pau" for name in flite(word.strip("*"), "-ps", "-o", "none"))
        vowels = list(filter(is_vowel, phones[position:position + length]))
        if word.startswith("*"):
            yield next((vowel for vowel in vowels if vowel[0] != "ax"), vowels[0])[1:]
        position += length


def periods(x, phones):
    """The pitch period in samples at each frame, or 0 where the voice is only breath."""
    shortest, longest = RATE // SPEAKER_RANGE[1], RATE // SPEAKER_RANGE[0]
    window = np.hanning(2048)
    frames = np.lib.stride_tricks.sliding_window_view(np.pad(lowpass(x, 1200), 1024), 2048)[::FRAME]

    def correlate(rows):
        return np.fft.irfft(np.abs(np.fft.rfft(rows, 4096)) ** 2)[..., :longest]

    raw, taper = correlate(frames * window), correlate(window)
    likeness = (raw / (raw[:, :1] + 1e-9) / np.sqrt(taper / taper[0]))[:, shortest:]
    voiced = (likeness.max(axis=1) > 0.42) & (raw[:, 0] > 2e-4 * raw[:, 0].max())
    found = np.where(voiced, likeness.argmax(axis=1) + shortest, 0)
    found = np.median(np.lib.stride_tricks.sliding_window_view(np.pad(found, 2), 5), axis=1)
    # A creaky vowel has no clear period. It borrows its neighbours', or it would drop back to the speaker's own pitch.
    known = np.flatnonzero(found)
    for _, start, end in filter(is_vowel, phones):
        span = np.arange(start // FRAME + 3, end // FRAME)
        found[span] = np.interp(span, known, found[known])
    return found.astype(int)


def pulses(x, period):
    """A mark in each pitch period. They keep in phase with the loudest of their run, or the voice would rasp."""
    voiced = np.repeat(period > 0, FRAME)[:len(x)]
    energy = master.moving_mean(np.diff(x, prepend=0) ** 2, count(0.002)) * master.moving_mean(x ** 2, count(0.002))
    marks = []
    for start, end in np.flatnonzero(np.diff(voiced, prepend=False, append=False)).reshape(-1, 2):
        anchor = start + energy[start:end].argmax()
        for direction in (-1, 1):
            mark = anchor
            while max(start, 2 * RATE // SPEAKER_RANGE[0]) <= mark < end:
                marks.append(mark)
                length = period[mark // FRAME]
                half, slack, guess = length // 2, length // 6, mark + direction * length
                near = x[guess - half - slack:guess + half + slack]
                mark = guess - slack + np.correlate(near, x[mark - half:mark + half]).argmax()
    return np.unique(marks)


def tune(moments, stresses, ending, mood):
    """Semitones at each moment: a slow fall, a leap on each stress, and a last rise or drop as the punctuation asks."""
    line = mood.lift + spread((2, -0.5), len(moments))
    for start, end in stresses:
        peak = start + 0.35 * (end - start)
        width = np.where(moments < peak, count(0.08), 0.6 * (end - start) + count(0.02))
        line += mood.accent * (0.5 if ending == "?" else 1) * np.exp(-((moments - peak) / width) ** 2)
    closing = np.clip(1 - (moments[-1] - moments) / count(0.35), 0, 1)
    return line + {"?": 10, ",": 2, "!": -2.5, ".": -3.5}[ending] * closing


def clause(words, ending, mood):
    x, phones = read_aloud([word.strip("*") for word in words])
    x = np.pad(x, (0, count(0.2)))
    stresses = list(stressed_vowels(words, phones))
    period = periods(x, phones)
    marks = pulses(x, period)
    moments = np.arange(phones[0][1] - count(0.015), phones[-1][2] + count(0.03))
    semitones = tune(moments, stresses, ending, mood)
    stretch = np.full(len(moments), HEAD_SHRINK / mood.pace)
    for start, end in stresses:
        stretch[(moments >= start) & (moments < end)] *= mood.drawl
    stretch[period[moments // FRAME] == 0] = 1 / mood.pace
    schedule = np.cumsum(stretch)

    margin = count(0.02)
    out = np.zeros(int(schedule[-1]) + 2 * margin)
    position = 0
    while position < schedule[-1]:
        index = np.searchsorted(schedule, position)
        centre = moments[index]
        if period[centre // FRAME]:
            quiver = mood.quiver * np.sin(2 * np.pi * 9 / HEAD_SHRINK * position / RATE)
            step = RATE * HEAD_SHRINK / (PITCH * 2 ** ((semitones[index] + quiver) / 12))
            reach = int(min(period[centre // FRAME], 1.3 * step))
            centre, level = marks[np.abs(marks - centre).argmin()], 1
        else:
            # Uneven grains keep a stretched hiss from turning into a buzz.
            step = reach = count(0.003) + index % 97
            level = HISS
        place = margin + int(position)
        out[place - reach:place + reach] += level * x[centre - reach:centre + reach] * np.hanning(2 * reach)
        position += step
    heard = np.flatnonzero(np.abs(unit(out)) > 0.01)
    return fade(speed(out[heard[0]:heard[-1]], HEAD_SHRINK), 0.004, 0.02)


def say(line, mood):
    """Speaks a line. It ends with punctuation, and a star before a word stresses it: "Is that *all?"."""
    parts = []
    for words, ending in re.findall(r"([^,.!?]+)([,.!?])", line):
        parts += [unit(clause(words.split(), ending, mood)), np.zeros(count(PAUSES[ending]))]
    bright = filtered(highpass(np.concatenate(parts), 150), 2500, lambda s: (1.8 * s + 1) / (s + 1))
    return drive(bright, 1.2)
