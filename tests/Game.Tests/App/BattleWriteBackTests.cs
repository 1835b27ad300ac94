/*
 * Leaves a battle with known counters and a known purse, then reads the same values back from a
 * cloud fixture.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.App;

/// <summary>Leaving a battle writes its statistics and currencies to the player's cloud document.</summary>
public sealed class BattleWriteBackTests : ShellTestBase
{
    [Fact]
    public async Task TheBattlesCountersAndPurseReachTheCloud()
    {
        using PlayerCloudFixture cloud = await PlayerCloudFixture.StartAsync();
        PlayerDataManager manager = AddPlayer();
        // Marks the player as loaded before the battle is left.
        manager.IsPlayerInit = true;
        PlayerData player = manager.Player!;
        player.kills = 42;
        player.livesLost = 3;
        player.timesPlaced[2] = 7;
        player.GoldCoins = 1250;

        LoadingScreenUi.LeaveBattle(SceneNames.Base);

        Assert.Equal("42", await cloud.ReadAsync("kills"));
        Assert.Equal("3", await cloud.ReadAsync("livesLost"));
        // Only the start of the array is compared: the 7 sits at index 2 after two zeros, and
        // further entries follow.
        Assert.StartsWith("[0,0,7", await cloud.ReadAsync("timesPlaced"));
        Assert.Equal("1250", await cloud.ReadAsync("goldCoins"));
    }
}
