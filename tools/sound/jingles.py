"""Effects that are played on instruments: rewards, hints and the end of a level."""

from clip import EFFECT, SOFT_EFFECT, Catalogue
from dsp import curve, decay, fade, mix, tone, wobble
from foley import burst, crackle, thump
from orchestra import Instrument, play

CLIPS = Catalogue()


def cut(samples, seconds):
    """Instruments ring for longer than a game can wait."""
    envelope = curve(seconds, 1, 1, 0.7, 0)
    return samples[:len(envelope)] * envelope[:len(samples)]


@CLIPS.add("tutorial_sound_1", SOFT_EFFECT)
def hint(_):
    return cut(mix(play(Instrument.MARIMBA, "g2 c'4"), 0.5 * play(Instrument.CELESTA, "g2 c'4")), 1)


@CLIPS.add("bonus_and_bucket_score", EFFECT)
def bonus(_):
    return cut(mix(play(Instrument.XYLOPHONE, "cegc' ae' [gc'e']4", 190),
                   0.6 * play(Instrument.GLOCKENSPIEL, "z4 ac' [e'g']4", 190),
                   0.6 * play(Instrument.PIZZICATO, "C2 G2 F2 [CEG]4", 190)), 1.6)


@CLIPS.add("rainbow_bounce", EFFECT)
def rainbow_bounce(_):
    spring = tone(curve(0.45, 260, 520, 640) * wobble(0.45, 16, 0.06), (1, 0.3)) * decay(0.45, 0.005)
    return cut(mix(spring, 0.7 * play(Instrument.HARP, "cdegac'd'e'g'", 380),
                   0.3 * play(Instrument.CELESTA, "z4 gc'e'g'c''", 380)), 1.2)


@CLIPS.add("rainbow_appear", SOFT_EFFECT)
def rainbow_appear(_):
    shimmer = mix(play(Instrument.HARP, "Gcdegac'd'e'4", 220), 0.3 * play(Instrument.CELESTA, "z4 g'a'c''d''e''4", 220))
    return fade(cut(shimmer, 1.4), 0.2, 0.01)


def award(random, run, chord):
    """A bite out of the golden apple, then a flourish that climbs with each bite."""
    bite = mix(crackle(random, 0.13, 45, 900, 6000), 0.5 * thump(0.1, 300, 140))
    flourish = mix(0.6 * play(Instrument.GLOCKENSPIEL, run, 240), 0.7 * play(Instrument.BRASS, f"z2 {chord}5", 240),
                   0.5 * play(Instrument.MARIMBA, run, 240))
    return cut(mix(bite, (0.06, flourish)), 1.2)


CLIPS.add("award_sting_1", EFFECT)(lambda random: award(random, "Gce6", "[CEG]"))
CLIPS.add("award_sting_2", EFFECT)(lambda random: award(random, "cfa6", "[FAc]"))
CLIPS.add("award_sting_3", EFFECT)(lambda random: award(random, "dgb d'6", "[GBd]"))


@CLIPS.add("end of level success", EFFECT)
def success(random):
    melody = "Gc e2 ce a2 fa g2 d2 [ec']8"
    return cut(mix(play(Instrument.TRUMPET, melody, 140),
                   0.4 * play(Instrument.GLOCKENSPIEL, melody, 140),
                   0.7 * play(Instrument.BRASS, "z2 [CEG]3 z [CFA]3 z [DGB]3 z [EGc]8", 140),
                   0.6 * play(Instrument.TUBA, "z2 C,3 z F,,3 z G,,3 z C,,8", 140),
                   0.6 * play(Instrument.TIMPANI, "z2 C,4 z4 G,,G,,G,,G,, C,8", 140),
                   (1.5, 0.25 * burst(random, 2, 4000, 11000, 0.004))), 3.4)


@CLIPS.add("game fail", EFFECT)
def failure(_):
    droop = tone(curve(0.8, 262, 255, 220, 150) * wobble(0.8, 7, 0.025), (1, 0.8, 0.6, 0.3, 0.15))
    return cut(mix(play(Instrument.BASSOON, "G2 _E F2 D _E2 B,2", 110),
                   0.6 * play(Instrument.CLARINET, "g2 _e f2 d _e2 B2", 110),
                   0.6 * play(Instrument.PIZZICATO, "[C,G,]3 [_A,,F,]3 [G,,D,]4 C,,4", 110),
                   (1.36, 0.25 * fade(droop, 0.03, 0.35)), (2.1, 0.7 * thump(0.3, 160, 60))), 3)
