"""The loop: 24 bars of light funk in C, as a tune, a bridge, and a breather that leads back to the tune."""
import numpy as np

from kit.catalogue import Family
from kit.effects import room
from kit.foley import wood
from kit.instruments import bass, chord, clavinet, cymbal, electric_piano, flute, hat, kick, marimba, snare
from kit.signals import count, note, rng, wrap

sound = Family("Music", level=-23)

STEP = 60 / 105 / 4
SWING = 0.16
STEPS_IN_BAR = 16

# The bass's root, and the keyboard's voicing.
CHORDS = {
    "C": ("C2", "E3 A3 D4 G4"), "Am": ("A1", "G3 C4 E4"), "Dm": ("D2", "F3 A3 C4 E4"), "G": ("G1", "F3 B3 E4"),
    "F": ("F2", "A3 C4 E4"), "Em": ("E2", "G3 B3 D4"), "A7": ("A1", "G3 C#4 E4"), "Fm": ("F2", "Ab3 C4 D4"),
}

# A bar is its chord and its tune; a word of the tune is a note or a rest, and its length in sixteenths.
VERSE = [
    ("C", "E5:2 G5:1 A5:2 G5:3 -:2 E5:2 D5:1 C5:3"),
    ("Am", "-:2 A4:1 C5:2 D5:1 E5:4 -:6"),
    ("Dm", "D5:2 F5:1 A5:2 F5:3 -:2 E5:2 D5:1 C5:3"),
    ("G", "-:2 B4:1 D5:2 E5:1 D5:4 -:6"),
    ("C", "E5:2 G5:1 A5:2 G5:3 -:2 C6:2 A5:1 G5:3"),
    ("A7", "-:2 E5:1 G5:2 A5:1 E5:4 -:2 C#5:2 E5:2"),
    ("Dm", "F5:3 E5:3 D5:2 -:2 A4:2 C5:2 D5:2"),
    ("C", "Eb5:1 E5:2 C5:5 -:8"),
]
BRIDGE = [
    ("F", "A4:3 C5:3 E5:6 D5:2 C5:2"),
    ("G", "D5:6 B4:2 G4:4 -:4"),
    ("Em", "G4:3 B4:3 D5:6 E5:2 G5:2"),
    ("Am", "E5:6 D5:2 C5:4 -:4"),
    ("F", "A4:3 C5:3 F5:4 G5:2 A5:4"),
    ("Fm", "Ab5:6 F5:2 D5:4 C5:4"),
    ("Dm", "F5:3 E5:3 D5:4 C5:2 A4:4"),
    ("G", "B4:3 D5:3 G5:6 -:4"),
]
BREATHER = [
    ("C", "-:16"),
    ("Am", "-:8 G5:1 E5:2 D5:1 C5:2 A4:2"),
    ("Dm", "-:16"),
    ("G", "-:8 G4:1 A4:2 B4:1 D5:2 E5:2"),
    ("Em", "G5:4 -:12"),
    ("A7", "-:8 A5:1 G5:2 E5:1 C#5:2 E5:2"),
    ("Dm", "D5:4 -:12"),
    ("G", "-:10 G4:2 B4:2 D5:2"),
]

# The step, the semitones above the root, and the length.
BASS_RIFFS = (
    ((0, 0, 2.6), (3, 0, 0.8), (6, 12, 1), (8, 7, 1.6), (10, 0, 1.4), (13, 7, 0.8), (14, 12, 1.2)),
    ((0, 0, 1.6), (3, 12, 0.8), (4, 0, 1), (7, 0, 0.8), (10, 7, 1.6), (12, 12, 0.8)),
)


def soft_mallet(hertz, seconds):
    return marimba(hertz, max(0.4, seconds * 1.5))


def drums(bar, sparse):
    for step in (0, 6, 10) if bar % 2 == 0 else (0, 7, 10):
        yield step, 0.44 * kick()
    for step in (4, 12):
        yield step, 0.25 * wood(820) if sparse else 0.48 * snare()
    for step in range(STEPS_IN_BAR):
        yield step, (0.19, 0.06, 0.13, 0.08)[step % 4] * hat(0.2 if step == 14 and bar % 2 else 0.05)
    if bar == 7:
        for step, level in ((11, 0.1), (13, 0.13), (14, 0.2), (15, 0.26)):
            yield step, level * snare()
    elif bar % 2:
        yield 9, 0.07 * snare()
        yield 15, 0.12 * wood(440, 0.14)
    elif bar == 0 and not sparse:
        yield 0, 0.08 * cymbal(1.6)


def bass_line(bar, root, next_root):
    for step, semitones, length in BASS_RIFFS[bar % 2]:
        yield step, 0.42 * bass(root * 2 ** (semitones / 12), length * STEP)
    if bar % 2:
        yield 15, 0.35 * bass(next_root * 2 ** (-1 / 12), 0.9 * STEP)


def keyboards(voicing, held):
    for step, length in ((0, 9), (10, 5)) if held else ((0, 2.5), (6, 1.2), (11, 2.5)):
        yield step, 0.17 * chord(electric_piano, voicing, length * STEP)
    for step in (4, 12) if held else (2, 5, 8, 14):
        yield step, 0.22 * chord(clavinet, voicing, 1.1 * STEP)


def melody(score, instrument, level):
    step = 0
    for word in score.split():
        name, length = word.split(":")
        if name != "-":
            yield step, level * instrument(note(name), int(length) * STEP)
        step += int(length)


@sound(loop=True)
def loop():
    sections = ((VERSE, soft_mallet, 0.42), (BRIDGE, flute, 0.19), (BREATHER, electric_piano, 0.2))
    chords = [CHORDS[name] for bars, _, _ in sections for name, _ in bars]
    seconds = len(chords) * STEPS_IN_BAR * STEP
    dry, wet = np.zeros((2, count(seconds + 3)))

    def play(track, position, events):
        for step, x in events:
            start = count((position * STEPS_IN_BAR + step + SWING * (step % 2)) * STEP)
            track[start:start + len(x)] += x * rng.uniform(0.88, 1)

    position = 0
    for bars, lead, level in sections:
        for bar, (name, score) in enumerate(bars):
            root, voicing = CHORDS[name]
            play(dry, position, drums(bar, sparse=bars is BREATHER and bar < 4))
            play(dry, position, bass_line(bar, note(root), note(chords[(position + 1) % len(chords)][0])))
            play(wet, position, keyboards(voicing, held=bars is BRIDGE))
            play(wet, position, melody(score, lead, level))
            position += 1
    return wrap(room(dry, 0.08), seconds) + wrap(room(wet, 0.3, 1.1), seconds)
