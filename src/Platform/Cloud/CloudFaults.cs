using System.Collections.Concurrent;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// Failure and delay injection between the client and the server, so the game's retry and
/// error paths can be exercised. Starts from the options' settings; tests change it at will.
/// </summary>
public sealed class CloudFaults
{
    private readonly ConcurrentDictionary<CloudService, CloudFaultSetting> _settings = new();
    private readonly ConcurrentDictionary<CloudService, int> _failNext = new();

    public CloudFaults(IReadOnlyDictionary<CloudService, CloudFaultSetting>? initial = null)
    {
        foreach (var (service, setting) in initial ?? new Dictionary<CloudService, CloudFaultSetting>())
        {
            _settings[service] = setting;
        }
    }

    public void Set(CloudService service, CloudFaultSetting? setting)
    {
        if (setting == null)
        {
            _settings.TryRemove(service, out _);
        }
        else
        {
            _settings[service] = setting;
        }
    }

    /// <summary>The next <paramref name="count"/> calls of the service fail, then it works again.</summary>
    public void FailNext(CloudService service, int count = 1) => _failNext.AddOrUpdate(service, count, (_, n) => n + count);

    public void Clear()
    {
        _settings.Clear();
        _failNext.Clear();
    }

    internal async Task ApplyAsync(CloudService service)
    {
        _settings.TryGetValue(service, out var setting);
        if (setting != null && setting.Delay > TimeSpan.Zero)
        {
            await Task.Delay(setting.Delay).ConfigureAwait(false);
        }
        var failOnce = false;
        _failNext.AddOrUpdate(service, 0, (_, n) =>
        {
            failOnce = n > 0;
            return Math.Max(0, n - 1);
        });
        if (failOnce || setting?.Fail == true)
        {
            throw new CloudException(CloudErrorCode.Network, setting?.Message ?? CloudErrorTexts.Network);
        }
    }
}
