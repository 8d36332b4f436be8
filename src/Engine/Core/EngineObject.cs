namespace Hatchmerge.Engine.Core;

/// <summary>Base of scene objects and components: a name and a destroyed flag.</summary>
public abstract class EngineObject
{
    /// <summary>True once the object was destroyed; a destroyed object must not be used again.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    /// <summary>True for a live object: not null and not destroyed.</summary>
    public static bool Exists(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override string ToString() => Name;
}
