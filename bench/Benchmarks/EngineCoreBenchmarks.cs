using BenchmarkDotNet.Attributes;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Benchmarks;

/// <summary>
/// The steady state of the frame loop: 10,000 objects, each with an Update. One benchmark
/// operation is one frame, so the reported time divided by 10,000 is the cost per object-frame;
/// the allocation column should read zero.
/// </summary>
[MemoryDiagnoser]
public class EngineCoreBenchmarks
{
    public const int ObjectCount = 10_000;

    private sealed class Mover : MonoBehaviour
    {
        private float phase;

        public override void Update()
        {
            phase += 0.01f;
            if (phase > 1f)
            {
                phase = 0f;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        FrameLoop.Reset();
        for (int i = 0; i < ObjectCount; i++)
        {
            new GameObject("mover").AddComponent<Mover>();
        }
        FrameLoop.Run(3);
    }

    [GlobalCleanup]
    public void Cleanup() => FrameLoop.Reset();

    [Benchmark(Description = "one frame of 10,000 updating objects")]
    public void StepFrame() => FrameLoop.Step(1f / 60f);
}
