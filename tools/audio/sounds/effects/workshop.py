"""Uncle Raccoon's workshop and his gears. The two loops share a pulse, since they can play together."""
from ..clip import EFFECT_LOOP, wordless
from ..dsp import at, echo, fold, mix, noise, series, shape, tone
from ..materials import bell, cloth, metal, motor, ratchet, scatter, spring, thud, whoosh, wood
from ..notation import phrase
from ..sampler import KALIMBA


@wordless("ur_loop_meh_broken", EFFECT_LOOP)
def machine_rattles():
    def limp(hertz):
        return mix(thud(hertz, 0.18), at(0.25, 0.45 * ratchet(3, 0.05, 760)), at(0.62, 0.45 * metal(hertz * 3.3, 0.16)))

    wheeze = shape(noise(0.4, 1200, 3200), 0, 1, 0.4, 0)
    parts = mix(series(1, [limp(hertz) for hertz in (140, 128, 150, 122)]), at(1.7, 0.25 * wheeze), at(3.6, 0.35 * spring(230)))
    return fold(mix(at(0.1, parts), 0.06 * motor(4, 65) * (1 + 0.8 * tone(4, 3))), 4)


@wordless("ur_loop_meh_good", EFFECT_LOOP)
def machine_purrs():
    ticks = series(0.25, [wood(hertz, 0.07) for hertz in (1047, 784) * 8])
    return fold(mix(at(0.1, 0.5 * ticks), at(0.1, 0.5 * phrase(KALIMBA, "C5 G4 E5 G4", 1.0)), 0.07 * motor(4, 131)), 4)


@wordless("ur_broken")
def machine_breaks():
    sputter = series(0.11, [0.7 * thud(hertz, 0.1) for hertz in (190, 170, 140)])
    return echo(mix(sputter, at(0.32, spring(260, 0.7)), at(0.7, 0.4 * scatter(metal, 4, 0.4, 800, 1500))))


@wordless("ur_cogwheel_correct")
def gear_seated():
    return echo(mix(0.6 * ratchet(4, 0.045, 950), at(0.19, 0.8 * metal(392, 0.25)), at(0.24, 0.7 * bell(1047, 0.8))))


@wordless("ur_cogwheel_not_correct")
def gear_bounces_off():
    return echo(mix(0.6 * wood(400, 0.07), at(0.04, spring(330, 0.5))))


@wordless("ur_take_plaid")
def cloth_lifted():
    return mix(cloth(0.45, 0, 0.5, 1, 0.4, 0), 0.4 * whoosh(0.45, 300, 900))


@wordless("ur_parrot_off")
def parrot_content():
    wings = series(0.085, [cloth(0.07, 0, level, 0) * level for level in (1, 0.9, 0.8, 0.6, 0.4)])
    whistle = mix(shape(tone(0.2, 1300, 2100), 0, 1, 1, 0), at(0.27, shape(tone(0.42, 1400, 1950, 1500, 1050), 0, 1, 0.7, 0)))
    return echo(mix(wings, at(0.42, 0.35 * whistle)))
