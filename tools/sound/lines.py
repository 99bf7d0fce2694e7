"""The nine characters and everything they say. See speech.py for how a melody is written."""

from dataclasses import dataclass, replace
from functools import partial

import dsp
import speech
from clip import VOICE, Clip
from speech import Character

CAST = {
    # An eager young hero.
    "orange": Character("rms", pitch=150, formants=1.1, pace=1.12),
    # A small child.
    "pear": Character("rms", pitch=220, formants=1.24, pace=1.08, liveliness=0.65),
    # A confident big sister.
    "strawberry": Character("slt", pitch=190, formants=1.0, pace=0.92),
    # A whole bunch, never quite together.
    "grapes": Character("awb", pitch=145, formants=1.06, pace=0.9, chorus=((4, 0.008, 0.24), (-5, 0.014, 0.18))),
    # In no hurry at all.
    "banana": Character("rms", pitch=100, formants=0.98, pace=0.95, echo=0.09),
    # Quick twins, a third apart.
    "cherry": Character("rms", pitch=255, formants=1.33, pace=1.2, liveliness=0.6, chorus=((4, 0.012, 0.35),)),
    # A sneering thug.
    "greenapple": Character("awb", pitch=100, formants=0.97, pace=0.92, growl=0.35),
    # A rasping imp.
    "dwarfapple": Character("kal16", pitch=150, formants=1.16, growl=0.35),
    # The huge boss.
    "redapple": Character("rms", pitch=62, formants=0.91, liveliness=0.9, growl=0.2),
}


@dataclass(frozen=True)
class Say:
    text: str
    melody: str

    def perform(self, character: Character, random: dsp.Random) -> dsp.Samples:
        return speech.say(random, character, self.text, self.melody)


@dataclass(frozen=True)
class Growl(Say):
    def perform(self, character: Character, random: dsp.Random) -> dsp.Samples:
        return super().perform(replace(character, growl=0.8), random)


@dataclass(frozen=True)
class Laugh(Say):
    """One syllable, said once for each note."""

    def perform(self, character: Character, random: dsp.Random) -> dsp.Samples:
        brisk = replace(character, pace=character.pace * 1.45, echo=0)
        bursts, start = [], 0
        for index, note in enumerate(self.melody.split()):
            burst = dsp.trim(speech.say(random, brisk, self.text, note), tail_db=-24)
            bursts.append((start, dsp.fade(dsp.unit(burst), 0.01, 0.04) * 0.9 ** index))
            start += len(burst) / dsp.RATE + 0.02
        return dsp.mix(*bursts)


@dataclass(frozen=True)
class Whistle:
    """Each note is its length followed by the pitches it slides through."""

    notes: tuple[tuple[float, ...], ...]

    def perform(self, _: Character, random: dsp.Random) -> dsp.Samples:
        blown, start = [], 0
        for seconds, *pitches in self.notes:
            pitch = dsp.curve(seconds, *pitches) * dsp.wobble(seconds, 6, 0.008)
            breath = 0.2 * dsp.whoosh(random, pitch, 300)
            blown.append((start, dsp.fade(dsp.tone(pitch, (1, 0.04)) + breath, 0.03, 0.05)))
            start += seconds + 0.03
        return dsp.mix(*blown)


LINES = {
    "orange/pick me": Say("pick me", "5 9>3*1.3"),
    "orange/come on": Say("come on", "2 6>8>0*1.2"),
    "orange/marmalade": Say("marmalade", "6>9*1.2 5 4>0*1.3"),
    "orange/bring it on": Say("bring it on", "6 3 5>8>0*1.2"),
    "orange/oh yeah": Say("oh yeah", "1>3 5>9>1*1.3"),
    "orange/slam": Say("slam", "6>9>0*1.2"),
    "orange/feel the peel": Say("feel the peel", "5>7 3 6>10>3*1.5"),
    "orange/jeronimo": Say("/jh er aa1 n ih m ow1/", "2 7>9*1.3 6 7>8>6>1*2.4"),
    "orange/hehehe": Laugh("/hh eh1/", "9>7 8>6 6>4 5>3 3>0*1.5"),

    "pear/my turn": Say("my turn", "5>8 4>1*1.2"),
    "pear/look at me": Say("look at me", "4 2 5>7>2"),
    "pear/its dark": Say("it's dark", "1 5>6>-1*1.4"),
    "pear/you picked me": Say("you picked me", "2 5 7>9>3*1.3"),
    "pear/here": Say("here", "3>6>1"),
    "pear/yummy": Say("yummy", "3>7*1.2 3>0"),
    "pear/wheee": Say("/w iy1/", "1>9>11>9>4*2.4"),
    "pear/im flying": Say("I'm flying", "1 5>9*1.6 7>4*1.5"),
    "pear/he he he": Laugh("/hh iy1/", "9>8 9>7 7>6 6>4 4>2*1.4"),
    "pear/boom": Say("boom", "6>7>-2*1.8"),

    "strawberry/its my turn": Say("it's my turn", "1 5>8*1.2 3>-1"),
    "strawberry/i see them": Say("I see them", "2 6>9*1.3 2>0"),
    "strawberry/fruity": Say("fruity", "4>10*1.6 4>1*1.2"),
    "strawberry/come on": Say("come on", "4 3>8>0*1.3"),
    "strawberry/thats right": Say("that's right", "6 2>7>0*1.2"),
    "strawberry/berry blast": Say("berry blast", "5 4 7>9>1*1.3"),
    "strawberry/here we go": Say("here we go", "5 4 6>10>8>3*1.8"),
    "strawberry/coming to get ya": Say("coming to get ya", "6 5 3 7>9 4>1*1.3"),
    "strawberry/laughs": Laugh("/hh ae1/", "10>8 9>7 7>5 5>3 4>0*1.5"),
    "strawberry/inflate": Say("inflate", "0 2>6>12*2"),

    "grapes/grapes_over_here": Say("over here", "6 4 7>8>4*1.5"),
    "grapes/Look at them": Say("look at them", "7 4 5>0*1.2"),
    "grapes/chianti": Say("/k iy aa1 n t iy/", "2 5>9*1.7 4>1*1.3"),
    "grapes/Let's Do It": Say("let's do it", "3 6>9*1.3 2>0"),
    "grapes/Yay": Say("/y ey1/", "4>9>8>3*2.2"),
    "grapes/oops": Say("oops", "4>10*1.3"),
    "grapes/Bon Voyage2": Say("/b aa1 n v oy y aa1 zh/", "5 3 6>9>3*1.9"),
    "grapes/Incoming": Say("incoming", "7>9*1.5 6 5>2*1.6"),
    "grapes/Victory": Say("victory", "8*1.3 5 7>9>5*1.8"),
    "grapes/Grapes Away": Say("grapes away", "6 3 6>9>3*1.6"),

    "banana/yeah man": Say("yeah man", "3>6*1.2 2>-2*1.2"),
    "banana/chyeah": Say("/ch y ae1/", "6>5>-2*1.6"),
    "banana/outta here": Say("outta here", "5 2 4>-2*1.2"),
    "banana/no problem": Say("no problem", "4>6*1.3 3 0>-2"),
    "banana/gotcha": Say("gotcha", "4>7 1>-2"),
    "banana/have some": Say("have some", "4>8 2>-2"),
    "banana/im gone": Say("I'm gone", "1 5>7>-1*1.6"),
    "banana/gonna get hi": Say("gonna get high", "2 1 3 4>9>6*1.6"),
    "banana/laughs3": Laugh("/hh ah1/", "7>5 5>3 3>1 2>-2*1.8"),
    "banana/feel the force2": Say("feel the force", "4>6*1.2 2 5>7>-1*1.3"),

    "cherry/we are Ready": Say("we are ready", "3 2 6>8 3>1*1.3"),
    "cherry/Our Turn": Say("our turn", "5>8 6 4>1"),
    "cherry/Juicy": Say("juicy", "4>9*1.5 4>1*1.3"),
    "cherry/Let's Do It": Say("let's do it", "4 5>9*1.3 3"),
    "cherry/Sweet": Say("sweet", "4>9>3*2"),
    "cherry/Eat my Stone": Say("eat my stone", "4*1.4 2 5>7>0"),
    "cherry/Cowabunga": Say("/k aw1 ax b ah1 ng g ax/", "4 3 7>9*2 6>2*2.2"),
    "cherry/cheerio": Say("/ch ih1 r iy ow1/", "7 4 6>9>5*2"),
    "cherry/Laughs": Laugh("/hh ih1/", "8>7 9>8 7>6 6>5 5>4 4>1*1.5"),
    "cherry/Cherry Power": Say("cherry power", "4 3 5>7 3>0"),

    "greenapple/grrr": Growl("/g er1 er1/", "-2>2*2 2>-4*1.8"),
    "greenapple/come on then": Say("come on then", "1 4>6*1.2 0>-3"),
    "greenapple/any time2": Say("any time", "5 3 1>4>-3*1.3"),
    "greenapple/nooo": Say("no", "5>9>6>-3*3.2"),
    "greenapple/corrr": Say("/k ao1 r/", "3>7>-2*2.2"),
    "greenapple/you got me": Say("you got me", "1 5>7 1>-3*1.2"),
    "greenapple/ooph": Say("/uw1 f/", "7>-2*1.2"),
    "greenapple/hehehe": Laugh("/hh eh1/", "6>4 5>3 3>1 2>0 1>-3*1.6"),

    "dwarfapple/whistle": Whistle(((0.16, 1400, 1570, 1570), (0.14, 1320, 1320), (0.14, 1480, 1480),
                                   (0.4, 1180, 1180, 1250, 1760))),
    "dwarfapple/any time2": Say("any time", "6 4 2>7>0*1.4"),
    "dwarfapple/whistle3": Whistle(((0.2, 1100, 1400, 2300), (0.45, 1200, 2100, 1700, 1000))),
    "dwarfapple/nooo2": Say("no", "6>11>8>0*3.2"),
    "dwarfapple/you got me": Say("you got me", "3 7>9*1.2 3>-1*1.3"),
    "dwarfapple/ooph2": Say("/uw1 f/", "9>1*1.2"),
    "dwarfapple/corrr2": Say("core", "4>8>0*1.8"),
    "dwarfapple/laughs2": Laugh("/hh ae1/", "9>8 10>8 8>7 7>5 6>4 4>0*1.6"),

    "redapple/grrr2": Growl("/g er1 er1/", "-1>3*2 3>-3*1.8"),
    "redapple/any time": Say("any time", "5 3 3>-2*1.2"),
    "redapple/come on then": Say("come on then", "2 4>6 1>-1"),
    "redapple/noo3": Say("no", "5>9>6>0*2.4"),
    "redapple/you got me3": Say("you got me", "2 6>8 2>-2"),
    "redapple/corr": Say("/k ao1 r/", "5>8>-1*1.8"),
    "redapple/ooph": Say("/uw1 f/", "9>0*1.2"),
    "redapple/laughs": Laugh("/hh aa1/", "7>9*1.4 8>6 6>4 4>2 3>-2*1.8"),
}


def _words(line: Say | Whistle) -> str:
    return line.text if isinstance(line, Say) and not line.text.startswith("/") else ""


CLIPS = [Clip(name, VOICE, partial(line.perform, CAST[name.split("/")[0]]), _words(line))
         for name, line in LINES.items()]
CLIPS.append(Clip("captive_ouch", VOICE, partial(Say("ouch", "8>10>2*1.2").perform, CAST["orange"]), "ouch"))
