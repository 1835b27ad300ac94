using System.Globalization;
using Revoduvev.Game.Online.Records;

namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>The rows' texts: the season-end reward by place, the score by board and season, the headings.</summary>
public static class LeaderboardTexts
{
    public const int RewardedRows = 25;
    public const string SeasonPointsHeading = "Season Points";
    public const string SeasonPointsColumn = "Points";
    public const string PostSeasonSuffix = " is over. Here are the leaderboard winners:";

    /// <summary>Shown over a board with no row yet.</summary>
    public const string EmptyBoard = "No scores on this board yet. Play to put your name on it!";

    /// <summary>Shown on the hall of fame before any season's champions are on it.</summary>
    public const string EmptyHallOfFame = "No champions yet: the top players of each season will be honoured here.";

    /// <summary>The board (0 season points, 1 to 3) a selector shows: 1 shows board three, 2 board one, 3 board two.</summary>
    public static int Board(LeaderboardType type) => type switch
    {
        LeaderboardType.LeaderboardOne => 3,
        LeaderboardType.LeaderboardTwo => 1,
        LeaderboardType.LeaderboardThree => 2,
        _ => 0,
    };

    /// <summary>The inline icons: 0 common, 1 god-like, 2 epic, 3 legendary, 4 rare box, 5 trophy.</summary>
    public static string ChestText(int i) => i switch
    {
        0 => "<sprite=1>x5 <sprite=5>x3",
        1 => "<sprite=1>x5 <sprite=5>x2",
        2 => "<sprite=1>x5 <sprite=5>",
        < 5 and >= 0 => "<sprite=1>x5",
        < 10 and >= 0 => "<sprite=3>x5",
        < 15 and >= 0 => "<sprite=2>x5",
        < 20 and >= 0 => "<sprite=4>x5",
        < 25 and >= 0 => "<sprite=0>x5",
        _ => "",
    };

    public static string PlaceName(int place, string? name, CultureInfo culture) => "#" + (place + 1).ToString("N0", culture) + " " + name;

    public static string SeasonScore(SeasonPointsLeaderBoard entry, CultureInfo culture) => entry.SeasonPoints.ToString("N0", culture);

    /// <summary>Some seasons run a board as a time or a fractional score; the season's name says which.</summary>
    public static string Score(int board, float points, string? seasonName, CultureInfo culture)
    {
        if ((board == 1 && seasonName == "Season 13") || (board == 2 && seasonName == "Season 11"))
        {
            return TimeSpan.FromSeconds(points).ToString(@"mm\:ss\:ff", culture);
        }
        if (board == 3 && seasonName == "Season 4")
        {
            return points.ToString("N2", culture) + "s";
        }
        return points.ToString("N0", culture);
    }

    /// <summary>The heading and the score column's title of a board, from the season data.</summary>
    public static (string Heading, string Column) Headings(int board, ProPass data) => board switch
    {
        1 => (data.LeaderboardFirstHeading ?? "", data.LeaderboardFirstHeadingTable ?? ""),
        2 => (data.LeaderboardSecondHeading ?? "", data.LeaderboardSecondHeadingTable ?? ""),
        3 => (data.LeaderboardThirdHeading ?? "", data.LeaderboardThirdHeadingTable ?? ""),
        _ => (SeasonPointsHeading, SeasonPointsColumn),
    };
}
