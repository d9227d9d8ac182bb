"""Oscillators, envelopes and ways to put sounds together."""
import numpy as np

RATE = 44100
rng = np.random.RandomState()


def count(seconds):
    return int(round(seconds * RATE))


def times(seconds):
    return np.arange(count(seconds)) / RATE


def spread(values, length):
    """A number, or a sequence of values spaced evenly, as one value for each of `length` samples."""
    values = np.atleast_1d(values)
    return np.interp(np.linspace(0, 1, length), np.linspace(0, 1, len(values)), values)


def glide(hertz, length):
    return np.exp(spread(np.log(hertz), length))


def note(name):
    """The pitch of a name such as C4, F#3 or Bb5."""
    semitone = "C.D.EF.G.A.B".index(name[0]) + name.count("#") - name.count("b")
    return 440 * 2 ** ((semitone - 9) / 12 + int(name[-1]) - 4)


def notes(names):
    return [note(name) for name in names.split()]


def tone(seconds, hertz, partials=(1,)):
    """A wave with the given harmonics. `hertz` is a pitch or a sequence of pitches to glide through."""
    pitch = glide(hertz, count(seconds))
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    wave = np.zeros(len(pitch))
    for harmonic, level in enumerate(partials, 1):
        if level and harmonic * pitch.min() < 12000:
            wave += level * np.sin(harmonic * phase) * np.clip((12000 - harmonic * pitch) / 3000, 0, 1)
    return wave


def saw(seconds, hertz):
    return tone(seconds, hertz, [0.6 / n for n in range(1, 65)])


def square(seconds, hertz):
    return tone(seconds, hertz, [n % 2 / n for n in range(1, 24)])


def noise(seconds):
    return rng.normal(0, 0.35, count(seconds))


def wander(seconds, per_second):
    """A smooth random curve between -1 and 1."""
    return spread(rng.uniform(-1, 1, int(seconds * per_second) + 2), count(seconds))


def vibrato(seconds, hertz, per_second, depth):
    return glide(hertz, count(seconds)) * (1 + depth * tone(seconds, per_second))


def tremolo(x, per_second, depth=1):
    return x * (1 - depth / 2 + depth / 2 * tone(len(x) / RATE, per_second))


def fade(x, attack=0.002, release=0.01):
    index = np.arange(len(x))
    ramp = np.minimum(np.minimum(index / max(count(attack), 1), index[::-1] / max(count(release), 1)), 1)
    return x * np.sin(ramp * np.pi / 2) ** 2


def decay(x, attack=0.001, steepness=5.5):
    """Strikes a sound and lets it die away over its length."""
    return fade(x * np.exp(-steepness * np.linspace(0, 1, len(x))), attack, 0.15 * len(x) / RATE)


def shape(x, *levels):
    """Takes a sound through evenly spaced levels."""
    return fade(x * spread(levels, len(x)))


def at(seconds, x):
    return np.concatenate([np.zeros(count(seconds)), x])


def mix(*layers):
    out = np.zeros(max(map(len, layers)))
    for layer in layers:
        out[:len(layer)] += layer
    return out


def series(gap, sounds):
    return mix(*(at(index * gap, x) for index, x in enumerate(sounds)))


def scatter(seconds, number, make, thinning=0.8):
    """Calls `make` for sounds at random moments. They grow sparser and quieter by `thinning`, from 0 to 1."""
    moments = np.append(0, rng.uniform(0, 1, number - 1) ** (1 + thinning))
    return mix(*(at(moment * seconds, make() * rng.uniform(0.5, 1) * (1 - thinning * moment)) for moment in moments))


def unit(x):
    return x / np.abs(x).max()


def speed(x, factor):
    return np.interp(np.arange(0, len(x) - 1, factor), np.arange(len(x)), x)


def wrap(x, seconds):
    """Makes a loop of struck sounds: whatever rings past the end is heard over the start."""
    length = count(seconds)
    return np.pad(x, (0, -len(x) % length)).reshape(-1, length).sum(axis=0)


def seamless(x, overlap=0.25):
    """Makes a loop of a steady noise, shorter by `overlap`, by fading its end into its start."""
    length = count(overlap)
    turn = np.linspace(0, np.pi / 2, length)
    return np.concatenate([x[:length] * np.sin(turn) + x[-length:] * np.cos(turn), x[length:-length]])
