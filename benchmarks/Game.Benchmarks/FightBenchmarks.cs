using BenchmarkDotNet.Attributes;

namespace Hatchmerge.Game.Benchmarks;

/// <summary>
/// One headless frame of a fight of twenty against twenty: fighters choosing targets, walking, kept
/// apart by the crowd, swinging, taking blows, shaking, and damage numbers and hit sparks flying.
/// Target: at most 200 µs and no allocation per frame in steady state.
/// </summary>
[MemoryDiagnoser]
public class FightBenchmarks
{
    private FightScene m_Scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Scene = new FightScene(i_WarmUpSeconds: 60f);
        if (m_Scene.Phase.m_PlayerController!.Monsters.Count != FightScene.k_TeamSize || m_Scene.Phase.m_OpponentController!.Monsters.Count != FightScene.k_TeamSize)
            throw new InvalidOperationException("the fight did not field twenty against twenty");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Scene.Dispose();

    [Benchmark]
    public void FightFrame() => m_Scene.Host.RunFrame();
}
