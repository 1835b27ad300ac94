using System.Globalization;
using System.Text.Json.Nodes;

namespace Revoduvev.Tools.CloudAdmin;

/// <summary>
/// The season-pass node "ProPassData" for a season running now: the template's name, tiers and
/// board texts, with the dates laid around the given moment (UTC): the season began a week ago
/// and runs four more weeks, a week of post-season follows and the next season starts then.
/// </summary>
public static class SeasonSeed
{
    public const string Node = "ProPassData";
    public const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    public static string DefaultTemplatePath() => Path.Combine(AppContext.BaseDirectory, "SeasonTemplate.json");

    public static string Build(string templateJson, DateTime nowUtc)
    {
        JsonObject node = JsonNode.Parse(templateJson)?.AsObject() ?? throw new IOException("the season template is not a JSON object");
        DateTime start = nowUtc.Date.AddDays(-7);
        DateTime finish = start.AddDays(35);
        DateTime postEnd = finish.AddDays(7);
        node["StartingCurrentSeasonDate"] = Text(start);
        node["FinishingCurrentSeasonDate"] = Text(finish);
        node["FinishingCurrentPostSeason"] = Text(postEnd);
        node["StartingPreviousPostSeason"] = Text(start.AddDays(-14));
        node["FinishingPreviousPostSeason"] = Text(start.AddDays(-7));
        node["StartingNewSeasonDate"] = Text(postEnd);
        return node.ToJsonString();
    }

    private static string Text(DateTime moment) => moment.ToString(DateFormat, CultureInfo.InvariantCulture);
}
