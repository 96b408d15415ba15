"""Measures loudness roughly as ITU-R BS.1770 does, and brings a clip to that of its kind."""
import numpy as np

from .dsp import RATE, band, convolve, filtered

CEILING = 0.8


def _ear(hertz):
    shelf = (hertz / 1500) ** 4
    return np.sqrt((1 + 2.5 * shelf) / (1 + shelf)) / (1 + (38 / hertz) ** 2)


def weighted(sound):
    """The sound as the ear weighs it for loudness."""
    return filtered(sound, _ear)


def _window_powers(sound, seconds):
    # Channels are averaged because the game plays a mono clip through both speakers.
    power = (weighted(sound) ** 2).reshape(len(sound), -1).mean(axis=1)
    size = round(seconds * RATE)
    total = np.cumsum(np.pad(power, (1, max(0, size - len(power)))))
    return (total[size:] - total[:-size])[::RATE // 100] / size


def measure(sound, kind):
    if kind.brief:
        power = _window_powers(sound, 0.15).max()
    else:
        powers = _window_powers(sound, 0.4)
        power = powers[powers >= powers.mean() / 10].mean()
    return 10 * np.log10(power + 1e-12) - 0.691


def _limit(sound):
    """Ducks the few milliseconds around each peak that is over the ceiling."""
    excess = np.maximum(0, 1 - CEILING / np.maximum(np.abs(sound), 1e-9)).reshape(len(sound), -1).max(axis=1)
    if not excess.any():
        return sound
    reach = 128
    held = np.lib.stride_tricks.sliding_window_view(np.pad(excess, reach), 2 * reach + 1).max(axis=1)
    window = np.hanning(2 * reach + 1)
    return (sound.T * (1 - convolve(held, window / window.sum())[reach:-reach])).T


def level(sound, kind):
    """Also takes off rumble and the sharpest highs: this is heard at bedtime, often on a small speaker."""
    sound = band(sound, 50, 9000)
    for _ in range(2):
        sound = _limit(sound * 10 ** ((kind.loudness - measure(sound, kind)) / 20))
    return sound
