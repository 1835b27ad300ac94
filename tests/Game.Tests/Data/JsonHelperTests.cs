/*
 * Exercises JsonHelper against real files in a temporary data folder: encrypted saves, damaged
 * saves, deletion, plain resources and plain wave files. The constructor installs a test key
 * before each test, because saving and reading go through the static EncryptionHelper. Tests may
 * also change the key or the global assets path; WithKey and Dispose put these back.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

[Collection("Engine")]
public sealed class JsonHelperTests : IDisposable
{
    private readonly TempDataFolder folder = new();

    public JsonHelperTests()
    {
        EncryptionHelper.Settings = SaveCipherSettings.FromValues("TestKey-0123456789abcdefghijklmn", "TestIV-fedcba987");
    }

    /// <summary>
    /// Leaves towerSpawnArray unset on purpose of the read-back check, which expects it to stay
    /// null.
    /// </summary>
    private static LevelData Sample() => new()
    {
        levelNum = 12,
        Heading = "Hold the bridge",
        waveArray = new[] { new WaveData { enemyArray = new[] { new EnemyData { unitType = 5, numToSpawn = 3 } } } },
    };

    [Fact]
    public void SavedFileIsOnlyBase64AndReadsBack()
    {
        JsonHelper.SaveFile("LastPlayedCampaignMap", Sample());

        string text = File.ReadAllText(folder.File("LastPlayedCampaignMap.json"));
        // No brace or quote fits this pattern, so plain JSON in the file would fail here.
        Assert.Matches("^[A-Za-z0-9+/]+=*$", text);
        // A leftover .tmp file would mean that a save did not finish cleaning up after itself.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        Assert.True(JsonHelper.IsFileExist("LastPlayedCampaignMap"));

        LevelData back = JsonHelper.ReadFile<LevelData>("LastPlayedCampaignMap")!;
        Assert.Equal("Hold the bridge", back.Heading);
        Assert.Equal(3, back.waveArray![0].enemyArray![0].numToSpawn);
        Assert.Null(back.towerSpawnArray);
    }

    [Fact]
    public void SavingAgainReplacesTheWholeFile()
    {
        LevelData big = Sample();
        // The first save is far longer than the second; if the file were overwritten without being
        // cut, its old tail would remain and spoil the read.
        big.Description = new string('x', 5000);
        JsonHelper.SaveFile("LastPlayedEndlessMap", big);
        JsonHelper.SaveFile("LastPlayedEndlessMap", Sample());
        Assert.Null(JsonHelper.ReadFile<LevelData>("LastPlayedEndlessMap")!.Description);
    }

    /// <summary>
    /// Each function gets the text of a good save and returns the damaged one. The functions run
    /// inside the test, after the constructor has set the key, so the cases that encrypt have a
    /// cipher to use. Together they fail at different stages: decoding, decrypting and parsing.
    /// </summary>
    public static TheoryData<string, Func<string, string>> BadFiles => new()
    {
        { "truncated", good => good[..(good.Length / 2)] },
        { "empty", _ => "" },
        { "not Base64", _ => "{\"levelNum\": 3} is plain JSON" },
        { "wrong key", _ => WithKey("Another-Key-0123456789abcdefghij", () => EncryptionHelper.AESEncryption("{\"levelNum\": 3}")) },
        { "not JSON", _ => EncryptionHelper.AESEncryption("levelNum = 3") },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadFileIsLoggedMovedAsideAndTreatedAsAbsent(string kind, Func<string, string> spoil)
    {
        // A valid save comes first, so the damage done below is the only reason for the read to
        // fail.
        JsonHelper.SaveFile("LastPlayedCampaignMap", Sample());
        string path = folder.File("LastPlayedCampaignMap.json");
        File.WriteAllText(path, spoil(File.ReadAllText(path)));

        Assert.Null(JsonHelper.ReadFile<LevelData>("LastPlayedCampaignMap"));

        Assert.False(JsonHelper.IsFileExist("LastPlayedCampaignMap"));
        // The damaged file is kept under a new name, so its content is not lost and the old name
        // is free for the next save.
        Assert.True(File.Exists(path + JsonHelper.BadFileSuffix), kind);
        Assert.Contains(TempDataFolder.Errors, e => e.Contains("LastPlayedCampaignMap.json"));
    }

    [Fact]
    public void MissingFileGivesNothing()
    {
        Assert.Null(JsonHelper.ReadFile<LevelData>("LastPlayedEndlessMap"));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void DeleteJsonFilesRemovesOnlyTheOlderVersionsFiles()
    {
        // Four files that the cleanup must remove and one player save that it must leave.
        foreach (string name in new[] { "GoldMineManager", "GoldMineManagerMongolia", "ScavangerOffice", "TimeData", "LastPlayedCampaignMap" })
        {
            File.WriteAllText(folder.File(name + ".json"), "x");
        }
        JsonHelper.DeleteJsonFiles();
        Assert.Equal(new[] { "LastPlayedCampaignMap.json" }, Directory.GetFiles(folder.Path).Select(Path.GetFileName));

        JsonHelper.DeleteFile("LastPlayedCampaignMap");
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void PlainResourcesAreReadAndCopied()
    {
        // The assets folder is built inside the temporary folder, so the test needs no shipped
        // file and goes away with it.
        string assets = folder.File("assets");
        Directory.CreateDirectory(Path.Combine(assets, "Resources", "BuildingData"));
        File.WriteAllText(Path.Combine(assets, "Resources", "BuildingData", "TestMine.json"), """{"towerNum": 4, "limit": 2}""");
        Application.SetAssetsPath(assets);

        // With a folder argument the file is read from Resources under the assets path as plain
        // JSON, not decrypted from the data folder.
        TowerLimitData limit = JsonHelper.ReadFile<TowerLimitData>("TestMine", "BuildingData")!;
        Assert.Equal((4, 2), (limit.towerNum, limit.limit));
        Assert.Null(JsonHelper.ReadFile<TowerLimitData>("Nothing", "BuildingData"));

        JsonHelper.LoadResourceData("TestMine", "BuildingData");
        // Comparing the exact text, spaces included, shows a verbatim copy; reading and writing it
        // again would alter the spacing.
        Assert.Equal("""{"towerNum": 4, "limit": 2}""", File.ReadAllText(folder.File("TestMine.json")));
    }

    [Fact]
    public void PlainWaveFileIsReadableJson()
    {
        JsonHelper.SaveWaveFile("waves", Sample());
        // The space after the colon shows indented output, and finding the heading at all shows
        // that this file is not encrypted.
        Assert.Contains("\"Heading\": \"Hold the bridge\"", File.ReadAllText(folder.File("waves.json")));
    }

    /// <summary>
    /// Swaps the static settings only while the action runs. The finally block matters because the
    /// test reads the file afterwards and must do so with the first key.
    /// </summary>
    private static string WithKey(string key, Func<string> action)
    {
        SaveCipherSettings? previous = EncryptionHelper.Settings;
        EncryptionHelper.Settings = SaveCipherSettings.FromValues(key, "TestIV-fedcba987");
        try
        {
            return action();
        }
        finally
        {
            EncryptionHelper.Settings = previous;
        }
    }

    public void Dispose()
    {
        EncryptionHelper.Settings = null;
        // The assets path is global, so later tests would otherwise look in a deleted folder.
        Application.SetAssetsPath(RepoPaths.Assets);
        folder.Dispose();
    }
}
