"""Everything that is aimed and fired. A rapid weapon's sound is one shot; the game repeats it."""
from kit.catalogue import Family
from kit.effects import bandpass, drive, lowpass, room, sweep
from kit.foley import (blast, boing, bubbles, burst, coin, crackle, flames, latch, metal, pop, smack, swish, thump, whistle,
                       wood)
from kit.signals import (at, count, decay, mix, noise, saw, seamless, series, shape, square, tone, tremolo, unit, vibrato,
                         wander, wrap)

sound = Family("Weapons", level=-17)


def shot(seconds, crack, body):
    smoke = unit(decay(sweep(noise(seconds), (crack * 2.2, crack * 0.6, crack * 0.3, 250))))
    return drive(mix(0.8 * burst(0.03, crack, 0.6), 0.65 * thump(seconds * 0.6, body * 3.5, body), smoke), 2.5)


def rack(hertz):
    """A slide drawn back and let go."""
    return mix(0.7 * latch(hertz), 0.25 * swish(0.1, hertz, hertz * 2), at(0.12, latch(hertz * 0.75)))


@sound()
def pistol():
    return room(mix(shot(0.22, 2100, 125), at(0.05, 0.15 * latch(1700))), 0.22)


@sound(1)
def revolver():
    return room(mix(shot(0.4, 1500, 95), 0.15 * metal(880, 0.35)), 0.28, 0.6)


@sound(-3)
def smg():
    return room(mix(shot(0.12, 2400, 160), 0.25 * latch(1900)), 0.15, 0.25)


@sound(2)
def shotgun():
    return room(mix(shot(0.5, 1200, 70), at(0.012, 0.5 * shot(0.3, 1900, 90)), at(0.36, 0.3 * rack(1000))), 0.25, 0.6)


@sound(-4)
def minigun():
    return room(mix(shot(0.1, 1500, 120), 0.25 * metal(620, 0.08)), 0.12, 0.2)


@sound(-2)
def crossbow():
    return room(mix(wood(520), 0.5 * latch(1300), 0.8 * boing(0.3, 210, 175), at(0.02, 0.5 * swish(0.2, 2600, 1100))))


@sound(-3)
def paintball():
    return room(mix(pop(330, 0.08), 0.7 * thump(0.08, 520, 180), 0.5 * burst(0.09, 1900)))


@sound(-5)
def water_squirt():
    jet = tremolo(swish(0.24, 1500, 3000, 1900, q=2.5), 45, 0.5)
    return room(mix(0.5 * pop(420, 0.06), jet, at(0.03, 0.5 * bubbles(0.22, 9))))


@sound(-2)
def laser_zap():
    zap = decay(tone(0.24, (2300, 850, 430, 260), (1, 0.3, 0.25)) + 0.4 * square(0.24, (1560, 560, 280, 170)), 0.002, 3.5)
    return room(mix(zap, at(0.07, 0.25 * zap), 0.4 * burst(0.03, 2800), 0.4 * thump(0.1, 300, 110)), 0.2)


@sound(1)
def rocket_launch():
    exhaust = shape(sweep(flames(0.9, 4000), (700, 2400, 1400, 600), 1.6), 0.5, 1, 0.6, 0.25, 0.08, 0)
    return room(mix(0.7 * blast(0.3, 80), 0.5 * pop(190, 0.12), unit(exhaust), 0.15 * crackle(0.6, 30)), 0.2, 0.6)


@sound(-5)
def reload():
    return room(mix(0.6 * latch(1500), at(0.05, 0.2 * swish(0.14, 1800, 900)), at(0.22, mix(latch(850), 0.6 * wood(330))),
                    at(0.42, rack(1400))))


@sound(-5)
def reload_revolver():
    return room(mix(latch(1100), at(0.12, 0.45 * series(0.042, [latch(2000 - 50 * n) for n in range(8)])),
                    at(0.55, latch(900))))


@sound(-4)
def reload_shotgun():
    shell = mix(0.6 * wood(480), 0.4 * latch(1300))
    return room(mix(shell, at(0.17, shell), at(0.4, rack(900))))


@sound(-4)
def reload_heavy():
    return room(mix(0.4 * swish(0.25, 400, 900), at(0.2, mix(metal(260, 0.3), thump(0.12, 240, 100))), at(0.48, rack(750))))


@sound(-6, takes=2)
def ricochet(take):
    top = (2900, 2300)[take]
    whine = tremolo(whistle(0.45, top, top * 0.6, top * 0.42), (90, 45), 0.6)
    return room(mix(latch(1700), 0.6 * decay(whine, 0.005, 2.5)), 0.25)


@sound(-5)
def bullet_thud():
    return room(mix(thump(0.1, 340, 130), 0.6 * smack(1000), 0.5 * wood(430, 0.06)))


@sound(-3)
def beam_charge():
    rise = sweep(saw(0.9, (110, 240, 660)) + saw(0.9, (166, 362, 994)), (400, 1200, 3000), 2.5)
    return room(mix(0.5 * latch(900), unit(shape(tremolo(rise, (8, 32), 0.6), 0.2, 0.4, 0.6, 0.8, 1, 1, 0))), 0.25)


@sound(-4, loop=True)
def beam_loop():
    # Every pitch makes whole cycles in two seconds, so the hum repeats exactly once its filter has settled.
    hum = saw(4, vibrato(4, 110, 6, 0.01)) + saw(4, 165.5) + 0.3 * tone(4, vibrato(4, 880, 12, 0.03), (1, 0.3))
    return lowpass(hum, 1900, 1.8)[count(2):] + 0.6 * seamless(bandpass(noise(2.25), 1600, 2))


@sound(-4, loop=True)
def electric_loop():
    arc = bandpass(drive(saw(2.25, 100 * (1 + 0.1 * wander(2.25, 35))), 4), 1300, 0.6) * (1 + 0.8 * wander(2.25, 30))
    return seamless(unit(arc)) + 0.12 * square(2, 100) + 0.7 * wrap(crackle(2, 120, 1500, 4000, thinning=0), 2)


@sound(-3, loop=True)
def flamethrower_loop():
    return seamless(flames(2.25, 850) + 0.3 * bandpass(noise(2.25), 2300)) + 0.2 * wrap(crackle(2, 50, thinning=0), 2)


@sound(-1)
def air_cannon():
    return room(mix(thump(0.18, 340, 110), 0.7 * pop(300, 0.12), 0.5 * swish(0.22, 1800, 900, 500)), 0.2)


@sound(-1)
def plunger_pop():
    return room(mix(0.7 * smack(900), 0.6 * thump(0.1, 260, 120), at(0.09, pop(520, 0.1)), at(0.14, 0.45 * boing(0.3, 200, 260))))


@sound(-2)
def snow_hit():
    return room(mix(burst(0.2, 1400), 0.7 * thump(0.12, 240, 100), 0.5 * crackle(0.22, 26, 2000, 5000)))


@sound(-4, loop=True)
def hose_loop():
    rush = tremolo(bandpass(noise(2.25), 1900, 0.9), 16, 0.35) + 0.6 * bandpass(noise(2.25), 520)
    return unit(seamless(rush)) + 0.35 * unit(wrap(bubbles(2, 60, thinning=0), 2))
