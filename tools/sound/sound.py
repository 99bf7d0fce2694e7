#!/usr/bin/python3
"""Makes the game's sound clips from their recipes, or measures the finished files."""

import argparse
import fnmatch
import sys
from multiprocessing import Pool

import ambience
import effects
import jingles
import lines
import measure
import music
from clip import Clip

CLIPS = [*music.CLIPS, *ambience.CLIPS, *effects.CLIPS, *jingles.CLIPS, *lines.CLIPS]


def make(index: int) -> None:
    CLIPS[index].make()


def inspect(index: int) -> measure.Reading:
    return measure.inspect(CLIPS[index])


def matches(clip: Clip, patterns: list[str]) -> bool:
    return any(fnmatch.fnmatchcase(clip.name, pattern) for pattern in patterns)


def main() -> int:
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("step", choices=["make", "measure"])
    parser.add_argument("patterns", nargs="*", default=["*"], help="clip names, with wildcards (default: all)")
    parser.add_argument("--jobs", type=int, default=3, help="clips to work on at once")
    options = parser.parse_args()

    chosen = [index for index, clip in enumerate(CLIPS) if matches(clip, options.patterns)]
    if not chosen:
        parser.error("no clip has such a name")

    with Pool(options.jobs) as pool:
        if options.step == "make":
            pool.map(make, chosen, chunksize=1)
            return 0
        return 0 if measure.report(pool.map(inspect, chosen, chunksize=1)) else 1


if __name__ == "__main__":
    sys.exit(main())
