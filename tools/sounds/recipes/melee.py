"""Everything that is swung, dropped or thrown."""
from kit.catalogue import Family
from kit.effects import bandpass, drive, lowpass, room
from kit.foley import (boing, burst, debris, latch, metal, modes, pop, smack, splat, squeak, swish, thump, whistle, wood)
from kit.instruments import jingle, sparkle
from kit.signals import at, decay, mix, noise, rng, saw, scatter, seamless, series, tremolo, unit, vibrato, wander

sound = Family("Weapons", level=-16)


@sound(-7, takes=3)
def swing(take):
    top = (900, 1250, 650)[take]
    seconds = (0.28, 0.22, 0.38)[take]
    return room(mix(swish(seconds, top / 3, top, top / 3, q=3), 0.4 * swish(seconds, top, top * 2.2, top)), 0.1)


@sound()
def bat_hit():
    return room(mix(drive(wood(720, 0.16), 2), 0.6 * smack(2100), 0.6 * thump(0.14, 320, 120)), 0.25, 0.5)


@sound()
def pan_hit():
    return room(mix(tremolo(metal(440, 1), 11, 0.5), 0.4 * smack(1700), 0.5 * thump(0.1, 300, 140)), 0.2)


@sound(1)
def hammer_hit():
    bonk = decay(saw(0.2, (420, 300, 260)))
    return room(mix(thump(0.26, 260, 75), wood(360, 0.2), 0.7 * lowpass(bonk, 1200, 3), 0.5 * smack(1100)), 0.25)


@sound()
def glove_hit():
    return room(mix(thump(0.2, 280, 85), 0.9 * smack(850), 0.6 * burst(0.16, 450)), 0.2)


@sound(-2)
def squeaky_hit():
    return room(mix(0.7 * thump(0.1, 300, 140), 0.4 * smack(1000), squeak(0.15, 950, 1500, 1400),
                    at(0.17, 0.5 * squeak(0.16, 1300, 850))))


@sound()
def fish_hit():
    flops = series(0.07, [level * smack(1100) for level in (0.4, 0.25, 0.12)])
    return room(mix(smack(1500), 0.8 * splat(0.25, 1100), at(0.11, flops)), 0.2)


@sound()
def chop():
    return room(mix(0.7 * smack(2600), wood(410, 0.13), 0.7 * thump(0.12, 300, 110), 0.2 * metal(1900, 0.3),
                    at(0.02, 0.25 * debris(0.14, 5))))


@sound(-2)
def stab():
    return room(mix(0.7 * burst(0.07, 2800, 2), 0.8 * wood(560), 0.6 * thump(0.08, 340, 150),
                    at(0.03, 0.5 * tremolo(boing(0.42, 240, 270), 26, 0.8))))


@sound(-2)
def blade_hit():
    return room(mix(swish(0.09, 1800, 3800), 0.5 * smack(2300), 0.45 * metal(1480, 0.6), 0.5 * thump(0.1, 320, 140)), 0.2)


@sound(-4, loop=True)
def chainsaw_loop():
    revs = vibrato(2.25, 112, 1, 0.12) * (1 + 0.04 * wander(2.25, 45))
    stroke = saw(2.25, revs) + 0.4 * saw(2.25, revs / 2)
    return seamless(lowpass(drive(stroke + 3 * bandpass(stroke, 950, 3) + 1.2 * stroke * noise(2.25), 3), 3200))


@sound(1)
def anvil_clang():
    return room(mix(metal(830, 1.3), 0.6 * metal(310, 0.5), 0.8 * thump(0.25, 210, 65), 0.4 * smack(2400)), 0.2, 0.7)


@sound(-3)
def ball_bounce():
    return room(mix(thump(0.14, 260, 125), 0.5 * modes(0.3, 470, (1, 1.62, 2.1), (1, 0.6, 0.4)), 0.35 * smack(1000)), 0.25)


@sound()
def bowling():
    pins = unit(scatter(0.6, 20, lambda: wood(rng.uniform(550, 1150), 0.14)))
    return room(mix(0.8 * thump(0.3, 200, 70), 0.6 * wood(330, 0.2), drive(pins, 1.6)), 0.3, 0.7)


@sound(-1, takes=3)
def food_splat(take):
    return room(splat((0.25, 0.35, 0.45)[take], (1400, 1050, 800)[take]))


@sound(-1)
def splash():
    return room(mix(splat(0.4, 1600), 0.6 * burst(0.55, 2400, attack=0.03), 0.5 * pop(260, 0.12)), 0.2)


@sound(-1)
def sleigh_bell_hit():
    bells = series(0.09, [level * jingle() for level in (1, 0.6, 0.35, 0.15)])
    return room(mix(0.8 * thump(0.14, 300, 120), 0.5 * smack(1200), bells), 0.2)


@sound(-7)
def drop_whistle():
    return room(mix(whistle(0.7, 1700, 1300, 700), 0.3 * swish(0.7, 1200, 500)))


@sound(-4)
def spawn_pop():
    return room(mix(pop(380, 0.11), 0.4 * burst(0.16, 1100, attack=0.008), at(0.05, 0.15 * sparkle(0.15, 3))))


@sound(-4)
def bin_drop():
    lid = series(0.06, [level * metal(390, 0.15) for level in (0.5, 0.3, 0.15)])
    return room(mix(0.5 * swish(0.15, 1800, 600), at(0.1, mix(metal(235, 0.35), 0.6 * thump(0.12, 220, 100), 0.5 * latch(800))),
                    at(0.22, lid)))


@sound()
def guitar_hit():
    strings = series(0.012, [decay(saw(0.9, (hertz, hertz, hertz * 0.94))) for hertz in (110, 165, 220, 277)])
    return room(mix(lowpass(drive(unit(strings), 3), 2600), 0.8 * wood(330, 0.16), 0.6 * thump(0.14, 280, 100)), 0.2)
