using System.Text.Json;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Progression;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A season's end: the player earns season points in the day's challenge, the operator ends the
/// season, exports the boards, runs the season-end tool on them and pays its rewards file; at the
/// player's next start the base shows the boxes won and they are in the inventory and the cloud.
/// </summary>
public sealed class SeasonEndPlayThroughTests : PlayThroughTestBase
{
    private const int GodLikeBox = 4;

    [Fact]
    public void A_season_ended_with_the_season_tool_shows_its_rewards_at_the_next_start()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();
        Assert.True(ProPassManager.Instance.IsSeasonActive());

        play.Click("DailyChallengeButton");
        StartTheBattle("StartDailyChallange");
        FightWithTheBot(Timeline.Rome, 0);
        HomeFromTheEndOfTheBattle();
        Assert.True(Player.seasonPoints > 0);
        int boxes = Player.GetLootBox(GodLikeBox);
        string uid = UserId;
        FinishWrites();

        string folder = Path.Combine(Revoduvev.Engine.Loop.Application.persistentDataPath, "season-end");
        using (var admin = new CloudAdministration(new CloudServerOptions { DataDirectory = Revoduvev.Engine.Loop.Application.persistentDataPath }))
        {
            using JsonDocument board = JsonDocument.Parse(admin.GetNode("SeasonLeaderBoard/" + uid) ?? "null");
            Assert.Equal(Player.seasonPoints, board.RootElement.GetProperty("SeasonPoints").GetInt32());

            // The operator's steps, as the admin tool runs them: end, export, the season-end tool, pay.
            admin.SetSharedNode(SharedContentSeed.SeasonNode, SharedContentSeed.SeasonEnded(admin.GetNode(SharedContentSeed.SeasonNode)!, DateTime.UtcNow));
            SeasonEnd.ExportBoards(admin, folder);
            var tool = new Revoduvev.Tools.Season.FilterJsonFiles(folder, Path.Combine(folder, "FinalData"), _ => { });
            tool.CreateTrophiesList();
            tool.CreateRewardsList();
            Assert.Equal((1, 0), SeasonEnd.PayRewards(admin, File.ReadAllText(Path.Combine(folder, "FinalData", "RewardsFinal"))));
        }

        // The only player on the season's board is first: five god-like boxes, shown at the next start.
        QuitAndStartAgain();
        Assert.True(ProPassManager.Instance.IsPostSeasonActive());
        IntoTheBase();
        play.Until(() => PressableNow(new[] { "SeasonRewardsClaim" }) != null, 600, "the season's rewards");
        Assert.Equal(boxes + 5, Player.GetLootBox(GodLikeBox));
        play.Click("SeasonRewardsClaim");
        play.Step(30);
        Assert.False(play.Shows("SeasonRewardsClaim"));

        JsonElement document = CloudDocument();
        Assert.Equal(boxes + 5, document.GetProperty("lootBoxes")[GodLikeBox].GetInt32());
        Assert.Equal(0, document.GetProperty("SeasonRewards").GetProperty("GodLikeBoxNum").GetInt32());

        // Once shown, a later start shows nothing more.
        QuitAndStartAgain();
        IntoTheBase();
        play.Step(120);
        Assert.False(play.Shows("SeasonRewardsClaim"));
        Assert.Equal(boxes + 5, Player.GetLootBox(GodLikeBox));
    }
}
