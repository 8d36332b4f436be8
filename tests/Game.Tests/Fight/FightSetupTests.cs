/*
 * Covers how the two teams are put into the arena and how they are cleared out again. The player's
 * team is read from the board cells and the opponent's from the level's list, and the two follow
 * different rules for entries that yield no monster. FightScene takes both lists, plus an optional
 * configuration change and arena id, and Enter performs the set-up. Later tests enter a second
 * time or load a level in mid-fight, to show that no fighter, state or pending result survives.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Parameters;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Fight;

public class FightSetupTests
{
    [Fact]
    public void Empty_and_locked_cells_are_skipped_and_each_monster_takes_the_next_marker()
    {
        // Unlocked and empty, occupied, revealed but still locked, occupied.
        using var scene = new FightScene([(0, 0), (3, 1), (-1, 0), (5, 2)], [(2, 0)]);
        // Guards the premise: unless the cell given as (-1, 0) is really locked, the test would
        // say nothing about skipping locked cells.
        Assert.True(Field.Instance.RevealedCells[2].IsLocked);

        scene.Enter();

        List<FightMonster> team = scene.Player.Monsters;
        Assert.Equal(2, team.Count);
        Assert.Equal((3, 1), (team[0].m_Data!.Type, team[0].m_Data!.Level));
        Assert.Equal((5, 2), (team[1].m_Data!.Type, team[1].m_Data!.Level));
        // Markers are handed out by place in the team, not by cell: the monster from cell 1 stands
        // at marker 0 and the one from cell 3 at marker 1.
        for (int i = 0; i < team.Count; i++)
            Assert.Equal(scene.Player.m_StartPoints[i].Transform.Position, team[i].Transform.Position);
        Assert.Equal(PlayerFightController.k_PlayerName, scene.Player.m_CharacterName!.Content);
        Assert.Equal("Rival", scene.Opponent.m_CharacterName!.Content);
    }

    [Fact]
    public void Rows_that_would_start_without_health_or_are_missing_from_the_table_are_not_spawned()
    {
        // The empty record, a type the table lacks, a level past its end, a row no model is made for,
        // and one real monster.
        using var scene = new FightScene([(1, 0)], [(0, 0), (99, 0), (2, 12), (19, 0), (4, 1)], config =>
            config.GamePlay.Monster.MonsterData[19] = new MonstersList { List = [new MonsterData { Type = 19, Health = 50, Damage = 5, AttackPeriod = 1f }] });

        // Type 19 was given a row with 50 health, so neither a missing row nor a lack of health
        // can be what keeps it out; only the model is absent.
        scene.Enter();

        FightMonster only = Assert.Single(scene.Opponent.Monsters);
        Assert.Equal(4, only.m_Data!.Type);
        Assert.All(scene.Opponent.Monsters, m => Assert.True(m.InitialHealth > 0f));
        // Unlike the player's empty cells, a dropped opponent entry still uses up its marker: the
        // only survivor is entry 4 of the list and stands at marker 4, not 0.
        Assert.Equal(scene.Opponent.m_StartPoints[4].Transform.Position, only.Transform.Position);
    }

    [Fact]
    public void Upgrades_raise_the_board_s_ratings_but_not_the_fighters_health_or_blows()
    {
        using var scene = new FightScene([(3, 2)], [(2, 0)]);
        MonsterData row = GameConfig.Instance.GamePlay.Monster.Row(3, 2);
        // Read before the upgrades are stored, because the board's total follows the stored levels
        // as soon as they change.
        int plainHealth = Field.Instance.TotalHealth;
        scene.Preferences.SetInt("HealthUpgrade", 10);
        scene.Preferences.SetInt("DamageUpgrade", 10);
        Assert.True(Field.Instance.TotalHealth > plainHealth, "the upgrade shows on the board");

        scene.Enter();

        FightMonster fighter = scene.Player.Monsters[0];
        // Fighters take the plain table row times the fight multiplier. With both upgrades at 10,
        // any leak of an upgrade into the set-up would break this exact equality.
        Assert.Equal(row.Health * GameConfig.Instance.GamePlay.Fight.HealthMultiplier, fighter.InitialHealth);
        Assert.Equal(row.Damage * GameConfig.Instance.GamePlay.Fight.DamageMultiplier, fighter.m_Damage);
    }

    [Fact]
    public void Challenging_again_during_a_fight_sets_both_sides_up_from_scratch()
    {
        using var scene = new FightScene([(1, 0), (2, 0)], [(3, 0), (4, 0), (5, 0)]);
        scene.EnterAndGo();
        scene.Run(1f);

        // One second of fighting has already changed states and positions, so the second Enter has
        // to undo them as well as respawn the teams.
        scene.Enter();

        Assert.Equal(2, scene.Player.Monsters.Count);
        Assert.Equal(3, scene.Opponent.Monsters.Count);
        // Two plus three: fighters of the first set-up that were not returned to the pool would
        // push this count above 5.
        Assert.Equal(5, scene.ActiveFighters);
        Assert.Equal(FightMonster.eState.Idle, scene.Player.Monsters[0].State);
        Assert.Equal(scene.Player.m_StartPoints[0].Transform.Position, scene.Player.Monsters[0].Transform.Position);
        // Each side must hold the very list the other side owns, not a copy, so that changes to
        // one team are seen by its enemy.
        Assert.Same(scene.Opponent.Monsters, scene.Player.OpponentMonsters);
        Assert.Same(scene.Player.Monsters, scene.Opponent.OpponentMonsters);
        // The pool's own list is walked because a stray fighter would be in neither team and could
        // not be found through the controllers.
        foreach (Hatchmerge.Engine.Core.GameObject active in TovrelSDKSlim.Pooling.PoolManagerBase.Instance.ActiveObjects[TovrelSDKSlim.Pooling.ePoolType.FightMonster])
        {
            FightMonster fighter = active.GetComponent<FightMonster>()!;
            Assert.True(scene.Player.Monsters.Contains(fighter) || scene.Opponent.Monsters.Contains(fighter), "no fighter of the first set-up is left out in the arena");
        }
    }

    [Fact]
    public void A_level_load_during_a_fight_returns_to_the_merge_phase_with_nothing_left_running()
    {
        using var scene = new FightScene([(1, 3), (2, 3)], [(3, 0)]);
        scene.EnterAndGo();
        scene.Run(0.5f);
        Assert.True(scene.Phase.m_Root!.ActiveSelf);

        GameManager.Instance.LevelLoaded();

        Assert.Equal(eGamePhase.Training, PhaseController.Phase);
        Assert.False(scene.Phase.m_Root!.ActiveSelf);
        Assert.Equal(0, scene.ActiveFighters);
        Assert.Empty(scene.Player.Monsters);
        Assert.Empty(scene.Opponent.Monsters);
        Assert.Equal(eGameState.Playing, GameManager.Instance.GameState);
        // Long enough for any fight that kept going to end and call a result.
        scene.Run(20f);
        // Neither side may be credited: a level load abandons the fight instead of deciding it.
        Assert.Equal(0, scene.Wins + scene.Losses);
        Assert.Equal(0, scene.ActiveFighters);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void The_level_s_arena_alone_is_shown(int i_ArenaId, int i_Shown)
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)], i_ArenaId: i_ArenaId);

        scene.Enter();

        // Exactly one arena is active. Ids with no arena of their own, here 7 and -1, fall back to
        // arena 0.
        for (int i = 0; i < scene.Phase.m_Arenas.Count; i++) Assert.Equal(i == i_Shown, scene.Phase.m_Arenas[i].ActiveSelf);
    }
}
