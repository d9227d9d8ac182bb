"""The dummy's body, and what happens on and round it."""
from kit.catalogue import Family
from kit.effects import bandpass, room, sweep
from kit.foley import (blast, boing, burst, coin, crackle, debris, metal, pop, shards, smack, squeak, swish, thump, whistle,
                       wood)
from kit.instruments import arpeggio, bell
from kit.signals import at, mix, noise, rng, series, shape, tremolo, unit

sound = Family("Hits", level=-17)


@sound(takes=4)
def slap(take):
    crack, body = ((1700, 330), (2100, 390), (1400, 290), (1900, 440))[take]
    return room(mix(smack(crack), 0.7 * thump(0.15, body, body / 2.6), 0.35 * wood(body * 1.6)), 0.22)


@sound(-7, takes=3)
def whiff(take):
    top = (1500, 1900, 1200)[take]
    return room(swish(0.19 + 0.025 * take, top / 3, top, top / 2.5, q=2.8), 0.1)


@sound(-1, takes=3)
def wall(take):
    body = (190, 160, 225)[take]
    return room(mix(thump(0.22, body * 1.3, body / 2), 0.9 * wood(body * 1.4, 0.16), 0.6 * burst(0.1, 700),
                    at(0.04, 0.16 * debris(0.18, 5))), 0.25)


@sound(3)
def knockout():
    ringside = series(0.17, [metal(784, 0.5), metal(784, 0.5), metal(784, 1.2)])
    birds = series(0.19, [whistle(0.11, 2000, 2900, 2300) * level for level in (1, 0.8, 0.9, 0.6, 0.4)])
    return room(mix(0.8 * smack(1300), 0.8 * blast(0.6, 75), at(0.12, 0.6 * ringside), at(0.8, 0.12 * birds)), 0.2, 0.8)


@sound()
def hole_pop():
    return room(mix(pop(300, 0.14), 0.5 * wood(520), 0.3 * burst(0.15, 900), at(0.06, 0.25 * whistle(0.25, 600, 1400))), 0.25)


@sound(-3)
def jump():
    return room(mix(boing(0.45, 150, 260, 330), 0.3 * swish(0.25, 500, 1600), 0.4 * thump(0.08, 220, 110)))


@sound(-2)
def land():
    foot = mix(thump(0.16, 230, 95), 0.6 * burst(0.09, 600), 0.5 * wood(310))
    return room(mix(foot, at(0.06, 0.6 * foot), at(0.08, 0.12 * squeak(0.09, 900, 1300))))


@sound(-5)
def plaster():
    rip = tremolo(sweep(noise(0.13), (1200, 3200), 2, band=True), (70, 140))
    return room(mix(0.6 * unit(shape(rip, 0.4, 0.8, 1)), at(0.14, mix(0.7 * smack(1200), 0.5 * pop(420)))))


@sound(-8)
def scribble():
    def stroke(index):
        pitch = rng.uniform(1500, 2100)
        way = (pitch, pitch * 1.5)[::1 if index % 2 else -1]
        return mix(swish(0.11, *way, q=3), 0.1 * squeak(0.08, way[0] / 1.6, way[1] / 1.6))
    return room(bandpass(series(0.085, [stroke(index) for index in range(7)]), 2000, 0.6))


@sound(-5)
def emoji_pop():
    return room(mix(pop(560), at(0.06, 0.7 * pop(900, 0.07)), at(0.08, 0.15 * arpeggio(bell, "G6 C7", 0.04, 0.2))))


@sound(-1)
def glass_crack():
    return room(mix(0.8 * smack(2600), 0.5 * thump(0.1, 300, 140), 0.8 * crackle(0.22, 26, 1800, 4500),
                    at(0.02, 0.35 * shards(0.25, 7))))
