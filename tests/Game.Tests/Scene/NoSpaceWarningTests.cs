/*
 * Raises the no-space event in a running scene and checks that the warning appears with the text
 * that fits the board.
 */
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;

namespace Hatchmerge.Game.Tests.Scene;

public class NoSpaceWarningTests
{
    [Fact]
    public void A_hatch_tap_on_a_full_board_shows_the_no_space_warning()
    {
        using var scene = new SceneFixture();
        scene.Start();
        scene.Run(0.5f);
        var hud = scene.Objects.Hud;
        var warning = hud.m_NoSpaceMessage!;

        Assert.False(warning.m_Base!.GameObject.ActiveSelf);

        // Raising the event directly spares the test from filling the board.
        TapEggButton.OnNoSpace.Raise();
        scene.Host.RunFrame();

        Assert.True(warning.m_Base!.GameObject.ActiveSelf);
        // The wording depends on whether a merge is possible, so the test asks the board.
        bool mergePossible = Field.Instance.CheckIfMerge();
        Assert.Equal(mergePossible ? hud.m_NoSpaceWithMergeText : hud.m_NoSpaceWithoutMergeText, warning.m_WarningText!.Content);
    }
}
