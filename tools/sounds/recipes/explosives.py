"""Fuses, blasts and fire."""
from kit.catalogue import Family
from kit.effects import bandpass, room
from kit.foley import blast, bubbles, burst, crackle, debris, flames, latch, shards, smack, thump, whistle
from kit.instruments import sparkle
from kit.signals import at, fade, mix, noise, note, seamless, shape, tone, tremolo, unit, wander, wrap

sound = Family("Weapons", level=-14)


@sound(-12, loop=True)
def fuse_loop():
    hiss = bandpass(bandpass(noise(1.75), 3300, 1.2), 3300) * (1 + 0.6 * wander(1.75, 50))
    return seamless(hiss) + 0.6 * wrap(crackle(1.5, 90, 1500, 4200, thinning=0), 1.5)


@sound(-10)
def beep():
    return room(mix(fade(tone(0.09, note("E6"), (1, 0.1, 0.15)) + 0.3 * tone(0.09, note("E5")), 0.004, 0.04), 0.3 * latch(1800)))


@sound(-1)
def small_blast():
    return room(mix(blast(0.7, 80), at(0.15, 0.12 * debris(0.4, 7))), 0.2, 0.5)


@sound(1)
def big_blast():
    return room(mix(blast(1.4, 58), at(0.07, 0.4 * blast(0.6, 85)), at(0.3, 0.15 * debris(0.9, 18))), 0.25, 0.9)


@sound(2)
def huge_blast():
    rumble = shape(flames(3, 330), 0.3, 1, 0.7, 0.4, 0.15, 0)
    return room(mix(blast(2.4, 46), at(0.16, 0.6 * blast(1.2, 65)), at(0.42, 0.4 * blast(1, 55)), 0.8 * rumble,
                    at(0.6, 0.16 * debris(1.8, 32))), 0.3, 1.3)


@sound(-1)
def firework():
    return room(mix(blast(0.5, 105), 0.5 * smack(2000), at(0.18, 0.55 * crackle(1, 80)), at(0.15, 0.12 * sparkle(0.8))), 0.3, 0.9)


@sound(-8)
def firework_whistle():
    return room(mix(0.6 * burst(0.5, 2200), 0.5 * thump(0.08, 350, 150), 0.6 * whistle(0.8, 900, 1700, 2200)), 0.2, 0.6)


@sound(-2)
def bottle_smash():
    catching = shape(flames(0.8, 800), 0, 1, 0.6, 0.2, 0)
    return room(mix(0.7 * smack(2500), 0.5 * thump(0.08, 420, 190), 0.8 * shards(0.45, 26), at(0.08, 0.8 * catching)), 0.2)


@sound(-10, loop=True)
def fire_loop():
    return 0.6 * seamless(flames(3.25, 480)) + wrap(crackle(3, 55, 700, 3200, thinning=0), 3)


@sound(-3)
def gas_burst():
    raspberry = shape(tremolo(tone(0.55, (150, 120, 135, 80), (1, 0.8, 0.7, 0.5, 0.4, 0.3)), 34, 0.8), 0, 1, 0.9, 0.7, 0)
    hiss = shape(bandpass(noise(0.9), 3200), 0, 1, 0.5, 0.2, 0)
    return room(mix(0.5 * shards(0.25, 8), at(0.05, unit(raspberry)), 0.25 * unit(hiss), at(0.2, 0.3 * bubbles(0.5, 10))))
