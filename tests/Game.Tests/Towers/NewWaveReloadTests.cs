/*
 * Covers the quick reload that a tower starts when the wave number rises. Each test sets up a
 * field and a tower with a chosen magazine, raises WaveNum, steps one tick and reads the tower's
 * reload flags. Because the tower notices the wave in its own update, the step must come between
 * the change and the assertions.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

public class NewWaveReloadTests : BattleTestBase
{
    private const float Tick = 0.02f;

    private (GameController Game, TowerController Tower) Field(int ammo, bool timeTrial = false)
    {
        var field = new BattleTestField(BattleTestField.Level(20, 500, BattleTestField.Wave(), BattleTestField.Wave(), BattleTestField.Wave()));
        // The mode is set before the first step, so the tower never runs a tick under the wrong
        // one.
        field.game.ttrial = timeTrial;
        TowerController tower = TowerTestKit.Tower(new Vector3(50f, 50f, 0f));
        tower.fullAmmo = 10;
        tower.Ammo = ammo;
        tower.reloadTime = 5f;
        Step(1, Tick);
        return (field.game, tower);
    }

    [Fact]
    public void AFullMagazineIsNotReloadedAtANewWave()
    {
        (GameController game, TowerController tower) = Field(ammo: 10);

        game.WaveNum = 1;
        Step(1, Tick);

        Assert.False(tower.reloading);
        Assert.False(tower.endWaveQuickReload);
        // The tower takes note of the new wave even when there is nothing to reload.
        Assert.Equal(1, tower.waveTemp);
    }

    [Fact]
    public void OneShotMissingStartsTheQuickReload()
    {
        (GameController game, TowerController tower) = Field(ammo: 9);

        game.WaveNum = 1;
        Step(1, Tick);
        Assert.True(tower.reloading);
        Assert.True(tower.endWaveQuickReload);

        // Calling reload at once must not finish it. After 30 ticks of 0.02, 0.6 seconds, it does,
        // far sooner than the normal reloadTime of 5.
        tower.reload();
        Assert.True(tower.reloading);
        Step(30, Tick);
        tower.reload();
        Assert.False(tower.reloading);
        Assert.Equal(10, tower.Ammo);
    }

    [Fact]
    public void ATimeTrialHasNoQuickReload()
    {
        (GameController game, TowerController tower) = Field(ammo: 3, timeTrial: true);

        game.WaveNum = 1;
        Step(1, Tick);

        Assert.False(tower.reloading);
        Assert.Equal(1, tower.waveTemp);
    }
}
