/*
 * Checks that settings survive restarts, torn writes, unreadable files and failing saves. Each
 * test works in its own temporary folder and uses PlayerPrefs.Reload to stand for a restart, since
 * it reads the settings from disk again. PlayerPrefs is static, so the constructor has to point it
 * at the new folder and reload before a test touches it. Save writes through a temporary file
 * beside the real one, and the frame loop also saves by itself.
 */
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : EngineTestBase
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "revoduvev-prefs-" + Guid.NewGuid().ToString("N"));

    public PlayerPrefsTests()
    {
        Application.SetPersistentDataPath(folder);
        // Drops values still held in memory from an earlier test; the path must be set first, or
        // they would be read from the old folder.
        PlayerPrefs.Reload();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Delete throws if the folder is missing, so a test has to create it or save into it.
        Directory.Delete(folder, true);
    }

    [Fact]
    public void ValuesSurviveARestart()
    {
        PlayerPrefs.SetInt("levelSelect", 35);
        PlayerPrefs.SetFloat("volume", 0.25f);
        PlayerPrefs.SetString("name", "Ada «ß»");
        PlayerPrefs.Save();

        PlayerPrefs.Reload();
        Assert.Equal(35, PlayerPrefs.GetInt("levelSelect"));
        Assert.Equal(0.25f, PlayerPrefs.GetFloat("volume"));
        Assert.Equal("Ada «ß»", PlayerPrefs.GetString("name"));
        Assert.Equal(7, PlayerPrefs.GetInt("missing", 7));
        // A key keeps one type: reading it as another gives the default.
        Assert.Equal(0, PlayerPrefs.GetInt("volume"));
    }

    [Fact]
    public void CrashBeforeTheRenameLeavesThePreviousFileWhole()
    {
        PlayerPrefs.SetInt("coins", 1);
        PlayerPrefs.Save();
        // A write cut short leaves only the temporary file behind.
        File.WriteAllText(PlayerPrefs.FilePath + ".tmp", "{\"ints\":{\"coins\":");

        // The real file is still whole, so the reload must ignore the torn temporary one and find
        // 1. The next save then has to get past that leftover.
        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("coins"));
        PlayerPrefs.SetInt("coins", 2);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(2, PlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void CorruptFileIsMovedAsideAndDefaultsAreUsed()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(PlayerPrefs.FilePath, "not json {");
        PlayerPrefs.Reload();

        Assert.False(PlayerPrefs.HasKey("anything"));
        Assert.Contains(Errors, e => e.Contains("unreadable"));
        // The bad file is renamed and kept, which also clears the way for the save below.
        Assert.Single(Directory.GetFiles(folder, "settings.json.corrupt-*"));
        PlayerPrefs.SetInt("fresh", 1);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("fresh"));
    }

    // Files the reader cannot take whole: each counts as absent, never as half its settings.
    [Theory]
    [InlineData("{\"ints\":{\"levelSelect\":3,\"levelSelect\":4}}")]
    [InlineData("{\"ints\":{\"levelSelect\":3,\"coins\":null}}")]
    [InlineData("{\"ints\":{\"levelSelect\":3},\"strings\":{\"name\":null}}")]
    [InlineData("{\"ints\":{\"levelSelect\":3},\"floats\":{\"volume\":\"loud\"}}")]
    [InlineData("{\"ints\":{\"levelSelect\":3},\"strings\":[\"name\"]}")]
    [InlineData("{\"ints\":{\"levelSelect\":3},\"ints\":{}}")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    public void FileThatCannotBeReadWholeIsMovedAsideNotHalfRead(string content)
    {
        // Most rows hold a valid levelSelect ahead of the faulty part, so a reader that applied
        // settings as it went would leave that key behind. The last two rows are valid JSON whose
        // root is not an object.
        Directory.CreateDirectory(folder);
        File.WriteAllText(PlayerPrefs.FilePath, content);

        PlayerPrefs.Reload();

        Assert.False(PlayerPrefs.HasKey("levelSelect"));
        Assert.Contains(Errors, e => e.Contains("unreadable"));
        string aside = Assert.Single(Directory.GetFiles(folder, "settings.json.corrupt-*"));
        // The user's data stays recoverable: the moved file still holds the exact text.
        Assert.Equal(content, File.ReadAllText(aside));
        PlayerPrefs.SetInt("fresh", 1);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("fresh"));
    }

    [Fact]
    public void SaveThatKeepsFailingIsLoggedOnceUntilOneSucceeds()
    {
        PlayerPrefs.SetInt("coins", 1);
        PlayerPrefs.Save();
        // A folder where the temporary file goes: every write fails, as on a read-only data folder.
        Directory.CreateDirectory(PlayerPrefs.FilePath + ".tmp");

        PlayerPrefs.SetInt("coins", 2);
        // Five seconds of frames, during which the loop tries to save; with the explicit Save
        // below, all these failures may log only one error.
        Step(300);
        PlayerPrefs.SetInt("coins", 3);
        PlayerPrefs.Save();

        Assert.Single(Errors, e => e.Contains("Saving settings"));
        Directory.Delete(PlayerPrefs.FilePath + ".tmp");
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        // The value set while saving failed was kept in memory and is written once the way is
        // clear.
        Assert.Equal(3, PlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void DeleteKeyAndDeleteAll()
    {
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetString("b", "x");
        PlayerPrefs.DeleteKey("a");
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(PlayerPrefs.HasKey("b"));
        PlayerPrefs.DeleteAll();
        // Saving and reloading shows that the deletion reached the file and not only memory.
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void ChangesAreWrittenByTheFrameLoopWithoutAnExplicitSave()
    {
        PlayerPrefs.SetInt("auto", 5);
        Step(90);
        // Reads the file itself, as GetInt would also find the value in memory. After 90 frames,
        // 1.5 seconds, the loop must have written it. The text matched includes the space after
        // the colon, so it depends on the file's layout.
        Assert.Contains("\"auto\": 5", File.ReadAllText(PlayerPrefs.FilePath));
    }
}
