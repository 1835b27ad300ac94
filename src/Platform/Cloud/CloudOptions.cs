namespace Revoduvev.Platform.Cloud;

/// <summary>Settings of the game's cloud client. The user data folder is always passed in.</summary>
public sealed class CloudOptions
{
    public required string DataDirectory { get; init; }

    /// <summary>The provider login's stand-in; the game's UI passes its own dialog, tests a scripted one.</summary>
    public ISignInDialog? SignInDialog { get; init; }

    public IReadOnlyDictionary<CloudService, CloudFaultSetting>? Faults { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Receives diagnostic lines; never given a password, token or e-mail address.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Seed files of the shared content the embedded server starts with (see <see cref="Server.SharedContentSeed"/>); none when null.</summary>
    public string? SharedContentFolder { get; init; }

    public string SessionFile => Path.Combine(DataDirectory, "cloud-session.token");

    public string MessagingTokenFile => Path.Combine(DataDirectory, "cloud-messaging.token");

    public string AnalyticsFile => Path.Combine(DataDirectory, "analytics.jsonl");

    public string CrashReportsFile => Path.Combine(DataDirectory, "crash-reports.jsonl");

    /// <summary>The usual user data folder of the game on this machine.</summary>
    public static string DefaultDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Revoduvev");
}
