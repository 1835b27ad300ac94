/*
 * Checks when the base's limited starter offer appears, counts down and ends. Each screen test
 * sets the player's level result, purchase and expiry fields first, then calls Open, which creates
 * the sale component and steps a frame so it can decide whether to show the box. Time comes from a
 * fake clock that the tests move by hand, and the expiry lives in the player's data as text, so a
 * sale survives time spent away. Dispose resets the static shop services filled by the
 * constructor.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.App;
using Revoduvev.Game.Tests.Progression;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Shop;

/// <summary>The base's sale box on the game clock: shown once Rome's sixth level is won, for 12 hours, then gone for good.</summary>
public sealed class StarterPackSaleTests : ShellTestBase
{
    private readonly FakeClock clock = new() { CurrentTime = new DateTime(2026, 12, 15, 10, 0, 0, DateTimeKind.Utc) };
    private readonly PlayerDataManager manager;
    private readonly GameObject box;
    private readonly Text countdown;

    public StarterPackSaleTests()
    {
        PlayerServices.Clock = clock;
        ShopServices.Store = new FakeStore();
        ShopServices.Writer = new RecordingFieldWriter();
        manager = AddPlayer();
        box = new GameObject("SaleBox");
        countdown = new GameObject("Countdown").AddComponent<Text>();
    }

    public override void Dispose()
    {
        ShopServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    private StarterPackSale Open()
    {
        var sale = new GameObject("StarterPackSale").AddComponent<StarterPackSale>();
        sale.SalesBox = box;
        sale.TimeToFinishLimitedOfferText = countdown;
        // Hidden before the first frame, so an active box afterwards was shown by the sale itself.
        box.SetActive(false);
        Step();
        return sale;
    }

    [Fact]
    public void WinningRomesSixthLevelStartsATwelveHourSaleAtOnce()
    {
        Player.levelsCompleteRome[5] = 1;
        Open();

        Assert.True(box.activeSelf);
        // Two readings are accepted because the frame stepped in Open may already have taken a
        // moment off the countdown.
        Assert.Contains(countdown.text, new[] { "12:00:00", "11:59:59" });
        Assert.Equal(clock.CurrentTime.AddHours(12), Purchasing.GetOfferExpireTime());
        Assert.Equal(DateTimeKind.Utc, Purchasing.GetOfferExpireTime().Kind);
    }

    [Fact]
    public void ThirteenHoursAwayEndTheOfferWithoutShowingIt()
    {
        Player.levelsCompleteRome[5] = 1;
        Player.StarterPackSaleExpireTime = clock.CurrentTime.AddHours(12).ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // One hour past the stored expiry, so the offer must be marked as ended instead of
        // starting a new twelve hours.
        clock.CurrentTime = clock.CurrentTime.AddHours(13);

        Open();

        Assert.False(box.activeSelf);
        Assert.Equal(1, Player.StarterPackOfterExpired);
    }

    [Fact]
    public void RegainingFocusSetsTheCountdownFromTheStoredExpiry()
    {
        Player.levelsCompleteRome[5] = 1;
        StarterPackSale sale = Open();
        sale.OnApplicationFocus(false);
        clock.CurrentTime = clock.CurrentTime.AddMinutes(54).AddSeconds(50);

        sale.OnApplicationFocus(true);

        // 12:00:00 less the 54 minutes 50 seconds away is 11:05:10. The exact match shows the
        // value is worked out anew from the stored expiry, not carried on from the old countdown.
        Assert.Equal(new TimeSpan(11, 5, 10), sale.TimeUntilOfferExpires);
        Assert.True(box.activeSelf);
    }

    /// <summary>
    /// Each case has one reason to stay hidden: already bought, offer ended, or sixth level not
    /// won. The expiry must also remain "0", so no sale is started unseen.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 0, 0)]
    public void TheBoxStaysHiddenForABuyerAnEndedOfferOrBeforeTheLevel(bool bought, int expired, int romeSix)
    {
        Player.StarterPackBuyed = bought;
        Player.StarterPackOfterExpired = expired;
        Player.levelsCompleteRome[5] = romeSix;
        box.SetActive(true);

        Open();

        Assert.False(box.activeSelf);
        Assert.Equal("0", Player.StarterPackSaleExpireTime);
    }

    /// <summary>
    /// Each part is padded to two digits, so 9 seconds reads "09" and zero time reads "00:00:00".
    /// </summary>
    [Theory]
    [InlineData(11, 5, 9, "11:05:09")]
    [InlineData(0, 0, 0, "00:00:00")]
    [InlineData(12, 0, 0, "12:00:00")]
    public void TheCountdownReadsHoursMinutesSeconds(int h, int m, int s, string text) =>
        Assert.Equal(text, StarterPackSale.CountdownText(new TimeSpan(h, m, s)));

    [Fact]
    public void AnEmptyStoredExpiryEndsTheOfferAtTheNextCheck()
    {
        Player.levelsCompleteRome[5] = 1;
        Player.StarterPackSaleExpireTime = "";
        Open();
        Assert.False(box.activeSelf);
        Assert.Equal(1, Player.StarterPackOfterExpired);
    }
}
