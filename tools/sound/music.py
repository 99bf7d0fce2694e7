"""The tunes: every file in tunes/ is mixed track by track and closed into a loop."""

import re
from fractions import Fraction
from functools import partial
from pathlib import Path

import dsp
import orchestra
import programs
from clip import MUSIC, Clip

BARS = 32

# Each track, in order: its loudness in LUFS, which keeps the balance whatever the instruments, and its place.
DESK = {
    "melody": (-20, 0.05),
    "chords": (-26, -0.4),
    "drums": (-29, 0),
    "answer": (-26, 0.45),
    "bass": (-25, 0),
}


def duration(abc: str) -> float:
    metre = Fraction(re.search(r"^M:(\S+)", abc, re.MULTILINE)[1])
    beat, beats_a_minute = re.search(r"^Q:(\S+)=(\d+)", abc, re.MULTILINE).groups()
    return float(BARS * metre / Fraction(beat) * 60 / int(beats_a_minute))


def perform(score: Path, _: dsp.Random) -> dsp.Samples:
    abc = score.read_text()
    tracks = [dsp.pan(programs.at_loudness(stem, loudness), position)
              for stem, (loudness, position) in zip(orchestra.stems(abc), DESK.values(), strict=True)]
    return dsp.wrap(dsp.highpass(dsp.mix(*tracks), 35), duration(abc))


CLIPS = [Clip(score.stem, MUSIC, partial(perform, score))
         for score in sorted((Path(__file__).parent / "tunes").glob("*.abc"))]
