namespace Revoduvev.Benchmarks;

/// <summary>The runs' command-line options: `--name value` anywhere after the run's name.</summary>
internal static class BenchArgs
{
    /// <summary>The value after <paramref name="name"/>, or null when it is not given.</summary>
    public static string? Text(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>The whole number after <paramref name="name"/>, or <paramref name="fallback"/> when it is not given or not a number.</summary>
    public static int Int(string[] args, string name, int fallback) =>
        Text(args, name) is string value && int.TryParse(value, out int v) ? v : fallback;
}
