/*
 * Runs one maintenance command against a cloud, either the local SQLite store or a server reached
 * over HTTP, and reports the outcome through the exit code. Main takes --data and --cloud out of
 * the arguments, Open turns them into an ICloudAdministration, and Run picks the command by its
 * name and word count and calls that interface, so the commands are the same for both targets.
 * Exit code 0 means done, 1 means the command failed, and 2 means that the command line or the
 * settings were unusable. Results go to standard output, usage and errors to standard error.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Tools.CloudAdmin;

/// <summary>
/// Developer command line for the local cloud's SQLite file:
///   set-shared NODE FILE | set-node PATH FILE | seed-season [FILE] | end-season | export-boards DIR | pay-season-rewards FILE | add-trophies FILE | get PATH | upload-storage PATH FILE | seed-daily [FILE [DAY]] | list-users | disable-user UID [--enable]
/// with --data DIR naming the game's user data folder (default: this machine's one), or --cloud URL
/// a cloud server (its admin key in REVODUVEV_CLOUD_ADMIN_KEY).
/// </summary>
public static class Program
{
    /// <summary>
    /// Printed both for an empty command line and for a command that Run does not match. The word
    /// counts in Run's switch have to agree with the arguments listed here.
    /// </summary>
    private const string Usage = """
        usage: CloudAdmin [--data DIR | --cloud URL] COMMAND
          (--cloud reaches a cloud server; its admin key comes from REVODUVEV_CLOUD_ADMIN_KEY)
          set-shared NODE FILE       write a shared node (e.g. ProPassData, VersionCode, HallOfFame) from a JSON file
          set-node PATH FILE         write any node past the rules (e.g. a test player's document)
          seed-season [FILE]         write ProPassData with a season running now (rewards and texts from FILE,
                                     default the game's seed, Seed/SeasonTemplate.json beside this tool)
          end-season                 finish the running season now: its week of post-season begins
          export-boards DIR          write the four boards' standings into DIR as the season tool reads them
          pay-season-rewards FILE    give each player in the season tool's RewardsFinal FILE their boxes,
                                     shown to them at their next start during the post-season
          add-trophies FILE          add the season tool's TrophiesFinal FILE to the hall of fame (once a season)
          get PATH                   print a node's JSON
          upload-storage PATH FILE   store a file (e.g. DailyChallengesV3/dailyChallenge1.json)
          seed-daily [FILE [DAY]]    make today (UTC) daily challenge DAY (default 1) and store FILE as its level
                                     (default the game's seed level of that day, Seed/dailyChallenge-levelN.json
                                     beside this tool, the week's seven levels in turn)
          list-users                 list the accounts (addresses masked)
          disable-user UID [--enable]
        """;

    public static int Main(string[] args)
    {
        // Whatever is not an option with its value lands here in order, so options may stand
        // before, between or after the command's words: "get --data d a/b" leaves "get", "a/b".
        var rest = new List<string>();
        var data = CloudOptions.DefaultDataDirectory();
        string? cloud = null;
        for (var i = 0; i < args.Length; i++)
        {
            // An option that comes last has no value and falls through to the command words.
            // "--data" alone thus becomes an unknown command, which ends in the usage text.
            if (args[i] == "--data" && i + 1 < args.Length)
            {
                // The increment consumes the value, so the loop does not see it again as a command
                // word.
                data = args[++i];
            }
            else if (args[i] == "--cloud" && i + 1 < args.Length)
            {
                cloud = args[++i];
            }
            else
            {
                rest.Add(args[i]);
            }
        }
        // Checked before Open, so a bare call prints the usage without touching a store or needing
        // a key.
        if (rest.Count == 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        try
        {
            // Disposed when the try block is left, after Run has finished. Open returns null only
            // after it has printed the reason, so nothing more is said here.
            using var admin = Open(data, cloud);
            return admin == null ? 2 : Run(admin, rest);
        }
        catch (Exception e) when (e is CloudException or IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            // A missing file, a refused access, malformed JSON or an error from the cloud ends as
            // one line and code 1. Other exception types are not caught and end the process with
            // their stack trace.
            Console.Error.WriteLine("error: " + e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Returns the administration for the chosen target, or null when the --cloud settings cannot
    /// be used.
    /// </summary>
    private static ICloudAdministration? Open(string data, string? cloud)
    {
        // Without --cloud the data folder is opened directly. With it, the data folder plays no
        // part.
        if (cloud == null)
        {
            return new CloudAdministration(new CloudServerOptions { DataDirectory = data });
        }
        if (!Uri.TryCreate(cloud, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Console.Error.WriteLine("error: --cloud needs an http or https address.");
            return null;
        }
        // Looked up only for a remote server. An empty variable counts as unset, so a call without
        // a key stops here and not at the server.
        var key = Environment.GetEnvironmentVariable("REVODUVEV_CLOUD_ADMIN_KEY");
        if (string.IsNullOrEmpty(key))
        {
            Console.Error.WriteLine("error: set REVODUVEV_CLOUD_ADMIN_KEY to the server's admin key.");
            return null;
        }
        return new Revoduvev.Platform.Cloud.Http.HttpCloudAdministration(address, key);
    }

    /// <summary>
    /// Runs the command and returns the exit code. Exceptions from files or the cloud are left to
    /// Main.
    /// </summary>
    private static int Run(ICloudAdministration admin, List<string> args)
    {
        // Matching name and count together means that each case can index its arguments without
        // further checks. "get" without a path has count 1, matches nothing and gets the usage
        // text.
        switch (args[0], args.Count)
        {
            case ("set-shared", 3):
                // The file is read before the call is made, so an unreadable file leaves the node
                // as it was.
                admin.SetSharedNode(args[1], File.ReadAllText(args[2]));
                Console.WriteLine($"{args[1]} written.");
                return 0;
            case ("set-node", 3):
                admin.SetNode(args[1], File.ReadAllText(args[2]));
                Console.WriteLine($"{args[1]} written.");
                return 0;
            case ("seed-season", 1 or 2):
                // The template only has to be a path here: the user's FILE as given, or the seed
                // file beside the tool.
                var template = args.Count == 2 ? args[1] : SeedFile(SharedContentSeed.SeasonTemplateFile);
                admin.SetSharedNode(SharedContentSeed.SeasonNode, SharedContentSeed.Season(File.ReadAllText(template), DateTime.UtcNow));
                Console.WriteLine($"{SharedContentSeed.SeasonNode} written: a season running now, from {template}.");
                return 0;
            case ("end-season", 1):
                // The ended season is built from the stored one, so there must be one. Without it
                // the command returns 1 and writes nothing.
                var season = admin.GetNode(SharedContentSeed.SeasonNode);
                if (season == null)
                {
                    Console.Error.WriteLine($"error: there is no {SharedContentSeed.SeasonNode} to end (seed-season writes one).");
                    return 1;
                }
                admin.SetSharedNode(SharedContentSeed.SeasonNode, SharedContentSeed.SeasonEnded(season, DateTime.UtcNow));
                Console.WriteLine($"{SharedContentSeed.SeasonNode} written: the season has ended and its post-season runs for a week.");
                return 0;
            case ("export-boards", 2):
                SeasonEnd.ExportBoards(admin, args[1]);
                Console.WriteLine($"The boards' standings written to {args[1]}.");
                return 0;
            case ("pay-season-rewards", 2):
                // The second count covers the entries passed over. It is mentioned only above zero
                // and does not change the exit code.
                var (paid, skipped) = SeasonEnd.PayRewards(admin, File.ReadAllText(args[1]));
                Console.WriteLine($"Season rewards written to {paid} player records" + (skipped > 0 ? $"; {skipped} entries without a player's record passed over." : "."));
                return 0;
            case ("add-trophies", 2):
                var (added, passed) = SeasonEnd.AddTrophies(admin, File.ReadAllText(args[1]));
                Console.WriteLine($"Trophies added for {added} players" + (passed > 0 ? $"; {passed} entries without a user id or trophies passed over." : "."));
                return 0;
            case ("get", 2):
                // A null result prints as the JSON literal null, so the output stays readable as
                // JSON and the code is still 0.
                Console.WriteLine(admin.GetNode(args[1]) ?? "null");
                return 0;
            case ("upload-storage", 3):
                var bytes = File.ReadAllBytes(args[2]);
                admin.UploadFile(args[1], bytes);
                Console.WriteLine($"{args[1]} stored ({bytes.Length} bytes).");
                return 0;
            case ("seed-daily", 1 or 2 or 3):
                // DAY is recognised by position and so needs FILE before it: "seed-daily 3" takes
                // 3 as the file name and uses day 1.
                return SeedDaily(admin, args.Count >= 2 ? args[1] : null, args.Count == 3 ? args[2] : "1");
            case ("list-users", 1):
                foreach (var user in admin.ListUsers())
                {
                    var providers = string.Join(",", user.Providers.Select(p => p.ProviderId));
                    Console.WriteLine($"{user.UserId}  {Mask(user.Email)}  verified={user.IsEmailVerified}  anonymous={user.IsAnonymous}  providers=[{providers}]  created={user.CreatedAt:u}  last={user.LastSignInAt:u}");
                }
                return 0;
            case ("disable-user", 2 or 3):
                // The administration takes a "disabled" flag, so the wish to enable is passed on
                // negated: "--enable" sends false. A false return means that no user has this id.
                var enable = args.Count == 3 && args[2] == "--enable";
                if (!admin.SetUserDisabled(args[1], !enable))
                {
                    Console.Error.WriteLine("error: no such user.");
                    return 1;
                }
                Console.WriteLine(enable ? "enabled." : "disabled.");
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Writes "DailyChalenge" with day 1 starting at UTC midnight DAY - 1 days ago (its start is the
    /// packed 64-bit UTC date the game reads) and stores the level file under that day's name.
    /// </summary>
    private static int SeedDaily(ICloudAdministration admin, string? file, string dayText)
    {
        // Checked before any file is read or node written, so "0" or "two" returns 2 and changes
        // nothing.
        if (!int.TryParse(dayText, out var day) || day < 1)
        {
            Console.Error.WriteLine("error: DAY must be a whole number of 1 or more.");
            return 2;
        }
        // The seed level is looked up only when no FILE was given, and it depends on the day.
        file ??= SeedFile(SharedContentSeed.DailySeedFile(SeedFile(""), day));
        // Read ahead of both cloud writes, so a missing level file cannot leave a new schedule
        // behind.
        var bytes = File.ReadAllBytes(file);
        // The start lies back by DAY - 1 days so that today counts as DAY: with DAY 3 on a
        // Wednesday it is Monday, 00:00 UTC.
        var start = SharedContentSeed.DailyStart(DateTime.UtcNow, day);
        admin.SetSharedNode(SharedContentSeed.DailyNode, SharedContentSeed.DailySchedule(start));
        var path = SharedContentSeed.DailyLevelPath(day);
        admin.UploadFile(path, bytes);
        Console.WriteLine($"DailyChalenge starts {start:yyyy-MM-dd} (UTC); today is day {day}; {path} stored ({bytes.Length} bytes).");
        return 0;
    }

    /// <summary>The game's seed files, copied beside the tool from assets/Resources/CloudSeed.</summary>
    private static string SeedFile(string name) => Path.Combine(AppContext.BaseDirectory, "Seed", name);

    // The list is shown on screen, so addresses are shortened rather than printed whole.
    private static string Mask(string? email)
    {
        // Accounts without an address show a dash, which keeps them apart from a masked one.
        if (string.IsNullOrEmpty(email))
        {
            return "-";
        }
        var at = email.IndexOf('@');
        return at <= 0 ? "***" : email[0] + "***" + email[at..];
    }
}
