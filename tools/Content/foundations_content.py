#!/usr/bin/env python3
"""Writes the foundation content files: the content records the battle, the shell and the base
read (assets/Content/) and the battle content "gameData" (assets/Resources/gameData.json).

Run by hand from the repository root after changing a table here: python3 tools/Content/foundations_content.py
The game's tests load every file and check its values and cross-references."""
import json
import math
import os

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
CONTENT = os.path.join(ROOT, "assets", "Content")
RESOURCES = os.path.join(ROOT, "assets", "Resources")


def write(folder, name, record):
    os.makedirs(folder, exist_ok=True)
    with open(os.path.join(folder, name + ".json"), "w", encoding="utf-8") as f:
        json.dump(record, f, indent=2, ensure_ascii=False)
        f.write("\n")


def n0(value):
    return f"{value:,}"


# ---------------------------------------------------------------- worlds and maps

WORLDS = [
    # (name, first index, maps, boss positions, extra maps from)
    ("Rome", 0, [
        "Tiber Crossing", "Appian Road", "Forum Steps", "Seven Hills", "Ostia Docks", "Aqueduct Arches",
        "Circus Maximus", "Palatine Gate", "Campus Martius", "Legion Camp", "Alban Hills", "Via Flaminia",
        "Tusculum Vineyards", "Capua Fields", "Rubicon Ford", "Etruscan Woods", "Senate Square", "Pons Aemilius",
        "Colosseum Gate", "City Baths", "Volturno Bend", "Mount Soracte", "Salt Road", "Veii Ruins",
        "Marble Quarry", "Sabine Farms", "Lake Nemi", "Arch of Triumph", "Praetorian Fort", "Capitoline Hill",
        "Catacombs", "Ash of Pompeii", "Vesuvius Slopes", "Northern Frontier", "The Eternal City"],
     {9, 19, 29, 34}, 30),
    ("Mongolia", 35, [
        "Steppe Road", "Orkhon Valley", "Edge of the Gobi", "Silk Road Post", "Great Wall Gate", "Yellow River Ford",
        "Felt Tent Camp", "Karakorum Walls", "Altai Pass", "Burning Grass", "Khentii Hills", "Horse Plains",
        "Desert Wells", "Jade Gate", "Caravan Rest", "Stone Turtle", "Singing Dunes", "Eagle Cliffs",
        "River Onon", "Frozen Lake", "Bamboo Ford", "Rice Terraces", "Beacon Towers", "Tiger Gorge",
        "Salt Flats", "Wind Canyon", "Shepherd's Rise", "Lantern Market", "Dragon Bridge", "The Khan's Throne",
        "Red Cliffs", "Cloud Temple", "Thunder Steppe", "Forbidden Road", "Endless Sky"],
     {9, 19, 29, 34}, 30),
    ("Greece", 70, [
        "Piraeus Harbour", "Athenian Agora", "Plain of Marathon", "Hot Gates Pass", "Delphi Terraces", "Olympia Grove",
        "Corinth Isthmus", "Sparta Valley", "Olympus Foothills", "Salamis Shore", "Argos Walls", "Theban Gate",
        "Aegean Cliffs", "Plataea Fields", "Sacred Way", "Cape Sounion", "Lion Gate", "Naxos Vineyards",
        "Rhodes Harbour", "Temple Hill", "Olive Groves", "Lake Copais", "Bay of Eleusis", "Boeotian Ford",
        "Arcadian Woods", "Ionian Coast", "Silver Mines", "Bridge of Boats", "Hellespont Crossing", "The Acropolis",
        "Labyrinth of Crete", "Titan's Steps", "Oracle's Cave", "Aegis Bay", "Gates of Olympus"],
     {9, 19, 29}, 30),
    ("Austria", 105, [
        "Vienna Outskirts", "Danube Bridge", "Alpine Pass", "Salzburg Square", "Crashed Saucer", "Hallstatt Lake",
        "Linz Steelworks", "Tyrol Glacier", "Wachau Vineyards", "Portal Crater", "Ski Jump", "Clock Hill",
        "Abbey on the Rock", "Ice Caves", "Signal Towers", "Mothership Shadow", "Krimml Falls", "Burning Hangars",
        "Last Checkpoint", "The Great Portal"],
     {9, 19}, None),
]

THREATS = {
    "Rome": [
        "Barbarian warbands pour out of the north.", "Armoured warriors march in tight ranks.",
        "Scouts slip ahead of the main host.", "Javelin throwers and slingers hide among the infantry.",
        "Battering rams roll toward the gates.", "Camouflaged raiders creep through the brush.",
    ],
    "Mongolia": [
        "Riders of the steppe come fast and without warning.", "Archers and crossbowmen rain arrows on your lines.",
        "Heavily armoured infantry grind forward.", "Catapults hurl stones from beyond your reach.",
        "Camouflaged infantry move unseen through the tall grass.", "Plated rams lead the assault.",
    ],
    "Greece": [
        "Persian cavalry charges along the roads.", "Cavalry archers strike and wheel away.",
        "Armoured infantry shield the siege engines.", "Camouflaged infantry lurk in the groves.",
        "Scouts race ahead of the army.", "Fully plated rams shrug off light fire.",
    ],
    "Austria": [
        "Alien troopers march out of the portal.", "Alien tanks crawl over the snow.",
        "Alien ships skim the rooftops.", "Shielded aliens shrug off ordinary rounds.",
        "Ranged aliens pick at your towers from afar.", "The portal hums louder with every wave.",
    ],
}

ORDERS = [
    "Hold the line and let none of them through.", "Build your defences before the first wave arrives.",
    "Mix your towers: no single weapon stops them all.", "Upgrade early and keep your energy flowing.",
    "Send your allies to slow them down.", "Guard every path: they will find the weak one.",
]


def difficulty(world, position, count, boss):
    # Skulls rise through each world; each world starts a little harder than the last.
    low, high = {"Rome": (1.0, 2.4), "Mongolia": (1.8, 3.4), "Greece": (2.6, 4.4), "Austria": (4.6, 5.0)}[world]
    d = low + (high - low) * position / (count - 1)
    if boss:
        d += 0.25
    return round(min(d, 5.0), 2)


def maps():
    info = []
    for world, first, names, bosses, extra_from in WORLDS:
        for p, name in enumerate(names):
            boss = p in bosses
            extra = extra_from is not None and p >= extra_from
            threat = THREATS[world][(p * 5 + first) % len(THREATS[world])]
            order = ORDERS[(p * 7 + first // 5) % len(ORDERS)]
            if boss:
                order = "A champion leads this army. Bring it down before it reaches your base!"
            description = f"{threat} {order}"
            if extra:
                description += " An extra battle: kills pay half energy here."
            info.append({
                "Header": f"{world} {p + 1}: {name}",
                "MapDescription": description,
                "MapDifficulty": difficulty(world, p, len(names), boss),
                "IsBossMap": boss,
                "IsExtraMap": extra,
                "IsFirstExtraMap": extra and p == extra_from,
                "MapSprite": None,
                # Only the fourth world asks for a star total: campaign and trial stars together.
                "RequiredStarsToPlayLevel": 150 + 8 * p if world == "Austria" else 0,
            })
    return {"MapInfo": info}


# ---------------------------------------------------------------- victory rewards

GOLD, ALIEN = 0, 1
TREASURE_RARE, TREASURE_EPIC, TREASURE_LEGENDARY = 15, 16, 17
TOKENS = [19, 20, 21, 22]  # infantry, support, bombardment, alien


def campaign_rewards():
    levels = []
    for world, first, names, bosses, extra_from in WORLDS:
        for p in range(len(names)):
            base = {"Rome": (100, 10), "Mongolia": (350, 12), "Greece": (650, 14), "Austria": (1000, 25)}[world]
            rewards = [{"rewardNum": GOLD, "amount": base[0] + base[1] * p}]
            if world == "Austria" or (extra_from is not None and p >= extra_from):
                rewards.append({"rewardNum": ALIEN, "amount": 20 + 2 * p + (first // 35) * 10})
            if p % 5 == 4:
                rewards.append({"rewardNum": TOKENS[(p // 5) % 4], "amount": 3 + first // 35 * 2})
            if p in bosses:
                box = {"Rome": TREASURE_RARE, "Mongolia": TREASURE_RARE, "Greece": TREASURE_EPIC, "Austria": TREASURE_LEGENDARY}[world]
                rewards.append({"rewardNum": box, "amount": 1})
            levels.append({"campaignRewards": rewards})
    return {"levelNum": levels}


# ---------------------------------------------------------------- player levels

MAX_LEVEL = 120


def experience_table():
    table, total = [], 0
    for level in range(1, MAX_LEVEL + 1):
        need = int(round(100 * level ** 1.35 / 10.0)) * 10
        total += need
        table.append(total)
    return table


def level_up_gold():
    # Entry L - 2 pays level L; past the list every level-up pays 500, so the list climbs to it.
    return [int(round((100 + (level - 2) * 8.5) / 5.0)) * 5 for level in range(2, 50)]


# ---------------------------------------------------------------- daily rewards

NAMES = {
    "gold": ("Gold Coins", "Gold Coin"),
    "alien": ("Alien Hardware", "Alien Hardware"),
    "box1": ("Common Treasures", "Common Treasure"),
    "box2": ("Rare Treasures", "Rare Treasure"),
    "box3": ("Epic Treasures", "Epic Treasure"),
    "box4": ("Legendary Treasures", "Legendary Treasure"),
    "box5": ("Godlike Treasures", "Godlike Treasure"),
    "tokenInfantry": ("Infantry Forge Tokens", "Infantry Forge Token"),
    "tokenSupport": ("Support Forge Tokens", "Support Forge Token"),
    "tokenBombardment": ("Bombardment Forge Tokens", "Bombardment Forge Token"),
    "tokenAlien": ("Alien Forge Tokens", "Alien Forge Token"),
    "platformFuel": ("Platform Fuel", "Platform Fuel"),
}

CALENDAR = [
    ("gold", 250), ("alien", 25), ("box1", 1), ("tokenInfantry", 5), ("gold", 400), ("platformFuel", 2),
    ("box2", 1, "HandGun TowerSkin"), ("gold", 500), ("alien", 40), ("tokenSupport", 5), ("box1", 2),
    ("gold", 600), ("tokenBombardment", 5), ("box3", 1), ("gold", 750), ("alien", 60), ("platformFuel", 3),
    ("tokenInfantry", 10), ("box2", 2), ("gold", 900), ("box4", 1), ("alien", 80), ("tokenSupport", 10),
    ("gold", 1000), ("tokenBombardment", 10), ("platformFuel", 4), ("tokenAlien", 5),
    ("box5", 1, "S.W.A.T. Team Shotgun Skin"),
]


def daily_rewards():
    days = []
    for entry in CALENDAR:
        key, amount = entry[0], entry[1]
        skin = entry[2] if len(entry) > 2 else None
        plural, singular = NAMES[key]
        days.append({
            "rewardType": key, "rewardAmount": amount, "rewardName": plural, "rewardNameSingular": singular,
            "CanUnlockSkin": skin is not None, "SkinName": skin,
        })
    return days


# ---------------------------------------------------------------- achievements

TOWERS = [
    ("Handgun", "Handgun Tower"), ("Shotgun", "Shotgun Tower"), ("Energy", "Energy Tower"), ("Rifle", "Rifle Tower"),
    ("Artillery", "Artillery Tower"), ("LMG", "LMG Tower"), ("Cryo", "Cryogenic Tower"), ("Mortar", "Mortar Tower"),
    ("AR", "AR Tower"), ("Flamethrower", "Flamethrower Tower"), ("Sniper", "Sniper Tower"), ("SMG", "SMG Tower"),
    ("RocketLauncher", "Rocket Launcher"), ("RocketArtillery", "Rocket Artillery"), ("Tank", "Tank"),
    ("MachineGunBunker", "Machine Gun Bunker"), ("Factory", "Factory"), ("SupplyDepot", "Supply Depot"),
    ("Bomber", "Bomber"), ("Drone", "Drone Tower"), ("Helicopter", "Helicopter"), ("Plasma", "Alien Plasma Turret"),
    ("Laser", "Alien Laser Turret"), ("Poison", "Alien Poison Tower"), ("Omega", "Alien Omega Weapon"),
]

# (statistic key, goals, text with {n})
ACHIEVEMENTS = [
    ("kills", [100, 1000, 10000, 50000, 250000], "Defeat {n} enemies"),
    ("stars", [10, 75, 100, 200, 350], "Earn {n} stars"),
    ("campaignLevel", [5, 10, 20, 35, 70, 105], "Beat campaign level {n}"),
    ("campaignLevelAustria", [1, 5, 10, 15, 20], "Beat level {n} of the Austrian front"),
    ("playerLevel", [5, 10, 25, 50, 100, 120], "Reach player level {n}"),
    ("energy", [10000, 100000, 1000000, 10000000], "Generate {n} energy"),
    ("projectiles", [1000, 10000, 100000], "Fire {n} projectiles"),
    ("victories", [1, 10, 50, 100, 500], "Win {n} battles"),
    ("defeats", [1, 10, 50], "Lose {n} battles and keep fighting"),
    ("loseLives", [10, 100, 500], "Lose {n} lives"),
    ("threeStarMissions", [1, 10, 25, 75, 125], "Win {n} challenge missions"),
    ("DailyChallengesCompleted", [1, 7, 30, 100], "Complete {n} daily challenges"),
    ("towerSuperUpgrades", [1, 10, 50, 200], "Super upgrade towers {n} times"),
    ("towerMajorUpgrades", [10, 100, 500, 2000], "Buy {n} major tower upgrades"),
    ("minorUpgrades", [25, 250, 1000, 5000], "Buy {n} minor tower upgrades"),
    ("towerSaleProceeds", [500, 5000, 50000], "Earn {n} energy selling towers"),
    ("purchaseSingleTowerTimes", [50, 250, 1000], "Place one kind of tower {n} times"),
    ("purchasedCommandCenter", [1, 25, 100], "Place {n} command centres"),
    ("troops", [10, 100], "Send {n} troops to the future"),
    ("generateEnergyAllies", [5000, 50000], "Allies generate {n} energy"),
    ("spawnTotalAllies", [100, 1000, 10000], "Send {n} allies into battle"),
    ("spawnHeavyAllies", [100, 1000], "Send {n} heavy allies into battle"),
    ("spawnRangedAllies", [100, 1000], "Send {n} ranged allies into battle"),
    ("unlock2ndCamp", [1, 25], "Open the second ally camp {n} times"),
    ("usePowerup", [1, 25, 100], "Use {n} powerups"),
    ("useNuke", [1, 10], "Drop {n} tactical nukes"),
    ("useTierA", [1, 10], "Deploy {n} Tier A towers"),
    ("collectGold", [1000, 10000, 100000], "Collect {n} gold from the gold mine"),
    ("collectHardware", [500, 5000, 50000], "Scavenge {n} alien hardware"),
    ("buildingUpgrades", [5, 25], "Upgrade base buildings {n} times"),
    ("researchNumUnlocked", [5, 20, 50], "Unlock {n} research nodes"),
    ("TowerForgeComplete", [10, 50, 150], "Forge {n} tower abilities"),
    ("openLootBox", [10, 100, 500], "Open {n} treasures"),
    ("TotalEnergyFlyingPlatform", [10000, 100000], "Generate {n} energy on the flying platform"),
    ("flyingPlatformTotalScore", [10000, 100000], "Score {n} points on the flying platform"),
    ("TimesPlayedFlyingPlatform", [5, 50], "Fly the platform {n} times"),
    ("TotalDistanceTraveledFlyingPlatform", [1000, 10000], "Travel {n} metres on the flying platform"),
    ("TotalMinigunDamageFlyingPlatform", [50000, 500000], "Deal {n} damage with the platform minigun"),
] + [("generateEnergy" + key, [25000], "Generate {n} energy with the " + name) for key, name in TOWERS]

REWARD_CYCLE = ["gold", "alien", "box1", "tokenInfantry", "researchToken", "gold", "tokenSupport", "box2",
                "tokenBombardment", "platformFuel", "gold", "tokenAlien", "platformTokens", "box3"]
REWARD_SCALE = {"gold": 250, "alien": 25, "box1": 1, "box2": 1, "box3": 1, "box4": 1, "box5": 1,
                "tokenInfantry": 5, "tokenSupport": 5, "tokenBombardment": 5, "tokenAlien": 3,
                "platformFuel": 2, "platformTokens": 10, "researchToken": 1}


# The store-review prompt follows these achievements by their exact texts.
REVIEW_TEXTS = {("threeStarMissions", 10): "Complete 10 Challenge Missions", ("stars", 75): "Collect 75 Campaign Stars",
                ("playerLevel", 25): "Reach Player Level 25"}


def achievements():
    entries, i = [], 0
    for key, goals, text in ACHIEVEMENTS:
        for tier, goal in enumerate(goals):
            reward = REWARD_CYCLE[i % len(REWARD_CYCLE)]
            if tier >= 4 and reward in ("box1", "box2", "box3"):
                reward = "box4" if tier < 6 else "box5"
            entries.append({
                "rewardType": key,
                "rewardText": REVIEW_TEXTS.get((key, goal), text.format(n=n0(goal))),
                "rewardGoalNum": goal,
                "rewardIconType": reward,
                "rewardAmount": REWARD_SCALE[reward] * (tier + 1),
            })
            i += 1
    return entries


# ---------------------------------------------------------------- small records

GAME_MODES = [
    ("Easy", "A gentle endless battle. Survive as many waves as you can and earn stars on the way."),
    ("Normal", "Endless waves at the campaign's pace. Plan your economy for the long run."),
    ("Hard", "Tougher enemies arrive faster. Every tower has to pull its weight."),
    ("Insane", "Only the best commanders survive here. How far can you go?"),
    ("Time Trial", "Beat every wave as fast as you can. The quicker the victory, the more stars you earn."),
    ("Damage Trial", "One long wave of tough enemies. Deal as much damage as you can before it ends."),
]

GAME_TIPS = {
    "GameModes": [{"Header": h, "Content": c} for h, c in GAME_MODES],
    "waves1star": 20, "waves2star": 35, "waves3star": 50,
    "time1star": 600, "time2star": 480, "time3star": 360,
    "damage1star": 250000, "damage2star": 500000, "damage3star": 1000000,
    "pointsDailyChallengeVictory": 60,
    "pointsEasyCampaignVictory": 10, "pointsMediumCampaignVictory": 15,
    "pointsHardCampaignVictory": 20, "pointsAustriaCampaignVictory": 30,
    "pointsEasyEndlessVictoryOneStar": 10, "pointsEasyEndlessVictoryTwoStars": 20, "pointsEasyEndlessVictoryThreeStars": 30,
    "pointsMediumEndlessVictoryOneStar": 15, "pointsMediumEndlessVictoryTwoStars": 30, "pointsMediumEndlessVictoryThreeStars": 45,
    "pointsHardEndlessVictoryOneStar": 20, "pointsHardEndlessVictoryTwoStars": 40, "pointsHardEndlessVictoryThreeStars": 60,
    "pointsInsaneEndlessVictoryOneStar": 30, "pointsInsaneEndlessVictoryTwoStars": 60, "pointsInsaneEndlessVictoryThreeStars": 90,
    "pointsTimeTrial1StarVictory": 15, "pointsTimeTrial2StarVictory": 30, "pointsTimeTrial3StarVictory": 45,
    "pointsDamageTrial1StarVictory": 15, "pointsDamageTrial2StarVictory": 30, "pointsDamageTrial3StarVictory": 45,
    "pointsPerMinute": 1, "AddPointsAfterThreeStarEndlessPerWave": 1, "maxBattleTimePoints": 30,
    "SeasonPointsFlyingPlatform": 30,
    "InfantryForgeTokenForTowers": 60, "SupportForgeTokenForTowers": 100,
    "BombardmentForgeTokenForTowers": 120, "AllienForgeTokenForTowers": 360,
}

TIPS = [
    "Camouflaged enemies (@Camo) can only be hit by towers that can see them. Check your upgrades!",
    "Armoured enemies shrug off light rounds. Bombardment towers crack armour best.",
    "Alien enemies need towers with alien-damage upgrades, or a command centre that grants them.",
    "A wave pays energy when it ends: send the next wave early to keep the pressure on your wallet, not on you.",
    "Support towers never stack: a tower takes the strongest buff in reach.",
    "Send allies from your camps to slow the enemy while your towers do the work.",
    "Open the second ally camp to cover both sides of the map.",
    "Flying enemies ignore the paths' barricades. Keep some anti-air in reach.",
    "Critical hits deal extra damage. Command centres raise the crit chance of towers in range.",
    "Selling a tower gives back a third of the energy you spent on it.",
    "Towers gain experience every wave. Veteran towers hit harder.",
    "Win a level without losing a life to earn its third star.",
    "Challenge missions award a fourth star. Read the mission before you place your first tower.",
    "The gold mine keeps digging while you are away. Come back and collect!",
    "Scavengers bring back alien hardware from their trips. Send them out before you log off.",
    "Research at the laboratory makes every tower of a category stronger.",
    "Forge tokens unlock tower abilities at the tower forge.",
    "Extra maps pay half energy per kill. Build an economy before you build an army.",
    "Berserk enemies speed up when hurt. Finish them quickly!",
    "Medics heal the enemies around them. Take them out first.",
    "The energy tower pays extra energy for every kill in its range.",
    "Supply depots reload nearby towers faster and make their upgrades cheaper.",
    "Drop a tactical nuke when a wave gets out of hand. Keep one for the boss.",
    "Rally Flags make your allies spawn faster for a short while.",
    "Concussion Rockets stun every enemy in the blast. Great against bosses!",
    "Speed up the game once your defence holds. Slow it down when the boss arrives.",
    "Daily rewards grow bigger through the month. Don't miss a day!",
    "Each trial has its own stars: fast runs in the time trial, big hits in the damage trial.",
]

FEATURE_UNLOCKS = {
    "unlockGoldMineLevel": 2, "unlockResearchLabLevel": 5, "unlockClansLevel": 20, "unlockScavengersLevel": 8,
    "UnlockDailyTrials": 12, "unlockTrialsCampaignLevel": 10, "unlockTrialDamageAndTimeMode": 15,
    "dontShowDoubleRewardAdsUntilCampaignLvl": 3, "unlockTowerForge": 14, "lockFFFbutton": 1,
    "UnlockPortalBuilding": 34, "unlockFlyingPlatform": 25, "unlockSeasonMenu": 6,
    "CanShowNewEnemyPopUpUntilLevelIsBeaten": 0, "CanShowAmmoHolderInTowerPanel": 1,
    "CanShowTargetingHolderInTowerPanel": 2, "canSpendGoldForTowerUpgrades": 4,
    "GiveFreeOneDayProPassWhenBeatLevel": 11,
    # Mastery levels 1-4; a kind's experience stops at 250.
    "towerXPLevels": [{"xpRequired": xp} for xp in (0, 40, 110, 250)],
}

NOTIFICATIONS = [
    ("ScavengersBack", "Scavengers are back!", "Your scavengers have returned with alien hardware. Collect it at the base, Commander!"),
    ("NewsAndEvents", "News from the front", "New events are waiting at the base. Come and take a look, Commander!"),
    ("DailyReward", "Daily reward ready!", "Your daily reward is waiting. Claim it before the enemy does!"),
    ("Laboratory", "Research complete", "Your scientists have finished their work. Come and see what they built!"),
    ("PlatformRefuelled", "Flying platform refuelled", "The flying platform is fuelled up and ready for take-off."),
    ("GoldMineFull", "Gold mine is full!", "Your gold mine can't hold another coin. Collect your gold, Commander!"),
]

LEVEL_UP = {
    "GoldDescription": "Gold Coins for upgrades at the base.",
    "ResearchTokenDescription": "A Research Token for the laboratory.",
    "InfantryTFDescription": "Infantry Forge Tokens for the tower forge.",
    "SupportTFDescription": "Support Forge Tokens for the tower forge.",
    "BombardmentTFDescription": "Bombardment Forge Tokens for the tower forge.",
    "AlienTFDescription": "Alien Forge Tokens for the tower forge.",
    "GoldMineDescription": "The gold mine can now be upgraded further.",
    "ResearchLabDescription": "New research is ready at the laboratory.",
    "ScavengersDescription": "Your scavengers can now go on longer trips.",
    "TowerForgeDescription": "New abilities can now be forged.",
    "GoldAmountToReciveOnLevelUp": level_up_gold(),
}

GAME_INFO = {
    "patchNotes": "Version 1\n- Four fronts: Rome, Mongolia, Greece and the Austrian front.\n- Endless mode, time and damage trials and the daily challenge.\n- The home base with gold mine, scavengers, laboratory, tower forge, time portal and flying platform.",
    "comingSoon": "New fronts, new towers and new enemies are on their way. Keep your defences ready, Commander!",
    "credits": "Design, code, art and sound: the Revoduvev team.\nThank you for playing!",
}


def main():
    write(CONTENT, "GameTips", GAME_TIPS)
    write(CONTENT, "gameTipsScript", {"gameTips": TIPS})
    write(CONTENT, "featureUnlocksByLevel", FEATURE_UNLOCKS)
    write(CONTENT, "CampaignRewards", campaign_rewards())
    write(CONTENT, "LevelUpDescriptionsScriptableObject", LEVEL_UP)
    write(CONTENT, "NotificationScriptableObject", {"NotificationsData": [
        {"name": name, "Id": i, "Title": title, "Description": text} for i, (name, title, text) in enumerate(NOTIFICATIONS)]})
    write(CONTENT, "MapInfoData", maps())
    write(CONTENT, "TimeBasedPowerupScriptableObject", {
        "AvailablePowerups": [], "BombUnlockLevel": 1, "AlliesSpawnFasterUnlockLevel": 5,
        "ConcussionRocketCooldownUnlockLevel": 5, "CurrentAlienShieldPoppingNukeUnlockLevel": 5,
        "BombCooldown": 30, "AlliesSpawnFasterCooldown": 0, "ConcussionRocketCooldown": 0,
        "AlienShieldPoppingNukeCooldown": 0, "BombDamage": 50, "BombCritChance": 10, "BombCritMultiplier": 1,
        "BombRadius": 10, "AlliesSpawnFasterMultiplier": 10, "AlliesSpawnFasterDuration": 20,
        "AllienBombRadius": 1000, "ConcusionBombStunTime": 5, "ConcusionBombRadius": 10,
        "StunCircleBombRadius": 5, "numberOfBombs": 3})
    write(CONTENT, "GameInfoScript", GAME_INFO)
    write(CONTENT, "VersionCodeGame", {"VersionCode": "1", "VersionCodeIos": "1"})
    write(RESOURCES, "gameData", {
        "experienceTable": experience_table(), "dailyRewards": daily_rewards(), "rewards": achievements()})
    print(f"{len(achievements())} achievements, {len(experience_table())} levels")


if __name__ == "__main__":
    main()
