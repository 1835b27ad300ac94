/*
 * Plays the battle save from end to end: a battle is set up in a test field, endOfWave writes the
 * snapshot, and a SaveSystemController loads it into a battle. Battle() builds the field first and
 * the controller after it, and the controller reads the files as it starts, so a file has to exist
 * before that call to be found. Other tests hand a snapshot straight to the loader, or look only
 * at which file is written or deleted. The player manager, the mission tracker and WaveServices
 * are reached through static members, so the tests share them with the code they run.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Data.Models;
using Revoduvev.Game.Tests.Allies.Abilities;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Data.BattleSave;

/// <summary>
/// A battle saved at a wave's end and set up again from the file: the next wave, the towers with
/// their upgrades and spending, the camps with their upgrades, next spawns and waiting troops, the
/// ability charges, and the battle's statistics; the player's lifetime counters are never lowered.
/// </summary>
public sealed class BattleSaveRoundTripTests : BattleTestBase
{
    /// <summary>
    /// The save is matched by level, so the battle that saves and the one that resumes both use
    /// this number.
    /// </summary>
    private const int Level = 7;

    /// <summary>
    /// Builds a campaign battle of ten waves at the test level. It is called a second time to stand
    /// for a restarted game, when the new controller picks up the file the first battle wrote.
    /// </summary>
    private static (AbilityTestField field, SaveSystemController save) Battle()
    {
        var field = new AbilityTestField(0, 1);
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        GameController game = field.allies.game;
        game.gameLevel = Level;
        game.totalWaves = 10;
        game.timeline = Timeline.Rome;
        SaveSystemController save = new GameObject("SaveSystemController").AddComponent<SaveSystemController>();
        return (field, save);
    }

    /// <summary>
    /// Gives the player these lifetime counters. An existing manager is reused and only its Player
    /// replaced; after a frame loop reset a new one is made if none is left.
    /// </summary>
    private static PlayerDataManager NewPlayer(int kills, int exp, int projectiles, int energy)
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager == null)
        {
            manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        }
        manager.Player = new PlayerData { kills = kills, projectilesFired = projectiles, energyGenerated = energy };
        manager.Player.Exp = exp;
        return manager;
    }

    /// <summary>
    /// Builds, registers and upgrades a tower the way a battle would hold it. The m values are the
    /// levels of the three major paths, the n values those of the three minors.
    /// </summary>
    private static TowerController Placed(int kind, float x, int m1, int m2, int m3, int n1, int n2, int n3, bool super, bool campaign = false)
    {
        TowerController t = TowerServices.Build(kind, new Vector3(x, 2f, 0f));
        // Set before Register, so that the tower is already marked as a level's own when it is
        // registered.
        t.campaignTowerCheckNoSale = campaign;
        TowerServices.Register(t);
        // The statistics are written after the upgrades are applied, so that they are exactly what
        // the save has to carry: x = 1 gives 901 spent and 1235.5 damage. Including x keeps the
        // two towers apart.
        TowerUpgradeReplay.Apply(t, m1, m2, m3, n1, n2, n3, super);
        (t.spentOnTower, t.hardwareSpent, t.originalSpend, t.damageGiven, t.EnergyGenerated) = (900 + (int)x, 10, 300, 1234.5f + x, 40);
        return t;
    }

    [Fact]
    public void TheSavedBattleComesBackAtTheNextWaveAsItWasLeft()
    {
        (AbilityTestField field, _) = Battle();
        // Together with the start values below, this battle's own share is 50 kills, 100
        // experience and 500 projectiles. The save has to keep these shares as well as the totals.
        NewPlayer(kills: 500, exp: 1000, projectiles: 3000, energy: 800);
        GameController game = field.allies.game;
        (game.killsAtStart, game.xpAtStart, game.projectilesFiredAtStart, game.energyGeneratedAtStart) = (450, 900, 2500, 700);
        game.livesLostBattleStats = 3;
        allySpawnController s = field.allies.spawner;
        AllyBase camps = field.allies.camps;
        // Path two has no major level, so its major and minor slots, 1 and 4, are expected to be
        // locked after loading.
        TowerController rifle = Placed(TowerNumber.Rifle, 1f, 2, 0, 1, 1, 0, 2, super: true);
        Placed(TowerNumber.Handgun, 3f, 0, 1, 0, 0, 0, 0, super: false, campaign: true);
        // Given twice at time 5 to reach level two. The time is not kept by the save, as the check
        // of the first upgrade times shows.
        camps.GiveMajorUpgrade(AllyCamp.Left, 0, 5f);
        camps.GiveMajorUpgrade(AllyCamp.Left, 0, 5f);
        camps.GiveMinorUpgrade(AllyCamp.Left, 2);
        camps.GiveMinorUpgrade(AllyCamp.Left, 5);
        // The right camp is opened before its upgrades and troops are given.
        s.OpenRightCamp(8f);
        camps.GiveMajorUpgrade(AllyCamp.Right, 1, 9f);
        camps.PerformSuperUpgrade("right", false);
        // The first argument picks the camp and the fifth becomes the allyNum looked for after
        // loading. One troop of each type shows that the types return to their own lists.
        s.spawnAlly(0, null, 0, AllyType.Basic, 3, false);
        s.spawnAlly(0, null, 1, AllyType.Heavy, 12, false);
        s.spawnAlly(1, null, 5, AllyType.Ranged, 7, false);
        s.AddToStats(energyGeneratedLeft: 120, damageGivenByAlliesLeft: 55.5f, energyGeneratedByBallistasRight: 9);
        // Two different cooldowns, so that swapped abilities would be noticed.
        field.manager.AvailableControllers[0].CurrentCooldown = 12.5f;
        field.manager.AvailableControllers[1].CurrentCooldown = 3.25f;
        game.Lives = 7;
        game.waveTimer = 83.5f;
        game.WaveNum = 1;

        // Ending wave 1 moves the battle to wave 2 and writes the file. The expected values are
        // read only after this call, since they must match the state that was saved, and the
        // arrays are cloned so that later changes to them cannot alter the expectation.
        game.endOfWave();

        (int energy, int[] left, int[] right, int[] spawned) = (game.Energy, (int[])s.upgradeStatusLeft.Clone(), (int[])s.upgradeStatusRight.Clone(), (int[])s.numAlliesSpawned.Clone());
        (float nextLeft, float nextHeavyRight, float[] times, float[] mult) = (s.NextSpawnLeft, s.NextSpawnHeavyRight, (float[])s.spawnTimes.Clone(), (float[])s.upgradeMultipliers.Clone());
        (int baseLeft, int baseRight) = (camps.BaseLevelLeft, camps.BaseLevelRight);
        // The tower is compared as its saved record in JSON, which covers every stored field at
        // once.
        string rifleBefore = Json(SavedTowers.Capture(rifle));
        // Worked out from the live counters, not fixed at 800 - 700, so that energy gained at the
        // wave's end is included.
        int energyShare = PlayerDataManager.Instance.Player!.energyGenerated - game.energyGeneratedAtStart;
        Assert.Single(Logged($"Battle saved (campaign, level {Level}): wave 2, 2 towers, 7 lives, {energy} energy"));
        Assert.True(JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));

        // The game is closed; meanwhile the player gained kills and experience elsewhere.
        FrameLoop.Reset();
        (field, SaveSystemController save) = Battle();
        // Kills and experience are now above the saved 500 and 1000, while projectiles are below
        // the saved 3000. This covers both directions of the counter rule checked at the end.
        PlayerDataManager manager = NewPlayer(kills: 520, exp: 1100, projectiles: 2900, energy: 800);
        game = field.allies.game;
        s = field.allies.spawner;
        camps = field.allies.camps;
        // The new controller has found the file, and it belongs to this level and mode.
        Assert.True(save.IsSavedFor(false, Level, 0));
        save.LoadLastPlayedWaveData(false);

        Assert.Equal((2, 7, energy, 83.5f, 3), (game.WaveNum, game.Lives, game.Energy, game.waveTimer, game.livesLostBattleStats));
        // Nothing in this test sets lostLives on the new game, so resuming has to bring it back
        // along with the three lost lives.
        Assert.True(game.lostLives);
        Assert.Single(Logged($"Battle resumed (campaign, level {Level}): wave 2, 2 towers, 7 lives, {energy} energy"));
        // The order matters here: the towers return in the order in which they were placed.
        TowerController[] towers = threeStarMissions.Instance.towersInPlay.OfType<TowerController>().ToArray();
        Assert.Equal(new[] { TowerNumber.Rifle, TowerNumber.Handgun }, towers.Select(t => t.towerNum));
        Assert.Equal(rifleBefore, Json(SavedTowers.Capture(towers[0])));
        Assert.Equal(new Vector3(1f, 2f, 0f), towers[0].transform.position);
        Assert.True(towers[0].upgradePathLocked[1] && towers[0].upgradePathLocked[4]);
        Assert.True(towers[1].campaignTowerCheckNoSale);
        // The handgun is missing because it was the level's own tower, not one the player bought.
        Assert.Equal(new[] { TowerNumber.Rifle }, threeStarMissions.Instance.towersEverBought);

        Assert.True(s.secondCampUnlocked);
        Assert.Equal(left, s.upgradeStatusLeft);
        Assert.Equal(right, s.upgradeStatusRight);
        // Putting the waiting troops back must not count them as newly spawned.
        Assert.Equal(spawned, s.numAlliesSpawned);
        Assert.Equal((baseLeft, baseRight), (camps.BaseLevelLeft, camps.BaseLevelRight));
        Assert.True(camps.SuperUpgradeRight && !camps.SuperUpgradeLeft);
        // Compared with the values taken after the wave's end, so loading must not restart the
        // spawn timers.
        Assert.Equal((nextLeft, nextHeavyRight), (s.NextSpawnLeft, s.NextSpawnHeavyRight));
        Assert.Equal(times, s.spawnTimes);
        Assert.Equal(mult, s.upgradeMultipliers);
        // The upgrades were given at 5 and 9, but replaying them stamps the restored battle clock,
        // 83.5, on both.
        Assert.Equal((83.5f, 83.5f), (s.leftHeavy1stUpgradeTime, s.rightRanged1stUpgradeTime));
        Assert.Equal(new[] { 3 }, s.alliesInBaseLeft.Select(a => a.allyNum));
        Assert.Equal(new[] { 12 }, s.alliesHeavyInBaseLeft.Select(a => a.allyNum));
        Assert.Equal(new[] { 7 }, s.alliesRangedInBaseRight.Select(a => a.allyNum));
        Assert.Equal((120, 55.5f, 9), (s.energyGeneratedLeft, s.damageGivenByAlliesLeft, s.energyGeneratedByBallistasRight));

        Assert.Equal((12.5f, 3.25f), (field.manager.AvailableControllers[0].CurrentCooldown, field.manager.AvailableControllers[1].CurrentCooldown));
        // The inventory holds the same two cooldowns as the controllers, so both places have to be
        // filled.
        Assert.Equal((12.5f, 3.25f), (field.inventory.FirstTimeBasedAbilitiesSavedCooldDown, field.inventory.SecondTimeBasedAbilitiesSavedCooldDown));
        Assert.True(Game.Allies.Abilities.TimeBasedAbilitiesManager.IsTimeAbilityReadyToLoad());

        // Counters: the kills and experience gained since stay; the projectiles rise back to the save's.
        PlayerData p = manager.Player!;
        // The higher of the current and the saved counter wins: 520 over 500 kills, 1100 over 1000
        // experience, and 3000 over 2900 projectiles.
        Assert.Equal((520, 1100, 3000), (p.kills, p.Exp, p.projectilesFired));
        // The start values move with the counters so that the battle's share stays the same: 520
        // kills with a share of 50 puts killsAtStart at 470.
        Assert.Equal((50, 100, 500, energyShare), (p.kills - game.killsAtStart, p.Exp - game.xpAtStart, p.projectilesFired - game.projectilesFiredAtStart, p.energyGenerated - game.energyGeneratedAtStart));
    }

    private static string Json(object o) => Revoduvev.Game.Data.Json.GameJson.ToJson(o);

    [Fact]
    public void TowersOfKindsTheGameCannotBuildAndTroopsOutsideTheTableAreSkippedAndTheRestResumes()
    {
        (AbilityTestField field, SaveSystemController save) = Battle();
        // This snapshot is built by hand and goes straight to the loader, so no file is involved.
        // Its GameLevel stays 0, which is why the resume message names level 0.
        var snapshot = new LastPlayedMapInformation();
        snapshot.CurrentWaveInformation.CurrentWave = 3;
        snapshot.CurrentWaveInformation.CurrentLives = 9;
        snapshot.PlacedTowers.Add(new LastPlacedTower { TowerType = 99 });
        snapshot.PlacedTowers.Add(new LastPlacedTower { TowerType = TowerNumber.SMG, TowerPosition = new Vector3(2f, 1f, 0f) });
        // Troop 2 comes before the one that cannot be restored, and has to be kept.
        snapshot.AllyCampSavedInfo.AlliesInLeftBase.AddRange(new[] { 2, 400 });

        save.LoadLastPlayedWaveData(snapshot);

        Assert.Equal(new[] { TowerNumber.SMG }, threeStarMissions.Instance.towersInPlay.Select(t => t.towerNum));
        Assert.Single(Logged("Saved tower of kind 99 is skipped"));
        Assert.Equal(new[] { 2 }, field.allies.spawner.alliesInBaseLeft.Select(a => a.allyNum));
        Assert.Single(Logged("Saved troop 400 of the left camp is skipped"));
        // The message counts the towers that were really rebuilt: one, although the snapshot lists
        // two.
        Assert.Single(Logged("Battle resumed (campaign, level 0): wave 3, 1 towers, 9 lives"));
    }

    /// <summary>
    /// The switch to endless is at wave 10, and from there the multiplier is the wave minus 9: wave
    /// 10 gives 1 and wave 12 gives 3. Wave 9 is still before the switch, so the multiplier stays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, true, 1)]
    [InlineData(12, true, 3)]
    public void AnEndlessBattleResumedPastItsFileGoesOnWithTheRampItHadReached(int wave, bool switched, int multiplier)
    {
        (AbilityTestField field, SaveSystemController save) = Battle();
        GameController game = field.allies.game;
        (game.endless, game.endlessMode, game.totalWaves) = (true, 1, 10);
        game.enemySpawnController!.whatWaveToSwitchToEndless = 10;
        var snapshot = new LastPlayedMapInformation();
        (snapshot.CurrentWaveInformation.Endless, snapshot.CurrentWaveInformation.CurrentWave, snapshot.CurrentWaveInformation.LevelEndlessStars) = (true, wave, 1);

        save.LoadLastPlayedWaveData(snapshot);

        Assert.Equal((switched, multiplier, 1), (game.enemySpawnController.switchToEndless, game.enemySpawnController.endlessWaveMultiplier, game.endlessStars));
    }

    /// <summary>
    /// A daily challenge that is running. It has no levels, as these tests only end a wave or
    /// delete saves while it is on.
    /// </summary>
    private sealed class DailyToday : IDailyChallenge
    {
        public bool Exists => true;

        public bool IsDailyChallange => true;

        public LevelData[] LevelData => Array.Empty<LevelData>();
    }

    /// <summary>
    /// The first campaign row saves, and each of the next three changes one thing that stops it: no
    /// lives left, wave 2 of only 3 ending, or a daily challenge. Endless modes 0 and 3 save, while
    /// modes 4 and 5 do not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 20, 1, true)]
    [InlineData(false, 0, false, 20, 0, false)]
    [InlineData(false, 0, false, 3, 1, false)]
    [InlineData(false, 0, true, 20, 1, false)]
    [InlineData(true, 0, false, 20, 1, true)]
    [InlineData(true, 3, false, 20, 1, true)]
    [InlineData(true, 4, false, 20, 1, false)]
    [InlineData(true, 5, false, 20, 1, false)]
    public void AWaveEndSavesOnlyWhileLivesAndWavesRemainOutsideTheDailyAndTheTrials(bool endless, int mode, bool daily, int totalWaves, int lives, bool writes)
    {
        (AbilityTestField field, SaveSystemController save) = Battle();
        GameController game = field.allies.game;
        if (daily)
        {
            WaveServices.DailyChallenge = new DailyToday();
        }
        game.endless = endless;
        game.endlessMode = mode;
        // An endless save stores the level plus one, so 10004 here is expected as 10005 in the
        // file.
        game.gameLevel = endless ? 10004 : Level;
        game.totalWaves = totalWaves;
        game.Lives = lives;
        game.WaveNum = 2;

        game.endOfWave();

        // Campaign and endless battles have separate files, so the check looks at the one this
        // battle would write.
        string file = endless ? SaveSystemController.SavedPlayerEndlessPath : SaveSystemController.SavedPlayerCampaignPath;
        Assert.Equal(writes, JsonHelper.IsFileExist(file));
        // The flag in memory has to agree with the file on disk, also when nothing was written.
        Assert.Equal(writes, endless ? save.IsLastLevelEndlessSaved : save.IsLastLevelCampaignSaved);
        if (writes)
        {
            GeneralLevelInformation info = (endless ? save.LastSavedWaveEndlessMap : save.LastSavedWaveCampaignMap).CurrentWaveInformation;
            // The snapshot names the wave to play next, so ending wave 2 stores 3.
            Assert.Equal((endless ? 10005 : Level, 3, endless, mode), (info.GameLevel, info.CurrentWave, info.Endless, info.EndlessType));
        }
    }

    /// <summary>
    /// A campaign battle deletes the campaign file and endless mode 3 the endless one. Modes 4 and
    /// 5 and the daily challenge write no save at a wave's end, and they delete neither file.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, true, false)]
    [InlineData(true, 3, false, false, true)]
    [InlineData(true, 4, false, false, false)]
    [InlineData(true, 5, false, false, false)]
    [InlineData(false, 0, true, false, false)]
    public void ABattlesEndDeletesTheSaveOfItsOwnKindOnly(bool endless, int mode, bool daily, bool campaignDeleted, bool endlessDeleted)
    {
        (AbilityTestField field, SaveSystemController save) = Battle();
        // Both files are put in place first, so that deleting the wrong one would show.
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerCampaignPath, new LastPlayedMapInformation());
        JsonHelper.SaveFile(SaveSystemController.SavedPlayerEndlessPath, new LastPlayedMapInformation());
        if (daily)
        {
            WaveServices.DailyChallenge = new DailyToday();
        }
        (field.allies.game.endless, field.allies.game.endlessMode) = (endless, mode);

        field.allies.game.DeleteSavedMaps();

        Assert.Equal(!campaignDeleted, JsonHelper.IsFileExist(SaveSystemController.SavedPlayerCampaignPath));
        Assert.Equal(!endlessDeleted, JsonHelper.IsFileExist(SaveSystemController.SavedPlayerEndlessPath));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheBattleGoesOn()
    {
        (AbilityTestField field, SaveSystemController save) = Battle();
        // A folder where the file should be: the write cannot replace it.
        Directory.CreateDirectory(JsonHelper.GetFilePath(SaveSystemController.SavedPlayerCampaignPath));
        GameController game = field.allies.game;
        // With autoSend on, the next wave should start by itself, which shows that the failed
        // write did not cut endOfWave short.
        game.autoSend = true;
        game.WaveNum = 1;

        game.endOfWave();

        Assert.Single(Logged("'LastPlayedCampaignMap.json' could not be written"));
        // The success message must not appear next to the failure.
        Assert.Empty(Logged("Battle saved"));
        Assert.Single(Logged("Battle save (campaign, level 7) could not be written: the battle goes on"));
        Assert.Equal(2, game.WaveNum);
        Assert.True(game.sending, "the next wave is sent");
    }

    public override void Dispose()
    {
        // The save controller and the daily challenge sit in static seams, which would otherwise
        // carry over into the next test.
        WaveServices.Reset();
        base.Dispose();
    }
}
