/*
 * Tests how the save controller reads, deletes and matches its two files, without setting up a
 * battle. Each test writes files into a temporary data folder, then calls Start, then looks at the
 * flags and records. That order matters because the controller reads both files as it starts.
 * Campaign and endless saves are checked side by side, so that a fault or a deletion in one is
 * seen to leave the other alone.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data.BattleSave;

/// <summary>The two save files: read once at start, each on its own; deleted on request; matched to the battle being set up.</summary>
public sealed class SaveSystemControllerTests : EngineTestBase
{
    private readonly TempDataFolder folder = new();

    /// <summary>
    /// Makes a snapshot that always holds one tower, so that a loaded record can be told from the
    /// empty one that takes its place when there is no save.
    /// </summary>
    private static LastPlayedMapInformation Saved(bool endless, int gameLevel, int wave, int endlessType = 0)
    {
        var s = new LastPlayedMapInformation();
        s.CurrentWaveInformation.Endless = endless;
        s.CurrentWaveInformation.GameLevel = gameLevel;
        s.CurrentWaveInformation.CurrentWave = wave;
        s.CurrentWaveInformation.EndlessType = endlessType;
        s.PlacedTowers.Add(new LastPlacedTower { TowerType = 3, MajorOneUpgrade = 2 });
        return s;
    }

    /// <summary>
    /// Adding the component is enough to have the files read; no frame has to be stepped.
    /// </summary>
    private static SaveSystemController Start() => new GameObject("SaveSystemController").AddComponent<SaveSystemController>();

    [Fact]
    public void BothFilesAreReadWhenTheControllerStartsAndItBecomesTheBattlesSeam()
    {
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, Saved(false, 40, 7));
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, Saved(true, 10005, 12, endlessType: 2));

        SaveSystemController save = Start();

        Assert.True(save.IsLastLevelCampaignSaved);
        Assert.Equal((40, 7), (save.LastSavedWaveCampaignMap.CurrentWaveInformation.GameLevel, save.LastSavedWaveCampaignMap.CurrentWaveInformation.CurrentWave));
        Assert.Equal(2, save.LastSavedWaveCampaignMap.PlacedTowers[0].MajorOneUpgrade);
        Assert.True(save.IsLastLevelEndlessSaved);
        Assert.Equal(12, save.LastSavedWaveEndlessMap.CurrentWaveInformation.CurrentWave);
        // Starting also registers the controller as the snapshot service the battle calls.
        Assert.Same(save, WaveServices.Snapshot);
    }

    /// <summary>
    /// Three ways for a file to be unusable: no content, plain text where an encoded file is
    /// expected, and a properly encoded file whose content is the JSON null.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "empty", "" },
        { "not Base64", "{\"CurrentWaveInformation\": {}}" },
        { "a null record", "null" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadCampaignFileIsNoSaveAndDoesNotStopTheEndlessOne(string kind, string text)
    {
        // Only the null record is encrypted, so that it gets through decryption and fails as a
        // record. The other two are written raw and fail earlier.
        string written = kind == "a null record" ? EncryptionHelper.AESEncryption(text) : text;
        File.WriteAllText(folder.File(SaveSystemController.SavedPlayerCampaignPath + ".json"), written);
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, Saved(true, 10003, 4));

        SaveSystemController save = Start();

        Assert.False(save.IsLastLevelCampaignSaved, kind);
        // The record is an empty snapshot, not null, so callers can read it without a check.
        Assert.Empty(save.LastSavedWaveCampaignMap.PlacedTowers);
        Assert.True(save.IsLastLevelEndlessSaved);
        // The unreadable file is kept under its name plus the bad file suffix.
        Assert.True(File.Exists(folder.File(SaveSystemController.SavedPlayerCampaignPath + ".json" + JsonHelper.BadFileSuffix)), kind);
    }

    [Fact]
    public void StoredNullsReadAsEmptyValues()
    {
        // Nulls are placed at several depths: a list in a record, an element in a list, and a
        // whole upgrade record.
        string json = """{"CurrentWaveInformation": {"GameLevel": 3, "campaignPowerupsList": null}, "PlacedTowers": [null], "AllyCampSavedInfo": {"LeftBaseUpgrade": null, "AlliesInLeftBase": null}}""";
        File.WriteAllText(folder.File(SaveSystemController.SavedPlayerCampaignPath + ".json"), EncryptionHelper.AESEncryption(json));

        SaveSystemController save = Start();

        LastPlayedMapInformation s = save.LastSavedWaveCampaignMap;
        Assert.True(save.IsLastLevelCampaignSaved);
        Assert.Equal(new int[8], s.CurrentWaveInformation.campaignPowerupsList);
        // The null element is dropped from the list and does not become an empty tower.
        Assert.Empty(s.PlacedTowers);
        Assert.NotNull(s.AllyCampSavedInfo.LeftBaseUpgrade);
        Assert.Empty(s.AllyCampSavedInfo.AlliesInLeftBase);
        // Written before the unplaced crate was kept: no crate to give back.
        Assert.Equal(0, s.UnplacedCrateTower);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingClearsTheFlagTheRecordAndTheFileOfItsKindOnly(bool fileExists)
    {
        // The endless save is there in both cases, to show that deleting the campaign save does
        // not touch it.
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, Saved(true, 10003, 4));
        if (fileExists)
        {
            JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, Saved(false, 2, 2));
        }
        SaveSystemController save = Start();

        save.DeleteSavedCampaignLevel();

        Assert.False(save.IsLastLevelCampaignSaved);
        Assert.Empty(save.LastSavedWaveCampaignMap.PlacedTowers);
        Assert.Equal(0, save.LastSavedWaveCampaignMap.CurrentWaveInformation.GameLevel);
        Assert.False(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerEndlessPath));
        Assert.True(save.IsLastLevelEndlessSaved);
        // Deleting when there is no file is not an error; this matters for the row where
        // fileExists is false.
        Assert.Empty(TempDataFolder.Errors);
    }

    /// <summary>
    /// An endless save holds the battle's level plus one, so a save of 10005 belongs to battle
    /// 10004 and not to battle 10005. The last row has the right level but another mode. The
    /// campaign rows compare the level as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0, 2, 0, true)]
    [InlineData(false, 2, 0, 3, 0, false)]
    [InlineData(true, 10005, 2, 10004, 2, true)]
    [InlineData(true, 10005, 2, 10005, 2, false)]
    [InlineData(true, 10005, 2, 10004, 1, false)]
    public void OnlyTheLevelAndModeTheSaveCameFromResumeIt(bool endless, int savedLevel, int savedMode, int battleLevel, int battleMode, bool resumed)
    {
        JsonHelper.SaveFile(endless ? SaveSystemController.SavedPlayerEndlessPath : SaveSystemController.SavedPlayerCampaignPath, Saved(endless, savedLevel, 2, savedMode));
        SaveSystemController save = Start();

        Assert.Equal(resumed, save.IsSavedFor(endless, battleLevel, battleMode));
        // There is no save of the other kind, so the answer is no.
        Assert.False(save.IsSavedFor(!endless, battleLevel, battleMode));
        // Counted after both questions: only a save that exists but does not fit is logged, and a
        // missing one is passed over in silence.
        Assert.Equal(resumed ? 0 : 1, Logged("not resumed").Length);
        // The wording with the two levels is checked only where the level is the reason for the
        // refusal.
        if (!resumed && savedMode == battleMode)
        {
            int stored = endless ? battleLevel + 1 : battleLevel;
            Assert.Single(Logged($"Battle save ({(endless ? "endless" : "campaign")}) is for level {savedLevel}, not level {stored}: not resumed"));
        }
    }

    public override void Dispose()
    {
        // Start put the controller into a static seam, so it is cleared before the next test.
        WaveServices.Reset();
        base.Dispose();
        folder.Dispose();
    }
}
