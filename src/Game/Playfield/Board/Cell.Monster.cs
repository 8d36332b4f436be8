using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Playfield.Board;

// The monster standing on the cell and the labels that describe it.
public partial class Cell
{
    /// <summary>The level at which a monster wears the badge instead of a number.</summary>
    public const int k_MaxLevel = 7;

    // Level labels count from 1; made once so refreshing a label never formats a number.
    private static readonly string[] s_LevelTexts = ["1", "2", "3", "4", "5", "6", "7", "8"];

    /// <summary>Gives the cell's monster the table row of <paramref name="i_MonsterType"/> at <paramref name="i_MonsterLevel"/>.</summary>
    public void SpawnMonster(int i_MonsterType, int i_MonsterLevel) => SpawnMonster(Row(i_MonsterType, i_MonsterLevel));

    /// <summary>Saves the row into the cell's keys and has the monster take the row read back from them.</summary>
    public void SpawnMonster(MonsterData i_Data)
    {
        MonsterType = i_Data.Type;
        MonsterLevel = i_Data.Level;
        if (m_Monster is null) return;
        ParentMonster(m_Monster);
        m_Monster.Initialize(Row(MonsterType, MonsterLevel), this);
        // A monster restored at board start has to be as easy to pick up as one that arrived by a drop.
        SizeTouchBox(m_Monster);
        UpdateVisuals();
    }

    /// <summary>
    /// Makes <paramref name="i_Monster"/> this cell's monster object (a swap or a landing), saving its row
    /// into the cell's keys and sizing its touch box.
    /// </summary>
    public void SetMonster(Monster i_Monster, bool i_IsDestroyPreviousMonster)
    {
        Monster? previous = m_Monster;
        if (i_IsDestroyPreviousMonster && previous is not null && previous != i_Monster)
        {
            // Off the board at once, so no ray of this frame finds it; an empty one is kept for the next hatch.
            if (previous.IsEmpty) MonsterTemplate.PutAway(previous);
            else
            {
                previous.GameObject.SetActive(false);
                previous.GameObject.Destroy();
            }
        }
        m_Monster = i_Monster;
        ParentMonster(i_Monster);
        MonsterLevel = i_Monster.Level;
        MonsterType = i_Monster.Type;
        SizeTouchBox(i_Monster);
        UpdateVisuals();
    }

    /// <summary>Refreshes the level label and the maximum-level badge from the saved keys.</summary>
    public void UpdateVisuals()
    {
        int type = MonsterType;
        int level = MonsterLevel;
        bool isLabelShown = type != 0 && level < k_MaxLevel;
        SetShown(m_MonsterLevelRoot, isLabelShown);
        if (isLabelShown && m_MonsterLevel is not null)
            m_MonsterLevel.Text = level >= 0 && level < s_LevelTexts.Length ? s_LevelTexts[level] : (level + 1).ToString(System.Globalization.CultureInfo.CurrentCulture);
        SetShown(m_MaxLevelRoot, level == k_MaxLevel);
    }

    private void ParentMonster(Monster i_Monster)
    {
        Transform parent = m_CenterPosition ?? Transform;
        if (i_Monster.Transform.Parent != parent) i_Monster.Transform.SetParent(parent, worldPositionStays: true);
    }

    private static void SizeTouchBox(Monster i_Monster)
    {
        if (i_Monster.IsEmpty) i_Monster.SetEmptyCollider();
        else i_Monster.SetKittyCollider();
    }

    /// <summary>A row of the monster table; a saved type or level the table lacks is a content error.</summary>
    private MonsterData Row(int i_Type, int i_Level)
    {
        MonsterParameters table = GameConfig.Instance.GamePlay.Monster;
        if (!table.MonsterData.TryGetValue(i_Type, out MonstersList? list) || i_Level < 0 || i_Level >= list.List.Length)
            throw new InvalidOperationException($"board cell ({m_X},{m_Z}): monster type {i_Type} level {i_Level} is not in the monster table");
        return list.List[i_Level];
    }
}
