/*
 * Checks how a fight turns into one result for the game. Teams are wiped out by hand, left empty
 * or allowed to fight on their own, and the scene's Wins and Losses count what the game manager
 * reports. That report comes only after FightController.k_ResultDelay, so the tests have to run
 * time past the delay before they read a result.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Fight;

public class FightResultTests
{
    private static void WipeOut(FightController i_Team)
    {
        // The blow is meant to exceed any health a fighter has here, so one hit each is enough.
        foreach (FightMonster monster in i_Team.Monsters) monster.TakeDamage(1e7f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_team_wiped_out_decides_the_fight_once_and_the_game_hears_of_it_a_second_later(bool i_PlayerWins)
    {
        using var scene = new FightScene([(1, 0), (2, 0)], [(3, 0), (4, 0)]);
        scene.EnterAndGo();
        int loses = 0;
        FightController.OnLose.Subscribe(_ => loses++);

        WipeOut(i_PlayerWins ? scene.Opponent : scene.Player);
        // The second team falls in the same frame, before the delayed result is out, and must not
        // overturn it.
        WipeOut(i_PlayerWins ? scene.Player : scene.Opponent);

        // Both teams raise OnLose, yet only the first to fall decides the result.
        Assert.Equal(2, loses);
        Assert.True(scene.Player.m_IsWonOrLose && scene.Opponent.m_IsWonOrLose);
        // Stops 0.1 s short of the delay, where nothing may be reported yet; the next run of 0.2 s
        // ends 0.1 s past it.
        scene.Run(FightController.k_ResultDelay - 0.1f);
        Assert.Equal(0, scene.Wins + scene.Losses);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);

        scene.Run(0.2f);

        Assert.Equal(i_PlayerWins ? 1 : 0, scene.Wins);
        Assert.Equal(i_PlayerWins ? 0 : 1, scene.Losses);
        Assert.Equal(i_PlayerWins ? eGameState.Finished : eGameState.GameOver, GameManager.Instance.GameState);
        // Leaves time for a second result, which the losing event of the other team could
        // otherwise bring.
        scene.Run(3f);
        Assert.Equal(1, scene.Wins + scene.Losses);
    }

    [Theory]
    // An empty board accepted into a fight: the player's side cannot be wiped out, so it loses at once.
    [InlineData(false, true, false)]
    // A level whose generation found no team: the opponent loses at once.
    [InlineData(true, false, true)]
    // Nobody on either side: the player does not win a fight it never fought.
    [InlineData(false, false, false)]
    public void A_side_with_no_fighters_at_the_go_signal_loses_at_once(bool i_PlayerHasTeam, bool i_OpponentHasTeam, bool i_PlayerWins)
    {
        // Type 0 gives an unlocked but empty cell, and a null opponent gives a level whose monster
        // list is null.
        using var scene = new FightScene(i_PlayerHasTeam ? [(1, 0)] : [(0, 0)], i_OpponentHasTeam ? [(2, 0)] : null);
        scene.Enter();
        Assert.Equal(i_PlayerHasTeam ? 1 : 0, scene.Player.Monsters.Count);
        Assert.Equal(i_OpponentHasTeam ? 1 : 0, scene.Opponent.Monsters.Count);

        scene.Go();
        scene.Run(FightController.k_ResultDelay + 0.1f);

        Assert.Equal(i_PlayerWins ? 1 : 0, scene.Wins);
        Assert.Equal(i_PlayerWins ? 0 : 1, scene.Losses);
    }

    [Fact]
    public void A_fight_plays_out_to_exactly_one_result()
    {
        using var scene = new FightScene([(1, 2), (2, 2), (3, 2)], [(4, 0), (5, 0)]);
        scene.EnterAndGo();

        scene.Run(40f);

        Assert.Equal(1, scene.Wins);
        Assert.Equal(0, scene.Losses);
        Assert.Equal(2, scene.Opponent.KilledMonsters);
        List<FightMonster> standing = scene.Player.Monsters.FindAll(m => !m.IsDead);
        Assert.NotEmpty(standing);
        // With no enemy left the survivors must be back in Idle, not stuck walking or striking.
        Assert.All(standing, m => Assert.Equal(FightMonster.eState.Idle, m.State));
    }
}
