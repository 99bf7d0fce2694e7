"""Plays ABC notation on General MIDI instruments."""

import re
import tempfile
from enum import IntEnum
from pathlib import Path

import numpy as np

import dsp
import programs

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
CHUNK_HEADER = 8


class Instrument(IntEnum):
    CELESTA = 8
    GLOCKENSPIEL = 9
    MARIMBA = 12
    XYLOPHONE = 13
    PIZZICATO = 45
    HARP = 46
    TIMPANI = 47
    TRUMPET = 56
    TUBA = 58
    BRASS = 61
    BASSOON = 70
    CLARINET = 71


def stems(abc: str) -> list[dsp.Samples]:
    """Each track in stereo: the first voice, its chords and drums if it has any, then the other voices."""
    with tempfile.TemporaryDirectory() as name:
        folder = Path(name)
        (folder / "tune.abc").write_text(abc)
        log = programs.run("abc2midi", folder / "tune.abc", "-o", folder / "tune.mid").stdout.decode()
        if re.search("Error|Warning", log):
            raise ValueError(f"{abc}\n{log}")
        return [_synthesise(midi, folder) for midi in _solos((folder / "tune.mid").read_bytes())]


def play(instrument: Instrument, notes: str, tempo: int = 150) -> dsp.Samples:
    """A short phrase in mono, written in sixteenth notes."""
    [stem] = stems(f"X:1\nT:Phrase\nM:none\nL:1/16\nQ:1/4={tempo}\nK:C\n%%MIDI program {instrument:d}\n{notes} z16\n")
    return dsp.unit(stem.mean(axis=1))


def _solos(midi: bytes) -> list[bytes]:
    """Splits a MIDI file into one file a track, each with the first track, which holds the tempo."""
    chunks = []
    while midi:
        size = CHUNK_HEADER + int.from_bytes(midi[4:CHUNK_HEADER], "big")
        chunks.append(midi[:size])
        midi = midi[size:]
    header, first, *tracks = chunks
    header_for_two = header[:10] + (2).to_bytes(2, "big") + header[12:]
    return [header_for_two + first + track for track in tracks] or [header + first]


def _synthesise(midi: bytes, folder: Path) -> dsp.Samples:
    (folder / "stem.mid").write_bytes(midi)
    programs.run("fluidsynth", "-niq", "-r", dsp.RATE, "-C", 0, "-o", "synth.dynamic-sample-loading=1",
                 "-o", "synth.reverb.room-size=0.5", "-o", "synth.reverb.level=0.7",
                 "-T", "raw", "-O", "float", "-F", folder / "stem.raw", SOUND_FONT, folder / "stem.mid")
    return np.fromfile(folder / "stem.raw", np.float32).reshape(-1, 2).astype(float)
