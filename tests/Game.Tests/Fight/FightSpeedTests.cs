/*
 * Checks that the tap boost changes the walking speed of the player's fighters and leaves the
 * opponent's at the configured base speed. The boost level lives in static fields of
 * TapToSpeedController, which the test sets directly before running one frame.
 */
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Income;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Tests.Fight;

public class FightSpeedTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Tapping_speeds_up_the_player_s_fighters_only(float i_TapLevel)
    {
        using var scene = new FightScene([(1, 0)], [(2, 0)], config => config.GamePlay.TapToSpeed.DecreaseSpeed = 0f);
        scene.EnterAndGo();
        // Target and current level are set alike and the decrease speed is 0, so the level holds
        // still during the frame measured.
        TapToSpeedController.m_TargetIncrease = i_TapLevel;
        TapToSpeedController.m_CurrentIncrease = i_TapLevel;

        scene.RunFrames(1);

        FightParameters fight = GameConfig.Instance.GamePlay.Fight;
        TapToSpeedParameters taps = GameConfig.Instance.GamePlay.TapToSpeed;
        // Linear between the two bounds: level 0 gives X and level 1 gives Y.
        float walk = taps.MinMaxMoveSpeed.X + (taps.MinMaxMoveSpeed.Y - taps.MinMaxMoveSpeed.X) * i_TapLevel;
        Assert.Equal(fight.MonsterMoveSpeed * walk, scene.Player.Monsters[0].m_Agent.Speed, 3);
        Assert.Equal(fight.MonsterMoveSpeed, scene.Opponent.Monsters[0].m_Agent.Speed, 3);
    }
}
