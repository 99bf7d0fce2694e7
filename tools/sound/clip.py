"""A clip: its name, its recipe, and the mastering that turns the recipe's samples into an Ogg file."""

import zlib
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

import numpy as np

import dsp
import programs

AUDIO_FOLDER = Path(__file__).resolve().parents[2] / "assets" / "Audio"
PEAK_DB = -3
PERCUSSIVE_SQUASH_DB = 5


@dataclass(frozen=True)
class Kind:
    """How a family of clips is mastered. Loudness is in LUFS, quality on the Vorbis scale."""

    name: str
    loudness: float
    quality: int
    loops: bool = False
    # A percussive clip may stop short of its loudness, since squashing it further would dull the attack.
    percussive: bool = False


VOICE = Kind("voice", loudness=-16, quality=4)
MUSIC = Kind("music", loudness=-20, quality=3, loops=True)
AMBIENCE = Kind("ambience", loudness=-30, quality=1, loops=True)
CALL = Kind("call", loudness=-30, quality=3)
EFFECT = Kind("effect", loudness=-17, quality=4, percussive=True)
# For what repeats or comes in showers.
SOFT_EFFECT = Kind("soft effect", loudness=-24, quality=4, percussive=True)

Recipe = Callable[[dsp.Random], dsp.Samples]


@dataclass(frozen=True)
class Clip:
    name: str
    kind: Kind
    recipe: Recipe
    words: str = ""

    @property
    def path(self) -> Path:
        return AUDIO_FOLDER / f"{self.name}.ogg"

    def make(self) -> None:
        # Seeded by name, so that a clip stays the same whatever happens to the others.
        samples = self.recipe(np.random.default_rng(zlib.crc32(self.name.encode())))
        if not self.kind.loops:
            samples = dsp.fade(dsp.trim(dsp.highpass(samples, 30)), 0.001, 0.02)
        self.path.parent.mkdir(parents=True, exist_ok=True)
        programs.encode(self._levelled(samples), self.path, self.kind.quality)

    def _levelled(self, samples: dsp.Samples) -> dsp.Samples:
        ceiling = dsp.gain(PEAK_DB)
        samples = programs.at_loudness(samples, self.kind.loudness)
        if self.kind.percussive:
            samples = samples * min(1, ceiling * dsp.gain(PERCUSSIVE_SQUASH_DB) / dsp.peak(samples))
        elif dsp.peak(samples) > ceiling:
            # Win back the loudness that limiting costs.
            samples = programs.at_loudness(dsp.limit(samples, ceiling), self.kind.loudness)
        return dsp.limit(samples, ceiling)


class Catalogue(list):
    """A list of clips that recipes join by decoration."""

    def add(self, name: str, kind: Kind) -> Callable[[Recipe], Recipe]:
        def register(recipe: Recipe) -> Recipe:
            self.append(Clip(name, kind, recipe))
            return recipe

        return register
