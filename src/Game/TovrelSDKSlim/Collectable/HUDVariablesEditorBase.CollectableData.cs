using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Game.Persistence;

namespace TovrelSDKSlim.Collectable;

/// <summary>One collectable type as the HUD and the store see it.</summary>
public class CollectableData
{
    /// <summary>The stored amount before anything was stored.</summary>
    public int InitialValue;
    /// <summary>Name of the icon image; also shown on earn messages.</summary>
    public string CollectableSprite = "";
    /// <summary>Name of the material of the earn-message particles.</summary>
    public string ParticlesMaterial = "";
    public Vector3 ParticlesSize = Vector3.One;
    /// <summary>Kept equal to the entry's key in the table.</summary>
    [JsonIgnore]
    public eCollectableType Type;

    /// <summary>The type's stored amount.</summary>
    [JsonIgnore]
    public int CurrentValue => StorageManager.Instance.GetCollectable(Type);
}
