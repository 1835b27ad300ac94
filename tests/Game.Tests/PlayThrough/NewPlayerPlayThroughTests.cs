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
            // A camp's button stays shown while it recharges: press it only when it can be pressed,
            // or the battle may end while the press waits.
            if (PlayDriver.CanPress("SendAlliesLeft") && i % 20 == 0)
            {
                play.Click("SendAlliesLeft");
                troops++;
            }
            var enemy = EngineObject.FindObjectsOfType<Revoduvev.Game.Battle.Enemies.EnemyController>().FirstOrDefault(e => e.gameObject.activeInHierarchy);
            if (enemy != null && i % 40 == 0 && PlayDriver.CanPress("AbilityPowerupBombController"))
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

    private void PlayTheFirstBattlesLesson()
    {
        WinTheFirstBattleThroughItsLesson();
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
