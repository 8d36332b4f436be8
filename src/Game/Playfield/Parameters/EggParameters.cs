using System.Numerics;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The egg kinds and how an egg appears and breaks.</summary>
public class EggParameters
{
    /// <summary>All egg kinds by egg number; the stored selected number picks the one the hatch button shows.</summary>
    public EggData[] Eggs = [];
    /// <summary>Seconds of the egg's grow-in.</summary>
    [ValueRange(0, 10)]
    public float ShowDuration = 0.3f;
    public Ease ShowEase = Ease.OutBack;
    /// <summary>Seconds of the egg's shrink-out, of each shell piece's shrink, and before a broken egg goes back to its pool.</summary>
    [ValueRange(0, 10)]
    public float HideDuration = 0.6f;
    public Ease HideEase = Ease.InBack;
    /// <summary>Range (min, max) of the outward impulse given to each shell piece.</summary>
    public Vector2 BreakForce = new(2f, 4f);
    /// <summary>Range (min, max) of the random spin impulse of each shell piece.</summary>
    public Vector2 TorqueBreakForce = new(1f, 3f);
}
