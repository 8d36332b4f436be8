using System.Numerics;

namespace TovrelSDKSlim.Collectable;

/// <summary>The particle burst an earn message may play: how many, how long, how big, how fast, from where.</summary>
public class ParticlesData
{
    /// <summary>One particle per this much of the amount, at least one.</summary>
    public float ItemCost = 1f;
    public float MaxAmount = 10f;
    /// <summary>Minimum and maximum seconds a particle lives.</summary>
    public Vector2 ParticlesLifetime = new(0.4f, 0.7f);
    /// <summary>Minimum and maximum of the size factor applied to the type's particle size.</summary>
    public Vector2 ParticlesSize = new(0.08f, 0.14f);
    public Vector2 Speed = new(1f, 2f);
    public float SpawnConeAngle = 25f;
    public float SpawnConeRadius = 0.1f;
    public Vector3 SpawnParticlesOffset;
    /// <summary>Seconds after the message starts.</summary>
    public float SpawnDelay;
}
