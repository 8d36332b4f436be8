using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Fight;

/// <summary>The player's team: one fighter for every monster on the board's revealed cells, in board order.</summary>
public class PlayerFightController : FightController
{
    public const string k_PlayerName = "YOU!";
    public static readonly Color AvatarColor = new(0.36f, 0.7f, 1f);

    public override bool IsPlayer => true;

    public override void Init()
    {
        Clear();
        if (!Field.IsInstanceNull)
        {
            List<Cell> cells = Field.Instance.RevealedCells;
            for (int i = 0; i < cells.Count; i++)
            {
                Cell cell = cells[i];
                // A revealed cell that is still locked holds the empty record: there is no monster to send.
                if (cell.IsEmpty || cell.m_Monster is not { IsEmpty: false } monster) continue;
                Spawn(monster.m_Data, m_Monsters.Count, i_FaceForward: true);
            }
        }
        if (m_Avatar is not null) m_Avatar.Color = AvatarColor;
        if (m_CharacterName is not null) m_CharacterName.Content = k_PlayerName;
        base.Init();
    }
}
