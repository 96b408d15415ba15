"""Meri's room."""
from ..clip import EFFECT_LOOP, wordless
from ..dsp import at, echo, fold, mix, noise, shape, tone
from ..materials import bubble, china, cloth, motor, scatter, slosh, whoosh, wood
from ..notation import phrase
from ..sampler import CELESTA, GLOCKENSPIEL, KALIMBA
from ..throat import EE, EH, vowel


@wordless("tm_dishes_1")
def bowl():
    return echo(mix(china(740, 0.6), 0.5 * wood(300, 0.06), at(0.13, 0.3 * china(745, 0.4))), 0.15)


@wordless("tm_dishes_2")
def plate():
    settling = ((0, 1), (0.08, 0.6), (0.14, 0.4), (0.18, 0.25))
    return echo(mix(*(at(start, level * china(1180, 0.18)) for start, level in settling)), 0.15)


@wordless("tm_dishes_3")
def cup():
    return echo(mix(0.5 * china(1560, 0.1), at(0.05, china(1980, 0.45))), 0.15)


@wordless("tm_loop", EFFECT_LOOP)
def dishwasher():
    spray = noise(6, 1200, 3800) * (0.6 + 0.4 * tone(6, 1.5))
    clinks = scatter(china, 5, 6, 1100, 1900)
    return fold(mix(0.4 * spray, 0.6 * slosh(6, 9), 0.12 * motor(6, 110), 0.12 * clinks), 6)


@wordless("tm_dishes_fly")
def bubbles_burst():
    return echo(mix(0.7 * scatter(bubble, 9, 0.55, 500, 1200), at(0.35, phrase(CELESTA, "G5 C6 E6 G6:3", 0.07))), 0.3, 0.9)


@wordless("tm_dress")
def clothes_swapped():
    return mix(whoosh(0.25, 600, 1800), 0.6 * cloth(0.32, 0, 0.4, 1, 0), at(0.22, 0.6 * phrase(KALIMBA, "A5", 0.3)))


@wordless("tm_happy")
def meri_cheers():
    yay = shape(vowel(0.5, (400, 600, 640, 520), [EE, EH, EH, EE], breath=0.12), 0, 1, 0.9, 0.6, 0)
    return echo(mix(0.7 * yay, at(0.1, 0.6 * phrase(GLOCKENSPIEL, "E6 G6 C7:3", 0.09))))
