"""Wordless voices: a buzz shaped by the resonances of a small mouth."""
import numpy as np

from .dsp import RATE, curve, dice, fade, filtered, noise, shape, times, unit

# A child's first three formants, in hertz.
AH, EH, EE, OO = (1050, 1650, 3600), (750, 2300, 3600), (420, 3000, 3900), (480, 1100, 3400)


def _mouth(hertz, formants):
    return 0.03 + sum(level / (1 + ((hertz - centre) / width) ** 2)
                      for centre, level, width in zip(formants, (1, 0.45, 0.12), (180, 240, 320)))


def vowel(seconds, pitches, vowels, quiver=0.01, breath=0.06):
    """Glides through the pitches and the vowels."""
    jitter = 0.012 * noise(seconds, 8, 60)
    pitch = curve(seconds, *pitches) * (1 + quiver * np.sin(2 * np.pi * 8 * times(seconds)) + jitter)
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    formants = [curve(seconds, *track) for track in zip(*vowels)]
    buzz = sum(_mouth(number * pitch, formants) * np.sin(number * phase) / number ** 0.7 for number in range(1, 11))
    air = filtered(noise(seconds, 300, 5000), lambda hertz: _mouth(hertz, vowels[-1]))
    return fade(unit(buzz) + breath * unit(air), 0.01, 0.02)


def ha(pitch, sound=AH, seconds=0.13):
    """One syllable of a laugh."""
    return shape(vowel(seconds, (pitch * 1.05, pitch * 1.1, pitch * 0.88), [sound], breath=0.35), 0.1, 1, 0.6, 0)


def squawk(seed):
    seconds, pitch = 0.26, dice(seed).uniform(620, 820)
    call = vowel(seconds, (pitch * 0.7, pitch * 1.25, pitch * 1.2, pitch * 0.8), [EH, AH], breath=0.3)
    return unit(shape(call * (1 + 0.9 * np.sin(2 * np.pi * 85 * times(seconds))), 0.3, 1, 1, 0))
