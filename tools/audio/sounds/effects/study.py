"""Papa Leo's study and his dot pictures."""
from ..clip import EFFECT_UNDER_SPEECH, wordless
from ..dsp import at, echo, fade, mix, series
from ..materials import bell, bubble, click, motor, paper, scatter, thud, whoosh, wood
from ..notation import phrase
from ..sampler import CELESTA, MARIMBA, PIZZICATO


@wordless("pl_type", EFFECT_UNDER_SPEECH)
def typing():
    def key(hertz):
        return mix(click(hertz, 0.02), 0.6 * wood(hertz / 4, 0.05), at(0.045, 0.3 * click(hertz * 1.3, 0.015)))

    return echo(mix(scatter(key, 9, 0.95, 1700, 2600), at(1.02, 0.8 * wood(290, 0.08))), 0.12)


@wordless("pl_button_and_print")
def printing():
    sweeps = series(0.24, [fade(motor(0.19, hertz, hertz * 1.06), 0.02, 0.04) for hertz in (196, 247, 196, 247)])
    return mix(click(1400), 0.6 * wood(500, 0.05), at(0.15, 0.4 * sweeps), at(1.0, 0.4 * paper(0.4, 0, 1, 0.6, 0)))


@wordless("pl_take_paper")
def page_laid_in():
    return mix(paper(0.3, 0, 1, 0.3, 0.6, 0), at(0.24, 0.8 * thud(190, 0.12)))


@wordless("pl_win")
def book_finished():
    fanfare = phrase(MARIMBA, "G4 C5 E5 C5+G5:2 E5 E5+G5+C6:5", 0.12)
    return echo(mix(fanfare, at(0.72, 0.5 * phrase(CELESTA, "C6+E6", 0.7))), 0.3, 1.0)


@wordless("pl_connect_points1")
def pencil_dot():
    return mix(0.25 * paper(0.09, 0, 1, 0), at(0.03, phrase(MARIMBA, "G5", 0.25)))


@wordless("pl_connect_points2")
def ink_dot():
    return echo(mix(0.7 * bubble(440, 0.09), at(0.04, phrase(PIZZICATO, "E5", 0.2))))


@wordless("pl_tin_din")
def picture_appears():
    return echo(mix(bell(1568, 0.9), at(0.17, bell(1047, 1.4)), 0.12 * whoosh(0.7, 900, 3000)), 0.3, 1.0)
