"""Loui's room and the sea outside it."""
from ..clip import AMBIENCE, EFFECT_LOOP, wordless
from ..dsp import at, band, echo, fold, mix, series, shape, tone, unit
from ..materials import bubble, chirp, click, creak, paper, scatter, slosh, wood
from ..notation import phrase
from ..sampler import VIBRAPHONE


@wordless("lui_crickets_loop", AMBIENCE)
def crickets():
    """Three crickets, each at a pace of its own that divides the loop."""
    seconds = 12

    def cricket(hertz, pulses, calls, first):
        song = [(0 if index % 7 == 5 else 1) * chirp(hertz, pulses) for index in range(calls)]
        return at(first, series(seconds / calls, song))

    choir = mix(cricket(3300, 3, 18, 0.1), 0.55 * cricket(3750, 4, 13, 0.4), 0.35 * cricket(2900, 2, 23, 0.27))
    return fold(mix(echo(choir, 0.4, 0.8), 0.12 * slosh(seconds, 2)), seconds)


@wordless("lui_crickets_sleep")
def cricket_dozes_off():
    last_chirps = mix(chirp(3100), at(0.2, 0.6 * chirp(2750, 2)), at(0.42, 0.35 * chirp(2400, 1)))
    return echo(mix(0.5 * last_chirps, at(0.5, 0.6 * shape(tone(0.55, 784, 880, 660, 523, harmonics=(1, 0.1)), 0, 1, 0.6, 0))))


@wordless("lui_open_door")
def bedside_door_opens():
    return echo(mix(0.7 * wood(620, 0.05), at(0.05, creak(0.42, 880, 140, 260, 380))))


@wordless("lui_close_door")
def bedside_doors_shut():
    return echo(mix(0.35 * creak(0.22, 820, 320, 170), at(0.24, wood(280, 0.14)), at(0.33, 0.8 * wood(320, 0.14))))


@wordless("lui_cube")
def block_tumbles():
    bounces = ((0, 560, 1), (0.17, 690, 0.8), (0.29, 520, 0.6), (0.37, 640, 0.4), (0.42, 580, 0.25))
    return echo(mix(*(at(start, level * wood(hertz)) for start, hertz, level in bounces)))


@wordless("lui_paper")
def paper_toy_rustles():
    return mix(paper(0.6, 0, 1, 0.2, 0.8, 0.3, 0.6, 0), 0.5 * scatter(click, 6, 0.5, 1800, 3400))


@wordless("lui_loop_octopus", EFFECT_LOOP)
def under_water():
    def burble(first, count):
        return at(first, scatter(lambda hertz: bubble(hertz, 0.14), count, count * 0.09, 230, 640))

    burbles = mix(burble(0.4, 6), burble(2.3, 3), burble(4.1, 8), burble(6.6, 4))
    return fold(mix(echo(burbles, 0.5, 1.0), 0.45 * unit(band(slosh(8, 2), 90, 420))), 8)


@wordless("lui_octopus_dive")
def octopus_dives():
    sinking = series(0.13, [0.93 ** index * bubble(760 * 0.92 ** index + 60 * (index % 3), 0.15) for index in range(16)])
    wash = shape(slosh(1.8, 1), 0, 1, 0.4, 0)
    return echo(mix(0.6 * wash, at(0.2, 0.7 * sinking), at(0.2, 0.5 * phrase(VIBRAPHONE, "G5 E5 C5 G4:2", 0.4))), 0.4, 1.2)
