#!/usr/bin/env python3
"""Writes the enemy catalogue (assets/Content/CustomEnemies.json, one entry per unit type 0-63)
and the enemy templates' values (assets/Resources/Enemies/enemyTemplates.json).

Speeds are world units per second on paths of about 25-40 units. Early Rome units fall to a few
starting towers; the second and third worlds' counterparts have 1.6x and 2.5x the hit points
of their Rome base type; aliens and bosses are meant for later levels. Run from the repository root.
"""
import json
import re
from pathlib import Path

# name, family, hp, speed, damage, energy, lives, traits, resist (slow, fire, poison), tint
ROME = [
    ("Barbarian", "infantry", 20, 0.95, 2, 6, 1, "", (0, 0, 0), "#D9B48C"),
    ("Light Armored Barbarian", "infantry", 34, 0.9, 3, 8, 1, "", (0, 0, 0), "#C9A27A"),
    ("Armored Warrior", "armored", 60, 0.85, 4, 10, 1, "armor", (10, 0, 0), "#B8C0C8"),
    ("Heavy Armored Warrior", "armored", 110, 0.75, 6, 14, 2, "armor", (20, 10, 0), "#9AA6B2"),
    ("Fully Armored Warrior", "armored", 180, 0.65, 8, 20, 2, "armor", (30, 20, 10), "#7F8C99"),
    ("Scout", "scout", 15, 1.7, 2, 6, 1, "", (0, 0, 0), "#E0C27A"),
    ("Camo", "camo", 30, 1.0, 3, 9, 1, "camo", (0, 0, 0), "#8FAF6A"),
    ("Javelin", "ranged", 30, 0.9, 4, 9, 1, "", (0, 0, 0), "#D7A070"),
    ("Slinger", "ranged", 28, 0.95, 3, 9, 1, "", (0, 0, 0), "#C8B27A"),
    ("Catapult", "catapult", 160, 0.55, 10, 24, 3, "large", (30, 0, 0), "#B08A5A"),
    ("Battering Ram", "ram", 250, 0.5, 12, 30, 3, "large", (50, 0, 0), "#A0774C"),
    ("Plated Battering Ram", "ram", 400, 0.48, 14, 40, 4, "large armor", (50, 20, 0), "#9C9FA4"),
    ("Fully Plated Battering Ram", "ram", 650, 0.45, 16, 55, 5, "large armor", (60, 30, 20), "#7E848C"),
]
RANGED = {"Javelin", "Slinger"}
ALIENS = [
    ("Light Armored Alien", "alien_trooper", 120, 1.0, 6, 20, 2, "alien", (0, 20, 0), "#B58CFF"),
    ("Armored Alien", "alien_trooper", 220, 0.95, 8, 28, 2, "alien armor", (10, 20, 0), "#9A6BF0"),
    ("Heavy Armored Alien", "alien_trooper", 380, 0.85, 10, 38, 3, "alien armor", (20, 30, 10), "#7C4FD8"),
    ("Light Armored Ranged Alien", "alien_gunner", 110, 1.0, 6, 22, 2, "alien", (0, 20, 0), "#7FF0A8"),
    ("Armored Ranged Alien", "alien_gunner", 200, 0.95, 8, 30, 2, "alien armor", (10, 20, 0), "#4FD888"),
    ("Heavy Armored Ranged Alien", "alien_gunner", 340, 0.85, 10, 40, 3, "alien armor", (20, 30, 10), "#2FB86A"),
    ("Alien Tank", "alien_tank", 900, 0.6, 18, 80, 5, "alien large armor", (60, 40, 20), "#8A6AD8"),
    ("Alien Ship", "alien_ship", 600, 1.05, 10, 60, 4, "alien flying large", (30, 20, 100), "#D06AF0"),
    ("Alien Tank Boss", "alien_tank", 6000, 0.45, 40, 400, 20, "alien large armor", (70, 50, 50), "#5A3AB8"),
    ("Alien Ship Boss", "alien_ship", 4500, 0.7, 30, 400, 20, "alien flying large", (60, 40, 100), "#A03AD0"),
    ("Alien Ground Portal Boss", "portal", 8000, 0.4, 40, 500, 20, "large armor", (70, 50, 50), "#6AF0C8"),
    ("Alien Flying Portal Boss", "portal", 7000, 0.5, 30, 500, 20, "flying large", (60, 50, 100), "#F06AD0"),
]
MONGOL_NAMES = ["Chinese Infantry", "Light Armored Chinese Infantry", "Armored Chinese Infantry",
                "Heavy Armored Chinese Infantry", "Fully Armored Chinese Infantry", "Chinese Scout",
                "Chinese Camouflage Infantry", "Chinese Archer", "Chinese Crossbowman", "Chinese Catapult",
                "Chinese Ram", "Chinese Plated Ram", "Chinese Fully Plated Ram"]
PERSIA = [("Persian Infantry", "infantry"), ("Light Armored Persian Infantry", "infantry"),
          ("Armored Persian Infantry", "armored"), ("Persian Light Cavalry", "cavalry"),
          ("Persian Heavy Cavalry", "cavalry"), ("Persian Cavalry Scout", "cavalry"),
          ("Persian Camouflage Infantry", "camo"), ("Persian Archer", "ranged"),
          ("Persian Cavalry Archer", "cavalry"), ("Persian Catapult", "catapult"), ("Persian Ram", "ram"),
          ("Persian Plated Ram", "ram"), ("Persian Fully Plated Ram", "ram")]
# The world bosses; the last of each world also opens portals (its name is its behaviour key).
BOSSES = [
    ("Centurion Ironhide", 2500, 0.5, "large armor", "#C0392B"),
    ("Javelin Master Varro", 2200, 0.55, "large", "#D35400"),
    ("Swift Tribune Celer", 1800, 0.8, "large", "#E67E22"),
    ("Legate of the Iron Legion", 5000, 0.42, "large armor", "#922B21"),
    ("Steppe Rider Batu", 3200, 0.8, "large", "#B9770E"),
    ("General Wu the Unbroken", 6000, 0.42, "large armor", "#7D6608"),
    ("Archer Lord Jebe", 3800, 0.55, "large", "#9A7D0A"),
    ("Khan of the Golden Horde", 8000, 0.45, "large berserk", "#6E2C00"),
    ("Immortal Vanguard Ardashir", 5000, 0.8, "large", "#1F618D"),
    ("Satrap Archer Bessus", 5500, 0.55, "large", "#2874A6"),
    ("Shah of the Immortals", 12000, 0.4, "large armor", "#154360"),
]
PORTAL_WORLD_BOSSES = {54, 58, 61}


def era(base, scale, name, family=None):
    n, fam, hp, speed, dmg, en, lives, traits, res, tint = base
    return (name, family or fam, round(hp * scale), speed, round(dmg * (1 + (scale - 1) * 0.6), 1),
            round(en * (1 + (scale - 1) * 0.5)), lives, traits, res, tint)


def dots(v, steps):
    return 1 + sum(v > s for s in steps)


def main():
    units = list(ROME) + list(ALIENS)
    mongol_tints = ["#D9A066", "#C98F5A", "#B7A98A", "#A39476", "#8C7E66", "#E2B566", "#9AAF5A", "#D79A66", "#C9A86A", "#A8845A", "#9C6E44", "#948A7E", "#7A736A"]
    for i, name in enumerate(MONGOL_NAMES):
        u = era(ROME[i], 1.6, name)
        units.append(u[:9] + (mongol_tints[i],))
    persia_tints = ["#8CB4D9", "#7AA2C9", "#B8C0D0", "#C9A27A", "#A08A6A", "#E0C890", "#7FAF9A", "#70A0D7", "#B89A70", "#8A9AB0", "#7A8CA0", "#8C97A4", "#6E7A8C"]
    for i, (name, fam) in enumerate(PERSIA):
        u = era(ROME[i], 2.5, name, fam)
        speed = u[3] * (1.25 if fam == "cavalry" and i in (3, 4) else 1.0)
        units.append(u[:3] + (round(speed, 2),) + u[4:9] + (persia_tints[i],))
    for name, hp, speed, traits, tint in BOSSES:
        units.append((name, "boss", hp, speed, 25, 300, 20, traits, (50, 40, 40), tint))
    units.append(("Medic", "medic", 45, 0.9, 2, 14, 1, "medic", (0, 0, 0), "#F2F2F2"))
    units.append(("Treasure Thief", "thief", 60, 1.8, 0, 40, 0, "", (20, 0, 0), "#E8C547"))
    assert len(units) == 64, len(units)

    catalogue, templates = [], []
    for num, (name, fam, hp, speed, dmg, en, lives, traits, (slow, fire, poison), tint) in enumerate(units):
        t = set(traits.split())
        ranged = fam in ("ranged", "alien_gunner", "alien_tank", "catapult") or name in RANGED or name == "Persian Cavalry Archer" \
            or num in (52, 56, 57, 60)
        world = 1 if num < 25 or num >= 62 else (2 if num < 38 else 3)
        if 51 <= num <= 54:
            world = 1
        elif 55 <= num <= 58:
            world = 2
        elif 59 <= num <= 61:
            world = 3
        desc_traits = " ".join(f"@{w.capitalize()}" for w in ("armor", "camo", "flying", "alien", "berserk", "medic", "large") if w in t)
        catalogue.append({
            "name": name,
            "enemyType": f"Enemies/Enemy{num}",
            "FireRateMultiplayer": 1.0,
            "Damage": dmg,
            "EnergyReward": en,
            "MoveSpeed": speed,
            "MaxHp": hp,
            "LivesToRemove": lives,
            "large": "large" in t, "flying": "flying" in t, "camo": "camo" in t, "alien": "alien" in t,
            "berserk": "berserk" in t, "medic": "medic" in t, "armor": "armor" in t,
            "slowResistance": slow, "fireResistance": fire, "poisonResistance": poison,
            "enemyNum": num,
            "timeToNextSpawn": 0.8 if fam in ("scout", "infantry", "camo") else (1.2 if not ("large" in t) else 2.5),
            "pngImage": f"Enemies/{fam}",
            "description": (desc_traits + " " if desc_traits else "") + describe(name, fam),
            "world": world,
            "healthDots": dots(hp, [30, 100, 300, 1000]),
            "damageDots": dots(dmg, [3, 6, 12, 25]),
            "moveSpeedDots": dots(speed, [0.5, 0.8, 1.0, 1.4]),
            "slowResistanceDots": dots(slow, [0, 20, 40, 60]) - 1,
            "fireResistanceDots": dots(fire, [0, 20, 40, 60]) - 1,
            "poisonResistanceDots": dots(poison, [0, 20, 40, 60]) - 1,
            "isSlowResistancePositive": True, "isFireResistancePositive": True, "isPoisonResistancePositive": True,
        })
        after, after_type = 0, 0
        if fam == "ram":
            after, after_type = (2 if name.find("Fully") < 0 else 3), {10: 0, 11: 1, 12: 2, 35: 25, 36: 26, 37: 27, 48: 38, 49: 39, 50: 40}[num]
        elif num == 19:
            after, after_type = 2, 13
        elif num == 21:
            after, after_type = 3, 14
        elif num == 22:
            after, after_type = 2, 20
        big = "large" in t
        boss = fam in ("boss", "portal") or num in (21, 22)
        templates.append({
            "enemyNum": num,
            "enemyName": name,
            "art": f"Enemies/{fam}",
            "tint": tint,
            "size": 1.0 if boss else (0.72 if big else 0.5),
            "fireRateEnemy": 2.2 if fam == "catapult" else (1.6 if ranged else 1.0),
            "animWalkNum": 0,
            "animAttackNum": 3 if ranged else 2,
            "ranged": ranged,
            "rangeRadius": 2.6 if fam == "catapult" else (1.9 if ranged else 0.0),
            "projectile": ("Projectiles/stone" if fam in ("catapult",) or "Slinger" in name else
                           "Projectiles/plasma" if fam.startswith("alien") else "Projectiles/arrow") if ranged else None,
            "projectileSpeed": 5.0 if ranged else 0.0,
            "EnemiesAfterDeath": after,
            "EnemyNumber": after_type,
            "sensorRadius": 0.45 if boss else (0.38 if big else 0.3),
            "PivotOffset": 0.4 if boss else (0.3 if big else 0.2),
            "colliderRadius": 0.45 if boss else (0.32 if big else 0.22),
            "portalBoss": fam == "portal" or num in PORTAL_WORLD_BOSSES,
            "medicRadius": 1.6 if fam == "medic" else 0.0,
            "medicHealPerSecond": 6.0 if fam == "medic" else 0.0,
        })

    Path("assets/Content").mkdir(parents=True, exist_ok=True)
    write(Path("assets/Content/CustomEnemies.json"), {"EnemiesList": catalogue})
    write(Path("assets/Resources/Enemies/enemyTemplates.json"), {"templates": templates})


def describe(name, fam):
    return {
        "infantry": "Foot soldiers who march in numbers.",
        "armored": "Plated warriors that shrug off light weapons.",
        "scout": "Fast runners that dash past slow defences.",
        "cavalry": "Riders that cover ground quickly.",
        "camo": "Hidden in the brush: only towers that spot camouflage can see them.",
        "ranged": "Strikes allied troops from a distance.",
        "catapult": "A slow siege engine that hurls stones at your troops.",
        "ram": "A heavy siege ram; its crew jumps out when it breaks.",
        "alien_trooper": "A trooper from beyond time, shielded against earthly weapons.",
        "alien_gunner": "An alien gunner that fires plasma at your troops.",
        "alien_tank": "An alien war machine with a crew inside.",
        "alien_ship": "A flying alien craft: only towers that reach the sky can hit it.",
        "portal": "A boss that opens portals and calls more enemies onto the path.",
        "boss": "A champion of its army, tough and relentless.",
        "medic": "Heals the enemies walking around it.",
        "thief": "Grabs treasure and runs back the way it came. Catch it before it escapes!",
    }[fam]


def write(path, data):
    text = json.dumps(data, indent=1)
    text = re.sub(r"\n\s+(\"(?:large|flying|camo|alien|berserk|medic|armor|slowResistance|fireResistance|poisonResistance|isSlowResistancePositive|isFireResistancePositive|isPoisonResistancePositive)\")", r" \1", text)
    path.write_text(text + "\n")
    print(f"{path}: {len(next(iter(data.values())))} entries")


if __name__ == "__main__":
    main()
