/*
 * Measures the memory allocated by a board of twenty animated monsters and demands exactly zero
 * bytes over 240 frames. Play drives the attacks, walk flags and one falling monster, first for a
 * warm-up and then for the measured stretch.
 */
using System.Numerics;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class VisualsAllocationTests
{
    [Fact]
    public void A_board_of_twenty_animated_monsters_allocates_nothing_per_frame_once_warm()
    {
        using var scene = new VisualsScene();
        var models = new List<MonsterVisuals>();
        int hits = 0;
        for (int i = 0; i < 20; i++)
        {
            // The product is taken modulo 18 before 1 is added, so i = 3 gives 21 % 18 + 1 = 4;
            // the first eighteen models all differ in type.
            MonsterVisuals m = scene.Monster(1 + i * 7 % 18, i % 8, new Vector3(i % 4, 0f, i / 4));
            m.OnAttack += () => hits++;
            if (i % 3 == 1) m.SetWalk(true);
            models.Add(m);
        }
        // The 120 warm-up frames hold at least two attacks and one walk flip per model and a full
        // fall and rise.
        Play(scene, models, 120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(scene, models, 240);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without this check, zero bytes could also mean that nothing was animated.
        Assert.True(hits > 20, $"only {hits} blows landed: the attacks did not run");
    }

    // Frames with attacks fired, flags flipped and a topple now and then, as a fight would.
    private static void Play(VisualsScene scene, List<MonsterVisuals> models, int frames)
    {
        for (int f = 0; f < frames; f++)
        {
            for (int i = 0; i < models.Count; i++)
            {
                MonsterVisuals m = models[i];
                // Each model attacks every 45 frames, shifted by five frames per index, so the
                // swings are spread out; models 0 and 9 coincide.
                if ((f + i * 5) % 45 == 0) m.AttackAnim();
                if ((f + i) % 90 == 0) m.SetWalk(!m.m_Animator!.GetBool(MonsterVisuals.k_WalkParameter));
                if (i == 7) m.SetDie(f % 120 < 60);
            }
            scene.Host.RunFrame();
        }
    }
}
