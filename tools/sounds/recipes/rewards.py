"""The chest, the pinata, the wheel and the daily goals."""
from kit.catalogue import Family
from kit.effects import bandpass, drive, hall, room
from kit.foley import blast, burst, coin, crackle, creak, debris, latch, pop, smack, swish, thump, whistle, wood
from kit.instruments import arpeggio, bell, brass, chord, cymbal, fanfare, marimba, phrase, snare, sparkle
from kit.signals import at, mix, noise, note, rng, saw, scatter, series, shape, tremolo, unit, vibrato

sound = Family("Rewards", level=-18)


@sound(-2)
def chest_shake():
    knocks = series(0.095, [rng.uniform(0.6, 1) * mix(wood(hertz, 0.12), 0.3 * latch(1100)) for hertz in (250, 310, 240, 330)])
    return room(mix(knocks, 0.25 * scatter(0.4, 9, coin, 0.2)))


@sound(1)
def chest_open():
    glow = mix(0.6 * arpeggio(bell, "C5 E5 G5 C6 D6 E6 G6", 0.045, 0.9), 0.3 * sparkle(0.9, 14), 0.8 * wood(240, 0.15))
    return hall(mix(latch(800), 0.6 * thump(0.1, 240, 110), at(0.06, 0.5 * creak(0.32, 60, 110, 170)), at(0.34, glow)))


@sound(-9)
def reveal_tick():
    return room(mix(wood(1150, 0.05), 0.5 * marimba(note("G6"), 0.07)), 0.1, 0.15)


@sound(0, takes=3)
def pinata_hit(take):
    body = (290, 350, 240)[take]
    return room(mix(0.7 * smack(1200), wood(body, 0.13), 0.6 * thump(0.12, body, body / 2.2),
                    at(0.02, 0.4 * crackle(0.22, 22, 1400, 3600))))


@sound(3)
def pinata_burst():
    return hall(mix(blast(0.4, 110), 0.7 * pop(260, 0.12), 0.5 * crackle(0.6, 50), at(0.15, 0.4 * debris(1, 30)),
                    at(0.12, 0.35 * party_horn()), at(0.2, 0.25 * sparkle(0.9))))


@sound(-1)
def party_horn():
    reed = drive(saw(0.65, vibrato(0.65, (330, 500, 523, 523, 530, 440), 26, 0.015)), 3) + 0.3 * noise(0.65)
    return room(unit(shape(bandpass(reed, 1300, 2) + 0.6 * bandpass(reed, 2400, 4), 0.5, 1, 0.9, 1, 0.8, 0)))


@sound(-8, takes=3)
def peg_tick(take):
    return room(mix(wood((950, 1030, 890)[take], 0.05), 0.5 * burst(0.015, 2600), 0.3 * wood(380, 0.04)), 0.1, 0.15)


@sound(-1)
def wheel_spin():
    return room(mix(latch(700), 0.6 * thump(0.12, 240, 110), tremolo(swish(1.1, 300, 1400, 900, 500), (7, 16, 9), 0.6),
                    0.25 * whistle(0.5, 500, 1300)))


@sound()
def win_small():
    return hall(mix(phrase(marimba, "E5:2 G5:2 A5:2 G5+C6:8", 0.05), at(0.3, mix(0.6 * bell(note("E6")), 0.2 * sparkle(0.4, 6)))))


@sound(3)
def win_big():
    tune = "E5+G5:1 E5+G5:1 E5+G5:1 F5+A5:3 E5+G5:1 F5+A5:1 G5+B5:1 E5+G5+C6:9"
    return hall(mix(fanfare(tune, 0.1, climax=9), at(0.9, 0.3 * coin_shower())))


@sound(1)
def word_complete():
    return hall(mix(arpeggio(marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.055, 0.3),
                    at(0.48, mix(chord(bell, "C6 E6 G6", 1.1), 0.6 * chord(brass, "E4 G4 C5", 0.5), 0.3 * sparkle(0.7)))))


@sound(2, takes=2)
def mission_complete(take):
    return hall(fanfare(("C5:1 E5:1 G5:2 E5:1 E5+G5+C6:6", "G4:1 A4:1 C5:2 D5:1 G4+C5+E5:6")[take], 0.095, climax=5))


@sound()
def calendar_stamp():
    return room(mix(thump(0.18, 260, 90), wood(340, 0.12), 0.7 * smack(1100), at(0.11, 0.25 * latch(1200)),
                    at(0.16, 0.35 * chord(bell, "G5 C6", 0.6))), 0.2)


@sound(3)
def unlock_fanfare():
    return hall(mix(latch(1000), at(0.1, fanfare("C4+Eb4+Ab4:2 Ab4:1 D4+F4+Bb4:2 Bb4:1 E4+G4+C5+E5:8", 0.11, climax=6))))


@sound(-2)
def coin_shower():
    return room(unit(mix(scatter(1.1, 48, coin, 0.5), 0.25 * debris(0.9, 14))), 0.2)


@sound(-2)
def gem():
    return hall(mix(tremolo(arpeggio(bell, "A5 E6 A6", 0.05, 0.8), 13, 0.4), 0.25 * sparkle(0.35, 6), 0.06 * cymbal(0.5)))


@sound(-2)
def countdown_tick():
    return room(mix(0.6 * wood(780), marimba(note("G5"), 0.3), 0.4 * marimba(note("G4"), 0.3)), 0.2)


@sound(1)
def countdown_go():
    return hall(mix(chord(brass, "G4 E5 C6", 0.45), 0.6 * marimba(note("C6")), 0.5 * snare(), 0.15 * cymbal(0.7)))
