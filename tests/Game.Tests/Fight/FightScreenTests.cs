/*
 * Pins the timing of the fight's opening captions and the arithmetic of the team health bars. Both
 * tests build a FightScene from two teams given as type and level pairs, call Enter to set the
 * fighters up, and then act on them directly or advance simulated time with Run. The caption test
 * derives its moments from the configured counter durations, so retuning the configuration moves
 * the checks along with it.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Fight;

public class FightScreenTests
{
    [Fact]
    public void The_fighters_start_when_the_go_caption_has_grown_in()
    {
        using var scene = new FightScene([(1, 0), (2, 0)], [(3, 0)]);
        scene.Enter();
        var screen = scene.World.FindObjectOfType<Screen_Fight>(includeInactive: true)!;
        // A leftover caption is planted here, so the empty text after opening proves that opening
        // the screen clears it.
        screen.m_Counter!.Content = "3";
        CounterParametersEditor counter = GameConfig.Instance.GamePlay.Fight.Counter;
        float go = counter.ReadyShowDelay + counter.ReadyShowDuration + 2f * counter.ReadyHideDuration + counter.GoShowDuration;
        int starts = 0;
        FightPhaseController.OnTimerOver.Subscribe(() => starts++);

        MenuManager.Instance.OpenMenuScreen(FightPhaseController.k_ScreenFight);
        Assert.Equal("", screen.m_Counter.Content);
        scene.Run(go - 0.1f);
        Assert.Equal(0, starts);
        Assert.All(scene.Player.Monsters, m => Assert.Equal(FightMonster.eState.Idle, m.State));
        Assert.Equal(0f, screen.m_Ready!.LocalScale.X, 3);

        // The two runs add up to go + 0.1 s, so the single start must fall within 0.1 s either
        // side of the computed moment.
        scene.Run(0.2f);

        Assert.Equal(1, starts);
        Assert.All(scene.Player.Monsters, m => Assert.Equal(FightMonster.eState.Move, m.State));
        Assert.True(screen.m_Go!.LocalScale.X > 0.5f, "the go caption is up");
        Assert.False(TutorialManager.IsSpeedUpFightTutoriaShown);
        scene.Run(2f * counter.GoHideDuration + 0.1f);
        Assert.Equal(0f, screen.m_Go.LocalScale.X, 3);
        Assert.True(TutorialManager.IsSpeedUpFightTutoriaShown, "the tap hint of the tutorial comes once the caption is gone");
        Assert.Equal(1, starts);
    }

    [Fact]
    public void The_side_bars_name_both_teams_and_follow_their_health()
    {
        using var scene = new FightScene([(1, 2), (2, 2)], [(3, 1)]);
        scene.Enter();
        FightMonster hit = scene.Player.Monsters[0];

        hit.TakeDamage(hit.InitialHealth * 0.5f);

        // The bar shows remaining health over the team's initial sum: if both monsters had equal
        // health, halving one would leave 1 - 0.5 / 2 = 0.75.
        float total = scene.Player.Monsters[0].InitialHealth + scene.Player.Monsters[1].InitialHealth;
        Assert.Equal(1f - hit.InitialHealth * 0.5f / total, scene.Player.m_HealthFIll!.FillAmount, 3);
        Assert.Equal(1f, scene.Opponent.m_HealthFIll!.FillAmount);
        Assert.Equal("YOU!", scene.Player.m_CharacterName!.Content);
        Assert.Equal("Rival", scene.Opponent.m_CharacterName!.Content);
    }
}
