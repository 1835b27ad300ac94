#!/usr/bin/env python3
"""Rewrites the forge paths of assets/Content/towerForgeAbilities.json from how each kind uses them.

Every kind reads each of its three forge amounts either as a factor (level 0 is 1) or as an
addend (level 0 is 0), so an unforged path changes nothing. The table below names each path's
use; the amounts grow evenly to level 10. Bonuses, token and hardware costs are kept as they
stand. Run from the repository root.
"""
import json

PATH = "assets/Content/towerForgeAbilities.json"

# How a path's amount is used: (is factor, amount per level, name, description with {v} for level 10).
UP = (True, 0.03)        # a factor that raises: damage, range
DOWN = (True, -0.015)    # a factor that shortens: interval, reload
CHEAP = (True, -0.02)    # a factor on a price


def add(step):
    return (False, step)


LARGE = add(0.03)        # added to the large-enemy factor
CRIT = add(1.0)          # added to the crit chance, in percent
CRIT_DMG = add(0.05)     # added to the crit multiplier
ARMOUR = add(0.02)       # added to the armour factor
ROUNDS = add(0.5)        # whole rounds added to the magazine (cut to a whole number)
SECONDS = add(0.5)       # whole seconds added to an effect (cut to a whole number)
TICK = add(2.0)          # damage added to each tick of burning, poison or frost

P = {
    0: [(UP, "Damage", "Damage x{v}."), (CRIT_DMG, "Critical damage", "Crit damage +{v}."), (CRIT, "Precision", "Crit chance +{v}%.")],
    1: [(LARGE, "Heavy shot", "Damage to @Large enemies +{v}x."), (UP, "Range", "Range x{v}."), (TICK, "Incendiary", "Burn damage +{v} a tick.")],
    2: [(add(0.1), "Lucky grid", "Luck chance of nearby towers +{v}%."), (UP, "Range", "Range x{v}."), (UP, "Blast", "Energy blast damage x{v}.")],
    3: [(LARGE, "Heavy rounds", "Damage to @Large enemies +{v}x."), (UP, "Range", "Range x{v}."), (CRIT, "Precision", "Crit chance +{v}%.")],
    4: [(LARGE, "Heavy shells", "Damage to @Large enemies +{v}x."), (TICK, "Bomblets", "Bomblet damage +{v}."), (ARMOUR, "Armour piercing", "Damage to @Armored enemies +{v}x.")],
    5: [(UP, "Damage", "Damage x{v}."), (UP, "Range", "Range x{v}."), (CRIT, "Precision", "Crit chance +{v}%.")],
    6: [(DOWN, "Cycle", "Time between shots x{v}."), (TICK, "Frostbite", "Frost damage +{v} a tick."), (SECONDS, "Lasting cold", "Frost lasts +{v} s.")],
    7: [(LARGE, "Heavy shells", "Damage to @Large enemies +{v}x."), (TICK, "Incendiary", "Burn damage +{v} a tick."), (ARMOUR, "Armour piercing", "Damage to @Armored enemies +{v}x.")],
    8: [(UP, "Damage", "Damage x{v}."), (UP, "Range", "Range x{v}."), (LARGE, "Heavy rounds", "Damage to @Large enemies +{v}x.")],
    9: [(DOWN, "Pressure", "Time between bursts x{v}."), (TICK, "Hotter fuel", "Burn damage +{v} a tick."), (SECONDS, "Sticky fuel", "Burning lasts +{v} s.")],
    10: [(LARGE, "Heavy rounds", "Damage to @Large enemies +{v}x."), (DOWN, "Bolt action", "Time between shots x{v}."), (ROUNDS, "Magazine", "Magazine +{v} rounds.")],
    11: [(UP, "Damage", "Damage x{v}."), (UP, "Range", "Range x{v}."), (ROUNDS, "Magazine", "Magazine +{v} rounds.")],
    12: [(LARGE, "Shaped charge", "Damage to @Large enemies +{v}x."), (DOWN, "Launcher", "Time between rockets x{v}."), (DOWN, "Loader", "Reload time x{v}.")],
    13: [(TICK, "Shrapnel", "Shrapnel damage +{v}."), (TICK, "Incendiary", "Burn damage +{v} a tick."), (DOWN, "Loader", "Reload time x{v}.")],
    14: [(LARGE, "Heavy shells", "Damage to @Large enemies +{v}x."), (DOWN, "Autoloader", "Time between shells x{v}."), (CRIT_DMG, "Gunner", "Machine gun crit damage +{v}.")],
    15: [(UP, "Damage", "Damage x{v}."), (UP, "Range", "Range x{v}."), (CRIT, "Precision", "Crit chance +{v}%.")],
    16: [(UP, "Mines", "Mine damage x{v}."), (UP, "Vehicles", "Vehicle blast damage x{v}."), (CHEAP, "Assembly", "Tower price x{v}.")],
    17: [(ROUNDS, "Ammo crates", "Magazines of nearby infantry +{v} rounds."), (add(1.0), "Battery", "Energy stored a tick +{v}."), (CHEAP, "Logistics", "Tower price x{v}.")],
    19: [(LARGE, "Heavy bombs", "Damage to @Large enemies +{v}x."), (TICK, "Bomblets", "Bomblet damage +{v}."), (DOWN, "Ground crew", "Reload time x{v}.")],
    20: [(LARGE, "Hellfire", "Damage to @Large enemies +{v}x."), (add(0.01), "Relay", "Range bonus it gives +{v}."), (CHEAP, "Assembly", "Tower price x{v}.")],
    21: [(LARGE, "Heavy rounds", "Damage to @Large enemies +{v}x."), (CRIT, "Gunner", "Crit chance +{v}%."), (CHEAP, "Upkeep", "Super upgrade energy x{v}.")],
    22: [(DOWN, "Capacitor", "Time between shots x{v}."), (TICK, "Cold plasma", "Frost damage +{v} a tick."), (CHEAP, "Upkeep", "Super upgrade energy x{v}.")],
    23: [(TICK, "Burning beam", "Beam burn damage +{v} a tick."), (DOWN, "Cooling", "Reload time x{v}."), (CHEAP, "Upkeep", "Super upgrade energy x{v}.")],
    24: [(LARGE, "Toxin", "Damage to @Large enemies +{v}x."), (TICK, "Venom", "Poison damage +{v} a tick."), (CHEAP, "Upkeep", "Super upgrade energy x{v}.")],
    25: [(UP, "Charge", "Damage x{v}."), (DOWN, "Cooling", "Reload time x{v}."), (CHEAP, "Upkeep", "Super upgrade energy x{v}.")],
}


def amount(use, level):
    factor, step = use
    v = (1.0 if factor else 0.0) + step * level
    return round(v, 4)


def shown(use, v):
    return ("%g" % v) if use[0] else ("%g" % v)


def main():
    with open(PATH, encoding="utf-8") as f:
        data = json.load(f)
    for k, paths in P.items():
        kind = data["TowersList"][k]
        flags = []
        for i, (use, name, text) in enumerate(paths, start=1):
            kind["path%dName" % i] = name
            kind["path%dDescription" % i] = text.format(v=shown(use, amount(use, 10)))
            kind["path%d" % i] = [
                {"pathDescription": "" if l == 0 else "Level %d" % l, "amount": amount(use, l)} for l in range(11)
            ]
            flags.append(use[0])
        kind["pathIsFactor"] = flags
    with open(PATH, "w", encoding="utf-8") as f:
        json.dump(data, f, indent=1, ensure_ascii=False)


if __name__ == "__main__":
    main()
