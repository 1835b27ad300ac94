#!/usr/bin/env python3
"""Writes the battle's level files (assets/Resources/waveData*.json, TrialWaves/, the nuke
tutorial's wave) from the short tables below. Unit types are the enemy catalogue's numbers;
campaign files name each world's own types, endless and trial files the base types (the
battle shifts them into the world's era). Run from the repository root or anywhere."""
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "assets", "Resources")


def entry(unit, n=1, delay=0.0, **extra):
    e = {"unitType": unit, "numToSpawn": n}
    if delay:
        e["timeToNextSpawn"] = delay
    e.update(extra)
    return e


def wave(*entries):
    return {"enemyArray": list(entries)}


def level(num, map_num, lives, energy, waves, **extra):
    rec = {"levelNum": num, "mapNum": map_num, "levelLives": lives, "levelEnergy": energy,
           "waveArray": waves}
    rec.update(extra)
    return rec


def world_levels(first_map, base, offset_types):
    """Five opening levels of a world; t(k) maps a base unit type 0-12 to the world's own."""
    t = offset_types
    return [
        level(0, first_map, 20, 500, [
            wave(entry(t(0), 3, 1.5)),
            wave(entry(t(0), 4, 1.2)),
            wave(entry(t(0), 3, 1.0), entry(t(1), 2, 1.2)),
            wave(entry(t(0), 2, 1.0), entry(t(1), 2, 1.0), entry(t(5), 2, 0.8)),
        ], Heading="First Battle"),
        level(1, first_map + 1, 20, 550, [
            wave(entry(t(0), 5, 1.2)),
            wave(entry(t(0), 4), entry(t(5), 3, 0.8)),
            wave(entry(t(1), 5, 1.0), entry(t(2), 1, 1.5)),
            wave(entry(t(2), 3, 1.2), entry(t(5), 4, 0.7)),
            wave(entry(t(1), 6, 0.9), entry(t(2), 3, 1.2)),
        ]),
        level(2, first_map, 20, 600, [
            wave(entry(t(0), 6, 1.0)),
            wave(entry(t(1), 5), entry(t(5), 3, 0.8)),
            wave(entry(t(2), 4, 1.2), entry(t(6), 2)),
            wave(entry(t(1), 6, 0.8), entry(t(7), 3)),
            wave(entry(t(2), 5, 1.0), entry(t(3), 2, 1.5)),
            wave(entry(t(3), 3, 1.5), entry(t(8), 4, 1.0)),
        ]),
        level(3, first_map + 1, 20, 650, [
            wave(entry(t(1), 6, 1.0)),
            wave(entry(t(2), 5), entry(t(6), 3)),
            wave(entry(t(3), 3, 1.4), entry(t(5), 5, 0.7)),
            wave(entry(t(7), 4), entry(t(8), 4)),
            wave(entry(t(3), 4, 1.3), entry(t(9), 1, 2.5)),
            wave(entry(t(4), 2, 1.6), entry(t(2), 6, 0.9)),
            wave(entry(t(3), 4), entry(t(10), 1, 2.5), entry(t(6), 4, 0.8)),
        ], threeStarMission=1),
        level(4, first_map, 20, 700, [
            wave(entry(t(2), 6, 1.0)),
            wave(entry(t(3), 4), entry(t(5), 5, 0.7)),
            wave(entry(t(4), 3, 1.5), entry(t(8), 4)),
            wave(entry(t(9), 2, 2.5), entry(t(6), 5, 0.8)),
            wave(entry(t(4), 4, 1.4), entry(t(10), 1, 2.5)),
            wave(entry(t(3), 6, 1.0), entry(t(11), 1, 2.5)),
            wave(entry(t(4), 4), entry(t(9), 2), entry(t(7), 5, 0.9)),
            wave(entry(base, 1, 3.0), entry(t(3), 4, 1.2)),
        ], threeStarMission=28),
    ]


def austria_levels():
    return [
        level(0, 7, 20, 800, [
            wave(entry(13, 3, 1.4)),
            wave(entry(13, 4), entry(16, 2)),
            wave(entry(14, 3, 1.2), entry(16, 3)),
            wave(entry(14, 4), entry(17, 2), entry(13, 3, 0.9)),
        ]),
        level(1, 8, 20, 850, [
            wave(entry(13, 5, 1.2)),
            wave(entry(14, 4), entry(16, 3)),
            wave(entry(15, 2, 1.6), entry(17, 3)),
            wave(entry(14, 5, 1.0), entry(18, 2, 1.5)),
            wave(entry(19, 1, 2.5), entry(15, 3, 1.4)),
        ]),
        level(2, 7, 20, 900, [
            wave(entry(14, 5)),
            wave(entry(15, 3), entry(16, 4)),
            wave(entry(17, 4), entry(18, 2)),
            wave(entry(20, 1, 2.5), entry(14, 5, 1.0)),
            wave(entry(19, 1, 2.5), entry(15, 4, 1.3)),
            wave(entry(18, 4, 1.2), entry(20, 2, 2.5)),
        ]),
        level(3, 8, 20, 950, [
            wave(entry(14, 6)),
            wave(entry(15, 4), entry(17, 4)),
            wave(entry(18, 4), entry(19, 1, 2.5)),
            wave(entry(20, 2, 2.5), entry(15, 5, 1.2)),
            wave(entry(19, 2, 2.5), entry(18, 4)),
            wave(entry(21, 1, 3.0), entry(14, 6, 1.0)),
        ]),
        level(4, 7, 20, 1000, [
            wave(entry(15, 5)),
            wave(entry(17, 5), entry(16, 4)),
            wave(entry(19, 2, 2.5), entry(18, 4)),
            wave(entry(20, 3, 2.5), entry(15, 4)),
            wave(entry(19, 2), entry(20, 2), entry(18, 4, 1.0)),
            wave(entry(22, 1, 3.0), entry(15, 5, 1.2)),
        ]),
    ]


def endless_levels():
    waves = [wave(entry(0, 4 + i, 1.0), entry(1 + (i % 4), 1 + i // 2, 1.2)) for i in range(8)]
    waves.append(wave(entry(9, 1, 2.5), entry(3, 4, 1.2), entry(6, 3, 0.8)))
    waves.append(wave(entry(10, 1, 2.5), entry(4, 4, 1.2), entry(51, 1, 3.0)))
    return [level(0, 1, 20, 500, waves)]


def time_trial_levels():
    waves = [wave(entry(0, 3 + i, 0.8), entry(5, 2 + i // 2, 0.6)) for i in range(6)]
    waves.append(wave(entry(3, 4, 1.0), entry(9, 1, 2.0)))
    waves.append(wave(entry(4, 4, 1.0), entry(10, 1, 2.0)))
    return [level(0, 1, 20, 1000, waves)]


def damage_trial_levels():
    return [level(0, 1, 20, 1500, [
        wave(entry(2, 5, 1.0)),
        wave(entry(3, 5, 1.0), entry(9, 1, 2.0)),
        wave(entry(12, 1, 1.0, maxHP=250000.0, livesToTake=20)),
    ])]


def nuke_tutorial_wave():
    return [entry(0, 12, 0.35), entry(1, 8, 0.35), entry(2, 4, 0.5)]


def write(name, levels):
    path = os.path.join(OUT, name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        json.dump({"levelArray": levels}, f, indent=1)
        f.write("\n")


def main():
    rome = world_levels(1, 51, lambda k: k)
    mongolia = world_levels(5, 55, lambda k: k + 25)
    greece = world_levels(3, 59, lambda k: k + 38)
    write("waveData", rome)
    write("waveData-mongol", mongolia)
    write("waveData-greece", greece)
    write("waveData-austria", austria_levels())
    write("waveDataEndless", endless_levels())
    write("TrialWaves/TimeTrial", time_trial_levels())
    write("TrialWaves/DamageTrial", damage_trial_levels())
    write("WaveDataNukePowerupTutorial", nuke_tutorial_wave())


if __name__ == "__main__":
    main()
