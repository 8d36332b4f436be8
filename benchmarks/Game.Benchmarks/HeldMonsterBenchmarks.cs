using BenchmarkDotNet.Attributes;
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Keyboard;

namespace Hatchmerge.Game.Benchmarks;

/// <summary>
/// One headless frame of the full board with and without a monster held (lifted with the keyboard, so
/// it stays held): the difference is what lighting its twins costs. Target: nothing allocated, and a
/// frame without a hold pays nothing for the glow.
/// </summary>
[MemoryDiagnoser]
public class HeldMonsterBenchmarks
{
    private FullBoardScene m_Scene = null!;

    [Params(false, true)]
    public bool IsHolding { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_Scene = new FullBoardScene(i_WarmUpSeconds: 20f, 1_000);
        if (!IsHolding) return;
        BoardKeyboard keys = m_Scene.World.FindObjectOfType<BoardKeyboard>()!;
        keys.Place(Field.Instance.m_Cells[0]);
        m_Scene.Host.PressKey(Key.Enter);
        if (keys.Held is null) throw new InvalidOperationException("nothing was lifted");
        m_Scene.Host.RunSeconds(2f);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Scene.Dispose();

    [Benchmark]
    public void BoardFrame() => m_Scene.Host.RunFrame();
}
