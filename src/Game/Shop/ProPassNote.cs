using System.Globalization;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Shop;

/// <summary>The offer page's note on how long a pass bought now lasts, from the season's dates on the game clock.</summary>
public static class ProPassNote
{
    /// <summary>Null outside the season and the post-season (the page keeps its own note then).</summary>
    public static string? Text(bool seasonActive, bool postSeasonActive, DateTime now, DateTime seasonEnd, DateTime postSeasonEnd)
    {
        string? text = null;
        if (seasonActive)
        {
            double hours = (seasonEnd - now).TotalHours;
            text = hours <= 72
                ? "The current season is ending in " + Whole(hours).ToString(CultureInfo.InvariantCulture) + " hours. You may want to wait until the post-season to purchase your Vur Evev to maximize its duration."
                : "Your Vur Evev benefits will expire when the next season STARTS. Including the gap between seasons, your benefits will last for at least " + (Whole((seasonEnd - now).TotalDays) + 7).ToString(CultureInfo.InvariantCulture) + " days.";
        }
        if (postSeasonActive)
        {
            text = "The next season is starting soon. Your Vur Evev benefits will activate now and last for the entire upcoming season as well as the next post-season. Your benefits will last for at least " + (Whole((postSeasonEnd - now).TotalDays) + 37).ToString(CultureInfo.InvariantCulture) + " days.";
        }
        return text;
    }

    /// <summary>The note for the season now running, as the pass manager knows it.</summary>
    public static string? Current()
    {
        ProPassManager pass = ProPassManager.Instance;
        if (pass == null || pass.ProPassData == null)
        {
            return null;
        }
        return Text(pass.IsSeasonActive(), pass.IsPostSeasonActive(), ProPassManager.Now, pass.ProPassData.FinishingCurrentSeasonDate, pass.ProPassData.FinishingCurrentPostSeason);
    }

    /// <summary>As a single-precision number, to the nearest whole, ties to even.</summary>
    private static int Whole(double value) => (int)MathF.Round((float)value, MidpointRounding.ToEven);
}
