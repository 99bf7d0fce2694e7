"""Birds, beasts and other things heard from across a field."""

import numpy as np

from dsp import Random, Samples, clock, curve, decay, drift, fade, lowpass, mix, throat, tone, unit, whoosh, wobble
from foley import bubble, metal, rumble, wood


def note(seconds: float, *pitches: float) -> Samples:
    return tone(curve(seconds, *pitches), (1, 0.06)) * curve(seconds, 0, 1, 0.7, 0)


def repeat(times: int, gap: float, sound) -> Samples:
    """Calls `sound` with each number in turn, `gap` seconds apart."""
    return mix(*[(index * gap, sound(index)) for index in range(times)])


def blackbird(random: Random) -> Samples:
    return repeat(random.integers(5, 8), 0.19,
                  lambda _: note(random.uniform(0.09, 0.18), *random.uniform(1700, 3100, 3)) * random.uniform(0.5, 1))


def finch(random: Random) -> Samples:
    top = random.uniform(4200, 5200)
    trill = repeat(11, 0.075, lambda n: note(0.055, top - 110 * n, top * 0.7 - 70 * n) * min(1, 0.4 + n / 8))
    return mix(trill, (0.86, note(0.2, top * 0.6, top * 0.95, top * 0.5)))


def tit(random: Random) -> Samples:
    high = random.uniform(4000, 4800)
    return repeat(3, 0.34, lambda _: mix(note(0.09, high, high * 1.04), (0.13, note(0.14, high * 0.76, high * 0.73))))


def lark(random: Random) -> Samples:
    return repeat(26, 0.07, lambda _: note(0.06, *random.uniform(2800, 5200, 3)) * random.uniform(0.4, 1))


def cuckoo(_: Random) -> Samples:
    return repeat(2, 0.95, lambda _: mix(note(0.17, 660, 710, 690), (0.3, note(0.3, 560, 565, 550))))


def dove(_: Random) -> Samples:
    return mix(note(0.22, 470, 540, 520), (0.3, note(0.55, 480, 580, 540, 490)), (1, note(0.25, 500, 510, 460)))


def owl(_: Random) -> Samples:
    return mix(note(0.45, 400, 470, 450, 410), (0.9, 0.6 * note(0.12, 410, 430)),
               (1.2, note(0.9, 410, 465, 450, 390) * wobble(0.9, 13, 0.35)))


def whooper(random: Random) -> Samples:
    low = random.uniform(750, 950)
    return repeat(5, 0.24, lambda n: note(0.18, low + 40 * n, low * 1.2, low * 1.9 + 60 * n))


def woodpecker(random: Random) -> Samples:
    return repeat(15, 0.055, lambda n: wood(random, 820, 0.05) * (1 - n / 18))


def cry(random: Random, seconds: float, pitches, formants, roughness: float) -> Samples:
    """An animal's voice; each formant is a row of pitches that it moves through."""
    pitch = curve(seconds, *pitches) * (1 + roughness * (drift(random, seconds, 120) - 0.5))
    return throat(pitch, *[curve(seconds, *formant) for formant in formants]) * curve(seconds, 0, 0.9, 1, 0.9, 0.6, 0)


def cow(random: Random) -> Samples:
    return cry(random, 1.5, (95, 128, 140, 136, 98), ((220, 330, 560, 520, 280), (600, 750, 950, 850, 650)), 0.04)


def sheep(random: Random) -> Samples:
    bleat = cry(random, 0.95, (250, 310, 300, 290, 255), ((500, 780, 760, 700), (1700, 1850, 1750), (2800, 2700)), 0.08)
    return bleat * wobble(0.95, 10, 0.6)


def crow(random: Random) -> Samples:
    formants = ((1100, 1350, 1100), (1900, 1700))
    return repeat(3, 0.45, lambda n: cry(random, 0.3, (380, 480 - 15 * n, 360), formants, 0.5))


def parrot(random: Random) -> Samples:
    return repeat(2, 0.38, lambda _: cry(random, 0.27, (600, 980, 760), ((1500, 2100, 1700), (3200, 3000)), 0.3))


def frog(random: Random) -> Samples:
    def croak(seconds, pitch):
        return cry(random, seconds, (pitch, pitch * 1.2), ((650, 800), (1700, 2000)), 0.1) * wobble(seconds, 45, 0.9)

    pitch = random.uniform(140, 210)
    return repeat(2, 0.6, lambda _: mix(croak(0.15, pitch), (0.19, croak(0.11, pitch * 1.25))))


def cricket(random: Random) -> Samples:
    pitch = random.uniform(3900, 4700)
    return repeat(6, 0.42, lambda _: repeat(4, 0.034, lambda _: note(0.024, pitch, pitch * 0.98)))


def cicada(random: Random) -> Samples:
    rasp = whoosh(random, curve(3, 4700, 5200, 5200, 4800), 350) * wobble(3, 110, 0.8)
    return unit(rasp * wobble(3, random.uniform(6, 9), 0.7) * curve(3, 0, 0.8, 1, 0.7, 0))


def cowbell(random: Random) -> Samples:
    return lowpass(repeat(4, 0.31, lambda n: metal(random, 560, 0.6) * (1, 0.5, 0.8, 0.3)[n]), 2500)


def church_bell(_: Random) -> Samples:
    partials = ((0.5, 0.5), (1, 0.8), (1.19, 0.6), (1.5, 0.25), (2, 1), (3, 0.3), (4.1, 0.15))
    stroke = sum(level * np.sin(2 * np.pi * 330 * ratio * clock(3.5)) * decay(3.5, 0.003) ** (0.6 + 0.3 * ratio)
                 for ratio, level in partials)
    return repeat(2, 1.3, lambda _: fade(stroke, 0.001, 0.5))


def wind_chimes(random: Random) -> Samples:
    def chime(pitch):
        return mix(bubble(pitch, 2.2, 1), 0.25 * bubble(pitch * 2.76, 0.9, 1))

    pitches = random.choice((1319, 1568, 1760, 1976, 2349), 7)
    return mix(*[(start, chime(pitch) * random.uniform(0.4, 1))
                 for start, pitch in zip(random.uniform(0, 1.5, 7), pitches)])


def drip(random: Random) -> Samples:
    return bubble(random.uniform(700, 2200), random.uniform(0.04, 0.11))


def dripping(random: Random) -> Samples:
    return repeat(5, 0.31, lambda _: mix((random.uniform(0, 0.12), drip(random))))


def far_thunder(random: Random) -> Samples:
    return rumble(random, 4, 0.15)
