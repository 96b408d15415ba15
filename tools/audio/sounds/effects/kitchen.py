"""Granny's kitchen."""
from ..clip import wordless
from ..dsp import at, echo, mix, noise, series, shape, struck, tone
from ..materials import bubble, china, clap, click, cloth, metal, motor, ratchet, scatter, thud, whoosh, wood
from ..notation import phrase
from ..sampler import BASSOON, XYLOPHONE


@wordless("gb_open_fridge")
def fridge_opens():
    seal = mix(0.7 * cloth(0.09, 0, 0.5, 1, 0), at(0.06, bubble(150, 0.14)))
    return mix(seal, at(0.12, 0.14 * shape(motor(0.8, 100), 0, 1, 0.7, 0)), at(0.2, 0.25 * scatter(china, 3, 0.3, 1700, 2300)))


@wordless("gb_close_fridge")
def fridge_shuts():
    bump = mix(thud(150, 0.28), 0.6 * wood(340, 0.1))
    return mix(0.3 * whoosh(0.25, 800, 350), at(0.2, bump), at(0.24, 0.25 * scatter(china, 2, 0.15, 1800, 2200)))


@wordless("gb_vegetables_correct")
def vegetable_shelved():
    return echo(mix(0.8 * thud(230, 0.12), at(0.07, phrase(XYLOPHONE, "C5 E5 G5:2", 0.075))))


@wordless("gb_vegetables_not_correct")
def wrong_shelf():
    return echo(phrase(BASSOON, "G3:.7 -:.6 C4:.5 D4:1.4", 0.12))


@wordless("gb_cacke")
def pie_slides_in():
    rack = shape(noise(0.4, 700, 2400) * (1 + 0.6 * tone(0.4, 45, 30)), 0, 1, 0.8, 0)
    return echo(mix(0.35 * rack, at(0.36, 0.6 * metal(520, 0.3)), at(0.62, thud(150)), at(0.63, 0.25 * click(1800))))


@wordless("gb_turn_on_oven")
def oven_lights():
    flame = shape(noise(1.1, 110, 650), 0, 1, 0.55, 0.4, 0.25, 0)
    return mix(0.7 * ratchet(3, 0.09, 1150), at(0.3, flame))


@wordless("gb_timer_plus_min")
def timer_key():
    return mix(0.7 * ratchet(2, 0.03, 1700), 0.5 * struck(tone(0.14, 1175), 0.004))


@wordless("gb_clap")
def granny_claps():
    claps = [level * clap(hertz) for hertz, level in ((1150, 0.8), (1300, 1), (1080, 0.9), (1240, 1), (1180, 0.85), (1020, 0.6))]
    return echo(series(0.29, claps), 0.3)
