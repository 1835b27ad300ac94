using Revoduvev.Tools.Content.Campaign;
using Revoduvev.Tools.Content.Enemies;
using Revoduvev.Tools.Content.Levels;
using Revoduvev.Tools.Content.Loot;
using Revoduvev.Tools.Content.Maps;
using Revoduvev.Tools.Content.Research;

namespace Revoduvev.Tools.Content;

/// <summary>The content generators by name; each returns its files without writing them.</summary>
public static class Generators
{
    public static readonly string[] Names = { "maps", "levels", "research", "loot", "campaign", "enemies" };

    public static IReadOnlyList<ContentFile> Run(string name, string root) => name switch
    {
        "maps" => BattleMaps.Generate(root),
        "levels" => BattleLevels.Generate(),
        "research" => ResearchTree.Generate(),
        "loot" => LootIcons.Generate(),
        "campaign" => CampaignMaps.Generate(),
        "enemies" => EnemyCatalogue.Generate(),
        _ => throw new ArgumentException($"unknown generator '{name}'", nameof(name)),
    };
}
