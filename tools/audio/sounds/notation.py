"""Reads tunes and chords.

A tune is "G4 C5:2 | -:1.5 Bb4+D5:1.5": a pitch, pitches joined by "+" or a rest, then its beats if not one.
Chords are one to a bar: "C Am F G".
"""
from .sampler import Note, play
from .dsp import dice, trim

_STEPS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def _pitch_class(name):
    return _STEPS[name[0]] + name.count("#") - name.count("b")


def _key(pitch):
    return _pitch_class(pitch) + 12 * (int(pitch[-1]) + 1)


def melody(text, beat, bar=None, first_bar=0, ring=0.0):
    """With a bar length in beats, every bar is counted and leans on its first note."""
    notes, now, hand = [], first_bar * (bar or 0), dice(text)
    for measure in text.split("|"):
        downbeat = now
        for token in measure.split():
            pitches, _, length = token.partition(":")
            beats = float(length or 1)
            velocity = (80 if now == downbeat else 72) + int(hand.integers(-3, 4))
            if pitches != "-":
                notes += [Note(now * beat, beats * beat + ring, _key(pitch), velocity) for pitch in pitches.split("+")]
            now += beats
        if bar and now - downbeat != bar:
            raise ValueError(f"this bar has not {bar} beats: {measure}")
    return notes


def accompaniment(chords, pattern, beat, bar, lowest):
    """Plays the pattern over each chord: (beat, beats held, chord tone), with 0 the root and 3 its octave."""
    notes, hand = [], dice(chords, lowest)
    for index, chord in enumerate(chords.split()):
        root = _key(lowest) + (_pitch_class(chord) - _key(lowest)) % 12
        triad = (0, 3 if chord.endswith("m") else 4, 7)
        for start, held, tone in pattern:
            key = root + triad[tone % 3] + 12 * (tone // 3)
            velocity = (68 if start == 0 else 58) + int(hand.integers(-3, 4))
            notes.append(Note((index * bar + start) * beat, held * beat, key, velocity))
    return notes


def phrase(instrument, text, beat=0.1, ring=0.0):
    """A few notes in mono, for an effect."""
    return trim(play(instrument, melody(text, beat, ring=ring)).mean(axis=1), floor=0.006)
