/*
 * Tests the experience bar, which runs down from 1 as experience comes in and triggers a level-up
 * when it is empty. Merges are raised as events, stored experience is set before launch, or the
 * fill is written directly, depending on which step is under test. After some frames the tests
 * compare the controller's bar and label with the level and experience in storage.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Experience;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class ExperienceTests
{
    private static ExperienceController Experience(SceneFixture i_Fixture) => i_Fixture.World.FindObjectOfType<ExperienceController>()!;

    [Fact]
    public void Merges_making_levels_2_and_3_add_5_and_the_bar_slides_towards_the_level_up()
    {
        using var fixture = new SceneFixture(SceneOptions.Board).Start();
        ExperienceController experience = Experience(fixture);
        Assert.Equal("Level 1", experience.m_Level!.Content);
        Assert.Equal(1f, experience.m_FillImage!.FillAmount);

        // Each merge adds the level it made, so 2 and 3 give 5. The one-second run lets the bar
        // finish sliding before its fill is read.
        Field.OnMerge.Raise(2);
        Field.OnMerge.Raise(3);
        fixture.Run(1f);

        Assert.Equal(5, fixture.Storage.ExperienceValue);
        Assert.Equal(1f - 5f / experience.NeededExperience, experience.m_FillImage.FillAmount, 3);
        Assert.Equal(1, fixture.Storage.ExperienceLevel);
    }

    [Fact]
    public void An_empty_bar_levels_up_on_the_first_frame_shows_a_full_bar_and_completes_the_level()
    {
        using var fixture = new SceneFixture(SceneOptions.Board);
        // Stored before the start, so the controller meets a bar that has already run out when the
        // scene launches.
        fixture.Store.SetInt("ExperienceValue", 30);
        fixture.Start();
        fixture.Run(0.1f);
        ExperienceController experience = Experience(fixture);

        Assert.Equal(2, fixture.Storage.ExperienceLevel);
        Assert.Equal(0, fixture.Storage.ExperienceValue);
        Assert.Equal(1f, experience.m_FillImage!.FillAmount);
        Assert.Equal("Level 2", experience.m_Level!.Content);
        Assert.True(MenuManager.Instance.IsScreenOpened(nameof(Screen_LevelCompleted)));
    }

    [Theory]
    [InlineData(0.011f, false)]
    [InlineData(0.01f, true)]
    public void A_bar_at_or_below_a_hundredth_counts_as_empty(float fill, bool levelsUp)
    {
        using var fixture = new SceneFixture(SceneOptions.Board).Start();
        ExperienceController experience = Experience(fixture);

        experience.m_FillImage!.FillAmount = fill;
        // Only one frame runs, so the level shows how the controller judged this very fill.
        fixture.Host.RunFrame();

        Assert.Equal(levelsUp ? 2 : 1, fixture.Storage.ExperienceLevel);
    }

    [Fact]
    public void During_a_fight_the_level_up_waits_for_the_board()
    {
        using var fixture = new SceneFixture(SceneOptions.Board).Start();
        ExperienceController experience = Experience(fixture);
        PhaseController.changePhase(eGamePhase.Fight);

        experience.m_FillImage!.FillAmount = 0f;
        // The bar stays empty for half a second of fighting without a level-up. The request is not
        // lost: one frame after the return to training is enough.
        fixture.Run(0.5f);
        Assert.Equal(1, fixture.Storage.ExperienceLevel);

        PhaseController.changePhase(eGamePhase.Training);
        fixture.Host.RunFrame();
        Assert.Equal(2, fixture.Storage.ExperienceLevel);
    }
}
