/*
 * Starts the cloud as a standalone HTTP service and blocks until it is shut down. Main reads the
 * options, turns the store text into CloudServerOptions for SQLite or PostgreSQL, creates the
 * LocalCloudServer and lets CloudHttpHost put the HTTP layer around it. A bad command line returns
 * 2 before any store is opened.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Tools.CloudServer;

/// <summary>
/// The cloud as a network service:
///   CloudServer [--urls http://127.0.0.1:5080] [--store sqlite:FILE|postgres:CONNECTION] [--seed DIR]
/// Secrets come from the environment, never the command line: REVODUVEV_CLOUD_ADMIN_KEY turns on
/// the maintenance calls, REVODUVEV_CLOUD_PROVIDER_KEY the simulated sign-in provider's tokens.
/// </summary>
public static class Program
{
    private const string Usage = "usage: CloudServer [--urls URL[;URL]] [--store sqlite:FILE|postgres:CONNECTION] [--seed DIR]";

    public static int Main(string[] args)
    {
        var urls = "http://127.0.0.1:5080";
        // The default database lies under the current directory, so starting from another folder
        // uses another database.
        var store = "sqlite:" + Path.Combine(Environment.CurrentDirectory, "cloud-server", "cloud.db");
        string? seed = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--urls" when i + 1 < args.Length:
                    urls = args[++i];
                    break;
                case "--store" when i + 1 < args.Length:
                    store = args[++i];
                    break;
                case "--seed" when i + 1 < args.Length:
                    seed = args[++i];
                    break;
                // Reached by an unknown word and also by an option without its value, because the
                // guards above then fail.
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        CloudServerOptions options;
        if (store.StartsWith("sqlite:", StringComparison.Ordinal))
        {
            // Made absolute so that a bare name also has a folder: "sqlite:cloud.db" started in
            // /srv gives /srv/cloud.db and the data directory /srv.
            var file = Path.GetFullPath(store["sqlite:".Length..]);
            options = new CloudServerOptions { DataDirectory = Path.GetDirectoryName(file)!, DatabasePath = file, SeedDirectory = seed, Log = Console.WriteLine };
        }
        else if (store.StartsWith("postgres:", StringComparison.Ordinal))
        {
            // A data directory is set here too, although the database is elsewhere.
            options = new CloudServerOptions
            {
                DataDirectory = Path.Combine(Environment.CurrentDirectory, "cloud-server"),
                PostgresConnectionString = store["postgres:".Length..],
                SeedDirectory = seed,
                Log = Console.WriteLine,
            };
        }
        else
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // Disposed only after app.Run has returned, so the server outlives the requests and the
        // administration built on it.
        using var server = new LocalCloudServer(options);
        // Empty pieces are dropped from the split, so a trailing semicolon in the URLs adds no
        // blank address.
        var app = CloudHttpHost.Build(
            server,
            urls.Split(';', StringSplitOptions.RemoveEmptyEntries),
            NonEmpty(Environment.GetEnvironmentVariable("REVODUVEV_CLOUD_ADMIN_KEY")),
            NonEmpty(Environment.GetEnvironmentVariable("REVODUVEV_CLOUD_PROVIDER_KEY")),
            Console.WriteLine);
        Console.WriteLine($"Cloud server on {urls} ({(options.PostgresConnectionString != null ? "PostgreSQL" : "SQLite " + options.DatabasePath)}).");
        app.Run();
        return 0;
    }

    /// <summary>
    /// Build turns a feature off only for null, so a variable set to nothing has to count as unset.
    /// </summary>
    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
