using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>The season the cloud tool seeds reads as the game's season record, and its tiers are ones the pass can grant.</summary>
public sealed class SeasonTemplateTests
{
    [Fact]
    public void TheSeededSeasonReadsWithItsDatesAndTiers()
    {
        string template = File.ReadAllText(Path.Combine(RepoPaths.Root, "tools", "CloudAdmin", "SeasonTemplate.json"));
        // As the tool writes it: the template plus the dates in its text form.
        string node = template.TrimEnd().TrimEnd('}') + ",\"StartingCurrentSeasonDate\":\"2026-12-23T00:00:00\",\"FinishingCurrentSeasonDate\":\"2027-01-27T00:00:00\",\"FinishingCurrentPostSeason\":\"2027-02-03T00:00:00\"}";

        ProPass season = GameJson.FromJson<ProPass>(node)!;

        Assert.Equal(new DateTime(2026, 12, 23), season.StartingCurrentSeasonDate);
        Assert.True(ProPassRules.InWindow(season.StartingCurrentSeasonDate, season.FinishingCurrentSeasonDate, new DateTime(2026, 12, 30, 11, 0, 0)));
        Assert.NotEmpty(season.Rewards);
        Assert.All(season.Rewards, r =>
        {
            Assert.InRange(r.RewardType, 1, 65);
            Assert.True(r.RewardQuantity > 0);
        });
        Assert.Equal(season.Rewards.OrderBy(r => r.RequiredPoints).Select(r => r.RequiredPoints), season.Rewards.Select(r => r.RequiredPoints));
    }
}
