/*
 * Adds a fresh GameController after preparing the player data, then reads the tower levels it
 * worked out as it was added. The player must therefore be set, or cleared, before that component
 * is created.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>Each kind's tower level as a battle starts: from the saved experience, and level 1 before any player is loaded.</summary>
public sealed class TowerLevelStartTests : BattleTestBase
{
    public TowerLevelStartTests() => new GameObject("Content").AddComponent<ScriptableObjectContainer>();

    [Fact]
    public void A_battle_started_before_the_player_is_loaded_counts_every_kind_at_level_one()
    {
        Manager.Player = null;

        GameController game = new GameObject("GameController").AddComponent<GameController>();

        Assert.All(game.towerLevels, level => Assert.Equal(1, level));
    }

    /// <summary>
    /// Kind 0 with 110 experience starts at level 3 and kind 3 with 250 at level 4. Kind 1 was left
    /// alone and stays at 1, which shows that each kind uses its own entry.
    /// </summary>
    [Fact]
    public void A_loaded_player_starts_each_kind_at_the_level_its_experience_reached()
    {
        Manager.Player!.towerExperience[0] = 110;
        Manager.Player.towerExperience[3] = 250;

        GameController game = new GameObject("GameController").AddComponent<GameController>();

        Assert.Equal(3, game.towerLevels[0]);
        Assert.Equal(4, game.towerLevels[3]);
        Assert.Equal(1, game.towerLevels[1]);
    }
}
