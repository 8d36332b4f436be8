using Hatchmerge.Game.Fight;

namespace Hatchmerge.Game.Tests.Fight;

public class FightCrowdTests
{
    /// <summary>Twenty monsters of mixed types and levels a side.</summary>
    internal static (int Type, int Level)[] Team(int i_Seed)
    {
        var team = new (int Type, int Level)[20];
        for (int i = 0; i < team.Length; i++) team[i] = (1 + (i * 7 + i_Seed) % 18, (i + i_Seed) % 8);
        return team;
    }

    [Fact]
    public void Fighters_never_overlap_over_a_whole_fight()
    {
        using var scene = new FightScene(Team(0), Team(5));
        scene.EnterAndGo();
        float closest = float.MaxValue;

        for (int frame = 0; frame < 60 * 90 && scene.Wins + scene.Losses == 0; frame++)
        {
            scene.RunFrames(1);
            closest = MathF.Min(closest, SmallestGap(scene));
        }

        Assert.True(scene.Wins + scene.Losses == 1, $"the fight ended ({scene.Player.KilledMonsters} and {scene.Opponent.KilledMonsters} fallen)");
        Assert.True(closest >= 0f, $"two fighters' bodies overlapped by {-closest:0.000}");
    }

    /// <summary>The smallest distance between two living fighters less their two bodies (negative: overlap).</summary>
    private static float SmallestGap(FightScene i_Scene)
    {
        var all = new List<FightMonster>(i_Scene.Player.Monsters);
        all.AddRange(i_Scene.Opponent.Monsters);
        float smallest = float.MaxValue;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsDead) continue;
            for (int j = i + 1; j < all.Count; j++)
            {
                if (all[j].IsDead) continue;
                var a = all[i].Transform.Position;
                var b = all[j].Transform.Position;
                float d = MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
                smallest = MathF.Min(smallest, d - all[i].Radius - all[j].Radius);
            }
        }
        return smallest;
    }

    [Fact]
    public void A_running_fight_of_twenty_against_twenty_allocates_nothing_per_frame()
    {
        using var scene = new FightScene(Team(0), Team(5), config => config.GamePlay.Fight.HealthMultiplier = 100000f);
        scene.EnterAndGo();
        // A minute of brawling: by then every pool and list the fight uses has reached the size it keeps
        // (more fighters come to blows, and more numbers fly at once, for most of the first minute).
        scene.Run(60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.RunFrames(400);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(scene.Player.Monsters, m => Assert.NotEqual(FightMonster.eState.Dead, m.State));
        Assert.True(scene.Player.Monsters.Exists(m => m.Health < m.InitialHealth), "blows land while it is measured");
        Assert.Equal(0, allocated);
    }
}
