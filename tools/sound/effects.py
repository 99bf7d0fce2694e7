"""The sounds of things: buttons, blows, breakages and hazards."""

import numpy as np
from scipy.signal import fftconvolve

from clip import EFFECT, SOFT_EFFECT, Catalogue
from dsp import (bandpass, buzz, clock, curve, decay, drift, fade, mix, noise, overdrive, phase, reverb, tone, unit,
                 whoosh, wobble)
from foley import bubble, burst, crackle, droplets, metal, rumble, shower, thump, wood

CLIPS = Catalogue()


@CLIPS.add("button", EFFECT)
def button(random):
    return mix(0.5 * wood(random, 700, 0.07), bubble(480, 0.12), (0.045, 0.6 * bubble(780, 0.14, 1.5)))


@CLIPS.add("pop", EFFECT)
def pop(random):
    return mix(bubble(330, 0.13, 4.5), 0.25 * burst(random, 0.02, 900, 4000))


@CLIPS.add("score_pop", SOFT_EFFECT)
def score_pop(_):
    return mix(bubble(880, 0.1, 1.3), (0.05, bubble(1320, 0.2, 1.05)))


@CLIPS.add("fruit_select", EFFECT)
def fruit_select(_):
    return mix(bubble(390, 0.14), (0.07, bubble(590, 0.2)))


@CLIPS.add("slide2", SOFT_EFFECT)
def slide(random):
    pitch = curve(0.45, 1150, 1000, 680, 520) * wobble(0.45, 9, 0.012)
    return (0.5 * tone(pitch, (1, 0.1, 0.08)) + whoosh(random, pitch * 2, 600)) * curve(0.45, 0.2, 1, 0.8, 0.5, 0)


@CLIPS.add("branch_creak", SOFT_EFFECT)
def branch_creak(random):
    # Wood under strain sticks and slips: a row of tiny knocks that come ever faster.
    rate = curve(0.6, 28, 55, 48, 95, 130) * (0.85 + 0.3 * drift(random, 0.6, 40))
    slips = np.diff(np.floor(phase(rate) / (2 * np.pi)), prepend=-1) * curve(0.6, 0.6, 1, 0.8, 0.8, 0.1)
    return bandpass(fftconvolve(slips, wood(random, 430, 0.05)), 250, 2500)


@CLIPS.add("orange_spin", EFFECT)
def orange_spin(random):
    centre = curve(0.6, 450, 1100, 1500, 900) * wobble(0.6, 15, 0.18)
    whirl = whoosh(random, centre, 350) + 0.2 * tone(centre / 2, (1, 0.3))
    return whirl * wobble(0.6, 15, 0.7) * curve(0.6, 0.3, 1, 0.7, 0)


@CLIPS.add("fruit_hit_1", EFFECT)
def fruit_punch(random):
    return mix(thump(0.24, 420, 120), 0.8 * burst(random, 0.09, 700, 3500), (0.02, 0.3 * bubble(520, 0.12)))


@CLIPS.add("fruit_hit2new", EFFECT)
def fruit_bonk(random):
    return mix(thump(0.2, 620, 190), 0.6 * wood(random, 540, 0.16), 0.6 * burst(random, 0.07, 1200, 4500))


@CLIPS.add("fruit_bump", SOFT_EFFECT)
def fruit_bump(random):
    return mix(thump(0.15, 280, 120), 0.3 * burst(random, 0.06, 300, 1400))


def splat(random, pitch, seconds):
    squelch = whoosh(random, curve(seconds, pitch * 9, pitch * 4, pitch * 2), 900) * decay(seconds, 0.004)
    return mix(0.7 * thump(0.16, pitch * 1.5, pitch / 2),
               unit(squelch * (0.3 + drift(random, seconds, 90))),
               0.5 * burst(random, 0.1, 1500, 7000),
               (0.04, 0.4 * droplets(random, seconds * 0.6, 12, pitch * 2, pitch * 7)))


CLIPS.add("splat_1", EFFECT)(lambda random: splat(random, 230, 0.45))
CLIPS.add("splat_2", EFFECT)(lambda random: splat(random, 310, 0.38))


@CLIPS.add("apple_splat", EFFECT)
def apple_splat(random):
    return mix(crackle(random, 0.11, 30, 900, 5500), (0.025, 0.7 * splat(random, 180, 0.55)))


@CLIPS.add("trunk_hit", EFFECT)
def trunk_hit(random):
    leaves = crackle(random, 0.45, 160, 2500, 7000)
    return mix(wood(random, 190, 0.25), 0.6 * thump(0.2, 220, 90), (0.04, 0.16 * leaves))


@CLIPS.add("wood_knock", SOFT_EFFECT)
def wood_knock(random):
    return mix(wood(random, 410, 0.15), (0.07, 0.3 * wood(random, 470, 0.1)))


@CLIPS.add("26.BarrelCrateHit", EFFECT)
def crate_hit(random):
    hollow = mix(wood(random, 215, 0.34), 0.7 * wood(random, 345, 0.2), 0.6 * thump(0.22, 200, 95),
                 (0.075, 0.35 * wood(random, 480, 0.12)), (0.14, 0.18 * wood(random, 400, 0.1)))
    return reverb(random, overdrive(hollow, 1.8), 0.3, 0.15)


@CLIPS.add("27.WoodSplinter", EFFECT)
def wood_splinter(random):
    planks = shower(random, 0.6, 20, lambda: wood(random, random.uniform(300, 950), 0.12))
    crash = mix(0.8 * wood(random, 180, 0.3), 0.6 * thump(0.28, 190, 70), 0.8 * burst(random, 0.2, 600, 6000),
                crackle(random, 0.28, 60, 1100, 7000), (0.12, 0.8 * planks))
    return reverb(random, overdrive(crash, 2.2), 0.4, 0.15)


@CLIPS.add("16.Scarecrowhit", EFFECT)
def straw_hit(random):
    return mix(0.7 * thump(0.18, 190, 85), 0.7 * burst(random, 0.25, 300, 1800, 0.006),
               0.7 * crackle(random, 0.38, 220, 1800, 7000))


@CLIPS.add("tractor_clank", EFFECT)
def tractor_clank(random):
    return mix(metal(random, 235, 0.5), 0.6 * thump(0.15, 220, 100), (0.09, 0.35 * metal(random, 610, 0.25)),
               (0.16, 0.15 * metal(random, 660, 0.2)))


@CLIPS.add("bucket_clang", EFFECT)
def bucket_clang(random):
    return mix(*[(start, level * metal(random, 440, 0.7))
                 for start, level in ((0, 1), (0.14, 0.45), (0.23, 0.25), (0.29, 0.12))])


@CLIPS.add("mushroom_pop", EFFECT)
def mushroom_pop(random):
    spores = [(0.08 + 0.05 * index, 0.3 * bubble(pitch, 0.25, 1.02))
              for index, pitch in enumerate((1047, 1319, 1568, 2093))]
    return mix(bubble(210, 0.2, 5), 0.35 * burst(random, 0.35, 500, 3000, 0.01), *spores)


@CLIPS.add("balloon_bounce", EFFECT)
def balloon_bounce(random):
    pitch = curve(0.5, 150, 240, 270, 280) * (1 + 0.25 * decay(0.5) ** 0.4 * np.sin(2 * np.pi * 17 * clock(0.5)))
    return mix(unit(tone(pitch, (1, 0.6, 0.35, 0.2, 0.1)) * decay(0.5, 0.004) ** 0.7),
               0.3 * burst(random, 0.04, 500, 2500))


@CLIPS.add("thistle_prick", EFFECT)
def thistle_prick(random):
    pitch = curve(0.35, 1500, 900, 600, 350) * wobble(0.35, 32, 0.08)
    leak = (0.3 * tone(pitch, (1, 0.5, 0.3)) + 0.4 * noise(random, 0.35, 3000, 7000)) * curve(0.35, 1, 0.6, 0)
    return mix(burst(random, 0.05, 1200, 8000), 0.7 * bubble(1900, 0.08, 1.4), (0.04, fade(leak, 0.01, 0.01)))


def bees(random, seconds, number):
    def bee():
        pitch = random.uniform(190, 260) * (0.9 + 0.2 * drift(random, seconds, 5))
        return buzz(pitch) * (0.3 + drift(random, seconds, 6))

    return unit(bandpass(sum(bee() for _ in range(number)), 250, 3200) * curve(seconds, 0.3, 1, 0.9, 0.6, 0))


CLIPS.add("bee_buzz", SOFT_EFFECT)(lambda random: bees(random, 1.1, 3))


@CLIPS.add("hive_hit", EFFECT)
def hive_hit(random):
    return mix(0.8 * thump(0.18, 280, 130), 0.6 * wood(random, 300, 0.12),
               (0.05, fade(0.7 * bees(random, 1.3, 7), 0.1, 0.01)))


@CLIPS.add("sprinkler", SOFT_EFFECT)
def sprinkler(random):
    squirts = [(0.11 * index, 0.8 ** index * burst(random, 0.24, 2500, 7500, 0.008)) for index in range(4)]
    return mix(*squirts, (0.15, 0.2 * droplets(random, 0.45, 14, 1200, 2800)))


@CLIPS.add("splash", EFFECT)
def splash(random):
    return mix(0.8 * bubble(170, 0.22, 3), 0.7 * burst(random, 0.2, 500, 5000, 0.004),
               (0.05, 0.6 * burst(random, 0.9, 1200, 6500, 0.05)), (0.08, 0.5 * droplets(random, 0.65, 45, 450, 2000)))


@CLIPS.add("zap", EFFECT)
def zap(random):
    arc = overdrive(buzz(85 + 70 * drift(random, 0.45, 60)) + noise(random, 0.45, 1500, 6000), 4)
    return mix(0.5 * arc * drift(random, 0.45, 50) * curve(0.45, 1, 0.8, 0), crackle(random, 0.4, 30, 2000, 8000),
               0.6 * buzz(curve(0.25, 2400, 600, 200)) * decay(0.25))


# A storm throws bolt after bolt, so its thunder stays behind the game.
@CLIPS.add("thunder", SOFT_EFFECT)
def thunder(random):
    crack = mix(crackle(random, 0.4, 90, 400, 4000), 0.7 * burst(random, 0.6, 200, 2200))
    return reverb(random, mix(0.6 * crack, rumble(random, 2.8, 0.08)), 1.2, 0.4)


@CLIPS.add("firework_explode_and_crackle", EFFECT)
def firework(random):
    bang = overdrive(mix(thump(0.5, 170, 55), burst(random, 0.45, 150, 2800)), 2)
    return reverb(random, mix(bang, (0.28, 0.55 * crackle(random, 1.2, 110, 1800, 8000))), 1, 0.3)
