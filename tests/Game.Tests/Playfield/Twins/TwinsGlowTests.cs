/*
 * Drives a six-cell board through press, move and release, and checks which monsters TwinsGlow
 * marks while another is held. Each test puts monsters on cells, fetches the glow with Glow,
 * presses on the monster in cell 0 and reads IsLit by cell index. A twin shares the held monster's
 * type and level, short of the top level. Player options, a merge during the hold and allocation
 * per frame are covered too.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Twins;

namespace Hatchmerge.Game.Tests.Playfield.Twins;

public class TwinsGlowTests
{
    private static readonly SceneOptions s_Board = SceneOptions.Board with { UnlockedCells = 6 };

    public static TheoryData<int, int, bool[]> Holds => new()
    {
        // held type/level (on cell 0) → lit cells 1..5 with cells 1..5 holding 2/3, 2/3, 2/4, 3/3, 2/7
        { 2, 3, [true, true, false, false, false] },
        { 2, 4, [false, false, true, false, false] },
        { 3, 3, [false, false, false, true, false] },
        // A top-level monster has no twin to merge with, even beside another of its kind.
        { 2, 7, [false, false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Holding_a_monster_lights_exactly_the_monsters_it_could_merge_with(int i_Type, int i_Level, bool[] i_Lit)
    {
        using SceneFixture scene = new SceneFixture(s_Board).Start();
        scene.Put(1, 2, 3);
        scene.Put(2, 2, 3);
        scene.Put(3, 2, 4);
        scene.Put(4, 3, 3);
        scene.Put(5, 2, 7);
        Monster held = scene.Put(0, i_Type, i_Level);
        TwinsGlow glow = Glow(scene);

        Vector2 from = scene.ScreenOf(held);
        scene.Press(from);
        scene.MoveTo(from, from + new Vector2(30f, -40f), 4);

        Assert.True(glow.Enabled);
        Assert.False(glow.IsLit(0));
        // The expected array starts at cell 1, so entry i answers for cell i + 1: with 2/4 held
        // only i = 2, cell 3, is true.
        for (int i = 0; i < i_Lit.Length; i++) Assert.Equal(i_Lit[i], glow.IsLit(i + 1));
        // Over one beat of the pulse, the twins and only they grow past their size.
        float[] largest = new float[i_Lit.Length];
        for (int frame = 0; frame < 45; frame++)
        {
            scene.Host.RunFrame();
            for (int i = 0; i < i_Lit.Length; i++)
            {
                var model = scene[i + 1].m_Monster!.m_Visuals!;
                // Dividing by the field scale makes 1 the resting size at any level, so one
                // threshold of 1.04 serves all five cells.
                largest[i] = MathF.Max(largest[i], model.Transform.LocalScale.X / model.m_FieldScale.X);
            }
        }
        for (int i = 0; i < i_Lit.Length; i++) Assert.Equal(i_Lit[i], largest[i] > 1.04f);

        // The finger lets go where it pressed; the loop below needs a monster still standing in
        // each of the six cells.
        scene.Release(from);
        Assert.False(glow.Enabled);
        for (int i = 0; i < 6; i++)
        {
            Assert.False(glow.IsLit(i));
            Monster monster = scene[i].m_Monster!;
            Assert.Equal(monster.m_Visuals!.m_FieldScale, monster.m_Visuals.Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_settings_switch_decides_whether_twins_light_and_reduced_motion_keeps_them_still(bool i_IsOn, bool i_IsStill)
    {
        using SceneFixture scene = new SceneFixture(s_Board).Start();
        PlayerOptions.Set(scene.Store, ePlayerOption.TwinsGlow, i_IsOn);
        PlayerOptions.Set(scene.Store, ePlayerOption.ReducedMotion, i_IsStill);
        Monster twin = scene.Put(1, 1, 2);
        Monster held = scene.Put(0, 1, 2);
        TwinsGlow glow = Glow(scene);

        scene.Press(scene.ScreenOf(held));
        scene.Run(0.2f);

        Assert.Equal(i_IsOn, glow.IsLit(1));
        // The scale stays at rest in both cases for different reasons: with the switch off the
        // twin is not lit, and with reduced motion it is lit but does not pulse.
        Assert.Equal(twin.m_Visuals!.m_FieldScale, twin.m_Visuals.Transform.LocalScale);
    }

    [Fact]
    public void A_twin_merged_away_during_the_hold_goes_dark_and_no_frame_of_a_hold_allocates()
    {
        using SceneFixture scene = new SceneFixture(s_Board).Start();
        scene.Put(1, 1, 2);
        scene.Put(2, 1, 2);
        scene.Put(3, 1, 2);
        Monster held = scene.Put(0, 1, 2);
        TwinsGlow glow = Glow(scene);
        Vector2 from = scene.ScreenOf(held);
        scene.Press(from);
        scene.MoveTo(from, from + new Vector2(10f, 0f), 2);
        Assert.True(glow.IsLit(1) && glow.IsLit(2) && glow.IsLit(3));
        // Income ticks and their pools warm up over the first seconds of the hold.
        for (int i = 0; i < 400; i++)
        {
            scene.Host.PointerMove(0, from.X + 10f + (i % 7), from.Y);
            scene.Host.RunFrame();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The x offset cycles from 10 to 16, so the pointer moves on each frame and the drag
            // path is measured along with the glow.
            scene.Host.PointerMove(0, from.X + 10f + (i % 7), from.Y);
            scene.Host.RunFrame();
        }
        // The counter covers this thread alone, and the bound is exactly zero over all 60 frames,
        // so even one small allocation fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The board changes under the finger: two of the twins merge into the next level.
        scene.Field.merge(scene[2].m_Monster!, scene[3].m_Monster!, true);
        scene.Host.RunFrame();
        Assert.True(glow.IsLit(1));
        Assert.False(glow.IsLit(2));
        Assert.False(glow.IsLit(3));
    }

    private static TwinsGlow Glow(SceneFixture i_Scene) => i_Scene.World.FindObjectOfType<TwinsGlow>(includeInactive: true)!;
}
