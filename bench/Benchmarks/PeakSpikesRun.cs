using System.Diagnostics;
using System.Diagnostics.Tracing;
using Revoduvev.Bench;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Skia;
using Revoduvev.Game.Battle.Waves;

namespace Revoduvev.Benchmarks;

/// <summary>
/// What the slowest frames of the peak battle do: `spikes [--frames F]`. Splits each frame's update
/// at marks between the frame loop's phases (fixed steps with physics, scripts with their routines,
/// animators and tweens, late update and layout) and notes what happened in it (fixed steps,
/// collections, enemies sent, bytes), then prints the slowest 1% of frames beside the median frame.
/// </summary>
public static class PeakSpikesRun
{
    private static readonly string[] Parts = { "input", "physics", "pointer", "scripts", "anim+late", "layout", "render+end" };

    public static int Run(string[] args)
    {
        int frames = BenchArgs.Int(args, "--frames", 1200);
        int enemies = BenchArgs.Int(args, "--enemies", PeakBattle.DefaultEnemies);
        Pictures.Rasterizer ??= new SkiaPictureRasterizer();
        PeakBattle.Start(enemies);
        var marks = new Mark[]
        {
            new(FramePhase.FixedStep, int.MinValue),
            new(FramePhase.FixedStep, int.MaxValue),
            new(FramePhase.PreUpdate, int.MaxValue),
            new(FramePhase.PreLateUpdate, int.MinValue),
            new(FramePhase.PostLateUpdate, int.MinValue),
            new(FramePhase.Render, int.MinValue),
        };
        foreach (Mark m in marks)
        {
            FrameLoop.AddSystem(m);
        }
        // Counting the projectiles in flight walks the scene and allocates: only when asked, outside the timed step.
        bool detail = args.Contains("--detail");
        // The physics' live contacts (pairs overlapping with a trigger among them), read from its private list.
        var contactList = (System.Collections.IList)typeof(Revoduvev.Engine.Physics.PhysicsWorld)
            .GetField("allContacts", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(Revoduvev.Engine.Physics.PhysicsWorld.Instance)!;
        var rows = new List<Row>(frames);
        enemySpawnController spawner = enemySpawnController.Instance;
        for (int n = 0; n < frames; n++)
        {
            foreach (Mark m in marks)
            {
                m.Clear();
            }
            int flying = detail ? PeakBattle.Projectiles : 0;
            int shots = PeakBattle.Shots;
            int gcs = GC.CollectionCount(0);
            int sent = spawner.totalEnemiesSent;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            double start = PeakBattle.ThreadCpuMs();
            long startTicks = Stopwatch.GetTimestamp();
            FrameMarks.Log.Begin(n);
            // Enemies walking on to hold the count are timed with the frame's input part.
            PeakBattle.Hold();
            FrameLoop.Step(PeakBattle.Dt);
            FrameMarks.Log.End(n);
            double end = marks[^1].Cpu;
            // Each part runs from the mark before it to its own; a phase that did not run (no fixed step) takes nothing.
            double at = start;
            var part = new double[Parts.Length];
            double after = PeakBattle.ThreadCpuMs();
            double[] stops = { marks[0].Seen ? marks[0].Cpu : double.NaN, marks[1].Seen ? marks[1].Cpu : double.NaN, marks[2].Cpu, marks[3].Cpu, marks[4].Cpu, end, after };
            for (int p = 0; p < Parts.Length; p++)
            {
                if (double.IsNaN(stops[p]))
                {
                    continue;
                }
                part[p] = stops[p] - at;
                at = stops[p];
            }
            int fired = PeakBattle.Shots - shots;
            int landed = detail ? flying + fired - PeakBattle.Projectiles : 0;
            int contacts = contactList.Count;
            rows.Add(new Row(n, end - start, part, marks[1].Runs, GC.CollectionCount(0) - gcs, spawner.totalEnemiesSent - sent, marks[^1].Bytes - bytes, Ms(marks[^1].Ticks - startTicks), fired, landed, contacts));
        }
        List<Row> sorted = rows.OrderBy(r => r.Update).ToList();
        Row median = sorted[sorted.Count / 2];
        int top = Math.Max(1, frames / 100);
        Console.WriteLine($"{frames} frames, load {PeakMeasure.LoadAverage()}; update median {median.Update:F2} ms (processor time)");
        Console.WriteLine("update ms  wall ms | " + string.Join(" ", Parts.Select(p => p.PadLeft(11))) + " | fixed gc0 sent  bytes fired landed contacts");
        Print("median", median);
        Print("mean", Mean(rows));
        Print("slowest 1% mean", Mean(sorted.TakeLast(top).ToList()));
        foreach (Row r in sorted.TakeLast(top))
        {
            Print("", r);
        }
        Console.WriteLine($"frames with a gen0 collection: {rows.Count(r => r.Gc > 0)}, mean update {Avg(rows.Where(r => r.Gc > 0))} ms; without: {Avg(rows.Where(r => r.Gc == 0))} ms");
        Console.WriteLine($"frames that sent an enemy: {rows.Count(r => r.Sent > 0)}, mean update {Avg(rows.Where(r => r.Sent > 0))} ms; frames without a fixed step: {rows.Count(r => r.Fixed == 0)}, mean {Avg(rows.Where(r => r.Fixed == 0))} ms");
        // Slow frames one after another point at the machine (a neighbour, the clock), not at the frame's work.
        var slow = new HashSet<int>(sorted.TakeLast(top * 5).Select(r => r.Frame));
        int runs = slow.Count(x => slow.Contains(x - 1));
        Console.WriteLine($"of the slowest 5% ({slow.Count}), {runs} follow another of them (by chance about {slow.Count * slow.Count / (double)frames:F0})");
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), "revoduvev-spikes.txt"), rows.Select(r => $"{r.Frame} {r.Update:F3} {r.Part[1]:F3} {r.Part[3]:F3}"));
        PeakBattle.Finish();
        return 0;
    }

    private static string Avg(IEnumerable<Row> rows) => rows.Any() ? rows.Average(r => r.Update).ToString("F2") : "-";

    private static Row Mean(List<Row> rows) => new(
        -1,
        rows.Average(r => r.Update),
        Enumerable.Range(0, Parts.Length).Select(p => rows.Average(r => r.Part[p])).ToArray(),
        (int)Math.Round(rows.Average(r => r.Fixed)),
        (int)Math.Round(rows.Average(r => r.Gc) * 100),
        (int)Math.Round(rows.Average(r => r.Sent) * 100),
        (long)rows.Average(r => r.Bytes),
        rows.Average(r => r.Wall),
        (int)Math.Round(rows.Average(r => r.Fired)),
        (int)Math.Round(rows.Average(r => r.Landed)),
        (int)Math.Round(rows.Average(r => r.Contacts)));

    private static void Print(string label, Row r)
    {
        Console.WriteLine($"{r.Update,9:F2} {r.Wall,8:F2} | " + string.Join(" ", r.Part.Select(p => p.ToString("F2").PadLeft(11))) + $" | {r.Fixed,5} {r.Gc,3} {r.Sent,4} {r.Bytes,6} {r.Fired,5} {r.Landed,6} {r.Contacts,8} {(r.Frame >= 0 ? "frame " + r.Frame : "")} {label}");
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private sealed record Row(int Frame, double Update, double[] Part, int Fixed, int Gc, int Sent, long Bytes, double Wall, int Fired = 0, int Landed = 0, int Contacts = 0);

    /// <summary>Each frame's start and end in a trace (provider "Revoduvev-Frames"), so a sampler's stacks can be told apart by frame.</summary>
    [EventSource(Name = "Revoduvev-Frames")]
    private sealed class FrameMarks : EventSource
    {
        public static readonly FrameMarks Log = new();

        [Event(1)]
        public void Begin(int frame) => WriteEvent(1, frame);

        [Event(2)]
        public void End(int frame) => WriteEvent(2, frame);
    }

    /// <summary>Notes the main thread's processor time when its phase reaches its place.</summary>
    private sealed class Mark(FramePhase phase, int order) : IEngineSystem
    {
        public FramePhase Phase => phase;

        public int Order => order;

        public double Cpu { get; private set; }

        public long Ticks { get; private set; }

        public long Bytes { get; private set; }

        public bool Seen { get; private set; }

        public int Runs { get; private set; }

        public void Clear()
        {
            Seen = false;
            Runs = 0;
        }

        public void Run()
        {
            Cpu = PeakBattle.ThreadCpuMs();
            Ticks = Stopwatch.GetTimestamp();
            Bytes = GC.GetAllocatedBytesForCurrentThread();
            Seen = true;
            Runs++;
        }

        public void Reset()
        {
        }
    }
}
