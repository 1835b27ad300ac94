/*
 * Checks that laboratory research changes the numbers a battle really uses. ReadInBattle clears
 * the static state, creates a player with the given nodes, sets up a battle and then runs one
 * entry of Readers, which fetches a single number from an ability, tower or camp. The main test
 * does this twice, without and with a node, and compares the difference. The others check the log
 * line written at set-up and that the research goes away with its battle.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Base;

/// <summary>What the laboratory researched reaches the next battle's abilities, towers and camps.</summary>
public sealed class ResearchInBattleTests : EngineTestBase
{
    /// <summary>
    /// The keys are the labels used in the test rows, and an unknown one throws. The functions run
    /// only after a battle is set up, since they build towers and read singletons that need it.
    /// </summary>
    private static readonly Dictionary<string, Func<float>> Readers = new()
    {
        ["bomb damage"] = () =>
        {
            var drop = new GameObject("Bomb").AddComponent<PowerupDropBombController>();
            drop.PowerupBomb = new GameObject("Shell").AddComponent<BombPowerupShell>();
            // The damage is read from the shell after the drop, so the test sees what the shell
            // carries and not just a setting of the controller.
            drop.DropBomb(Vector3.zero);
            return drop.PowerupBomb.damage;
        },
        ["rally flag seconds"] = () => new GameObject("Rally").AddComponent<FasterAllySpawnController>().Duration,
        ["EMP cooldown"] = () => new GameObject("Emp").AddComponent<RemoveAlienShieldController>().Cooldown,
        ["handgun ammo"] = () => TowerServices.Build(TowerNumber.Handgun, Vector3.zero).fullAmmo,
        ["handgun crit multiplier"] = () => TowerServices.Build(TowerNumber.Handgun, Vector3.zero).bulletCritMultiplier,
        ["sniper pierce"] = () => ((sniperTower)TowerServices.Build(TowerNumber.Sniper, Vector3.zero)).returnPierceNum(),
        ["AR range preview research"] = () => TowerServices.Build(TowerNumber.Ar, Vector3.zero).towerRange!.infantryARRange,
        ["command centre ally factor"] = () => TowerServices.BuildCommandCenter(Vector3.zero).supportCommandCenterAlly,
        ["left camp capacity"] = () => allySpawnController.Instance.maxAlliesLeft,
        ["second camp price"] = () => allySpawnController.Instance.costToUnlock2ndCamp,
    };

    /// <summary>
    /// The last column is the difference a node makes, not the final value, so the rows survive a
    /// change of the base numbers. Node 9, for example, lifts the range factor from 1 to 1.15,
    /// hence 0.15.
    /// </summary>
    [Theory]
    [InlineData("bomb damage", 57, 100f)]
    [InlineData("rally flag seconds", 59, 10f)]
    [InlineData("EMP cooldown", 63, -60f)]
    [InlineData("handgun ammo", 13, 1f)]
    [InlineData("handgun crit multiplier", 0, 0.5f)]
    [InlineData("sniper pierce", 10, 1f)]
    [InlineData("AR range preview research", 9, 0.15f)]
    [InlineData("command centre ally factor", 25, 0.1f)]
    [InlineData("left camp capacity", 54, 10f)]
    [InlineData("second camp price", 51, -400f)]
    public void A_researched_node_changes_what_the_next_battle_uses(string reader, int node, float change)
    {
        float without = ReadInBattle(reader);
        float with = ReadInBattle(reader, node);

        // Compared to three decimals, because adding fractions such as 0.15 to a float is not
        // exact.
        Assert.Equal(without + change, with, 3);
    }

    [Fact]
    public void The_set_up_logs_the_research_in_force()
    {
        ReadInBattle("bomb damage", 57, 59, 61, 63, 13);

        LogEntry line = Assert.Single(Logged("Research in force:"));
        // The base values come from AbilityRules.Record, so the test fixes only what research
        // adds: 100 damage from node 57 and 10 seconds from node 59. Node 13 supplies the ammo of
        // 1 that ends the line.
        float bomb = AbilityRules.Record.BombDamage + 100f;
        Assert.StartsWith($"Research in force: bomb damage {bomb:0.##}, rally flag {AbilityRules.Record.AlliesSpawnFasterDuration + 10:0.##} s", line.Message);
        Assert.EndsWith(", infantry ammo 1", line.Message);
    }

    [Fact]
    public void A_battle_that_is_left_takes_its_research_along()
    {
        ReadInBattle("bomb damage", 57);
        Assert.Equal(100f, AbilityResearch.abilityBombDamage);

        // Resetting the loop ends the battle, and the static research values must fall back to 0
        // with it, or the next battle would inherit them.
        FrameLoop.Reset();

        Assert.Equal(0f, AbilityResearch.abilityBombDamage);
        Assert.Equal(0f, InfantryResearch.Current.infantryGeneralAmmo);
    }

    // Sets up the first Rome battle for a player with these nodes researched, then asks the reader.
    private static float ReadInBattle(string reader, params int[] nodes)
    {
        // The main test calls this method twice, so everything static from the first battle has to
        // go before the second is built.
        FrameLoop.Reset();
        BattleServices.Reset();
        WaveServices.Reset();
        BattleScene.InstallContent();
        PlayerPrefs.SetInt("levelSelect", 1);
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        // The flags must be set before the battle objects are added, because research is read
        // while the battle is being set up.
        foreach (int node in nodes)
        {
            manager.Player.researchUnlockedArray[node] = true;
        }
        new GameObject("MapGenerator").AddComponent<MapGenerator>();
        BattleCoreObjects.Add();
        AllyScene.Add();
        Step();
        // Stops here with the set-up's own error text, rather than letting a reader fail later on
        // a half-built battle.
        Assert.True(InitGame.Instance.isSetUp, InitGame.Instance.setupError);
        return Readers[reader]();
    }

    public override void Dispose()
    {
        // The level choice and the published research are static and would otherwise carry over
        // into later tests.
        PlayerPrefs.DeleteKey("levelSelect");
        ResearchInForce.Publish(null);
        base.Dispose();
    }
}
