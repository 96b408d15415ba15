"""The sounds of things: wood, china, paper, water and small machines. Each peaks at about 1."""
import numpy as np

from .dsp import RATE, at, band, convolve, curve, dice, fade, mix, noise, series, shape, struck, times, tone, unit


def _ringing(hertz, seconds, modes, attack=0.001):
    """A struck body. Its modes are (ratio, level), and the higher ones die sooner."""
    return unit(mix(*(level * struck(tone(seconds / ratio ** 0.7, hertz * ratio), attack) for ratio, level in modes)))


def click(hertz, seconds=0.025):
    return unit(struck(noise(seconds, hertz * 0.6, hertz * 1.5), 0.0005))


def wood(hertz, seconds=0.12):
    return unit(mix(_ringing(hertz, seconds, [(1, 1), (1.58, 0.5), (2.57, 0.4), (4.1, 0.15)]), 0.4 * click(hertz * 3)))


def thud(hertz, seconds=0.22):
    body = struck(tone(seconds, hertz * 1.3, hertz, hertz * 0.9, hertz * 0.9, harmonics=(1, 0.5, 0.25)), 0.004)
    return unit(body + struck(noise(seconds, hertz, hertz * 6), 0.003))


def china(hertz, seconds=0.35):
    modes = [(1, 1), (1.012, 0.5), (2.32, 0.55), (3.9, 0.2)]
    return unit(mix(_ringing(hertz, seconds, modes), 0.35 * click(hertz * 1.5, 0.012)))


def metal(hertz, seconds=0.3):
    return _ringing(hertz, seconds, [(1, 1), (1.34, 0.4), (1.73, 0.7), (2.33, 0.45), (2.91, 0.2)])


def bell(hertz, seconds=1.2):
    return _ringing(hertz, seconds, [(1, 1), (1.003, 0.5), (2.01, 0.25), (2.76, 0.15), (5.4, 0.03)], 0.003)


def spring(hertz, seconds=0.5):
    wobble = [hertz * (1 + 0.03 * step + 0.18 * (-0.8) ** step) for step in range(13)]
    return unit(struck(tone(seconds, *wobble, harmonics=(1, 0.5, 0.35, 0.15)), 0.005))


def bubble(hertz, seconds=0.1):
    return struck(tone(seconds, hertz, hertz * 1.5, hertz * 2.1), 0.003)


def scatter(make, count, seconds, low, high):
    """Many of one thing at uneven times, pitches and strengths."""
    chance = dice(count, seconds, low, high)
    starts = (np.arange(count) + chance.uniform(0, 0.9, count)) * seconds / count
    return unit(mix(*(at(start, chance.uniform(0.35, 1) * make(round(chance.uniform(low, high)))) for start in starts)))


def paper(seconds, *levels):
    crinkle = 0.25 + 3 * noise(seconds, 15, 110) ** 2
    return unit(shape(noise(seconds, 1200, 5500) * crinkle, *levels))


def cloth(seconds, *levels):
    return unit(shape(noise(seconds, 350, 2200) * (1 + 0.7 * noise(seconds, 8, 35)), *levels))


def whoosh(seconds, start, end):
    """Air whose pitch moves from one frequency to the other."""
    first = shape(noise(seconds, start * 0.7, start * 1.4), 0, 1, 0.3, 0)
    return unit(first + shape(noise(seconds, end * 0.7, end * 1.4), 0, 0.3, 1, 0))


def creak(seconds, hertz, *slips_per_second):
    """A hinge sticks and slips, and each slip rings the door."""
    rate = curve(seconds, *slips_per_second) * (1 + 0.12 * noise(seconds, 5, 40))
    slips = np.diff(np.floor(np.cumsum(rate) / RATE), prepend=0)
    return unit(band(convolve(shape(slips, 0, 1, 0.8, 0), wood(hertz, 0.03)), 200, 2800))


def motor(seconds, *hertz):
    hum = tone(seconds, *hertz, harmonics=(0.6, 1, 0.7, 0.5, 0.25, 0.2, 0.1, 0.1))
    return unit(hum + 1.2 * noise(seconds, 200, 1500))


def ratchet(count, gap, hertz):
    return series(gap, [wood(hertz * (1.15 if index % 2 else 1), 0.035) for index in range(count)])


def slosh(seconds, waves):
    """Water that swells a whole number of times, so that it loops."""
    swell = np.sin(np.pi * waves * times(seconds) / seconds) ** 2
    gurgle = 1 + 0.9 * noise(seconds, 6, 28)
    return unit((noise(seconds, 180, 700) * (0.3 + swell) + 0.5 * noise(seconds, 700, 2200) * swell ** 2) * gurgle)


def clap(hertz):
    return unit(series(0.007, [0.5 * click(hertz, 0.02), 0.7 * click(hertz + 90, 0.02), click(hertz - 60, 0.11)]))


def chirp(hertz, pulses=3):
    """A cricket."""
    return series(0.036, [fade(tone(0.024, hertz * 1.02, hertz * 0.98), 0.008, 0.012)] * pulses)
