"""Zodere's room."""
from ..clip import AMBIENCE, EFFECT_UNDER_SPEECH, wordless
from ..dsp import at, band, echo, fold, mix, series, shape
from ..materials import bubble, ratchet
from ..notation import phrase
from ..sampler import MUSIC_BOX
from ..throat import AH, EH, OO, ha, vowel


@wordless("lala_cry_loop", AMBIENCE)
def whimper():
    """Short, because its first round plays to the end even when the pacifier is given at once."""
    def wah(seconds, pitch):
        call = vowel(seconds, (pitch * 0.85, pitch * 1.08, pitch, pitch * 0.78), [OO, EH, AH, EH], quiver=0.025)
        return shape(call, 0, 1, 0.9, 0.6, 0)

    sobs = mix(at(0.05, 0.5 * ha(400, EH)), at(0.27, wah(0.62, 440)), at(1.5, 0.35 * ha(380, EH)),
               at(1.72, 0.35 * ha(395, EH)), at(1.95, 0.7 * wah(0.8, 410)))
    return fold(echo(band(sobs, 200, 2600)), 4)


@wordless("lala_happy_loop")
def coo():
    def goo(seconds, *pitches):
        return shape(vowel(seconds, pitches, [OO, AH, OO]), 0, 1, 0.8, 0)

    suckle = series(0.28, [0.35 * bubble(hertz, 0.07) for hertz in (430, 470, 440)])
    return echo(mix(goo(0.3, 350, 400, 390), at(0.36, goo(0.5, 390, 520, 560, 470)), at(1.1, suckle)))


@wordless("lala_stars", EFFECT_UNDER_SPEECH)
def mobile():
    twinkle = phrase(MUSIC_BOX, "F6 A6 C7 A6 G6 C7 F7:4", 0.14, ring=0.1)
    return echo(mix(0.35 * ratchet(5, 0.05, 1500), at(0.25, twinkle)), 0.35, 1.2)
