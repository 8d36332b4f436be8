using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>
/// The materials of procedural models, one per look (colour, glow, unlit), shared by every model of a
/// world: a full board of monsters draws with a few dozen materials instead of thousands, and building
/// a model twice creates no new ones. Kept as a world service, so a new world starts with none.
/// </summary>
public sealed class ModelMaterials
{
    private readonly Dictionary<Key, Material> m_Materials = [];

    private ModelMaterials() { }

    /// <summary>How many distinct materials were made so far.</summary>
    public int Count => m_Materials.Count;

    /// <summary>The world's cache, created on first use.</summary>
    public static ModelMaterials Of(World i_World)
    {
        ModelMaterials? cache = i_World.GetService<ModelMaterials>();
        if (cache is null)
        {
            cache = new ModelMaterials();
            i_World.SetService(cache);
        }
        return cache;
    }

    /// <summary>The shared material of this look; never change it (use a renderer's tint for one object).</summary>
    public Material Get(Color i_Color, float i_Emission = 0f, bool i_Unlit = false)
    {
        var key = new Key(i_Color, i_Emission, i_Unlit);
        if (!m_Materials.TryGetValue(key, out Material? material))
        {
            material = new Material(i_Color) { Emission = i_Emission, Unlit = i_Unlit };
            m_Materials[key] = material;
        }
        return material;
    }

    /// <summary>True when <paramref name="i_Material"/> is one of this cache's shared materials.</summary>
    internal bool Owns(Material i_Material) => m_Materials.TryGetValue(new Key(i_Material.Color, i_Material.Emission, i_Material.Unlit), out Material? shared) && ReferenceEquals(shared, i_Material);

    private readonly record struct Key(Color Color, float Emission, bool Unlit);
}
