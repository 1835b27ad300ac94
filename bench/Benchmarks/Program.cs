/*
 * Picks a mode from the first argument, which must match exactly: "peak", "spikes", "startup" and
 * "autoplay" get the whole argument array, that word included, and supply the exit code. Anything
 * else goes to BenchmarkDotNet and exits with 0.
 */
using BenchmarkDotNet.Running;

namespace Revoduvev.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "peak")
        {
            return PeakBattleRun.Run(args);
        }
        if (args.Length > 0 && args[0] == "spikes")
        {
            return PeakSpikesRun.Run(args);
        }
        if (args.Length > 0 && args[0] == "startup")
        {
            return StartupRun.Run(args);
        }
        if (args.Length > 0 && args[0] == "autoplay")
        {
            return AutoplayRun.Run(args);
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
