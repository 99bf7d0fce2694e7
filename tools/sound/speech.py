"""Speaks a text to a written melody, in a character's voice.

A melody has one note a syllable, in semitones above the character's pitch: `4` holds, `4>9>2` slides,
and `4>9*2` also makes the vowel twice as long. A text between slashes is a row of phonemes.
"""

import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

import dsp
import programs

RESHAPE = Path(__file__).with_name("speech.praat")
VOWEL_LETTERS = "aeiou"
# Seconds: between one stretch and the next, and for the last sound to die away.
JOIN = 0.004
RELEASE = 0.04

Points = list[tuple[float, float]]


@dataclass(frozen=True)
class Character:
    speaker: str
    pitch: float
    # Above 1 is a smaller throat.
    formants: float
    pace: float = 1
    # Scales every melody.
    liveliness: float = 1
    growl: float = 0
    echo: float = 0
    # Those who speak along: semitones apart, seconds late, level.
    chorus: tuple[tuple[float, float, float], ...] = ()


@dataclass(frozen=True)
class Reading:
    """A text as the synthesiser reads it: where the file is, and when the words and each vowel start and end."""

    text: str
    folder: Path
    span: tuple[float, float]
    vowels: Points


def say(random: dsp.Random, character: Character, text: str, melody: str) -> dsp.Samples:
    with tempfile.TemporaryDirectory() as name:
        reading = _read_aloud(character, text, Path(name))
        samples = dsp.mix(*[(late, level * _reshape(character, reading, melody, apart))
                            for apart, late, level in ((0, 0, 1), *character.chorus)])
    return _coloured(random, character, samples)


def _read_aloud(character: Character, text: str, folder: Path) -> Reading:
    source = ("-p", f"pau {text.strip('/')} pau") if text.startswith("/") else ("-t", text)
    timing = programs.run("flite", "-voice", character.speaker, "-psdur", *source, "-o", folder / "plain.wav")
    phones = [entry.split(":") for entry in timing.stdout.decode().split()]
    vowels = [(float(start), float(end))
              for (_, start), (phone, end) in zip(phones, phones[1:]) if phone[0] in VOWEL_LETTERS]
    return Reading(text, folder, (float(phones[0][1]), float(phones[-2][1]) + RELEASE), vowels)


def _intonation(character: Character, reading: Reading, melody: str) -> tuple[Points, Points]:
    notes = melody.split()
    if len(notes) != len(reading.vowels):
        raise ValueError(f"'{reading.text}' has {len(reading.vowels)} syllables, but its melody has {len(notes)} notes")
    pitches, stretches = [], []
    for note, (start, end) in zip(notes, reading.vowels):
        slide, _, length = note.partition("*")
        steps = [float(step) * character.liveliness for step in slide.split(">")]
        if len(steps) == 1:
            # A level pitch sounds sung; a spoken syllable sags.
            steps = [steps[0] + 0.4, steps[0] - 0.4]
        pitches += zip(np.linspace(start + JOIN, end - JOIN, len(steps)), steps)
        stretch = float(length or 1)
        stretches += [(start + JOIN, 1), (start + 2 * JOIN, stretch), (end - 2 * JOIN, stretch), (end - JOIN, 1)]
    return pitches, stretches


def _reshape(character: Character, reading: Reading, melody: str, apart: float) -> dsp.Samples:
    pitches, stretches = _intonation(character, reading, melody)
    folder = reading.folder
    # The formants move by playing the result faster, which both tiers allow for beforehand.
    speed = character.formants
    _write_tier(folder / "melody.PitchTier",
                [(time, character.pitch * 2 ** ((step + apart) / 12) / speed) for time, step in pitches])
    _write_tier(folder / "rhythm.DurationTier",
                [(time, stretch * speed / character.pace) for time, stretch in stretches])
    programs.run("praat_nogui", "--no-pref-files", "--run", RESHAPE, folder, speed, dsp.RATE, *reading.span)
    return programs.decode(folder / "reshaped.wav")


def _write_tier(path: Path, points: Points) -> None:
    rows = "".join(f"{time:.5f} {value:.5f}\n" for time, value in points)
    path.write_text(f'"ooTextFile"\n"{path.suffix[1:]}"\n0 {points[-1][0] + 1:.5f} {len(points)}\n{rows}')


def _coloured(random: dsp.Random, character: Character, samples: dsp.Samples) -> dsp.Samples:
    # Lifting the consonants lets a voice carry over music, and on small speakers.
    samples = dsp.highpass(samples, 80) + 0.9 * dsp.highpass(samples, 2200)
    # The synthesiser lets its last syllable trail off, where an actor would hold it.
    samples = dsp.compress(samples, -10)
    if character.growl:
        seconds = len(samples) / dsp.RATE
        rattle = dsp.tone(character.pitch * (0.3 + 0.15 * dsp.drift(random, seconds, 20)))
        samples = dsp.overdrive(samples * (1 + character.growl * rattle), 1 + 3 * character.growl)
    if character.echo:
        samples = dsp.mix(samples, (character.echo, 0.16 * dsp.lowpass(samples, 2500)))
    return samples
