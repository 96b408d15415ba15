"""Has a speech recogniser with an open vocabulary listen to the English lines."""
import re
import tempfile
from pathlib import Path

from . import programs


def words(text):
    return re.findall(r"[a-z']+", text.lower())


def hear(clip):
    with tempfile.TemporaryDirectory() as folder:
        wave = Path(folder, "line.wav")
        programs.run("sox", "-R", clip.path, "-r", 16000, "-b", 16, wave, "pad", 0.3, 0.3)
        return " ".join(programs.run("pocketsphinx_continuous", "-infile", wave).decode().split())


def errors(said, heard):
    """The words that were swapped, dropped or added."""
    row = list(range(len(words(heard)) + 1))
    for count, word in enumerate(words(said), 1):
        above, row = row, [count]
        for column, other in enumerate(words(heard)):
            row.append(min(above[column] + (word != other), above[column + 1] + 1, row[column] + 1))
    return row[-1]


def report(clips, pool):
    lines = [clip for clip in clips if clip.english]
    wrong = total = 0
    for clip, heard in zip(lines, pool.map(hear, lines)):
        missed = errors(clip.english, heard)
        wrong, total = wrong + missed, total + len(words(clip.english))
        if missed:
            print(f"{clip.name}: {missed} wrong\n   said:  {clip.english}\n   heard: {heard}")
    if total:
        print(f"Word error rate: {wrong / total:.1%} ({wrong} of {total} words)")
