"""Plays notes on the instruments of the Fluid sound font."""
import struct
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from . import programs
from .dsp import RATE

_FONTS = ["/usr/share/sounds/sf2/FluidR3_GS.sf2", "/usr/share/sounds/sf2/FluidR3_GM.sf2"]
_RING_SECONDS = 3

# Instruments, as (bank, program).
CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE = ((0, program) for program in range(8, 14))
ACCORDION, GUITAR, BASS, PIZZICATO, HARP, STRINGS = (0, 21), (0, 24), (0, 32), (0, 45), (0, 46), (0, 49)
BASSOON, CLARINET, FLUTE, KALIMBA = (0, 70), (0, 71), (0, 73), (0, 108)
LAUGH, CREAK = (1, 126), (2, 124)


@dataclass(frozen=True)
class Note:
    start: float
    seconds: float
    key: int
    velocity: int


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)


def _midi(instrument, notes):
    bank, program = instrument
    events = [(round(note.start * 1000), (0x90, note.key, note.velocity)) for note in notes]
    events += [(round((note.start + note.seconds) * 1000) - 1, (0x80, note.key, 0)) for note in notes]
    events = [(0, (0xB0, 0, bank)), (0, (0xC0, program)), *sorted(events)]
    events.append((events[-1][0] + _RING_SECONDS * 1000, (0xFF, 0x2F, 0)))
    track, now = b"", 0
    for tick, message in events:
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    # 500 ticks to the beat at MIDI's default tempo make a tick one millisecond.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track


def play(instrument, notes):
    """In stereo, dry, with its peak at 1."""
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "notes.mid"), Path(folder, "notes.raw")
        midi.write_bytes(_midi(instrument, notes))
        programs.run("fluidsynth", "-niq", "-R", 0, "-C", 0, "-r", RATE, "-o", "synth.dynamic-sample-loading=1",
                     "-T", "raw", "-O", "float", "-F", raw, *_FONTS, midi)
        sound = np.fromfile(raw, np.float32).astype(float).reshape(-1, 2)
    return sound / np.abs(sound).max()
