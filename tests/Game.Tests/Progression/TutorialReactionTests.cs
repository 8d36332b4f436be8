/*
 * Checks how TutorialManager answers the spawn and merge events of Field, with no board and no
 * input. WithTutorial sets up a storage-only world holding one manager; each test then raises the
 * static events by hand and reads the static flags.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Tutorial;

namespace Hatchmerge.Game.Tests.Progression;

public sealed class TutorialReactionTests
{
    [Fact]
    public void The_first_landed_monster_ends_the_hatch_hint_even_without_a_tap_and_later_ones_change_nothing()
    {
        using var world = WithTutorial(out _);

        Field.OnSpawnMonster.Raise();

        Assert.True(TutorialManager.IsSpeedUpHatchTutoriaShown);
        Assert.False(TutorialManager.IsMergeTutoriaShown);
        Assert.False(TutorialManager.IsSpeedUpEarningsTutoriaShown);

        // The buttons still wait for the first merge.
        Field.OnSpawnMonster.Raise();
        // A second spawn must not stand in for a merge, however many monsters land.
        Assert.False(TutorialManager.IsMergeTutoriaShown);
    }

    [Fact]
    public void The_first_merge_sets_the_merge_flag_and_shows_the_earnings_hint_once()
    {
        using var world = WithTutorial(out _);

        Field.OnMergeMonster.Raise();

        Assert.True(TutorialManager.IsMergeTutoriaShown);
        Assert.True(TutorialManager.IsSpeedUpEarningsTutoriaShown);
    }

    [Fact]
    public void After_the_merge_tutorial_a_spawn_no_longer_touches_the_hatch_flag()
    {
        using var world = WithTutorial(out _);
        // Set after WithTutorial, when the world and its storage are in place, to stand for a
        // player who has already merged.
        TutorialManager.IsMergeTutoriaShown = true;

        Field.OnSpawnMonster.Raise();

        Assert.False(TutorialManager.IsSpeedUpHatchTutoriaShown);
    }

    [Fact]
    public void A_disabled_manager_does_not_listen()
    {
        using var world = WithTutorial(out TutorialManager tutorial);
        // The manager has had its first frame by now, so this shows that deactivating its object
        // ends the listening.
        tutorial.GameObject.SetActive(false);

        Field.OnSpawnMonster.Raise();
        Field.OnMergeMonster.Raise();

        Assert.False(TutorialManager.IsSpeedUpHatchTutoriaShown);
        Assert.False(TutorialManager.IsMergeTutoriaShown);
    }

    private static SceneFixture WithTutorial(out TutorialManager o_Tutorial)
    {
        // The first frame is held back until the manager has been added, so that the single
        // RunFrame below starts it before any event is raised.
        var world = new SceneFixture(SceneOptions.StorageOnly).Start(i_RunFirstFrame: false);
        o_Tutorial = new GameObject("Tutorial", world.Host.World).AddComponent<TutorialManager>();
        world.Host.RunFrame();
        return world;
    }
}
