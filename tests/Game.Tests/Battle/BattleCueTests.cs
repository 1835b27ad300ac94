/*
 * Checks when the battle controller speaks to the player and how often. Each test builds a
 * BattleTestField, puts in recording fakes or a player where needed, then sends a wave or sets
 * level, wave and energy directly. Results are read from the fakes' counts and the controller's
 * own flags.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Tests.Towers.Firing;
using static Revoduvev.Game.Tests.Battle.BattleTestField;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The battle's announcements: the final wave's banner, sound and shake (or kept for an open new-enemy popup's closing), and the new player's second-tower hint.</summary>
public sealed class BattleCueTests : EngineTestBase
{
    /// <summary>
    /// With two waves the first press is not the last one, so nothing is announced. With one wave
    /// the banner shows either way, while the shake comes at once or is handed to the open popup,
    /// never both.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, true)]
    public void The_last_wave_shows_its_banner_and_shakes_now_or_when_the_popup_closes(int waves, bool popupOpen, bool final)
    {
        var field = new BattleTestField(Level(20, 0, Enumerable.Range(0, waves).Select(_ => Wave(new EnemyData { unitType = 0, numToSpawn = 1 })).ToArray()));
        var shell = new FiringKit.AlertShell();
        // Set after the field is built, because the field's constructor resets the battle services
        // and would drop the fake.
        BattleServices.Shell = shell;
        var popups = new InertBattlePopups { newEnemyPopupOpen = popupOpen };
        OutcomeServices.Popups = popups;

        field.game.sendWavePress();

        Assert.Equal(final, field.game.finalWave);
        Assert.Equal(final ? 1 : 0, shell.alerts.Count(a => a == GameController.FinalWaveAlert));
        Assert.Equal(final && !popupOpen ? 1 : 0, popups.screenShakes);
        Assert.Equal(final && popupOpen ? 1 : 0, popups.finalWaveCuesHandedOver);
    }

    [Theory]
    // The camouflage lesson (28, level 5) is long played by level 11: only the ram lesson (30) counts.
    [InlineData(new[] { 28 }, true)]
    [InlineData(new[] { 28, 30 }, false)]
    public void Level_elevens_ninth_wave_is_the_first_ram_until_the_ram_lesson_is_played(int[] played, bool firstRam)
    {
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        manager.Player.PlayedEventsTutorial.AddRange(played);
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 0, numToSpawn = 1 })));
        // Level and wave are set by hand, so the answer comes from these numbers and the lessons
        // played, without a wave being fought.
        field.game.gameLevel = 11;
        field.game.WaveNum = 9;

        Assert.Equal(firstRam, field.game.isFirstRam());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_new_players_first_battle_says_once_when_another_tower_is_affordable(bool romeOneWon, bool hints)
    {
        var manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData();
        // A won first level in Rome means the player is no longer new, and the hint must stay
        // away.
        manager.Player.levelsCompleteRome[0] = romeOneWon ? 1 : 0;
        var field = new BattleTestField(Level(20, 0, Wave(new EnemyData { unitType = 0, numToSpawn = 1 }), Wave(new EnemyData { unitType = 0, numToSpawn = 1 })));
        var shell = new FiringKit.AlertShell();
        BattleServices.Shell = shell;

        // Energy goes up, down and up twice, and over the whole run the hint may appear once. The
        // controller therefore has to remember that it was given.
        field.game.Energy = 500;
        field.game.WaveNum = 1;
        field.game.Energy = 390;
        field.game.Energy = 450;
        field.game.Energy = 460;

        Assert.Equal(hints ? 1 : 0, shell.alerts.Count(a => a == GameController.SecondTowerHint));
    }

    public override void Dispose()
    {
        // These services are static, so the fake popups would otherwise reach the next test.
        OutcomeServices.Reset();
        base.Dispose();
    }
}
