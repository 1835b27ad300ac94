using Revoduvev.Engine.Core;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// Rome from a new player's first battle to its boss: every level started from the campaign map
/// and fought by the bot, the base's lessons followed as they come, towers won by the campaign,
/// bought in the shotgun's lesson and on the towers screen, research, the gold mine, the scavengers
/// sent from Austria and collected, a loot box opened; after each stage the scene, the player and
/// the cloud's document agree.
/// </summary>
public sealed class RomeCampaignPlayThroughTests : PlayThroughTestBase
{
    private const int ArTower = 8;
    private const int BossLevel = 34;

    private readonly int[] unlocks = Revoduvev.Game.Scenes.BattleScene.TowerUnlockLevels();

    private readonly SteppedTimeSource clock = new();
    private int collected;

    public RomeCampaignPlayThroughTests() => Revoduvev.Game.Base.Clock.BaseTimeController.TimeSource = clock;

    public override void Dispose()
    {
        base.Dispose();
        Revoduvev.Game.Base.Clock.BaseTimeController.TimeSource = new Revoduvev.Game.Base.Clock.DeviceTimeSource();
    }

    [Fact]
    public void Rome_is_played_from_its_first_level_to_its_boss()
    {
        StartAtTheLogo();
        play.Click("NewGameButton");
        play.UntilScene(SceneNames.Base, 1200);
        FollowTheLessons();
        play.UntilScene(SceneNames.Battle, 1200);

        int seasonNotices = 0;
        for (int level = 0; level < BossLevel + 1; level++)
        {
            if (level > 0)
            {
                // The map opens on the next level to play.
                play.Click("CampaignButton");
                play.Step(60);
                FollowTheLessons();
                StartTheBattle("PlayButton");
                play.UntilScene(SceneNames.Battle, 60 * 30);
            }
            Assert.Equal(level + 1, PlayerPrefs.GetInt("levelSelect"));
            if (level == 0)
            {
                WinTheFirstBattleThroughItsLesson();
            }
            else
            {
                if (level == 1)
                {
                    play.Until(() => Revoduvev.Game.Battle.Controller.InitGame.Instance != null && Revoduvev.Game.Battle.Controller.InitGame.Instance.isSetUp, 600, "the battle's set-up");
                    play.Step(60);
                    BuyTheShotgunInItsLesson();
                }
                FightWithTheBot(Timeline.Rome, level);
            }
            HomeFromTheEndOfTheBattle();
            Assert.Equal(SceneNames.Base, play.Scene);
            Assert.True(Player.levelsCompleteRome[level] >= 1, $"Rome level {level + 1} has no star");
            var document = CloudDocument();
            Assert.Equal(Player.levelsCompleteRome[level], CloudInt(document, "levelsCompleteRome", level));
            Assert.Equal(Player.PlayerLevel, document.GetProperty("playerLevel").GetInt32());
            // What the level wins joins the player's towers, here and in the cloud.
            foreach (int kind in Enumerable.Range(0, unlocks.Length).Where(k => unlocks[k] == level + 1))
            {
                Assert.True(Player.towerClaimedArray![kind], $"tower {kind} was not won at Rome level {level + 1}");
                Assert.True(document.GetProperty("towerClaimedArray")[kind].GetBoolean());
            }
            FollowTheLessons();
            CloseWhatIsOpen();
            seasonNotices += MeetTheNewSeason();
            if (level == BossLevel)
            {
                break;
            }
            ComeBackLater();
            CollectTheGoldMine();
            ResearchWhatTheTokensBuy();
            BuyTheArTowerOnTheTowersScreen();
        }

        // The new season greets the player once, after the level that opens the tower index, and is stored as seen.
        Assert.Equal(1, seasonNotices);
        Assert.True(CloudDocument().GetProperty("ShowSeasonStart").GetBoolean());

        // Lessons along the road: the gold mine's, the loot box's (which opens one), the trials', the forge's.
        Assert.Superset(new HashSet<int> { 1, 2, 3, 4, 13, 15, 16, 19 }, Player.PlayedEventsTutorial.ToHashSet());
        Assert.True(collected > 0, "the gold mine was never collected");
        Assert.True(Player.towerClaimedArray![1] && Player.towerClaimedArray[ArTower], "the shotgun or the rifle was not bought");
        Assert.True(Researched >= 5, $"{Researched} researches along the whole of Rome");

        // The boss opens the portal; the scavengers' lesson has taken the player through it to Austria,
        // where the office is built and its first trip sent.
        Assert.Equal(Timeline.Austria, Player.UserSettings!.TimeLine);
        Assert.Contains(14, Player.PlayedEventsTutorial);
        CollectTheScavengers();
        OpenALootBox();

        // And the portal takes the player home to Rome.
        CloseWhatIsOpen();
        play.Click("TimePortal");
        play.Click("TravelButton" + Timeline.Rome);
        play.Until(() => Revoduvev.Game.App.Menu.MainMenuController.Instance != null && Revoduvev.Game.App.Menu.MainMenuController.Instance.timeline == Timeline.Rome, 600, "the base in Rome", 10);
        Assert.Equal(Timeline.Rome, Player.UserSettings.TimeLine);
        Assert.Equal(Timeline.Rome, CloudDocument().GetProperty("UserSettings").GetProperty("TimeLine").GetInt32());
    }

    /// <summary>The trip comes back while the player is away; its hardware is claimed from the office.</summary>
    private void CollectTheScavengers()
    {
        int hardware = Player.AlienHardware;
        // The first trip takes an hour.
        ComeBackLater(2);
        CloseWhatIsOpen();
        play.Click("Scavengers0");
        play.Click("ClaimAlienHardware");
        play.Step(30);
        for (int i = 0; i < 3 && PressableNow(new[] { "ClaimButton", "ProPassButton", "WatchedVideoContinue" }) is string offer; i++)
        {
            play.Click(offer);
            play.Step(30);
        }
        play.Click("CloseGoldMinePopUp");
        play.Step(30);
        Assert.True(Player.AlienHardware > hardware, "the scavengers brought nothing");
        Assert.True(Player.hardwareScavenged > 0);
        var document = CloudDocument();
        Assert.Equal(Player.AlienHardware, document.GetProperty("alienHardware").GetInt32());
        Assert.Equal(Player.hardwareScavenged, document.GetProperty("hardwareScavenged").GetInt32());
    }

    /// <summary>A box from the campaign's loot opened in the inventory.</summary>
    private void OpenALootBox()
    {
        int boxes = Player.GetLootBox(0);
        Assert.True(boxes > 0, "no common box to open");
        play.Click("InventoryButton");
        play.Click("Tab2");
        play.Click("Entry-box-common");
        play.Click("OpenChest");
        play.Until(() => PressableNow(new[] { "OpenAnother", "CloseButton" }) != null, 600, "the opened box's contents");
        Assert.Equal(boxes - 1, Player.GetLootBox(0));
        var document = CloudDocument();
        Assert.Equal(boxes - 1, document.GetProperty("lootBoxes")[0].GetInt32());
        Assert.Equal(Player.GoldCoins, document.GetProperty("goldCoins").GetInt32());
        Assert.Equal(Player.TechTokens, document.GetProperty("techTokens").GetInt32());
    }

    /// <summary>
    /// While a lesson runs: its words are read, and where it lifts one button above its shade, that
    /// button is pressed, as a player does what the lesson asks.
    /// </summary>
    private void FollowTheLessons()
    {
        play.Step(30);
        for (int i = 0; i < 60; i++)
        {
            TutorialItemController? lesson = EngineObject.FindObjectsOfType<TutorialItemController>().FirstOrDefault(l => l.enabled);
            if (lesson == null)
            {
                return;
            }
            List<Revoduvev.Engine.Driving.PressableButtons.Target> pressable = Revoduvev.Engine.Driving.PressableButtons.All();
            if (PressableNow(new[] { "ContinueButton" }) != null)
            {
                play.Click("ContinueButton");
            }
            else if (pressable.FirstOrDefault(t => Lifted(t.Button)) is { Button: not null } lifted)
            {
                play.ClickAt(lifted.ScreenPoint);
            }
            else if (pressable.Count == 1)
            {
                play.ClickAt(pressable[0].ScreenPoint);
            }
            play.Step(30);
        }
        Assert.Fail("a lesson never ended: " + PlayDriver.Pressable());
    }

    /// <summary>The player comes back some hours later: the game clock's source moves on and the base takes it.</summary>
    private void ComeBackLater(int hours = 1)
    {
        clock.Now = clock.Now.AddHours(hours);
        Revoduvev.Game.Base.Clock.BaseTimeController.Instance.UpdateTime();
        play.Step(90);
    }

    private void CollectTheGoldMine()
    {
        if (Player.GoldMineRome is not { IsBuildingConstructed: true, CurrentItems: > 0 } mine)
        {
            return;
        }
        int gold = Player.GoldCoins, coins = mine.CurrentItems;
        play.Click("GoldMine1");
        play.Click("ClaimGoldButton");
        play.Step(30);
        // The offer to double the coins is taken as it is, or claimed with the pass the campaign gave.
        for (int i = 0; i < 3 && PressableNow(new[] { "ClaimButton", "ProPassButton", "WatchedVideoContinue" }) is string offer; i++)
        {
            play.Click(offer);
            play.Step(30);
        }
        // The mine goes on filling while the popup opens (a coin or two more); the pass doubles the claim.
        bool doubled = Player.GoldCoins - gold >= 2 * coins;
        Assert.InRange(Player.GoldCoins - gold, doubled ? 2 * coins : coins, (doubled ? 2 * coins : coins) + 10);
        Assert.InRange(Player.GoldMineRome.CurrentItems, 0, 5);
        play.Click("CloseButton");
        play.Step(30);
        collected += coins;
    }

    private void ResearchWhatTheTokensBuy()
    {
        if (Player.TechTokens < 1)
        {
            return;
        }
        int tokens = Player.TechTokens, researched = Researched;
        play.Click("Laboratory");
        play.Step(30);
        // The laboratory opens on its first research: the player taps an open one in the tree and buys it.
        foreach (Revoduvev.Game.Base.Laboratory.LabItem node in EngineObject.FindObjectsOfType<Revoduvev.Game.Base.Laboratory.LabItem>())
        {
            if (Revoduvev.Game.Base.Laboratory.LabRules.StateOf(node.Node, Player, out _) != Revoduvev.Game.Base.Laboratory.ResearchState.Available)
            {
                continue;
            }
            play.ClickAt(PlayDriver.CentreOf((Revoduvev.Engine.UI.RectTransform)node.transform));
            play.Step(10);
            if (PressableNow(new[] { "RESEARCHButton" }) != null)
            {
                play.Click("RESEARCHButton");
                play.Step(30);
                break;
            }
        }
        if (PressableNow(new[] { "Claim" }) != null)
        {
            play.Click("Claim");
            play.Step(30);
        }
        play.Click("Close");
        play.Step(30);
        if (Researched > researched)
        {
            Assert.True(Player.TechTokens < tokens, "a research cost no tokens");
            var document = CloudDocument();
            Assert.Equal(Researched, document.GetProperty("researchUnlockedArray").EnumerateArray().Count(e => e.GetBoolean()));
            Assert.Equal(Player.TechTokens, document.GetProperty("techTokens").GetInt32());
        }
    }

    private void BuyTheArTowerOnTheTowersScreen()
    {
        if (Player.GoldCoins < 1500 || Player.towerClaimedArray![ArTower])
        {
            return;
        }
        int gold = Player.GoldCoins;
        play.Click("TowersButton");
        // The infantry filter keeps the rifle's kind; the list is dragged up until its row shows.
        play.Click("FilterInfantryTowers");
        play.Step(10);
        for (int i = 0; i < 8 && PressableNow(new[] { "TowerRow" + ArTower }) == null; i++)
        {
            var rows = Revoduvev.Engine.Driving.PressableButtons.All().Where(t => t.Button.name.StartsWith("TowerRow", StringComparison.Ordinal)).ToList();
            play.Drag(rows[1].ScreenPoint, rows[0].ScreenPoint);
            play.Step(30);
        }
        play.Click("TowerRow" + ArTower);
        play.Click("BuyTowerButton");
        play.Click("ConfirmBuyTower");
        play.Step(30);
        Assert.True(Player.towerClaimedArray![ArTower]);
        Assert.Equal(gold - 1500, Player.GoldCoins);
        var document = CloudDocument();
        Assert.True(document.GetProperty("towerClaimedArray")[ArTower].GetBoolean());
        Assert.Equal(Player.GoldCoins, document.GetProperty("goldCoins").GetInt32());
        play.Click("CloseTowersPanel");
        play.Step(30);
    }

    private static int Researched => Player.researchUnlockedArray.Count(done => done);

    /// <summary>Popups left open by a lesson or offered at the base's start (the day's reward is taken) are closed.</summary>
    /// <summary>The new-season notice, when it greets the player: its button leads to the season pass, which is closed again.</summary>
    private int MeetTheNewSeason()
    {
        if (PressableNow(new[] { "OpenRewardsNewSeason" }) == null)
        {
            return 0;
        }
        play.Click("OpenRewardsNewSeason");
        play.Step(30);
        Assert.True(Player.ShowSeasonStart);
        play.Click("CloseSeason");
        play.Step(30);
        return 1;
    }

    private void CloseWhatIsOpen()
    {
        string[] closers = { "Claim", "ContinueClaimed", "CloseRewardsButton", "CloseButton", "Close", "ClosePanel", "CloseTrials", "ClosePopUp", "CloseTowersPanel", "ProPassAboutToExpireClose", "CloseGoldMinePopUp" };
        for (int i = 0; i < 8 && PressableNow(closers) is string next; i++)
        {
            play.Click(next);
            play.Step(30);
        }
    }

    /// <summary>Whether a lesson has lifted the button (or what holds it) above its shade.</summary>
    private static bool Lifted(GameObject button)
    {
        for (Transform? at = button.transform; at != null; at = at.parent)
        {
            Revoduvev.Engine.UI.Canvas? canvas = at.GetComponent<Revoduvev.Engine.UI.Canvas>();
            if (canvas != null && canvas.overrideSorting && canvas.sortingLayerName == Revoduvev.Game.Core.SortingLayer.TutorialCanvas)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The time a player's device answers with: now, moved on by the test as a player comes back later.</summary>
    private sealed class SteppedTimeSource : Revoduvev.Game.Base.Clock.INetworkTimeSource
    {
        public DateTime Now { get; set; } = DateTime.UtcNow;

        public void RequestTime(Action<bool, string, DateTime> onTimeReceived) => onTimeReceived(true, "", Now);
    }
}
