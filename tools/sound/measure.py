"""Checks the finished files: loudness, peaks, leading silence, loop seams, size, and whether words are understood."""

import tempfile
from collections import defaultdict
from dataclasses import dataclass
from difflib import SequenceMatcher
from pathlib import Path

import numpy as np

import dsp
import programs
from clip import AUDIO_FOLDER, Clip

SPEECH_MODEL = Path("/usr/share/pocketsphinx/model/en-us")

LOUDNESS_TOLERANCE = 1.5
# Encoding moves peaks a little above where mastering left them.
HIGHEST_PEAK_DB = -1.5
SILENCE_DB = -40
LONGEST_LEAD = 0.03
ROUGHEST_SEAM = 1.5
MOST_BYTES = 12_000_000


@dataclass(frozen=True)
class Reading:
    name: str
    seconds: float
    loudness: float
    peak: float
    lead: float
    seam: float
    said: list[str]
    heard: list[str]
    faults: list[str]

    @property
    def understood(self) -> int:
        return sum(block.size for block in SequenceMatcher(None, self.said, self.heard).get_matching_blocks())

    def __str__(self) -> str:
        heard = f'heard "{" ".join(self.heard)}"' if self.said else ""
        return (f"{self.name:30} {self.seconds:5.2f} s {self.loudness:6.1f} LUFS  peak {self.peak:5.1f} dB  "
                f"lead {self.lead * 1000:3.0f} ms  seam {self.seam:4.2f}  {heard} {' '.join(self.faults)}").rstrip()


def inspect(clip: Clip) -> Reading:
    samples = programs.decode(clip.path)
    level = np.abs(dsp.unit(samples)).reshape(len(samples), -1).max(axis=1)
    loudness = programs.loudness(samples)
    peak = 20 * np.log10(dsp.peak(samples))
    lead = np.argmax(level > dsp.gain(SILENCE_DB)) / dsp.RATE
    seam = _seam(samples) if clip.kind.loops else 0
    faults = {
        "TOO LOUD": loudness > clip.kind.loudness + LOUDNESS_TOLERANCE,
        "TOO QUIET": loudness < clip.kind.loudness - LOUDNESS_TOLERANCE and not clip.kind.percussive,
        "PEAKS": peak > HIGHEST_PEAK_DB,
        "STARTS LATE": lead > LONGEST_LEAD,
        "CLICKS": seam > ROUGHEST_SEAM,
    }
    return Reading(clip.name, len(samples) / dsp.RATE, loudness, peak, lead, seam, clip.words.lower().split(),
                   _recognise(clip.path) if clip.words else [], [fault for fault, found in faults.items() if found])


def report(readings: list[Reading]) -> bool:
    """Prints the readings and their totals, and tells whether all is well."""
    speakers = defaultdict(list)
    for reading in readings:
        print(reading)
        if reading.said:
            speakers[reading.name.split("/")[0]].append(reading)
    for speaker, spoken in speakers.items():
        print(f"{speaker}: {sum(r.understood for r in spoken)} of {sum(len(r.said) for r in spoken)} words understood")

    size = sum(path.stat().st_size for path in AUDIO_FOLDER.rglob("*.ogg"))
    faulty = sum(bool(reading.faults) for reading in readings)
    print(f"{len(readings)} clips, {faulty} with faults; all sound takes {size:,} of {MOST_BYTES:,} bytes")
    return faulty == 0 and size <= MOST_BYTES


def _seam(samples: dsp.Samples) -> float:
    """The kink where a loop's end meets its start, against the sharpest ordinary ones nearby. Above 1 stands out."""
    reach = dsp.count(0.05)
    kinks = np.abs(np.diff(np.concatenate([samples[-reach:], samples[:reach]]), n=2, axis=0))
    return float(kinks[reach - 2:reach].max() / np.percentile(kinks, 99))


def _recognise(path: Path) -> list[str]:
    """Batch mode hears the whole clip before it judges; the live mode would still be adapting when a line ends."""
    with tempfile.TemporaryDirectory() as name:
        folder = Path(name)
        programs.run("sox", "-R", path, "-r", 16000, "-b", 16, folder / "line.raw", "pad", 0.2, 0.2)
        (folder / "list").write_text("line\n")
        programs.run("pocketsphinx_batch", "-adcin", "yes", "-cepdir", folder, "-cepext", ".raw",
                     "-ctl", folder / "list", "-hyp", folder / "heard", "-hmm", SPEECH_MODEL / "en-us",
                     "-lm", SPEECH_MODEL / "en-us.lm.bin", "-dict", SPEECH_MODEL / "cmudict-en-us.dict")
        return (folder / "heard").read_text().partition("(")[0].split()
