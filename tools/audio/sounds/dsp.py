"""Building blocks of sound. A sound is an array of samples; every function gives the same result each time."""
import zlib

import numpy as np

RATE = 44100


def times(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def duration(sound):
    return len(sound) / RATE


def dice(*seed):
    return np.random.default_rng(zlib.crc32(repr(seed).encode()))


def unit(sound):
    return sound / np.abs(sound).max()


def at(seconds, sound):
    return np.concatenate([np.zeros((round(seconds * RATE), *sound.shape[1:])), sound])


def mix(*sounds):
    total = np.zeros((max(map(len, sounds)), *sounds[0].shape[1:]))
    for sound in sounds:
        total[:len(sound)] += sound
    return total


def series(gap, sounds):
    return mix(*(at(index * gap, sound) for index, sound in enumerate(sounds)))


def curve(seconds, *values):
    """Passes smoothly through the values, which are evenly spread over the time."""
    position = np.linspace(0, len(values) - 1, round(seconds * RATE))
    whole = np.floor(position)
    return np.interp(whole + np.sin((position - whole) * np.pi / 2) ** 2, range(len(values)), values)


def shape(sound, *levels):
    return sound * curve(duration(sound), *levels)


def fade(sound, rise, fall):
    t = times(duration(sound))
    return (sound.T * np.minimum(1, np.minimum(t / rise, t[::-1] / fall))).T


def struck(sound, attack=0.002):
    """Dies away over the sound's length, as a thing that was hit does."""
    return fade(sound * np.exp(np.linspace(0, -6, len(sound))), attack, 0.004)


def tone(seconds, *hertz, harmonics=(1,)):
    phase = 2 * np.pi * np.cumsum(curve(seconds, *hertz)) / RATE
    return sum(level * np.sin(number * phase) for number, level in enumerate(harmonics, 1))


def filtered(sound, response):
    """Applies a gain per frequency. It wraps around, so a loop stays a loop."""
    hertz = np.maximum(np.fft.rfftfreq(len(sound), 1 / RATE), 1e-3)
    return np.fft.irfft(np.fft.rfft(sound.T) * response(hertz), len(sound)).T


def band(sound, low, high):
    return filtered(sound, lambda f: 1 / np.sqrt((1 + (low / f) ** 6) * (1 + (f / high) ** 6)))


def noise(seconds, low, high):
    return unit(band(dice(seconds, low, high).standard_normal(round(seconds * RATE)), low, high))


def convolve(sound, response):
    length = len(sound) + len(response) - 1
    size = 1 << length.bit_length()
    return np.fft.irfft(np.fft.rfft(sound, size) * np.fft.rfft(response, size))[:length]


def echo(sound, wet=0.2, seconds=0.6):
    """Puts the sound in a soft room."""
    def channel(samples, high):
        walls = struck(noise(seconds, 150, high), 0.02)
        return mix(samples, wet * convolve(samples, walls / np.linalg.norm(walls)))

    if sound.ndim == 1:
        return channel(sound, 4000)
    return np.column_stack([channel(sound[:, 0], 4000), channel(sound[:, 1], 4100)])


def fold(sound, seconds):
    """Lays whatever rings past the loop's end over its start, which leaves no seam."""
    length = round(seconds * RATE)
    silence = np.zeros((length, *sound.shape[1:]))
    return mix(silence, *(sound[start:start + length] for start in range(0, len(sound), length)))


def trim(sound, floor=0.003, margin=0.005):
    """Cuts the silence off both ends. The margin saves soft beginnings, and four times as much is left at the end."""
    level = np.abs(sound).reshape(len(sound), -1).max(axis=1)
    loud = np.flatnonzero(level >= floor * level.max())
    spare = round(margin * RATE)
    return fade(sound[max(0, loud[0] - spare):loud[-1] + 4 * spare], 0.001, 0.02)
