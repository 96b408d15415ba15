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
                   (define (say text pace)
                     (set! hts_engine_params
                       (append cmu_us_slt_arctic_hts::hts_engine_params (list (list "-r" pace) (list "-b" 0.2))))
                     (SynthText text))""",
    "Russian": "(voice_msu_ru_nsh_clunits) (define (say text pace) (SynthText text))",
}
_PACE = {"English": 0.82, "Russian": 0.92}
_LONE_WORD_PACE = 0.8  # Both voices swallow a word that stands alone, such as a count.
_PARROT_PITCH = {"English": 800, "Russian": 1100}
_ALPHABET = {"English": r"[A-Za-z' ,.!?]", "Russian": r"[А-Яа-яЁё+ ,.!?]"}
_BREATH = 0.25


def _check_text(text, language):
    """Festival answers a character it does not know with a broken file, and guesses Russian stresses badly."""
    if strange := re.sub(_ALPHABET[language], "", text):
        raise Rejected(f"the voice cannot say {strange!r}")
    for word in re.findall(r"[а-яё+]+", text.lower()):
        if len(re.findall("[аеиоуыэюя]", word)) > 1 and not re.search(r"\+[аеиоуыэюя]|ё", word):
            raise Rejected(f'put "+" before the stressed vowel of "{word}"')


def _say(sentence, language, *effects):
    pace = _PACE[language] * (1 if " " in sentence else _LONE_WORD_PACE)
    if language == "Russian":
        # This voice joins recorded pieces and has no speed setting of its own.
        sentence, effects = sentence.lower(), ("tempo", "-s", pace, *effects)
    with tempfile.TemporaryDirectory() as folder:
        commands, wave = Path(folder, "say.scm"), Path(folder, "said.wav")
        commands.write_text(f'{_SETUP[language]} (utt.save.wave (say "{sentence}" {pace}) "{wave}" \'riff)', "utf-8")
        programs.run("festival", "--batch", commands)
        return trim(programs.read(wave, "gain", -6, *effects), floor=0.012, margin=0.03)


def narrator(text, language):
    _check_text(text, language)
    line, *rest = (_say(sentence, language) for sentence in re.split(r"(?<=[.!?]) +", text))
    for sentence in rest:
        line = np.concatenate([line, at(_BREATH, sentence)])
    return line


def parrot(text, language):
    """A squawk, then the words: high, nasal and with a rasp. A harder rasp or a narrower band buries the words."""
    _check_text(text, language)
    words = _say(text, language, "pitch", _PARROT_PITCH[language], "tempo", "-s", 1.25)
    rasp = 1 + 0.3 * np.sin(2 * np.pi * 62 * times(duration(words)))
    return mix(0.6 * squawk(text), at(0.3, unit(band(np.tanh(1.5 * unit(words)) * rasp, 450, 5500))))
