"""Raw materials that effects and ambiences share: wood, metal, juice, straw, water and weather."""

from typing import Callable, Sequence

import numpy as np

from dsp import Random, Samples, clock, curve, decay, drift, mix, noise, overdrive, tone, unit

WOOD_MODES = (1, 1.58, 2.31, 3.4, 4.7, 6.3)
METAL_MODES = (1, 1.47, 2.09, 2.56, 3.39, 4.21, 5.43, 6.8, 8.3)


def burst(random: Random, seconds: float, low: float, high: float, attack: float = 0.001) -> Samples:
    return unit(noise(random, seconds, low, high) * decay(seconds, attack))


def thump(seconds: float, start: float, end: float) -> Samples:
    """A drum-like blow whose pitch drops. It has overtones enough to be heard on small speakers."""
    pitch = end + (start - end) * np.exp(-8 * clock(seconds) / seconds)
    return overdrive(tone(pitch) * decay(seconds), 2)


def struck(random: Random, modes: Sequence[float], pitch: float, seconds: float) -> Samples:
    """A solid body ringing: the higher a mode, the sooner it dies."""
    rings = []
    for mode in modes:
        length = seconds / mode ** 0.5
        detuned = pitch * mode * random.uniform(0.98, 1.02)
        rings.append(np.sin(2 * np.pi * detuned * clock(length)) * decay(length, 0.0005) / mode ** 0.6)
    return unit(mix(unit(mix(*rings)), 0.5 * burst(random, 0.03, pitch * 2, 6000)))


def wood(random: Random, pitch: float, seconds: float) -> Samples:
    return struck(random, WOOD_MODES, pitch, seconds)


def metal(random: Random, pitch: float, seconds: float) -> Samples:
    return struck(random, METAL_MODES, pitch, seconds)


def bubble(pitch: float, seconds: float, rise: float = 2) -> Samples:
    return unit(tone(curve(seconds, pitch, pitch * rise)) * decay(seconds, 0.002))


def shower(random: Random, seconds: float, grains: int, grain: Callable[[], Samples]) -> Samples:
    """Many small sounds, which thin out and fade."""
    moments = random.random(grains) ** 1.7
    return unit(mix(*[(moment * seconds, grain() * random.uniform(0.3, 1) * (1 - 0.85 * moment))
                      for moment in moments]))


def crackle(random: Random, seconds: float, grains: int, low: float, high: float) -> Samples:
    return shower(random, seconds, grains, lambda: burst(random, random.uniform(0.008, 0.03), low, high, 0.0003))


def droplets(random: Random, seconds: float, grains: int, low: float, high: float) -> Samples:
    return shower(random, seconds, grains, lambda: bubble(random.uniform(low, high), random.uniform(0.04, 0.1)))


def rumble(random: Random, seconds: float, attack: float) -> Samples:
    rolls = 0.25 + drift(random, seconds, 7) ** 2
    body = noise(random, seconds, 45, 190) + 0.3 * noise(random, seconds, 150, 650)
    return unit(body * rolls * np.minimum(clock(seconds) / attack, 1) * curve(seconds, 1, 0.7, 0.3, 0.1, 0))
