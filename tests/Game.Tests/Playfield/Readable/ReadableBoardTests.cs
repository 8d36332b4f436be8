/*
 * Checks the readability options on a running board: shapes and patterns, larger text and reduced
 * motion. The tests set a player option in the store, run frames so that the scene picks it up,
 * and look at which objects are active, how large the texts are or whether tweens run. Three of
 * them also switch an option off or compare both settings, so the plain look is covered too.
 * Board, Pattern and Describe turn the scene's state into values that can be compared.
 */
using Hatchmerge.Engine.Core;
using System.Numerics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Persistence.Options;
using Hatchmerge.Game.Playfield.Readable;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Readable;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Playfield.Readable;

public class ReadableBoardTests
{
    [Fact]
    public void Each_level_below_the_top_wears_a_badge_shape_of_its_own_and_the_switch_brings_back_the_plain_disc()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { UnlockedCells = 8 }).Start();
        // Cell i gets a monster of level i, so the cell index doubles as the level below; the
        // types cycle through 1, 2 and 3.
        for (int level = 0; level < 8; level++) scene.Put(level, 1 + level % 3, level);
        scene.Host.RunFrame();
        ReadableBoard board = Board(scene);

        var shown = new HashSet<string>();
        for (int level = 0; level < 7; level++)
        {
            int shape = board.ShownShape(level);
            Assert.Equal(level == 0 ? ReadableBoard.k_Plain : level, shape);
            // The set drops duplicates, so two levels with the same picture would leave fewer than
            // seven entries.
            shown.Add(Describe(board, level));
        }
        // Seven levels, seven different pictures; the top level shows its MAX badge instead of a number badge.
        Assert.Equal(7, shown.Count);
        Assert.False(scene[7].m_MonsterLevelRoot!.ActiveSelf);
        Assert.True(scene[7].m_MaxLevelRoot!.ActiveSelf);

        // The option is changed in the store alone; the next frame must bring the plain discs
        // back.
        PlayerOptions.Set(scene.Store, ePlayerOption.ShapesAndPatterns, false);
        scene.Host.RunFrame();
        for (int level = 0; level < 7; level++)
        {
            Assert.Equal(ReadableBoard.k_Plain, board.ShownShape(level));
            Assert.True(board.m_PlainBadges[level][0].ActiveSelf);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Locked_on_offer_and_bought_cells_differ_by_pattern_while_the_switch_is_on(bool i_IsOn)
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { UnlockedCells = 4 }).Start();
        PlayerOptions.Set(scene.Store, ePlayerOption.ShapesAndPatterns, i_IsOn);
        scene.Run(0.2f);
        ReadableBoard board = Board(scene);
        // Cell 0 is among the four unlocked ones. The loop then keeps the first cell with an
        // active buy root as the offer and the first without one as locked; -1 means none was
        // found.
        int open = 0, offer = -1, locked = -1;
        for (int i = 0; i < board.m_Cells.Length; i++)
        {
            if (board.m_Cells[i].IsUnlocked) continue;
            if (board.m_Cells[i].m_BuyRoot!.ActiveSelf) offer = offer < 0 ? i : offer;
            else locked = locked < 0 ? i : locked;
        }
        Assert.True(offer >= 0 && locked >= 0, "the board has a cell on offer and a locked one");

        // (stripes, dots, frame) on each kind of cell
        Assert.Equal(i_IsOn ? (false, false, true) : (false, false, false), Pattern(board, open));
        // With the switch on, the offered cell trades its stripes for dots. With it off, it has
        // the same stripes as a locked cell, and the pattern alone does not tell them apart.
        Assert.Equal(i_IsOn ? (false, true, false) : (true, false, false), Pattern(board, offer));
        Assert.Equal((true, false, false), Pattern(board, locked));
    }

    [Fact]
    public void Larger_text_grows_every_canvas_text_by_a_quarter_within_its_box_and_back_without_allocating()
    {
        using SceneFixture scene = new SceneFixture(SceneOptions.Board).Start();
        scene.Run(0.2f);
        // Inactive texts are included, so screens that are not open at the moment are measured
        // too.
        List<Text> texts = scene.World.FindObjectsOfType<Text>(includeInactive: true);
        var before = texts.ConvertAll(t => t.FontSize);
        // Widths before the change are kept because a text may already be wider than its box, and
        // that must not count as a fault of the scaling.
        var builtWidths = texts.ConvertAll(t => t.TextSize.X);

        PlayerOptions.Set(scene.Store, ePlayerOption.LargerText, true);
        scene.Run(0.2f);
        int grown = 0;
        for (int i = 0; i < texts.Count; i++)
        {
            float size = texts[i].FontSize;
            // A text may end anywhere from its old size to the full factor, but never smaller than
            // it was.
            Assert.InRange(size, before[i], before[i] * LargerTextScaler.k_Factor + 1e-3f);
            if (MathF.Abs(size - before[i] * LargerTextScaler.k_Factor) < 1e-3f) grown++;
            else
            {
                // Held back only as far as its box needs (a text wider than its box from the start keeps its width).
                UiRect box = ((RectTransform)texts[i].Transform).Rect;
                Vector2 needed = texts[i].TextSize;
                // A text held below the full factor must fit its box, or its former width if that
                // was larger, with half a unit to spare. One that could not grow at all passes by
                // keeping its old size.
                Assert.True(needed.X <= MathF.Max(box.Width, builtWidths[i]) + 0.5f || size == before[i], texts[i].Name);
            }
        }
        // Without this, a scaler that left the texts as they were would pass the loop above.
        Assert.True(grown > texts.Count / 2, $"{grown} of {texts.Count} texts grew by a quarter");

        // Past the start-up's one-time work (the remote settings' time-out at 3 s starts the ad network).
        scene.Run(5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) scene.Host.RunFrame();
        // 120 frames with the option still on must allocate nothing, so texts already fitted
        // cannot be refitted at a cost on each frame.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        PlayerOptions.Set(scene.Store, ePlayerOption.LargerText, false);
        scene.Host.RunFrame();
        // The sizes must match the first ones exactly, so growing and shrinking leaves no rounding
        // behind.
        Assert.Equal(before, texts.ConvertAll(t => t.FontSize));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Reduced_motion_leaves_the_endless_pulses_and_spins_still(bool i_IsReduced, bool i_IsPlaying)
    {
        var store = new Hatchmerge.Engine.Preferences.MemoryPreferences();
        // The option is stored before the scene starts, so animators that begin on start already
        // find it set.
        PlayerOptions.Set(store, ePlayerOption.ReducedMotion, i_IsReduced);
        using SceneFixture scene = new SceneFixture(SceneOptions.Board with { Store = store }).Start();
        scene.Objects.MenuManager.OpenMenuScreen(nameof(Hatchmerge.Game.UI.Screens.Screen_Welcome));
        scene.Run(0.5f);

        // A rotator made by hand gives a spin that does not depend on what the scene contains;
        // after half a second its rotation is still the identity only if it was held still.
        SimpleRotator spin = new GameObject("Spin", scene.World).AddComponent<SimpleRotator>();
        spin.Speed = 18f;
        spin.RotationVector = Vector3.UnitZ;
        scene.Run(0.5f);

        // A loop count of -1 marks an endless animation; finite ones are left out, as this test
        // makes no claim about them.
        List<AnimatorBase> endless = scene.World.FindObjectsOfType<AnimatorBase>().FindAll(a => a.LoopCount == -1);
        Assert.NotEmpty(endless);
        Assert.All(endless, a => Assert.Equal(i_IsPlaying, a.Tween.IsActive));
        Assert.Equal(i_IsPlaying, spin.Transform.LocalRotation != Quaternion.Identity);
    }

    /// <summary>
    /// The order is stripes, dots, frame, as in the expected tuples.
    /// </summary>
    private static (bool, bool, bool) Pattern(ReadableBoard i_Board, int i_Cell) =>
        (i_Board.m_Cells[i_Cell].m_InactiveLines!.ActiveSelf, i_Board.m_OfferDots[i_Cell].ActiveSelf, i_Board.m_OpenFrames[i_Cell].ActiveSelf);

    /// <summary>The meshes of the shape on show, as a word: what a player would see.</summary>
    private static string Describe(ReadableBoard i_Board, int i_Cell)
    {
        int shape = i_Board.ShownShape(i_Cell);
        GameObject shown = shape == ReadableBoard.k_Plain ? i_Board.m_PlainBadges[i_Cell][0] : i_Board.m_BadgeShapes[i_Cell][shape]!;
        var parts = new List<string>();
        // Rotation and scale are part of the word, so two badges built from the same mesh but
        // turned or sized differently count as different pictures.
        foreach (Hatchmerge.Engine.Rendering.MeshRenderer r in shown.GetComponentsInChildren<Hatchmerge.Engine.Rendering.MeshRenderer>())
            parts.Add(r.Mesh + "@" + r.Transform.LocalRotation.ToString() + r.Transform.LocalScale.ToString());
        return string.Join(";", parts);
    }

    private static ReadableBoard Board(SceneFixture i_Scene) => i_Scene.World.FindObjectOfType<ReadableBoard>()!;
}
