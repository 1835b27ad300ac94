using Revoduvev.Game.Shop;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// The shop and the rewarded videos from the base: a pack bought through the local store's
/// confirmation (its goods given, its receipt in the cloud), the double-experience video closed
/// early (nothing given) and then watched to its end (the bonus running).
/// </summary>
public sealed class ShopPlayThroughTests : PlayThroughTestBase
{
    [Fact]
    public void A_pack_bought_in_the_shop_and_a_video_closed_early_then_watched_give_what_they_say()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();

        int powerups = Enumerable.Range(0, Player.GetPowerupCount()).Sum(Player.GetPowerup);
        play.Click("ShopButton");
        play.Click("BuyPack_powerups_pack");
        play.Click("ConfirmPurchase");
        play.Until(() => Enumerable.Range(0, Player.GetPowerupCount()).Sum(Player.GetPowerup) > powerups, 600, "the pack's powerups", wallSeconds: 10);
        // The purchase-complete popup, then the shop is closed.
        for (int i = 0; i < 3 && !play.Shows("CloseShopPanel"); i++)
        {
            play.Step(30);
        }
        FinishWrites();
        var document = CloudDocument();
        Assert.Equal(Player.GetPowerup(0), document.GetProperty("powerups")[0].GetInt32());
        using (var admin = new Revoduvev.Platform.Cloud.Server.CloudAdministration(new Revoduvev.Platform.Cloud.Server.CloudServerOptions { DataDirectory = Revoduvev.Engine.Loop.Application.persistentDataPath }))
        {
            string? receipts = admin.GetNode("Receipts/" + UserId);
            Assert.NotNull(receipts);
            Assert.Contains("powerups", receipts!, StringComparison.OrdinalIgnoreCase);
        }
    }

    [Fact]
    public void The_double_experience_video_pays_only_when_watched_to_its_end()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();
        Assert.Equal(0, Player.bonusExpEndTime);

        play.Click("DoubleXpButton");
        play.Click("WatchVideoExperience");
        play.Click("CloseVideo");
        play.Step(60);
        Assert.Equal(0, Player.bonusExpEndTime);
        Assert.False(VideoAdOverlay.Instance.IsPlaying);

        if (play.Shows("CloseExperienceOffer"))
        {
            play.Click("CloseExperienceOffer");
        }
        // The next video loads first.
        play.Until(() => AdController.Instance.IsAdReady(), 60 * 30, "the next video", wallSeconds: 10);
        play.Click("DoubleXpButton");
        play.Click("WatchVideoExperience");
        play.Until(() => Player.bonusExpEndTime > 0, 60 * 60, "the video's reward");
        Assert.True(Player.bonusExpEndTime > DateTime.UtcNow.Ticks, "the double experience is not running");
        Assert.Equal(Player.bonusExpEndTime, CloudDocument().GetProperty("bonusExpEndTime").GetInt64());
    }
}
