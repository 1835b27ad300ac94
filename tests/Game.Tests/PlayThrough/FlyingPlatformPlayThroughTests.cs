using Revoduvev.Engine.Loop;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A player who has won Rome flies the platform's first run from the base (its fuel spent, its
/// five minutes played to the victory, its tokens paid) and buys an upgrade with those tokens.
/// </summary>
public sealed class FlyingPlatformPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void The_platforms_first_run_pays_tokens_that_buy_an_upgrade()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();
        FlyingPlatformModel platform = Player.GetPlatformData(false);
        int fuel = platform.fuel, started = platform.gamesStarted;
        Assert.True(fuel >= 1, "no fuel for the first run");

        play.Click("FlyingPlatform");
        StartTheBattle("PlayButtonClick");
        play.UntilScene(SceneNames.Battle, 60 * 30);
        play.Until(() => InitGame.Instance != null && InitGame.Instance.isSetUp, 60 * 10, "the run's set-up", wallSeconds: 20);
        GameController game = GameController.Instance;
        Assert.True(game.flyingPlatformMode);
        // The send press starts the five-minute run; the platform's miniguns fight on their own.
        play.Click("SendWaveButton");
        FrameLoop.Presenting = false;
        try
        {
            play.Until(() => game.victory || game.defeat, 60 * 60 * 8, "the run's end");
        }
        finally
        {
            FrameLoop.Presenting = true;
        }
        Assert.True(game.victory, $"the run was lost with {game.Lives} lives");
        HomeFromTheEndOfTheBattle();

        platform = Player.GetPlatformData(false);
        Assert.Equal(fuel - 1, platform.fuel);
        Assert.Equal(started + 1, platform.gamesStarted);
        Assert.True(platform.tokens > 0, "the run paid no platform tokens");
        var document = CloudDocument();
        Assert.Equal(platform.tokens, document.GetProperty("FlyingPlatform").GetProperty("tokens").GetInt32());

        // The tokens buy the first upgrade the player can afford.
        int tokens = platform.tokens, bought = Upgrades(platform);
        play.Click("FlyingPlatform");
        play.Click("ShowUpgradesMenu");
        foreach (string tile in new[] { "MinigunFireRate", "MinigunDamage", "MinigunAmmo", "MinigunReload", "PlatformSpeed", "StartingEnergy", "MinigunCount" })
        {
            play.Click(tile);
            play.Step(10);
            if (play.Shows("UpgradeButtonClick"))
            {
                play.Click("UpgradeButtonClick");
                play.Step(30);
                if (Upgrades(Player.GetPlatformData(false)) > bought)
                {
                    break;
                }
            }
        }
        platform = Player.GetPlatformData(false);
        Assert.Equal(bought + 1, Upgrades(platform));
        Assert.True(platform.tokens < tokens);
        Assert.Equal(platform.tokens, CloudDocument().GetProperty("FlyingPlatform").GetProperty("tokens").GetInt32());
    }

    private static int Upgrades(FlyingPlatformModel p) =>
        p.minigunsUpgrade + p.wingsUpgrade + p.fireRateUpgrade + p.damageUpgrade + p.ammoUpgrade + p.reloadUpgrade + p.speedUpgrade + p.startingEnergyUpgrade;
}
