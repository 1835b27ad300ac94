/*
 * Runs the season's end from the command line: trophies first, then reward boxes, both from one
 * FilterJsonFiles. The exit code is 0 when both are written, 1 for unreadable or malformed data
 * and 2 for wrong arguments.
 */
using System.Text.Json;
using Revoduvev.Tools.Season;

// Season-end rewards from the leaderboards' final exports:
//   dotnet run --project tools/season -- [--in DIR] [--out DIR]
string input = Path.Combine("assets", "Resources", "JsonFilesSeason");
string? output = null;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--in" when i + 1 < args.Length:
            input = args[++i];
            break;
        case "--out" when i + 1 < args.Length:
            output = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: season [--in DIR] [--out DIR]   (default in: assets/Resources/JsonFilesSeason, out: its FinalData folder)");
            return 2;
    }
}
// Settled after the loop so that the default follows --in: "--in data" alone writes to
// data/FinalData.
output ??= Path.Combine(input, "FinalData");
try
{
    var filter = new FilterJsonFiles(input, output);
    filter.CreateTrophiesList();
    // A failure here leaves the trophies file already written.
    filter.CreateRewardsList();
    return 0;
}
catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine("season: " + ex.Message);
    return 1;
}
