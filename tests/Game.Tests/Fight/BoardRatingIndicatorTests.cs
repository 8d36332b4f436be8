/*
 * Puts health and damage read-outs on a bare object in a fight scene and compares their texts with
 * the board's own totals, first after a manual Refresh and then after the spawn event alone.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Tests.Fight;

public class BoardRatingIndicatorTests
{
    [Fact]
    public void The_read_outs_show_the_board_s_totals_and_follow_a_new_monster()
    {
        using var scene = new FightScene([(1, 0), (0, 0)], [(2, 0)]);
        var holder = new GameObject("Read-outs", scene.World);
        HealthIndicator health = holder.AddComponent<HealthIndicator>();
        DamageIndicator damage = holder.AddComponent<DamageIndicator>();
        health.m_Text = new GameObject("Health", scene.World).AddComponent<Text>();
        damage.m_Text = new GameObject("Damage", scene.World).AddComponent<Text>();
        health.Refresh();
        damage.Refresh();
        Assert.Equal(Field.Instance.TotalHealth.ToString(CultureInfo.InvariantCulture), health.m_Text.Content);

        // The second cell starts unlocked and empty, so a monster there changes the totals.
        // Refresh is not called again: the event has to update the texts.
        Field.Instance.RevealedCells[1].SpawnMonster(4, 3);
        Field.OnSpawnMonster.Raise();

        Assert.Equal(Field.Instance.TotalHealth.ToString(CultureInfo.InvariantCulture), health.m_Text.Content);
        Assert.Equal(Field.Instance.TotalDamage.ToString(CultureInfo.InvariantCulture), damage.m_Text.Content);
        // Rules out a match in which both the total and the text are merely zero.
        Assert.NotEqual("0", damage.m_Text.Content);
    }
}
