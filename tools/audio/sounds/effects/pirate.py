"""Zize's room."""
from ..clip import wordless
from ..dsp import at, echo, fade, mix, shape, times
from ..materials import click, cloth, creak, metal, motor, scatter, thud, wood
from ..notation import phrase
from ..sampler import CREAK, GLOCKENSPIEL, PIZZICATO


@wordless("J_door", slot=0.6)
def locker_door():
    """The spilling coins are heard only after it."""
    return mix(wood(330, 0.1), at(0.03, 0.8 * fade(phrase(CREAK, "C4", 0.6)[:len(times(0.42))], 0.02, 0.2)))


@wordless("j_coins")
def coins_spill():
    return echo(shape(mix(scatter(metal, 16, 0.8, 1900, 3000), 0.5 * scatter(wood, 5, 0.7, 380, 520)), 0.8, 1, 0.6, 0.4))


@wordless("j_take_coins")
def coin_lifted():
    return mix(0.6 * metal(2093, 0.12), at(0.06, metal(2637, 0.45)))


@wordless("j_take_coins2")
def coin_spun():
    return mix(*(at(start, 0.8 ** index * metal(2349, 0.22)) for index, start in enumerate((0, 0.1, 0.17, 0.22, 0.25))))


@wordless("j_coins_collected")
def chest_full():
    """The lid shuts a second after the glitter."""
    glitter = mix(phrase(GLOCKENSPIEL, "C6 E6 G6 C7:4", 0.09), 0.3 * scatter(metal, 7, 0.5, 2200, 3100))
    return echo(mix(glitter, at(1.0, 0.3 * creak(0.35, 480, 60, 110)), at(1.38, 0.9 * thud(130))))


@wordless("j_correct_items")
def costume_lifted():
    return mix(0.6 * cloth(0.2, 0, 1, 0.3, 0), at(0.05, phrase(PIZZICATO, "A4 E5:2", 0.08)))


@wordless("j_disc", slot=0.8)
def record_put_on():
    crackle = scatter(lambda hertz: click(hertz, 0.006), 9, 0.4, 1800, 3500)
    return mix(wood(420, 0.08), at(0.08, 0.25 * shape(motor(0.55, 60, 130, 140), 0, 1, 1, 0)), at(0.25, 0.4 * crackle))
