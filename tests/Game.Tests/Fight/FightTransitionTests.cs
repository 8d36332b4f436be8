/*
 * Follows the passage between board and arena: the camera glide, the fade that covers the switch,
 * the screens that open and close, and the way back. Fights are entered either directly through
 * the FightScene or by pressing the developer key, which starts the fade first and switches the
 * phase after a delay. GameManager calls then end or reset things midway. Simulated time is run
 * slightly past each duration, so that a check lands after the step has finished.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.Cameras;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Fight;

public class FightTransitionTests
{
    [Fact]
    public void The_camera_glides_to_the_arena_for_the_fight_and_back_over_the_board_after_it()
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)]);
        Transform rig = CameraManager.Instance.m_Rig!;
        Assert.Equal(scene.Phase.m_BoardCameraPoint, rig.Position);

        scene.Enter();
        // Half the duration puts the rig strictly between the two points, which tells a glide from
        // a jump.
        scene.Run(FightPhaseController.k_CameraMoveDuration * 0.5f);
        Assert.NotEqual(scene.Phase.m_BoardCameraPoint, rig.Position);
        Assert.NotEqual(scene.Phase.m_ArenaCameraPoint, rig.Position);
        // With the first half this makes 1.5 durations, enough for the rig to settle exactly on
        // the arena point.
        scene.Run(FightPhaseController.k_CameraMoveDuration);
        Assert.Equal(scene.Phase.m_ArenaCameraPoint, rig.Position);

        GameManager.Instance.LevelLoaded();
        scene.Run(FightPhaseController.k_CameraMoveDuration + 0.1f);
        Assert.Equal(scene.Phase.m_BoardCameraPoint, rig.Position);
    }

    [Fact]
    public void A_reset_under_the_fade_does_not_leave_the_screen_covered()
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)]);
        FadeScreen fade = scene.World.FindObjectOfType<FadeScreen>(includeInactive: true)!;

        fade.Play();
        // Stops just after the fade is fully up and before it starts to clear, so the reset hits
        // while the screen is covered.
        scene.Run(fade.ShowDuration + 0.05f);
        Assert.Equal(1f, fade.m_CanvasGroup!.Alpha, 3);
        GameManager.Instance.ResetGame();
        // Only the rest of the fade's own schedule is allowed. If the reset dropped the fade's
        // remaining steps, the opaque layer would stay and keep blocking input.
        scene.Run(fade.StayDuration + fade.HideDuration + 0.1f);

        Assert.Equal(0f, fade.m_CanvasGroup.Alpha, 3);
        Assert.False(fade.m_CanvasGroup.BlocksRaycasts);
        Assert.False(fade.IsPlaying);
    }

    [Fact]
    public void The_developer_key_fades_over_and_takes_the_board_into_the_fight()
    {
        using var scene = new FightScene([(1, 0), (2, 1)], [(3, 0)]);
        FadeScreen fade = scene.World.FindObjectOfType<FadeScreen>(includeInactive: true)!;

        // The key is held over one simulated frame. Right after it the fade is running but the
        // phase is still Training, since the switch waits for k_SwitchDelay.
        scene.Host.KeyDown(FightShortcut.k_Key);
        scene.RunFrames(1);
        scene.Host.KeyUp(FightShortcut.k_Key);
        Assert.True(fade.IsPlaying);
        Assert.Equal(eGamePhase.Training, PhaseController.Phase);
        scene.Run(FightShortcut.k_SwitchDelay + 0.05f);

        Assert.Equal(eGamePhase.Fight, PhaseController.Phase);
        Assert.Equal(2, scene.Player.Monsters.Count);
        // The main screen counts as open until its fade-out ends.
        scene.Run(1f);
        Assert.True(MenuManager.Instance.IsScreenOpened(FightPhaseController.k_ScreenFight));
        Assert.False(MenuManager.Instance.IsScreenOpened(MenuManager.k_ScreenGame));
    }

    [Fact]
    public void Restarting_the_level_mid_fight_brings_the_main_screen_back()
    {
        using var scene = new FightScene([(1, 0), (2, 1)], [(3, 0)]);
        scene.Host.KeyDown(FightShortcut.k_Key);
        scene.RunFrames(1);
        scene.Host.KeyUp(FightShortcut.k_Key);
        // Long enough for the delayed switch and for the main screen's fade-out; any earlier the
        // screen would still count as open and the next check would fail.
        scene.Run(1.5f);
        Assert.False(MenuManager.Instance.IsScreenOpened(MenuManager.k_ScreenGame));

        // The restart has to undo both halves of the switch: the phase returns to Training, and
        // the two screens swap back once their fades end.
        GameManager.Instance.ResetLevel();
        scene.Run(1f);

        Assert.Equal(eGamePhase.Training, PhaseController.Phase);
        Assert.True(MenuManager.Instance.IsScreenOpened(MenuManager.k_ScreenGame));
        Assert.False(MenuManager.Instance.IsScreenOpened(FightPhaseController.k_ScreenFight));
    }

    [Theory]
    [InlineData(SceneNames.k_Fight)]
    [InlineData(SceneNames.k_FightRoot)]
    [InlineData(SceneNames.k_PlayerFightController)]
    [InlineData(SceneNames.k_OpponentFightController)]
    [InlineData(SceneNames.k_FadeScreen)]
    public void The_fight_s_objects_are_found_by_their_scene_names(string i_Name)
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)]);
        // An object may sit at the top of the scene or below the fight object, so both places are
        // tried; the name is passed as the message to show which lookup failed.
        Assert.True(scene.World.Find(i_Name) is not null || scene.World.Find(SceneNames.k_Fight)!.FindChild(i_Name) is not null, i_Name);
    }
}
