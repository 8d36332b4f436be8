using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Playfield.Board;

namespace Hatchmerge.Game.Playfield.Income;

/// <summary>
/// The HUD's income label: the board's total income per second with a smaller "/s" mark. It is rebuilt
/// only when the total can have changed: a monster landed, merged or was binned, the board started, or
/// the cash boost started or ended.
/// </summary>
public class TotalIncomeController : Behaviour
{
    /// <summary>The per-second mark, drawn smaller by the HUD's rich text.</summary>
    public const string k_PerSecondSuffix = "<size=35>/s</size>";

    public Text? m_IncomeText;

    private Action? m_OnBoardChanged;

    protected override void OnEnable()
    {
        m_OnBoardChanged ??= UpdateText;
        Field.OnSpawnMonster.Subscribe(m_OnBoardChanged);
        Field.OnRemoveMonster.Subscribe(m_OnBoardChanged);
        Field.OnMergeMonster.Subscribe(m_OnBoardChanged);
        Field.OnInit.Subscribe(m_OnBoardChanged);
        CashBoostButton.OnActivate.Subscribe(m_OnBoardChanged);
        CashBoostButton.OnDeactivate.Subscribe(m_OnBoardChanged);
        UpdateText();
    }

    protected override void OnDisable()
    {
        if (m_OnBoardChanged is null) return;
        Field.OnSpawnMonster.Unsubscribe(m_OnBoardChanged);
        Field.OnRemoveMonster.Unsubscribe(m_OnBoardChanged);
        Field.OnMergeMonster.Unsubscribe(m_OnBoardChanged);
        Field.OnInit.Unsubscribe(m_OnBoardChanged);
        CashBoostButton.OnActivate.Unsubscribe(m_OnBoardChanged);
        CashBoostButton.OnDeactivate.Unsubscribe(m_OnBoardChanged);
    }

    /// <summary>Room for any int in any culture and the suffix.</summary>
    public const int k_MaxLength = 24 + 18; // 18: k_PerSecondSuffix

    /// <summary>The label text for a total income.</summary>
    public static string Format(int i_TotalIncome)
    {
        Span<char> buffer = stackalloc char[k_MaxLength];
        return new string(buffer[..Format(i_TotalIncome, buffer)]);
    }

    /// <summary>Writes the label text for a total income into <paramref name="i_Buffer"/> (at least <see cref="k_MaxLength"/> long); returns its length.</summary>
    public static int Format(int i_TotalIncome, Span<char> i_Buffer)
    {
        i_TotalIncome.TryFormat(i_Buffer, out int written, default, CultureInfo.CurrentCulture);
        k_PerSecondSuffix.CopyTo(i_Buffer[written..]);
        return written + k_PerSecondSuffix.Length;
    }

    public void UpdateText()
    {
        if (m_IncomeText is null) return;
        int total = Field.IsInstanceNull ? 0 : Field.Instance.TotalIncome;
        Span<char> buffer = stackalloc char[k_MaxLength];
        m_IncomeText.SetContent(buffer[..Format(total, buffer)]);
    }
}
