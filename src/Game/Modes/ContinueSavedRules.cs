using System.Globalization;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes;

/// <summary>The continue popups' texts and numbers, as plain functions of the saved battle's fields.</summary>
public static class ContinueSavedRules
{
    public const string CampaignTitleFormat = "{0} Level {1}\n";

    /// <summary>Saved world 1 Rome, 2 Mongolia, 3 Greece; anything else is named Austria.</summary>
    public static string TimelineName(int timeLine) => timeLine switch
    {
        Timeline.Rome => "Rome",
        Timeline.Mongolia => "Mongolia",
        Timeline.Greece => "Greece",
        _ => "Austria",
    };

    /// <summary>The level's 1-based number within its world, as the stage screen's Play hands it on (an unknown world counts as Rome).</summary>
    public static int LevelInWorld(int timeLine, int gameLevel) => timeLine switch
    {
        Timeline.Austria => gameLevel - (CampaignLevel.AustriaStart - 1),
        Timeline.Mongolia => gameLevel - (CampaignLevel.MongoliaStart - 1),
        Timeline.Greece => gameLevel - (CampaignLevel.GreeceStart - 1),
        _ => gameLevel + 1,
    };

    /// <summary>World and level, the wave to come (shown 1-based) and the map's header.</summary>
    public static string CampaignTitle(int timeLine, int gameLevel, int currentWave, string? header) =>
        string.Format(CultureInfo.InvariantCulture, CampaignTitleFormat, TimelineName(timeLine), LevelInWorld(timeLine, gameLevel))
        + "Wave " + (currentWave + 1).ToString(CultureInfo.InvariantCulture)
        + "\n- " + header + " -";

    public static string EndlessModeName(int endlessMode) => endlessMode switch
    {
        0 => "Endless Easy",
        1 => "Endless Normal",
        2 => "Endless Hard",
        3 => "Endless Insane",
        4 => "Time Trial",
        _ => "Damage Trial",
    };

    public static string EndlessTitle(int endlessMode, int currentWave, string? header) =>
        EndlessModeName(endlessMode) + "\nWave " + (currentWave + 1).ToString(CultureInfo.InvariantCulture) + "\n- " + header + " -";

    /// <summary>What earns each star in the mode; null for a mode without thresholds (the text stays as it was).</summary>
    public static string? WavesAndStars(int mode, GameTips tips)
    {
        CultureInfo c = CultureInfo.CurrentCulture;
        return mode switch
        {
            >= 0 and <= 3 => tips.waves1star + " Waves \n" + tips.waves2star + " Waves \n" + tips.waves3star + " Waves",
            4 => tips.time1star / 60 + " Minutes\n" + tips.time2star / 60 + " Minutes\n" + tips.time3star / 60 + " Minutes ",
            5 => tips.damage1star.ToString("N0", c) + " Damage \n" + tips.damage2star.ToString("N0", c) + " Damage \n" + tips.damage3star.ToString("N0", c) + " Damage",
            _ => null,
        };
    }

    /// <summary>A popup's title on one log line.</summary>
    public static string OneLine(string text) => text.Replace("\n", " | ", StringComparison.Ordinal);
}
