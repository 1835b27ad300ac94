/*
 * Answers two questions by name: which scenery art a world uses, and which set pieces a map's name
 * calls for. PiecesFor splits the map's name into words, looks them up in the keyword table and
 * passes each hit through InWorld, which swaps in the world's own art. Every piece that PiecesFor
 * or BossPiece can return has a footprint in Solid, but scattered plants and plain rocks have
 * none, so a lookup there must allow for a missing key.
 */
namespace Revoduvev.Tools.Content.Maps;

/// <summary>Each world's scenery and the set pieces a map's name asks for.</summary>
public static class WorldScenery
{
    /// <summary>
    /// Rome has no arm in Scatter or BossPiece and takes their default, as does a name not listed
    /// here. A new world looks like Rome until it gets its own arms.
    /// </summary>
    public static readonly string[] Worlds = { "Rome", "Mongolia", "Greece", "Austria" };

    /// <summary>Scattered scenery of a world, commonest first (repeats weigh a kind up).</summary>
    public static string[] Scatter(string world) => world switch
    {
        "Greece" => new[] { "olive", "olive", "cypress", "rock", "column", "bush", "ruin" },
        "Mongolia" => new[] { "grass", "grass", "bush", "rock", "yurt", "tree", "cliff" },
        "Austria" => new[] { "pine", "pine", "pine", "house", "rock_snow", "bush", "chapel" },
        _ => new[] { "tree", "cypress", "bush", "rock", "column", "bush", "statue" },
    };

    /// <summary>Scenery that stands on the ground like a building, with the half-size of its footprint per unit of size.</summary>
    public static readonly IReadOnlyDictionary<string, double> Solid = new Dictionary<string, double>
    {
        ["column"] = 0.5,
        ["yurt"] = 0.9,
        ["house"] = 1.0,
        ["chapel"] = 0.9,
        ["statue"] = 0.7,
        ["ruin"] = 0.8,
        ["temple"] = 0.9,
        ["pagoda"] = 0.8,
        ["wall"] = 0.9,
        ["cliff"] = 0.9,
        ["pond"] = 0.8,
        ["ice"] = 0.8,
        ["lava"] = 0.8,
        ["crater"] = 0.9,
    };

    /// <summary>The world's centrepiece of a boss battle.</summary>
    public static string BossPiece(string world) => world switch
    {
        "Greece" => "temple",
        "Mongolia" => "pagoda",
        "Austria" => "crater",
        _ => "statue",
    };

    /// <summary>
    /// Row order sets the order of the result, whatever the word order in the map's name. Keys
    /// match whole words in exact case, hence both Gate and Gates.
    /// </summary>
    private static readonly (string[] Words, string Piece)[] named =
    {
        (new[] { "Frozen", "Glacier", "Ice" }, "ice"),
        (new[] { "Lake", "Bay", "Docks", "Shore", "Harbour", "Coast", "River", "Ford", "Bend", "Falls", "Crossing", "Bridge", "Wells", "Isthmus", "Cape", "Baths" }, "pond"),
        (new[] { "Vesuvius", "Pompeii", "Burning", "Ash", "Steelworks" }, "lava"),
        (new[] { "Portal", "Saucer", "Mothership", "Crater", "Sky" }, "crater"),
        (new[] { "Temple", "Acropolis", "Olympus", "Oracle", "Delphi", "Sacred", "Forum", "Senate", "Capitoline", "Eternal", "Agora", "Abbey", "Sounion" }, "temple"),
        (new[] { "Wall", "Walls", "Gate", "Gates", "Fort", "Checkpoint", "Frontier", "Camp", "Beacon", "Signal", "Forbidden" }, "wall"),
        (new[] { "Cliffs", "Hills", "Pass", "Gorge", "Canyon", "Steps", "Quarry", "Mines", "Rise", "Rock", "Terraces", "Valley", "Foothills", "Soracte", "Dunes", "Gobi", "Salt", "Turtle" }, "cliff"),
        (new[] { "Ruins", "Catacombs", "Labyrinth", "Arches", "Aqueduct", "Triumph", "Circus", "Colosseum", "Lion" }, "ruin"),
        (new[] { "Tent", "Throne", "Caravan", "Market", "Post", "Farms" }, "yurt"),
    };

    /// <summary>The set pieces a map's name promises, in the art a world has for them.</summary>
    public static List<string> PiecesFor(string name, string world)
    {
        // Splitting at the apostrophe frees the noun of a possessive: "Ash's Camp" gives Ash, s
        // and Camp, hence lava and wall.
        string[] words = name.Split(new[] { ' ', '\'', ':' }, StringSplitOptions.RemoveEmptyEntries);
        var pieces = new List<string>();
        foreach ((string[] keys, string piece) in named)
        {
            if (keys.Any(k => words.Contains(k, StringComparer.Ordinal)))
            {
                pieces.Add(InWorld(piece, world));
            }
        }
        // Two rows can end in the same art: in Rome "Ruins Market" gives ruin, then yurt turned
        // into ruin. So duplicates are dropped only after InWorld has run.
        return pieces.Distinct().ToList();
    }

    private static string InWorld(string piece, string world) => (piece, world) switch
    {
        ("temple", "Mongolia") => "pagoda",
        ("temple", "Austria") => "chapel",
        ("yurt", "Austria") => "house",
        ("yurt", "Rome" or "Greece") => "ruin",
        _ => piece,
    };
}
