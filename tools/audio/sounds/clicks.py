"""Finds and mends ticks: bursts of highs far shorter than any sound of speech, which the voices leave where voicing
starts."""
import numpy as np

from .dsp import RATE, filtered

_TICK = 2 * round(0.00075 * RATE) + 1
_AROUND = 2 * round(0.01 * RATE) + 1
_CUTOFF = 3000
# Mending one pulse of the voice can leave the next one standing out, a few milliseconds on.
_MENDS = 12
# How far a tick stands out, and how high its highs rise. A finished clip is rejected over the second pair: the first
# leaves it room, since encoding moves the edges a little. The floors are low: over silence, a tick is heard however
# little its highs rise.
MENDED, REJECTED = (8, 0.008), (12, 0.015)


def _highs(sound):
    return filtered(sound, lambda hertz: 1 / np.sqrt(1 + (_CUTOFF / hertz) ** 8))


def _sums(power, width):
    total = np.cumsum(np.pad(power, (width // 2 + 1, width // 2)))
    return total[width:] - total[:-width]


def ticks(sound, prominence, floor):
    """The middles of the bursts of highs whose power is so many times that of their 20 ms surroundings."""
    return _ticks_in(_highs(sound), prominence, floor)


def _ticks_in(highs, prominence, floor):
    power = highs ** 2
    near = _sums(power, _TICK)
    inside = near / _TICK
    around = (_sums(power, _AROUND) - near) / (_AROUND - _TICK)
    found = np.flatnonzero((np.abs(highs) > floor) & (inside > prominence * np.maximum(around, 1e-9)))
    if not len(found):
        return found
    starts = np.flatnonzero(np.diff(found, prepend=-_AROUND) > _TICK)
    return np.array([part[np.argmax(np.abs(highs[part]))] for part in np.split(found, starts[1:])])


def mend(sound):
    """Takes the highs out of a few milliseconds around each tick, faded in and out, which leaves no new edge."""
    reach = 2 * _TICK
    window = np.hanning(2 * reach + 1)
    for _ in range(_MENDS):
        highs = _highs(sound)
        found = _ticks_in(highs, *MENDED)
        if not len(found):
            break
        cut = np.zeros(len(sound) + 2 * reach)
        for middle in found:
            cut[middle:middle + len(window)] = np.maximum(cut[middle:middle + len(window)], window)
        sound = sound - cut[reach:-reach] * highs
    return sound
