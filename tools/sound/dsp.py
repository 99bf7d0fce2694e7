"""Oscillators, envelopes, filters and mixing. Times are in seconds, pitches in hertz; stereo is two columns."""

from typing import Sequence

import numpy as np
from scipy import interpolate, ndimage, signal

RATE = 44100

Samples = np.ndarray
Random = np.random.Generator


def count(seconds: float) -> int:
    return round(seconds * RATE)


def clock(seconds: float) -> Samples:
    return np.arange(count(seconds)) / RATE


def gain(decibels: float) -> float:
    return 10 ** (decibels / 20)


def peak(samples: Samples) -> float:
    return float(np.abs(samples).max())


def unit(samples: Samples) -> Samples:
    return samples / peak(samples)


def curve(seconds: float, *values: float) -> Samples:
    """A smooth line through evenly spaced values, which never overshoots them."""
    return interpolate.pchip_interpolate(np.linspace(0, seconds, len(values)), values, clock(seconds))


def decay(seconds: float, attack: float = 0.001) -> Samples:
    """The envelope of something struck: it falls by 60 dB over its length."""
    time = clock(seconds)
    return np.minimum(time / attack, 1) * gain(-60 * time / seconds)


def wobble(seconds: float, rate: float, depth: float) -> Samples:
    return 1 + depth * np.sin(2 * np.pi * rate * clock(seconds))


def drift(random: Random, seconds: float, rate: float) -> Samples:
    """Wanders between 0 and 1 about `rate` times a second, and ends where it began."""
    values = random.random(max(2, round(seconds * rate)))
    return curve(seconds, *values, values[0])


def phase(pitch: Samples) -> Samples:
    return 2 * np.pi * np.cumsum(pitch) / RATE


def tone(pitch: Samples, harmonics: Sequence[float] = (1,)) -> Samples:
    angle = phase(pitch)
    return sum(level * np.sin(n * angle) * (n * pitch < RATE / 2) for n, level in enumerate(harmonics, 1))


def buzz(pitch: Samples) -> Samples:
    return unit(tone(pitch, [1 / n for n in range(1, 40)]))


def throat(pitch: Samples, *formants: Samples | float) -> Samples:
    """A voiced cry, whose harmonics are shaped by resonances that may move."""
    levels = [sum(1 / (1 + ((n * pitch - centre) / (60 + 0.08 * centre)) ** 2) for centre in formants) / n ** 0.7
              for n in range(1, 40)]
    return unit(tone(pitch, levels))


def noise(random: Random, seconds: float, low: float, high: float) -> Samples:
    """A band of noise. It is shaped as one period, so it loops."""
    length = count(seconds)
    pitch = np.maximum(np.fft.rfftfreq(length, 1 / RATE), 1)
    shape = 1 / np.sqrt((1 + (low / pitch) ** 4) * (1 + (pitch / high) ** 4))
    return unit(np.fft.irfft(np.fft.rfft(random.standard_normal(length)) * shape, length))


def whoosh(random: Random, centre: Samples, width: float) -> Samples:
    """A band of noise that follows a moving centre."""
    return noise(random, len(centre) / RATE, 1, width) * np.sin(phase(centre))


def _filter(samples: Samples, kind: str, edges: float | list[float]) -> Samples:
    return signal.sosfilt(signal.butter(2, edges, kind, fs=RATE, output="sos"), samples, axis=0)


def lowpass(samples: Samples, edge: float) -> Samples:
    return _filter(samples, "lowpass", edge)


def highpass(samples: Samples, edge: float) -> Samples:
    return _filter(samples, "highpass", edge)


def bandpass(samples: Samples, low: float, high: float) -> Samples:
    return _filter(samples, "bandpass", [low, high])


def overdrive(samples: Samples, amount: float) -> Samples:
    return unit(np.tanh(unit(samples) * amount))


def compress(samples: Samples, depth_db: float) -> Samples:
    """Halves, in decibels, how far quiet passages lie below the loudest, down to `depth_db`."""
    level = unit(np.sqrt(ndimage.gaussian_filter1d(samples ** 2, count(0.02))))
    return samples / np.sqrt(np.maximum(level, gain(depth_db)))


def reverb(random: Random, samples: Samples, seconds: float, wet: float) -> Samples:
    room = noise(random, seconds, 200, 4500) * decay(seconds, attack=0.02)
    return mix((0, samples), (0.015, wet * signal.fftconvolve(samples, room / np.linalg.norm(room))))


def mix(*layers: Samples | tuple[float, Samples]) -> Samples:
    """Adds layers together; a pair is a layer with the time at which it starts."""
    timed = [layer if isinstance(layer, tuple) else (0, layer) for layer in layers]
    length = max(count(start) + len(samples) for start, samples in timed)
    total = np.zeros((length, *timed[0][1].shape[1:]))
    for start, samples in timed:
        total[count(start):count(start) + len(samples)] += samples
    return total


def pan(samples: Samples, position: float) -> Samples:
    """Places mono or stereo sound between left (-1) and right (1)."""
    angle = (position + 1) * np.pi / 4
    return samples.reshape(len(samples), -1) * [np.cos(angle), np.sin(angle)]


def wrap(samples: Samples, seconds: float) -> Samples:
    """Cuts a loop to length, and lets what rings on past its end sound over its start."""
    length = count(seconds)
    loop = np.zeros((length, *samples.shape[1:]))
    for start in range(0, len(samples), length):
        lap = samples[start:start + length]
        loop[:len(lap)] += lap
    return loop


def fade(samples: Samples, rise: float, fall: float) -> Samples:
    time = np.arange(len(samples)) / RATE
    return samples * np.minimum(time / rise, 1) * np.minimum(time[::-1] / fall, 1)


def trim(samples: Samples, head_db: float = -32, tail_db: float = -54) -> Samples:
    level = np.abs(unit(samples))
    return samples[np.flatnonzero(level > gain(head_db))[0]:np.flatnonzero(level > gain(tail_db))[-1]]


def limit(samples: Samples, ceiling: float) -> Samples:
    """Turns the level down smoothly around each peak that passes the ceiling."""
    window = count(0.005)
    level = np.abs(samples).reshape(len(samples), -1).max(axis=1)
    needed = ndimage.minimum_filter1d(ceiling / np.maximum(level, ceiling), 2 * window, mode="wrap")
    return (samples.T * ndimage.uniform_filter1d(needed, window, mode="wrap")).T
