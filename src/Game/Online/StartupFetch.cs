using Revoduvev.Game.App;

namespace Revoduvev.Game.Online;

/// <summary>
/// The shape every start-up fetch shares: a failed or cancelled read is issued again at once,
/// up to ten times, then the fetch gives up with one non-fatal report. The count lasts the
/// whole run, so a fetch that has given up once reports a later failure after its first try.
/// </summary>
public sealed class StartupFetch
{
    public const int MaxRetries = 10;
    public const string ReportFormat = "Failed Fetching Startup Data - {0} - retry count {1}";

    public StartupFetch(string label)
    {
        Label = label;
    }

    public string Label { get; }

    public int RetryCount { get; private set; }

    /// <summary>Reads until a read succeeds or the retries are spent; <paramref name="failed"/> hears every failed read.</summary>
    public async Task Run<T>(Func<Task<T>> read, Action<T> succeeded, Action? failed = null)
    {
        while (true)
        {
            T result;
            try
            {
                result = await read();
            }
            catch (Exception ex)
            {
                // Every failure of a read counts the same: network, permission or a cancelled call.
                failed?.Invoke();
                RetryCount++;
                if (RetryCount <= MaxRetries)
                {
                    Debug.LogWarning($"Start-up fetch '{Label}' failed ({ex.GetBaseException().Message}); trying again.");
                    continue;
                }
                CrashlyticsHelpers.LogAsException(string.Format(System.Globalization.CultureInfo.InvariantCulture, ReportFormat, Label, RetryCount));
                return;
            }
            succeeded(result);
            return;
        }
    }

    /// <summary>Parses a node's JSON; a record that does not parse is logged and handed to nobody.</summary>
    public T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return Data.Json.GameJson.FromJson<T>(json);
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            Debug.LogError($"Start-up fetch '{Label}': the record could not be read ({ex.Message}); it is ignored.");
            return null;
        }
    }
}
