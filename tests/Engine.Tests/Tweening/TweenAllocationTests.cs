/*
 * Measures that starting, chaining, looping and updating tweens allocates no managed memory on the
 * calling thread once an engine has done the same work before. RunRound runs twice on one engine
 * and set of probes, and the thread's allocation counter is read on both sides of the second run.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    /// <summary>
    /// The probe arrives as the state argument, so the lambda captures nothing and one cached
    /// delegate serves both rounds.
    /// </summary>
    private static readonly Action<object> s_OnComplete = static o => ((Probe)o).Value = -1f;

    [Fact]
    public void Starting_and_running_tweens_allocates_nothing_once_the_pool_is_warm()
    {
        var engine = new TweenEngine(initialCapacity: 64);
        var probes = new Probe[32];
        for (int i = 0; i < probes.Length; i++) probes[i] = new Probe();

        RunRound(engine, probes); // warms the pool and the code paths
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunRound(engine, probes);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static void RunRound(TweenEngine engine, Probe[] probes)
    {
        foreach (Probe p in probes)
        {
            engine.To(p, Probe.GetValue, Probe.SetValue, 1f, 0.5f).SetEase(Ease.OutBack).SetId(3).OnComplete(s_OnComplete, p);
            engine.To(p, Probe.GetPosition, Probe.SetPosition, Vector3.One, 0.25f).SetLoops(2, LoopType.Yoyo);
        }
        Sequence sequence = engine.CreateSequence()
            .Append(engine.Punch(probes[0], Probe.GetScale, Probe.SetScale, Vector3.One, 0.3f))
            .AppendCallback(s_OnComplete, probes[1]);
        sequence.SetLoops(2);
        // 40 frames cover about 0.67 s, longer than the 0.5 s tweens and the sequence's two passes
        // of 0.3 s.
        for (int frame = 0; frame < 40; frame++) engine.Update(TweenUpdateType.Normal, 1f / 60f, 1f / 60f);
        engine.KillAll();
    }
}
