/*
 * Checks which scene the main menu screen leads to, which default settings it fills in, and which
 * buttons and icons it reveals. The Screen helper builds the screen with its buttons and icons
 * wired up and then activates it, which runs its start-up. For that reason the session and the
 * player have to be in place before Screen is called. Scene changes are collected from a static
 * event and calls to the menu's neighbours by a recorder, so no real scene is loaded. One further
 * test follows the player's name on the profile badge.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.App;

public sealed class MainMenuScreenTests : ShellTestBase
{
    private readonly RecordingMenuNeighbours neighbours = new();
    private readonly List<(string Scene, float Delay)> changes = new();

    public MainMenuScreenTests()
    {
        MenuServices.Neighbours = neighbours;
        GameCommunicationManager.ChangeScene += OnChangeScene;
    }

    public override void Dispose()
    {
        // The event is static, so without this the finished test's handler would stay attached and
        // be called for scene changes raised by later tests.
        GameCommunicationManager.ChangeScene -= OnChangeScene;
        MenuServices.Reset();
        base.Dispose();
    }

    private void OnChangeScene(string scene, float delay) => changes.Add((scene, delay));

    /// <summary>
    /// What counts is the last entry, not whether 0 occurs: 3, 7, 0 leads to the battle, but 0, 5
    /// leads to the base. A null or empty list also leads to the base.
    /// </summary>
    [Theory]
    [InlineData(null, SceneNames.Base)]
    [InlineData(new int[0], SceneNames.Base)]
    [InlineData(new[] { 0 }, SceneNames.Battle)]
    [InlineData(new[] { 3, 7, 0 }, SceneNames.Battle)]
    [InlineData(new[] { 0, 5 }, SceneNames.Base)]
    [InlineData(new[] { 1 }, SceneNames.Base)]
    public void TheSceneToLoadFollowsTheLastFinishedTutorial(int[]? played, string expected) =>
        Assert.Equal(expected, MainMenuUIController.SceneToLoad(played));

    [Fact]
    public void ResumeAfterTutorialZeroGoesToTheFirstBattleWithNoSavedBattles()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.PlayedEventsTutorial = new List<int> { 0 };
        MainMenuUIController screen = Screen(out Button resume, out Button newGame);

        screen.GoToBaseContinue();

        // The change is asked for with a delay of 1.5 seconds. Both buttons must be disabled by
        // then, so neither can be pressed again during that time.
        Assert.Equal(new[] { (SceneNames.Battle, 1.5f) }, changes);
        Assert.Equal(1, PlayerPrefs.GetInt("levelSelect"));
        Assert.Equal(new[] { "DeleteSavedCampaignLevel", "DeleteSavedEndlessLevel" }, neighbours.Calls);
        Assert.False(resume.enabled);
        Assert.False(newGame.enabled);
    }

    [Fact]
    public void ResumeOtherwiseGoesToTheBaseAndKeepsTheSavedBattles()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.PlayedEventsTutorial = new List<int> { 0, 2 };
        // A value other than 1 is stored beforehand, so that an unwanted reset to the first level
        // would show up.
        PlayerPrefs.SetInt("levelSelect", 7);

        Screen(out _, out _).GoToBaseContinue();

        Assert.Equal(new[] { (SceneNames.Base, 1.5f) }, changes);
        Assert.Equal(7, PlayerPrefs.GetInt("levelSelect"));
        Assert.Empty(neighbours.Calls);
    }

    [Fact]
    public void ANewSignedInAccountGetsTheDefaultsOnceAndTheFrameRateSwitchIsLeft()
    {
        ShellServices.Session = FakeSession.Guest();
        // HasLoaded is left null, which marks the account as new. The values given differ from the
        // defaults, so each overwrite shows: timeline 3 becomes 1, auto targeting 1 becomes 0 and
        // music 0.2 becomes 0.55. Only fps60 has to stay as it was.
        PlayerDataManager manager = AddPlayer(new GameSettings { fps60 = 1, TimeLine = 3, AutoTargeting = 1, MusicVolume = 0.2f });

        Screen(out _, out _);

        GameSettings s = manager.Player!.UserSettings!;
        Assert.Equal((1, 1, 1, 0, 0, 0, 0), (s.TripWire, s.Tutorial, s.BaseAlerts, s.AutosendAllies, s.AutosendAlliesRightCamp, s.ShowStatsInGame, s.AutosendEnemies));
        Assert.Equal((0.55f, 1f, true, 1, 0, 0, 0), (s.MusicVolume, s.EffectsVolume, s.HasLoaded, s.TimeLine, s.GameTips, s.CutScene, s.AutoTargeting));
        Assert.Equal(1, s.fps60);
        // The effects volume goes to the stored preferences as well as to the player's settings.
        // The fallback of -1 would reveal a missing key.
        Assert.Equal(1f, PlayerPrefs.GetFloat("effectsVolume", -1f));
    }

    [Fact]
    public void AnAccountThatHasItsSettingsKeepsThem()
    {
        ShellServices.Session = FakeSession.Guest();
        // HasLoaded is the mark that the defaults were already given, so neither the settings nor
        // the stored effects volume may be touched.
        PlayerDataManager manager = AddPlayer(new GameSettings { HasLoaded = true, TimeLine = 2, MusicVolume = 0.2f });

        Screen(out _, out _);

        Assert.Equal((2, 0.2f), (manager.Player!.UserSettings!.TimeLine, manager.Player.UserSettings.MusicVolume));
        Assert.False(PlayerPrefs.HasKey("effectsVolume"));
    }

    [Fact]
    public void WithoutASignedInUserOnlyTheVolumesFallBack()
    {
        // No session is set here. The volumes are replaced but HasLoaded must stay null, so the
        // full defaults can still be given once the user is signed in.
        PlayerDataManager manager = AddPlayer(new GameSettings { MusicVolume = 0.2f, EffectsVolume = 0.3f, TimeLine = 2 });

        Screen(out _, out _);

        GameSettings s = manager.Player!.UserSettings!;
        Assert.Equal((0.55f, 1f, 2, (bool?)null), (s.MusicVolume, s.EffectsVolume, s.TimeLine, s.HasLoaded));
    }

    /// <summary>
    /// Only a CutScene of exactly 0 brings up New Game. A null counts like a later value and brings
    /// up Resume, and the two buttons are never shown together.
    /// </summary>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, false, true)]
    public void TheRevealOffersNewGameOnlyBeforeTheCutScene(int? cutScene, bool newGameShown, bool resumeShown)
    {
        ShellServices.Session = FakeSession.Guest();
        AddPlayer(new GameSettings { HasLoaded = true, CutScene = cutScene });
        MainMenuUIController screen = Screen(out Button resume, out Button newGame);

        screen.ActivateIcons();

        Assert.Equal(newGameShown, newGame.gameObject.activeSelf);
        Assert.Equal(resumeShown, resume.gameObject.activeSelf);
        Assert.True(screen.LogoIcon!.activeSelf);
    }

    [Fact]
    public void AnUnverifiedEmailUserSeesNothingAndIsCheckedAgain()
    {
        ShellServices.Session = FakeSession.Email(verified: false);
        AddPlayer(new GameSettings { HasLoaded = true, CutScene = 1 });
        MainMenuUIController screen = Screen(out Button resume, out _);

        screen.ActivateIcons();
        screen.CheckIsUserSignedIn();

        Assert.False(resume.gameObject.activeSelf);
        Assert.False(screen.LogoIcon!.activeSelf);
        Assert.False(screen.PlayerInfoIcon!.activeSelf);
        // The list must hold a single entry after both calls above, so just one of them may ask
        // for the user check.
        Assert.Equal(new[] { "CheckUser" }, neighbours.Calls);
    }

    [Fact]
    public void TheBadgeShowsANewNameAsSoonAsItIsSaved()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.PlayerName = "Player1234";
        Step();
        manager.IsPlayerInit = true;
        var go = new GameObject("Badge");
        // The badge is kept inactive until its text field is assigned, so its start-up code
        // doesn't run without one.
        go.SetActive(false);
        var badge = go.AddComponent<Revoduvev.Game.Progression.Profile.PlayerLevelControllerUI>();
        badge.Display.PlayerNameText = new GameObject("Name").AddComponent<Text>();
        go.SetActive(true);
        Step();
        Assert.Equal("Player1234", badge.Display.PlayerNameText.text);

        // There is no step between this line and the check, so the badge has to react to the
        // assignment itself and not to the next frame. Once hidden, it must stop following the
        // name.
        manager.Player.PlayerName = "Commander Ada";
        Assert.Equal("Commander Ada", badge.Display.PlayerNameText.text);

        go.SetActive(false);
        manager.Player.PlayerName = "Someone Else";
        Assert.Equal("Commander Ada", badge.Display.PlayerNameText.text);
    }

    /// <summary>
    /// Builds a screen with everything the tests look at. New objects start active, so a button or
    /// icon found hidden later was hidden by the screen.
    /// </summary>
    private static MainMenuUIController Screen(out Button resume, out Button newGame)
    {
        var go = new GameObject("MainMenuUIController");
        go.SetActive(false);
        MainMenuUIController screen = go.AddComponent<MainMenuUIController>();
        resume = new GameObject("Resume").AddComponent<Button>();
        newGame = new GameObject("NewGame").AddComponent<Button>();
        screen.ResumeGameButton = resume.gameObject;
        screen.NewGameButton = newGame.gameObject;
        screen.LogoIcon = new GameObject("Logo");
        screen.PlayerInfoIcon = new GameObject("PlayerInfo");
        screen.ResumeGameAndNewGameButtonHolder = new GameObject("Holder");
        // Activation comes last because it runs the component's start-up, which may then count on
        // the references assigned above.
        go.SetActive(true);
        return screen;
    }
}
