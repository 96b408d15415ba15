"""The game's three tunes."""
from .clip import DANCE, MUSIC, wordless
from .notation import accompaniment, melody
from .sampler import ACCORDION, BASS, CELESTA, FLUTE, GUITAR, HARP, MUSIC_BOX, STRINGS, play
from .dsp import echo, fade, fold, mix, times


@wordless("bgraund_fx", MUSIC)
def evening_waltz():
    """A slow waltz in C: the celesta asks and answers, the flute has the middle, the music box joins the return."""
    beat, bar = 0.72, 3
    question = "G4 C5 E5 | G5:1.5 E5:.5 B4 | A4 C5 F5 | E5:3 | F5 E5:.5 D5:.5 A4 | C5:1.5 D5:.5 E5 | A5 F5 C5 | D5:3"
    answer = "G4 C5 E5 | G5:1.5 E5:.5 B5 | A5:1.5 G5:.5 F5 | E5:2 C5 | D5 F5 A5 | G5:1.5 F5:.5 D5 | C5:3 | -:3"
    middle = "A5:2 E5 | G5:2 B4 | C5 F5 A5 | G5:2 E5 | F5:1.5 E5:.5 D5 | E5 G5 B5 | A5:1.5 G5:.5 F5 | D5:2 -"
    descant = "E6:3 | B5:3 | C6:3 | A5:2 E6 | F6:3 | D6:2 B5 | C6 E6 G6 | D6 B5 G5"
    chords = "C Em F C Dm Am F G   C Em F Am Dm G C C   Am Em F C Dm Em F G   C Em F Am Dm G C G"
    ripple = [(0, 2.9, 0), (0.5, 2, 2), (1, 1.9, 3), (1.5, 1.4, 4), (2, 0.9, 5)]
    pad = [(0, 3, 0), (0, 3, 2), (0, 3, 4)]
    tune = melody(f"{question} | {answer}", beat, bar) + melody(answer, beat, bar, first_bar=24)
    parts = mix(
        play(CELESTA, tune),
        0.42 * play(FLUTE, melody(middle, beat, bar, first_bar=16)),
        0.3 * play(MUSIC_BOX, melody(descant, beat, bar, first_bar=24)),
        0.6 * play(HARP, accompaniment(chords, ripple, beat, bar, "F2")),
        0.16 * play(STRINGS, accompaniment(chords, pad, beat, bar, "F2")))
    return fold(echo(parts, 0.4, 2.2), 32 * bar * beat)


@wordless("kolibelnaya", MUSIC)
def lullaby():
    """A music box in F over a rocking harp. It starts at once, since the baby is soon asleep."""
    beat, bar = 0.8, 4
    tune = """C6 A5:.5 G5:.5 A5 F5 | D5 F5:.5 G5:.5 A5:2 | Bb5 A5:.5 G5:.5 F5 D5 | E5 F5 G5:2
            | C6 A5:.5 G5:.5 A5 F5 | E5 A5:.5 Bb5:.5 C6:2 | D6 C6:.5 Bb5:.5 F5 Bb5 | A5 G5:3
            | A5 D6 A5 F5 | E5:1.5 A5:.5 C6:2 | Bb5 D6 Bb5 F5 | A5:1.5 G5:.5 F5:2
            | G5 Bb5:.5 A5:.5 G5 D5 | E5 G5 C6 E5 | F5:4 | -:2 E5 G5"""
    chords = "F Dm Bb C   F Am Bb C   Dm Am Bb F   Gm C F C"
    rocking = [(0, 3.9, 0), (1, 1.9, 2), (2, 1.9, 4), (3, 0.9, 2)]
    parts = mix(
        play(MUSIC_BOX, melody(tune, beat, bar)),
        0.55 * play(HARP, accompaniment(chords, rocking, beat, bar, "Bb2")),
        0.1 * play(STRINGS, accompaniment(chords, [(0, 4, 1), (0, 4, 2), (0, 4, 3)], beat, bar, "Bb2")))
    return fold(echo(parts, 0.4, 2.2), 16 * bar * beat)


@wordless("j_melody", DANCE, slot=8.2)
def pirate_jig():
    """A jig in A minor that winds down into a yawn as the room darkens."""
    beat, bar = 0.175, 6
    tune = "A4:2 C5 E5:2 A5 | G5 D5 B4 G4:2 B4 | C5 E5 A5 C6 B5 A5 | G#5:2 E5 B4 E5 G#5 | A5:2 E5 A4:3"
    chords = "Am G Am E Am"
    strum = [(start, 0.8, tone) for start in (2, 5) for tone in (1, 2, 3)]
    parts = mix(
        0.8 * play(ACCORDION, melody(tune, beat, bar)),
        0.7 * play(BASS, accompaniment(chords, [(0, 2, 0), (3, 2, 2)], beat, bar, "E2")),
        0.5 * play(GUITAR, accompaniment(chords, strum, beat, bar, "E3")),
        0.8 * play(CELESTA, melody("E6:2 C6:2 B5:2 | A4+E5+A5:6", beat, bar, first_bar=5)))
    return fade(echo(parts, 0.25, 1.0)[:len(times(8.1))], 0.001, 1.0)
