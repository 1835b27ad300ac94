using Revoduvev.Engine.Storage;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// The end of Rome's campaign: a player who has won its first 32 levels plays the last three from
/// the campaign map with the bot, up to the boss level, researching in the laboratory and
/// collecting the gold mine between battles, and opens a loot box; each level's stars, the research,
/// the coins and the box reach the player and the cloud.
/// </summary>
public sealed class CampaignPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void The_last_levels_of_rome_are_won_from_the_campaign_map_with_research_and_the_gold_mine_between_them()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        for (int level = 32; level < 35; level++)
        {
            Player.levelsCompleteRome[level] = 0;
        }
        Player.GoldMineRome!.CurrentLevel = 1;
        Player.GoldMineRome.IsBuildingConstructed = true;
        PlayerDataManager.Instance.SavePlayerData();
        FinishWrites();
        IntoTheBase();

        for (int level = 32; level < 35; level++)
        {
            // The map opens on the next level to play.
            play.Click("CampaignButton");
            play.Step(60);
            StartTheBattle("PlayButton");
            play.UntilScene(SceneNames.Battle, 60 * 30);
            Assert.Equal(level + 1, PlayerPrefs.GetInt("levelSelect"));
            FightWithTheBot(Timeline.Rome, level);
            HomeFromTheEndOfTheBattle();
            Assert.True(Player.levelsCompleteRome[level] >= 1, $"Rome level {level + 1} has no star");
            Assert.Equal(Player.levelsCompleteRome[level], CloudInt(CloudDocument(), "levelsCompleteRome", level));

            // The base's start may offer the day's reward first: taken.
            if (PressableNow("Claim"))
            {
                play.Click("Claim");
                play.Step(30);
                foreach (string close in new[] { "ContinueClaimed", "CloseRewardsButton" })
                {
                    if (PressableNow(close))
                    {
                        play.Click(close);
                        play.Step(30);
                    }
                }
            }

            // After the first battle a research (the laboratory opens on the next one to buy), after each the gold mine's coins.
            if (level == 32)
            {
                int tokens = Player.TechTokens;
                play.Click("Laboratory");
                play.Click("RESEARCHButton");
                play.Step(30);
                // The finished research is claimed from its popup.
                if (PressableNow("Claim"))
                {
                    play.Click("Claim");
                    play.Step(30);
                }
                play.Click("Close");
                Assert.Equal(tokens - 1, Player.TechTokens);
            }

            int gold = Player.GoldCoins;
            play.Click("GoldMine1");
            if (play.Shows("ClaimGoldButton") && Player.GoldMineRome!.CurrentItems > 0)
            {
                play.Click("ClaimGoldButton");
                play.Step(30);
                // The offer to double the coins is taken as it is (a pass holder claims through the pass).
                for (int i = 0; i < 3 && PressableNow(new[] { "ClaimButton", "ProPassButton", "WatchedVideoContinue" }) is string offer; i++)
                {
                    play.Click(offer);
                    play.Step(30);
                }
                Assert.True(Player.GoldCoins > gold, "the gold mine's claim paid nothing");
            }
            play.Click("CloseButton");
            play.Step(30);
        }
        // The boss's loot: a common box opened in the inventory.
        int boxes = Player.GetLootBox(0);
        Assert.True(boxes > 0, "no common box to open");
        play.Click("InventoryButton");
        play.Click("Tab2");
        play.Click("Entry-box-common");
        play.Click("OpenChest");
        play.Until(() => PressableNow("OpenAnother") || PressableNow("CloseButton"), 600, "the opened box's contents");
        Assert.Equal(boxes - 1, Player.GetLootBox(0));

        var document = CloudDocument();
        Assert.Equal(boxes - 1, document.GetProperty("lootBoxes")[0].GetInt32());
        Assert.Equal(Player.TechTokens, document.GetProperty("techTokens").GetInt32());
        Assert.Equal(Player.GoldCoins, document.GetProperty("goldCoins").GetInt32());
        Assert.Equal(1, Player.researchUnlockedArray.Count(done => done));
        Assert.Equal(1, document.GetProperty("researchUnlockedArray").EnumerateArray().Count(e => e.GetBoolean()));
    }

    private static bool PressableNow(string name) => PressableNow(new[] { name }) != null;
}
