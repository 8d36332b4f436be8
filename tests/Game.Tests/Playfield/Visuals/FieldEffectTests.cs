/*
 * Checks the life of the board's visual effects: where they start, how long they run and how they
 * become ready again. Merge, destroy and speed effects are dequeued from the scene's pools and
 * must return there by themselves once their lifetime has passed. The unlock effect and the merge
 * ring are built straight from FieldEffectFactory, without pools, and are controlled through Play
 * and SetActive.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Visuals.Effects;
using TovrelSDKSlim.Pooling;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class FieldEffectTests
{
    [Theory]
    [InlineData(ePoolType.MergeVFX, FieldEffectFactory.k_MergeLifetime)]
    [InlineData(ePoolType.DestroyVFX, FieldEffectFactory.k_DestroyLifetime)]
    public void A_pooled_board_effect_plays_where_it_is_put_and_goes_back_by_itself_ready_to_play_again(ePoolType i_Type, float i_Lifetime)
    {
        using var scene = new VisualsScene(i_WithEffectPools: true);
        PoolManager pools = scene.Pools!;
        // The second round shows that an effect still emits after the pool has been through a full
        // cycle of dequeue and return.
        for (int round = 0; round < 2; round++)
        {
            var at = new Vector3(2f, 0.5f, -1f);
            GameObject effect = pools.Dequeue(i_Type, at)!;
            scene.Host.RunFrames(2);

            int live = 0;
            foreach (ParticleSystem p in effect.GetComponentsInChildren<ParticleSystem>())
            {
                live += p.ParticleCount;
                // Particle positions are compared with the world point given to Dequeue, so
                // particles left at the world origin, more than two units away, would fail.
                foreach (Particle particle in p.Particles) Assert.True(Vector3.Distance(particle.Position, at) < 1f, "a particle started away from the effect's point");
            }
            Assert.True(live > 5, $"round {round}: {live} particles");

            // The two frames already run and the extra 0.1 s put the clock past the end of the
            // lifetime, so the return does not hang on an exact frame.
            scene.Host.RunSeconds(i_Lifetime + 0.1f);
            Assert.False(effect.ActiveSelf);
            Assert.Contains(effect, pools.AvailableObjects[i_Type]);
        }
    }

    [Fact]
    public void The_speed_effect_is_an_interface_element_that_lets_touches_through_and_bursts_outwards()
    {
        using var scene = new VisualsScene(i_WithEffectPools: true);
        GameObject effect = scene.Pools!.Dequeue(ePoolType.SpeedVFX)!;

        Assert.IsType<RectTransform>(effect.Transform);
        List<Image> images = effect.GetComponentsInChildren<Image>();
        Assert.NotEmpty(images);
        Assert.All(images, i => Assert.False(i.RaycastTarget));

        scene.Host.RunSeconds(0.2f);
        Assert.All(effect.GetComponentsInChildren<Image>(), i =>
        {
            // Only images named Spark must have travelled; the other images of the effect may stay
            // near their anchor.
            if (i.Name == "Spark") Assert.True(((RectTransform)i.Transform).AnchoredPosition.Length() > 30f);
        });
        scene.Host.RunSeconds(FieldEffectFactory.k_SpeedLifetime);
        Assert.Contains(effect, scene.Pools.AvailableObjects[ePoolType.SpeedVFX]);
    }

    [Fact]
    public void The_unlock_effect_waits_for_the_cell_then_bursts_confetti()
    {
        using var scene = new VisualsScene();
        var cell = new GameObject("Cell", scene.World);
        ParticleSystem confetti = FieldEffectFactory.CreateUnlockEffect(cell.Transform);
        scene.Host.RunFrames(3);
        // Three frames without a particle show that creating the effect does not start it; only
        // the Play call below does.
        Assert.Equal(0, confetti.ParticleCount);

        confetti.Play();
        scene.Host.RunFrame();

        Assert.True(confetti.ParticleCount > 10);
        Assert.Same(cell.Transform, confetti.Transform.Parent);
    }

    [Fact]
    public void The_merge_ring_swells_and_fades_out_and_restarts_on_every_enable()
    {
        using var scene = new VisualsScene();
        GameObject effect = FieldEffectFactory.CreateMergeEffect(scene.World);
        EffectRing ring = effect.GetComponentInChildren<EffectRing>()!;
        MeshRenderer renderer = ring.GetComponent<MeshRenderer>()!;
        effect.SetActive(false);
        effect.SetActive(true);
        // No frame runs between enabling and this read, so the size comes from the enable itself
        // and not from the first step of the animation.
        float startSize = ring.Transform.LocalScale.X;

        scene.Host.RunSeconds(ring.Duration + 0.05f);
        Assert.Equal(ring.EndSize, ring.Transform.LocalScale.X, 3);
        Assert.Equal(0f, renderer.Tint.A, 3);

        effect.SetActive(false);
        effect.SetActive(true);
        // Again no frame has run: enabling alone must undo the end size and the zero alpha, or a
        // reused ring would show its spent state.
        Assert.Equal(startSize, ring.Transform.LocalScale.X, 3);
        Assert.True(renderer.Tint.A > 0.5f);
    }
}
