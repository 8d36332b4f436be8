using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// Walks a fighter over the flat arena: straight towards its destination at its speed, stopping once it
/// is within the stopping distance. The arena is an open plane, so there is no path to plan; crowding is
/// resolved afterwards by <see cref="FightCrowd"/>.
/// </summary>
public sealed class FightAgent
{
    /// <summary>World units per second; 0 stands still.</summary>
    public float Speed { get; set; }
    public Vector3 Destination { get; set; }
    public float StoppingDistance { get; set; }

    /// <summary>True after the last step moved the fighter.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Moves <paramref name="i_Transform"/> on its own height towards the destination by one frame of <paramref name="i_DeltaTime"/>.</summary>
    public void Step(Transform i_Transform, float i_DeltaTime)
    {
        IsWalking = false;
        if (Speed <= 0f || i_DeltaTime <= 0f) return;
        Vector3 position = i_Transform.Position;
        var offset = new Vector3(Destination.X - position.X, 0f, Destination.Z - position.Z);
        float distance = offset.Length();
        float room = distance - StoppingDistance;
        if (room <= 0f) return;
        float step = MathF.Min(room, Speed * i_DeltaTime);
        i_Transform.Position = position + offset * (step / distance);
        IsWalking = true;
    }
}
