/*
 * Collects measurements and faults from many players running at once, hence the concurrent
 * collections. Add files a latency under its call kind, and Report and P99All sort copies of the
 * samples when asked. Clear drops one kind, so that sign-up figures stay out of the later totals.
 */
using System.Collections.Concurrent;

namespace Revoduvev.Bench.CloudLoad;

/// <summary>Latencies per call kind and the faults the checks found.</summary>
internal sealed class LoadStats
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> _latencies = new();
    private readonly ConcurrentQueue<string> _faults = new();

    public IReadOnlyCollection<string> Faults => _faults;

    public void Add(string kind, double milliseconds) => _latencies.GetOrAdd(kind, _ => new()).Add(milliseconds);

    public void Fault(string what) => _faults.Enqueue(what);

    public void Clear(string kind) => _latencies.TryRemove(kind, out _);

    /// <summary>A line per call kind: calls, median and 99th percentile; and the total.</summary>
    public IEnumerable<string> Report(double seconds)
    {
        var all = new List<double>();
        foreach (var (kind, bag) in _latencies.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            var sorted = bag.OrderBy(x => x).ToArray();
            all.AddRange(sorted);
            yield return $"  {kind,-12} {sorted.Length,7} calls  median {Percentile(sorted, 0.5),7:0.0} ms  p99 {Percentile(sorted, 0.99),7:0.0} ms";
        }
        var total = all.OrderBy(x => x).ToArray();
        yield return $"  {"all",-12} {total.Length,7} calls  median {Percentile(total, 0.5),7:0.0} ms  p99 {Percentile(total, 0.99),7:0.0} ms  {total.Length / Math.Max(seconds, 1e-6),7:0} requests/s";
    }

    public double P99All() => Percentile(_latencies.Values.SelectMany(b => b).OrderBy(x => x).ToArray(), 0.99);

    /// <summary>
    /// Nearest rank, without interpolation: of 10 samples, 0.5 gives index 4 and 0.99 gives index
    /// 9. No samples gives 0.
    /// </summary>
    private static double Percentile(double[] sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(q * sorted.Length) - 1)];
}
