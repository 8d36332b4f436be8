/*
 * Fills the opposing side from the current level when Init runs. Clear comes first, then one Spawn
 * per filled team slot, then the avatar colour and name, and the base Init last. Without a level
 * nothing is spawned and the name is blank.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Levels;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight;

/// <summary>The opponent's team: the current level's monsters, in the level's order.</summary>
public class OpponentFightController : FightController
{
    /// <summary>Avatar colours by opponent character.</summary>
    public static readonly Color[] AvatarColors =
    [
        new(1f, 0.45f, 0.55f), new(1f, 0.62f, 0.25f), new(0.7f, 0.5f, 1f), new(0.35f, 0.8f, 0.55f), new(1f, 0.8f, 0.3f), new(0.95f, 0.5f, 0.85f),
    ];

    public override bool IsPlayer => false;

    public override void Init()
    {
        Clear();
        LevelData? level = FightLevel.Current;
        MonsterParameters table = GameConfig.Instance.GamePlay.Monster;
        LevelData.MonsterData[]? team = level?.Monsters;
        if (team is not null)
        {
            for (int i = 0; i < team.Length; i++)
            {
                // A null slot is skipped but keeps its number: with slot 1 null, the third entry
                // still spawns with index 2.
                if (team[i] is { } entry) Spawn(FightLevel.Row(table, entry.MonsterType, entry.MonsterLevel), i, i_FaceForward: false);
            }
        }
        int character = level?.OpponentCharacterId ?? 0;
        // The unsigned remainder keeps a negative id inside the table: with six colours, 7 gives 1
        // and -1 gives 3.
        if (m_Avatar is not null) m_Avatar.Color = AvatarColors[(int)((uint)character % (uint)AvatarColors.Length)];
        if (m_CharacterName is not null) m_CharacterName.Content = level?.OpponentName ?? "";
        base.Init();
    }
}
