"""Remakes the named clips, or all of them, and rejects those that are not fit to ship."""
import argparse
import os
import shutil
import sys
import tempfile
from concurrent.futures import ThreadPoolExecutor
from fnmatch import fnmatchcase
from pathlib import Path

import numpy as np

from . import clicks, effects, listening, loudness, music, programs, script
from .checks import check
from .clip import Rejected, clips_in
from .dsp import duration, trim


def _remake(clip):
    """A rejected clip leaves the old file as it is."""
    sound = clip.render()
    if not np.isfinite(sound).all() or not sound.any():
        raise Rejected("the recipe gives no sound")
    with tempfile.TemporaryDirectory() as folder:
        draft = Path(folder, "draft.ogg")
        sound = loudness.level(sound if clip.kind.loops else trim(sound), clip.kind)
        programs.write(draft, clicks.mend(sound) if clip.kind.spoken else sound, clip.kind.rate)
        check(clip, programs.read(draft))
        clip.path.parent.mkdir(parents=True, exist_ok=True)
        shutil.copyfile(draft, clip.path)


def _draw(clip, sound, folder):
    """A loop is drawn from its middle, which puts its seam in the centre of the picture."""
    folder.mkdir(parents=True, exist_ok=True)
    shown = np.roll(sound, len(sound) // 2, axis=0) if clip.kind.loops else sound
    programs.spectrogram(folder / f"{clip.path.parent.name} {clip.path.stem}.png", shown)


def _process(clip, options):
    try:
        recorded = programs.is_recording(clip.path)
        if not (options.check or recorded):
            _remake(clip)
        sound = programs.read(clip.path)
        check(clip, sound)
    except Rejected as reason:
        return False, f"REJECTED {clip}: {reason}"
    if options.spectrograms:
        _draw(clip, sound, options.spectrograms)
    notes = (f"  slot {clip.slot} s" if clip.slot else "") + ("  recording, kept" if recorded else "")
    return True, f"{str(clip):52}{duration(sound):6.2f} s{loudness.measure(sound, clip.kind):7.1f} LUFS{notes}"


def main():
    parser = argparse.ArgumentParser(prog="make.sh", description=__doc__)
    parser.add_argument("names", nargs="*", default=["*"], help="clip names or patterns, such as kv-12 or 'gb_*'")
    parser.add_argument("--check", action="store_true", help="only check the files that are there")
    parser.add_argument("--listen", action="store_true", help="report the word error rate of the English lines")
    parser.add_argument("--spectrograms", type=Path, metavar="DIR", help="draw each clip into this folder")
    options = parser.parse_args()

    everything = clips_in(music) + effects.clips() + script.clips()
    for name in options.names:
        if not any(fnmatchcase(clip.name, name) for clip in everything):
            parser.error(f"no clip is named {name}")
    clips = [clip for clip in everything if any(fnmatchcase(clip.name, name) for name in options.names)]

    rejected = 0
    with ThreadPoolExecutor(os.cpu_count()) as pool:
        for fit, line in pool.map(lambda clip: _process(clip, options), clips):
            rejected += not fit
            print(line, file=sys.stdout if fit else sys.stderr, flush=True)
        if options.listen and not rejected:
            listening.report(clips, pool)
    print(f"{len(clips)} clips, {rejected} rejected")
    return 1 if rejected else 0


sys.exit(main())
