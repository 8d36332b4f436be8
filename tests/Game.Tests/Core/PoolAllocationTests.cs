/*
 * Checks that a filled pool hands out and takes back objects without allocating managed memory.
 * Cycle lends eight objects of each type and then raises the game reset, which returns them. One
 * cycle runs before the measurement and twenty inside it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using TovrelSDKSlim;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Core;

public class PoolAllocationTests
{
    [Fact]
    public void Handing_out_and_taking_back_allocate_nothing_once_the_pool_is_filled()
    {
        using var scene = new PoolTestScene();
        scene.Define(ePoolType.CoinUI, new PoolConfig { Template = scene.Template("coin"), InitialQuantity = 8 })
            .Define(ePoolType.FightMonster, new PoolConfig { UseList = true, TemplateList = [scene.Template("a"), scene.Template("b")], InitialQuantity = 4 })
            .Start();
        var parent = new GameObject("flight", scene.World);
        // A warm-up, so that one-time allocations such as list growth fall outside the
        // measurement.
        Cycle(scene, parent.Transform);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Cycle(scene, parent.Transform);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Still eight coins, so they all came back and no extra copy was made.
        Assert.Equal(8, scene.Available(ePoolType.CoinUI).Count);
    }

    private static void Cycle(PoolTestScene scene, Transform parent)
    {
        for (int i = 0; i < 8; i++) scene.Pools.Dequeue(ePoolType.CoinUI, new Vector3(i, 0f, 0f), Quaternion.Identity, Vector3.One, parent);
        // Two templates times a quantity of 4 make exactly eight copies. Asking for a ninth would
        // build one and allocate.
        for (int i = 0; i < 8; i++) scene.Pools.Dequeue(ePoolType.FightMonster);
        GameManagerBase.OnGameReset.Raise();
    }
}
