using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Tweening;

namespace Hatchmerge.App.Demo;

/// <summary>Idle life of a creature: a gentle bob with a squash and stretch, each creature out of step.</summary>
internal static class CreatureIdle
{
    public static void Start(World world, Transform body, float delay, float period)
    {
        world.Tweens.To(body, static t => ((Transform)t).LocalPosition, static (t, v) => ((Transform)t).LocalPosition = v,
                new Vector3(0f, 0.07f, 0f), period)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetDelay(delay);
        world.Tweens.To(body, static t => ((Transform)t).LocalScale, static (t, v) => ((Transform)t).LocalScale = v,
                new Vector3(0.97f, 1.05f, 0.97f), period)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetDelay(delay);
    }
}
