using System.Text.Json;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Battle.Autoplay;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A play-through on the real scenes and the local cloud in a throw-away data folder: the logo's
/// silent sign-in, the main menu and the base, pressed by widget name; battles fought by the
/// player bot; the cloud's copy of the player read as the server holds it.
/// </summary>
public abstract class PlayThroughTestBase : ShellTestBase
{
    protected readonly PlayDriver play;

    protected PlayThroughTestBase()
    {
        // After the engine's reset: the driver's input must be the one the frames read.
        play = new PlayDriver();
        ResetServices();
        LogoScene.Register();
        MainMenuScene.Register();
        BaseScene.Register();
        BattleScene.Register();
    }

    public override void Dispose()
    {
        FrameLoop.Presenting = true;
        FinishWrites();
        base.Dispose();
        ResetServices();
    }

    /// <summary>The seams a program start sets up from nothing, back at their stand-ins.</summary>
    private static void ResetServices()
    {
        WaveServices.Reset();
        MenuServices.Reset();
        BaseServices.Reset();
        EndOfBattleServices.Reset();
        Revoduvev.Game.Shop.ShopServices.Reset();
        DataDailyChallenge.Cloud = new InertDailyChallengeCloud();
        StartupResults.Clear();
    }

    protected static PlayerData Player => PlayerDataManager.Instance.Player!;

    protected static string UserId => FirebaseManager.Instance.CurrentUser!.UserId;

    protected void StartAtTheLogo()
    {
        SceneManager.LoadSceneImmediate(SceneNames.Logo);
        KeepTheSingletons();
        ChangeSceneLogo logo = EngineObject.FindObjectOfType<ChangeSceneLogo>()!;
        logo.mainMenuBuildIndex = SceneManager.RegisteredNames.ToList().IndexOf(SceneNames.MainMenu);
        foreach (MonoBehaviour manager in new MonoBehaviour[] { PlayerDataManager.Instance, ScriptableObjectContainer.Instance, FirebaseManager.Instance, NotificationManager.Instance, DisplayNotificatinController.Instance })
        {
            if (manager != null)
            {
                EngineObject.DontDestroyOnLoad(manager.gameObject);
            }
        }
        play.UntilScene(SceneNames.MainMenu, 3000);
        // The player's document arrives in wall-clock time; on a busy machine the menu can be up first.
        play.Until(() => ShellServices.Session!.IsUserLogged && PlayerDataManager.Instance.IsPlayerInit, 600, "the player's document", wallSeconds: 20);
    }

    /// <summary>Quits as closing the program does: every service and the frame loop start from nothing again, on the same data folder.</summary>
    protected void QuitAndStartAgain()
    {
        FinishWrites();
        FrameLoop.Reset();
        ShellServices.Reset();
        PlayerServices.Reset();
        ResetServices();
        play.Attach();
        StartAtTheLogo();
    }

    /// <summary>
    /// A player who has won all of Rome with three stars and seen every lesson, with gold, tokens and
    /// the buildings up, written to the cloud as a whole document. This season's new-season notice is
    /// already behind them.
    /// </summary>
    protected void BecomeASeasonedPlayer()
    {
        PlayerData player = Player;
        Array.Fill(player.levelsCompleteRome, 3);
        player.PlayedEventsTutorial.AddRange(Enumerable.Range(0, 100).Where(i => !player.PlayedEventsTutorial.Contains(i)));
        player.GoldCoins = 50_000;
        player.TechTokens = 20;
        player.AlienHardware = 40;
        player.PlayerLevel = 25;
        player.isLabaratoryConstructed = true;
        player.StarterPackOfterExpired = 1;
        player.ShowSeasonStart = true;
        int[] unlocks = BattleScene.TowerUnlockLevels();
        bool[] claimed = player.towerClaimedArray ?? new bool[PlayerData.TowerKindCount];
        for (int kind = 0; kind < claimed.Length && kind < unlocks.Length; kind++)
        {
            // What the campaign wins, plus the shotgun its second lesson buys.
            claimed[kind] |= kind == 1 || unlocks[kind] <= 35;
        }
        player.towerClaimedArray = claimed;
        PlayerDataManager.Instance.SavePlayerData();
        FinishWrites();
    }

    /// <summary>NEW GAME (CONTINUE for a returning player) from the main menu, into the base once its start-up is done.</summary>
    protected void IntoTheBase()
    {
        play.Until(() => play.Shows("NewGameButton") || play.Shows("ResumeGameButton"), 600, "the main menu's play button");
        play.Click(play.Shows("ResumeGameButton") ? "ResumeGameButton" : "NewGameButton");
        play.UntilScene(SceneNames.Base, 1200);
        play.Step(120);
        KeepTheSingletons();
    }

    /// <summary>
    /// The game's lasting singletons keep themselves across scenes only as the process's first
    /// instance; in a test process that is an earlier test's, so they are kept here as a fresh program would.
    /// </summary>
    private static void KeepTheSingletons()
    {
        foreach (MonoBehaviour behaviour in EngineObject.FindObjectsOfType<MonoBehaviour>())
        {
            for (Type? type = behaviour.GetType(); type != null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(MonoSingletonDontDestroyOnLoad<>) && behaviour.transform.parent == null)
                {
                    EngineObject.DontDestroyOnLoad(behaviour.gameObject);
                    break;
                }
            }
        }
    }

    /// <summary>Presses the button that starts a battle, with the battle's random numbers seeded as --seed does.</summary>
    protected void StartTheBattle(string button, int seed = 1)
    {
        Revoduvev.Engine.Mathematics.Random.InitState(seed);
        play.Click(button);
    }

    /// <summary>
    /// The bot fights the battle that has just loaded, to its victory, without drawing (a player's
    /// presses need the interface again afterwards).
    /// </summary>
    protected GameController FightWithTheBot(int world, int level, int seed = 1)
    {
        GameController game = FightWithTheBotUntil(world, level, g => g.victory || g.defeat, seed);
        Assert.True(game.victory, $"the bot lost: wave {game.WaveNum} of {game.totalWaves}, {game.Lives} lives");
        return game;
    }

    /// <summary>The bot fights until <paramref name="done"/> holds; new-enemy and notable-wave notices are closed as a player would.</summary>
    protected GameController FightWithTheBotUntil(int world, int level, Func<GameController, bool> done, int seed = 1, int maxFrames = 60 * 60 * 20)
    {
        play.UntilScene(SceneNames.Battle, 60 * 30);
        AutoplayBot bot = AutoplayBot.Install(AutoplayStrategy.Good, seed, world, level);
        play.Until(() => InitGame.Instance != null && InitGame.Instance.isSetUp, 60 * 10, "the battle's set-up", wallSeconds: 20);
        GameController game = GameController.Instance;
        FrameLoop.Presenting = false;
        try
        {
            for (int frames = 0; !done(game); frames += 30)
            {
                if (frames >= maxFrames)
                {
                    FrameLoop.Presenting = true;
                    play.Step(2);
                    Assert.Fail($"the battle has not come where it should after {frames} frames: wave {game.WaveNum} of {game.totalWaves}, {game.Lives} lives, time scale {Revoduvev.Engine.Timing.Time.timeScale}; pressable: {PlayDriver.Pressable()}");
                }
                play.Step(30);
                // New-enemy and notable-wave notices pause the battle until a player closes them.
                string? notice = new[] { "Close", "Continue", "ContinueButton" }.FirstOrDefault(play.Shows);
                if (notice != null)
                {
                    FrameLoop.Presenting = true;
                    play.Click(notice);
                    play.Step(10);
                    FrameLoop.Presenting = false;
                }
            }
        }
        finally
        {
            FrameLoop.Presenting = true;
            EngineObject.DestroyImmediate(bot.gameObject);
        }
        return game;
    }

    /// <summary>
    /// The end of the battle's popups one at a time (stars, level-up, notices, the double-reward
    /// offer, taken as it is or claimed with the pass), then its Home button, into the base.
    /// </summary>
    protected void HomeFromTheEndOfTheBattle()
    {
        string[] order = { "Continue", "ContinueButton", "Close", "NotNow", "ClaimButton", "ProPassButton", "WatchedVideoContinue", "Home" };
        for (int i = 0; i < 20 && play.Scene != SceneNames.Base; i++)
        {
            play.Until(() => play.Scene == SceneNames.Base || PressableNow(order) != null, 60 * 20, "the next popup of the battle's end", wallSeconds: 10);
            if (PressableNow(order) is string next)
            {
                try
                {
                    play.Click(next, 120);
                }
                catch (Xunit.Sdk.XunitException)
                {
                    // Another popup (such as the rating dialog) came up over it meanwhile: the next round takes that one.
                }
                play.Step(30);
            }
        }
        play.UntilScene(SceneNames.Base, 60 * 30);
        play.Step(120);
        KeepTheSingletons();
    }

    /// <summary>The first of the names that a player could press now (the topmost at its centre).</summary>
    protected static string? PressableNow(string[] names) => names.FirstOrDefault(n => Revoduvev.Engine.Driving.PressableButtons.Named(n).Count == 1);

    /// <summary>The player's document as the server holds it, once the writes in flight have landed.</summary>
    protected static JsonElement CloudDocument()
    {
        FinishWrites();
        using var admin = new Revoduvev.Platform.Cloud.Server.CloudAdministration(new Revoduvev.Platform.Cloud.Server.CloudServerOptions { DataDirectory = Revoduvev.Engine.Loop.Application.persistentDataPath });
        string document = admin.GetNode("PlayerData_v2/" + UserId) ?? throw new Xunit.Sdk.XunitException("the cloud holds no document for the player");
        using JsonDocument json = JsonDocument.Parse(document);
        return json.RootElement.Clone();
    }

    protected static int CloudInt(JsonElement document, string field, int index) => document.GetProperty(field)[index].GetInt32();

    /// <summary>The first battle's lesson played as it asks: its words, the handgun dragged onto the map, the first wave, the tower's upgrade, the bomb, up to the victory menu.</summary>
    protected void WinTheFirstBattleThroughItsLesson()
    {
        play.Step(60);
        int guard = 0;
        while (!play.Shows("TowerButton0") || play.Shows("ContinueButton"))
        {
            Assert.True(guard++ < 10, "the lesson never asked for a tower; pressable: " + PlayDriver.Pressable());
            play.Click("ContinueButton", 600);
            play.Step(30);
        }
        var from = PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)PlayDriver.Find("TowerButton0")!.transform);
        play.Drag(from, new Revoduvev.Engine.Mathematics.Vector2(420f, 720f - 300f));
        play.Step(60);
        Assert.Equal(1, PlacedTowers);

        for (int i = 0; i < 5 && play.Shows("ContinueButton"); i++)
        {
            play.Click("ContinueButton");
            play.Step(30);
        }
        play.Click("SendWaveButton");
        var game = Revoduvev.Game.Battle.Controller.GameController.Instance;
        play.Until(() => game.WaveNum >= 1 && !game.sending && EnemiesOnTheMap == 0, 60 * 120, "the first wave's end");
        play.Step(60);

        // The lesson points at the tower: its panel opens on a tap.
        var tower = EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().First(t => t.gameObject.activeInHierarchy);
        var point = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(tower.transform.position);
        play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(point.x, point.y));
        play.Step(30);
        Assert.True(Revoduvev.Game.UI.Battle.UIControllerBattle.Instance.towerPanel.IsShown);
        // The lesson has chosen the first major upgrade and lifts its button alone.
        play.Click("Buy");
        play.Step(30);
        Assert.Equal(1, tower.upgradeStatus[0]);

        // Enemies come on: the lesson hands over the bomb.
        if (play.Shows("Close"))
        {
            play.Click("Close");
        }
        play.Click("SendWaveButton");
        bool bombed = false;
        for (int i = 0; i < 60 * 20 && !game.victory; i++)
        {
            play.Step(30);
            if (play.Shows("ContinueButton"))
            {
                play.Click("ContinueButton");
                play.Step(10);
                if (play.Shows("AbilityPowerupBombController") && !bombed)
                {
                    play.Click("AbilityPowerupBombController");
                    var enemy = EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().First();
                    var at = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(enemy.transform.position);
                    play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(at.x, at.y));
                    bombed = true;
                }
            }
            else if (!game.sending && !game.victory && play.Shows("SendWaveButton"))
            {
                play.Click("SendWaveButton");
            }
        }
        Assert.True(bombed, "the lesson never handed over the bomb");
        Assert.True(game.victory, "the first battle was not won");

        // Level-up and the other popups one at a time, then the victory menu.
        for (int i = 0; i < 8 && !play.Shows("Home"); i++)
        {
            play.Until(() => play.Shows("Continue") || play.Shows("ContinueButton") || play.Shows("Home"), 600, "the next popup of the victory");
            if (!play.Shows("Home"))
            {
                play.Click(play.Shows("Continue") ? "Continue" : "ContinueButton");
                play.Step(30);
            }
        }
        play.Until(() => play.Shows("Home"), 600, "the victory menu");
        Assert.True(Player.levelsCompleteRome[0] >= 1);
        Assert.Contains(1, Player.PlayedEventsTutorial);
    }

    /// <summary>The second level's lesson: the shotgun's button opens the index on it, the lesson's gold buys it, and it joins the bar.</summary>
    protected void BuyTheShotgunInItsLesson()
    {
        var bar = Revoduvev.Game.UI.Battle.BuyBar.towerButtonContainer.Instance;
        Assert.False(bar.Find(1)!.unlocked);
        int gold = Player.GoldCoins;
        // The bar's buttons take the pointer themselves (they are not buttons): a tap at the shotgun's centre.
        play.Until(() => play.Shows("TowerButton1"), 600, "the shotgun's button");
        play.ClickAt(PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)PlayDriver.Find("TowerButton1")!.transform));
        play.Step(30);
        Assert.Equal(gold + 250, Player.GoldCoins);
        play.Click("BuyTowerButton");
        play.Click("ConfirmBuyTower");
        play.Step(10);
        Assert.True(Player.towerClaimedArray![1]);
        Assert.Contains(4, Player.PlayedEventsTutorial);
        Assert.Equal(gold, Player.GoldCoins);
        play.Click("CloseTowersPanel");
        play.Step(10);
        Assert.True(bar.Find(1)!.unlocked);
        Assert.Equal(1f, Revoduvev.Engine.Timing.Time.timeScale);
    }

    protected static int EnemiesOnTheMap => EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().Count(e => e.gameObject.activeInHierarchy);

    protected static int PlacedTowers => EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().Count(t => t.gameObject.activeInHierarchy);
}
