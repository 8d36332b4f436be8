using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals.Animation;
using Hatchmerge.Game.Playfield.Visuals.Monsters;

namespace Hatchmerge.Game.Playfield.Visuals;

/// <summary>
/// Builds the model of a monster row from lit primitives: the type's body, face, ears, horns, crest,
/// tail and wings (<see cref="MonsterBreedTable"/>), then the level's size, markings and decorations,
/// up to the crown of the top level. The model faces +Z and stands on its local origin.
/// </summary>
public static class MonsterModelFactory
{
    public const string k_BodyRootName = "Body Root";

    /// <summary>
    /// A model of <paramref name="i_Type"/> at <paramref name="i_Level"/> under <paramref name="i_Parent"/>, as
    /// <see cref="Build"/> makes it: one put away on the world's <see cref="ModelShelf"/> when there is one, else a new one.
    /// </summary>
    public static MonsterVisuals? Take(World i_World, Transform? i_Parent, int i_Type, int i_Level)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        if (ModelShelf.Of(i_World).Take(ShelfKey(i_Type, i_Level), i_Parent) is not { } model) return Build(i_World, i_Parent, i_Type, i_Level);
        MonsterVisuals visuals = model.GetComponent<MonsterVisuals>()!;
        Transform root = model.Transform;
        root.LocalScale = visuals.m_FieldScale;
        root.LocalPosition = visuals.m_FieldLocalPosition;
        root.LocalRotation = Quaternion.Identity;
        visuals.m_Animator?.Restart();
        model.SetActive(true);
        return visuals;
    }

    /// <summary>Puts a model that is no longer shown on the world's shelf for the next <see cref="Take"/> of its type and level.</summary>
    public static void PutAway(MonsterVisuals i_Visuals)
    {
        ArgumentNullException.ThrowIfNull(i_Visuals);
        if (i_Visuals.IsDestroyed) return;
        ModelShelf.Of(i_Visuals.World).Put(ShelfKey(i_Visuals.Type, i_Visuals.Level), i_Visuals.GameObject);
    }

    private static int ShelfKey(int i_Type, int i_Level) => 1 + i_Type * (MonsterLevelScale.k_MaxLevel + 1) + i_Level;

    /// <summary>
    /// A new model of <paramref name="i_Type"/> at <paramref name="i_Level"/> under <paramref name="i_Parent"/>
    /// (kept at its local values; a root when null), enabled, with its field scale and placement. The empty
    /// type 0 has no model: null. Types above 18 and levels outside 0..7 are configuration errors.
    /// </summary>
    public static MonsterVisuals? Build(World i_World, Transform? i_Parent, int i_Type, int i_Level)
    {
        ArgumentNullException.ThrowIfNull(i_World);
        ArgumentOutOfRangeException.ThrowIfNegative(i_Type);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(i_Type, MonsterBreedTable.k_TypeCount);
        ArgumentOutOfRangeException.ThrowIfNegative(i_Level);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(i_Level, MonsterLevelScale.k_MaxLevel);
        MonsterBreed? breed = MonsterBreedTable.Get(i_Type);
        if (breed is null) return null;

        // Built switched off at the origin, so no part runs a hook or joins the draw lists until the
        // model is whole, and the parts' world placement is the model's own.
        var root = new GameObject($"{breed.Name} {i_Level + 1}", i_World);
        root.SetActive(false);

        Transform pose = ModelParts.Group(root.Transform, k_BodyRootName, Vector3.Zero);
        var build = new MonsterBuild(i_World, breed, i_Level, pose);
        MonsterBodyBuilder.Build(build);
        MonsterFaceBuilder.Build(build);
        MonsterHeadBuilder.Build(build);
        MonsterBackBuilder.Build(build);
        MonsterPatternBuilder.Build(build);
        MonsterDecorBuilder.Build(build);

        Transform indicator = ModelParts.Group(root.Transform, MonsterVisuals.k_IndicatorPointName, new Vector3(0f, TopOfParts(root.Transform) + 0.1f, 0f));
        float shadow = MathF.Max(build.Body.Radii.X, build.Body.Radii.Z) * 1.5f;
        if (build.Skin is { } skin) skin.ShadowRadius = shadow * MonsterLevelScale.FieldScale(i_Level);

        float field = MonsterLevelScale.FieldScale(i_Level), fight = MonsterLevelScale.FightScale(i_Level);
        MonsterVisuals visuals = root.AddComponent<MonsterVisuals>();
        visuals.Type = i_Type;
        visuals.Level = i_Level;
        visuals.m_Skin = build.Skin;
        visuals.m_IndicatorPoint = indicator;
        visuals.m_FieldScale = new Vector3(field);
        visuals.m_FightScale = new Vector3(fight);
        if (i_Parent is not null) root.Transform.SetParent(i_Parent, worldPositionStays: false);
        root.Transform.LocalScale = visuals.m_FieldScale;
        root.Transform.LocalPosition = visuals.m_FieldLocalPosition;

        var rig = new MonsterRig(pose, build.Body.Center.Y, breed.Shape == eBodyShape.Ghost, build.Eyes, build.Feet, build.Swingers, build.Flappers);
        MonsterAnimator animator = root.AddComponent<MonsterAnimator>();
        animator.Bind(visuals, rig, build.Skin, shadow);
        visuals.m_Animator = animator;

        root.SetActive(true);
        return visuals;
    }

    /// <summary>Height of the highest corner of any part's box, the model standing unscaled at the origin.</summary>
    private static float TopOfParts(Transform i_Root)
    {
        float top = 0f;
        foreach (MeshRenderer r in i_Root.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            Matrix4x4 m = r.Transform.LocalToWorldMatrix;
            top = MathF.Max(top, m.M42 + 0.5f * (MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32)));
        }
        return top;
    }
}
