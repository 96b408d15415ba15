"""Mobu's room and his photo album."""
from ..clip import wordless
from ..dsp import at, echo, fade, mix, series
from ..materials import click, creak, paper, thud, whoosh, wood
from ..notation import phrase
from ..sampler import CLARINET, HARP, KALIMBA, LAUGH
from ..throat import EE, EH, ha


@wordless("kv_laugh1")
def chuckle():
    return echo(fade(phrase(LAUGH, "E4", 1.0), 0.005, 0.25))


@wordless("kv_laugh2")
def giggle():
    return echo(series(0.14, [level * ha(pitch, EE, 0.11) for pitch, level in ((500, 0.8), (540, 1), (490, 0.8), (440, 0.5))]))


@wordless("kv_laugh3")
def happy_laugh():
    return echo(mix(ha(420, EH), at(0.16, ha(480)), at(0.32, fade(phrase(LAUGH, "F#4", 1.3), 0.005, 0.3))))


@wordless("kv_door")
def cupboard_door():
    return echo(mix(0.6 * click(1900), at(0.04, 0.5 * creak(0.3, 620, 90, 170, 140)), at(0.36, wood(240, 0.16))))


@wordless("kv_photo")
def photo_lifted():
    return mix(paper(0.16, 0, 0.4, 1, 0), at(0.1, 0.5 * click(1500)))


@wordless("kv_album_correct")
def photo_stuck_in():
    return echo(mix(0.6 * thud(210, 0.1), 0.3 * paper(0.08, 0, 1, 0), at(0.05, phrase(KALIMBA, "G5 C6:3"))))


@wordless("kv_album_not_correct")
def wrong_page():
    return echo(phrase(CLARINET, "E4:.8 -:.4 D4:.6 A4:1.6", 0.11))


@wordless("kv_change")
def page_turn():
    return echo(mix(0.7 * paper(0.55, 0, 0.5, 0.3, 1, 0), at(0.2, 0.7 * whoosh(0.5, 1400, 500)), at(0.68, 0.5 * thud(170, 0.1))))


@wordless("kv_trin")
def album_full():
    return echo(phrase(HARP, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6+E6:8", 0.055, ring=0.5), 0.35, 1.2)
