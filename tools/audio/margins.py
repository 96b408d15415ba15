"""How far each narrator and parrot line stands over what plays under it, in a recording of the game.

The recording is what the sound device was fed: raw 32-bit floats, stereo, 44.1 kHz. Each line is found in it by its
own samples, fitted and taken out; what is left under a line is its bed, and the clips that make up most of it are
named. Line and bed are weighted as loudness is, in 400 ms frames, and the margin is their ratio over the frames where
the line speaks, the loud ones counting most. Another line that overlaps is not counted as bed.

    /usr/bin/python3 tools/audio/margins.py heard.raw --language English
"""
import argparse
import multiprocessing
import os
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from sounds import effects, loudness, music, programs, script
from sounds.clip import NARRATOR, PARROT, Clip, clips_in
from sounds.dsp import RATE

_FRAME, _HOP = round(0.4 * RATE), round(0.1 * RATE)
_COARSE = 4  # Lines are looked for at a quarter of the rate, then placed to the sample.
_FOUND = 0.35  # The least share of the recording's energy in the window that the line must explain.


@dataclass
class Heard:
    line: Clip
    start: int
    end: int
    explained: float  # The energy of the recording that the line accounts for.
    gain: float
    margins: tuple[float, float] | None = None  # Over the frames where it speaks, and over the worst of them.
    bed: str = ""

    @property
    def name(self):
        return self.line.name


def _as_played(path):
    """The clip as the game's mixer puts it out: brought to the output's rate by a band-limited filter, its channels
    heard as one."""
    return _mono(programs.read(path))


def _mono(sound):
    return sound.reshape(len(sound), -1).mean(axis=1)


def _coarse(sound):
    usable = len(sound) // _COARSE * _COARSE
    return sound[:usable].reshape(-1, _COARSE).mean(axis=1)


def _shares(long, short, size, spectrum=None):
    """For each start of the short sound in the long one, the share of the long one's energy there that it explains."""
    spectrum = np.fft.rfft(long, size) if spectrum is None else spectrum
    fitted = np.fft.irfft(spectrum * np.conj(np.fft.rfft(short, size)), size)[:len(long) - len(short) + 1]
    energy = np.cumsum(np.pad(long ** 2, (1, 0)))
    window = energy[len(short):len(short) + len(fitted)] - energy[:len(fitted)]
    return fitted ** 2 / np.maximum(window * (short ** 2).sum(), 1e-12)


def _starts(heard_coarse, spectrum, size, clip):
    """Where the line explains enough of the recording, best first, at most one start a clip's length."""
    small = _coarse(clip)
    share = _shares(heard_coarse, small, size, spectrum)
    starts = []
    for start in sorted(np.flatnonzero(share >= _FOUND), key=lambda start: -share[start]):
        if all(abs(start - other) > len(small) for other in starts):
            starts.append(start)
    return [start * _COARSE for start in sorted(starts)]


def _placed(heard, clip, rough):
    """The exact start near the rough one, and the gain that fits the line there."""
    best = None
    for start in range(max(0, rough - 2 * _COARSE), min(len(heard) - len(clip), rough + 2 * _COARSE) + 1):
        dot = heard[start:start + len(clip)] @ clip
        if best is None or dot > best[1]:
            best = start, dot
    start, dot = best
    return start, dot / (clip @ clip)


def _margin(bed, clip, start, gain):
    """The margin over the frames where the line speaks, and that of the worst of them. Frames the line was cut off in
    are left out: there, what is heard no longer fits it."""
    piece = bed[start:start + len(clip)] + gain * clip
    voice, bed = loudness.weighted(gain * clip), loudness.weighted(bed[start:start + len(clip)])
    frames = range(0, max(1, len(clip) - _FRAME + 1), _HOP)
    power = np.array([(voice[i:i + _FRAME] ** 2).mean() for i in frames])
    under = np.array([(bed[i:i + _FRAME] ** 2).mean() for i in frames])
    fits = np.array([abs(piece[i:i + _FRAME] @ clip[i:i + _FRAME] / max(clip[i:i + _FRAME] @ clip[i:i + _FRAME] * gain,
                                                                         1e-12) - 1) < 0.3 for i in frames])
    speaks = (power >= power.mean() / 10) & fits
    if not speaks.any():
        return None
    ratio = 10 * np.log10(power[speaks].sum() / max(under[speaks].sum(), 1e-12))
    worst = 10 * np.log10((power[speaks] / np.maximum(under[speaks], 1e-12)).min())
    return ratio, worst


# The recording, shared with the processes that look for lines in it.
_heard = {}


def _mapped(function, items):
    """The function of each item, worked out in processes forked now, so that they see `_heard` as it is."""
    with ProcessPoolExecutor(min(8, os.cpu_count()), mp_context=multiprocessing.get_context("fork")) as pool:
        return list(pool.map(function, items))


def _find(line):
    heard, coarse, spectrum, size = (_heard[key] for key in ("heard", "coarse", "spectrum", "size"))
    clip = _heard["lines"][line.name]
    found = []
    for rough in _starts(coarse, spectrum, size, clip):
        start, gain = _placed(heard, clip, rough)
        if gain > 0.05:
            found.append(Heard(line, start, start + len(clip), gain ** 2 * (clip @ clip), gain))
    return found


def _bed_of(piece):
    """The clips that make up most of the bed, with the share of its energy that each accounts for."""
    piece = _coarse(piece)
    shares = {}
    for name, (sound, loops) in _heard["beds"].items():
        # A loop may wrap around inside the piece; an effect may start or end in it.
        if loops:
            sound = np.tile(sound, 2 + len(piece) // len(sound))
        else:
            sound = np.pad(sound, len(piece))
        shares[name] = _shares(sound, piece, 1 << (len(sound) + len(piece)).bit_length()).max()
    best = sorted(shares, key=lambda name: -shares[name])[:3]
    return ", ".join(f"{name} {shares[name]:.0%}" for name in best if shares[name] >= 0.1) or "nothing it knows"


def find_lines(heard, language):
    """The lines heard, each with its margin over the bed: what is left when every line is taken out."""
    lines = [clip for clip in script.clips() if clip.kind in (NARRATOR, PARROT) and clip.path.parent.name == language]
    # A short line can look like a piece of a longer one. The lines that explain most are taken out first; a line that
    # no longer fits what is left was only a piece of another. A line that another covers shows only once that is out.
    bed, kept = heard.copy(), []
    _heard["lines"] = dict(zip([line.name for line in lines], _mapped(_as_played, [line.path for line in lines])))
    played = _heard["lines"]
    for _ in range(2):
        coarse = _coarse(bed)
        size = 1 << (len(coarse) + 1).bit_length()
        _heard.update(heard=bed, coarse=coarse, spectrum=np.fft.rfft(coarse, size), size=size)
        found = [heard for each in _mapped(_find, lines) for heard in each]
        for line in sorted(found, key=lambda line: -line.explained):
            clip = played[line.name]
            gain = bed[line.start:line.end] @ clip / (clip @ clip)
            if gain > line.gain / 2:
                line.gain = gain
                bed[line.start:line.end] -= gain * clip
                kept.append(line)
    for line in kept:
        line.margins = _margin(bed, played[line.name], line.start, line.gain)
    kept = sorted((line for line in kept if line.margins), key=lambda line: line.start)
    _heard["beds"] = {clip.name: (_coarse(_mono(programs.read(clip.path))), clip.kind.loops)
                      for clip in clips_in(music) + effects.clips()}
    for line, named in zip(kept, _mapped(_bed_of, [bed[line.start:line.end] for line in kept])):
        line.bed = named
    return kept


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("recording", type=Path)
    parser.add_argument("--language", default="English", choices=("English", "Russian"))
    options = parser.parse_args()

    samples = np.fromfile(options.recording, np.float32)
    stereo = samples[:len(samples) // 2 * 2].reshape(-1, 2).astype(float)
    peak = np.abs(stereo).max()
    print(f"{len(stereo) / RATE / 60:.1f} min, peak {20 * np.log10(peak):.2f} dBFS, "
          f"{(np.abs(stereo) >= 10 ** (-1 / 20)).sum()} samples at -1 dBFS or over, "
          f"{(np.abs(stereo).max(axis=1) > 10 ** (-3 / 20)).sum() / RATE:.1f} s over -3 dBFS")
    heard = find_lines(stereo.mean(axis=1), options.language)
    print(f"{'line':8}{'at':>9}{'gain':>7}{'margin':>9}{'worst 400 ms':>14}  bed")
    for line in heard:
        minutes, seconds = divmod(line.start / RATE, 60)
        margin, worst = line.margins
        print(f"{line.name:8}{int(minutes):4}:{seconds:04.1f}{line.gain:7.2f}{margin:8.1f} dB{worst:11.1f} dB"
              f"  {line.bed}")
    print(f"\nEach line at its lowest:\n{'line':8}{'heard':>6}{'margin':>9}{'worst 400 ms':>14}")
    for name in sorted({line.name for line in heard}, key=lambda name: (name.startswith("p"), int(name[3:]))):
        times = [line for line in heard if line.name == name]
        print(f"{name:8}{len(times):6}{min(line.margins[0] for line in times):8.1f} dB"
              f"{min(line.margins[1] for line in times):11.1f} dB")
    margins = [line.margins[0] for line in heard]
    print(f"\nMedian margin {np.median(margins):.1f} dB; {sum(margin < 10 for margin in margins)} of {len(margins)} "
          f"under 10 dB")


if __name__ == "__main__":
    main()
