using System.Globalization;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Forge;

/// <summary>
/// Writes assets/Content/towerForgeAbilities.json: each tower kind's three forge paths, its mastery
/// bonuses, and the token, alien hardware and star costs of the forge levels. Every kind reads each
/// path's amount either as a factor (level 0 is 1) or as an addend (level 0 is 0), so an unforged
/// path changes nothing; the amounts grow evenly to level 10.
/// </summary>
public static class ForgePaths
{
    /// <summary>How a path's amount is used: a factor or an addend, and how much it grows a level.</summary>
    private readonly record struct Use(bool IsFactor, double Step);

    private readonly record struct ForgePath(Use Use, string Name, string Text)
    {
        public static implicit operator ForgePath((Use, string, string) t) => new(t.Item1, t.Item2, t.Item3);
    }

    /// <summary>What the mastery bonus of completed paths changes for the kind, as a text with {v}.</summary>
    private sealed record Kind(string Name, ForgePath[] Paths, bool Alien = false, string Bonus = AlienDamageBonus, bool BonusShortens = false);

    private const string AlienDamageBonus = "Damage to @Alien enemies x{v}";

    private const int Levels = 10;

    private static readonly Use up = new(true, 0.03);        // a factor that raises: damage, range
    private static readonly Use down = new(true, -0.015);    // a factor that shortens: interval, reload
    private static readonly Use cheap = new(true, -0.02);    // a factor on a price
    private static readonly Use large = Add(0.03);           // added to the large-enemy factor
    private static readonly Use crit = Add(1.0);             // added to the crit chance, in percent
    private static readonly Use critDamage = Add(0.05);      // added to the crit multiplier
    private static readonly Use armour = Add(0.02);          // added to the armour factor
    private static readonly Use rounds = Add(0.5);           // whole rounds added to the magazine (cut to a whole number)
    private static readonly Use seconds = Add(0.5);          // whole seconds added to an effect (cut to a whole number)
    private static readonly Use tick = Add(2.0);             // damage added to each tick of burning, poison or frost

    private static Use Add(double step) => new(false, step);

    // In tower kind order; {v} is the amount at level 10.
    private static readonly Kind[] kinds =
    {
        new("Handgun Tower", new ForgePath[] { (up, "Damage", "Damage x{v}."), (critDamage, "Critical damage", "Crit damage +{v}."), (crit, "Precision", "Crit chance +{v}%.") }),
        new("Shotgun Tower", new ForgePath[] { (large, "Heavy shot", "Damage to @Large enemies +{v}x."), (up, "Range", "Range x{v}."), (tick, "Incendiary", "Burn damage +{v} a tick.") }),
        new("Energy Tower", new ForgePath[] { (Add(0.1), "Lucky grid", "Luck chance of nearby towers +{v}%."), (up, "Range", "Range x{v}."), (up, "Blast", "Energy blast damage x{v}.") }),
        new("Rifle Tower", new ForgePath[] { (large, "Heavy rounds", "Damage to @Large enemies +{v}x."), (up, "Range", "Range x{v}."), (crit, "Precision", "Crit chance +{v}%.") }),
        new("Artillery Tower", new ForgePath[] { (large, "Heavy shells", "Damage to @Large enemies +{v}x."), (tick, "Bomblets", "Bomblet damage +{v}."), (armour, "Armour piercing", "Damage to @Armored enemies +{v}x.") }),
        new("Light Machine Gun Tower", new ForgePath[] { (up, "Damage", "Damage x{v}."), (up, "Range", "Range x{v}."), (crit, "Precision", "Crit chance +{v}%.") }),
        new("Cryogenic Tower", new ForgePath[] { (down, "Cycle", "Time between shots x{v}."), (tick, "Frostbite", "Frost damage +{v} a tick."), (seconds, "Lasting cold", "Frost lasts +{v} s.") }),
        new("Mortar Tower", new ForgePath[] { (large, "Heavy shells", "Damage to @Large enemies +{v}x."), (tick, "Incendiary", "Burn damage +{v} a tick."), (armour, "Armour piercing", "Damage to @Armored enemies +{v}x.") }),
        new("AR Tower", new ForgePath[] { (up, "Damage", "Damage x{v}."), (up, "Range", "Range x{v}."), (large, "Heavy rounds", "Damage to @Large enemies +{v}x.") }),
        new("Flame Tower", new ForgePath[] { (down, "Pressure", "Time between bursts x{v}."), (tick, "Hotter fuel", "Burn damage +{v} a tick."), (seconds, "Sticky fuel", "Burning lasts +{v} s.") }),
        new("Sniper Tower", new ForgePath[] { (large, "Heavy rounds", "Damage to @Large enemies +{v}x."), (down, "Bolt action", "Time between shots x{v}."), (rounds, "Magazine", "Magazine +{v} rounds.") }),
        new("Submachine Gun Tower", new ForgePath[] { (up, "Damage", "Damage x{v}."), (up, "Range", "Range x{v}."), (rounds, "Magazine", "Magazine +{v} rounds.") }),
        new("Rocket Launcher Tower", new ForgePath[] { (large, "Shaped charge", "Damage to @Large enemies +{v}x."), (down, "Launcher", "Time between rockets x{v}."), (down, "Loader", "Reload time x{v}.") }),
        new("Rocket Artillery Tower", new ForgePath[] { (tick, "Shrapnel", "Shrapnel damage +{v}."), (tick, "Incendiary", "Burn damage +{v} a tick."), (down, "Loader", "Reload time x{v}.") }),
        new("Tank Tower", new ForgePath[] { (large, "Heavy shells", "Damage to @Large enemies +{v}x."), (down, "Autoloader", "Time between shells x{v}."), (critDamage, "Gunner", "Machine gun crit damage +{v}.") }),
        new("Machine Gun Bunker Tower", new ForgePath[] { (up, "Damage", "Damage x{v}."), (up, "Range", "Range x{v}."), (crit, "Precision", "Crit chance +{v}%.") }),
        new("Factory Tower", new ForgePath[] { (up, "Mines", "Mine damage x{v}."), (up, "Vehicles", "Vehicle blast damage x{v}."), (cheap, "Assembly", "Tower price x{v}.") }, Bonus: "Reload time x{v}", BonusShortens: true),
        new("Supply Depot Tower", new ForgePath[] { (rounds, "Ammo crates", "Magazines of nearby infantry +{v} rounds."), (Add(1.0), "Battery", "Energy stored a tick +{v}."), (cheap, "Logistics", "Tower price x{v}.") }),
        // The command centre's buffs are many at once, so its texts name no single amount.
        new("Command Center Tower", new ForgePath[] { (Add(0.01), "Sharper orders", "Adds to the crit and damage buffs it gives."), (Add(0.005), "Energy drive", "Adds to the energy buff it gives."), (up, "Rally", "Strengthens the buffs it gives allies.") }, Bonus: "Command range x{v}"),
        new("Bomber Tower", new ForgePath[] { (large, "Heavy bombs", "Damage to @Large enemies +{v}x."), (tick, "Bomblets", "Bomblet damage +{v}."), (down, "Ground crew", "Reload time x{v}.") }),
        new("Drone Tower", new ForgePath[] { (large, "Hellfire", "Damage to @Large enemies +{v}x."), (Add(0.01), "Relay", "Range bonus it gives +{v}."), (cheap, "Assembly", "Tower price x{v}.") }),
        new("Helicopter Tower", new ForgePath[] { (large, "Heavy rounds", "Damage to @Large enemies +{v}x."), (crit, "Gunner", "Crit chance +{v}%."), (cheap, "Upkeep", "Super upgrade energy x{v}.") }),
        new("Alien Plasma Tower", new ForgePath[] { (down, "Capacitor", "Time between shots x{v}."), (tick, "Cold plasma", "Frost damage +{v} a tick."), (cheap, "Upkeep", "Super upgrade energy x{v}.") }, Alien: true, Bonus: "Tower price x{v}", BonusShortens: true),
        new("Alien Laser Tower", new ForgePath[] { (tick, "Burning beam", "Beam burn damage +{v} a tick."), (down, "Cooling", "Reload time x{v}."), (cheap, "Upkeep", "Super upgrade energy x{v}.") }, Alien: true, Bonus: "Tower price x{v}", BonusShortens: true),
        new("Alien Poison Tower", new ForgePath[] { (large, "Toxin", "Damage to @Large enemies +{v}x."), (tick, "Venom", "Poison damage +{v} a tick."), (cheap, "Upkeep", "Super upgrade energy x{v}.") }, Alien: true, Bonus: "Tower price x{v}", BonusShortens: true),
        new("Alien Omega Tower", new ForgePath[] { (up, "Charge", "Damage x{v}."), (down, "Cooling", "Reload time x{v}."), (cheap, "Upkeep", "Super upgrade energy x{v}.") }, Alien: true, Bonus: "Tower price x{v}", BonusShortens: true),
    };

    // Mastery: bonuses that shorten a time or a price are factors below 1.
    private static readonly double[] bonuses = { 1.05, 1.1, 1.2 };
    private static readonly double[] alienBonuses = { 0.95, 0.9, 0.8 };

    private static readonly (string Key, int[] Costs)[] costs =
    {
        // By a path's level before forging (0-9); the first levels cost no hardware for the other towers.
        ("tokenCost", new[] { 2, 3, 4, 5, 6, 8, 10, 12, 15, 20 }),
        ("AlienHardwareCostForOtherTowers", new[] { 0, 0, 5, 10, 15, 20, 25, 30, 40, 50 }),
        ("AlienHardwareCostForPlasmaTower", new[] { 5, 10, 20, 30, 40, 50, 60, 80, 100, 120 }),
        ("AlienHardwareCostForPoisonTower", new[] { 5, 10, 20, 30, 40, 50, 60, 80, 100, 120 }),
        ("AlienHardwareCostForLaserTower", new[] { 6, 12, 24, 36, 48, 60, 72, 96, 120, 144 }),
        ("AlienHardwareCostForOmegaTower", new[] { 8, 15, 30, 45, 60, 75, 90, 120, 150, 180 }),
        ("starRequirements", new[] { 0, 3, 6, 10, 15, 20, 30, 40, 55, 70 }),
    };

    public static IReadOnlyList<ContentFile> Generate()
    {
        var data = new JsonObject { ["TowersList"] = new JsonArray(kinds.Select(KindRecord).ToArray()) };
        foreach ((string key, int[] levels) in costs)
        {
            data[key] = new JsonArray(levels.Select(c => (JsonNode)JsonValue.Create(c)).ToArray());
        }
        // The file has always ended without a newline.
        string text = PythonStyleJson.Write(data, indent: 1, asciiOnly: false).TrimEnd('\n');
        return new[] { new ContentFile("assets/Content/towerForgeAbilities.json", text) };
    }

    private static JsonNode KindRecord(Kind kind)
    {
        var record = new JsonObject { ["towerName"] = kind.Name };
        for (int i = 0; i < kind.Paths.Length; i++)
        {
            ForgePath path = kind.Paths[i];
            int n = i + 1;
            record[$"path{n}Name"] = path.Name;
            record[$"path{n}Description"] = path.Text.Replace("{v}", Shown(Amount(path.Use, Levels)), StringComparison.Ordinal);
            record[$"path{n}"] = new JsonArray(Enumerable.Range(0, Levels + 1).Select(level => (JsonNode)new JsonObject
            {
                ["pathDescription"] = Effect(path, level),
                ["amount"] = Amount(path.Use, level),
            }).ToArray());
            record[$"path{n}icon"] = "Forge/" + Icon(path);
        }
        double[] bonus = kind.BonusShortens ? alienBonuses : bonuses;
        record["bonusName"] = "Mastery";
        record["bonusPath1"] = bonus[0];
        record["bonusPath2"] = bonus[1];
        record["bonusCompletion"] = bonus[2];
        record["bonus1FullText"] = kind.Bonus.Replace("{v}", Shown(bonus[0]), StringComparison.Ordinal) + ".";
        record["bonus2FullText"] = kind.Bonus.Replace("{v}", Shown(bonus[1]), StringComparison.Ordinal) + ".";
        record["bonus3FullText"] = kind.Bonus.Replace("{v}", Shown(bonus[2]), StringComparison.Ordinal) + ".";
        record["pathIsFactor"] = new JsonArray(kind.Paths.Select(p => (JsonNode)JsonValue.Create(p.Use.IsFactor)).ToArray());
        return record;
    }

    /// <summary>The effect after <paramref name="level"/> levels: the path's text at that amount ("no bonus yet" unforged for a text without one).</summary>
    private static string Effect(ForgePath path, int level)
    {
        if (!path.Text.Contains("{v}", StringComparison.Ordinal))
        {
            return level == 0 ? "No bonus yet." : path.Text.TrimEnd('.') + $" (level {level}).";
        }
        return path.Text.Replace("{v}", Shown(Amount(path.Use, level)), StringComparison.Ordinal);
    }

    /// <summary>The path's picture under assets/Art/Forge, from what it changes.</summary>
    private static string Icon(ForgePath path)
    {
        string t = path.Text;
        if (path.Use == cheap)
        {
            return "price";
        }
        if (path.Use == down)
        {
            return "speed";
        }
        if (path.Use == large)
        {
            return "large";
        }
        if (path.Use == crit || path.Use == critDamage)
        {
            return "crit";
        }
        if (path.Use == armour)
        {
            return "armour";
        }
        if (path.Use == rounds)
        {
            return "ammo";
        }
        if (path.Use == seconds)
        {
            return "time";
        }
        if (t.Contains("Range", StringComparison.Ordinal) || t.Contains("range", StringComparison.Ordinal))
        {
            return "range";
        }
        if (t.Contains("Burn", StringComparison.Ordinal) || t.Contains("burn", StringComparison.Ordinal))
        {
            return "burn";
        }
        if (t.Contains("Frost", StringComparison.Ordinal))
        {
            return "frost";
        }
        if (t.Contains("Poison", StringComparison.Ordinal))
        {
            return "poison";
        }
        if (t.Contains("nergy", StringComparison.Ordinal) || t.Contains("Luck", StringComparison.Ordinal))
        {
            return "energy";
        }
        if (t.Contains("buff", StringComparison.Ordinal))
        {
            return "buff";
        }
        return "damage";
    }

    private static double Amount(Use use, int level) => Math.Round((use.IsFactor ? 1.0 : 0.0) + (use.Step * level), 4);

    // Up to six significant digits, no trailing zeros: "1.3", "0.85", "20".
    private static string Shown(double v) => v.ToString("G6", CultureInfo.InvariantCulture);
}
