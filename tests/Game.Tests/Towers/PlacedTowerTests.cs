/*
 * Runs towers made by the real builders through battle ticks and checks what a player would see:
 * aiming, firing, the reload indicator and the buff icons. It also places preset towers through
 * the battle's tower service and reads the result from the register. Time moves only through Step,
 * so the tick counts decide which phase of the firing cycle each assertion meets.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Developer;

namespace Revoduvev.Game.Tests.Towers;

public class PlacedTowerTests : BattleTestBase
{
    private const float Tick = 0.02f;

    [Fact]
    public void ABuiltTowerPicksTurnsToSpendsAndReloadsWithItsIndicator()
    {
        DeveloperTower tower = TowerBuilder.Build<DeveloperTower>(TowerNumber.Rifle, Vector3.zero, 1.5f);
        tower.Arm();
        // The stand-in's bullets now hurt: the enemy must outlast a whole magazine and its reload.
        EnemyController enemy = TowerTestKit.Enemy("E", new Vector3(1f, 0f, 0f), hp: 100000m);
        // Without an offset the aim line lies flat along x, which gives the angle below as 180 +
        // 90 = 270.
        enemy.PivotOffset = 0f;

        // 60 ticks of 0.02 are 1.2 seconds: enough to turn and fire, too short to empty the
        // magazine.
        Step(60, Tick);

        Assert.Same(enemy, tower.enemyTarget);
        // Pointing right: atan2 of the direction back to the tower (180) plus the sprite offset.
        Assert.Equal(270f, tower.rotationObject!.transform.eulerAngles.z, 0);
        Assert.True(tower.Ammo < tower.fullAmmo);

        Assert.False(tower.myReloadSprite!.activeSelf);
        Assert.False(tower.towerRange!.spriteRenderer!.enabled);

        // Another 3 seconds use up the magazine and stop inside the reload, so the bar must be
        // partly filled, neither 0 nor 1.
        Step(150, Tick);
        Assert.Equal(0, tower.Ammo);
        Assert.True(tower.reloading);
        Assert.True(tower.myReloadSprite.activeSelf);
        Assert.InRange(tower.reloadingSprite!.ProgressBar!.fillAmount, 0.01f, 0.99f);

        // The magazine is full again and the tower has gone back to firing.
        Step(100, Tick);
        Assert.False(tower.reloading);
        // At least one shot below full proves that firing resumed after the refill; a tower that
        // only reloaded would stand at fullAmmo.
        Assert.InRange(tower.Ammo, 1, tower.fullAmmo - 1);
        Assert.False(tower.myReloadSprite.activeSelf);
    }

    [Fact]
    public void APresetCommandCentreIsBuiltAndCountedAndAnUnknownKindIsSkipped()
    {
        var register = new GameObject("Register").AddComponent<threeStarMissions>();
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        ITowerServices towers = BattleServices.Towers;
        Assert.IsType<TowerServices>(towers);

        towers.PlacePresetTower(new TowerSpawnData { towerNum = TowerNumber.CommandCenter }, new Vector3(1f, 2f, 0f));
        // Every kind 0-25 is built now: a number that is no kind stands for one the game cannot build.
        towers.PlacePresetTower(new TowerSpawnData { towerNum = 77 }, Vector3.zero);

        // A single entry shows both that the command centre was registered and that number 77
        // added nothing and did not throw.
        IBattleTower placed = Assert.Single(register.towersInPlay);
        Assert.Equal(TowerNumber.CommandCenter, placed.towerNum);
        var cc = (CommandCenterTower)placed;
        Assert.True(cc.campaignTower);
        Assert.Equal("Command Center Tower", cc.towerName);
        Assert.Equal(1, register.towersInPlayCount[TowerNumber.CommandCenter]);
    }

    [Fact]
    public void ACommandCentreBuiltBesideATowerShowsItsIcon()
    {
        DeveloperTower tower = TowerBuilder.Build<DeveloperTower>(TowerNumber.Rifle, Vector3.zero, 1.5f);
        CommandCenterTower cc = TowerBuilder.Build<CommandCenterTower>(TowerNumber.CommandCenter, new Vector3(1f, 0f, 0f), 1.5f);

        // The centre stands 1 unit away, inside the range of 1.5; the ticks let the overlap be
        // noticed before the icons are switched on.
        Step(2, Tick);
        tower.buffs!.turnOnBuffs();

        Assert.Equal(new[] { cc }, tower.CommandCenterTowerInRange);
        Assert.True(tower.buffs.commandIcon!.activeSelf);
        Assert.False(tower.buffs.supplyIcon!.activeSelf);
        // The centre has no upgrades here, so 1.2 is the fire rate factor it gives from the start.
        Assert.Equal(1.2f, tower.FireRateMultiplierFromCommandCenter);
    }
}
