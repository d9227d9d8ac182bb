"""The vehicles and creatures that visit the room."""
from kit.catalogue import Family
from kit.effects import bandpass, drive, formants, hall, lowpass, room
from kit.foley import (blast, burst, crackle, creak, debris, flames, latch, metal, splat, squeak, swish, thump, whistle, wood)
from kit.instruments import brass, chord, jingle
from kit.signals import (at, count, fade, glide, mix, noise, rng, saw, seamless, series, shape, tone, tremolo, unit, vibrato,
                         wander, wrap)

sound = Family("Events", level=-18)


def motor(seconds, *hertz):
    revs = glide(hertz, count(seconds)) * (1 + 0.05 * wander(seconds, 25))
    stroke = saw(seconds, revs) + 0.6 * saw(seconds, revs / 2)
    return unit(lowpass(drive(stroke * (1 + noise(seconds)) + 2.5 * bandpass(stroke, 380, 3), 2), 1100))


def bellow(seconds, pitches, mouth, rasp):
    """A large animal's cry. `mouth` is the glide of its first resonance."""
    pitch = glide(pitches, count(seconds)) * (1 + 0.08 * rasp * wander(seconds, 60))
    throat = saw(seconds, pitch) + rasp * (0.7 * saw(seconds, pitch / 2) + noise(seconds))
    cry = formants(tremolo(throat, (34, 22), 0.7 * rasp), mouth, [1.8 * hertz for hertz in mouth], 2300, q=4)
    return shape(lowpass(drive(cry, 1 + 2 * rasp), 3200), 0.15, 1, 1, 0.9, 0.7, 0.4, 0)


def cluck(hertz, seconds=0.085):
    throat = saw(seconds, vibrato(seconds, (hertz * 0.8, hertz * 1.1, hertz, hertz * 0.85), 55, 0.03))
    return shape(formants(throat + 0.2 * noise(seconds), (600, 950, 750), (1300, 1800, 1500), 2800), 0.8, 1, 0.7, 0)


def squawking():
    return mix(series(0.15, [0.6 * cluck(390), 0.7 * cluck(420), 0.8 * cluck(440)]), at(0.42, cluck(720, 0.42)))


def gallop(seconds, stride, hertz):
    def hoof():
        pitch = hertz * rng.uniform(0.85, 1.2)
        return rng.uniform(0.6, 1) * mix(wood(pitch), 0.7 * thump(0.09, pitch / 1.7, pitch / 4))
    return series(stride, [series(stride / 5, [hoof(), hoof(), hoof()]) for _ in range(round(seconds / stride))])


def flap():
    return mix(swish(0.34, 220, 620, 180, q=1.3), at(0.11, 0.45 * thump(0.18, 130, 70)), at(0.1, 0.2 * burst(0.1, 900)))


@sound(-3, loop=True)
def siren_loop():
    horns = series(0.4, [fade(tone(0.44, hertz, (1, 0.35, 0.4, 0.1, 0.12)), 0.04, 0.04) for hertz in (784, 587, 784, 587)])
    return wrap(room(horns, 0.25, 0.6), 1.6)


@sound()
def drive_off():
    return room(mix(shape(motor(1.3, 55, 130, 95, 170), 0.7, 1, 0.8, 0.4, 0), 0.2 * squeak(0.3, 900, 1200)))


@sound(-2)
def brakes():
    pitch = glide((1350, 1250, 900), count(0.65)) * (1 + 0.035 * wander(0.65, 90))
    tyres = tone(0.65, pitch, (1, 0.4, 0.15)) + 0.5 * tone(0.65, pitch * 1.19) + 1.5 * bandpass(noise(0.65), 1200)
    return room(mix(shape(tyres, 0.3, 1, 0.9, 0.7, 0), at(0.58, 0.7 * thump(0.14, 180, 90))), 0.2)


@sound()
def door():
    return room(mix(0.6 * latch(900), at(0.04, 0.35 * creak(0.22, 70, 130)),
                    at(0.25, mix(thump(0.18, 220, 85), 0.6 * metal(210, 0.22), 0.5 * latch(700)))), 0.2)


@sound(-6, loop=True)
def drone_loop():
    rotors = sum(saw(2.25, hertz * (1 + 0.012 * wander(2.25, 4))) for hertz in (172, 181, 190, 259))
    return seamless(tremolo(lowpass(rotors + 1.5 * bandpass(noise(2.25), 1100), 2000), 24, 0.4))


@sound()
def warning():
    blare = mix(chord(brass, "A4 Eb5", 0.26), 0.4 * whistle(0.26, 600, 880, 900), 0.4 * thump(0.15, 220, 100))
    return hall(series(0.38, [blare] * 3))


@sound(1)
def bull_snort():
    def snort(seconds):
        return shape(formants(tremolo(noise(seconds), 42, 0.8), (800, 450), (1700, 1200), q=3), 0.4, 1, 0.5, 0)
    return room(mix(snort(0.2), at(0.26, snort(0.28)), at(0.55, 0.7 * bellow(1, (105, 150, 145, 95), (260, 520, 480, 300), 0.3))))


@sound(0, loop=True)
def stampede_loop():
    herd = mix(gallop(2.4, 0.4, 380), at(0.13, gallop(2.4, 0.3, 300)), at(0.29, 0.7 * gallop(2.4, 0.48, 470)))
    return wrap(room(herd, 0.25), 2.4) + seamless(flames(2.65, 240))


@sound(-2, loop=True)
def sleigh_bells_loop():
    bells = series(0.2, [(1, 0.5, 0.75, 0.5)[beat % 4] * jingle() for beat in range(12)])
    return wrap(room(mix(bells, 0.3 * gallop(2.4, 0.4, 620)), 0.25, 0.6), 2.4)


@sound(-2, takes=3)
def chicken_cluck(take):
    return room(series(0.14, [cluck(rng.uniform(360, 480)) for _ in range(take + 2)]))


@sound(1)
def chicken_squawk():
    return room(squawking(), 0.2)


@sound(-4, loop=True)
def rocket_loop():
    thrust = flames(2.25, 1100) + 0.9 * bandpass(noise(2.25), 1900, 9)
    return seamless(tremolo(thrust, 16, 0.3)) + 0.3 * wrap(crackle(2, 110, 600, 2400, thinning=0), 2)


@sound()
def egg_splat():
    return room(mix(crackle(0.05, 8, 1600, 3600), 0.5 * wood(1200, 0.04), at(0.03, splat(0.3, 1200))))


@sound(3)
def dino_roar():
    return hall(mix(bellow(1.6, (85, 150, 135, 110, 62), (330, 720, 700, 560, 300), 1),
                    0.35 * bellow(1.4, (190, 310, 280, 170), (500, 900, 800, 450), 0.5)))


@sound(4)
def dino_stomp():
    return room(mix(thump(0.6, 170, 44), 0.7 * lowpass(blast(0.9, 55), 900), 0.6 * wood(190, 0.25),
                    at(0.1, 0.2 * debris(0.7, 16))), 0.25, 0.8)


@sound(-2)
def dino_lift():
    return room(mix(0.3 * debris(0.5, 9), 0.5 * swish(0.7, 200, 700), 0.7 * bellow(0.8, (75, 90, 58), (300, 420, 260), 1)))


@sound(3)
def dragon_roar():
    return hall(mix(bellow(1.5, (210, 430, 400, 330, 170), (480, 950, 900, 700, 420), 0.7),
                    0.5 * bellow(1.5, (80, 120, 105, 65), (300, 560, 480, 280), 1)))


@sound(-2, loop=True)
def wings_loop():
    return wrap(room(series(0.55, [flap() for _ in range(4)]), 0.2), 2.2)


@sound(2)
def fire_breath():
    jet = shape(flames(1.8, 1300) + 0.4 * bandpass(noise(1.8), 2400), 0.3, 1, 0.9, 0.85, 0.7, 0.4, 0)
    return room(mix(jet, 0.4 * swish(0.4, 250, 1200), 0.25 * bellow(1.2, (90, 70), (450, 350), 1), 0.3 * crackle(1.7, 60)), 0.2)
