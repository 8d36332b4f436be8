using BenchmarkDotNet.Attributes;

namespace Hatchmerge.Game.Benchmarks;

/// <summary>
/// One headless frame of the game with a full board: every cell bought and occupied, every monster
/// earning, earn messages flying, the coin counter stepping and the store committing. Target: at most 100 µs and no
/// allocation per frame in steady state.
/// </summary>
[MemoryDiagnoser]
public class FullBoardBenchmarks
{
    private FullBoardScene m_Scene = null!;

    /// <summary>
    /// Coins at start: a small balance makes the HUD counter's text change at every step of the counter,
    /// a late-game one (abbreviated as "200M") changes it rarely.
    /// </summary>
    [Params(1_000, 200_000_000)]
    public int StartBalance { get; set; }

    /// <summary>The real SQLite save, committing the frame's writes (the balance changes every frame), or a memory store.</summary>
    [Params(false, true)]
    public bool SqliteStore { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_Scene = new FullBoardScene(i_WarmUpSeconds: 20f, StartBalance, SqliteStore);
        if (m_Scene.OccupiedCells == 0) throw new InvalidOperationException("the board came up empty");
    }

    [GlobalCleanup]
    public void Cleanup() => m_Scene.Dispose();

    [Benchmark]
    public void FullBoardFrame() => m_Scene.Host.RunFrame();
}
