/*
 * Checks that MonsterModelFactory.PutAway and Take recycle monster models through the world's
 * ModelShelf. A model is reused only for the same type and level, and it must come back without
 * any trace of its last use: parent, scale, rotation, pose and animator flags are all reset.
 * AngleFromUp measures how far the body leans.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class ModelShelfTests
{
    [Fact]
    public void A_model_put_away_lying_dead_in_a_fight_comes_back_as_the_same_object_standing_upright_at_field_size()
    {
        using var scene = new VisualsScene();
        MonsterVisuals fighter = scene.Monster(11, 4);
        Transform body = fighter.Transform.Find(MonsterModelFactory.k_BodyRootName)!;
        fighter.Transform.LocalScale = fighter.m_FightScale * 1.3f;
        fighter.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        fighter.SetDie(true);
        fighter.SetWalk(true);
        scene.Host.RunSeconds(1f);
        // This guards the setup: unless the body really lies down first, the upright check after
        // Take would prove nothing.
        Assert.True(AngleFromUp(body) > 80f, "the fighter did not fall");

        MonsterModelFactory.PutAway(fighter);
        var holder = new GameObject("Cell", scene.World);
        MonsterVisuals again = MonsterModelFactory.Take(scene.World, holder.Transform, 11, 4)!;

        Assert.Same(fighter, again);
        Assert.True(again.GameObject.ActiveInHierarchy);
        Assert.Same(holder.Transform, again.Transform.Parent);
        Assert.Equal(again.m_FieldScale, again.Transform.LocalScale);
        Assert.Equal(Quaternion.Identity, again.Transform.LocalRotation);
        // No frame has run since Take, so the pose must be reset at once rather than by the
        // animator's next update.
        Assert.True(AngleFromUp(body) < 1f, $"still leaning {AngleFromUp(body)}° when taken back");
        Assert.False(again.m_Animator!.GetBool(MonsterVisuals.k_DieParameter));
        Assert.False(again.m_Animator.GetBool(MonsterVisuals.k_WalkParameter));
    }

    [Theory]
    // put away (type, level) → taken (type, level): only the same kind comes back
    [InlineData(3, 2, 3, 2, true)]
    [InlineData(3, 2, 3, 1, false)]
    [InlineData(3, 2, 4, 2, false)]
    public void Only_a_model_of_the_same_type_and_level_is_reused(int i_PutType, int i_PutLevel, int i_TakeType, int i_TakeLevel, bool i_IsReused)
    {
        using var scene = new VisualsScene();
        MonsterVisuals put = scene.Monster(i_PutType, i_PutLevel);
        MonsterModelFactory.PutAway(put);

        MonsterVisuals taken = MonsterModelFactory.Take(scene.World, null, i_TakeType, i_TakeLevel)!;

        Assert.Equal(i_IsReused, ReferenceEquals(put, taken));
        Assert.Equal((i_TakeType, i_TakeLevel), (taken.Type, taken.Level));
        // A reused model leaves the shelf empty; on a mismatch the stored one stays, giving 1, and
        // Take builds a new model without shelving it.
        Assert.Equal(i_IsReused ? 0 : 1, ModelShelf.Of(scene.World).Count);
        Assert.False(put.GameObject.ActiveInHierarchy && !i_IsReused, "a model left on the shelf still shows");
    }

    private static float AngleFromUp(Transform i_Body)
    {
        // The Y of the rotated up axis is the cosine of the lean: a quarter turn about Z gives Y =
        // 0 and 90°, while a turn about Y leaves 0°. The clamp matters because rounding can push Y
        // just past 1, where Acos returns NaN.
        Vector3 up = Vector3.Transform(Vector3.UnitY, i_Body.LocalRotation);
        return MathF.Acos(Math.Clamp(up.Y, -1f, 1f)) * 180f / MathF.PI;
    }
}
