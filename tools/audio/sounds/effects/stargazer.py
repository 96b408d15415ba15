"""Grandpa's room, the night sky and the star picture."""
from ..clip import EFFECT_UNDER_SPEECH, wordless
from ..dsp import at, echo, mix, noise, series, shape, tone
from ..materials import bell, paper, scatter, thud, whoosh, wood
from ..notation import phrase
from ..sampler import CELESTA, HARP


# A tapped star answers while the narrator counts.
@wordless("gp_check_star_1", EFFECT_UNDER_SPEECH)
def star_chimes():
    return echo(phrase(CELESTA, "E6 A6 E7:4", 0.07), 0.45, 1.4)


@wordless("gp_check_star_2", EFFECT_UNDER_SPEECH)
def star_shimmers():
    sparks = shape(scatter(lambda hertz: bell(hertz, 0.3), 8, 0.5, 2600, 4200), 1, 0.2)
    return echo(mix(bell(1568, 1.1), 0.3 * sparks), 0.45, 1.4)


@wordless("gp_connect_points_1")
def star_dot():
    return echo(mix(0.1 * whoosh(0.12, 1500, 3000), at(0.02, phrase(HARP, "A5:.3 E6:2", 0.12))), 0.25)


@wordless("gp_show_envelopes")
def cabinet_opens():
    drawer = shape(noise(0.55, 160, 900) * (1 + 0.7 * tone(0.55, 22, 34)), 0, 1, 0.9, 0)
    fan = series(0.13, [paper(seconds, 0, 1, 0) for seconds in (0.1, 0.11, 0.12)])
    return echo(mix(0.7 * drawer, at(0.5, wood(210, 0.15)), at(0.62, 0.5 * fan)))


@wordless("gp_pack_envelope")
def envelope_sealed():
    return echo(mix(0.6 * paper(0.34, 0, 0.7, 1, 0.1, 0.8, 0), at(0.36, thud(250, 0.1)), at(0.4, 0.35 * bell(1319, 0.6))))
