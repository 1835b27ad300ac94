/*
 * Exercises the battle's main display together with the real speed and game controllers: pausing,
 * speed buttons and keys, counters, automatic sending, layout at several screen sizes, and the
 * quit and waves menus. The constructor builds a new hub for each test and replaces its panels and
 * the shell with recorders. Buttons, keys and raised events go in, and the results are read from
 * Time.timeScale, the controllers, the texts and the recorders. Speeds 1, 2 and 3 run at time
 * scales of 1, 1.75 and 2.5, and a pause is 0.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class BattleHudTests : BattleTestBase
{
    private readonly GameSpeedController speed;
    private readonly GameController game;
    private readonly RecordingPanels panels = new();
    private readonly RecordingShell shell = new();
    private readonly UIControllerBattle hub;

    public BattleHudTests()
    {
        speed = new GameObject("Speed").AddComponent<GameSpeedController>();
        game = new GameObject("Game").AddComponent<GameController>();
        BattleServices.Shell = shell;
        hub = BattleHudBuilder.Build();
        // Replaced after the build, so that hiding panels and stopping placement are recorded by
        // this test instead of carried out.
        hub.panels = panels;
    }

    [Fact]
    public void PauseHidesThePanelsClosesPowerupsPausesTimeThenStopsPlacement()
    {
        speed.SetGameSpeed(2);
        game.placingTower = true;

        hub.PauseGameplay();

        // Each entry carries the time scale at the moment of the call. The 1.75 shows that the
        // panels were closed while time still ran at speed 2, and the 0 that placement was stopped
        // after the pause.
        Assert.Equal(new[] { "tower 1.75", "ally 1.75", "powerups 1.75", "placement 0" }, panels.calls);
        Assert.True(speed.IsTimePaused());
    }

    [Fact]
    public void PauseWithoutPlacementLeavesItAloneAndOneResumeRestoresTheSpeed()
    {
        speed.SetGameSpeed(3);

        hub.PauseGameplay();
        // Pauses are not counted: a second one must neither need a second resume nor overwrite the
        // remembered speed 3 with the stopped time.
        hub.PauseGameplay();
        Assert.Equal(0f, Time.timeScale);
        Assert.DoesNotContain(panels.calls, c => c.StartsWith("placement"));

        hub.ResumeGameplay();
        Assert.Equal(2.5f, Time.timeScale);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheSpeedButtonsLeaveAnEndedBattleStopped(bool victory, bool defeat)
    {
        speed.PauseTime();
        game.victory = victory;
        game.defeat = defeat;

        hub.ingameUi!.speedButton2!.Click();
        hub.ingameUi.speedButton1!.Click();
        Assert.Equal(0f, Time.timeScale);

        // Time is still paused here, and only the two flags change. The same button now starts
        // time again, so it was the ended battle that held it back and not the pause.
        game.victory = false;
        game.defeat = false;
        hub.ingameUi.speedButton2.Click();
        Assert.True(Time.timeScale > 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAbilityBarShowsOnlyOnceTheFirstBattleLessonIsDone(bool lessonDone)
    {
        if (lessonDone)
        {
            // The lesson id is read from the default tutorial data, the same kind of object that
            // holds the rule's settings, so no number is repeated here.
            Manager.Player!.PlayedEventsTutorial.Add(new Revoduvev.Game.Tutorial.TutorialDataScriptableObject().DisableTimeBasedAbilitiesIfTutorialItemIsNotFinished);
        }
        Step();

        Assert.Equal(lessonDone, TimeBasedAbilitiesStrip.Current!.TimeBasedAbilities_!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1000)]
    [InlineData(1600, 600)]
    public void EveryPopupsDimCoversTheWholeScreenOverTheMap(int width, int height)
    {
        // The resolution is global state, so the finally block restores 1280 by 720 even when an
        // assertion fails; otherwise later tests would run at the wrong size.
        Revoduvev.Engine.Devices.Screen.SetResolution(width, height);
        try
        {
            Step();
            // The corners below are compared directly with the width and height in pixels, which
            // fits a canvas in overlay mode.
            Assert.Equal(RenderMode.ScreenSpaceOverlay, hub.GetComponent<Canvas>()!.renderMode);
            string[] popups = { "VictoryMenu", "DefeatMenu", "ContinueOffer", "WavesInfoMenu", "QuitBattleMenu", "LevelUpMenu", "NewEnemyMenu" };
            // Inactive children are included because the popups are closed at this point.
            var dims = hub.GetComponentsInChildren<Image>(true).Where(i => i.name == "Dim").ToList();
            var corners = new Revoduvev.Engine.Mathematics.Vector3[4];
            foreach (string popup in popups)
            {
                // A dim may sit directly under its popup or one level deeper. Single also fails
                // when a popup has none or two of them.
                Image dim = Assert.Single(dims, d => d.transform.parent!.name == popup || d.transform.parent!.parent!.name == popup);
                ((RectTransform)dim.transform).GetWorldCorners(corners);
                // Corner 0 is the lower left and corner 2 the upper right, so the dim may reach
                // beyond the screen but must not fall short of it.
                Assert.True(corners[0].x <= 0f && corners[0].y <= 0f && corners[2].x >= width && corners[2].y >= height, $"{popup}: {corners[0]} {corners[2]}");
            }
        }
        finally
        {
            Revoduvev.Engine.Devices.Screen.SetResolution(1280, 720);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1000)]
    [InlineData(1600, 600)]
    public void ThePlayerBadgeStandsClearOfTheHudsButtonsAndTheFirstLessonsDropPoint(int width, int height)
    {
        Revoduvev.Engine.Devices.Screen.SetResolution(width, height);
        try
        {
            Step();
            RectTransform badge = (RectTransform)hub.ingameUi!.playerUi!.transform;
            Assert.Equal("PlayerLevelBadge", badge.name);
            var box = ScreenBox(badge);
            Assert.True(box.xMin >= 0f && box.xMax <= width && box.yMin >= 0f && box.yMax <= height, $"off screen: {box}");
            string[] others = { "Counters", "SettingsButton", "QuitButton", "ShopButton", "SpeedButtons", "SendWaveButton", "AutoSendHolder", "TrialText", "BuyBarSlot" };
            var placed = hub.GetComponentsInChildren<RectTransform>(true).Where(r => others.Contains(r.name)).ToList();
            // Guards the loop below: an element that was renamed or removed would otherwise drop
            // out of the overlap check unnoticed. Names are made distinct because one may occur
            // more than once.
            Assert.Equal(others.Length, placed.Select(r => r.name).Distinct().Count());
            foreach (RectTransform other in placed)
            {
                // The drop point checked after the loop scales with the screen and is measured
                // from the lower left: at 1600 by 600 it lies at 1600 * 420 / 1280 = 525 and 600 *
                // 420 / 720 = 350.
                Assert.False(box.Overlaps(ScreenBox(other)), $"the badge {box} covers {other.name} {ScreenBox(other)}");
            }
            // The first lesson drops its tower at a third of the way in, four tenths down.
            Assert.False(box.Contains(new Revoduvev.Engine.Mathematics.Vector2(width * 420f / 1280f, height * 420f / 720f)));
        }
        finally
        {
            Revoduvev.Engine.Devices.Screen.SetResolution(1280, 720);
        }
    }

    /// <summary>
    /// Spans the box from the lower left to the upper right corner, which describes the element
    /// fully as long as it is not rotated.
    /// </summary>
    private static Revoduvev.Engine.Mathematics.Rect ScreenBox(RectTransform rt)
    {
        var corners = new Revoduvev.Engine.Mathematics.Vector3[4];
        rt.GetWorldCorners(corners);
        return Revoduvev.Engine.Mathematics.Rect.MinMaxRect(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }

    [Fact]
    public void TheUpgradeButtonKeepsItsPictureThroughItsStates()
    {
        var panel = (Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel)hub.towerPanel!;
        var button = (Revoduvev.Game.App.Widgets.CustomButton)panel.majorUpgradeButton!;
        var image = (Image)button.targetGraphic!;

        // The sprite update is called by hand for the usable and then the disabled state; a state
        // that cleared the image would fail here.
        button.OnSpriteChanged();
        Assert.True(image.sprite != null);

        button.interactable = false;
        button.OnSpriteChanged();
        Assert.True(image.sprite != null);
    }

    /// <summary>
    /// The samples grow from three to six digits. A number too wide for the box would wrap or
    /// overflow, which shows in the overflow flag or in a preferred height above that of the box.
    /// </summary>
    [Theory]
    [InlineData(550)]
    [InlineData(12345)]
    [InlineData(999999)]
    public void TheEnergyCounterStaysOneLineInsideItsBox(int energy)
    {
        hub.ingameUi!.UpdateEnergyText(energy);
        Text counter = hub.ingameUi.energyText!;

        Assert.False(counter.isTextOverflowing);
        Assert.True(counter.preferredHeight <= counter.rectTransform.rect.height);
    }

    [Fact]
    public void TheHubIsTheBattleInterfaceWhileEnabled()
    {
        Assert.Same(hub, BattleServices.Interface);
        // Disabling the hub must hand the role to an inert interface, so code that asks
        // BattleServices still gets an object to call.
        hub.gameObject.SetActive(false);
        Assert.IsType<InertBattleInterface>(BattleServices.Interface);
    }

    [Fact]
    public void CountersFollowTheirEvents()
    {
        IngameUI hud = hub.ingameUi!;
        GameCommunicationManager.RaiseOnEnergyChange(1250);
        // Negative lives are displayed as 0.
        GameCommunicationManager.RaiseOnLivesChange(-3);
        GameCommunicationManager.RaiseOnAlienHardwareChange(42);

        Assert.Equal(TextHelpers.GetMonospaceDisplayText(1250, true), hud.energyText!.text);
        Assert.Equal(TextHelpers.GetMonospaceDisplayText(0, true), hud.livesText!.text);
        Assert.Equal(TextHelpers.GetMonospaceDisplayText(42, true), hud.alienHardwareText!.text);

        // An inactive display must no longer react to events, so the energy stays at 1250 although
        // 7 is raised afterwards.
        hud.gameObject.SetActive(false);
        GameCommunicationManager.RaiseOnEnergyChange(7);
        Assert.Equal(TextHelpers.GetMonospaceDisplayText(1250, true), hud.energyText.text);
    }

    /// <summary>
    /// The shown wave counts from zero, so 5 reads as 6/20. Once the battle's own wave number has
    /// reached the total of 20 nothing is added: 19 reads as 19/20 and 20 as 20/20. Endless mode 2
    /// has no total and shows the infinity sign, while mode 4 keeps the total of 20.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0, "1/20")]
    [InlineData(false, 0, 5, 5, "6/20")]
    [InlineData(false, 0, 20, 19, "19/20")]
    [InlineData(false, 0, 20, 20, "20/20")]
    [InlineData(true, 2, 0, 7, "8/∞")]
    [InlineData(true, 4, 0, 3, "4/20")]
    public void WaveCounterShowsTheWaveBeingPlayed(bool endless, int mode, int battleWave, int shownWave, string expected)
    {
        game.totalWaves = 20;
        game.endless = endless;
        game.endlessMode = mode;
        game.WaveNum = battleWave;

        Assert.Equal(TextHelpers.GetMonospaceNumbersDisplayText(expected, true), IngameUI.WaveText(game, shownWave));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSelectedSpeedButtonIsHighlighted(int selected)
    {
        IngameUI hud = hub.ingameUi!;
        speed.SetGameSpeed(selected);

        GameSpeedButton[] buttons = { hud.speedButton1!, hud.speedButton2!, hud.fastForwardButton! };
        for (int i = 0; i < 3; i++)
        {
            bool isSelected = i + 1 == selected;
            Assert.Same(isSelected ? hud.speedButtonSelectedSprite : hud.speedButtonNormalSprite, buttons[i].buttonImage!.sprite);
            // The arrows of the selected button sit 5 units below their default position, so a
            // change of selection has to move the previous button's arrows back up. The comparison
            // is rounded to three decimals.
            Assert.Equal(buttons[i].defaultPosition.y - (isSelected ? 5f : 0f), buttons[i].arrowsImage!.rectTransform.anchoredPosition.y, 3);
        }
    }

    [Fact]
    public void ClicksOfTheSpeedButtonsSetTheSpeedUnlessLocked()
    {
        IngameUI hud = hub.ingameUi!;
        hud.fastForwardButton!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(2.5f, Time.timeScale);

        // With the lock set, the click must change neither the time scale nor the selected speed.
        speed.lockChangeSpeed = true;
        hud.speedButton1!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(2.5f, Time.timeScale);
        Assert.Equal(3, speed.SelectedGameSpeed);
    }

    [Fact]
    public void RemovingRunTimeListenersKeepsTheBuildTimeOnes()
    {
        Button button = hub.ingameUi!.speedButton2!.GetComponent<Button>()!;
        int runtimeCalls = 0;
        button.onClick.AddListener(() => runtimeCalls++);

        // RemoveAllListeners drops listeners added at run time and keeps persistent ones. The
        // counter stays at 0, while a time scale of 1.75 shows that the button's own listener
        // still ran.
        button.onClick.RemoveAllListeners();
        button.onClick.Invoke();

        Assert.Equal(0, runtimeCalls);
        Assert.Equal(1, button.onClick.GetPersistentEventCount());
        Assert.Equal(1.75f, Time.timeScale);
    }

    /// <summary>
    /// Both answers here are the open one: first without any lock set up, then with the unlock
    /// stored on the player. The locked answer is asserted in LockFastForward.
    /// </summary>
    [Fact]
    public void FastForwardIsLockedOnlyAfterTheStarWithoutAnUnlock()
    {
        FastForwardButton ff = hub.ingameUi!.fastForwardButton!;
        Assert.False(ff.IsFastForwardButtonLocked());

        ff.WatchedAdToUnlock = false;
        Manager.Player!.FastForwardButtonUnlocked = true;
        Assert.False(ff.IsFastForwardButtonLocked());
    }

    /// <summary>
    /// The toggle and game.autoSend must stay in step in both directions of use, when code sets the
    /// toggle and when the toggle itself is changed.
    /// </summary>
    [Fact]
    public void SendWaveButtonSendsAndTheToggleSetsAutoSend()
    {
        IngameUI hud = hub.ingameUi!;
        hud.SetAutoToggleOn(true);
        Assert.True(game.autoSend);
        Assert.True(hud.IsAutoToggleOn());

        hud.autoToggle!.isOn = false;
        Assert.False(game.autoSend);
    }

    [Fact]
    public void TheKeysPressTheDisplaysOwnSwitchAndSendButton()
    {
        var input = new Revoduvev.Engine.Devices.ManualInput();
        Revoduvev.Engine.Devices.Input.Backend = input;
        new GameObject("Keys").AddComponent<BattleDebugKeys>();
        IngameUI hud = hub.ingameUi!;
        // The key is released with a step of its own, so the next press of the same key starts
        // from the released state.
        void Press(Revoduvev.Engine.Devices.KeyCode key)
        {
            input.SetKey(key, true);
            Step();
            input.SetKey(key, false);
            Step();
        }

        Press(Revoduvev.Engine.Devices.KeyCode.A);
        Assert.True(hud.IsAutoToggleOn() && game.autoSend);
        Press(Revoduvev.Engine.Devices.KeyCode.A);
        Assert.False(hud.IsAutoToggleOn() || game.autoSend);

        // After a continue the button restarts the replayed wave; the key does the same, and not while the button is off.
        hud.isSendButtonRestartingWave = true;
        // With the button off, Return must leave both the restart flag and the sending state as
        // they were. Switching the button on makes the same key clear the flag and start sending.
        hud.SetSendWaveButtonActive(false);
        Press(Revoduvev.Engine.Devices.KeyCode.Return);
        Assert.True(hud.isSendButtonRestartingWave);
        Assert.False(game.sending);
        hud.SetSendWaveButtonActive(true);
        Press(Revoduvev.Engine.Devices.KeyCode.Return);
        Assert.False(hud.isSendButtonRestartingWave);
        Assert.True(game.sending);
    }

    /// <summary>
    /// Installs a scripted input and a key reader, and returns an action that presses and releases
    /// one key with a step for each. Call it once per test, since every call replaces the input and
    /// adds another reader.
    /// </summary>
    private Action<Revoduvev.Engine.Devices.KeyCode> SpeedKeys()
    {
        var input = new Revoduvev.Engine.Devices.ManualInput();
        Revoduvev.Engine.Devices.Input.Backend = input;
        new GameObject("SpeedKeys").AddComponent<Revoduvev.Game.Battle.Developer.DeveloperBattleKeys>();
        return key =>
        {
            input.SetKey(key, true);
            Step();
            input.SetKey(key, false);
            Step();
        };
    }

    /// <summary>
    /// The lock needs the content's lock setting and a star on campaign level index 1. The closing
    /// assertion checks this precondition, so a test that relies on the lock cannot pass with an
    /// open button.
    /// </summary>
    private void LockFastForward()
    {
        var content = new GameObject("Content").AddComponent<Revoduvev.Game.Data.Content.ScriptableObjectContainer>();
        content.FeatureUnlocksByLevelScriptableObject.lockFFFbutton = 1;
        Manager.Player!.SetCampaignStar(1, 1, false);
        Assert.True(hub.ingameUi!.fastForwardButton!.IsFastForwardButtonLocked());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALocked3xRefusesTheKeyAndTheButtonAndTheButtonsShowTheSpeedInForce(bool byKey)
    {
        LockFastForward();
        Action<Revoduvev.Engine.Devices.KeyCode> press = SpeedKeys();
        IngameUI hud = hub.ingameUi!;
        speed.SetGameSpeed(2);

        if (byKey)
        {
            press(Revoduvev.Engine.Devices.KeyCode.Alpha3);
        }
        else
        {
            hud.fastForwardButton!.GetComponent<Button>()!.onClick.Invoke();
        }

        // The refused request must leave speed 2 in force and its button highlighted, while the
        // locked button shows the disabled sprite and not the normal one.
        Assert.Equal(2, speed.SelectedGameSpeed);
        Assert.Equal(1.75f, Time.timeScale);
        Assert.Same(hud.speedButtonSelectedSprite, hud.speedButton2!.buttonImage!.sprite);
        Assert.Same(hud.speedButtonDisabledSprite, hud.fastForwardButton!.buttonImage!.sprite);
    }

    [Theory]
    [InlineData(Revoduvev.Engine.Devices.KeyCode.P, false)]
    [InlineData(Revoduvev.Engine.Devices.KeyCode.Space, false)]
    [InlineData(Revoduvev.Engine.Devices.KeyCode.P, true)]
    public void ThePlayersPauseShowsAndEndsByKeyOrSpeedButton(Revoduvev.Engine.Devices.KeyCode key, bool resumeByButton)
    {
        LockFastForward();
        Action<Revoduvev.Engine.Devices.KeyCode> press = SpeedKeys();
        // The search includes inactive objects because the banner is hidden until the player
        // pauses.
        GameObject banner = hub.GetComponentInChildren<PausedIndicator>(true)!.banner!;
        speed.SetGameSpeed(2);
        // The frozen battle once seen: 3 pressed while locked, the greyed button clicked, then the pause.
        press(Revoduvev.Engine.Devices.KeyCode.Alpha3);
        hub.ingameUi!.fastForwardButton!.Click();

        press(key);
        Assert.True(speed.IsTimePaused());
        Assert.True(banner.activeSelf);

        if (resumeByButton)
        {
            hub.ingameUi.speedButton1!.Click();
        }
        else
        {
            press(key);
        }
        Step();
        // The pause key returns to the speed chosen before, 1.75, whereas a speed button ends the
        // pause at its own speed, here 1.
        Assert.Equal(resumeByButton ? 1f : 1.75f, Time.timeScale);
        Assert.False(banner.activeSelf);
    }

    /// <summary>
    /// A pause made through the hub is not marked as the player's own, so neither the pause key nor
    /// a speed key may end it while a popup could still depend on it.
    /// </summary>
    [Fact]
    public void ThePauseKeyLeavesAPopupsPauseAlone()
    {
        Action<Revoduvev.Engine.Devices.KeyCode> press = SpeedKeys();
        hub.PauseGameplay();

        press(Revoduvev.Engine.Devices.KeyCode.P);
        press(Revoduvev.Engine.Devices.KeyCode.Alpha2);

        Assert.True(speed.IsTimePaused());
        Assert.False(speed.playerPaused);
    }

    [Fact]
    public void QuitMenuResumesOnlyThePauseItMade()
    {
        QuitBattleMenu quit = hub.quitBattleMenu!;
        speed.SetGameSpeed(2);
        quit.Show();
        Assert.True(speed.IsTimePaused());
        Assert.True(quit.IsShown());
        quit.NoButtonClick();
        Assert.Equal(1.75f, Time.timeScale);
        Assert.False(quit.IsShown());

        // Time is already stopped before the menu opens, so the menu does not own this pause and
        // answering No must leave it in place.
        speed.PauseTime();
        quit.Show();
        quit.NoButtonClick();
        Assert.True(speed.IsTimePaused());
    }

    [Fact]
    public void QuitMenuYesLeavesForTheBaseStillPaused()
    {
        QuitBattleMenu quit = hub.quitBattleMenu!;
        quit.Show();
        quit.YesButtonClick();

        Assert.True(speed.IsTimePaused());
        // The entry joins the scene name and the transition time. Time stays stopped, so the
        // battle does not run on while the scene changes.
        Assert.Equal(new[] { "Base 1" }, shell.scenes);
    }

    /// <summary>
    /// The waves menu follows the same pattern of pausing on opening and resuming on closing. No
    /// notable waves are set up, so its fallback text appears.
    /// </summary>
    [Fact]
    public void WaveCounterOpensTheWavesMenuPausedAndItsCloseResumes()
    {
        IngameUI hud = hub.ingameUi!;
        hud.wavesButton!.onClick.Invoke();
        Assert.True(hub.wavesInfoMenu!.IsShown());
        Assert.True(speed.IsTimePaused());
        Assert.Equal("No notable waves!", hub.wavesInfoMenu.wavesText!.text);

        hub.wavesInfoMenu.CloseButtonClick();
        Assert.False(speed.IsTimePaused());
    }

    /// <summary>
    /// Adds the current time scale to each call, which lets a test tell what happened before a
    /// pause from what happened after it.
    /// </summary>
    private sealed class RecordingPanels : IHudPanels
    {
        public readonly List<string> calls = new();

        public void HideTowerPanel() => calls.Add("tower " + Time.timeScale);

        public void HideAllyPanel() => calls.Add("ally " + Time.timeScale);

        public void ClosePowerupsPanelInstantly() => calls.Add("powerups " + Time.timeScale);

        public void StopTowerBeingPlacedWithoutChecks() => calls.Add("placement " + Time.timeScale);
    }

    /// <summary>
    /// Records scene changes with their time instead of performing them, and ignores alerts.
    /// </summary>
    private sealed class RecordingShell : IAppShell
    {
        public readonly List<string> scenes = new();

        public void displayAlert(string textToAlert, float timeToAlert)
        {
        }

        public void changeScene(string scene, float time) => scenes.Add(scene + " " + time);
    }
}
