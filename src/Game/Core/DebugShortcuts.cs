using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Core;

/// <summary>
/// Runs the game manager's developer operations from keyboard shortcuts (<see cref="Entries"/>) while
/// the settings switch them on. The game manager hands its operations over when it is enabled.
/// </summary>
public partial class DebugShortcuts : Singleton<DebugShortcuts>
{
    private readonly Action?[] m_Operations = new Action?[7];

    public void SetSimulateOperations(
        Action i_LevelCompleted, Action i_LevelFailedWithRevive, Action i_LevelFailed,
        Action i_PrevLevel, Action i_NextLevel, Action i_ResetLevel, Action i_ResetGame)
    {
        m_Operations[0] = i_LevelCompleted;
        m_Operations[1] = i_LevelFailedWithRevive;
        m_Operations[2] = i_LevelFailed;
        m_Operations[3] = i_PrevLevel;
        m_Operations[4] = i_NextLevel;
        m_Operations[5] = i_ResetLevel;
        m_Operations[6] = i_ResetGame;
    }

    protected override void Update()
    {
        if (!IsEnabled) return;
        InputState input = World.Input;
        IReadOnlyList<Entry> entries = Entries;
        for (int i = 0; i < m_Operations.Length; i++)
        {
            if (input.GetKeyDown(entries[i].Key)) m_Operations[i]?.Invoke();
        }
    }
}
