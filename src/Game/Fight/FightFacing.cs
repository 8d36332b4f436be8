using System.Numerics;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// The two facings along the arena's depth. The camera looks along −Z, so "forward" is away from the
/// camera: the player's team stands at the bottom of the screen facing up into the arena, the
/// opponent's at the top facing down towards it.
/// </summary>
public static class FightFacing
{
    public static readonly Quaternion Forward = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    public static readonly Quaternion Backward = Quaternion.Identity;
}
