/*
 * Exercises how a fighter picks its target: at the start, after its target dies, and when no enemy
 * is left. Duel sets up one player fighter at the origin and three enemies at chosen points, and
 * leaves the fight waiting. Each test then calls Go, which makes the fighter choose, and reads its
 * Target and State.
 */
using Hatchmerge.Game.Fight;

namespace Hatchmerge.Game.Tests.Fight;

public class FightTargetTests
{
    /// <summary>One player fighter at the centre and three enemies placed around it, inside the arena.</summary>
    private static FightScene Duel(float[] i_EnemyX, float[] i_EnemyZ)
    {
        var scene = new FightScene([(1, 0)], [(2, 0), (3, 0), (4, 0)]);
        scene.Enter();
        FightScene.Place(scene.Player.Monsters[0], 0f, 0f);
        for (int i = 0; i < scene.Opponent.Monsters.Count; i++)
        {
            // The enemies are frozen so that the distances written in the test still hold when the
            // fighter chooses.
            FightScene.Freeze(scene.Opponent.Monsters[i]);
            FightScene.Place(scene.Opponent.Monsters[i], i_EnemyX[i], i_EnemyZ[i]);
        }
        return scene;
    }

    [Theory]
    // Two enemies at the same distance: the earlier one in the list is taken.
    [InlineData(new[] { 1.8f, -1.8f, 0f }, new[] { 0f, 0f, -2.5f }, 0)]
    [InlineData(new[] { 1.9f, 0f, 0f }, new[] { 0f, -1.7f, 1.7f }, 1)]
    // Strictly nearest wins whatever its place in the list.
    [InlineData(new[] { 1.9f, 1.6f, 1.2f }, new[] { 0f, 0f, 0f }, 2)]
    public void The_nearest_living_enemy_is_chosen_and_equal_distances_keep_the_earlier_one(float[] i_X, float[] i_Z, int i_Chosen)
    {
        using FightScene scene = Duel(i_X, i_Z);

        // In the second row the distances are 1.9, 1.7 and 1.7, so index 1 wins: nearer than the
        // first, and earlier than its equal.
        scene.Go();

        FightMonster fighter = scene.Player.Monsters[0];
        Assert.Equal(FightMonster.eState.Move, fighter.State);
        Assert.Same(scene.Opponent.Monsters[i_Chosen], fighter.Target);
    }

    [Fact]
    public void A_walker_whose_target_dies_picks_the_nearest_living_enemy_in_the_same_frame()
    {
        using FightScene scene = Duel([0f, 1.95f, -1.7f], [-1.5f, 0f, 0f]);
        scene.Go();
        FightMonster fighter = scene.Player.Monsters[0];
        Assert.Same(scene.Opponent.Monsters[0], fighter.Target);

        // Distances start at 1.5, 1.95 and 1.7. With the first enemy dead, index 2 at 1.7 beats
        // index 1 at 1.95, although it comes later in the list.
        scene.Opponent.Monsters[0].TakeDamage(1e6f);
        // A single frame is allowed, so the fighter must retarget without passing through an idle
        // frame.
        scene.RunFrames(1);

        Assert.Same(scene.Opponent.Monsters[2], fighter.Target);
        Assert.Equal(FightMonster.eState.Move, fighter.State);
    }

    [Fact]
    public void A_fighter_with_no_living_enemy_left_stands_idle()
    {
        using FightScene scene = Duel([0f, 1.95f, -1.7f], [-1.5f, 0f, 0f]);
        scene.Go();

        foreach (FightMonster enemy in scene.Opponent.Monsters) enemy.TakeDamage(1e6f);
        scene.RunFrames(2);

        FightMonster fighter = scene.Player.Monsters[0];
        Assert.Null(fighter.Target);
        Assert.Equal(FightMonster.eState.Idle, fighter.State);
        // The agent's speed must drop to zero too, or the fighter would keep sliding while its
        // state says idle.
        Assert.Equal(0f, fighter.m_Agent.Speed);
    }
}
