"""How far under a voice's speech lies what the game plays of it above 11 kHz, where a 22,050 Hz clip has nothing.

Whatever is there comes from bringing the clip to the output's rate: mirror images of the speech, and the floor of the
16 bits that a decoded clip is kept in. Each 50 ms frame, 10 ms apart, that speaks (its speech within 40 dB of the
loudest frame) compares its energy above 11.025 kHz with that below 11 kHz. A clip (.ogg) is first played through the
game's own mixer by render.cs; a recording (.raw) is what the sound device was fed: 32-bit floats, stereo, 44.1 kHz.
In a recording of the game, music and effects have highs of their own: mute them in the settings first, or give the
seconds where only the voice sounds.

    /usr/bin/python3 tools/audio/images.py assets/Sounds/MultiLanguage/English/kv-5.ogg heard.raw
    /usr/bin/python3 tools/audio/images.py heard.raw --only 12.5-15.2 31-33.4
"""
import argparse
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from sounds.dsp import RATE

_FRAME, _HOP = round(0.05 * RATE), round(0.01 * RATE)
_SPEECH, _IMAGES = 11000, 11025
_GATE = 40  # dB under the loudest frame, below which a frame does not count as speaking.
_TOOL = Path(__file__).resolve().parent


def _heard(paths):
    """The samples of each recording, and of each clip as the game's mixer plays it."""
    clips = [path for path in paths if path.suffix == ".ogg"]
    with tempfile.TemporaryDirectory() as folder:
        if clips:
            subprocess.run(["dotnet", "run", _TOOL / "render.cs", "--", folder, *clips], check=True,
                           stdout=subprocess.DEVNULL)
        rendered = {clip: Path(folder, f"{number}.raw") for number, clip in enumerate(clips, 1)}
        for path in paths:
            yield path, np.fromfile(rendered.get(path, path), np.float32)


def _levels(sound):
    """The speech and the images of each frame, in dBFS."""
    # A steep window, so that loud speech just under 11 kHz does not leak into the band above it.
    window = np.kaiser(_FRAME, 14)
    hertz = np.fft.rfftfreq(_FRAME, 1 / RATE)
    full_scale = _FRAME * (window ** 2).sum() / 4  # What a full-scale sine gives.
    frames = np.lib.stride_tricks.sliding_window_view(sound, _FRAME)[::_HOP]
    levels = []
    for first in range(0, len(frames), 1000):
        power = np.abs(np.fft.rfft(frames[first:first + 1000] * window, axis=1)) ** 2 / full_scale
        levels.append([power[:, hertz < _SPEECH].sum(axis=1), power[:, hertz >= _IMAGES].sum(axis=1)])
    return tuple(10 * np.log10(np.maximum(np.concatenate(band), 1e-20)) for band in zip(*levels))


def _spans(text):
    start, end = text.split("-")
    return float(start), float(end)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("sounds", nargs="+", type=Path, help="clips to render, or recordings")
    parser.add_argument("--only", nargs="+", type=_spans, default=[], metavar="START-END",
                        help="the seconds of a recording to look at")
    options = parser.parse_args()

    print(f"{'':44}{'frames':>7}{'worst margin':>14}{'at':>8}{'median above 11 kHz':>21}{'peak':>9}")
    for path, samples in _heard(options.sounds):
        stereo = samples[:len(samples) // 2 * 2].reshape(-1, 2).astype(float)
        sound = stereo.mean(axis=1)
        speech, images = _levels(sound)
        starts = np.arange(len(speech)) * _HOP / RATE
        chosen = np.zeros(len(speech), bool)
        for start, end in options.only or [(0, np.inf)]:
            chosen |= (starts >= start) & (starts + _FRAME / RATE <= end)
        speaks = chosen & (speech >= speech[chosen].max() - _GATE)
        margins = np.where(speaks, speech - images, np.inf)
        worst = margins.argmin()
        peak = 20 * np.log10(max(np.abs(stereo).max(), 1e-10))
        print(f"{str(path)[-44:]:44}{speaks.sum():7}{margins[worst]:11.1f} dB{starts[worst]:7.2f}s"
              f"{np.median(images[speaks]):15.1f} dBFS{peak:6.1f} dBFS")


if __name__ == "__main__":
    main()
