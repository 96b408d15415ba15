"""Speaks a line with festival, as the narrator or as the parrot."""
import re
import tempfile
from pathlib import Path

import numpy as np

from . import programs
from .clip import TOOL, Rejected
from .dsp import at, band, duration, mix, times, trim, unit
from .throat import squawk

_SETUP = {
    "English": f"""(voice_cmu_us_slt_arctic_hts) (load "{TOOL / 'names.scm'}")
                   (set! hts_engine_params (append hts_engine_params (list (list "-r" 0.85))))""",
    "Russian": "(voice_msu_ru_nsh_clunits)",
}
# The Russian voice joins recorded pieces and has no speed setting of its own.
_UNHURRIED = {"English": [], "Russian": ["tempo", "-s", 0.92]}
_PARROT_PITCH = {"English": 800, "Russian": 1300}
_ALPHABET = {"English": r"[A-Za-z' ,.!?]", "Russian": r"[А-Яа-яЁё+ ,.!?]"}
_BREATH = 0.35


def check_text(text, language):
    """Festival answers a character it does not know with a broken file, and guesses Russian stresses badly."""
    if strange := re.sub(_ALPHABET[language], "", text):
        raise Rejected(f"the voice cannot say {strange!r}")
    for word in re.findall(r"[а-яё+]+", text.lower()):
        if len(re.findall("[аеиоуыэюя]", word)) > 1 and not re.search(r"\+[аеиоуыэюя]|ё", word):
            raise Rejected(f'put "+" before the stressed vowel of "{word}"')


def _sentences(text, language, *effects):
    check_text(text, language)
    sentences = re.split(r"(?<=[.!?]) +", text.lower() if language == "Russian" else text)
    with tempfile.TemporaryDirectory() as folder:
        waves = [Path(folder, f"{index}.wav") for index in range(len(sentences))]
        commands = [f'(utt.save.wave (SynthText "{words}") "{wave}" \'riff)' for words, wave in zip(sentences, waves)]
        Path(folder, "say.scm").write_text("\n".join([_SETUP[language], *commands]), encoding="utf-8")
        programs.run("festival", "--batch", Path(folder, "say.scm"))
        return [trim(programs.read(wave, "gain", -6, *effects), floor=0.012) for wave in waves]


def narrator(text, language):
    line, *rest = _sentences(text, language, *_UNHURRIED[language])
    for sentence in rest:
        line = np.concatenate([line, at(_BREATH, sentence)])
    return line


def parrot(text, language):
    """A squawk, then the words: high, nasal and with a rasp."""
    words = np.concatenate(_sentences(text, language, "pitch", _PARROT_PITCH[language], "tempo", "-s", 1.15))
    rasp = 1 + 0.5 * np.sin(2 * np.pi * 62 * times(duration(words)))
    return mix(0.6 * squawk(text), at(0.3, unit(band(np.tanh(2 * unit(words)) * rasp, 650, 4200))))
