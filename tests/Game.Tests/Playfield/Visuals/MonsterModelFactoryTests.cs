/*
 * Checks the models that MonsterModelFactory.Build makes across the table of types and levels. The
 * parts other code looks up must be present, sizes and decoration must grow with level, and types
 * must differ in colour and outline. Type 0 yields null and values outside the table throw. The
 * last tests cover materials shared through ModelMaterials and the reset that disabling and
 * enabling a model performs.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Monsters;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class MonsterModelFactoryTests
{
    public static TheoryData<int> Types()
    {
        var data = new TheoryData<int>();
        // Types start at 1 because type 0 is the empty one, for which Build returns null and there
        // would be nothing to inspect.
        for (int type = 1; type <= MonsterBreedTable.k_TypeCount; type++) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_type_builds_the_contract_parts_at_the_bottom_and_top_level(int i_Type)
    {
        using var scene = new VisualsScene();
        foreach (int level in new[] { 0, MonsterLevelScale.k_MaxLevel })
        {
            MonsterVisuals visuals = scene.Monster(i_Type, level);

            Transform? indicator = visuals.Transform.Find(MonsterVisuals.k_IndicatorPointName);
            Assert.NotNull(indicator);
            Assert.Same(indicator, visuals.m_IndicatorPoint);
            Assert.NotNull(visuals.m_Animator);
            Assert.Same(visuals.GameObject, visuals.m_Animator!.GameObject);
            Assert.NotNull(visuals.m_Skin);
            Assert.True(visuals.m_Skin!.CastShadow);
            // The skin sits exactly two steps below the model's root, with one transform in
            // between; a change of nesting breaks this check.
            Assert.Same(visuals.Transform, visuals.m_Skin.Transform.Parent?.Parent);
            Assert.Equal((i_Type, level), (visuals.Type, visuals.Level));
            // Income and damage numbers appear above the model, never inside it.
            Assert.True(indicator!.Position.Y >= VisualsScene.TopOf(visuals) - 0.02f,
                $"type {i_Type} level {level}: indicator at {indicator.Position.Y:0.000}, model top at {VisualsScene.TopOf(visuals):0.000}");
        }
    }

    [Fact]
    public void The_empty_type_has_no_model_and_leaves_the_scene_untouched()
    {
        using var scene = new VisualsScene();
        var holder = new GameObject("Holder", scene.World);
        int renderers = RenderScene.Of(scene.World).Renderers.Count;
        // The holder is created before the counts are taken, so any root or renderer added
        // afterwards must have come from Build.
        int roots = scene.World.Roots.Count;

        MonsterVisuals? visuals = MonsterModelFactory.Build(scene.World, holder.Transform, 0, 3);

        Assert.Null(visuals);
        Assert.Equal(0, holder.Transform.ChildCount);
        Assert.Equal(roots, scene.World.Roots.Count);
        Assert.Equal(renderers, RenderScene.Of(scene.World).Renderers.Count);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(MonsterBreedTable.k_TypeCount + 1, 0)]
    [InlineData(1, -1)]
    [InlineData(1, MonsterLevelScale.k_MaxLevel + 1)]
    public void Types_and_levels_outside_the_table_are_refused(int i_Type, int i_Level)
    {
        using var scene = new VisualsScene();
        // The cases lie one step outside each end of both ranges. Type 0 is not among them: it is
        // accepted and gives null instead of an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => MonsterModelFactory.Build(scene.World, null, i_Type, i_Level));
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_level_stands_taller_and_carries_more_than_the_one_below(int i_Type)
    {
        using var scene = new VisualsScene();
        float previousScale = 0f, previousTop = 0f;
        int previousParts = 0;
        for (int level = 0; level <= MonsterLevelScale.k_MaxLevel; level++)
        {
            MonsterVisuals visuals = scene.Monster(i_Type, level, new Vector3(level * 3f, 0f, 0f));
            float scale = visuals.Transform.LocalScale.X;
            float top = VisualsScene.TopOf(visuals);
            int parts = visuals.GetComponentsInChildren<MeshRenderer>().Count;

            // Scale and height must rise strictly, and from 0 at the start, so even level 0 needs
            // a positive size; the part count may stay equal between neighbouring levels.
            Assert.True(scale > previousScale, $"level {level} scale {scale} after {previousScale}");
            Assert.True(top > previousTop, $"level {level} top {top} after {previousTop}");
            Assert.True(parts >= previousParts, $"level {level} has {parts} parts, level {level - 1} had {previousParts}");
            Assert.Equal(level == MonsterLevelScale.k_MaxLevel, visuals.GameObject.FindChild("Crown") is not null);
            (previousScale, previousTop, previousParts) = (scale, top, parts);
        }
        // After the loop previousParts holds the count of the top level, which must exceed that of
        // a fresh level 0 model by more than 10.
        Assert.True(previousParts > scene.Monster(i_Type, 0).GetComponentsInChildren<MeshRenderer>().Count + 10, "the top level is barely more decorated than the first");
    }

    [Fact]
    public void Types_differ_in_colour_and_in_shape()
    {
        using var scene = new VisualsScene();
        var bodies = new HashSet<Color>();
        var outlines = new HashSet<string>();
        for (int type = 1; type <= MonsterBreedTable.k_TypeCount; type++)
        {
            MonsterVisuals visuals = scene.Monster(type, 0);
            bodies.Add(visuals.m_Skin!.Material.Color);
            // The names of the parts sketch the silhouette (ears, horns, tail, wings...).
            var names = new SortedSet<string>(StringComparer.Ordinal);
            // Including the parent's name tells apart equal parts attached in different places.
            // The set sorts the names and drops repeats, so build order does not matter, and two
            // types that differed only in how often a part occurs would count as the same.
            foreach (MeshRenderer r in visuals.GetComponentsInChildren<MeshRenderer>()) names.Add(r.Transform.Parent!.Name + "/" + r.Name);
            outlines.Add(string.Join(",", names));
        }
        Assert.Equal(MonsterBreedTable.k_TypeCount, bodies.Count);
        Assert.Equal(MonsterBreedTable.k_TypeCount, outlines.Count);
    }

    [Fact]
    public void A_full_board_shares_one_material_per_look_and_rebuilding_makes_no_new_ones()
    {
        using var scene = new VisualsScene();
        var models = new List<MonsterVisuals>();
        // Type and level cycle separately, the level through 0 to 7, so the twenty models mix many
        // looks: i = 9 gives level 1.
        for (int i = 0; i < 20; i++) models.Add(scene.Monster(1 + i % MonsterBreedTable.k_TypeCount, i % 8, new Vector3(i, 0f, 0f)));
        ModelMaterials cache = ModelMaterials.Of(scene.World);
        int made = cache.Count;
        int renderers = 0;
        foreach (MonsterVisuals m in models)
            foreach (MeshRenderer r in m.GetComponentsInChildren<MeshRenderer>())
            {
                Assert.True(cache.Owns(r.Material), $"{r.Name} of {m.Name} draws with a material of its own");
                renderers++;
            }

        // The same twenty type and level pairs are built again while the first ones still stand,
        // so each look must be found in the cache.
        for (int i = 0; i < 20; i++) scene.Monster(1 + i % MonsterBreedTable.k_TypeCount, i % 8, new Vector3(i, 0f, 5f));

        Assert.Equal(made, cache.Count);
        // Sharing must be real and not nominal: on average each material has to serve more than
        // five parts.
        Assert.True(made * 5 < renderers, $"{made} materials for {renderers} parts");
    }

    [Fact]
    public void Enabling_the_model_restores_its_field_placement_and_disabling_drops_attack_handlers()
    {
        using var scene = new VisualsScene();
        MonsterVisuals visuals = scene.Monster(5, 4);
        int hits = 0;
        visuals.OnAttack += () => hits++;
        Transform t = visuals.Transform;
        t.LocalScale = new Vector3(2f);
        t.LocalPosition = new Vector3(1f, 2f, 3f);
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);

        // The round trip does two jobs: switching off drops the subscribed handler, and switching
        // on puts back scale, position and rotation.
        visuals.GameObject.SetActive(false);
        visuals.GameObject.SetActive(true);
        // Raising the attack after the model is active again shows that the handler was removed
        // for good, not just muted while disabled.
        visuals.Attack();

        Assert.Equal(visuals.m_FieldScale, t.LocalScale);
        Assert.Equal(visuals.m_FieldLocalPosition, t.LocalPosition);
        Assert.Equal(Quaternion.Identity, t.LocalRotation);
        Assert.Equal(0, hits);
        Assert.False(visuals.HasAttackHandlers);
    }
}
