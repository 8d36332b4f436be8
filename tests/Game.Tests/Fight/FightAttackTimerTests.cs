using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Scene;

namespace Hatchmerge.Game.Tests.Fight;

public class FightAttackTimerTests
{
    [Theory]
    // The re-arm timer ran out while the fighter walked: it strikes as soon as it is in reach again.
    [InlineData(true)]
    // It had not: reaching the enemy early starts no new swing before the timer runs out.
    [InlineData(false)]
    public void A_fighter_keeps_its_attack_timer_while_walking(bool i_TimerRanOut)
    {
        using var scene = new FightScene([(1, 0)], [(2, 7)], config =>
        {
            config.GamePlay.Monster.MonsterData[1].List[0].AttackPeriod = 2f;
            // Slow enough that the walk never reaches the enemy by itself.
            config.GamePlay.Fight.MonsterMoveSpeed = 0.1f;
        });
        scene.Enter();
        FightMonster fighter = scene.Player.Monsters[0];
        FightMonster enemy = scene.Opponent.Monsters[0];
        FightScene.Freeze(enemy);
        FightScene.Place(fighter, 0f, 0f);
        FightScene.Place(enemy, 0f, -0.95f);
        scene.Go();
        scene.RunFrames(2);
        Assert.Equal(FightMonster.eState.Attack, fighter.State);
        Tween firstSwing = fighter.m_AttackTween;

        FightScene.Place(enemy, 0f, -3.1f);
        scene.RunFrames(1);
        Assert.Equal(FightMonster.eState.Move, fighter.State);
        // The period is drawn between 0.7 × 2 s and 1.3 × 2 s.
        scene.Run(i_TimerRanOut ? 2.8f : 0.3f);
        Assert.Equal(!i_TimerRanOut, fighter.m_IsAttackDisabled);

        FightScene.Place(enemy, fighter.Transform.Position.X - FightSceneBuilder.ArenaCenter.X, fighter.Transform.Position.Z - 0.95f);
        scene.RunFrames(2);

        Assert.Equal(FightMonster.eState.Attack, fighter.State);
        Assert.True(fighter.m_IsAttackDisabled);
        Assert.Equal(i_TimerRanOut, !firstSwing.Equals(fighter.m_AttackTween));
    }
}
