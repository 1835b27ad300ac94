/*
 * Steps an energy tower through simulated seconds of 60 frames and checks what it makes, how its
 * luck follows nearby towers and when its blast ring strikes. The constructor creates the game
 * controller with a wave being sent, since production depends on that flag. Tests that need a
 * trial, the platform or research set it before building the tower. Several runs last a second
 * longer than the ticks they count, so that a tick on the border cannot decide the result.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds.Support;

/// <summary>The energy tower: production while a wave is sent, its luck, and the blast ring.</summary>
public sealed class EnergyTowerTests : InfantryKindTestBase
{
    private readonly GameController game;

    public EnergyTowerTests()
    {
        game = new GameObject("Game").AddComponent<GameController>();
        game.sending = true;
    }

    private static energyTower Energy(Vector3 at) => Build<energyTower>(TowerNumber.Energy, at);

    [Fact]
    public void ItMakesTenEnergyEveryFiveSecondsOnlyWhileAWaveIsSent()
    {
        energyTower tower = Energy(Vector3.zero);
        // Eleven seconds hold the ticks at 5 and 10, which make 20. The six seconds after the flag
        // is cleared would have held one more.
        Step(60 * 11);
        int first = tower.EnergyGenerated;
        game.sending = false;
        Step(60 * 6);

        Assert.Equal(20, first);
        Assert.Equal(first, tower.EnergyGenerated);
    }

    /// <summary>
    /// Clears the static research, which would otherwise give towers of later tests a blast.
    /// </summary>
    public override void Dispose()
    {
        SupportResearch.Override = null;
        base.Dispose();
    }

    /// <summary>
    /// The ways a tower can enter a battle, which decide whether research may add to it.
    /// </summary>
    public enum Origin
    {
        Bought,
        Preset,
        Restored,
    }

    [Theory]
    // The researched blast comes with a bought tower only: a level's preset and a saved tower keep what they were given.
    [InlineData(Origin.Bought, true, 1, true)]
    [InlineData(Origin.Bought, false, 0, false)]
    [InlineData(Origin.Preset, true, 0, false)]
    [InlineData(Origin.Restored, true, 0, false)]
    public void TheResearchedBlastComesOnlyWithABoughtTower(Origin origin, bool researched, int path3, bool blast)
    {
        SupportResearch.Override = new SupportResearch.Values { supportEnergyEMP = researched };
        // A restored tower is made by SavedTowers alone. The other two are built alike, and the
        // preset is told apart by the Place call below, made before the first frame.
        TowerController built = origin switch
        {
            Origin.Restored => SavedTowers.Restore(new Revoduvev.Game.Data.BattleSave.LastPlacedTower { TowerType = TowerNumber.Energy })!,
            _ => Energy(Vector3.zero),
        };
        var tower = (energyTower)built;
        if (origin == Origin.Preset)
        {
            PresetTowers.Place(tower, new Revoduvev.Game.Data.Models.TowerSpawnData { towerNum = TowerNumber.Energy });
        }
        // The result is read after two frames, so a blast added late to a preset or restored tower
        // would be noticed too.
        Step(2);

        // Index 2 is path three, because the paths count from 0.
        Assert.Equal(path3, tower.upgradeStatus[2]);
        Assert.Equal(path3, tower.SpecialAbbilities);
        Assert.Equal(blast, tower.energyBlastActive);
    }

    /// <summary>
    /// The save already holds the researched tier. Adding it again on restoring would give 2 in the
    /// first two values instead of 1.
    /// </summary>
    [Fact]
    public void ASavedTowerWithTheResearchedBlastResumesWithItOnce()
    {
        SupportResearch.Override = new SupportResearch.Values { supportEnergyEMP = true };
        energyTower bought = Energy(Vector3.zero);
        Step(2);
        var back = (energyTower)SavedTowers.Restore(SavedTowers.Capture(bought))!;
        Step(2);

        Assert.Equal((1, 1, true), (back.upgradeStatus[2], back.SpecialAbbilities, back.energyBlastActive));
    }

    [Fact]
    public void TheLuckCountsEachAttackingTowerInRangeAndSuperUpgradedOnesApartAfterOneThree()
    {
        energyTower tower = Energy(Vector3.zero);
        tower.specificTowerUpgrade("1,1");
        // With "1,1" taken but no tower near, there is still no luck.
        Assert.Equal(0f, tower.LuckChance);
        TowerController a = Build<TowerController>(TowerNumber.Mortar, new Vector3(0.8f, 0f, 0f));
        TowerController b = Build<TowerController>(TowerNumber.Tank, new Vector3(-0.8f, 0f, 0f));
        Build<TowerController>(TowerNumber.Drone, new Vector3(0f, 0.8f, 0f));
        Step(2);

        tower.CalculateLuckChance();
        // Mortar and tank add 0.5 each. The drone is as close but does not count as an attacking
        // tower.
        Assert.Equal(1f, tower.LuckChance, 4);

        b.PerformSuperUpgradeCampaign();
        tower.specificTowerUpgrade("1,3");
        // The super upgraded tank and "1,3" together raise the chance from 1 to 1.5. It is read
        // with no frame or explicit calculation after the upgrade, so the upgrade itself must
        // refresh it.
        Assert.Equal(1.5f, tower.LuckChance, 4);
        Assert.NotNull(a);
    }

    [Fact]
    public void TheLuckFollowsATowerComingIntoAndLeavingItsReach()
    {
        energyTower tower = Energy(Vector3.zero);
        tower.specificTowerUpgrade("1,1");
        TowerController mortar = Build<TowerController>(TowerNumber.Mortar, new Vector3(0.8f, 0f, 0f));
        Step(2);
        Assert.Equal(0.5f, tower.LuckChance, 4);

        // Moves the tower without selling it, so the luck has to drop through range tracking
        // alone, within two frames.
        mortar.transform.position = new Vector3(40f, 0f, 0f);
        Step(2);
        Assert.Equal(0f, tower.LuckChance, 4);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 1500)]
    public void ALuckyTickAfterTheLastLuckTierGivesThreeHundredAndFiveTimesThatInATrial(bool trial, int expected)
    {
        game.endless = trial;
        game.endlessMode = trial ? 5 : 0;
        energyTower tower = Energy(Vector3.zero);
        tower.specificTowerUpgrade("1,4");
        // A chance of 100 takes the dice out of the test. Six seconds contain the one tick at 5,
        // worth 300, or 300 × 5 = 1500 in a trial.
        tower.rareChanceEnergy = 100f;
        tower.CalculateLuckChance();

        Step(60 * 6);

        Assert.Equal(expected, tower.tempEnergyToAdd);
        Assert.Equal(energyTower.LuckyTick, tower.EnergyType);
    }

    [Theory]
    // The first two platform runs are lessons: their energy stays out of the platform's statistics.
    [InlineData(0, 0)]
    [InlineData(2, 100)]
    public void OnThePlatformItsReachIsAWorldScaleOfSixAndItsEnergyCountsAfterTheFirstRuns(int gamesStarted, int counted)
    {
        Revoduvev.Game.Data.PlayerData player = Manager.Player!;
        player.GetPlatformData(true).gamesStarted = gamesStarted;
        game.flyingPlatformMode = true;
        energyTower tower = Energy(Vector3.zero);
        Step(60 * 11);

        // Two ticks of 10, five times over on the platform.
        Assert.Equal(100, tower.EnergyGenerated);
        // Measured in world scale, so the scale of a parent object is already included.
        Assert.Equal(6f, tower.towerRange!.transform.lossyScale.x, 3);
        Assert.Equal(counted, player.GetPlatformData(false).energyGeneratedTower[TowerNumber.Energy]);
        // Platform energy stays out of the general statistics in both rows, even when the
        // platform's own count takes it.
        Assert.Equal(0, player.towersEnergyGenerated[TowerNumber.Energy]);
    }

    /// <summary>
    /// The platform's fixed reach is not special to the energy tower, so a second kind is held to
    /// the same world scale.
    /// </summary>
    [Fact]
    public void OnThePlatformTheCommandCentresReachIsAWorldScaleOfSixToo()
    {
        game.flyingPlatformMode = true;
        CommandCenterTower tower = Build<CommandCenterTower>(TowerNumber.CommandCenter, Vector3.zero);
        Step(2);

        Assert.Equal(6f, tower.towerRange!.transform.lossyScale.x, 3);
    }

    [Fact]
    public void ABlastHitsAnEnemyOnceAndANewBlastAgainButNoneStartsWithoutAnEnemyInRange()
    {
        energyTower tower = Energy(Vector3.zero);
        tower.specificTowerUpgrade("3,1");
        // A battle's clock is long past the blast's interval; the test's starts at 0.
        tower.energyBlastCurrentTime = -100f;
        Step(60 * 2);
        // The interval has long passed after the reset above, so the missing enemy is what keeps
        // the ring off.
        Assert.False(tower.EnergyBlast!.gameObject.activeSelf);

        EnemyController e = FiringKit.Enemy("E", new Vector3(0.8f, 0f, 0f), hp: 1e6f);
        // Four seconds give the ring time to pass over the enemy, yet it loses just 100, so one
        // blast does not hit it on successive frames.
        Step(60 * 4);
        Assert.Equal(1e6m - 100m, e.currentHP);

        // Makes the next blast due at once. The total of 200 shows that an enemy hit by the first
        // blast can be hit again by a new one.
        tower.energyBlastCurrentTime = -100f;
        Step(60 * 4);
        Assert.Equal(1e6m - 200m, e.currentHP);
    }
}
