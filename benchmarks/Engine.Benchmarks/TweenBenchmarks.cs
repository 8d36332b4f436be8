using System.Numerics;
using BenchmarkDotNet.Attributes;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Benchmarks;

/// <summary>
/// Per-frame cost of running tweens and the cost of starting one from a warm pool, beside a bare loop
/// doing the same work as the float tweens. Budget: within 1.5× of the bare loop per running float
/// tween, nothing allocated in any case.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int k_Running = 1000;

    private static readonly Func<object, float> s_GetValue = static o => ((Holder)o).Value;
    private static readonly Action<object, float> s_SetValue = static (o, v) => ((Holder)o).Value = v;
    private static readonly Func<object, Vector3> s_GetPosition = static o => ((Holder)o).Position;
    private static readonly Action<object, Vector3> s_SetPosition = static (o, v) => ((Holder)o).Position = v;

    private TweenEngine m_Floats = null!;
    private TweenEngine m_Vectors = null!;
    private TweenEngine m_Starts = null!;
    private readonly BareTweenLoop m_Bare = new();
    private Holder m_Holder = null!;

    private sealed class Holder
    {
        public float Value;
        public Vector3 Position;
    }

    [GlobalSetup]
    public void Setup()
    {
        m_Holder = new Holder();
        m_Floats = new TweenEngine(k_Running);
        m_Vectors = new TweenEngine(k_Running);
        for (int i = 0; i < k_Running; i++)
        {
            // Endless yoyo loops keep every tween running however many frames the benchmark takes.
            m_Floats.To(new Holder(), s_GetValue, s_SetValue, 1f, 1f + i * 0.001f).SetLoops(-1, LoopType.Yoyo);
            m_Bare.Add(new Holder(), s_SetValue, 0f, 1f, 1f + i * 0.001f);
            m_Vectors.To(new Holder(), s_GetPosition, s_SetPosition, Vector3.One, 1f + i * 0.001f)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        m_Starts = new TweenEngine(64);
        for (int i = 0; i < 200; i++) StartAndKillTween();
    }

    /// <summary>The same frame as <see cref="Update1000FloatTweens"/> done by a bare loop of plain objects.</summary>
    [Benchmark(Baseline = true)]
    public void Update1000BareFloatTweens() => m_Bare.Update(1f / 60f);

    /// <summary>One frame of 1,000 float tweens (OutQuad).</summary>
    [Benchmark]
    public void Update1000FloatTweens() => m_Floats.Update(TweenUpdateType.Normal, 1f / 60f, 1f / 60f);

    /// <summary>One frame of 1,000 Vector3 tweens (InOutSine).</summary>
    [Benchmark]
    public void Update1000Vector3Tweens() => m_Vectors.Update(TweenUpdateType.Normal, 1f / 60f, 1f / 60f);

    /// <summary>Starting a configured tween and killing it again, with the pool warm.</summary>
    [Benchmark]
    public void StartAndKillTween()
    {
        Tween tween = m_Starts.To(m_Holder, s_GetValue, s_SetValue, 1f, 0.5f)
            .SetEase(Ease.OutBack).SetDelay(0.1f).SetId(7);
        tween.Kill();
    }
}
