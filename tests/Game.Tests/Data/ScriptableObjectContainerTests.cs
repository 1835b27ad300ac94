/*
 * Checks that ScriptableObjectContainer fills its records from the JSON files in the Content
 * folder, and what remains when a file is missing or broken. The container reads when its
 * component is added, so the assets path has to be set before that. The path is static, so tests
 * that point it at a temporary folder set it back in a finally block. Further tests cover reading
 * ahead with BeginLoading and the texts for locked abilities.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

public sealed class ScriptableObjectContainerTests : EngineTestBase
{
    public ScriptableObjectContainerTests()
    {
        Application.SetAssetsPath(RepoPaths.Assets);
    }

    [Fact]
    public void WakingFillsTheRecordsFromTheContentFiles()
    {
        // Adding the component to an active object wakes it at once, so the records can be checked
        // without running a frame.
        var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();

        Assert.True(container == ScriptableObjectContainer.Instance);
        // The map and the rewards must each hold one entry per campaign level, as a shorter list
        // would leave some levels without data.
        Assert.Equal(ContentValidator.CampaignLevels, container.MapData.MapInfo.Count);
        Assert.Equal(ContentValidator.CampaignLevels, container.CampaignRewardsScriptableObject.levelNum.Count);
        Assert.Equal(6, container.GameDataScriptableObject.GameModes.Count);
        Assert.True(container.GameDataScriptableObject.waves1star > 0);
        Assert.Equal(4, container.FeatureUnlocksByLevelScriptableObject.towerXPLevels.Count);
        Assert.NotEmpty(container.GameTipsScriptScriptableObject.gameTips);
        Assert.Equal(9, container.TimeBasedPowerUpData.ConcussionRocketCooldownUnlockLevel);
        // Records owned by later parts of the game are reported until their files exist, never checked wrongly.
        Assert.All(Logged("could not be read"), e => Assert.Fail(e.Message));
        // A log entry that names a content file is accepted only if it says the file is missing;
        // any other complaint fails the test.
        Assert.DoesNotContain(Logged("Content/"), e => !e.Message.Contains("is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void MissingFileKeepsTheRecordsDefaults()
    {
        string assets = Path.Combine(Path.GetTempPath(), "revoduvev-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(assets, "Content"));
        // The JSON breaks off inside GameModes, after a readable waves1star of 7. The assertion of
        // 0 below shows that a broken file is dropped whole and its first values are not kept.
        File.WriteAllText(Path.Combine(assets, "Content", "GameTips.json"), "{\"waves1star\": 7, \"GameModes\": [ ");
        try
        {
            Application.SetAssetsPath(assets);
            var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
            Assert.Equal(60, container.GameDataScriptableObject.InfantryForgeTokenForTowers);
            Assert.Equal(0, container.GameDataScriptableObject.waves1star);
            Assert.Equal(11, container.FeatureUnlocksByLevelScriptableObject.GiveFreeOneDayProPassWhenBeatLevel);
            Assert.NotEmpty(Logged("Content/GameTips.json could not be read"));
            Assert.NotEmpty(Logged("Content/MapInfoData.json is missing"));
        }
        finally
        {
            // The path is set back before the folder is deleted, so it does not point at a folder
            // that is gone.
            Application.SetAssetsPath(RepoPaths.Assets);
            Directory.Delete(assets, recursive: true);
        }
    }

    /// <summary>
    /// Two folders differ only in waves1star, 7 and 9, so the number read tells which folder it
    /// came from.
    /// </summary>
    [Fact]
    public void RecordsReadAheadOnWorkersFillTheContainerOnceAndAChangeOfFolderMeanwhileIsRead()
    {
        string first = Path.Combine(Path.GetTempPath(), "revoduvev-content-" + Guid.NewGuid().ToString("N"));
        string second = first + "-moved";
        foreach ((string assets, int waves) in new[] { (first, 7), (second, 9) })
        {
            Directory.CreateDirectory(Path.Combine(assets, "Content"));
            File.WriteAllText(Path.Combine(assets, "Content", "GameTips.json"), $"{{\"waves1star\": {waves}}}");
        }
        try
        {
            Application.SetAssetsPath(first);
            ScriptableObjectContainer.BeginLoading();
            var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
            // Changing the container's record shows whether a later Load returns that same object.
            // It must still give 7, so the read-ahead record was handed out once and the next Load
            // made a fresh one.
            container.GameDataScriptableObject.waves1star = 0;

            Assert.Equal(7, ContentRecords.Load<GameTips>()!.waves1star);
            Assert.NotEmpty(Logged("Content/MapInfoData.json is missing"));

            // Reading ahead starts on the first folder and the path moves before the result is
            // used. Load must then give 9 from the new folder and not the 7 read ahead.
            ScriptableObjectContainer.BeginLoading();
            Application.SetAssetsPath(second);

            Assert.Equal(9, ContentRecords.Load<GameTips>()!.waves1star);
        }
        finally
        {
            Application.SetAssetsPath(RepoPaths.Assets);
            Directory.Delete(first, recursive: true);
            Directory.Delete(second, recursive: true);
        }
    }

    [Theory]
    [InlineData(1, "Reach Campaign level 7 to unlock the Rally Flag!")]
    [InlineData(2, "Reach Campaign level 7 to unlock Concussion Rockets!")]
    [InlineData(3, "Reach Campaign level 7 to unlock the EMP Nuke!")]
    [InlineData(0, null)]
    [InlineData(4, null)]
    public void LockedAbilityTextsReadTheContainersRecord(int kind, string? expected)
    {
        // The loose record says 40 but the expected text says 7, so the text must take its level
        // from the container's record and not from the object it is called on.
        var loose = new TimeBasedPowerupScriptableObject { ConcussionRocketCooldownUnlockLevel = 40 };
        var container = new GameObject("Content").AddComponent<ScriptableObjectContainer>();
        // A fresh record replaces the one loaded from the content files, which has 9 for
        // Concussion Rockets, so that the default of 7 applies.
        container.TimeBasedPowerUpData = new TimeBasedPowerupScriptableObject();
        Assert.Equal(expected, loose.GetLockedNotificationString(kind));
    }
}
