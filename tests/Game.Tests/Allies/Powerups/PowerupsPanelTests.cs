/*
 * Runs the powerups panel inside a small battle that the constructor builds by hand: game
 * controller, towers, camps, display and a shell that records alerts. A typical test stocks the
 * player, calls activatePowerup, steps frames and then compares the player's stock, the level's
 * free counts, the alerts and the speed. Uses from the stock and uses of free powerups are counted
 * in different places, so several tests check both sides. Waits are given in frames, sixty to the
 * second, and some run while the game is paused to tell real time from game time. The last tests
 * capture a battle save around a tower crate and load it again.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Allies;
using Revoduvev.Game.Allies.Powerups;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Battle.Waves;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tests.Allies.Powerups;

/// <summary>The powerups panel in a battle with its display, camps and towers: refusals, the two count sources, the effects and the crate's tower.</summary>
public sealed class PowerupsPanelTests : BattleTestBase
{
    private readonly GameController game;
    private readonly threeStarMissions register;
    private readonly allySpawnController spawner;
    private readonly UIControllerBattle hub;
    private readonly IngameUI hud;
    private readonly PowerupsPanel panel;
    /// <summary>
    /// Stands in for the shell, so a refusal can be read back as text and in the order it was
    /// raised.
    /// </summary>
    private readonly Alerts alerts = new();
    private readonly PlayerData player;

    /// <summary>
    /// The display is built before PowerupWorldBuilder.Build, which needs its hub, and the panel is
    /// read from that same display. One frame runs at the end, so every test starts from a battle
    /// that has already had an update.
    /// </summary>
    public PowerupsPanelTests()
    {
        new GameObject("Speed").AddComponent<GameSpeedController>();
        var core = new GameObject("Game");
        enemySpawnController enemies = core.AddComponent<enemySpawnController>();
        register = core.AddComponent<threeStarMissions>();
        game = core.AddComponent<GameController>();
        game.enemySpawnController = enemies;
        game.threeStar = register;
        var towers = new GameObject("Towers");
        towers.AddComponent<abilityContainer>();
        towers.AddComponent<MoveTower>();
        var allies = new GameObject("Allies");
        spawner = allies.AddComponent<allySpawnController>();
        // The camps take their ally figures from the test field, so the mech tests do not rest on
        // the game's own content.
        spawner.UseStats(AllyTestField.Stats());
        allies.AddComponent<AllyBase>();
        hub = BattleHudBuilder.Build();
        hud = hub.ingameUi!;
        panel = hud.powerupsPanel!;
        PowerupWorldBuilder.Build(game, hub);
        BattleServices.Shell = alerts;
        player = Manager.Player!;
        Step();
    }

    /// <summary>
    /// SetPowerUp adds to what is held, so the difference is passed. Wanting 2 while holding 5
    /// passes -3.
    /// </summary>
    private void Stock(PowerupType kind, int count) => player.SetPowerUp((int)kind, count - player.GetPowerup((int)kind));

    /// <summary>
    /// Rows with two reasons at once fix the order: the kind's own rule, then placing, then the
    /// count. A nuke between waves while placing gets the between-waves text, and an Energy1k with
    /// none left while placing gets the placing text. A mech without room is refused only while no
    /// wave is being sent.
    /// </summary>
    [Theory]
    [InlineData(PowerupType.AlliedMech, false, false, 1f, false, 1, PowerupRules.MechNoRoom)]
    [InlineData(PowerupType.AlliedMech, true, false, 1f, false, 1, null)]
    [InlineData(PowerupType.SonicDisruptor, true, true, 0.33f, false, 1, PowerupRules.SonicActive)]
    [InlineData(PowerupType.Nuke, false, true, 1f, true, 1, PowerupRules.NukeBetweenWaves)]
    [InlineData(PowerupType.Nuke, true, true, 1f, true, 1, PowerupRules.WhilePlacing)]
    [InlineData(PowerupType.Energy1k, false, true, 1f, true, 0, PowerupRules.WhilePlacing)]
    [InlineData(PowerupType.Lives, false, true, 1f, false, 0, PowerupRules.NoneLeft)]
    [InlineData(PowerupType.SonicDisruptor, false, false, 1f, false, 2, null)]
    public void TheRefusalsComeInTheirOrder(PowerupType kind, bool sending, bool room, float sonic, bool placing, int count, string? expected)
    {
        // Situation takes its values by position, and the first two are both booleans, so swapping
        // them would still compile.
        var refusal = PowerupRules.Refusal(kind, new PowerupRules.Situation(sending, room, sonic, placing, count));
        Assert.Equal(expected, refusal?.Text);
    }

    [Fact]
    public void ARefusedUseSpendsNothingAndShowsItsAlert()
    {
        Stock(PowerupType.Nuke, 2);
        Stock(PowerupType.SonicDisruptor, 1);
        // Makes the battle look as if a sonic disruptor were already slowing it, which is the
        // reason the second use is refused.
        game.sonicEffect = GameController.SonicFactor;

        panel.activatePowerup(PowerupType.Nuke);
        panel.activatePowerup(PowerupType.SonicDisruptor);
        // With a wave running the nuke passes its own rule, so the next refusal can only come from
        // the tower being placed.
        game.sending = true;
        game.placingTower = true;
        panel.activatePowerup(PowerupType.Nuke);
        game.placingTower = false;
        panel.activatePowerup(PowerupType.Lives);

        Assert.Equal(new[] { PowerupRules.NukeBetweenWaves, PowerupRules.SonicActive, PowerupRules.WhilePlacing, PowerupRules.NoneLeft }, alerts.texts);
        Assert.Equal(2, player.GetPowerup((int)PowerupType.Nuke));
        Assert.Equal(1, player.GetPowerup((int)PowerupType.SonicDisruptor));
        Assert.Equal(0, game.powerupsBattleStats);
        // The usage array stays null until a first use from the stock, so null here shows that no
        // refusal was counted.
        Assert.Null(player.powerupsUsed);
    }

    [Fact]
    public void AUseFromTheStockIsSavedAndCostsTheChallengeMission()
    {
        Stock(PowerupType.Lives, 2);
        game.Lives = 10;

        panel.activatePowerup(PowerupType.Lives);

        // The pack adds 25 lives to the 10 set above.
        Assert.Equal(35, game.Lives);
        Assert.Equal(1, player.GetPowerup((int)PowerupType.Lives));
        Assert.Equal(1, player.powerupsUsed![(int)PowerupType.Lives]);
        // The register feeds the challenge mission and counts uses from the stock. A free powerup
        // leaves it at 0, though the battle's own statistic counts both.
        Assert.Equal(1, register.numPowerupsUsed);
        Assert.Equal(1, game.powerupsBattleStats);
        Assert.Equal("1", panel.powerupButtons[(int)PowerupType.Lives].numberText!.text);
    }

    [Fact]
    public void FreePowerupsSpendTheLevelsCountsHideEmptyEntriesAndGreyTheButtonOnceAllAreUsed()
    {
        Stock(PowerupType.Energy1k, 4);
        // The list is indexed by the powerup's number, so this gives one free Energy1k at index 0
        // and nothing else. The four in the player's stock are there to show that they stay
        // untouched.
        game.SetCampaignPowerups(new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 0 });
        hud.SetCampaignPowerupsActive(true);
        Assert.True(panel.powerupButtons[0].gameObject.activeSelf);
        Assert.False(panel.powerupButtons[1].gameObject.activeSelf);
        int energy = game.Energy;

        panel.activatePowerup(PowerupType.Energy1k);

        Assert.Equal(energy + PowerupsPanel.SmallEnergy, game.Energy);
        Assert.Equal(0, game.campaignPowerups[0]);
        Assert.Equal(4, player.GetPowerup(0));
        Assert.Null(player.powerupsUsed);
        Assert.Equal(0, register.numPowerupsUsed);
        Assert.Equal(1, game.powerupsBattleStats);
        // The only free entry has gone from 1 to 0, so its button hides at once. The main button's
        // grey is looked at later, after 120 frames.
        Assert.False(panel.powerupButtons[0].gameObject.activeSelf);
        Step(120);
        Assert.Equal(ColorHelpers.DisabledColor, panel.powerupButtonImage!.color);

        // With everything used, a press raises the alert and leaves the panel closed.
        hud.PowerupsButtonPress();
        Assert.Equal(PowerupRules.AllFreeUsed, alerts.texts.Last());
        Assert.False(panel.powerupsPanel!.activeSelf);
    }

    [Fact]
    public void TheBattleSaveKeepsWhetherTheFreePowerupsAreInUseAndWhatIsLeftOfThem()
    {
        // Before any free powerups are handed out, the save must say that they are not in use.
        Assert.False(SaveSystemController.Capture(game).CurrentWaveInformation.CampaignPowerups);
        game.SetCampaignPowerups(new[] { 2, 0, 0, 0, 0, 0, 0, 0, 0, 1 });
        hud.SetCampaignPowerupsActive(true);

        panel.activatePowerup(PowerupType.Energy1k);

        GeneralLevelInformation info = SaveSystemController.Capture(game).CurrentWaveInformation;
        Assert.True(info.CampaignPowerups);
        // Only the used entry drops, from 2 to 1. The last entry keeps its 1, so the list is saved
        // place by place.
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0, 1 }, info.campaignPowerupsList);
        // The saved number of uses includes free ones, unlike the register's count for the
        // mission.
        Assert.Equal(1, info.PowerupsUsed);
    }

    [Fact]
    public void TheButtonOpensThePanelATapOnItAgainClosesItAndAPauseShutsIt()
    {
        hud.PowerupsButtonPress();
        Step(30);
        Assert.True(panel.IsPanelOpen());
        Assert.True(hub.IsPowerupsPanelOpen);

        // The same button closes an open panel. Thirty frames pass before the check, as closing by
        // tap need not be done in the same frame.
        hud.PowerupsButtonPress();
        Step(30);
        Assert.False(panel.powerupsPanel!.activeSelf);

        // A screen that pauses the battle shuts it at once.
        hud.PowerupsButtonPress();
        Step(5);
        // No frame is stepped between the pause and the check, so the panel has to be inactive by
        // the time PauseGameplay returns.
        hub.PauseGameplay();
        Assert.False(panel.powerupsPanel.activeSelf);
    }

    [Fact]
    public void ASecondEnergyPackWhileTheFirstFliesStartsTheFlightAgainWithItsOwnLoops()
    {
        Stock(PowerupType.Energy1k, 1);
        Stock(PowerupType.Energy5k, 1);
        EnergyEffect effect = panel.EnergyEffectScript!;

        panel.activatePowerup(PowerupType.Energy1k);
        // Forty frames are about 0.67 s, past the 0.5 s of growing in, so the first pack's energy
        // object is in flight.
        Step(40);
        Assert.True(effect.EnergyObject!.activeSelf);
        panel.activatePowerup(PowerupType.Energy5k);

        // The second pack brings its own eight loops, and the flying object is hidden again
        // because the effect is back in its growing phase.
        Assert.Equal(8, effect.LoopsAnim);
        Assert.False(effect.EnergyObject.activeSelf);
        // Growing in (0.5 s), eight flights of 0.18 s, fading out (0.4 s), on real time even when paused.
        GameSpeedController.Instance.PauseTime();
        // The whole effect takes 0.5 + 8 × 0.18 + 0.4 = 2.34 s. After 120 frames (2 s) it still
        // runs, and after 60 more (3 s) it is over.
        Step(60 * 2);
        Assert.True(effect.gameObject.activeSelf);
        Step(60);
        Assert.False(effect.gameObject.activeSelf);
        // The powerup button is usable again once the effect has ended, even though the game is
        // still paused.
        Assert.True(uiController.Instance.CanOpentPowerUp);
    }

    [Fact]
    public void TheAmmunitionDropWaitsForItsFallThenTheButtonWorksAgain()
    {
        Stock(PowerupType.AmmoDrop, 1);

        panel.activatePowerup(PowerupType.AmmoDrop);
        Assert.False(uiController.Instance.CanOpentPowerUp);
        // The fall is timed in real time: 50 frames, about 0.83 s, are enough to free the button
        // although the battle is paused.
        GameSpeedController.Instance.PauseTime();
        Step(50);

        Assert.True(uiController.Instance.CanOpentPowerUp);
        // The burst's 0.6 s are game time: it stays while the battle is paused.
        Step(120);
        Assert.True(panel.AmmoEffectScript!.AmmoParticle!.activeSelf);
        GameSpeedController.Instance.UnpauseTime();
        // Forty frames are about 0.67 s of game time, just over the burst's 0.6 s.
        Step(40);
        Assert.False(panel.AmmoEffectScript.AmmoParticle.activeSelf);
    }

    [Fact]
    public void TheNukeRunsAtSpeedOneLockedAndGivesTheSpeedBackTwoRealSecondsAfterTheDrop()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        // A speed other than 1 is needed here, otherwise giving the old speed back could not be
        // told from leaving it alone.
        speed.SetGameSpeed(3);
        Stock(PowerupType.Nuke, 1);
        game.sending = true;

        panel.activatePowerup(PowerupType.Nuke);
        Assert.True(hud.nukeCountdown!.activeSelf);
        Step(61);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(speed.lockChangeSpeed);
        // A speed change asked for under the lock is dropped, so the selected speed stays 1.
        speed.SetGameSpeed(2);
        Assert.Equal(1, speed.SelectedGameSpeed);

        // The loop waits for the countdown to end without assuming its length. The limit of 600
        // frames makes a countdown that never ends fail the next assertion instead of hanging the
        // run.
        int frames = 0;
        while (hud.nukeCountdown.activeSelf && frames++ < 600)
        {
            Step();
        }
        Assert.False(hud.nukeCountdown.activeSelf);
        // Brackets the two real seconds: after 115 frames the lock still holds, and after 125 it
        // is gone.
        Step(60 * 2 - 5);
        Assert.True(speed.lockChangeSpeed);
        Step(10);
        Assert.False(speed.lockChangeSpeed);
        Assert.Equal(3, speed.SelectedGameSpeed);
        // The selected speed and the time scale are different numbers: speed 3 runs at a scale of
        // 2.5.
        Assert.Equal(2.5f, Time.timeScale);
        Assert.True(uiController.Instance.CanOpentPowerUp);
    }

    /// <summary>
    /// Both the ability and the nuke force speed one and give a speed back later. The two rows
    /// start them in either order, since the second to start finds the speed already changed by the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATargetedAbilityEndingDuringTheBomberRunLeavesTheNukesSpeedLock(bool abilityFirst)
    {
        GameSpeedController speed = GameSpeedController.Instance;
        var abilities = new GameObject("Abilities").AddComponent<Game.Allies.Abilities.TimeBasedAbilitiesManager>();
        speed.SetGameSpeed(3);
        Stock(PowerupType.Nuke, 1);
        game.sending = true;
        if (abilityFirst)
        {
            abilities.ActivatedAbility = true;
            abilities.SetGameSpeedToNormal();
        }

        panel.activatePowerup(PowerupType.Nuke);
        Step(61);
        if (!abilityFirst)
        {
            abilities.ActivatedAbility = true;
            abilities.SetGameSpeedToNormal();
        }
        // The ability ends while the bomber run goes on. Its reset must not lift the nuke's lock,
        // which the refused change to speed 2 then proves.
        abilities.ResetGameSpeed();
        abilities.ActivatedAbility = false;

        Assert.True(speed.lockChangeSpeed);
        speed.SetGameSpeed(2);
        Assert.Equal(1, speed.SelectedGameSpeed);
        Assert.Equal(1f, Time.timeScale);

        int frames = 0;
        // Waits for the countdown and for the lock after it, as the lock outlasts the countdown by
        // two seconds. The limit of 900 frames stops an endless wait.
        while ((hud.nukeCountdown!.activeSelf || speed.lockChangeSpeed) && frames++ < 900)
        {
            Step();
        }
        Assert.False(speed.lockChangeSpeed);
        // The nuke gives back the speed it found: the player's 3, or the ability's 1 when it came first.
        Assert.Equal(abilityFirst ? 1 : 3, speed.SelectedGameSpeed);
        // A change that takes effect shows that neither of the two left a lock behind.
        speed.SetGameSpeed(2);
        Assert.Equal(2, speed.SelectedGameSpeed);
    }

    [Fact]
    public void TheMechWaitsInTheFirstCampWithRoomOrElseWalksOutAsTheLeftCampsReserve()
    {
        // Three mechs cover the three successful uses below. The refused use in between spends
        // nothing, so the stock ends at exactly 0.
        Stock(PowerupType.AlliedMech, 3);
        spawner.secondCampUnlocked = true;

        panel.activatePowerup(PowerupType.AlliedMech);
        Assert.Single(spawner.alliesHeavyInBaseLeft);

        // Blocking the left camp makes it count as full, so the next mech goes to the second camp,
        // which had to be unlocked first.
        spawner.blockLeftSend = true;
        panel.activatePowerup(PowerupType.AlliedMech);
        Assert.Single(spawner.alliesHeavyInBaseRight);

        // With both camps blocked the outcome depends on the wave: refused between waves, but sent
        // straight into play while one is running.
        spawner.blockRightSend = true;
        panel.activatePowerup(PowerupType.AlliedMech);
        Assert.Equal(PowerupRules.MechNoRoom, alerts.texts.Single());
        game.sending = true;
        panel.activatePowerup(PowerupType.AlliedMech);
        Assert.Single(spawner.alliesInPlay);
        Assert.Equal(PowerupsPanel.MechAllyNumber, spawner.alliesInPlay[0].allyNum);
        Assert.Equal(0, player.GetPowerup((int)PowerupType.AlliedMech));
    }

    [Fact]
    public void ACrateFallsOnThePowerupPointAndItsTowerIsPlacedFreeWithItsRolledLevels()
    {
        Stock(PowerupType.TowerTier1, 1);
        int energy = game.Energy;

        panel.activatePowerup(PowerupType.TowerTier1);
        // Placement counts as begun as soon as the crate is used, before the tower exists. The 50
        // frames that follow let the crate land and hand over its tower.
        Assert.True(game.placingTower);
        Step(50);

        TowerController tower = game.towerBeingPlaced!.GetComponent<TowerController>()!;
        Assert.True(tower.powerUpTower);
        Assert.Same(tower.gameObject, panel.TowerThatCreatedFromPowerUp);
        // The type's number and the tower's tier run differently: TowerTier1 is rolled as tier 3.
        Assert.Equal(3, panel.TierTower);
        int majors = tower.upgradeStatus[0] + tower.upgradeStatus[1] + tower.upgradeStatus[2];
        // The first three entries are the major levels. One of them is 0 and a tier 3 major
        // reaches 4 at most, so the sum cannot pass 8.
        Assert.InRange(majors, 3, 8);
        Assert.Equal(majors, tower.SpecialAbbilities);
        Assert.Contains(tower.upgradeStatus.Take(3), l => l == 0);

        tower.PlaceTower(true);

        Assert.False(game.placingTower);
        // Energy was read before the crate was used, so equality shows that neither the crate nor
        // the placing cost anything.
        Assert.Equal(energy, game.Energy);
        Assert.Contains(tower, register.towersInPlay);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(false, 10)]
    [InlineData(true, 50)]
    [InlineData(true, 10)]
    public void ASaveWhileACratesTowerIsUnplacedKeepsTheCrateForTheResume(bool free, int frames)
    {
        // 10 frames: the crate still falls; 50: its tower is held in placement.
        int kind = (int)PowerupType.TowerTier2;
        Stock(PowerupType.TowerTier2, 1);
        if (free)
        {
            // Index 6 is TowerTier2. The player's stock holds one as well, so the free rows also
            // show that it is not touched.
            game.SetCampaignPowerups(new[] { 0, 0, 0, 0, 0, 0, 1, 0, 0, 0 });
            hud.SetCampaignPowerupsActive(true);
        }
        panel.activatePowerup(PowerupType.TowerTier2);
        Step(frames);
        Assert.Equal(frames > 40, game.towerBeingPlaced != null);

        LastPlayedMapInformation saved = SaveSystemController.Capture(game);

        // A crate whose tower is not yet placed is saved as not used, although the use has already
        // taken its count.
        Assert.Equal(0, saved.CurrentWaveInformation.PowerupsUsed);
        // The two sources are given back differently. A free crate goes back into the saved list
        // at once, so nothing is noted. A stock crate leaves its tier, 2, in the save, and the
        // player's count stays 0 until the save is loaded.
        Assert.Equal(free ? 0 : 2, saved.UnplacedCrateTower);
        Assert.Equal(free ? 1 : 0, saved.CurrentWaveInformation.campaignPowerupsList[kind]);
        Assert.Equal(free ? 1 : 0, player.GetPowerup(kind));

        SaveSystemController save = new GameObject("Save").AddComponent<SaveSystemController>();
        save.LoadLastPlayedWaveData(saved);
        // Loading returns the crate and sets the noted tier to 0 in the same save object, so this
        // second load has nothing left to return.
        save.LoadLastPlayedWaveData(saved);

        // Back once, however often the same save is resumed.
        Assert.Equal(1, player.GetPowerup(kind));
        Assert.Equal(0, saved.UnplacedCrateTower);
        Assert.Equal(free ? 1 : 0, game.campaignPowerups[kind]);
    }

    [Fact]
    public void ASaveAfterTheCratesTowerIsPlacedKeepsTheTowerAndNotTheCrate()
    {
        Stock(PowerupType.TowerTier3, 1);
        panel.activatePowerup(PowerupType.TowerTier3);
        Step(50);
        game.towerBeingPlaced!.GetComponent<TowerController>()!.PlaceTower(true);

        LastPlayedMapInformation saved = SaveSystemController.Capture(game);

        // Placing the tower settles the crate: no tier is noted, the use counts as 1, and the
        // tower itself is saved with its powerup mark.
        Assert.Equal(0, saved.UnplacedCrateTower);
        Assert.Equal(1, saved.CurrentWaveInformation.PowerupsUsed);
        Assert.True(Assert.Single(saved.PlacedTowers).PowerupTower);
    }

    /// <summary>
    /// Keeps alert texts in order and ignores the time asked for. Scene changes do nothing, so the
    /// battle under test stays loaded.
    /// </summary>
    private sealed class Alerts : IAppShell
    {
        public readonly List<string> texts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => texts.Add(textToAlert);

        public void changeScene(string scene, float time)
        {
        }
    }
}
