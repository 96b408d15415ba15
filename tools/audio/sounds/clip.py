"""What a clip is: its file, its kind and the recipe that makes it."""
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

import numpy as np

TOOL = Path(__file__).resolve().parents[1]
ASSETS = TOOL.parents[1] / "assets"


class Rejected(Exception):
    """The clip is not fit to ship."""


@dataclass(frozen=True)
class Kind:
    """Clips that share one loudness, in LUFS, before the game applies the gain of their group."""

    name: str
    loudness: float
    rate: int = 44100
    loops: bool = False
    brief: bool = False  # Judged by its loudest moment, not by its average.
    spoken: bool = False  # Synthesised speech ticks where voicing starts.


# The game plays voices at full gain, effects and the parrot at -2 dB and the music group at -10.5 dB.
NARRATOR = Kind("narrator", -18, rate=22050, spoken=True)
PARROT = Kind("parrot", -16, rate=22050, spoken=True)
EFFECT = Kind("effect", -24, brief=True)
# What keeps sounding while the narrator speaks lies at least 10 dB under the narrator's words.
EFFECT_UNDER_SPEECH = Kind("effect under speech", -30, brief=True)
EFFECT_LOOP = Kind("effect loop", -36, loops=True)
DANCE = Kind("dance", -28)
MUSIC = Kind("music", -24, loops=True)
# The cry and the crickets take the music's place, and are sharper to the ear than a tune.
AMBIENCE = Kind("ambience", -31, loops=True)


@dataclass(frozen=True)
class Clip:
    name: str
    path: Path
    kind: Kind
    render: Callable[[], np.ndarray]
    slot: float | None = None  # Seconds until the game cuts it off.
    english: str | None = None  # What a listener should hear.

    def __str__(self):
        return str(self.path.relative_to(ASSETS))


def wordless(name, kind=EFFECT, slot=None):
    """Turns the decorated recipe into a clip that all languages share."""
    return lambda render: Clip(name, ASSETS / "Sounds" / "NonLanguage" / f"{name}.ogg", kind, render, slot)


def clips_in(*modules):
    return [value for module in modules for value in vars(module).values() if isinstance(value, Clip)]
