/*
 * Follows a command centre from being carried to standing on the map, and checks the charge, the
 * refund right, the register and the events. The constructor sets up a battle with 1000 energy and
 * a catalogue price of 100, from which the expected balances follow. Carried puts the game, the
 * mover and the tower into the state PlaceTower expects, and PlaceTower then commits, refuses or
 * cancels. Preset towers take another way, through campaignPlaceTower and PresetTowers.Place, and
 * cost nothing.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Tests.Towers.Placement;

public class PlaceTowerTests : BattleTestBase
{
    private readonly TowerBattleKit kit;

    public PlaceTowerTests()
    {
        kit = new TowerBattleKit(energy: 1000);
        kit.Entry(TowerNumber.CommandCenter, towerCost: 100);
    }

    [Fact]
    public void APlacedTowerIsChargedTheLadderPriceRecordedAndActiveAfterItsDelay()
    {
        int placed = 0;
        TowerPlacementEvents.OnTowerPlaced += () => placed++;
        CommandCenterTower first = Carried(Vector3.zero);
        first.PlaceTower(false);

        Assert.Equal(900, kit.Game.Energy);
        Assert.Equal(100, first.spentOnTower);
        Assert.True(first.SellForFullRefund);
        Assert.False(kit.Game.placingTower);
        Assert.Null(kit.Mover.Tower);
        Assert.Equal(new[] { TowerNumber.CommandCenter }, kit.Register.towersEverBought);
        Assert.Equal(1, Manager.Player!.timesPlaced[TowerNumber.CommandCenter]);
        Assert.Equal(1, placed);
        // The tower is paid for and registered at once but stays inactive for a while; the flag
        // falls within the next 60 steps.
        Assert.True(first.beingPlaced);
        Step(60);
        Assert.False(first.beingPlaced);

        // The second of the kind pays for one already standing; during a wave it cannot be sold back in full.
        kit.Game.sending = true;
        CommandCenterTower second = Carried(new Vector3(3f, 0f, 0f));
        second.PlaceTower(false);
        // The price climbs with the number standing: 100 for the first, 120 for the second. The
        // balance is then 1000 - 100 - 120 = 780.
        Assert.Equal(120, second.spentOnTower);
        Assert.Equal(780, kit.Game.Energy);
        Assert.False(second.SellForFullRefund);
        Assert.Equal(2, kit.Register.towersInPlayCount[TowerNumber.CommandCenter]);
    }

    [Fact]
    public void SendingTheNextWaveEndsTheFullRefundOfTowersBoughtBeforeIt()
    {
        CommandCenterTower tower = Carried(Vector3.zero);
        tower.PlaceTower(false);
        // Bought while no wave is being sent, the tower may be sold back in full, until the button
        // press below ends that.
        Assert.True(tower.SellForFullRefund);

        kit.Game.totalWaves = 10;
        kit.Game.sendWavePress();

        Assert.False(tower.SellForFullRefund);
    }

    [Fact]
    public void ADropOnABlockedSpotLeavesTheTowerWaitingAndChargesNothing()
    {
        int released = 0;
        TowerPlacementEvents.OnTowerRelease += () => released++;
        // The 2 x 2 road is centred on the drop point, so the tower's footprint lies wholly on it.
        var road = new GameObject("Road") { layer = LayerNumber.TileCollide };
        road.AddComponent<BoxCollider2D>().size = new Vector2(2f, 2f);
        CommandCenterTower tower = Carried(Vector3.zero);

        tower.PlaceTower(false);

        Assert.Equal(1000, kit.Game.Energy);
        Assert.True(kit.Game.placingTower);
        // A refused drop keeps the tower in the mover's hand and the game in placing mode, so the
        // player can carry on dragging.
        Assert.Same(tower, kit.Mover.Tower);
        Assert.Empty(kit.Register.towersInPlay);
        // The release event reports that the finger let go, so it fires for a refused drop as
        // well.
        Assert.Equal(1, released);
    }

    /// <summary>
    /// The price is 100 energy and 3 hardware. A hardware value of 0 in a row means there is enough
    /// and is replaced by 3; so the first row lacks energy only, the second hardware only and the
    /// third both.
    /// </summary>
    [Theory]
    [InlineData(99, 0, "Not enough Energy! (4)")]
    [InlineData(1000, 2, "Not enough Alien Hardware! (4)")]
    [InlineData(50, 2, "Not enough Energy & Alien Hardware! (4)")]
    public void ACommitThatCanNoLongerBePaidIsCancelledAndNothingGoesNegative(int energy, int hardware, string alert)
    {
        kit.Catalogue.Entry(TowerNumber.CommandCenter)!.superUpgrade.baseTowerHardwareCost = 3;
        Manager.Player!.AlienHardware = hardware == 0 ? 3 : hardware;
        CommandCenterTower tower = Carried(Vector3.zero);
        // Energy is lowered only once the tower is being carried, so the shortage first shows at
        // the commit.
        kit.Game.Energy = energy;

        tower.PlaceTower(false);
        Step();

        Assert.Equal(new[] { alert }, kit.Shell.alerts);
        Assert.Equal(energy, kit.Game.Energy);
        Assert.Equal(hardware == 0 ? 3 : hardware, Manager.Player.AlienHardware);
        Assert.False(kit.Game.placingTower);
        Assert.Empty(kit.Register.towersInPlay);
        // The variable still holds a reference, so this relies on the engine's own == treating a
        // destroyed object as null; a plain reference check would fail here.
        Assert.True(tower == null);
    }

    [Fact]
    public void AKindWithAHardwarePriceTakesItFromThePlayerAndTheBattleCountsIt()
    {
        kit.Catalogue.Entry(TowerNumber.CommandCenter)!.superUpgrade.baseTowerHardwareCost = 3;
        Manager.Player!.AlienHardware = 5;
        CommandCenterTower tower = Carried(Vector3.zero);

        tower.PlaceTower(false);

        Assert.Equal(2, Manager.Player.AlienHardware);
        // The 3 hardware are noted on the tower as well as in the battle's total, and the player
        // keeps 5 - 3 = 2.
        Assert.Equal(3, tower.hardwareSpent);
        Assert.Equal(3, kit.Game.totalHardwareSpentThisBattle);
    }

    [Fact]
    public void APresetTowerIsCountedValuedAndGivenItsLevelsWithoutPaying()
    {
        // Two standing centres bring the third to its higher value; they are set 3 units to either
        // side to leave the middle free.
        TowerServices.Build(TowerNumber.CommandCenter, new Vector3(-3f, 0f, 0f)).campaignPlaceTower();
        TowerServices.Build(TowerNumber.CommandCenter, new Vector3(3f, 0f, 0f)).campaignPlaceTower();
        CommandCenterTower preset = (CommandCenterTower)TowerServices.Build(TowerNumber.CommandCenter, Vector3.zero);

        // Path numbers in the spawn data start at 1, while upgradePathLocked starts at 0: with
        // levels on paths 1 and 3, index 1, the second path, is locked. Targeting is shifted the
        // same way, 3 becoming attackType 2.
        PresetTowers.Place(preset, new TowerSpawnData { towerNum = TowerNumber.CommandCenter, major1 = 2, major3 = 1, super = 1, targeting = 3 });

        Assert.Equal(1000, kit.Game.Energy);
        // Presets count as standing but not as bought.
        Assert.Empty(kit.Register.towersEverBought);
        Assert.Equal(3, kit.Register.towersInPlayCount[TowerNumber.CommandCenter]);
        // The third of its kind at 100: worth 100 + 300 x 0.1.
        Assert.Equal(130, preset.spentOnTower);
        Assert.False(preset.SellForFullRefund);
        Assert.True(preset.CanSeeCamoBuff);
        Assert.True(preset.BuffsAllies);
        Assert.Equal(3, preset.SpecialAbbilities);
        Assert.True(preset.upgradePathLocked[1]);
        Assert.Equal(2, preset.attackType);
        Assert.True(preset.isSuperUpgraded);
        Assert.True(preset.CanDamageAliensBuff);
    }

    /// <summary>A command centre carried from the bar, waiting to be placed.</summary>
    private CommandCenterTower Carried(Vector3 at)
    {
        CommandCenterTower tower = TowerServices.BuildCommandCenter(at);
        // PlaceTower reads this state, so a test that skips any of it would not match a real drag.
        // The mover must hold the tower for the tests to see whether it was let go or kept.
        kit.Game.placingTower = true;
        kit.Game.towerBeingPlaced = tower.gameObject;
        tower.placeMe();
        kit.Mover.Tower = tower;
        return tower;
    }
}
