/*
 * Builds the HUD as the game does and checks its wiring, level caption, input area, fades,
 * no-space warning and the swap between merge and fight interfaces. The fixture adds the storage
 * and input managers, builds the HUD, starts the scene and runs one frame, so tests begin with a
 * live HUD. From there a test raises an event, calls the HUD or presses the screen, then advances
 * time and reads the result. The timing tests sample just before and just after a change is due.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.UI;

public class HudTests
{
    private sealed class Fixture : IDisposable
    {
        public Fixture(Action<UiTestScene>? i_Configure = null)
        {
            // The hook runs before any manager exists, so a test can alter the scene's settings in
            // time for their start-up.
            i_Configure?.Invoke(Scene);
            new GameObject("StorageManager", Scene.World).AddComponent<StorageManager>();
            Input = new GameObject("InputManager", Scene.World).AddComponent<InputManager>();
            Hud = HudBuilder.Build(Scene.World);
            Scene.Start();
            Scene.RunFrame();
        }

        public UiTestScene Scene { get; } = new();
        public HUDManager Hud { get; }
        public InputManager Input { get; }
        public CanvasGroup Group => Hud.m_CanvasGroup!;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_scene_names_give_the_hud_its_parts()
    {
        using var f = new Fixture();

        Assert.Equal(HUDManager.k_InputName, f.Hud.m_InputButton!.Name);
        Assert.Equal(HUDManager.k_LevelTextName, f.Hud.m_LevelText!.Name);
        Assert.Equal(HUDManager.k_CoinsTargetName, f.Hud.DefaultCoinsTarget!.Name);
        Assert.NotNull(f.Hud.m_NoSpaceMessage);
        Assert.NotNull(f.Hud.m_MergeRoot);
        Assert.NotNull(f.Hud.m_FightRoot);
        Assert.Same(f.Hud.GetComponent<Canvas>(), f.Hud.Canvas);
    }

    [Fact]
    public void The_caption_shows_the_stored_level_and_follows_it_at_the_next_reset()
    {
        using var f = new Fixture();
        Assert.Equal("LEVEL 1", f.Hud.m_LevelText!.Content);

        StorageManager.Instance.CurrentLevel = 7;
        // Storing a level does not touch the caption; it is read again only when one of the two
        // reset events is raised. Code that changes the level must therefore raise a reset before
        // the player can see it.
        Assert.Equal("LEVEL 1", f.Hud.m_LevelText.Content);
        GameManagerBase.OnGameReset.Raise();
        Assert.Equal("LEVEL 7", f.Hud.m_LevelText.Content);

        StorageManager.Instance.CurrentLevel = 8;
        GameManagerBase.OnLevelReset.Raise();
        Assert.Equal("LEVEL 8", f.Hud.m_LevelText.Content);
    }

    [Fact]
    public void Pressing_anywhere_on_the_play_area_feeds_the_input_manager()
    {
        using var f = new Fixture();

        f.Scene.Host.PointerDown(0, 540f, 1100f);
        // The press reaches the input manager once a frame has run, so the state is read after the
        // frame and not straight after the event.
        f.Scene.RunFrame();
        Assert.True(f.Input.IsInputDown);

        f.Scene.Host.PointerUp(0, 540f, 1100f);
        f.Scene.RunFrame();
        Assert.False(f.Input.IsInputDown);
    }

    [Theory]
    [InlineData(true, 1f, 0.25f)]
    [InlineData(false, 0f, 0.15f)]
    public void Open_and_close_fade_the_whole_hud_over_the_screen_fade_times(bool open, float target, float duration)
    {
        using var f = new Fixture();
        // Starting at the opposite end makes the fade travel the full range: an open starts from 0
        // and a close from 1.
        f.Group.Alpha = 1f - target;

        if (open) f.Hud.Open(true);
        else f.Hud.Close(true);
        // Stops two frames short of the duration, where the fade must still be under way. The
        // three frames that follow end one frame past it, so together the readings pin the
        // duration to within a few frames.
        f.Scene.Run(duration - 2 * UiTestScene.k_Frame);
        Assert.NotEqual(target, f.Group.Alpha);
        f.Scene.Run(3 * UiTestScene.k_Frame);
        Assert.Equal(target, f.Group.Alpha);
    }

    [Fact]
    public void An_unanimated_close_hides_on_the_next_frame_and_stops_a_running_open()
    {
        using var f = new Fixture();
        f.Group.Alpha = 0f;
        f.Hud.Open(true);
        f.Scene.Run(0.1f);

        f.Hud.Close(false);
        // The open had run for 0.1 of its 0.25 seconds. Half a second outlasts the remaining 0.15,
        // so an open that was still running would have brought the alpha back to 1.
        f.Scene.Run(0.5f);

        Assert.Equal(0f, f.Group.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_space_warning_names_a_merge_only_when_one_is_possible(bool mergePossible)
    {
        using var f = new Fixture();

        f.Hud.ShowNoSpaceMessage(mergePossible);

        string expected = mergePossible ? f.Hud.m_NoSpaceWithMergeText : f.Hud.m_NoSpaceWithoutMergeText;
        Assert.Equal(expected, f.Hud.m_NoSpaceMessage!.m_WarningText!.Content);
        // Choosing the text is not enough; the message object must also have been switched on.
        Assert.True(f.Hud.m_NoSpaceMessage.m_Base!.GameObject.ActiveSelf);
    }

    [Theory]
    // phase, seconds after the change → merge root shown, fight root shown (each starts the other way round)
    [InlineData(eGamePhase.Fight, 0.15, true, false)]
    [InlineData(eGamePhase.Fight, 0.25, false, true)]
    [InlineData(eGamePhase.Training, 0.15, false, true)]
    [InlineData(eGamePhase.Training, 0.25, true, false)]
    public void A_phase_change_swaps_the_interface_roots_a_fifth_of_a_second_later(eGamePhase phase, double seconds, bool merge, bool fight)
    {
        using var f = new Fixture();
        // The roots are set to the opposite of the requested phase, so the early rows see the old
        // interface and the late rows can pass only if the swap really happened.
        bool isFight = phase == eGamePhase.Fight;
        f.Hud.m_MergeRoot!.SetActive(isFight);
        f.Hud.m_FightRoot!.SetActive(!isFight);

        PhaseController.changePhase(phase);
        // The times 0.15 and 0.25 lie on either side of the 0.2 second delay. The target is
        // counted from the current unscaled time, since the fixture has already run a frame.
        f.Scene.Host.SeekTo(f.Scene.World.Time.UnscaledTime + seconds);

        Assert.Equal(merge, f.Hud.m_MergeRoot.ActiveSelf);
        Assert.Equal(fight, f.Hud.m_FightRoot.ActiveSelf);
    }
}
