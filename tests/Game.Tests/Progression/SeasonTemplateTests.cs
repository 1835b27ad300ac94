/*
 * Guards the link between the season template in the repository's assets and the game code that
 * reads it. The test fills the template through SharedContentSeed for a fixed moment, parses the
 * result as a ProPass, then checks its dates and tiers. It reads the real asset files, so editing
 * the template or the picture table can make it fail.
 */
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The season the cloud tool seeds reads as the game's season record, and its tiers are ones the pass can grant.</summary>
public sealed class SeasonTemplateTests
{
    [Fact]
    public void TheSeededSeasonReadsWithItsDatesAndTiers()
    {
        string template = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", "CloudSeed", SharedContentSeed.SeasonTemplateFile));
        string node = SharedContentSeed.Season(template, new DateTime(2026, 12, 30, 11, 0, 0, DateTimeKind.Utc));

        ProPass season = GameJson.FromJson<ProPass>(node)!;

        // The seeded season starts at midnight seven days before the given date, so 30 December
        // gives 23 December and the season is already running at seeding time.
        Assert.Equal(new DateTime(2026, 12, 23), season.StartingCurrentSeasonDate);
        Assert.True(ProPassRules.InWindow(season.StartingCurrentSeasonDate, season.FinishingCurrentSeasonDate, new DateTime(2026, 12, 30, 11, 0, 0)));
        Assert.NotEmpty(season.Rewards);
        Assert.All(season.Rewards, r =>
        {
            Assert.InRange(r.RewardType, 1, 65);
            Assert.True(r.RewardQuantity > 0);
        });
        // Each tier's row finds its picture and name by the reward kind.
        var pictures = GameJson.FromJson<ProPassScriptableObject>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "ProPassScriptableObject.json")))!;
        Assert.All(season.Rewards, r => Assert.Contains(pictures.RewardsContainer, c => c.Type == r.RewardType && !string.IsNullOrEmpty(c.RewardSprite) && !string.IsNullOrEmpty(c.Name)));
        // Comparing with a sorted copy demands that required points never fall from one tier to
        // the next; equal neighbours would pass.
        Assert.Equal(season.Rewards.OrderBy(r => r.RequiredPoints).Select(r => r.RequiredPoints), season.Rewards.Select(r => r.RequiredPoints));
    }
}
