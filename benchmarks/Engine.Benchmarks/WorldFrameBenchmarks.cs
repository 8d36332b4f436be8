using BenchmarkDotNet.Attributes;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;

namespace Hatchmerge.Engine.Benchmarks;

/// <summary>Cost of one frame of an empty world and of a world running 500 behaviour updates.</summary>
[MemoryDiagnoser]
public class WorldFrameBenchmarks
{
    private HeadlessHost m_Empty = null!;
    private HeadlessHost m_Busy = null!;

    [Params(500)]
    public int Behaviours { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_Empty = new HeadlessHost();
        m_Empty.RunFrames(10);

        m_Busy = new HeadlessHost();
        for (int i = 0; i < Behaviours; i++) new GameObject($"B{i}").AddComponent<Spinner>();
        m_Busy.RunFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Empty.Dispose();
        m_Busy.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void EmptyWorldFrame() => m_Empty.RunFrame();

    /// <summary>Divide by <see cref="Behaviours"/> for the cost of one update.</summary>
    [Benchmark]
    public void BehaviourUpdatesFrame() => m_Busy.RunFrame();

    private sealed class Spinner : Behaviour
    {
        private float m_Angle;
        protected internal override void Update() => m_Angle += World.Time.DeltaTime;
    }
}
