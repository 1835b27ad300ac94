using System.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Bench;

/// <summary>
/// Steps the peak battle frame by frame and keeps, per frame, the update and the draw (split at the
/// start of the render phase, see <see cref="RenderStart"/>) as wall time and as the main thread's
/// processor time, and the bytes the main thread allocated. The headless run and the window run
/// both measure through it, so they time the same phases.
/// </summary>
public sealed class PeakMeasure
{
    private readonly RenderStart marker = new();

    /// <summary>Notes when each frame's render phase starts.</summary>
    public RenderStart Marker => marker;

    public List<double> UpdateCpu { get; } = new();
    public List<double> DrawCpu { get; } = new();
    public List<double> UpdateWall { get; } = new();
    public List<double> DrawWall { get; } = new();
    public List<double> FrameWall { get; } = new();
    public List<double> Bytes { get; } = new();

    /// <summary>Enemies on the map after each frame: a crowd walking off in a bunch leaves the count low for a while.</summary>
    public List<int> Crowd { get; } = new();

    /// <summary>Enemies sent in each frame (walking on builds each afresh, so those frames allocate).</summary>
    public List<int> Sent { get; } = new();

    public int ShotsBefore { get; private set; }

    public int Frames => FrameWall.Count;

    /// <summary>Runs <paramref name="frames"/> frames; <paramref name="beforeLast"/> is called before the last one (a screenshot).</summary>
    public void Run(int frames, Action? beforeLast = null)
    {
        FrameLoop.AddSystem(marker);
        ShotsBefore = PeakBattle.Shots;
        foreach (List<double> list in new[] { UpdateCpu, DrawCpu, UpdateWall, DrawWall, FrameWall, Bytes })
        {
            list.Clear();
            list.Capacity = frames;
        }
        Crowd.Clear();
        Crowd.Capacity = frames;
        Sent.Clear();
        Sent.Capacity = frames;
        for (int i = 0; i < frames; i++)
        {
            if (i == frames - 1)
            {
                beforeLast?.Invoke();
            }
            int sent = PeakBattle.Sent;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double cpu = PeakBattle.ThreadCpuMs();
            long start = Stopwatch.GetTimestamp();
            // Enemies walking on to hold the count are the battle's own work: timed with the update.
            PeakBattle.Hold();
            FrameLoop.Step(PeakBattle.Dt);
            long end = Stopwatch.GetTimestamp();
            double cpuEnd = PeakBattle.ThreadCpuMs();
            Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            // Without a render phase (drawing off) the whole frame is update.
            bool rendered = marker.Ticks >= start;
            long split = rendered ? marker.Ticks : end;
            double cpuSplit = rendered ? marker.CpuMs : cpuEnd;
            UpdateCpu.Add(cpuSplit - cpu);
            DrawCpu.Add(cpuEnd - cpuSplit);
            UpdateWall.Add(Ms(split - start));
            DrawWall.Add(Ms(end - split));
            FrameWall.Add(Ms(end - start));
            Crowd.Add(PeakBattle.Enemies);
            Sent.Add(PeakBattle.Sent - sent);
        }
    }

    /// <summary>
    /// The lines every run prints: counts, load, each phase's median and 99th percentile, allocation,
    /// and, with <paramref name="goals"/>, the peak battle's goals against their bounds.
    /// </summary>
    public void Print(string where, bool window, bool goals = true)
    {
        Console.WriteLine($"peak battle {where}, {Frames} frames: {PeakBattle.Describe()}, {PeakBattle.ShotRate(ShotsBefore, Frames)}");
        Console.WriteLine($"  in flight: {PeakBattle.ProjectileKinds()}");
        Console.WriteLine($"  along the road (least / median / most): {PeakBattle.Spread()}");
        Console.WriteLine($"  enemies over the frames (least / mean / most): {Crowd.Min()} / {Crowd.Average():F0} / {Crowd.Max()}");
        Console.WriteLine($"  load average {LoadAverage()} on {Environment.ProcessorCount} processors");
        Line("update (processor time)", UpdateCpu);
        Line("draw   (processor time)", DrawCpu);
        Line("update (wall)", UpdateWall);
        Line("draw   (wall)", DrawWall);
        Line("frame  (wall)", FrameWall);
        (double bytes, double bytes99) = PeakBattle.Spread(Bytes);
        Console.WriteLine($"  allocated: median {bytes:F0} bytes a frame, 99th percentile {bytes99:F0}, mean {Bytes.Average():F0}, {Bytes.Count(b => b > 0)} of {Frames} frames allocate");
        var quiet = Enumerable.Range(0, Frames).Where(i => Sent[i] == 0).ToList();
        Console.WriteLine($"  frames that send an enemy: {Frames - quiet.Count} ({Sent.Sum()} enemies); of the {quiet.Count} others {quiet.Count(i => Bytes[i] > 0)} allocate, mean {(quiet.Count > 0 ? quiet.Average(i => Bytes[i]) : 0):F0} bytes");
        if (!goals)
        {
            return;
        }
        (double um, double u99) = PeakBattle.Spread(UpdateCpu);
        Console.WriteLine($"goal update median under {PeakBattle.UpdateMedianGoalMs} ms: {um:F2} ms, {PeakBattle.Against(um, PeakBattle.UpdateMedianGoalMs)}");
        Console.WriteLine($"goal update 99th percentile under {PeakBattle.UpdateP99GoalMs} ms: {u99:F2} ms, {PeakBattle.Against(u99, PeakBattle.UpdateP99GoalMs)}");
        Console.WriteLine($"goal 0 bytes allocated a frame: median {bytes:F0}, {PeakBattle.Against(bytes, 0)}");
        int enemies = PeakBattle.Enemies, towers = PeakBattle.Towers, projectiles = PeakBattle.Projectiles;
        bool full = enemies >= PeakBattle.TargetEnemies && towers >= PeakBattle.DefaultTowers && projectiles >= PeakBattle.ProjectilesGoal;
        Console.WriteLine($"goal {PeakBattle.TargetEnemies} enemies, {PeakBattle.DefaultTowers} towers, {PeakBattle.ProjectilesGoal} projectiles in flight: {enemies}, {towers}, {projectiles}, {(full ? "met" : "MISSED")}");
        if (window)
        {
            (double fm, double f99) = PeakBattle.Spread(FrameWall);
            Console.WriteLine($"goal frame median under {PeakBattle.FrameMedianGoalMs} ms: {fm:F2} ms, {PeakBattle.Against(fm, PeakBattle.FrameMedianGoalMs)}");
            Console.WriteLine($"goal frame 99th percentile under {PeakBattle.FrameP99GoalMs} ms: {f99:F2} ms, {PeakBattle.Against(f99, PeakBattle.FrameP99GoalMs)}");
        }
    }

    private static void Line(string name, List<double> samples)
    {
        (double m, double p) = PeakBattle.Spread(samples);
        Console.WriteLine($"  {name}: median {m:F2} ms, 99th percentile {p:F2} ms");
    }

    public static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
