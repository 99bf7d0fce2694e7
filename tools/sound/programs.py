"""The outside programs that encode, decode and meter sound."""

import re
import subprocess
from pathlib import Path

import numpy as np

import dsp

# The loudness meter needs one whole window.
SHORTEST_METERED = 0.5


def run(*command: object, feed: bytes = b"") -> subprocess.CompletedProcess:
    result = subprocess.run([str(word) for word in command], input=feed, capture_output=True)
    if result.returncode != 0:
        raise RuntimeError(f"{command[0]} failed: {result.stderr.decode(errors='replace')}")
    return result


def channels(samples: dsp.Samples) -> int:
    return 1 if samples.ndim == 1 else samples.shape[1]


def encode(samples: dsp.Samples, path: Path, quality: int) -> None:
    run("oggenc", "--quiet", "--serial", 1, "--quality", quality, "--raw", "--raw-rate", dsp.RATE,
        "--raw-chan", channels(samples), "--output", path, "-",
        feed=np.round(samples * 32767).astype("<i2").tobytes())


def decode(path: Path) -> dsp.Samples:
    count = int(run("soxi", "-c", path).stdout)
    samples = np.frombuffer(run("sox", "-R", path, "-t", "f32", "-r", dsp.RATE, "-").stdout, "<f4").astype(float)
    return samples if count == 1 else samples.reshape(-1, count)


def loudness(samples: dsp.Samples) -> float:
    """Integrated loudness in LUFS."""
    log = run("ffmpeg", "-nostats", "-f", "f32le", "-ar", dsp.RATE, "-ac", channels(samples), "-i", "-",
              "-af", f"apad=whole_dur={SHORTEST_METERED},ebur128=framelog=verbose", "-f", "null", "-",
              feed=samples.astype("<f4").tobytes()).stderr.decode()
    return float(re.findall(r"I:\s+(\S+) LUFS", log)[-1])


def at_loudness(samples: dsp.Samples, target: float) -> dsp.Samples:
    samples = dsp.unit(samples)
    return samples * dsp.gain(target - loudness(samples))
