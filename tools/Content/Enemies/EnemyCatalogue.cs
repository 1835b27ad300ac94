/*
 * Builds the 64 enemy types and writes each one twice, as a catalogue row and as a template row,
 * joined by the same number. That number is just the position in the list from Units, which
 * appends the Roman, alien, Mongol, Persian and boss tables and then two single units; several
 * rules below name types by number, so the order of the tables is part of the data. Era derives
 * the Mongol and Persian units from the Roman row at the same index. Generate works out the
 * remaining fields from family, traits and number, and adds the files from EnemyPictures, given
 * the names in number order.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Revoduvev.Tools.Content.Enemies;

/// <summary>
/// Writes the enemy catalogue (assets/Content/CustomEnemies.json, one entry per unit type 0-63)
/// and the enemy templates' values (assets/Resources/Enemies/enemyTemplates.json). Speeds are world
/// units per second on paths of about 25-40 units. Early Rome units fall to a few starting towers;
/// the second and third worlds' counterparts have 1.6x and 2.5x the hit points of their Rome base
/// type; aliens and bosses are meant for later levels.
/// </summary>
public static class EnemyCatalogue
{
    /// <summary>One unit: its base values; <see cref="FractionalDamage"/> when its damage was scaled to tenths.</summary>
    private sealed record Unit(string Name, string Family, int Hp, double Speed, double Damage, int Energy, int Lives, string Traits,
        (int Slow, int Fire, int Poison) Resist, bool FractionalDamage = false);

    /// <summary>
    /// Types 0 to 12. A row here is also the base of the Mongol and Persian rows at the same index,
    /// so a changed value reaches three types, and a moved row shifts the numbers after it. Traits
    /// are words parted by spaces; Generate looks them up by exact spelling, and a misspelt one
    /// just reads as absent.
    /// </summary>
    private static readonly Unit[] rome =
    {
        new("Barbarian", "infantry", 20, 0.95, 2.0, 6, 1, "", (0, 0, 0)),
        new("Light Armored Barbarian", "infantry", 34, 0.9, 3.0, 8, 1, "", (0, 0, 0)),
        new("Armored Warrior", "armored", 60, 0.85, 4.0, 10, 1, "armor", (10, 0, 0)),
        new("Heavy Armored Warrior", "armored", 110, 0.75, 6.0, 14, 2, "armor", (20, 10, 0)),
        new("Fully Armored Warrior", "armored", 180, 0.65, 8.0, 20, 2, "armor", (30, 20, 10)),
        new("Scout", "scout", 15, 1.7, 2.0, 6, 1, "", (0, 0, 0)),
        new("Camo", "camo", 30, 1.0, 3.0, 9, 1, "camo", (0, 0, 0)),
        new("Javelin", "ranged", 30, 0.9, 4.0, 9, 1, "", (0, 0, 0)),
        new("Slinger", "ranged", 28, 0.95, 3.0, 9, 1, "", (0, 0, 0)),
        new("Catapult", "catapult", 160, 0.55, 10.0, 24, 3, "large", (30, 0, 0)),
        new("Battering Ram", "ram", 250, 0.5, 12.0, 30, 3, "large", (50, 0, 0)),
        new("Plated Battering Ram", "ram", 400, 0.48, 14.0, 40, 4, "large armor", (50, 20, 0)),
        new("Fully Plated Battering Ram", "ram", 650, 0.45, 16.0, 55, 5, "large armor", (60, 30, 20)),
    };

    /// <summary>
    /// Types 13 to 24. Generate refers to 19, 21 and 22 by number, for what they release on death
    /// and for boss sizes.
    /// </summary>
    private static readonly Unit[] aliens =
    {
        new("Light Armored Alien", "alien_trooper", 120, 1.0, 6.0, 20, 2, "alien", (0, 20, 0)),
        new("Armored Alien", "alien_trooper", 220, 0.95, 8.0, 28, 2, "alien armor", (10, 20, 0)),
        new("Heavy Armored Alien", "alien_trooper", 380, 0.85, 10.0, 38, 3, "alien armor", (20, 30, 10)),
        new("Light Armored Ranged Alien", "alien_gunner", 110, 1.0, 6.0, 22, 2, "alien", (0, 20, 0)),
        new("Armored Ranged Alien", "alien_gunner", 200, 0.95, 8.0, 30, 2, "alien armor", (10, 20, 0)),
        new("Heavy Armored Ranged Alien", "alien_gunner", 340, 0.85, 10.0, 40, 3, "alien armor", (20, 30, 10)),
        new("Alien Tank", "alien_tank", 900, 0.6, 18.0, 80, 5, "alien large armor", (60, 40, 20)),
        new("Alien Ship", "alien_ship", 600, 1.05, 10.0, 60, 4, "alien flying large", (30, 20, 100)),
        new("Alien Tank Boss", "alien_tank", 6000, 0.45, 40.0, 400, 20, "alien large armor", (70, 50, 50)),
        new("Alien Ship Boss", "alien_ship", 4500, 0.7, 30.0, 400, 20, "alien flying large", (60, 40, 100)),
        new("Alien Ground Portal Boss", "portal", 8000, 0.4, 40.0, 500, 20, "large armor", (70, 50, 50)),
        new("Alien Flying Portal Boss", "portal", 7000, 0.5, 30.0, 500, 20, "flying large", (60, 50, 100)),
    };

    private static readonly string[] ranged = { "Javelin", "Slinger" };

    /// <summary>
    /// Types 25 to 37, matched to rome by index: entry 10, the Chinese Ram, becomes type 35 with
    /// the values of the Battering Ram scaled by 1.6. Family and traits come from the Roman row
    /// too.
    /// </summary>
    private static readonly string[] mongolNames =
    {
        "Chinese Infantry",
        "Light Armored Chinese Infantry",
        "Armored Chinese Infantry",
        "Heavy Armored Chinese Infantry",
        "Fully Armored Chinese Infantry",
        "Chinese Scout",
        "Chinese Camouflage Infantry",
        "Chinese Archer",
        "Chinese Crossbowman",
        "Chinese Catapult",
        "Chinese Ram",
        "Chinese Plated Ram",
        "Chinese Fully Plated Ram",
    };

    /// <summary>
    /// Types 38 to 50. These rows bring their own family, since four of them are mounted, but
    /// traits still come from the Roman row: type 41 is cavalry and keeps the armor of the Heavy
    /// Armored Warrior.
    /// </summary>
    private static readonly (string Name, string Family)[] persia =
    {
        ("Persian Infantry", "infantry"),
        ("Light Armored Persian Infantry", "infantry"),
        ("Armored Persian Infantry", "armored"),
        ("Persian Light Cavalry", "cavalry"),
        ("Persian Heavy Cavalry", "cavalry"),
        ("Persian Cavalry Scout", "cavalry"),
        ("Persian Camouflage Infantry", "camo"),
        ("Persian Archer", "ranged"),
        ("Persian Cavalry Archer", "cavalry"),
        ("Persian Catapult", "catapult"),
        ("Persian Ram", "ram"),
        ("Persian Plated Ram", "ram"),
        ("Persian Fully Plated Ram", "ram"),
    };

    /// <summary>
    /// Types 51 to 61, in world order: four for world 1, four for world 2 and three for world 3.
    /// Damage, energy, lives and resistances are the same for all and are set in Units.
    /// </summary>
    private static readonly (string Name, int Hp, double Speed, string Traits)[] bosses =
    {
        ("Centurion Ironhide", 2500, 0.5, "large armor"),
        ("Javelin Master Varro", 2200, 0.55, "large"),
        ("Swift Tribune Celer", 1800, 0.8, "large"),
        ("Legate of the Iron Legion", 5000, 0.42, "large armor"),
        ("Steppe Rider Batu", 3200, 0.8, "large"),
        ("General Wu the Unbroken", 6000, 0.42, "large armor"),
        ("Archer Lord Jebe", 3800, 0.55, "large"),
        ("Khan of the Golden Horde", 8000, 0.45, "large berserk"),
        ("Immortal Vanguard Ardashir", 5000, 0.8, "large"),
        ("Satrap Archer Bessus", 5500, 0.55, "large"),
        ("Shah of the Immortals", 12000, 0.4, "large armor"),
    };

    /// <summary>
    /// The last boss of each of the worlds 1, 2 and 3; they get the portalBoss flag although their
    /// family is boss, not portal.
    /// </summary>
    private static readonly int[] portalWorldBosses = { 54, 58, 61 };

    /// <summary>The keys kept on the line before them, so each entry's flags read as one row.</summary>
    private static readonly Regex joinedKeys = new(
        "\\n\\s+(\"(?:large|flying|camo|alien|berserk|medic|armor|slowResistance|fireResistance|poisonResistance|isSlowResistancePositive|isFireResistancePositive|isPoisonResistancePositive)\")");

    /// <summary>
    /// Hit points take the full scale, damage 0.6 of the increase and energy half of it; speed,
    /// lives, traits and resistances stay. The Barbarian at 2.5 gets 20 × 2.5 = 50 hit points, 2 ×
    /// 1.9 = 3.8 damage and 6 × 1.75 = 10.5 energy, which becomes 10 because halves go to even.
    /// </summary>
    private static Unit Era(Unit b, double scale, string name, string? family = null) => b with
    {
        Name = name,
        Family = family ?? b.Family,
        Hp = (int)Math.Round(b.Hp * scale),
        Damage = Math.Round(b.Damage * (1 + (scale - 1) * 0.6), 1, MidpointRounding.ToEven),
        FractionalDamage = true,
        Energy = (int)Math.Round(b.Energy * (1 + (scale - 1) * 0.5)),
    };

    /// <summary>
    /// One dot plus one for each step that v exceeds, so four steps give 1 to 5. The test is
    /// strict: with a first step of 30, 30 hit points still give 1 dot and 34 give 2.
    /// </summary>
    private static int Dots(double v, double[] steps) => 1 + steps.Count(s => v > s);

    private static List<Unit> Units()
    {
        var units = new List<Unit>(rome);
        units.AddRange(aliens);
        for (int i = 0; i < mongolNames.Length; i++)
        {
            units.Add(Era(rome[i], 1.6, mongolNames[i]));
        }
        for (int i = 0; i < persia.Length; i++)
        {
            (string name, string family) = persia[i];
            Unit u = Era(rome[i], 2.5, name, family);
            // Only the light and heavy cavalry at 3 and 4 are sped up, because their Roman bases
            // are slow foot soldiers: 0.75 × 1.25 = 0.9375 becomes 0.94. The mounted scout and
            // archer keep their base speed.
            double speed = u.Speed * (family == "cavalry" && i is 3 or 4 ? 1.25 : 1.0);
            units.Add(u with { Speed = Math.Round(speed, 2, MidpointRounding.ToEven) });
        }
        foreach ((string name, int hp, double speed, string traits) in bosses)
        {
            units.Add(new Unit(name, "boss", hp, speed, 25, 300, 20, traits, (50, 40, 40)));
        }
        units.Add(new Unit("Medic", "medic", 45, 0.9, 2, 14, 1, "medic", (0, 0, 0)));
        units.Add(new Unit("Treasure Thief", "thief", 60, 1.8, 0, 40, 0, "", (20, 0, 0)));
        // 13 + 12 + 13 + 13 + 11 + 2 = 64. The check catches a row added or lost, but not two rows
        // swapped, which would silently exchange their numbers.
        if (units.Count != 64)
        {
            throw new InvalidOperationException($"the catalogue needs 64 unit types, has {units.Count}");
        }
        return units;
    }

    public static IReadOnlyList<ContentFile> Generate()
    {
        var catalogue = new JsonArray();
        var templates = new JsonArray();
        List<Unit> units = Units();
        for (int num = 0; num < units.Count; num++)
        {
            Unit u = units[num];
            string fam = u.Family;
            var t = u.Traits.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            // The Persian Cavalry Archer belongs to cavalry and the bosses 52, 56, 57 and 60 to
            // boss, so their families do not tell and they are picked by name or number. The flag
            // sets the template's fire rate, attack animation, range and projectile.
            bool isRanged = fam is "ranged" or "alien_gunner" or "alien_tank" or "catapult" || ranged.Contains(u.Name) || u.Name == "Persian Cavalry Archer"
                || num is 52 or 56 or 57 or 60;
            // A first split by number that the switch then corrects for aliens and bosses. In the
            // end 0 to 12, 51 to 54, 62 and 63 are in world 1, 25 to 37 and 55 to 58 in world 2,
            // and 38 to 50 and 59 to 61 in world 3.
            int world = num < 25 || num >= 62 ? 1 : (num < 38 ? 2 : 3);
            // The aliens (13 to 24) first come in world 0, where the guide and the enemy list show them.
            world = num switch
            {
                >= 13 and <= 24 => 0,
                >= 51 and <= 54 => 1,
                >= 55 and <= 58 => 2,
                >= 59 and <= 61 => 3,
                _ => world,
            };
            // Flying and medic show in the description's words: the texts have no icon for them.
            string descTraits = string.Join(" ", new[] { "armor", "camo", "alien", "berserk", "large" }.Where(t.Contains).Select(w => "@" + char.ToUpperInvariant(w[0]) + w[1..]));
            // Unscaled damages are whole numbers, so the cast to int loses nothing. The spawn gap
            // looks at the family first, then at size: 0.8, 1.2 or 2.5. Resistance dots take 1 off
            // so that no resistance shows no dots: 0 gives 1 - 1 = 0 and 20 gives 2 - 1 = 1.
            catalogue.Add(new JsonObject
            {
                ["name"] = u.Name,
                ["enemyType"] = $"Enemies/Enemy{num}",
                ["FireRateMultiplayer"] = 1.0,
                ["Damage"] = u.FractionalDamage ? JsonValue.Create(u.Damage) : JsonValue.Create((int)u.Damage),
                ["EnergyReward"] = u.Energy,
                ["MoveSpeed"] = u.Speed,
                ["MaxHp"] = u.Hp,
                ["LivesToRemove"] = u.Lives,
                ["large"] = t.Contains("large"),
                ["flying"] = t.Contains("flying"),
                ["camo"] = t.Contains("camo"),
                ["alien"] = t.Contains("alien"),
                ["berserk"] = t.Contains("berserk"),
                ["medic"] = t.Contains("medic"),
                ["armor"] = t.Contains("armor"),
                ["slowResistance"] = u.Resist.Slow,
                ["fireResistance"] = u.Resist.Fire,
                ["poisonResistance"] = u.Resist.Poison,
                ["enemyNum"] = num,
                ["timeToNextSpawn"] = fam is "scout" or "infantry" or "camo" ? 0.8 : (!t.Contains("large") ? 1.2 : 2.5),
                ["pngImage"] = EnemyPictures.PathOf(num),
                ["description"] = (descTraits.Length > 0 ? descTraits + " " : "") + Describe(fam, t.Contains("flying")),
                ["world"] = world,
                ["healthDots"] = Dots(u.Hp, new[] { 30.0, 100, 300, 1000 }),
                ["damageDots"] = Dots(u.Damage, new[] { 3.0, 6, 12, 25 }),
                ["moveSpeedDots"] = Dots(u.Speed, new[] { 0.5, 0.8, 1.0, 1.4 }),
                ["slowResistanceDots"] = Dots(u.Resist.Slow, new[] { 0.0, 20, 40, 60 }) - 1,
                ["fireResistanceDots"] = Dots(u.Resist.Fire, new[] { 0.0, 20, 40, 60 }) - 1,
                ["poisonResistanceDots"] = Dots(u.Resist.Poison, new[] { 0.0, 20, 40, 60 }) - 1,
                ["isSlowResistancePositive"] = true,
                ["isFireResistancePositive"] = true,
                ["isPoisonResistancePositive"] = true,
            });
            (int after, int afterType) = (fam, num) switch
            {
                ("ram", _) => (u.Name.Contains("Fully", StringComparison.Ordinal) ? 3 : 2,
                    new Dictionary<int, int> { [10] = 0, [11] = 1, [12] = 2, [35] = 25, [36] = 26, [37] = 27, [48] = 38, [49] = 39, [50] = 40 }[num]),
                (_, 19) => (2, 13),
                (_, 21) => (3, 14),
                (_, 22) => (2, 20),
                _ => (0, 0),
            };
            bool big = t.Contains("large");
            // Types 21 and 22 share their families with the ordinary alien tank and ship, so the
            // number marks them. Every boss is also large, which is why boss is tested before big
            // in the sizes below.
            bool boss = fam is "boss" or "portal" || num is 21 or 22;
            // EnemiesAfterDeath and EnemyNumber hold the pair chosen above: ram 10 leaves 2 of
            // type 0, ram 12, being Fully Plated, 3 of type 2, and alien boss 21 leaves 3 of type
            // 14. A ram with a number missing from that dictionary throws. Where nothing is left
            // behind both are 0, and since 0 is also the Barbarian's number, the count decides.
            templates.Add(new JsonObject
            {
                ["enemyNum"] = num,
                ["enemyName"] = u.Name,
                ["art"] = EnemyPictures.PathOf(num),
                // Each kind's picture has its own colours.
                ["tint"] = "#FFFFFF",
                // Half again as large as the first cut, to read beside the towers.
                ["size"] = boss ? 1.3 : (big ? 1.0 : 0.75),
                ["fireRateEnemy"] = fam == "catapult" ? 2.2 : (isRanged ? 1.6 : 1.0),
                ["animWalkNum"] = 0,
                ["animAttackNum"] = isRanged ? 3 : 2,
                ["ranged"] = isRanged,
                ["rangeRadius"] = fam == "catapult" ? 2.6 : (isRanged ? 1.9 : 0.0),
                ["projectile"] = !isRanged ? null
                    : fam == "catapult" || u.Name.Contains("Slinger", StringComparison.Ordinal) ? "Projectiles/stone"
                    : fam.StartsWith("alien", StringComparison.Ordinal) ? "Projectiles/plasma" : "Projectiles/arrow",
                ["projectileSpeed"] = isRanged ? 5.0 : 0.0,
                ["EnemiesAfterDeath"] = after,
                ["EnemyNumber"] = afterType,
                ["sensorRadius"] = boss ? 0.45 : (big ? 0.38 : 0.3),
                ["PivotOffset"] = boss ? 0.4 : (big ? 0.3 : 0.2),
                ["colliderRadius"] = boss ? 0.45 : (big ? 0.32 : 0.22),
                ["portalBoss"] = fam == "portal" || portalWorldBosses.Contains(num),
                ["medicRadius"] = fam == "medic" ? 1.6 : 0.0,
                ["medicHealPerSecond"] = fam == "medic" ? 6.0 : 0.0,
            });
        }
        var files = new List<ContentFile>
        {
            new("assets/Content/CustomEnemies.json", Write(new JsonObject { ["EnemiesList"] = catalogue })),
            new("assets/Resources/Enemies/enemyTemplates.json", Write(new JsonObject { ["templates"] = templates })),
        };
        files.AddRange(EnemyPictures.Generate(units.Select(u => u.Name).ToList()));
        return files;
    }

    /// <summary>
    /// Replaces the line break and indent before each listed key with one space. The pattern
    /// includes the closing quote, so slowResistance is pulled up while slowResistanceDots keeps
    /// its own line. The templates use none of these keys and keep their layout. Trimming first and
    /// adding one line break leaves exactly one at the end.
    /// </summary>
    private static string Write(JsonObject data) => joinedKeys.Replace(PythonStyleJson.Write(data).TrimEnd('\n'), " $1") + "\n";

    /// <summary>
    /// Every family used in the tables needs a case here; a new one without it throws and stops the
    /// whole generation. Only portal looks at flying, because its ground and flying bosses share
    /// one family.
    /// </summary>
    private static string Describe(string family, bool flying) => family switch
    {
        "infantry" => "Foot soldiers who march in numbers.",
        "armored" => "Plated warriors that shrug off light weapons.",
        "scout" => "Fast runners that dash past slow defences.",
        "cavalry" => "Riders that cover ground quickly.",
        "camo" => "Hidden in the brush: only towers that spot camouflage can see them.",
        "ranged" => "Strikes allied troops from a distance.",
        "catapult" => "A slow siege engine that hurls stones at your troops.",
        "ram" => "A heavy siege ram; its crew jumps out when it breaks.",
        "alien_trooper" => "A trooper from beyond time, shielded against earthly weapons.",
        "alien_gunner" => "An alien gunner that fires plasma at your troops.",
        "alien_tank" => "An alien war machine with a crew inside.",
        "alien_ship" => "A flying alien craft: only towers that reach the sky can hit it.",
        "portal" => flying ? "A flying boss that opens portals and calls more enemies onto the path." : "A boss that opens portals and calls more enemies onto the path.",
        "boss" => "A champion of its army, tough and relentless.",
        "medic" => "A field medic: heals the enemies walking around it.",
        "thief" => "Grabs treasure and runs back the way it came. Catch it before it escapes!",
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "no description"),
    };
}
