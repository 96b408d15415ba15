"""Turns the rows of script.tsv into clips."""
import csv
from functools import partial

from . import voices
from .clip import ASSETS, NARRATOR, PARROT, TOOL, Clip


def _clip(row, language):
    name, text = row["clip"], row[language]
    if name == "rateme":
        path = ASSETS / "RateMeModuleRes" / f"rateme_{language}.ogg"
    else:
        path = ASSETS / "Sounds" / "MultiLanguage" / language / f"{name}.ogg"
    kind, speak = (PARROT, voices.parrot) if name.startswith("p - ") else (NARRATOR, voices.narrator)
    return Clip(name, path, kind, partial(speak, text, language),
                slot=float(row["slot"]) if row["slot"] else None,
                english=text if language == "English" and kind is NARRATOR else None)


def clips():
    with open(TOOL / "script.tsv", encoding="utf-8", newline="") as table:
        rows = list(csv.DictReader(table, delimiter="\t", quoting=csv.QUOTE_NONE, restval=""))
    return [_clip(row, language) for row in rows for language in ("English", "Russian")]
