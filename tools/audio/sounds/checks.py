"""What a finished file must pass. It is judged as decoded, which is what the game hears."""
import numpy as np

from . import clicks, loudness
from .clip import Rejected
from .dsp import RATE, duration

_LOUDNESS_TOLERANCE = 1.5


def seam(sound):
    """The kink where the loop's end meets its start, against the sharpest in the 50 ms around. Over 1 stands out."""
    around = np.concatenate([sound[-1100:], sound[:1100]])
    kinks = np.abs(np.diff(around, 2, axis=0)).reshape(len(around) - 2, -1).max(axis=1)
    inaudible = 0.002
    return kinks[1098:1100].max() / max(kinks[:1090].max(), kinks[1108:].max(), inaudible)


def check(clip, sound):
    if duration(sound) < 0.04:
        raise Rejected("broken: next to no samples")
    peak = np.abs(sound).max()
    if peak < 0.01:
        raise Rejected("silent")
    if peak > 0.98:
        raise Rejected("clipped")
    measured = loudness.measure(sound, clip.kind)
    if abs(measured - clip.kind.loudness) > _LOUDNESS_TOLERANCE:
        raise Rejected(f"loudness is {measured:.1f} LUFS, but {clip.kind.name} clips have {clip.kind.loudness}")
    if clip.slot and duration(sound) > clip.slot:
        raise Rejected(f"lasts {duration(sound):.2f} s, but its slot is {clip.slot} s")
    if clip.kind.loops and seam(sound) > 1.5:
        raise Rejected("clicks where it loops")
    if clip.kind.spoken and len(found := clicks.ticks(sound, *clicks.REJECTED)):
        raise Rejected("ticks at " + ", ".join(f"{index / RATE:.3f}" for index in found[:5]) + " s")
