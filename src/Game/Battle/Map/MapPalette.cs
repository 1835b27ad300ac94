/*
 * Maps a world to its ground tile and three road colours; Rome is the default arm, so a world
 * without its own case is drawn as Rome.
 */
namespace Revoduvev.Game.Battle.Map;

/// <summary>The ground tile and road colours of a world.</summary>
public sealed record MapPalette(string GroundTile, Color Road, Color RoadBorder, Color RoadEdge)
{
    public static MapPalette Of(MapWorld world) => world switch
    {
        MapWorld.Greece => new("Tiles/greece_ground", Hex("#ECE7DA"), Hex("#6F8196"), Hex("#D3CCBB")),
        MapWorld.Mongolia => new("Tiles/mongolia_ground", Hex("#C9A774"), Hex("#7E5F36"), Hex("#B8925D")),
        MapWorld.Austria => new("Tiles/austria_ground", Hex("#A3A39C"), Hex("#55554F"), Hex("#8D8D86")),
        _ => new("Tiles/rome_ground", Hex("#BE6540"), Hex("#6E3520"), Hex("#A65233")),
    };

    /// <summary>
    /// Text that can't be parsed gives white instead of an exception.
    /// </summary>
    private static Color Hex(string html) => Color.TryParseHtmlString(html, out Color c) ? c : Color.white;
}
