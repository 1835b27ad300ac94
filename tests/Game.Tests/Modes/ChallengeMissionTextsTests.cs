/*
 * Checks the shipped mission texts against the level files, reading the JSON straight from the
 * Resources folder without starting the engine. One test checks the list itself, the other looks
 * up each mission that a level names through ChallengeMissionTexts.Describe.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Modes;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Modes;

/// <summary>The mission wording covers every mission the judge knows and every mission a level names.</summary>
public sealed class ChallengeMissionTextsTests
{
    private static threeStarArray[] Missions()
    {
        string text = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", ChallengeMissionTexts.FileName + ".json"));
        return Revoduvev.Game.Data.Json.GameJson.FromJson<ChallengeMissionList>(text)!.missions!;
    }

    /// <summary>
    /// Numbers must run from 1 to 42 without gaps or repeats, so that entry i holds mission i + 1.
    /// </summary>
    [Fact]
    public void EveryMissionIsWordedInNumberOrder()
    {
        threeStarArray[] missions = Missions();
        Assert.Equal(42, missions.Length);
        for (int i = 0; i < missions.Length; i++)
        {
            Assert.Equal(i + 1, missions[i].missionNum);
            Assert.False(string.IsNullOrWhiteSpace(missions[i].missionDescription));
        }
    }

    [Theory]
    [InlineData("waveData")]
    [InlineData("waveData-mongol")]
    [InlineData("waveData-greece")]
    [InlineData("waveData-austria")]
    public void EveryMissionALevelNamesHasItsWording(string file)
    {
        threeStarArray[] missions = Missions();
        LevelData[] levels = JsonHelper.FromJson<LevelData>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Resources", file + ".json")));
        // Levels with 0 name no mission and are left out, since Describe returns null for 0. It
        // does the same for 43, one past the last mission.
        foreach (LevelData level in levels.Where(l => l.threeStarMission > 0))
        {
            Assert.NotNull(ChallengeMissionTexts.Describe(missions, level.threeStarMission));
        }
        Assert.Null(ChallengeMissionTexts.Describe(missions, 0));
        Assert.Null(ChallengeMissionTexts.Describe(missions, 43));
    }
}
