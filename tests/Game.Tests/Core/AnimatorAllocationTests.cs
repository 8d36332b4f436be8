/*
 * Measures the managed memory allocated while animators of several kinds restart, run and are
 * reset. One unmeasured round comes first, then ten measured rounds must add exactly zero bytes.
 */
using System.Numerics;
using Hatchmerge.Engine.Tweening;
using TovrelSDKSlim;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

public class AnimatorAllocationTests
{
    [Fact]
    public void Running_and_restarting_animators_allocate_nothing_once_warm()
    {
        using var scene = new AnimatorTestScene();
        var animators = new List<AnimatorBase>();
        foreach (string kind in new[] { nameof(Scaler), "LocalMover", nameof(AnchorMover), nameof(Rotator), nameof(TextBlinker), nameof(SpriteColorChanger) })
        {
            (AnimatorBase animator, _) = scene.AddMember(kind);
            animator.LoopCount = -1;
            animator.LoopType = LoopType.Yoyo;
            animator.StartTime = 0.3f;
            animators.Add(animator);
        }
        // Sits on an object of its own and is not in the list, so it simply turns during the
        // frames of each round.
        SimpleRotator spinner = scene.Add<Scaler>().GameObject.AddComponent<SimpleRotator>();
        spinner.Speed = 90f;
        spinner.RotationVector = Vector3.UnitY;
        scene.Start();
        // First-use allocations belong to this round, before the counter is read.
        Restart(animators, scene);

        // The counter covers the current thread only; work done on another thread would not show
        // in it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Restart(animators, scene);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// One round: restart all, run five frames, raise the reset. The reset is part of the measured
    /// work, so its handlers may not allocate either.
    /// </summary>
    private static void Restart(List<AnimatorBase> animators, AnimatorTestScene scene)
    {
        for (int i = 0; i < animators.Count; i++) animators[i].RestartAnimation();
        for (int f = 0; f < 5; f++) scene.Host.RunFrame();
        GameManagerBase.OnGameReset.Raise();
    }
}
