/*
 * Plays whole battles by calling Program.Main with the autoplay switches, then judges them by the
 * result line, the log and the engine state left behind. Play is the common path: it clears the
 * data folder, captures the console and returns the one line the bot printed. Console output, the
 * frame loop and the energy event are shared by the whole process, so the constructor and Dispose
 * set them up and put them back, and the class belongs to the Engine collection.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Autoplay;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Desktop.Tests;

/// <summary>The built program's bot playing real battles headless: the same seed plays the same battle, and the bot plays as a player could.</summary>
[Collection("Engine")]
public sealed class AutoplayRunTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the Guid gives each test a folder of its own.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), $"revoduvev-autoplay-{Guid.NewGuid():N}");
    private readonly TextWriter originalOut = Console.Out;
    /// <summary>
    /// Receives each value that OnEnergyChange reports during the test, in order.
    /// </summary>
    private readonly List<int> energies = new();

    public AutoplayRunTests()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        GameCommunicationManager.OnEnergyChange += energies.Add;
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and go on filling its
        // list during later tests.
        GameCommunicationManager.OnEnergyChange -= energies.Add;
        // Play puts the console back only when Main returns; this covers a run that throws.
        Console.SetOut(originalOut);
        FrameLoop.Reset();
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>Plays a battle in a fresh data folder; the result line it printed.</summary>
    private string Play(int level, string strategy, int seed, string? settings = null, string world = "Rome")
    {
        // A second Play in one test must not start from what the first one saved.
        if (Directory.Exists(data))
        {
            Directory.Delete(data, true);
        }
        if (settings != null)
        {
            // The settings have to be on disk before Main starts.
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "settings.json"), settings);
        }
        var output = new StringWriter();
        Console.SetOut(output);
        int code = Program.Main(new[] { "--headless", "--data", data, "--scene", "Battle", "--world", world, "--level", level.ToString(), "--autoplay", strategy, "--seed", seed.ToString() });
        Console.SetOut(originalOut);
        Assert.Equal(0, code);
        // Fails unless exactly one line has the prefix. Trim removes the carriage return that
        // splitting on '\n' leaves where lines end in "\r\n".
        return Assert.Single(output.ToString().Split('\n'), l => l.StartsWith(AutoplayLine.Prefix, StringComparison.Ordinal)).Trim();
    }

    [Fact]
    public void The_same_seed_gives_the_same_line_twice()
    {
        string first = Play(2, "basic", 7);
        // The constructor reset the loop only before the first battle, so the second needs its own
        // reset to start alike.
        FrameLoop.Reset();
        string second = Play(2, "basic", 7);
        Assert.Equal(first, second);
        Assert.True(AutoplayLine.TryParse(first, out AutoplayLine line), first);
        Assert.Equal((2, AutoplayStrategy.Basic, 7), (line.Level, line.Strategy, line.Seed));
        Assert.True(line.TowersPlaced > 0, first);
    }

    [Fact]
    public void An_endless_run_that_reached_a_star_is_still_reported_as_the_defeat_that_ended_it()
    {
        // The game counts the run as won for its star; the bot's line says how it ended.
        string text = Play(10000, "good", 1, "{\"endlessMode\":0}");
        Assert.True(AutoplayLine.TryParse(text, out AutoplayLine line), text);
        Assert.False(line.Victory, text);
        Assert.True(line.Stars >= 1, text);
        // All 20 lives are gone, although the line also reports at least one star.
        Assert.Equal(20, line.LivesLost);
    }

    [Fact]
    public void In_the_alien_world_the_strong_bot_equips_and_drops_the_emp_and_wins_the_first_level()
    {
        // Austria's shields shrug off earthly guns: the EMP a player owns by then strips them.
        string text = Play(0, "good", 1, world: "Austria");
        Assert.True(AutoplayLine.TryParse(text, out AutoplayLine line), text);
        Assert.True(line.Victory, text);
        // The result line does not tell which abilities were used, so the log in the data folder
        // is read before Dispose deletes it.
        string log = File.ReadAllText(Path.Combine(data, "logs", "game.log"));
        Assert.Contains("Research in force: bomb damage 150, rally flag 30 s, EMP cooldown 30 s", log);
        System.Text.RegularExpressions.Match used = System.Text.RegularExpressions.Regex.Match(log, @"abilities used (\d+)");
        Assert.True(used.Success && int.Parse(used.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 0, log);
    }

    [Fact]
    public void The_strong_bot_builds_only_on_free_ground_in_view_and_never_spends_energy_it_lacks()
    {
        string text = Play(4, "good", 1);
        Assert.True(AutoplayLine.TryParse(text, out AutoplayLine line), text);
        // The map and the towers are read from the battle that Play has just finished, so no other
        // run may come in between.
        MapGenerator map = MapGenerator.Instance;
        Transform[][] roads = RoadsideSpots.Roads(map);
        var standing = threeStarMissions.Instance.towersInPlay.OfType<TowerController>().Where(t => t != null).ToList();
        // Towers placed must equal towers still standing, so a bot that removed one of its towers
        // would fail here.
        Assert.Equal(line.TowersPlaced, standing.Count);
        foreach (TowerController t in standing)
        {
            Vector2 p = t.transform.position;
            Assert.True(RoadsideSpots.RoadGap(p, roads) >= 0.5f, $"{t.towerName} at {p} stands on the road");
            Assert.True(RoadDistance.InOpenView(p), $"{t.towerName} at {p} stands outside the map's view");
        }
        // Assert.All passes on an empty list, so this first makes sure that energy changes were
        // recorded at all.
        Assert.NotEmpty(energies);
        Assert.All(energies, e => Assert.True(e >= 0, $"energy went to {e}"));
    }
}
