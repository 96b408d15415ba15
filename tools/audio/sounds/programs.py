"""Runs the outside programs, and moves samples in and out of sox."""
import subprocess

import numpy as np

from .clip import Rejected
from .dsp import RATE, duration

_RAW = ["-t", "f32", "-r", RATE]
_SIGNATURE = "ENCODER=tools/audio"


def run(*command, stdin=b""):
    done = subprocess.run([str(word) for word in command], input=stdin, capture_output=True, check=False)
    if done.returncode != 0:
        raise Rejected(f"{command[0]} failed: {done.stderr.decode(errors='replace').strip()[-300:]}")
    return done.stdout


def read(path, *effects):
    """The file's samples at the working rate: one column per channel, or flat when mono."""
    channels = int(run("soxi", "-c", path))
    samples = np.frombuffer(run("sox", "-R", path, *_RAW, "-", *effects), np.float32).astype(float)
    if not samples.any():
        raise Rejected("silent or empty")
    return samples if channels == 1 else samples.reshape(-1, channels)


def _feed(sound, *output):
    channels = 1 if sound.ndim == 1 else sound.shape[1]
    run("sox", "-R", *_RAW, "-c", channels, "-", *output, stdin=sound.astype(np.float32).tobytes())


def write(path, sound, rate):
    """Repeatable mode (-R) fixes the Ogg serial number, so the same sound gives the same bytes."""
    _feed(sound, "-C", 4, "-r", rate, "--comment", _SIGNATURE, path)


def spectrogram(path, sound):
    _feed(sound, "-n", "channels", 1, "rate", 12000, "spectrogram", "-d", duration(sound), "-z", 80, "-t", path.stem, "-o", path)


def is_recording(path):
    """A file that somebody dropped in lacks our signature."""
    return path.exists() and _SIGNATURE.encode() not in path.read_bytes()[:1024]
