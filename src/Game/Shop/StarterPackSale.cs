/*
 * Runs a limited-time offer whose state is kept in the player's data: a stored expiry, which is
 * "0" until the offer first starts, and a flag set once it has ended. Start and each return of
 * focus go through StartCheck, which hides the box, starts the offer or picks it up again from the
 * stored expiry. While the box is shown, a repeating one-second tick lowers TimeUntilOfferExpires
 * and redraws the countdown. The tick only drives the display between checks; the stored expiry is
 * what decides how much time is left after a pause.
 */
using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Shop;

/// <summary>
/// The base's sale box: once Rome's level index 5 is won, the starter pack is offered on sale
/// for 12 hours of game clock from the box's first showing; then the offer is gone for good.
/// The expiry lives in the player's state, so it holds across devices.
/// </summary>
public sealed class StarterPackSale : MonoBehaviour
{
    public const string OfferExpireTimePrefsKey = "TimeToFinishLimitedOffer";
    public const string OfferExpiredPrefsKey = "IsFinished";
    public const int SaleRomeLevelIndex = 5;

    public TimeSpan DurationLimitedOffer = TimeSpan.FromHours(12);
    public TimeSpan TimeUntilOfferExpires;
    public GameObject? SalesBox;
    public Text? TimeToFinishLimitedOfferText;
    public Text? OfferPriceText;

    public override void Start() => StartCheck();

    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            StartCheck();
        }
        else
        {
            // The tick stops while the game is in the background; on return StartCheck works out
            // the time left from the stored expiry, so time spent away counts too.
            CancelInvoke(nameof(CountEverySecond));
        }
    }

    /// <summary>Shows, continues or ends the offer from the player's stored expiry.</summary>
    public void StartCheck()
    {
        // Without a ready store nothing is started, ended or hidden; the next return of focus
        // checks again.
        if (ShopServices.Store is not { IsReady: true })
        {
            return;
        }
        PlayerData? player = Purchasing.Player;
        if (player == null || !MayShow(player))
        {
            HideStarterPackOffer();
            return;
        }
        // "0" marks an offer that has never started. Any other value is an expiry, so the 12 hours
        // are granted once and not renewed on later visits.
        if (player.StarterPackSaleExpireTime == "0")
        {
            StartOffer(player);
        }
        else
        {
            ContinueOffer(player);
        }
    }

    public static bool MayShow(PlayerData player)
    {
        int[] rome = player.levelsCompleteRome;
        // The length test must come before the indexing: with index 5 the array needs at least six
        // entries, and a shorter one simply means no offer.
        return !player.StarterPackBuyed && player.StarterPackOfterExpired <= 0 && rome.Length > SaleRomeLevelIndex && rome[SaleRomeLevelIndex] != 0;
    }

    public void StartOffer(PlayerData player)
    {
        // SpecifyKind marks the clock's value as UTC without shifting it, and ToBinary then stores
        // that kind together with the ticks. The invariant culture keeps the digits independent of
        // the device's language.
        DateTime expiry = DateTime.SpecifyKind(ProPassManager.Now, DateTimeKind.Utc) + DurationLimitedOffer;
        TimeUntilOfferExpires = DurationLimitedOffer;
        player.StarterPackSaleExpireTime = expiry.ToBinary().ToString(CultureInfo.InvariantCulture);
        ShopServices.Writer.Write("StarterPackSaleExpireTime", player.StarterPackSaleExpireTime);
        Debug.Log("The starter pack sale starts; it ends " + expiry.ToString("u", CultureInfo.InvariantCulture) + ".");
        UpdateTextString();
        UpdatePriceText();
        RestartTick();
        ShowStarterPackOffer();
    }

    public void ContinueOffer(PlayerData player)
    {
        if (Purchasing.IsStarterPackOnSale())
        {
            // Subtracting from the stored expiry corrects whatever the tick missed: with an expiry
            // of 20:00 and a clock at 17:30, the countdown resumes at 02:30:00.
            TimeUntilOfferExpires = Purchasing.GetOfferExpireTime() - ProPassManager.Now;
            UpdateTextString();
            UpdatePriceText();
            RestartTick();
            ShowStarterPackOffer();
            return;
        }
        Expire(player);
    }

    /// <summary>One second of the countdown; under a second left ends the offer.</summary>
    public void CountEverySecond()
    {
        TimeUntilOfferExpires -= TimeSpan.FromSeconds(1);
        // Two seconds left become one and the count goes on; 1.5 become 0.5 and the offer ends.
        // Expire also cancels this tick, and the text is still redrawn once afterwards.
        if (TimeUntilOfferExpires < TimeSpan.FromSeconds(1))
        {
            PlayerData? player = Purchasing.Player;
            if (player != null)
            {
                Expire(player);
            }
        }
        UpdateTextString();
    }

    public void StopCount()
    {
        CancelInvoke(nameof(CountEverySecond));
        HideStarterPackOffer();
    }

    public void ShowStarterPackOffer() => SetBox(true);

    public void HideStarterPackOffer() => SetBox(false);

    /// <summary>hh:mm:ss, the hours whole (11 hours, 5 minutes and 9 seconds read 11:05:09).</summary>
    public static string CountdownText(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
        }
        // TotalHours is floored instead of using Hours, which wraps at a day: 25 hours read
        // 25:00:00, not 01:00:00.
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)Math.Floor(left.TotalHours), left.Minutes, left.Seconds);
    }

    public void UpdateTextString()
    {
        if (TimeToFinishLimitedOfferText != null)
        {
            TimeToFinishLimitedOfferText.text = CountdownText(TimeUntilOfferExpires);
        }
    }

    public void UpdatePriceText()
    {
        if (OfferPriceText != null)
        {
            OfferPriceText.text = ShopProducts.Current.Find(ProductIds.StarterPackSale)?.Price() ?? Products.NoPrice;
        }
    }

    private void Expire(PlayerData player)
    {
        // MayShow accepts only a flag of zero or less, so 1 closes the offer in this session, and
        // the write carries that to the stored data.
        player.StarterPackOfterExpired = 1;
        ShopServices.Writer.Write("StarterPackOfterExpired", player.StarterPackOfterExpired);
        Debug.Log("The starter pack sale has ended.");
        StopCount();
    }

    private void RestartTick()
    {
        // Start and a return of focus can both lead here, so the old tick is cancelled first; two
        // running together would take two seconds off every second.
        CancelInvoke(nameof(CountEverySecond));
        InvokeRepeating(nameof(CountEverySecond), 0f, 1f);
    }

    private void SetBox(bool shown)
    {
        if (SalesBox != null && SalesBox.activeSelf != shown)
        {
            SalesBox.SetActive(shown);
        }
    }
}
