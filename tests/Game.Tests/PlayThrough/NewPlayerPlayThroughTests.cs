using Revoduvev.Engine.Core;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Online;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.App;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A new player's first session on the real scenes, played through the widgets by name: the
/// logo's silent sign-in, the main menu, the base and its welcome, the first battle and its
/// lesson, the victory, the campaign map and the next level, whose lesson buys the shotgun, won with towers, troops and the bomb,
/// the cloud's document, and a second start that brings the same player back.
/// </summary>
public sealed class NewPlayerPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void A_new_player_wins_the_first_battles_lesson_and_the_next_level_and_comes_back_to_the_same_state()
    {
        StartAtTheLogo();
        Assert.Empty(Player.PlayedEventsTutorial);

        play.Click("NewGameButton");
        play.UntilScene(SceneNames.Base, 1200);

        // The welcome speaks, then leads into the first battle.
        for (int i = 0; i < 6 && play.Scene == SceneNames.Base; i++)
        {
            play.Click("ContinueButton", 600);
            play.Step(30);
        }
        play.UntilScene(SceneNames.Battle, 1200);

        PlayTheFirstBattlesLesson();
    }

    /// <summary>Towers along the road wherever the energy reaches, troops and the bomb when they are ready, until the battle ends.</summary>
    private void PlayABattleWithTowersTroopsAndAbilities()
    {
        var game = Revoduvev.Game.Battle.Controller.GameController.Instance;
        int placed = 0;
        for (int y = 180; y <= 520 && placed < 6; y += 85)
        {
            for (int x = 120; x <= 860 && placed < 6; x += 110)
            {
                if (!play.Shows("TowerButton0") || game.Energy < 150)
                {
                    break;
                }
                int before = PlacedTowers;
                var from = PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)PlayDriver.Find("TowerButton0")!.transform);
                play.Drag(from, new Revoduvev.Engine.Mathematics.Vector2(x, 720f - y));
                play.Step(30);
                placed += PlacedTowers - before;
            }
        }
        Assert.True(placed >= 2, "fewer than two towers could be placed");

        play.Click("SendWaveButton");
        play.Click("AutoSend");
        play.Click("Speed2");
        int troops = 0, bombs = 0;
        for (int i = 0; i < 60 * 40 && !game.victory && !game.defeat; i++)
        {
            play.Step(15);
            // New-enemy notices and lessons pause the battle until they are read.
            foreach (string read in new[] { "Continue", "ContinueButton", "Close" })
            {
                if (play.Shows(read))
                {
                    play.Click(read);
                }
            }
            if (play.Shows("SendAlliesLeft") && i % 20 == 0)
            {
                play.Click("SendAlliesLeft");
                troops++;
            }
            var enemy = EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().FirstOrDefault(e => e.gameObject.activeInHierarchy);
            if (enemy != null && i % 40 == 0 && play.Shows("AbilityPowerupBombController"))
            {
                play.Click("AbilityPowerupBombController");
                var at = Revoduvev.Engine.Rendering.Camera.main!.WorldToScreenPoint(enemy.transform.position);
                play.ClickAt(new Revoduvev.Engine.Mathematics.Vector2(at.x, at.y));
                bombs++;
            }
            if (!game.sending && !game.victory && play.Shows("SendWaveButton") && i % 8 == 0)
            {
                play.Click("SendWaveButton");
            }
        }
        Assert.True(game.victory, $"the second battle was not won: {game.Lives} lives, wave {game.WaveNum} of {game.totalWaves}");
    }

    /// <summary>The second level's lesson: the shotgun's button opens the index on it, the lesson's gold buys it, and it joins the bar.</summary>
    private void BuyTheShotgunInItsLesson()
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

    private static int EnemiesOnTheMap => EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().Count(e => e.gameObject.activeInHierarchy);

    private int PlacedTowers => EngineObject.FindObjectsOfType<Revoduvev.Game.Towers.TowerController>().Count(t => t.gameObject.activeInHierarchy);

    /// <summary>The lesson's words, then placing the handgun where the map has room.</summary>
    private void PlayTheFirstBattlesLesson()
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
        play.Click("Home");
        play.UntilScene(SceneNames.Base, 1200);
        play.Step(120);

        // The laboratory's lesson: its building, its construction, the first research.
        play.Click("Laboratory");
        play.Click("UpgradeBuildingButton");
        play.Step(60);
        for (int i = 0; i < 4 && play.Shows("ContinueButton"); i++)
        {
            play.Click("ContinueButton");
            play.Step(30);
        }
        int tokens = Player.TechTokens;
        play.Click("RESEARCHButton");
        play.Step(60);
        for (int i = 0; i < 4 && play.Shows("ContinueButton"); i++)
        {
            play.Click("ContinueButton");
            play.Step(30);
        }
        Assert.True(Player.isLabaratoryConstructed);
        Assert.Equal(tokens - 1, Player.TechTokens);
        Assert.Contains(2, Player.PlayedEventsTutorial);
        if (play.Shows("Close"))
        {
            play.Click("Close");
        }

        // The gold mine is built from its popup and fills on the game clock.
        play.Click("GoldMine1");
        play.Click("UpgradeBuildingButton");
        play.Step(60);
        Assert.NotNull(Player.GoldMineRome);
        play.Until(() => Player.GoldMineRome!.CurrentItems >= 1, 60 * 60 * 4, "the gold mine's first coin");
        if (play.Shows("CloseButton"))
        {
            play.Click("CloseButton");
        }
        play.Click("CampaignButton");
        play.Step(120);
        play.Click("PlayButton");
        play.UntilScene(SceneNames.Battle, 60 * 30);
        // The level's place within its world plus one: Rome's second level.
        Assert.Equal(2, Revoduvev.Engine.Storage.PlayerPrefs.GetInt("levelSelect"));
        play.Step(60);
        // What the laboratory researched is in force in this battle.
        int researched = Array.IndexOf(Player.researchUnlockedArray, true);
        Assert.True(researched >= 0);
        Revoduvev.Game.Base.Research.ResearchController? inForce = Revoduvev.Game.Base.Research.ResearchInForce.Source;
        Assert.True(inForce != null && inForce.IsResearched(researched), "the laboratory's research is not in force in the next battle");
        BuyTheShotgunInItsLesson();
        PlayABattleWithTowersTroopsAndAbilities();
        play.Until(() => play.Shows("Home"), 60 * 20, "the second victory menu");
        Assert.True(Player.levelsCompleteRome[1] >= 1);
        play.Click("Home");
        play.UntilScene(SceneNames.Base, 1200);
        play.Step(240);
        FinishWrites();

        // The cloud holds what the player won.
        string userId = UserId;
        var document = CloudDocument();
        Assert.True(CloudInt(document, "levelsCompleteRome", 0) >= 1 && CloudInt(document, "levelsCompleteRome", 1) >= 1, document.ToString());
        Assert.Contains(document.GetProperty("PlayedEventsTutorial").EnumerateArray(), e => e.GetInt32() == 1);

        // Quitting and starting again brings the same player back where they were.
        QuitAndStartAgain();
        Assert.Equal(userId, FirebaseManager.Instance.CurrentUser!.UserId);
        Assert.True(Player.levelsCompleteRome[1] >= 1);
        Assert.Contains(1, Player.PlayedEventsTutorial);
    }
}
