using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Effects;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

/// <summary>A started headless world to build models in, with a pool manager when asked for one.</summary>
internal sealed class VisualsScene : IDisposable
{
    private readonly SceneFixture m_Scene;

    public VisualsScene(bool i_WithEffectPools = false)
    {
        m_Scene = new SceneFixture(SceneOptions.Bare with { Parts = i_WithEffectPools ? eScenePart.Pools : eScenePart.None });
        if (i_WithEffectPools) FieldEffectPools.Register(Pools = m_Scene.Pools);
        m_Scene.Start();
    }

    public HeadlessHost Host => m_Scene.Host;
    public World World => m_Scene.World;
    public PoolManager? Pools { get; }

    /// <summary>A model of the type and level standing on a holder at <paramref name="i_At"/>.</summary>
    public MonsterVisuals Monster(int i_Type, int i_Level, Vector3 i_At = default)
    {
        var holder = new GameObject("Holder", World);
        holder.Transform.Position = i_At;
        return MonsterModelFactory.Build(World, holder.Transform, i_Type, i_Level) ?? throw new InvalidOperationException($"type {i_Type} built no model");
    }

    /// <summary>The world height of the highest point of any drawn part of the model (bounding boxes of the primitives).</summary>
    public static float TopOf(MonsterVisuals i_Visuals)
    {
        float top = float.MinValue;
        foreach (MeshRenderer r in i_Visuals.GetComponentsInChildren<MeshRenderer>())
        {
            Matrix4x4 m = r.Transform.LocalToWorldMatrix;
            // Every primitive fits the unit box; this is the box's highest corner in the world.
            top = MathF.Max(top, m.M42 + 0.5f * (MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32)));
        }
        return top;
    }

    public void Dispose() => m_Scene.Dispose();
}
