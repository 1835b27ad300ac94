/*
 * Builds the text of the foundation content files from the tables held in this class, with no
 * input from outside. Generate is the entry point: it calls one builder per record, turns each
 * record into JSON text and returns path and text pairs. The worlds table drives Maps,
 * CampaignRewards and the public Levels, which all walk it in the same order, so entry i of each
 * describes the same campaign level. Achievements and DailyRewards join their own tables by string
 * keys, and a key missing from a joined table throws while generating. The tables are only read,
 * so the builders can run in any order.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Foundations;

/// <summary>
/// Writes the foundation content files: the content records the battle, the shell and the base
/// read (assets/Content/) and the battle content "gameData" (assets/Resources/gameData.json).
/// The game's tests load every file and check its values and cross-references.
/// </summary>
public static class FoundationsContent
{
    /// <summary>
    /// Sets the number of rows in the experience table. The last "playerLevel" achievement goal is
    /// also 120, written there as a plain number, so change the two together.
    /// </summary>
    private const int MaxLevel = 120;
    /// <summary>
    /// Numbers written as "rewardNum" in the campaign rewards. The calendar and the achievements
    /// name their rewards by string instead, so a new reward kind may need an entry in both
    /// schemes.
    /// </summary>
    private const int Gold = 0, Alien = 1, TreasureRare = 15, TreasureEpic = 16, TreasureLegendary = 17;

    /// <summary>Forge token rewards: infantry, support, bombardment, alien.</summary>
    private static readonly int[] tokens = { 19, 20, 21, 22 };

    /// <summary>
    /// First is the campaign index of the world's first level and must equal the number of maps
    /// before it: 0, 35, 70, 105. Bosses and ExtraFrom are zero-based positions inside the world,
    /// and a null ExtraFrom means no extra levels. Mongolia's position 9 is therefore campaign
    /// index 44, shown as "Mongolia 10: Burning Grass". CampaignRewards also divides First by 35 to
    /// get the world's number, which holds only while each world before the last has 35 maps.
    /// </summary>
    private static readonly (string Name, int First, string[] Maps, int[] Bosses, int? ExtraFrom)[] worlds =
    {
        ("Rome", 0, new[]
        {
            "Tiber Crossing",
            "Appian Road",
            "Forum Steps",
            "Seven Hills",
            "Ostia Docks",
            "Aqueduct Arches",
            "Circus Maximus",
            "Palatine Gate",
            "Campus Martius",
            "Legion Camp",
            "Alban Hills",
            "Via Flaminia",
            "Tusculum Vineyards",
            "Capua Fields",
            "Rubicon Ford",
            "Etruscan Woods",
            "Senate Square",
            "Pons Aemilius",
            "Colosseum Gate",
            "City Baths",
            "Volturno Bend",
            "Mount Soracte",
            "Salt Road",
            "Veii Ruins",
            "Marble Quarry",
            "Sabine Farms",
            "Lake Nemi",
            "Arch of Triumph",
            "Praetorian Fort",
            "Capitoline Hill",
            "Catacombs",
            "Ash of Pompeii",
            "Vesuvius Slopes",
            "Northern Frontier",
            "The Eternal City",
        }, new[] { 9, 19, 29, 34 }, 30),
        ("Mongolia", 35, new[]
        {
            "Steppe Road",
            "Orkhon Valley",
            "Edge of the Gobi",
            "Silk Road Post",
            "Great Wall Gate",
            "Yellow River Ford",
            "Felt Tent Camp",
            "Karakorum Walls",
            "Altai Pass",
            "Burning Grass",
            "Khentii Hills",
            "Horse Plains",
            "Desert Wells",
            "Jade Gate",
            "Caravan Rest",
            "Stone Turtle",
            "Singing Dunes",
            "Eagle Cliffs",
            "River Onon",
            "Frozen Lake",
            "Bamboo Ford",
            "Rice Terraces",
            "Beacon Towers",
            "Tiger Gorge",
            "Salt Flats",
            "Wind Canyon",
            "Shepherd's Rise",
            "Lantern Market",
            "Dragon Bridge",
            "The Khan's Throne",
            "Red Cliffs",
            "Cloud Temple",
            "Thunder Steppe",
            "Forbidden Road",
            "Endless Sky",
        }, new[] { 9, 19, 29, 34 }, 30),
        ("Greece", 70, new[]
        {
            "Piraeus Harbour",
            "Athenian Agora",
            "Plain of Marathon",
            "Hot Gates Pass",
            "Delphi Terraces",
            "Olympia Grove",
            "Corinth Isthmus",
            "Sparta Valley",
            "Olympus Foothills",
            "Salamis Shore",
            "Argos Walls",
            "Theban Gate",
            "Aegean Cliffs",
            "Plataea Fields",
            "Sacred Way",
            "Cape Sounion",
            "Lion Gate",
            "Naxos Vineyards",
            "Rhodes Harbour",
            "Temple Hill",
            "Olive Groves",
            "Lake Copais",
            "Bay of Eleusis",
            "Boeotian Ford",
            "Arcadian Woods",
            "Ionian Coast",
            "Silver Mines",
            "Bridge of Boats",
            "Hellespont Crossing",
            "The Acropolis",
            "Labyrinth of Crete",
            "Titan's Steps",
            "Oracle's Cave",
            "Aegis Bay",
            "Gates of Olympus",
        }, new[] { 9, 19, 29 }, 30),
        ("Austria", 105, new[]
        {
            "Vienna Outskirts",
            "Danube Bridge",
            "Alpine Pass",
            "Salzburg Square",
            "Crashed Saucer",
            "Hallstatt Lake",
            "Linz Steelworks",
            "Tyrol Glacier",
            "Wachau Vineyards",
            "Portal Crater",
            "Ski Jump",
            "Clock Hill",
            "Abbey on the Rock",
            "Ice Caves",
            "Signal Towers",
            "Mothership Shadow",
            "Krimml Falls",
            "Burning Hangars",
            "Last Checkpoint",
            "The Great Portal",
        }, new[] { 9, 19 }, null),
    };

    /// <summary>
    /// Opening sentences of the map descriptions, looked up by world name, so each name in the
    /// worlds table needs a key here. Maps picks a line by a remainder of the array's length;
    /// adding or removing one changes which line most levels show.
    /// </summary>
    private static readonly Dictionary<string, string[]> threats = new()
    {
        ["Rome"] = new[]
        {
            "Barbarian warbands pour out of the north.",
            "Armoured warriors march in tight ranks.",
            "Scouts slip ahead of the main host.",
            "Javelin throwers and slingers hide among the infantry.",
            "Battering rams roll toward the gates.",
            "Camouflaged raiders creep through the brush.",
        },
        ["Mongolia"] = new[]
        {
            "Riders of the steppe come fast and without warning.",
            "Archers and crossbowmen rain arrows on your lines.",
            "Heavily armoured infantry grind forward.",
            "Catapults hurl stones from beyond your reach.",
            "Camouflaged infantry move unseen through the tall grass.",
            "Plated rams lead the assault.",
        },
        ["Greece"] = new[]
        {
            "Persian cavalry charges along the roads.",
            "Cavalry archers strike and wheel away.",
            "Armoured infantry shield the siege engines.",
            "Camouflaged infantry lurk in the groves.",
            "Scouts race ahead of the army.",
            "Fully plated rams shrug off light fire.",
        },
        ["Austria"] = new[]
        {
            "Alien troopers march out of the portal.",
            "Alien tanks crawl over the snow.",
            "Alien ships skim the rooftops.",
            "Shielded aliens shrug off ordinary rounds.",
            "Ranged aliens pick at your towers from afar.",
            "The portal hums louder with every wave.",
        },
    };

    /// <summary>
    /// Second sentences of the map descriptions for levels without a boss. All worlds share them,
    /// and Maps starts each world at a different line so that the worlds don't open alike.
    /// </summary>
    private static readonly string[] orders =
    {
        "Hold the line and let none of them through.",
        "Build your defences before the first wave arrives.",
        "Mix your towers: no single weapon stops them all.",
        "Upgrade early and keep your energy flowing.",
        "Send your allies to slow them down.",
        "Guard every path: they will find the weak one.",
    };

    /// <summary>
    /// Display names for the daily rewards. Each key used in the calendar must be here, because
    /// DailyRewards reads both forms through the indexer, which throws on a missing key. Names with
    /// no separate singular, such as "Alien Hardware", repeat the same text.
    /// </summary>
    private static readonly Dictionary<string, (string Plural, string Singular)> names = new()
    {
        ["gold"] = ("Gold Coins", "Gold Coin"),
        ["alien"] = ("Alien Hardware", "Alien Hardware"),
        ["box1"] = ("Common Treasures", "Common Treasure"),
        ["box2"] = ("Rare Treasures", "Rare Treasure"),
        ["box3"] = ("Epic Treasures", "Epic Treasure"),
        ["box4"] = ("Legendary Treasures", "Legendary Treasure"),
        ["box5"] = ("Godlike Treasures", "Godlike Treasure"),
        ["tokenInfantry"] = ("Infantry Forge Tokens", "Infantry Forge Token"),
        ["tokenSupport"] = ("Support Forge Tokens", "Support Forge Token"),
        ["tokenBombardment"] = ("Bombardment Forge Tokens", "Bombardment Forge Token"),
        ["tokenAlien"] = ("Alien Forge Tokens", "Alien Forge Token"),
        ["platformFuel"] = ("Platform Fuel", "Platform Fuel"),
    };

    /// <summary>
    /// One row per daily reward, 28 in all, and the row order is the order in the output. Skin is
    /// null on the days that give none; only the 7th and the 28th row carry one.
    /// </summary>
    private static readonly (string Key, int Amount, string? Skin)[] calendar =
    {
        ("gold", 250, null),
        ("alien", 25, null),
        ("box1", 1, null),
        ("tokenInfantry", 5, null),
        ("gold", 400, null),
        ("platformFuel", 2, null),
        ("box2", 1, "HandGun TowerSkin"),
        ("gold", 500, null),
        ("alien", 40, null),
        ("tokenSupport", 5, null),
        ("box1", 2, null),
        ("gold", 600, null),
        ("tokenBombardment", 5, null),
        ("box3", 1, null),
        ("gold", 750, null),
        ("alien", 60, null),
        ("platformFuel", 3, null),
        ("tokenInfantry", 10, null),
        ("box2", 2, null),
        ("gold", 900, null),
        ("box4", 1, null),
        ("alien", 80, null),
        ("tokenSupport", 10, null),
        ("gold", 1000, null),
        ("tokenBombardment", 10, null),
        ("platformFuel", 4, null),
        ("tokenAlien", 5, null),
        ("box5", 1, "S.W.A.T. Team Shotgun Skin"),
    };

    /// <summary>
    /// Each row becomes a single-goal achievement: Key is appended to "generateEnergy" and Name
    /// ends the sentence, so the LMG row gives "generateEnergyLMG" with "Generate 25,000 energy
    /// with the LMG Tower". Key is part of an identifier in the output, while Name is only shown
    /// text.
    /// </summary>
    private static readonly (string Key, string Name)[] towers =
    {
        ("Handgun", "Handgun Tower"),
        ("Shotgun", "Shotgun Tower"),
        ("Energy", "Energy Tower"),
        ("Rifle", "Rifle Tower"),
        ("Artillery", "Artillery Tower"),
        ("LMG", "LMG Tower"),
        ("Cryo", "Cryogenic Tower"),
        ("Mortar", "Mortar Tower"),
        ("AR", "AR Tower"),
        ("Flamethrower", "Flamethrower Tower"),
        ("Sniper", "Sniper Tower"),
        ("SMG", "SMG Tower"),
        ("RocketLauncher", "Rocket Launcher"),
        ("RocketArtillery", "Rocket Artillery"),
        ("Tank", "Tank"),
        ("MachineGunBunker", "Machine Gun Bunker"),
        ("Factory", "Factory"),
        ("SupplyDepot", "Supply Depot"),
        ("Bomber", "Bomber"),
        ("Drone", "Drone Tower"),
        ("Helicopter", "Helicopter"),
        ("Plasma", "Alien Plasma Turret"),
        ("Laser", "Alien Laser Turret"),
        ("Poison", "Alien Poison Tower"),
        ("Omega", "Alien Omega Weapon"),
    };

    /// <summary>
    /// Goals climb from left to right, and a goal's position is its tier, which scales the reward.
    /// Some goals mirror other tables: "campaignLevel" ends at 105, the levels before Austria,
    /// "campaignLevelAustria" at its 20 maps, and "threeStarMissions" at 125, all the maps
    /// together. Adding a row or a goal anywhere but at the end shifts the reward of each later
    /// goal, because rewards are dealt out by a running count.
    /// </summary>
    private static readonly (string Key, int[] Goals, string Text)[] baseAchievements =
    {
        ("kills", new[] { 100, 1000, 10000, 50000, 250000 }, "Defeat {n} enemies"),
        ("stars", new[] { 10, 75, 100, 200, 350 }, "Earn {n} stars"),
        ("campaignLevel", new[] { 5, 10, 20, 35, 70, 105 }, "Beat campaign level {n}"),
        ("campaignLevelAustria", new[] { 1, 5, 10, 15, 20 }, "Beat level {n} of the Austrian front"),
        ("playerLevel", new[] { 5, 10, 25, 50, 100, 120 }, "Reach player level {n}"),
        ("energy", new[] { 10000, 100000, 1000000, 10000000 }, "Generate {n} energy"),
        ("projectiles", new[] { 1000, 10000, 100000 }, "Fire {n} projectiles"),
        ("victories", new[] { 1, 10, 50, 100, 500 }, "Win {n} battles"),
        ("defeats", new[] { 1, 10, 50 }, "Lose {n} battles and keep fighting"),
        ("loseLives", new[] { 10, 100, 500 }, "Lose {n} lives"),
        ("threeStarMissions", new[] { 1, 10, 25, 75, 125 }, "Win {n} challenge missions"),
        ("DailyChallengesCompleted", new[] { 1, 7, 30, 100 }, "Complete {n} daily challenges"),
        ("towerSuperUpgrades", new[] { 1, 10, 50, 200 }, "Super upgrade towers {n} times"),
        ("towerMajorUpgrades", new[] { 10, 100, 500, 2000 }, "Buy {n} major tower upgrades"),
        ("minorUpgrades", new[] { 25, 250, 1000, 5000 }, "Buy {n} minor tower upgrades"),
        ("towerSaleProceeds", new[] { 500, 5000, 50000 }, "Earn {n} energy selling towers"),
        ("purchaseSingleTowerTimes", new[] { 50, 250, 1000 }, "Place one kind of tower {n} times"),
        ("purchasedCommandCenter", new[] { 1, 25, 100 }, "Place {n} command centres"),
        ("troops", new[] { 10, 100 }, "Send {n} troops to the future"),
        ("generateEnergyAllies", new[] { 5000, 50000 }, "Allies generate {n} energy"),
        ("spawnTotalAllies", new[] { 100, 1000, 10000 }, "Send {n} allies into battle"),
        ("spawnHeavyAllies", new[] { 100, 1000 }, "Send {n} heavy allies into battle"),
        ("spawnRangedAllies", new[] { 100, 1000 }, "Send {n} ranged allies into battle"),
        ("unlock2ndCamp", new[] { 1, 25 }, "Open the second ally camp {n} times"),
        ("usePowerup", new[] { 1, 25, 100 }, "Use {n} powerups"),
        ("useNuke", new[] { 1, 10 }, "Drop {n} tactical nukes"),
        ("useTierA", new[] { 1, 10 }, "Deploy {n} Tier A towers"),
        ("collectGold", new[] { 1000, 10000, 100000 }, "Collect {n} gold from the gold mine"),
        ("collectHardware", new[] { 500, 5000, 50000 }, "Scavenge {n} alien hardware"),
        ("buildingUpgrades", new[] { 5, 25 }, "Upgrade base buildings {n} times"),
        ("researchNumUnlocked", new[] { 5, 20, 50 }, "Unlock {n} research nodes"),
        ("TowerForgeComplete", new[] { 10, 50, 150 }, "Forge {n} tower abilities"),
        ("openLootBox", new[] { 10, 100, 500 }, "Open {n} treasures"),
        ("TotalEnergyFlyingPlatform", new[] { 10000, 100000 }, "Generate {n} energy on the flying platform"),
        ("flyingPlatformTotalScore", new[] { 10000, 100000 }, "Score {n} points on the flying platform"),
        ("TimesPlayedFlyingPlatform", new[] { 5, 50 }, "Fly the platform {n} times"),
        ("TotalDistanceTraveledFlyingPlatform", new[] { 1000, 10000 }, "Travel {n} metres on the flying platform"),
        ("TotalMinigunDamageFlyingPlatform", new[] { 50000, 500000 }, "Deal {n} damage with the platform minigun"),
    };

    /// <summary>
    /// Fourteen rewards dealt out in turn over all achievement goals. Gold stands three times, so
    /// it comes up most often. Changing the length or the order reassigns rewards across the whole
    /// list.
    /// </summary>
    private static readonly string[] rewardCycle = { "gold", "alien", "box1", "tokenInfantry", "researchToken", "gold", "tokenSupport", "box2", "tokenBombardment", "platformFuel", "gold", "tokenAlien", "platformTokens", "box3" };

    /// <summary>
    /// The amount for a first-tier goal; Achievements multiplies it by the tier number counted from
    /// one. Each name in rewardCycle needs an entry, and so do "box4" and "box5", which are not in
    /// the cycle but can replace a smaller box.
    /// </summary>
    private static readonly Dictionary<string, int> rewardScale = new()
    {
        ["gold"] = 250,
        ["alien"] = 25,
        ["box1"] = 1,
        ["box2"] = 1,
        ["box3"] = 1,
        ["box4"] = 1,
        ["box5"] = 1,
        ["tokenInfantry"] = 5,
        ["tokenSupport"] = 5,
        ["tokenBombardment"] = 5,
        ["tokenAlien"] = 3,
        ["platformFuel"] = 2,
        ["platformTokens"] = 10,
        ["researchToken"] = 1,
    };

    /// <summary>
    /// The star limits run in opposite directions: waves and damage rise with the stars, while the
    /// time limits fall from 600 to 360 because a quicker win earns more. Endless points for two
    /// and three stars are two and three times the one-star value, for example 15, 30 and 45 on
    /// Medium. The mode texts have no key but their header and their place in the array. Key
    /// spellings such as "AllienForgeTokenForTowers" are part of the output.
    /// </summary>
    private static JsonObject GameTips() => new JsonObject
    {
        ["GameModes"] = new JsonArray(
            new JsonObject
            {
                ["Header"] = "Easy",
                ["Content"] = "A gentle endless battle. Survive as many waves as you can and earn stars on the way.",
            },
            new JsonObject
            {
                ["Header"] = "Normal",
                ["Content"] = "Endless waves at the campaign's pace. Plan your economy for the long run.",
            },
            new JsonObject
            {
                ["Header"] = "Hard",
                ["Content"] = "Tougher enemies arrive faster. Every tower has to pull its weight.",
            },
            new JsonObject
            {
                ["Header"] = "Insane",
                ["Content"] = "Only the best commanders survive here. How far can you go?",
            },
            new JsonObject
            {
                ["Header"] = "Time Trial",
                ["Content"] = "Beat every wave as fast as you can. The quicker the victory, the more stars you earn.",
            },
            new JsonObject
            {
                ["Header"] = "Damage Trial",
                ["Content"] = "One long wave of tough enemies. Deal as much damage as you can before it ends.",
            }),
        ["waves1star"] = 20,
        ["waves2star"] = 35,
        ["waves3star"] = 50,
        ["time1star"] = 600,
        ["time2star"] = 480,
        ["time3star"] = 360,
        ["damage1star"] = 250000,
        ["damage2star"] = 500000,
        ["damage3star"] = 1000000,
        ["pointsDailyChallengeVictory"] = 60,
        ["pointsEasyCampaignVictory"] = 10,
        ["pointsMediumCampaignVictory"] = 15,
        ["pointsHardCampaignVictory"] = 20,
        ["pointsAustriaCampaignVictory"] = 30,
        ["pointsEasyEndlessVictoryOneStar"] = 10,
        ["pointsEasyEndlessVictoryTwoStars"] = 20,
        ["pointsEasyEndlessVictoryThreeStars"] = 30,
        ["pointsMediumEndlessVictoryOneStar"] = 15,
        ["pointsMediumEndlessVictoryTwoStars"] = 30,
        ["pointsMediumEndlessVictoryThreeStars"] = 45,
        ["pointsHardEndlessVictoryOneStar"] = 20,
        ["pointsHardEndlessVictoryTwoStars"] = 40,
        ["pointsHardEndlessVictoryThreeStars"] = 60,
        ["pointsInsaneEndlessVictoryOneStar"] = 30,
        ["pointsInsaneEndlessVictoryTwoStars"] = 60,
        ["pointsInsaneEndlessVictoryThreeStars"] = 90,
        ["pointsTimeTrial1StarVictory"] = 15,
        ["pointsTimeTrial2StarVictory"] = 30,
        ["pointsTimeTrial3StarVictory"] = 45,
        ["pointsDamageTrial1StarVictory"] = 15,
        ["pointsDamageTrial2StarVictory"] = 30,
        ["pointsDamageTrial3StarVictory"] = 45,
        ["pointsPerMinute"] = 1,
        ["AddPointsAfterThreeStarEndlessPerWave"] = 1,
        ["maxBattleTimePoints"] = 30,
        ["SeasonPointsFlyingPlatform"] = 30,
        ["InfantryForgeTokenForTowers"] = 60,
        ["SupportForgeTokenForTowers"] = 100,
        ["BombardmentForgeTokenForTowers"] = 120,
        ["AllienForgeTokenForTowers"] = 360,
    };

    /// <summary>
    /// Written as a plain array of strings in this order. Several tips state game rules in words,
    /// such as the half energy on extra maps, which the map descriptions repeat, so a change to
    /// such a rule needs a change to its tip.
    /// </summary>
    private static readonly string[] tips =
    {
        "Camouflaged enemies can only be hit by towers that can see them. Check your upgrades!",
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
    };

    /// <summary>
    /// The scavengers and the portal building both use 34, the zero-based index of Rome's last
    /// level, and must move together because the scavengers' lesson goes through the portal. The
    /// thresholds in "towerXPLevels" must stay in rising order: 0, 40, 110, 250, with the first
    /// level needing no experience.
    /// </summary>
    private static JsonObject FeatureUnlocks() => new JsonObject
    {
        ["unlockGoldMineLevel"] = 0,
        ["unlockResearchLabLevel"] = 0,
        ["unlockClansLevel"] = 20,
        // The scavengers live in Austria: their lesson leads through the portal, which opens with Rome's boss.
        ["unlockScavengersLevel"] = 34,
        ["UnlockDailyTrials"] = 12,
        ["unlockTrialsCampaignLevel"] = 10,
        ["unlockTrialDamageAndTimeMode"] = 15,
        ["dontShowDoubleRewardAdsUntilCampaignLvl"] = 3,
        ["unlockTowerForge"] = 14,
        ["lockFFFbutton"] = 1,
        ["UnlockPortalBuilding"] = 34,
        ["unlockFlyingPlatform"] = 25,
        ["unlockSeasonMenu"] = 6,
        ["CanShowNewEnemyPopUpUntilLevelIsBeaten"] = 0,
        ["CanShowAmmoHolderInTowerPanel"] = 1,
        ["CanShowTargetingHolderInTowerPanel"] = 2,
        ["canSpendGoldForTowerUpgrades"] = 4,
        ["GiveFreeOneDayProPassWhenBeatLevel"] = 11,
        ["towerXPLevels"] = new JsonArray(
            new JsonObject
            {
                ["xpRequired"] = 0,
            },
            new JsonObject
            {
                ["xpRequired"] = 40,
            },
            new JsonObject
            {
                ["xpRequired"] = 110,
            },
            new JsonObject
            {
                ["xpRequired"] = 250,
            }),
    };

    /// <summary>
    /// Generate numbers these by position, so inserting or reordering rows changes the "Id" of the
    /// ones after. Append new notifications at the end to keep the existing numbers.
    /// </summary>
    private static readonly (string Name, string Title, string Text)[] notifications =
    {
        ("ScavengersBack", "Scavengers are back!", "Your scavengers have returned with alien hardware. Collect it at the base, Commander!"),
        ("NewsAndEvents", "News from the front", "New events are waiting at the base. Come and take a look, Commander!"),
        ("DailyReward", "Daily reward ready!", "Your daily reward is waiting. Claim it before the enemy does!"),
        ("Laboratory", "Research complete", "Your scientists have finished their work. Come and see what they built!"),
        ("PlatformRefuelled", "Flying platform refuelled", "The flying platform is fuelled up and ready for take-off."),
        ("GoldMineFull", "Gold mine is full!", "Your gold mine can't hold another coin. Collect your gold, Commander!"),
    };

    /// <summary>
    /// The gold list comes from LevelUpGold: 48 amounts for levels 2 to 49, rounded to multiples of
    /// 5. Level 2 gives 100, level 3 gives 108.5 rounded to 110, and level 49 gives 499.5 rounded
    /// to 500, which meets the flat 500 paid after the list without a jump.
    /// </summary>
    private static JsonObject LevelUp() => new JsonObject
    {
        ["GoldDescription"] = "Gold Coins for upgrades at the base.",
        ["ResearchTokenDescription"] = "A Research Token for the laboratory.",
        ["InfantryTFDescription"] = "Infantry Forge Tokens for the tower forge.",
        ["SupportTFDescription"] = "Support Forge Tokens for the tower forge.",
        ["BombardmentTFDescription"] = "Bombardment Forge Tokens for the tower forge.",
        ["AlienTFDescription"] = "Alien Forge Tokens for the tower forge.",
        ["GoldMineDescription"] = "The gold mine can now be upgraded further.",
        ["ResearchLabDescription"] = "New research is ready at the laboratory.",
        ["ScavengersDescription"] = "Your scavengers can now go on longer trips.",
        ["TowerForgeDescription"] = "New abilities can now be forged.",
        ["GoldAmountToReciveOnLevelUp"] = new JsonArray(LevelUpGold().Select(g => (JsonNode?)g).ToArray()),
    };

    /// <summary>
    /// Text for the player, with line breaks as \n inside the strings. The patch notes name the
    /// four fronts by hand, so a new row in the worlds table doesn't reach them.
    /// </summary>
    private static JsonObject GameInfo() => new JsonObject
    {
        ["patchNotes"] = "Version 1\n- Four fronts: Rome, Mongolia, Greece and the Austrian front.\n- Endless mode, time and damage trials and the daily challenge.\n- The home base with gold mine, scavengers, laboratory, tower forge, time portal and flying platform.",
        ["comingSoon"] = "New fronts, new towers and new enemies are on their way. Keep your defences ready, Commander!",
        ["credits"] = "Design, code, art and sound: the Revoduvev team.\nThank you for playing!",
    };

    /// <summary>
    /// Unlock levels, cooldowns and effect values sit side by side, joined only by the name each
    /// key starts with. The spelling differs between keys, as in "ConcussionRocketCooldown" and
    /// "ConcusionBombStunTime", so search for both forms when changing one powerup.
    /// </summary>
    private static JsonObject TimeBasedPowerups() => new JsonObject
    {
        ["AvailablePowerups"] = new JsonArray(),
        ["BombUnlockLevel"] = 1,
        ["AlliesSpawnFasterUnlockLevel"] = 5,
        ["ConcussionRocketCooldownUnlockLevel"] = 9,
        ["CurrentAlienShieldPoppingNukeUnlockLevel"] = 5,
        ["BombCooldown"] = 30,
        ["AlliesSpawnFasterCooldown"] = 45,
        ["ConcussionRocketCooldown"] = 40,
        ["AlienShieldPoppingNukeCooldown"] = 90,
        ["BombDamage"] = 50,
        ["BombCritChance"] = 10,
        ["BombCritMultiplier"] = 1,
        ["BombRadius"] = 10,
        ["AlliesSpawnFasterMultiplier"] = 10,
        ["AlliesSpawnFasterDuration"] = 20,
        ["AllienBombRadius"] = 1000,
        ["ConcusionBombStunTime"] = 5,
        ["ConcusionBombRadius"] = 10,
        ["StunCircleBombRadius"] = 1.6,
        ["numberOfBombs"] = 3,
    };

    /// <summary>
    /// Returns the paths with their finished texts and leaves the writing to the caller. Each call
    /// builds fresh JSON nodes, which matters because a JsonNode can belong to only one parent.
    /// </summary>
    public static IReadOnlyList<ContentFile> Generate()
    {
        // The index that Select hands over becomes the "Id", so the ids run from 0 without gaps.
        var notes = new JsonArray(notifications.Select((n, i) => (JsonNode?)new JsonObject
        {
            // This key starts with a small letter, unlike the three after it; JSON property names
            // are case-sensitive by default, so keep it as it is.
            ["name"] = n.Name,
            ["Id"] = i,
            ["Title"] = n.Title,
            ["Description"] = n.Text,
        }).ToArray());
        // All but the last go through Content, which puts them under assets/Content. The last one
        // lives under assets/Resources and gathers the experience table, the daily rewards and the
        // achievements in one object, so it spells out its own path. The version codes are
        // strings, not numbers.
        return new[]
        {
            Content("GameTips", GameTips()),
            Content("gameTipsScript", new JsonObject { ["gameTips"] = new JsonArray(tips.Select(t => (JsonNode?)t).ToArray()) }),
            Content("featureUnlocksByLevel", FeatureUnlocks()),
            Content("CampaignRewards", CampaignRewards()),
            Content("LevelUpDescriptionsScriptableObject", LevelUp()),
            Content("NotificationScriptableObject", new JsonObject { ["NotificationsData"] = notes }),
            Content("MapInfoData", Maps()),
            Content("TimeBasedPowerupScriptableObject", TimeBasedPowerups()),
            Content("GameInfoScript", GameInfo()),
            Content("VersionCodeGame", new JsonObject { ["VersionCode"] = "1", ["VersionCodeIos"] = "1" }),
            new ContentFile("assets/Resources/gameData.json", PythonStyleJson.Write(new JsonObject
            {
                ["experienceTable"] = new JsonArray(ExperienceTable().Select(x => (JsonNode?)x).ToArray()),
                ["dailyRewards"] = DailyRewards(),
                ["rewards"] = Achievements(),
            }, indent: 2, asciiOnly: false)),
        };
    }

    /// <summary>Every campaign level in index order: its header and whether it is a boss or an extra level.</summary>
    public static IEnumerable<(string Header, bool IsBoss, bool IsExtra)> Levels() =>
        worlds.SelectMany(w => w.Maps.Select((name, p) => ($"{w.Name} {p + 1}: {name}", w.Bosses.Contains(p), w.ExtraFrom is int e && p >= e)));

    /// <summary>
    /// The name is used unchanged as the file name, so renaming a record here moves its file. The
    /// text is kept just as the writer returns it, unlike in ForgePaths, which trims the newline at
    /// the end.
    /// </summary>
    private static ContentFile Content(string name, JsonObject record) =>
        new($"assets/Content/{name}.json", PythonStyleJson.Write(record, indent: 2, asciiOnly: false));

    /// <summary>
    /// The lives the strong bot lost on each level (tools/Balance, good, mean of 3 seeds) when the levels
    /// were last tuned; the skulls follow them, so a level that costs lives shows more skulls.
    /// Run the balance tool again and copy its good column here when the waves change.
    /// </summary>
    // The lives the strong bot lost per level (mean of three seeds, docs/balance/report.md).
    private static readonly Dictionary<string, double[]> measuredLives = new()
    {
        ["Rome"] = new[] { 0, 0, 0, 0, 1.0, 0, 0, 1.0, 2.0, 0, 0, 1.0, 0, 0, 0, 0, 2.0, 0, 0, 0, 0, 0, 0, 1.0, 0, 0, 0, 0, 0, 0, 0, 7.7, 1.0, 0, 1.3 },
        ["Mongolia"] = new[] { 0, 0, 0, 0.3, 3.3, 0, 1.7, 0, 0, 0, 0, 0, 0, 1.3, 1.0, 2.3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2.0, 7.7, 11.7, 0 },
        ["Greece"] = new[] { 0, 1.0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1.7, 0, 4.7, 0, 1.0, 0, 0, 0, 0, 0, 0, 0, 0, 0.7, 0, 0, 0, 0, 0, 0, 0, 0.3, 0 },
        ["Austria"] = new[] { 4.0, 12.0, 4.0, 12.0, 7.3, 4.0, 1.3, 8.0, 9.3, 0, 4.0, 20.0, 0, 13.7, 14.0, 12.0, 15.7, 2.0, 26.0, 14.7 },
    };

    /// <summary>
    /// Skulls rise through each world, each world starting a little harder than the last, and
    /// most of them come from the lives the strong bot lost there.
    /// </summary>
    private static double Difficulty(string world, int position, int count)
    {
        (double low, double high) = world switch
        {
            "Rome" => (1.0, 2.6),
            "Mongolia" => (1.8, 3.6),
            "Greece" => (2.6, 4.4),
            _ => (4.6, 5.0),
        };
        // Runs from 0 at the world's first map to 1 at its last. The cast keeps the division from
        // being cut to a whole number, and a world needs at least two maps, or this divides zero
        // by zero.
        double ramp = (double)position / (count - 1);
        // Twenty lost lives count as the full range, and more than that goes above 1: 26 lives
        // give 1.3. A world without measurements falls back to the even climb. A world that has
        // them needs one value per map, or the index runs out of range.
        double lost = measuredLives.TryGetValue(world, out double[]? lives) ? lives[position] / 20.0 : ramp;
        // One tenth comes from the place in the world and nine tenths from the lives, so a costly
        // level can outrank later ones. Rome's position 31 lost 7.7 lives: 1.0 + 1.6 * (0.1 *
        // 0.912 + 0.9 * 0.385) is 1.70, while the last level, with 1.3 lives, gets only 1.25.
        double d = low + (high - low) * (0.1 * ramp + 0.9 * lost);
        // The cap is needed because the lives share can pass 1. Austria's position 18, with 26
        // lives, comes to about 5.11 and is cut to 5.
        return Math.Round(Math.Min(d, 5.0), 2, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Adds one entry per level in campaign order, so an entry's index is the campaign index, the
    /// same as in CampaignRewards and Levels.
    /// </summary>
    private static JsonObject Maps()
    {
        var info = new JsonArray();
        foreach ((string world, int first, string[] maps, int[] bosses, int? extraFrom) in worlds)
        {
            // p is zero-based inside the world. The header shows p + 1, and first + p is the
            // campaign index.
            for (int p = 0; p < maps.Length; p++)
            {
                bool boss = bosses.Contains(p);
                // A null extraFrom never matches the pattern, so Austria has no extra levels. In
                // the other worlds the positions 30 to 34 are extra.
                bool extra = extraFrom is int e && p >= e;
                string threat = threats[world][(p * 5 + first) % threats[world].Length];
                string order = boss ? "A champion leads this army. Bring it down before it reaches your base!" : orders[(p * 7 + first / 5) % orders.Length];
                string description = $"{threat} {order}";
                // Independent of the boss test: position 34 in Rome and Mongolia is both, and its
                // description carries the champion sentence and this one.
                if (extra)
                {
                    description += " An extra battle: kills pay half energy here.";
                }
                // Levels builds the same header text on its own, so change the format in both
                // places. Pictures count from 1 across all worlds: Rome's first level uses Map1
                // and Austria's last, 105 + 19 + 1, uses Map125. Austria's star demand climbs by 8
                // a level, from 150 to 302.
                info.Add(new JsonObject
                {
                    ["Header"] = $"{world} {p + 1}: {maps[p]}",
                    ["MapDescription"] = description,
                    ["MapDifficulty"] = Difficulty(world, p, maps.Length),
                    ["IsBossMap"] = boss,
                    ["IsExtraMap"] = extra,
                    ["IsFirstExtraMap"] = extra && p == extraFrom,
                    // Campaign level i is played on map i + 1, pictured by the map picture tool.
                    ["MapSprite"] = $"MapPictures/Map{first + p + 1}",
                    // Only the fourth world asks for a star total: campaign and trial stars together.
                    ["RequiredStarsToPlayLevel"] = world == "Austria" ? 150 + 8 * p : 0,
                });
            }
        }
        return new JsonObject { ["MapInfo"] = info };
    }

    /// <summary>
    /// Rewards for each campaign level, added in the order gold, alien hardware, forge tokens,
    /// treasure. Gold is there for each level, and the others depend on the level's position and
    /// world. Rome's last level meets all the conditions: 440 gold, 88 hardware, 3 tokens and one
    /// rare treasure.
    /// </summary>
    private static JsonObject CampaignRewards()
    {
        var levels = new JsonArray();
        foreach ((string world, int first, string[] maps, int[] bosses, int? extraFrom) in worlds)
        {
            for (int p = 0; p < maps.Length; p++)
            {
                (int gold, int step) = world switch
                {
                    "Rome" => (100, 10),
                    "Mongolia" => (350, 12),
                    "Greece" => (650, 14),
                    _ => (1000, 25),
                };
                // Gold grows evenly inside a world: Rome pays 100 to 440, Mongolia 350 to 758,
                // Greece 650 to 1126 and Austria 1000 to 1475. Each world after the first opens
                // below the end of the one before.
                var rewards = new JsonArray(Reward(Gold, gold + step * p));
                // Hardware is paid on all of Austria's levels and on the extra levels elsewhere.
                // Austria has to be named because its extraFrom is null.
                if (world == "Austria" || (extraFrom is int e && p >= e))
                {
                    // The whole-number division first / 35 gives the world's number, 0 to 3, and
                    // is done before the multiplication by 10. Rome's first extra level pays 20 +
                    // 60 + 0 = 80, and Austria's first level pays 20 + 0 + 30 = 50.
                    rewards.Add(Reward(Alien, 20 + 2 * p + first / 35 * 10));
                }
                // True for positions 4, 9, 14 and so on, which is each fifth level as the player
                // counts them. The boss positions in the worlds table all fall on these, so a boss
                // level also pays tokens.
                if (p % 5 == 4)
                {
                    // p / 5 counts the token levels so far in this world, and the remainder walks
                    // through the four kinds: position 4 gives infantry, 9 support, 14
                    // bombardment, 19 alien, and 24 infantry again. The amount is 3, 5, 7 or 9 by
                    // world.
                    rewards.Add(Reward(tokens[p / 5 % 4], 3 + first / 35 * 2));
                }
                if (bosses.Contains(p))
                {
                    // Any world without its own case gives the rare treasure, so a new late world
                    // needs a case here to pay more.
                    rewards.Add(Reward(world switch { "Greece" => TreasureEpic, "Austria" => TreasureLegendary, _ => TreasureRare }, 1));
                }
                // One entry is added even for a level with gold alone; skipping one would shift
                // the rewards of all later levels.
                levels.Add(new JsonObject { ["campaignRewards"] = rewards });
            }
        }
        return new JsonObject { ["levelNum"] = levels };

        // Creates a new object per reward, since a node already placed in one array can't be added
        // to another.
        static JsonObject Reward(int num, int amount) => new() { ["rewardNum"] = num, ["amount"] = amount };
    }

    /// <summary>
    /// Running totals, not the cost of single levels: entry level - 1 holds the sum of all steps up
    /// to that level.
    /// </summary>
    private static List<int> ExperienceTable()
    {
        var table = new List<int>();
        int total = 0;
        for (int level = 1; level <= MaxLevel; level++)
        {
            // Rounds the step to a multiple of 10 before adding it, so the totals stay multiples
            // of 10 as well. The steps for levels 1, 2 and 3 are 100, 250 and 440, which makes the
            // totals 100, 350 and 790. The cast applies to the rounded value before the
            // multiplication. The last total is about 3.3 million, far below the limit of an int.
            total += (int)Math.Round(100 * Math.Pow(level, 1.35) / 10.0) * 10;
            table.Add(total);
        }
        return table;
    }

    /// <summary>Entry L - 2 pays level L; past the list every level-up pays 500, so the list climbs to it.</summary>
    private static IEnumerable<int> LevelUpGold() =>
        Enumerable.Range(2, 48).Select(level => (int)Math.Round((100 + (level - 2) * 8.5) / 5.0) * 5);

    /// <summary>
    /// Turns each calendar row into one record, in row order. Whether a day can unlock a skin is
    /// derived from the skin name, so the flag and the name can't disagree; days without a skin
    /// keep the "SkinName" key with a null value.
    /// </summary>
    private static JsonArray DailyRewards() => new(calendar.Select(e => (JsonNode?)new JsonObject
    {
        ["rewardType"] = e.Key,
        ["rewardAmount"] = e.Amount,
        ["rewardName"] = names[e.Key].Plural,
        ["rewardNameSingular"] = names[e.Key].Singular,
        ["CanUnlockSkin"] = e.Skin != null,
        ["SkinName"] = e.Skin,
    }).ToArray());

    // The store-review prompt follows these achievements by their exact texts.
    private static readonly Dictionary<(string Key, int Goal), string> reviewTexts = new()
    {
        [("threeStarMissions", 10)] = "Complete 10 Challenge Missions",
        [("stars", 75)] = "Collect 75 Campaign Stars",
        [("playerLevel", 25)] = "Reach Player Level 25",
    };

    /// <summary>
    /// Makes one entry per goal, so an achievement with five goals gives five entries that share a
    /// "rewardType" and differ in goal, text and reward.
    /// </summary>
    private static JsonArray Achievements()
    {
        var entries = new JsonArray();
        // Counts goals over the whole list and is not reset for a new achievement, so the reward
        // cycle carries on from one achievement into the next.
        int i = 0;
        // The towers' energy achievements come after the base ones, so adding a tower leaves the
        // rewards of the base goals as they are.
        IEnumerable<(string Key, int[] Goals, string Text)> all = baseAchievements
            .Concat(towers.Select(t => ("generateEnergy" + t.Key, new[] { 25000 }, "Generate {n} energy with the " + t.Name)));
        foreach ((string key, int[] goals, string text) in all)
        {
            for (int tier = 0; tier < goals.Length; tier++)
            {
                // The first achievement, "kills", takes gold, alien, box1, tokenInfantry and
                // researchToken for its five goals, and "stars" goes on from the sixth place in
                // the cycle.
                string reward = rewardCycle[i % rewardCycle.Length];
                // The pattern covers all three box names, and the tier test applies to each of
                // them, because "or" inside a pattern binds tighter than &&. From the fifth goal
                // on, a small box is swapped for a bigger one; other rewards stay as dealt.
                if (tier >= 4 && reward is "box1" or "box2" or "box3")
                {
                    // The fifth "threeStarMissions" goal, 125, is number 49 in the count. 49 % 14
                    // is 7, which is "box2", and tier 4 turns it into "box4".
                    reward = tier < 6 ? "box4" : "box5";
                }
                // The text comes from reviewTexts when key and goal both match, so changing a goal
                // such as 75 stars silently brings back the general text. Otherwise {n} becomes
                // the goal with thousands separators in the invariant culture, as in "Defeat
                // 250,000 enemies", whatever the machine's language. The amount grows with the
                // tier: the second "kills" goal pays 25 * 2 = 50 alien hardware.
                entries.Add(new JsonObject
                {
                    ["rewardType"] = key,
                    ["rewardText"] = reviewTexts.TryGetValue((key, goals[tier]), out string? review)
                        ? review
                        : text.Replace("{n}", goals[tier].ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal),
                    ["rewardGoalNum"] = goals[tier],
                    ["rewardIconType"] = reward,
                    ["rewardAmount"] = rewardScale[reward] * (tier + 1),
                });
                // Moves on for each goal, also when the reward was swapped for a bigger box, so a
                // swap doesn't disturb the rewards after it.
                i++;
            }
        }
        return entries;
    }
}
