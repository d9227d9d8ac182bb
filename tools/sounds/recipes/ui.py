"""Buttons, pickups and the small rewards of the interface."""
from kit import foley
from kit.catalogue import Family
from kit.effects import hall, lowpass, room
from kit.foley import burst, latch, pop, swish, thump, wood
from kit.instruments import arpeggio, bell, brass, chord, fanfare, marimba, sparkle
from kit.signals import at, mix, note, scatter, series

sound = Family("Ui", level=-20)


@sound(-3)
def click():
    return room(mix(pop(620, 0.07), 0.5 * wood(1050, 0.05)), 0.1, 0.2)


@sound(-2)
def decline():
    return room(mix(arpeggio(marimba, "G4 D4", 0.08, 0.22), 0.4 * wood(600)))


@sound(-3)
def toggle():
    return room(mix(0.6 * wood(800, 0.04), at(0.045, mix(wood(1250, 0.05), 0.5 * pop(800, 0.05)))), 0.1, 0.2)


@sound(-2)
def card():
    return room(mix(0.5 * burst(0.05, 2200), 0.6 * pop(480), at(0.03, marimba(note("G5"), 0.18))))


@sound()
def equip():
    return room(mix(0.7 * latch(1100), at(0.08, mix(latch(1500), 0.5 * thump(0.1, 260, 130))),
                    at(0.1, 0.5 * chord(bell, "G5 C6", 0.4))))


@sound()
def token():
    return hall(mix(pop(500), 0.7 * arpeggio(bell, "G5 C6 E6", 0.06, 0.45), at(0.15, 0.2 * sparkle(0.25, 5))))


@sound()
def letter():
    return hall(mix(0.6 * wood(700), arpeggio(marimba, "E5 A5", 0.07, 0.3), at(0.14, 0.7 * bell(note("D6")))))


@sound(-4)
def coin():
    return room(mix(0.35 * foley.coin(note("E7")), 0.6 * bell(note("G6"), 0.09), at(0.055, bell(note("C7"), 0.32))))


@sound(2)
def reward():
    return hall(mix(arpeggio(marimba, "C5 E5 G5 C6", 0.07, 0.35),
                    at(0.28, mix(chord(bell, "G5 C6 E6", 1), 0.3 * sparkle(0.6)))))


@sound(4)
def level_up():
    return hall(fanfare("G4:1 C5:1 E5:1 C5+E5+G5:2 C5+E5:1 C5+F5+A5:2 D5+G5+B5:2 E5+G5+C6:9", 0.095, climax=10))


@sound(-5)
def whoosh():
    return room(mix(swish(0.3, 400, 1300, 2200), 0.5 * swish(0.26, 200, 500)))


@sound()
def denied():
    honks = series(0.14, [chord(brass, "Eb3 A3", 0.11), chord(brass, "C3 F#3", 0.24)])
    return room(mix(lowpass(honks, 1400), 0.4 * wood(300)))


@sound(-2)
def toast():
    return room(mix(0.3 * swish(0.14, 700, 2000), at(0.05, arpeggio(marimba, "G5 D6", 0.08, 0.35))), 0.2, 0.6)
