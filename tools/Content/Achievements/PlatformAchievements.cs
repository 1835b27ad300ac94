/*
 * Builds one list of achievement entries and turns it into text files held in memory: the JSON
 * configuration first, then one SVG picture per entry. Generate finds the repository root and
 * calls Entries, which fills in the texts and draws the medals on the way, so Config and the file
 * list only copy from the same records. Medals are joined from string fragments, later ones
 * painted over earlier ones: Disc, then a glyph with a plate and Digits, or the tower's art. Only
 * the tower medals read files from disk.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.Content.Achievements;

/// <summary>
/// Writes the game services' achievements configuration (assets/Config/game-services-achievements.json:
/// the 42 achievements in the game's name order with their ids, kinds, step totals and texts) and
/// their icons (assets/Art/Achievements/*.svg, 64x64): a medal per group with its number in
/// segment digits, and for the tower achievements the tower itself, drawn from its own art.
/// </summary>
public static class PlatformAchievements
{
    public const string ConfigPath = "assets/Config/game-services-achievements.json";
    private const string Ink = "#1A1F26";

    /// <summary>
    /// Steps doubles as the kind: 0 makes Config write a standard achievement, a higher number an
    /// incremental one with that total. Icon is the path below assets/Art without its extension,
    /// which Generate completes for the picture file.
    /// </summary>
    private sealed record Entry(string Name, string Id, int Steps, string Title, string Description, string Icon, string Svg);

    public static IReadOnlyList<ContentFile> Generate()
    {
        // The working directory is tried first and the program's own folder second, so a run
        // started elsewhere still works when the binaries lie inside the repository.
        string root = RepositoryRoot.Find(Directory.GetCurrentDirectory()) ?? RepositoryRoot.Find(AppContext.BaseDirectory)
            ?? throw new InvalidOperationException("the tower pictures are read from the repository: run inside it");
        List<Entry> entries = Entries(root);
        var files = new List<ContentFile> { new(ConfigPath, Config(entries)) };
        files.AddRange(entries.Select(e => new ContentFile($"assets/Art/{e.Icon}.svg", e.Svg)));
        return files;
    }

    private static List<Entry> Entries(string root)
    {
        var list = new List<Entry>();
        foreach (int level in new[] { 1, 5, 15, 25 })
        {
            // Level 5 has no underscore before its number, unlike 1, 15 and 25. Making the four
            // alike would change the name written to the configuration; ids and icons already
            // follow one pattern.
            string name = level == 5 ? "achievement_win_level5" : $"achievement_win_level_{level}";
            list.Add(new Entry(name, $"win_level_{level}", 0, $"Win level {level}",
                $"Win level {level} of the Rome campaign.", $"Achievements/win-level-{level}",
                Medal($"Campaign: level {level} won.", "#6E8B3E", "#A5C26A", Flag(), level)));
        }
        // Here and in the next two loops the number is both the step total and the figure on the
        // medal: player level 50 is an incremental achievement of 50 steps.
        foreach (int level in new[] { 10, 25, 50, 75, 100 })
        {
            list.Add(new Entry($"achievement_player_level_{level}", $"player_level_{level}", level, $"Player level {level}",
                $"Reach player level {level}.", $"Achievements/player-level-{level}",
                Medal($"Player level {level}.", "#2F6FB5", "#7FB2E8", Chevrons(), level)));
        }
        foreach (int wins in new[] { 10, 50, 100 })
        {
            list.Add(new Entry($"achievement_{wins}_victories", $"victories_{wins}", wins, $"{wins} victories",
                $"Win {wins} battles.", $"Achievements/victories-{wins}",
                Medal($"{wins} victories.", "#C8902E", "#F2C94C", Laurel(), wins)));
        }
        foreach (int missions in new[] { 5, 10, 25, 50, 85 })
        {
            list.Add(new Entry($"achievement_{missions}_threestarMission", $"challenge_missions_{missions}", missions, $"{missions} challenge missions",
                $"Win {missions} challenge missions: levels won with all three stars and their mission.", $"Achievements/challenge-missions-{missions}",
                Medal($"{missions} challenge missions.", "#A8342E", "#E06A5E", FourthStar(), missions)));
        }
        foreach (var (name, art, tower) in Towers)
        {
            string slug = art.Replace("_", "-", StringComparison.Ordinal);
            // 100 steps stand for the 100,000 energy of the description, so one step is 1,000
            // energy. The total, this text and the comment in TowerMedal have to change together.
            list.Add(new Entry(name, $"tower_energy_{art}", 100, $"{tower} power",
                $"Earn 100,000 energy with the {tower} tower.", $"Achievements/tower-{slug}",
                TowerMedal(root, tower, art)));
        }
        return list;
    }

    // The tower achievements in the game's name order, with the tower's picture name and title.
    private static readonly (string Name, string Art, string Tower)[] Towers =
    {
        ("achievement_handgunTower", "handgun", "Handgun"),
        ("achievement_ShotgunTower", "shotgun", "Shotgun"),
        ("achievement_MgBunker", "mgbunker", "Machine Gun Bunker"),
        ("achievement_Energy", "energy", "Energy"),
        ("achievement_Rifle", "rifle", "Rifle"),
        ("achievement_Mortar", "mortar", "Mortar"),
        ("achievement_SupplyDeport", "supplydepot", "Supply Depot"),
        ("achievement_SMG", "smg", "Submachine Gun"),
        ("achievement_FlameThrower", "flame", "Flame"),
        ("achievement_Lmg", "lmg", "Light Machine Gun"),
        ("achievement_Cryo", "cryo", "Cryogenic"),
        ("achievement_Ar", "ar", "AR"),
        ("achievement_Sniper", "sniper", "Sniper"),
        ("achievement_Factory", "factory", "Factory"),
        ("achievement_Artillery", "artillery", "Artillery"),
        ("achievement_RocketLauncher", "rocketlauncher", "Rocket Launcher"),
        ("achievement_AlienLaser", "alienlaser", "Alien Laser"),
        ("achievement_Tank", "tank", "Tank"),
        ("achievement_RocketArtillery", "rocketartillery", "Rocket Artillery"),
        ("achievement_Drone", "drone", "Drone"),
        ("achievement_AlienPoison", "alienpoison", "Alien Poison"),
        ("achievement_Bomber", "bomber", "Bomber"),
        ("achievement_Helicopter", "helicopter", "Helicopter"),
        ("achievement_AlienOmegaWeapon", "alienomega", "Alien Omega"),
        ("achievement_AlienPlasmaTower", "alienplasma", "Alien Plasma"),
    };

    private static string Config(List<Entry> entries)
    {
        var list = new JsonArray();
        foreach (Entry e in entries)
        {
            var row = new JsonObject
            {
                ["name"] = e.Name,
                ["id"] = e.Id,
                ["kind"] = e.Steps == 0 ? "standard" : "incremental",
            };
            // Keys are written in the order they are added, so steps goes in here to land between
            // kind and title. A standard row has no steps key at all.
            if (e.Steps > 0)
            {
                row["steps"] = e.Steps;
            }
            row["title"] = e.Title;
            row["description"] = e.Description;
            row["icon"] = e.Icon;
            list.Add(row);
        }
        var doc = new JsonObject { ["achievements"] = list };
        return doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    /// <summary>
    /// The comment goes in unescaped, so it must not hold two hyphens in a row, which XML forbids
    /// there. The glyph methods draw in the units of this 64x64 square.
    /// </summary>
    private static string Svg(string comment, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\" width=\"64\" height=\"64\">\n  <!-- {comment} -->\n{body}\n</svg>\n";

    /// <summary>
    /// Reaches 28 + 1.3 = 29.3 from the centre at 32, outline included, so it stays inside the
    /// square. It ends in a line break, as the glyphs do, so the pieces can be joined with a plain
    /// +.
    /// </summary>
    private static string Disc(string fill, string rim) =>
        $"  <circle cx=\"33\" cy=\"34\" r=\"28\" fill=\"#000\" opacity=\"0.2\"/>\n" +
        $"  <circle cx=\"32\" cy=\"32\" r=\"28\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"2.6\"/>\n" +
        $"  <circle cx=\"32\" cy=\"32\" r=\"23\" fill=\"none\" stroke=\"{rim}\" stroke-width=\"2.2\"/>\n" +
        "  <path d=\"M14 22 C18 14 25 10 32 10\" fill=\"none\" stroke=\"#FFFFFF\" stroke-opacity=\"0.5\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n";

    /// <summary>A group's medal: the glyph above, the number below in a dark plate.</summary>
    private static string Medal(string comment, string fill, string rim, string glyph, int number) =>
        Svg(comment, Disc(fill, rim) + glyph +
            $"  <rect x=\"14\" y=\"36\" width=\"36\" height=\"17\" rx=\"4\" fill=\"{Ink}\" opacity=\"0.75\"/>\n" +
            Digits(number, 32f, 38.5f));

    /// <summary>
    /// Like the other glyphs it has to stay above y 36, where Medal paints the plate over it: the
    /// pole ends at 33, its round cap at 34.5.
    /// </summary>
    private static string Flag() =>
        $"  <path d=\"M24 33 V12\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n" +
        $"  <path d=\"M25 13 H42 L38 18.5 L42 24 H25 Z\" fill=\"#F4EFE4\" stroke=\"{Ink}\" stroke-width=\"2\" stroke-linejoin=\"round\"/>\n";

    private static string Chevrons() =>
        $"  <path d=\"M21 22 L32 14 L43 22 M21 31 L32 23 L43 31\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"7\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n" +
        "  <path d=\"M21 22 L32 14 L43 22 M21 31 L32 23 L43 31\" fill=\"none\" stroke=\"#F4EFE4\" stroke-width=\"3.5\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>\n";

    private static string Laurel() =>
        $"  <path d=\"M23 32 C17 26 18 17 24 12 M41 32 C47 26 46 17 40 12\" fill=\"none\" stroke=\"{Ink}\" stroke-width=\"3\" stroke-linecap=\"round\"/>\n" +
        "  <path d=\"M20 27 l-4 -2 M19 21 l-4 -3 M22 15 l-3 -4 M44 27 l4 -2 M45 21 l4 -3 M42 15 l3 -4\" stroke=\"#3F5A1E\" stroke-width=\"3.5\" stroke-linecap=\"round\"/>\n" +
        $"  <path d=\"M32 13 L34.4 19 L40.6 19.3 L35.8 23.2 L37.4 29.3 L32 25.8 L26.6 29.3 L28.2 23.2 L23.4 19.3 L29.6 19 Z\" fill=\"#F4EFE4\" stroke=\"{Ink}\" stroke-width=\"1.6\" stroke-linejoin=\"round\"/>\n";

    private static string FourthStar() =>
        $"  <path d=\"M16 27 L18 22 L20 27 M25 24 L27 19 L29 24 M35 24 L37 19 L39 24\" fill=\"#F2C94C\" stroke=\"{Ink}\" stroke-width=\"1.4\" stroke-linejoin=\"round\"/>\n" +
        $"  <path d=\"M46 11 L48.6 17.4 L55.4 17.8 L50.2 22 L51.9 28.6 L46 24.9 L40.1 28.6 L41.8 22 L36.6 17.8 L43.4 17.4 Z\" fill=\"#F2C94C\" stroke=\"{Ink}\" stroke-width=\"1.8\" stroke-linejoin=\"round\"/>\n";

    /// <summary>The tower's base and turret, reduced into a slate medal.</summary>
    private static string TowerMedal(string root, string tower, string art)
    {
        // The base comes first so that the second picture is painted over it. Apart from the
        // bomber, each row of Towers needs both a _base and a _turret file.
        string body = ArtBody(root, $"{art}_base") + ArtBody(root, art == "bomber" ? "bomber_plane" : $"{art}_turret");
        return Svg($"{tower} tower: 100,000 energy.", Disc("#3A4655", "#D9A441") +
            $"  <g transform=\"translate(9 9) scale(0.36)\">\n{body}  </g>\n");
    }

    /// <summary>
    /// Keeps what lies between the opening svg tag and the last closing one. The art thereby loses
    /// its own viewBox, and TowerMedal's transform places it instead: a point at 64,64 lands at 9 +
    /// 64 × 0.36 = 32.04, about the medal's centre. A missing file throws and ends Generate without
    /// a result.
    /// </summary>
    private static string ArtBody(string root, string picture)
    {
        string text = File.ReadAllText(Path.Combine(root, "assets", "Art", "Towers", picture + ".svg"));
        int start = text.IndexOf('>', text.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        int end = text.LastIndexOf("</svg>", StringComparison.Ordinal);
        // Drops blank lines and lines that begin with a comment, so a comment in the tower art has
        // to fill one line of its own.
        IEnumerable<string> lines = text[start..end].Split('\n')
            .Select(l => l.TrimEnd('\r'))
            .Where(l => l.Trim().Length > 0 && !l.TrimStart().StartsWith("<!--", StringComparison.Ordinal));
        return string.Concat(lines.Select(l => "    " + l.Trim() + "\n"));
    }

    // Segments a-g of a digit 6 wide and 11 high (top, upper right, lower right, bottom, lower left, upper left, middle) as x0 y0 x1 y1.
    private static readonly float[][] Segments =
    {
        new[] { 0f, 0f, 6f, 0f }, new[] { 6f, 0f, 6f, 5.5f }, new[] { 6f, 5.5f, 6f, 11f }, new[] { 0f, 11f, 6f, 11f },
        new[] { 0f, 5.5f, 0f, 11f }, new[] { 0f, 0f, 0f, 5.5f }, new[] { 0f, 5.5f, 6f, 5.5f },
    };

    /// <summary>
    /// Indexed by the digit, each string names the segments to stroke, a being Segments[0]: 1 is
    /// bc, the two right-hand strokes, and 8 is all seven. A minus sign has no entry, so the number
    /// must not be negative.
    /// </summary>
    private static readonly string[] Lit = { "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg" };

    /// <summary>The number in segment digits centred on <paramref name="cx"/> from <paramref name="top"/> down, so no font is needed.</summary>
    private static string Digits(int number, float cx, float top)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        const float width = 6f;
        const float gap = 4f;
        // For 100 the width is 3 × 6 + 2 × 4 = 26, so left is 32 - 13 = 19 and the digits start at
        // 19, 29 and 39. Medal's plate spans 14 to 50, which four digits, 36 wide, would fill to
        // its edges.
        float left = cx - (((text.Length * width) + ((text.Length - 1) * gap)) / 2f);
        var path = new List<string>();
        for (int i = 0; i < text.Length; i++)
        {
            float x = left + (i * (width + gap));
            foreach (char s in Lit[text[i] - '0'])
            {
                float[] g = Segments[s - 'a'];
                // The invariant culture keeps the decimal point on every machine; a decimal comma
                // would spoil the path data. For a lone 1, x is 29 and its strokes are M35 38.5
                // L35 44 and M35 44 L35 49.5.
                path.Add(string.Create(CultureInfo.InvariantCulture, $"M{x + g[0]} {top + g[1]} L{x + g[2]} {top + g[3]}"));
            }
        }
        return $"  <path d=\"{string.Join(' ', path)}\" fill=\"none\" stroke=\"#F4EFE4\" stroke-width=\"2.4\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>";
    }
}
