"""Mama Dgosi's laundry, and the soap bubbles that Meri's room has too."""
from ..clip import EFFECT_LOOP, wordless
from ..dsp import at, echo, fold, mix, noise, series, shape, struck, tone
from ..materials import bell, bubble, click, cloth, metal, motor, scatter, slosh, thud, whoosh, wood
from ..notation import phrase
from ..sampler import GUITAR, VIBRAPHONE


@wordless("take_dress")
def garment_dropped_in():
    return mix(cloth(0.28, 0, 0.6, 1, 0), at(0.2, 0.8 * thud(140)), at(0.2, 0.12 * metal(330, 0.4)))


@wordless("close_door")
def lid_shut():
    return echo(mix(0.25 * whoosh(0.15, 700, 400), at(0.12, thud(160)), at(0.16, 0.7 * click(2300)), at(0.2, 0.4 * click(1500))))


@wordless("push_button")
def machine_button():
    return mix(click(1100, 0.04), at(0.08, 0.6 * click(1700)), at(0.12, 0.4 * struck(tone(0.4, 880, harmonics=(1, 0.1)), 0.01)))


@wordless("st_in", EFFECT_LOOP)
def washing():
    tumble = series(1, [at(0.55, thud(hertz, 0.3)) for hertz in (110, 124, 104, 130)])
    return fold(mix(slosh(4, 4), 0.13 * motor(4, 82), 0.22 * tumble, 0.18 * scatter(bubble, 14, 4, 280, 620)), 4)


@wordless("st_out")
def wash_ends():
    run_down = shape(motor(1.4, 110, 80, 40), 0, 1, 0.6, 0.3, 0)
    drain = shape(scatter(bubble, 14, 1.1, 220, 480), 1, 0.4)
    return echo(mix(0.4 * run_down, at(0.2, 0.6 * drain), at(1.4, 0.7 * phrase(VIBRAPHONE, "G5 E5 C6:3", 0.18))))


@wordless("tin")
def peg_clipped():
    return mix(wood(1250, 0.05), at(0.035, 0.7 * wood(900, 0.06)), at(0.05, 0.45 * bell(1760, 0.6)))


@wordless("hang")
def garment_hung():
    return mix(0.8 * cloth(0.34, 0, 1, 0.1, 0.7, 0), at(0.22, 0.8 * phrase(GUITAR, "G3 D4:4", 0.07)))


@wordless("bubble1")
def small_pop():
    return echo(mix(bubble(820, 0.07), 0.25 * click(2600, 0.008)), 0.1, 0.25)


@wordless("bubble2")
def round_pop():
    return echo(mix(bubble(360, 0.16), 0.15 * struck(noise(0.15, 2500, 6000))), 0.1, 0.25)


@wordless("bubble3")
def double_pop():
    return echo(mix(bubble(540, 0.08), at(0.07, 0.6 * bubble(980, 0.06))), 0.1, 0.25)
