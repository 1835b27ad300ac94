/*
 * Runs the season-end tool on exports written to a temporary folder and checks the two files it
 * leaves in FinalData. xUnit builds a new instance for each test, so the folder, log and filter
 * are never shared between tests. A test calls Export for the boards it needs, then Run, which
 * makes both lists and reads them back; a board that isn't exported is simply missing.
 */
using System.Text.Json;

namespace Revoduvev.Tools.Season.Tests;

/// <summary>The season-end tool on small exports: who gets trophies and boxes, in which order, and the two mends.</summary>
public sealed class FilterJsonFilesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "season-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];
    private readonly FilterJsonFiles filter;

    public FilterJsonFilesTests()
    {
        Directory.CreateDirectory(folder);
        filter = new FilterJsonFiles(folder, Path.Combine(folder, "FinalData"), log.Add);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Writes one board as an object keyed by user id, in the order given; a repeated id throws.
    /// The season board carries its score as a whole number in SeasonPoints (70.9 would become 70),
    /// while the others carry it in Points beside a fixed SeasonPoints of 1.
    /// </summary>
    private void Export(string file, params (string Id, string Name, float Score)[] entries)
    {
        bool season = file == "SeasonLeaderboard.json";
        var node = entries.ToDictionary(
            e => e.Id,
            e => season ? (object)new { e.Name, SeasonPoints = (int)e.Score } : new { e.Name, SeasonPoints = 1, Points = e.Score });
        File.WriteAllText(Path.Combine(folder, file), JsonSerializer.Serialize(node));
    }

    private List<T> Output<T>(string name) => JsonSerializer.Deserialize<List<T>>(File.ReadAllText(Path.Combine(folder, "FinalData", name)))!;

    private (List<TrophiesList> Trophies, List<RewardsUsers> Rewards) Run()
    {
        filter.CreateTrophiesList();
        filter.CreateRewardsList();
        return (Output<TrophiesList>("TrophiesFinal"), Output<RewardsUsers>("RewardsFinal"));
    }

    /// <summary>
    /// Scores fall by one per player, so there are no ties and u0 leads: Players(30, 100f) runs
    /// from u0 with 100 to u29 with 71.
    /// </summary>
    private static (string, float)[] Players(int count, float top) =>
        [.. Enumerable.Range(0, count).Select(i => ($"u{i}", top - i))];

    [Fact]
    public void AllInputsMissingGiveTwoEmptyArraysAndTheLogLines()
    {
        (List<TrophiesList> trophies, List<RewardsUsers> rewards) = Run();
        Assert.Empty(trophies);
        Assert.Empty(rewards);
        // Comparing the whole log shows that the missing inputs add no lines of their own.
        Assert.Equal([FilterJsonFiles.SavedLog, FilterJsonFiles.SavedLog], log);
        Assert.StartsWith("[", File.ReadAllText(Path.Combine(folder, "FinalData", "TrophiesFinal")).TrimStart());
    }

    [Fact]
    public void ShortBoardsRewardOnlyTheEntriesPresent()
    {
        Export("Leaderboard2.json", ("a", "A", 9f), ("b", "B", 7f));
        (List<TrophiesList> trophies, List<RewardsUsers> rewards) = Run();
        Assert.Equal([("a", 3), ("b", 2)], trophies.Select(t => (t.UserId, t.TrophiesToAdd)));
        Assert.Equal([5, 5], rewards.Select(r => r.SeasonRewards.GodLikeBoxNum));
    }

    [Fact]
    public void TheBoxBandsFollowThePlaceAndStopAfterTwentyFive()
    {
        Export("Leaderboard3.json", [.. Players(30, 100f).Select(p => ($"{p.Item1}", $"N{p.Item1}", p.Item2))]);
        (_, List<RewardsUsers> rewards) = Run();
        Assert.Equal(25, rewards.Count);
        // Places count from zero and rely on rewards being listed in board order: Of(4) is the
        // fifth player, the last to get GodLike boxes, and Of(24) is the twenty-fifth, the last to
        // get anything.
        SeasonRewards Of(int place) => rewards[place].SeasonRewards;
        Assert.Equal((5, 0), (Of(4).GodLikeBoxNum, Of(4).LegendaryBoxNum));
        Assert.Equal(5, Of(5).LegendaryBoxNum);
        Assert.Equal(5, Of(14).EpicBoxNum);
        Assert.Equal(5, Of(15).RareBoxNum);
        Assert.Equal(5, Of(24).CommonBoxNum);
    }

    [Fact]
    public void TiesKeepTheExportsOrder()
    {
        // Late and Tie both have 50, so only their order in the export decides that Late gets 2
        // trophies and Tie 1.
        Export("SeasonLeaderboard.json", ("late", "Late", 50f), ("first", "First", 80f), ("tie", "Tie", 50f));
        (List<TrophiesList> trophies, _) = Run();
        Assert.Equal([("first", 3), ("late", 2), ("tie", 1)], trophies.Select(t => (t.UserId, t.TrophiesToAdd)));
    }

    [Fact]
    public void BoardsAddUpByUserIdNeverByName()
    {
        // Ada is third here (1 trophy) and first on board 3 (3 trophies), which makes 4, and 5
        // GodLike boxes from each board make 10. The other user named Ada has a different id and
        // keeps a separate 2 for second place. The name from this board wins over "Ada renamed".
        Export("SeasonLeaderboard.json", ("x", "X", 90f), ("y", "Y", 80f), ("ada", "Ada", 70f));
        Export("Leaderboard3.json", ("ada", "Ada renamed", 500f), ("other", "Ada", 400f));
        (List<TrophiesList> trophies, List<RewardsUsers> rewards) = Run();
        TrophiesList ada = trophies.Single(t => t.UserId == "ada");
        Assert.Equal((4, "Ada"), (ada.TrophiesToAdd, ada.Name));
        Assert.Equal(10, rewards.Single(r => r.UserId == "ada").SeasonRewards.GodLikeBoxNum);
        Assert.Equal(2, trophies.Single(t => t.UserId == "other").TrophiesToAdd);
    }

    [Fact]
    public void BoardOneRanksTheLowestTimeFirstAndLeavesOutMissingTimes()
    {
        // Points are times here, so 80.5 beats 120 and 300. A time of 0 counts as missing; ranked
        // as a number it would come first.
        Export("Leaderboard1.json", ("slow", "Slow", 300f), ("none", "None", 0f), ("fast", "Fast", 80.5f), ("mid", "Mid", 120f));
        (List<TrophiesList> trophies, List<RewardsUsers> rewards) = Run();
        Assert.Equal([("fast", 3), ("mid", 2), ("slow", 1)], trophies.Select(t => (t.UserId, t.TrophiesToAdd)));
        Assert.DoesNotContain(rewards, r => r.UserId == "none");
    }

    [Fact]
    public void ASecondRunGivesTheSameFiles()
    {
        Export("Leaderboard2.json", ("a", "A", 9f), ("b", "B", 7f));
        Run();
        string first = File.ReadAllText(Path.Combine(folder, "FinalData", "RewardsFinal"));
        Run();
        Assert.Equal(first, File.ReadAllText(Path.Combine(folder, "FinalData", "RewardsFinal")));
        // The same filter ran twice, so a count of 2 rather than 4 shows that its list is
        // refilled, not added to.
        Assert.Equal(2, filter.Leaderboard2List.Count);
    }

    [Fact]
    public void AMalformedExportStopsTheRun()
    {
        // This is valid JSON, but an array where an object keyed by user id is expected.
        File.WriteAllText(Path.Combine(folder, "Leaderboard2.json"), "[1,2]");
        Assert.Throws<InvalidDataException>(filter.CreateTrophiesList);
    }
}
