using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class TapToSpeedOnButtonsTests
{
    [Theory]
    [InlineData(GameScreenBuilder.k_ShopButton)]      // opens a blocking screen with the same tap
    [InlineData(GameScreenBuilder.k_TasksButton)]
    [InlineData(GameScreenBuilder.k_BattleButton)]
    [InlineData("Total Income")]                      // a HUD pill that takes no press
    public void A_touch_up_anywhere_counts_for_tap_to_speed_buttons_included(string target)
    {
        using var scene = new ScreenScene();
        TapToSpeedController.m_TargetIncrease = 0f;
        scene.Tap(target);
        Assert.True(TapToSpeedController.m_TargetIncrease > 0f, $"a tap on {target} speeds income up");
    }

    [Fact]
    public void One_lift_counts_once_even_where_the_input_manager_also_reports_it()
    {
        using var scene = new ScreenScene();
        TapToSpeedController.m_TargetIncrease = 0f;
        scene.Fixture.Tap(new System.Numerics.Vector2(540f, 1180f));   // the play area below the board: the HUD's input surface
        scene.Fixture.Host.RunFrame();
        float onPlayArea = TapToSpeedController.m_TargetIncrease;
        TapToSpeedController.m_TargetIncrease = 0f;
        scene.Tap(GameScreenBuilder.k_TasksButton);
        float onButton = TapToSpeedController.m_TargetIncrease;

        // One increment each, give or take a frame of decay; a lift counted twice would be two.
        float increment = Hatchmerge.Game.Core.GameConfig.Instance.GamePlay.TapToSpeed.IncreaseIncrement;
        Assert.InRange(onPlayArea, increment * 0.8f, increment * 1.2f);
        Assert.InRange(onButton, increment * 0.8f, increment * 1.2f);
    }

    [Fact]
    public void A_tap_inside_an_open_blocking_screen_does_not_count()
    {
        using var scene = new ScreenScene();
        scene.Menus.OpenMenuScreen(nameof(Screen_Settings));
        scene.Run(0.5f);
        TapToSpeedController.m_TargetIncrease = 0f;
        scene.Tap(SettingsScreenBuilder.RowNames[0]);
        Assert.Equal(0f, TapToSpeedController.m_TargetIncrease);
    }
}
