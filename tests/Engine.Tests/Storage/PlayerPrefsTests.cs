using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tests.Support;

namespace Revoduvev.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : EngineTestBase
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "revoduvev-prefs-" + Guid.NewGuid().ToString("N"));

    public PlayerPrefsTests()
    {
        Application.SetPersistentDataPath(folder);
        PlayerPrefs.Reload();
    }

    public override void Dispose()
    {
        base.Dispose();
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
        Assert.Single(Directory.GetFiles(folder, "settings.json.corrupt-*"));
        PlayerPrefs.SetInt("fresh", 1);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(1, PlayerPrefs.GetInt("fresh"));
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
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void ChangesAreWrittenByTheFrameLoopWithoutAnExplicitSave()
    {
        PlayerPrefs.SetInt("auto", 5);
        Step(90);
        Assert.Contains("\"auto\": 5", File.ReadAllText(PlayerPrefs.FilePath));
    }
}
