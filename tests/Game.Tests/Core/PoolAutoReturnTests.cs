/*
 * Checks the two components that send a pooled object back by themselves after a delay. HandOut
 * builds a pool with a single copy carrying the component under test and lends it out; the tests
 * then advance time with frames of chosen length. The pool's Active and Available lists show
 * whether the object has returned. Disabling, deactivating and reusing the object are covered as
 * well, since each affects the pending return.
 */
using Hatchmerge.Engine.Core;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Core;

public class PoolAutoReturnTests
{
    private const float k_Delay = 0.5f;

    /// <summary>
    /// Returns a started scene, which the caller must dispose, and the one object already lent out.
    /// Its return delay is therefore running when the test begins.
    /// </summary>
    private static (PoolTestScene Scene, GameObject Object) HandOut<T>(Action<T> configure) where T : Behaviour, new()
    {
        var scene = new PoolTestScene();
        PoolTemplate template = world =>
        {
            var go = new GameObject("effect", world);
            // Configured inside the template, so the copy has its delay and pool type before it is
            // lent out.
            configure(go.AddComponent<T>());
            return go;
        };
        scene.Define(ePoolType.DeathVFX, new PoolConfig { Template = template, InitialQuantity = 1 }).Start();
        return (scene, scene.Pools.Dequeue(ePoolType.DeathVFX)!);
    }

    [Fact]
    public void Auto_return_to_pool_returns_after_its_delay()
    {
        (PoolTestScene scene, GameObject go) = HandOut<AutoReturnToPool>(c => { c.m_ReturnDelay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; });
        using (scene)
        {
            scene.Host.RunFrame(0.2f);
            scene.Host.RunFrame(0.2f);
            // Only 0.4 s have passed here; the third frame brings the total to 0.6 s, beyond the
            // 0.5 s delay.
            Assert.True(go.ActiveSelf);

            scene.Host.RunFrame(0.2f);
            Assert.False(go.ActiveSelf);
            Assert.Equal([go], scene.Available(ePoolType.DeathVFX));
        }
    }

    [Fact]
    public void Auto_return_pool_element_returns_after_its_delay()
    {
        (PoolTestScene scene, GameObject go) = HandOut<AutoReturnPoolElement>(c => { c.m_Delay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; });
        using (scene)
        {
            scene.Host.RunFrame(0.3f);
            Assert.True(go.ActiveSelf);
            scene.Host.RunFrame(0.3f);

            Assert.False(go.ActiveSelf);
            Assert.True(go.GetComponent<AutoReturnPoolElement>()!.m_IsReturn);
            Assert.Equal([go], scene.Available(ePoolType.DeathVFX));
        }
    }

    [Fact]
    public void Auto_return_pool_element_object_deactivated_before_the_delay_is_not_returned_by_the_timer()
    {
        (PoolTestScene scene, GameObject go) = HandOut<AutoReturnPoolElement>(c => { c.m_Delay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; });
        using (scene)
        {
            // Deactivating the whole object cancels the timed return. After 0.6 s it is still
            // listed as active, so whoever deactivated it has to return it.
            go.SetActive(false);
            scene.Host.RunFrame(0.3f);
            scene.Host.RunFrame(0.3f);

            Assert.Equal([go], scene.Active(ePoolType.DeathVFX));
            Assert.Empty(scene.Available(ePoolType.DeathVFX));
        }
    }

    [Fact]
    public void Auto_return_pool_element_component_alone_disabled_returns_at_once()
    {
        (PoolTestScene scene, GameObject go) = HandOut<AutoReturnPoolElement>(c => { c.m_Delay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; });
        using (scene)
        {
            var element = go.GetComponent<AutoReturnPoolElement>()!;
            // Unlike deactivating the object, disabling just the component returns it immediately:
            // no frame runs before the assertions.
            element.Enabled = false;

            Assert.False(go.ActiveSelf);
            Assert.True(element.m_IsReturn);
            Assert.Equal([go], scene.Available(ePoolType.DeathVFX));
        }
    }

    public static TheoryData<string> ReturningKinds => ["timer", "element"];

    [Theory]
    [MemberData(nameof(ReturningKinds))]
    public void Return_of_an_earlier_activation_does_not_cut_a_new_one_short(string kind)
    {
        (PoolTestScene scene, GameObject go) = kind == "timer"
            ? HandOut<AutoReturnToPool>(c => { c.m_ReturnDelay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; })
            : HandOut<AutoReturnPoolElement>(c => { c.m_Delay = k_Delay; c.m_PoolType = ePoolType.DeathVFX; });
        using (scene)
        {
            scene.Host.RunFrame(0.3f);
            // Returned by hand at 0.3 s, before the timer is due. The pool holds one copy, so the
            // next request gets the same object and any leftover timer would act on it.
            scene.Pools.Queue(ePoolType.DeathVFX, go);
            Assert.Same(go, scene.Pools.Dequeue(ePoolType.DeathVFX));

            // The first activation's return would have come 0.5 s after it; this one ends 0.5 s after the second.
            scene.Host.RunFrame(0.3f);
            Assert.True(go.ActiveSelf);
            // The second activation is now 0.3 + 0.25 = 0.55 s old, past its own delay.
            scene.Host.RunFrame(0.25f);
            Assert.False(go.ActiveSelf);
        }
    }
}
