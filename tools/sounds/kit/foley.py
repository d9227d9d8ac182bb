"""The noises that effects are layered from. Each peaks near 1."""
import numpy as np

from .effects import bandpass, drive, highpass, lowpass, sweep
from .signals import at, decay, fade, mix, noise, rng, saw, scatter, series, shape, times, tone, unit, vibrato, wander


def burst(seconds, hertz, q=0.8, attack=0.001):
    """A puff of noise round one frequency."""
    return unit(decay(bandpass(noise(seconds), hertz, q), attack))


def thump(seconds, start, end):
    """The body of a blow: a pitch that drops at once, driven so that small speakers carry it."""
    pitch = end + (start - end) * np.exp(-7 * times(seconds) / seconds)
    return drive(decay(tone(seconds, pitch, (1, 0.25))), 1.8)


def modes(seconds, hertz, ratios, levels):
    """A struck object, whose higher resonances die sooner."""
    return unit(mix(*(level * decay(tone(seconds / ratio ** 0.5, hertz * ratio)) for ratio, level in zip(ratios, levels))))


def wood(hertz, seconds=0.09):
    return mix(modes(seconds, hertz, (1, 1.58, 2.57, 4.1), (1, 0.5, 0.35, 0.15)), 0.35 * burst(0.015, hertz * 2.5))


def metal(hertz, seconds=0.5):
    ring = modes(seconds, hertz, (1, 1.012, 1.59, 2.14, 2.76, 3.6, 4.72, 5.4), (1, 0.5, 0.7, 0.6, 0.6, 0.35, 0.25, 0.15))
    return mix(ring, 0.3 * burst(0.015, 3000))


def latch(hertz):
    """A small mechanism snapping home."""
    return mix(0.6 * metal(hertz, 0.07), 0.7 * burst(0.03, hertz * 1.6, 1.5), 0.4 * wood(hertz / 3, 0.05))


def coin(hertz=None):
    return modes(0.25, hertz or rng.uniform(1900, 3100), (1, 1.007, 1.51, 2.32), (1, 0.4, 0.45, 0.25))


def pop(hertz, seconds=0.09):
    """A bubble: its pitch rises as it bursts."""
    return decay(tone(seconds, (hertz * 0.55, hertz * 1.2, hertz * 1.7), (1, 0.15)), 0.002, 4)


def swish(seconds, *hertz, q=2):
    return unit(shape(lowpass(sweep(noise(seconds), hertz, q, band=True), 2.5 * max(hertz)), 0.03, 0.4, 1, 0.45, 0.12, 0))


def boing(seconds, *hertz):
    pitch = vibrato(seconds, hertz, (22, 13), 0.12)
    return unit(decay(sweep(saw(seconds, pitch), pitch * 3.5, 3), 0.003, 4))


def whistle(seconds, *hertz):
    pitch = vibrato(seconds, hertz, 7, 0.012)
    return fade(tone(seconds, pitch, (1, 0.12, 0.06)) + 0.8 * sweep(noise(seconds), pitch, 9, band=True), 0.02, seconds / 3)


def squeak(seconds, *hertz):
    pitch = vibrato(seconds, hertz, 38, 0.02)
    return unit(shape(tone(seconds, pitch, (1, 0.6, 0.35, 0.12)) + 0.6 * bandpass(noise(seconds), 2200), 0.3, 1, 0.8, 0))


def creak(seconds, *hertz):
    rub = highpass(saw(seconds, vibrato(seconds, hertz, 9, 0.06) * (1 + 0.12 * wander(seconds, 40))), 500)
    return unit(shape(bandpass(rub, 750, 7) + bandpass(rub, 1350, 8) + bandpass(rub, 2200, 6), 0.3, 1, 0.7, 1, 0))


def crackle(seconds, number, low=900, high=3800, thinning=0.8):
    return unit(scatter(seconds, number, lambda: burst(rng.uniform(0.006, 0.025), rng.uniform(low, high), 2.5), thinning))


def debris(seconds, number):
    return unit(scatter(seconds, number, lambda: wood(rng.uniform(350, 1500), 0.05)))


def shards(seconds, number):
    def shard():
        return modes(rng.uniform(0.06, 0.22), rng.uniform(1700, 4200), (1, 1.43, 2.1), (1, 0.5, 0.2))
    return unit(scatter(seconds, number, shard))


def bubbles(seconds, number, thinning=0.8):
    return unit(scatter(seconds, number, lambda: pop(rng.uniform(400, 1500), rng.uniform(0.025, 0.06)), thinning))


def smack(hertz):
    """Palm on padding: a few cracks too close together to tell apart."""
    cracks = series(0.004, [0.6 * burst(0.02, hertz * 1.4), burst(0.03, hertz), burst(0.1, hertz * 0.8, 1.3)])
    return drive(lowpass(cracks, 6500), 2.5)


def splat(seconds, hertz):
    squelch = sweep(noise(seconds), (hertz * 2, hertz * 0.7, hertz * 0.35), 4, band=True) * (1 + 0.9 * wander(seconds, 70))
    return mix(0.5 * smack(hertz), 0.5 * thump(0.1, 280, 110), unit(decay(squelch, 0.004, 3)),
               at(0.04, 0.3 * bubbles(seconds, 8)))


def flames(seconds, hertz):
    """A steady, fluttering roar."""
    return unit(lowpass(highpass(noise(seconds), 110), hertz) * (1 + 0.55 * wander(seconds, 22)))


def blast(seconds, hertz):
    cloud = sweep(noise(seconds), (3800, 1000, 520, 300, 200, 140)) * (1 + 0.5 * wander(seconds, 28))
    return drive(mix(0.6 * burst(0.06, 1600, 0.5), 0.6 * thump(seconds / 2, hertz * 3, hertz),
                     1.3 * unit(decay(highpass(cloud, 90), 0.004, 3))), 2.5)
