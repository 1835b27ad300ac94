using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The shared content a live backend would publish: the season ("ProPassData"), the daily
/// challenge's schedule ("DailyChalenge") and the level of its current day. Built from the seed
/// files (a season template and a level file); the embedded server fills in what is absent at
/// start-up and the admin tool writes them on request.
/// </summary>
public static class SharedContentSeed
{
    public const string SeasonNode = "ProPassData";
    public const string DailyNode = "DailyChalenge";
    public const string DailyFolder = "DailyChallengesV3";
    public const string SeasonTemplateFile = "SeasonTemplate.json";
    /// <summary>A seed folder's one level for every day, where it has no level of the day's own.</summary>
    public const string DailyLevelFile = "dailyChallenge-level.json";

    /// <summary>The game's seed levels come in a week: day 8 plays the first again.</summary>
    public const int DailyLevelCycle = 7;
    public const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    // The packed date's top two bits hold its kind; the rest are ticks.
    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;

    /// <summary>
    /// The season node for a season running at <paramref name="nowUtc"/>: the template's name, tiers and
    /// board texts, with the dates laid around it: the season began a week ago and runs four more
    /// weeks, a week of post-season follows and the next season starts then.
    /// </summary>
    public static string Season(string templateJson, DateTime nowUtc)
    {
        JsonObject node = JsonNode.Parse(templateJson) as JsonObject ?? throw new JsonException("the season template is not a JSON object");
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

    /// <summary>
    /// The season node with its season finished at <paramref name="nowUtc"/>: the post-season, when the
    /// boards' winners are shown and their rewards handed out, runs from then for a week, and the next
    /// season starts when it ends. Everything else in the node is kept.
    /// </summary>
    public static string SeasonEnded(string seasonJson, DateTime nowUtc)
    {
        JsonObject node = JsonNode.Parse(seasonJson) as JsonObject ?? throw new JsonException("the season node is not a JSON object");
        // A minute back, so a clock a little behind this machine's sees the post-season too.
        DateTime finish = nowUtc.AddMinutes(-1);
        DateTime postEnd = finish.AddDays(7);
        node["FinishingCurrentSeasonDate"] = Text(finish);
        node["FinishingCurrentPostSeason"] = Text(postEnd);
        node["StartingNewSeasonDate"] = Text(postEnd);
        return node.ToJsonString();
    }

    /// <summary>UTC midnight of the day that makes <paramref name="nowUtc"/> fall on day <paramref name="day"/> (1 = today).</summary>
    public static DateTime DailyStart(DateTime nowUtc, int day) =>
        DateTime.SpecifyKind(nowUtc.Date.AddDays(1 - day), DateTimeKind.Utc);

    /// <summary>The schedule node: running, with day 1 at <paramref name="startUtc"/> as the packed 64-bit date the game reads.</summary>
    public static string DailySchedule(DateTime startUtc)
    {
        string packed = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc).ToBinary().ToString(CultureInfo.InvariantCulture);
        return "{\"IsDailyActivated\":true,\"StartingTime\":\"" + packed + "\"}";
    }

    /// <summary>The seed file of day <paramref name="day"/> (1 or more): the week's levels in turn.</summary>
    public static string DailyLevelFileFor(int day) =>
        "dailyChallenge-level" + ((Math.Max(1, day) - 1) % DailyLevelCycle + 1).ToString(CultureInfo.InvariantCulture) + ".json";

    public static string DailyLevelPath(int day) =>
        DailyFolder + "/dailyChallenge" + day.ToString(CultureInfo.InvariantCulture) + ".json";

    /// <summary>Today's day number of a running schedule, counted in whole UTC days from its start; null when it is off, unreadable or not yet begun.</summary>
    public static int? DayNumber(string? scheduleJson, DateTime nowUtc)
    {
        try
        {
            if (JsonNode.Parse(scheduleJson ?? "null") is not JsonObject schedule
                || schedule["IsDailyActivated"]?.GetValue<bool>() != true
                || !long.TryParse(schedule["StartingTime"]?.GetValue<string>(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
            {
                return null;
            }
            long days = (nowUtc.Ticks - (packed & TicksMask)) / TimeSpan.TicksPerDay;
            return days is >= 0 and < int.MaxValue ? (int)days + 1 : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            // ArgumentException: a key written twice.
            return null;
        }
    }

    /// <summary>
    /// Writes each shared node, and today's daily level, that the store lacks; what exists is kept.
    /// A missing or unreadable seed file is logged and its content left absent.
    /// </summary>
    public static void SeedMissing(CloudAdministration admin, string seedFolder, DateTime nowUtc, Action<string>? log)
    {
        string? template = ReadSeed(seedFolder, SeasonTemplateFile, log);
        if (template != null && TryRead(admin, SeasonNode, log, out string? season) && season == null)
        {
            TrySeed(log, SeasonNode, () => admin.SetSharedNodeIfAbsent(SeasonNode, Season(template, nowUtc)));
        }
        if (!TryRead(admin, DailyNode, log, out string? schedule))
        {
            return;
        }
        if (schedule == null)
        {
            TrySeed(log, DailyNode, () => admin.SetSharedNodeIfAbsent(DailyNode, DailySchedule(DailyStart(nowUtc, 1))));
            schedule = admin.GetNode(DailyNode);
        }
        // Every day needs its level; a seed level stands in for each day the store has none for.
        int? day = DayNumber(schedule, nowUtc);
        byte[]? level = day == null ? null : ReadSeedBytes(seedFolder, DailySeedFile(seedFolder, day.Value), log);
        if (day != null && level != null)
        {
            string path = DailyLevelPath(day.Value);
            TrySeed(log, path, () => admin.UploadFileIfAbsent(path, level));
        }
    }

    /// <summary>
    /// Reads a shared node; a damaged one is logged and skipped (false), neither seeded over nor
    /// fatal: the server starts, players load, and that node's feature shows as unavailable.
    /// </summary>
    private static bool TryRead(CloudAdministration admin, string node, Action<string>? log, out string? json)
    {
        try
        {
            json = admin.GetNode(node);
            return true;
        }
        catch (CloudException e)
        {
            log?.Invoke($"Cloud: error: the shared node {node} cannot be read ({e.Message}); it is skipped and left as it is.");
            json = null;
            return false;
        }
    }

    private static void TrySeed(Action<string>? log, string what, Func<bool> write)
    {
        try
        {
            if (write())
            {
                log?.Invoke($"Cloud: {what} was absent and is seeded with the game's shared content.");
            }
        }
        catch (Exception e) when (e is CloudException or JsonException)
        {
            log?.Invoke($"Cloud: error: {what} could not be seeded ({e.Message}); it stays absent.");
        }
    }

    /// <summary>The day's own seed level when the folder has it, else the folder's level for every day.</summary>
    public static string DailySeedFile(string seedFolder, int day) =>
        File.Exists(Path.Combine(seedFolder, DailyLevelFileFor(day))) ? DailyLevelFileFor(day) : DailyLevelFile;

    private static string? ReadSeed(string folder, string file, Action<string>? log)
    {
        byte[]? bytes = ReadSeedBytes(folder, file, log);
        return bytes == null ? null : System.Text.Encoding.UTF8.GetString(bytes);
    }

    private static byte[]? ReadSeedBytes(string folder, string file, Action<string>? log)
    {
        string path = Path.Combine(folder, file);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Cloud: error: the seed file '{path}' could not be read ({e.Message}); its content stays absent.");
            return null;
        }
    }

    private static string Text(DateTime moment) => moment.ToString(DateFormat, CultureInfo.InvariantCulture);
}
