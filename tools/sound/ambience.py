"""What each landscape sounds like: a loop, and three calls that a level plays over it now and then."""

from dataclasses import dataclass
from functools import partial

import numpy as np

import dsp
import wildlife as wild
from clip import AMBIENCE, CALL, Clip, Recipe

LOOP_SECONDS = 24


@dataclass(frozen=True)
class Bed:
    """A band of noise that swells `pace` times a second, by `gusts` of its level."""

    low: float
    high: float
    gusts: float
    pace: float


WIND = Bed(120, 520, gusts=0.75, pace=0.35)
LEAVES = Bed(1500, 4500, gusts=0.9, pace=0.6)
SURF = Bed(200, 1500, gusts=0.9, pace=0.3)
BROOK = Bed(600, 2200, gusts=0.6, pace=14)
RAIN = Bed(700, 6000, gusts=0.2, pace=0.5)


@dataclass(frozen=True)
class Place:
    beds: dict[Bed, float]
    # Who is heard within the loop: how many times, and how loud.
    residents: dict[Recipe, tuple[int, float]]
    calls: tuple[Recipe, Recipe, Recipe]


PLACES = {
    "meadow": Place({WIND: 0.3, LEAVES: 0.1},
                    {wild.blackbird: (4, 0.22), wild.finch: (3, 0.14), wild.tit: (2, 0.1)},
                    (wild.blackbird, wild.cuckoo, wild.finch)),
    "pasture": Place({WIND: 0.4, LEAVES: 0.07},
                     {wild.lark: (3, 0.12), wild.cowbell: (2, 0.16), wild.tit: (2, 0.1)},
                     (wild.cow, wild.sheep, wild.cowbell)),
    "fields": Place({WIND: 0.3, LEAVES: 0.18},
                    {wild.lark: (5, 0.15), wild.cricket: (3, 0.06)},
                    (wild.crow, wild.lark, wild.woodpecker)),
    "vineyard": Place({WIND: 0.3, LEAVES: 0.06},
                      {wild.cicada: (10, 0.2), wild.dove: (2, 0.1), wild.finch: (2, 0.1)},
                      (wild.church_bell, wild.dove, wild.cicada)),
    "plantation": Place({SURF: 0.35, LEAVES: 0.07},
                        {wild.whooper: (3, 0.12), wild.cicada: (5, 0.1), wild.frog: (3, 0.12), wild.tit: (2, 0.08)},
                        (wild.parrot, wild.whooper, wild.frog)),
    "garden": Place({WIND: 0.18, BROOK: 0.1},
                    {wild.drip: (420, 0.09), wild.wind_chimes: (2, 0.14), wild.blackbird: (2, 0.12)},
                    (wild.wind_chimes, wild.tit, wild.dove)),
    "night": Place({WIND: 0.3},
                   {wild.cricket: (20, 0.1), wild.frog: (4, 0.1)},
                   (wild.owl, wild.frog, wild.cricket)),
    "rain": Place({RAIN: 0.6, WIND: 0.4},
                  {wild.drip: (500, 0.16)},
                  (wild.far_thunder, wild.dripping, wild.frog)),
}


def _bed(random: dsp.Random, bed: Bed) -> dsp.Samples:
    swell = 1 - bed.gusts * dsp.drift(random, LOOP_SECONDS, bed.pace)
    return np.column_stack([dsp.noise(random, LOOP_SECONDS, bed.low, bed.high) * swell for _ in range(2)])


def _visits(random: dsp.Random, resident: Recipe, times: int) -> dsp.Samples:
    """Spreads a resident's calls unevenly through the loop, near and far, left and right."""
    starts = (np.arange(times) + random.random() + random.uniform(0, 0.8, times)) * LOOP_SECONDS / times
    dry = dsp.mix(*[(start, dsp.pan(dsp.unit(resident(random)), random.uniform(-0.8, 0.8)) * random.uniform(0.4, 1))
                    for start in starts])
    return np.column_stack([dsp.reverb(random, side, 1.1, 0.45) for side in dry.T])


def loop(place: Place, random: dsp.Random) -> dsp.Samples:
    beds = [level * _bed(random, bed) for bed, level in place.beds.items()]
    life = [level * _visits(random, resident, times) for resident, (times, level) in place.residents.items()]
    return dsp.wrap(dsp.mix(*beds, *life), LOOP_SECONDS)


def call(caller: Recipe, random: dsp.Random) -> dsp.Samples:
    return dsp.reverb(random, caller(random), 1.1, 0.35)


CLIPS = [Clip(f"ambience/{name}", AMBIENCE, partial(loop, place)) for name, place in PLACES.items()]
CLIPS += [Clip(f"ambience/{name}_{number}", CALL, partial(call, caller))
          for name, place in PLACES.items() for number, caller in enumerate(place.calls, 1)]
