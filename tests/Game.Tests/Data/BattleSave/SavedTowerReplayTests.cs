/*
 * Checks the replay that turns saved levels back into upgrades, for towers and for ally camps. A
 * recording tower shows the exact order of the steps; real towers are then restored, captured
 * again and compared both with the saved record and with a reference tower upgraded directly. The
 * camp tests run SavedCamps.Restore on a fresh field and compare the multipliers, spawn times and
 * levels it leaves. A battle or ally field has to be created before any tower or camp is touched.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Allies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Data.BattleSave;

/// <summary>How a saved tower and a saved camp are replayed: upgrade keys in path order, then minors, lock and a free super; camp minors step by step.</summary>
public sealed class SavedTowerReplayTests : BattleTestBase
{
    /// <summary>Records the upgrade steps it is given, in order.</summary>
    private sealed class RecordingTower : TowerController
    {
        public readonly List<string> steps = new();

        /// <summary>
        /// Only records the key and applies no effect, so the test depends on the order of the
        /// calls and not on a tower's numbers.
        /// </summary>
        public override void specificTowerUpgrade(string upgrade) => steps.Add(upgrade);

        public override void lockPaths()
        {
            // The minor levels are read at the moment of locking, which proves they were set
            // before the lock.
            steps.Add($"lock with minors {upgradeStatus[3]},{upgradeStatus[4]},{upgradeStatus[5]}");
            base.lockPaths();
        }

        public override void SuperUpgrade()
        {
            steps.Add("super");
            base.SuperUpgrade();
        }
    }

    [Fact]
    public void MajorsTwoNoneOneReplayTheirKeysInPathOrderThenTheMinorsTheLockAndTheFreeSuper()
    {
        // The object is not kept; it is created for the battle it sets up around the tower.
        new BattleTestField(BattleTestField.Level(20, 0));
        RecordingTower tower = new GameObject("Tower").AddComponent<RecordingTower>();

        TowerUpgradeReplay.Apply(tower, 2, 0, 1, 1, 0, 2, super: true);

        // Levels 2, 0, 1 become one key per step as path and level: "1,1" and "1,2" for path one,
        // nothing for path two, "3,1" for path three. The minors send no key and show only in the
        // lock entry.
        Assert.Equal(new[] { "1,1", "1,2", "3,1", "lock with minors 1,0,2", "super" }, tower.steps);
        Assert.Equal(3, tower.SpecialAbbilities);
        // Path two was never upgraded, so its major slot 1 and its minor slot 4 are locked.
        Assert.Equal(new[] { false, true, false, false, true, false }, tower.upgradePathLocked);
        Assert.True(tower.isSuperUpgraded);
    }

    /// <summary>
    /// Tries the numbers 0 to 29 and keeps those TowerKinds says can be built, so a newly built
    /// kind in that range is tested without a change here.
    /// </summary>
    public static TheoryData<int> BuiltKinds()
    {
        var kinds = new TheoryData<int>();
        foreach (int kind in Enumerable.Range(0, 30).Where(TowerKinds.IsBuilt))
        {
            kinds.Add(kind);
        }
        return kinds;
    }

    [Theory]
    [MemberData(nameof(BuiltKinds))]
    public void EveryBuiltKindComesBackWithItsUpgradesAndTheSavedStatistics(int kind)
    {
        new BattleTestField(BattleTestField.Level(20, 0));
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        // Path two is left out and stays at 0, which gives the same levels as the reference:
        // majors 2, 0, 1 and minors 1, 0, 1.
        var saved = new LastPlacedTower
        {
            TowerPosition = new Vector3(1.5f, -2f, 0f),
            TowerType = kind,
            MajorOneUpgrade = 2,
            MajorThreeUpgrade = 1,
            MinorUpgrade1 = 1,
            MinorUpgrade3 = 1,
            IsSuperUpgraded = true,
            EnergySpendOnTower = 2400,
            HardwareSpendOnTower = 10,
            EnergyGenerated = 75,
            EnergyOriginalPrice = 350,
            DamageDeal = 4567.25f,
        };
        // Upgraded directly and never registered here, so it gives the strength to expect without
        // standing for a bought tower.
        TowerController reference = TowerServices.Build(kind, new Vector3(9f, 9f, 0f));
        TowerUpgradeReplay.Apply(reference, 2, 0, 1, 1, 0, 1, super: true);

        TowerController tower = SavedTowers.Restore(saved)!;

        Assert.True(tower.loadedTower);
        // Capturing the restored tower has to give back the very record it came from. Energy spent
        // must therefore be the saved 2400, whatever the replayed upgrades would have cost.
        Assert.Equal(GameJson.ToJson(saved), GameJson.ToJson(SavedTowers.Capture(tower)));
        // Damage, fire rate and specials are not in the saved record, so they have to come out of
        // the replay.
        Assert.Equal((reference.bulletDamage, reference.fireRateTower, reference.SpecialAbbilities), (tower.bulletDamage, tower.fireRateTower, tower.SpecialAbbilities));
        Assert.Contains(tower, threeStarMissions.Instance.towersInPlay);
        Assert.Equal(new[] { kind }, threeStarMissions.Instance.towersEverBought);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void LevelAndPowerupTowersStayOutOfTheTowersEverBought(bool campaign, bool powerup)
    {
        new BattleTestField(BattleTestField.Level(20, 0));
        TowerController tower = SavedTowers.Restore(new LastPlacedTower { TowerType = TowerNumber.Handgun, CampaignTower = campaign, PowerupTower = powerup })!;
        Assert.Empty(threeStarMissions.Instance.towersEverBought);
        // Both marks must survive loading, as they are what keeps the tower out of the bought
        // list.
        Assert.Equal((campaign, powerup), (tower.campaignTowerCheckNoSale, tower.powerUpTower));
    }

    /// <summary>Rates 0.5, 0.25, 0.1 and the spawn factor 0.5; intervals 10, 20, 15 per camp; each minor at most 2.</summary>
    [Theory]
    [InlineData(true, 2, 1, 2, 1, new[] { 2f, 1.25f, 1.2f, 1f, 1f, 1f }, new[] { 5f, 10f, 7.5f, 10f, 20f, 15f })]
    [InlineData(false, 1, 2, 0, 2, new[] { 1f, 1f, 1f, 1.5f, 1.5f, 1f }, new[] { 10f, 20f, 15f, 2.5f, 5f, 3.75f })]
    [InlineData(true, 5, 0, 0, 3, new[] { 2f, 1f, 1f, 1f, 1f, 1f }, new[] { 2.5f, 5f, 3.75f, 10f, 20f, 15f })]
    public void CampMinorsStepOneLevelAtATimeToTheSavedLevelWithinTheMaximum(bool left, int m1, int m2, int m3, int m4, float[] multipliers, float[] spawnTimes)
    {
        // In the first row two steps of 0.5 raise the first multiplier from 1 to 2, and one fourth
        // minor halves 10, 20, 15 to 5, 10, 7.5. The second row does the same on the right camp,
        // with two halvings: 10 becomes 2.5. In the third row 5 and 3 are held at the maximum of
        // 2.
        var field = new AllyTestField();
        allySpawnController s = field.spawner;
        var camp = new CampUpgrades { MinorOneUpgrade = m1, MinorTwoUpgrade = m2, MinorThreeUpgrade = m3, MinorFourthUpgrade = m4 };
        var saved = new LastBaseInformation { LeftBaseUpgrade = left ? camp : new CampUpgrades(), RightBaseUpgrade = left ? new CampUpgrades() : camp };

        SavedCamps.Restore(saved, s, field.camps, 40f);

        Assert.Equal(multipliers, s.upgradeMultipliers);
        Assert.Equal(spawnTimes, s.spawnTimes);
        int[] status = s.UpgradeStatus(left ? AllyCamp.Left : AllyCamp.Right);
        // The first two status entries are the majors, so they are skipped to compare the four
        // minors.
        Assert.Equal(new[] { Math.Min(m1, 2), Math.Min(m2, 2), Math.Min(m3, 2), Math.Min(m4, 2) }, status.Skip(2));
    }

    [Fact]
    public void CampMajorsStepFromThePresetLevelAndEachStepTakesTheBattleClock()
    {
        var field = new AllyTestField();
        allySpawnController s = field.spawner;
        // The camp already has level one of the first major, stamped with time 2, before the save
        // is applied.
        field.camps.GiveMajorUpgrade(AllyCamp.Left, 0, 2f);
        int level = field.camps.BaseLevelLeft;

        SavedCamps.Restore(new LastBaseInformation { LeftBaseUpgrade = new CampUpgrades { MajorOneUpgrade = 3, MajorTwoUpgrade = 1 } }, s, field.camps, 40f);

        Assert.Equal(new[] { 3, 1 }, s.upgradeStatusLeft.Take(2));
        // Only the missing steps are made: two of the first major, from 1 to 3, and one of the
        // second, so the base level rises by three.
        Assert.Equal(level + 3, field.camps.BaseLevelLeft);
        // The clock passed to Restore replaces the earlier time of 2.
        Assert.Equal((40f, 40f), (s.leftHeavy1stUpgradeTime, s.leftRanged1stUpgradeTime));
        // The right camp has no saved upgrades and the record does not mark it as open, so it
        // stays closed.
        Assert.False(s.secondCampUnlocked);
    }
}
