/*
 * Turns a generator's name into a call to that generator's static Generate method, so callers can
 * pick one by name or go through Names and pass each to Run.
 */
using Revoduvev.Tools.Content.Achievements;
using Revoduvev.Tools.Content.Campaign;
using Revoduvev.Tools.Content.Enemies;
using Revoduvev.Tools.Content.Forge;
using Revoduvev.Tools.Content.Foundations;
using Revoduvev.Tools.Content.Levels;
using Revoduvev.Tools.Content.Loot;
using Revoduvev.Tools.Content.Maps;
using Revoduvev.Tools.Content.Research;

namespace Revoduvev.Tools.Content;

/// <summary>The content generators by name; each returns its files without writing them.</summary>
public static class Generators
{
    /// <summary>
    /// Keep in step with the cases in Run: a name added only here makes Run throw, and one added
    /// only there is missed by anyone looping over this list.
    /// </summary>
    public static readonly string[] Names = { "maps", "levels", "research", "loot", "campaign", "enemies", "foundations", "forge", "achievements" };

    /// <summary>
    /// Matching is exact and case-sensitive: "levels" builds eight files, while "Levels" or null
    /// reaches the last arm and throws.
    /// </summary>
    public static IReadOnlyList<ContentFile> Run(string name) => name switch
    {
        "maps" => BattleMaps.Generate(),
        "levels" => BattleLevels.Generate(),
        "research" => ResearchTree.Generate(),
        "loot" => LootIcons.Generate(),
        "campaign" => CampaignMaps.Generate(),
        "enemies" => EnemyCatalogue.Generate(),
        "foundations" => FoundationsContent.Generate(),
        "forge" => ForgePaths.Generate(),
        "achievements" => PlatformAchievements.Generate(),
        _ => throw new ArgumentException($"unknown generator '{name}'", nameof(name)),
    };
}
