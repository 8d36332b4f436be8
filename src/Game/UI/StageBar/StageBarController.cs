using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim;

namespace Hatchmerge.Game.UI.StageBar;

/// <summary>
/// The stage bar of the game screen: the block of consecutive levels holding the current one (1 to N,
/// N + 1 to 2N, …), the levels before it done, the current one highlighted, the rest locked.
/// </summary>
public class StageBarController : Behaviour
{
    public List<StageUI> m_Stages = [];
    public int m_StageNumber;

    private Action? m_Refresh;

    protected override void Awake()
    {
        if (m_Stages.Count == 0)
        {
            Transform t = Transform;
            for (int i = 0; i < t.ChildCount; i++)
                if (t.GetChild(i).GameObject.GetComponent<StageUI>() is { } stage) m_Stages.Add(stage);
        }
        m_StageNumber = m_Stages.Count;
    }

    protected override void OnEnable()
    {
        GameManagerBase.OnLevelLoaded.Subscribe(m_Refresh ??= Refresh);
        Refresh();
    }

    protected override void OnDisable() => GameManagerBase.OnLevelLoaded.Unsubscribe(m_Refresh!);

    public void Refresh() => Show(StorageManager.IsInstanceNull ? 1 : StorageManager.Instance.CurrentLevel);

    /// <summary>Lays the bar out around level <paramref name="i_Level"/>.</summary>
    public void Show(int i_Level)
    {
        int count = Math.Min(m_StageNumber, m_Stages.Count);
        if (count <= 0) return;
        for (int i = 0; i < count; i++)
        {
            int n = StageNumberAt(i_Level, i, count);
            StageUI.eState state = n == i_Level ? StageUI.eState.Current : n > i_Level ? StageUI.eState.Locked : StageUI.eState.Prev;
            m_Stages[i].Set(state, n);
        }
    }

    /// <summary>
    /// The level shown at position <paramref name="i_Index"/> of a bar of <paramref name="i_Count"/> stages.
    /// The remainder is taken as non-negative, so a level of 0 or below still lays out a whole block.
    /// </summary>
    public static int StageNumberAt(int i_Level, int i_Index, int i_Count)
    {
        int offset = ((i_Level - 1) % i_Count + i_Count) % i_Count;
        return i_Level + i_Index - offset;
    }
}
