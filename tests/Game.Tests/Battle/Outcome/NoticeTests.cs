/*
 * Checks what the spawner announces while it prepares a wave: a popup or tutorial for an enemy
 * type the player has not met, and a banner for alien or camouflaged enemies three waves ahead.
 * The tests describe waves with Of and Camo, call prepareToSpawnWave by index without running the
 * battle, and read the recording popups and shell. What has been met is remembered on the player,
 * while the banner flags sit on the spawner, so the order of the calls matters.
 */
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Models;
using static Revoduvev.Game.Tests.Battle.BattleTestField;
using EnemyEntry = Revoduvev.Game.Data.Content.Enemies;

namespace Revoduvev.Game.Tests.Battle.Outcome;

/// <summary>First meetings of enemy types and the banners three waves ahead.</summary>
public class NoticeTests : OutcomeTestBase
{
    /// <summary>
    /// Fourteen entries, so that unit types 0 to 13 all exist; 13 is the one the banner tests use
    /// as an alien.
    /// </summary>
    private static readonly EnemyEntry[] Catalogue = Enumerable.Range(0, 14).Select(Walker).ToArray();

    private static WaveData Of(params int[] types) => Wave(types.Select(t => new EnemyData { unitType = t, numToSpawn = 1 }).ToArray());

    private static WaveData Camo(int type) => Wave(new EnemyData { unitType = type, numToSpawn = 1, camo = true });

    [Fact]
    public void ANewTypeIsPresentedOnceAndRemembered()
    {
        // Type 1 appears three times over the two waves, twice within the first, and must still be
        // presented once.
        BattleTestField field = Field(Level(20, 0, Of(1, 1), Of(1, 2)), true, Catalogue);
        field.game.gameLevel = 7;
        field.spawner.prepareToSpawnWave(0);
        field.spawner.prepareToSpawnWave(1);
        Assert.Equal(new[] { 1, 2 }, Popups.newEnemies);
        Assert.True(Manager.Player!.enemiesEncountered[1]);
        Assert.True(Manager.Player!.enemiesEncountered[2]);
    }

    [Fact]
    public void InTheDailyChallengeANewTypeIsNeitherPresentedNorRemembered()
    {
        BattleTestField field = Field(Level(20, 0, Of(1)), true, Catalogue);
        // Set after the field is built, since building it resets the seams.
        WaveServices.DailyChallenge = new DailyChallengeToday();
        field.spawner.prepareToSpawnWave(0);
        Assert.Empty(Popups.newEnemies);
        Assert.False(Manager.Player!.enemiesEncountered[1]);
    }

    [Fact]
    public void OnLevelFiveWaveSixANewCamouflagedTypeCallsItsTutorialAndIsRemembered()
    {
        WaveData[] waves = Enumerable.Range(0, 7).Select(i => i == 6 ? Camo(3) : Of(0)).ToArray();
        BattleTestField field = Field(Level(20, 0, waves), true, Catalogue);
        field.game.gameLevel = 5;
        field.game.WaveNum = 6;
        field.spawner.enemyTimelineOffset = 25;
        field.spawner.prepareToSpawnWave(6);
        Assert.Equal(28, Popups.TutorialNumToCall);
        // The tutorial takes the place of the usual presentation.
        Assert.Empty(Popups.newEnemies);
        // The offset of 25 moves the remembered index from 3 to 28. That it equals the tutorial
        // number above is a coincidence of this data.
        Assert.True(Manager.Player!.enemiesEncountered[3 + 25]);
    }

    [Fact]
    public void AlienAndCamouflagedEnemiesThreeWavesAheadGiveTheCombinedBannerOnce()
    {
        // The camouflage banner needs this tutorial to have been played; the next test leaves it
        // out and gets no banner.
        Manager.Player!.PlayedEventsTutorial.Add(28);
        BattleTestField field = Field(Level(20, 0, Of(0), Of(0), Of(0), Wave(
            new EnemyData { unitType = 13, numToSpawn = 1 },
            new EnemyData { unitType = 1, numToSpawn = 1, camo = true }), Of(13), Camo(2), Of(0)), true, Catalogue);
        enemySpawnController spawner = field.spawner;
        // Preparing wave 0 looks at wave 3, which holds both kinds, and gives the combined banner.
        // Waves 1 and 2 then see an alien in wave 4 and camouflage in wave 5, but both warnings
        // are already spent.
        for (int w = 0; w < 7; w++)
        {
            spawner.prepareToSpawnWave(w);
        }
        Assert.Equal(new[] { enemySpawnController.BothWarning }, Shell.alerts);
        Assert.True(spawner.givenAlienWarning && spawner.givenCamoWarning);
    }

    [Fact]
    public void ACamoBannerWaitsForTheCamoTutorialAndTheLastThreeWavesWarnOfNothing()
    {
        BattleTestField field = Field(Level(20, 0, Of(0), Of(0), Of(0), Camo(1), Of(13), Of(13), Of(13)), true, Catalogue);
        field.spawner.prepareToSpawnWave(0);
        Assert.Empty(Shell.alerts);
        // The spawner has noticed the camouflage even though it shows no banner.
        Assert.True(field.spawner.yesCamo);
        // Aliens in the last three waves: nothing lies three waves beyond them.
        for (int w = 4; w < 7; w++)
        {
            field.spawner.prepareToSpawnWave(w);
        }
        Assert.Empty(Shell.alerts);
        Assert.False(field.spawner.givenAlienWarning);
    }
}
