using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Progression.Upgrades;

namespace Hatchmerge.Game.Fight;

/// <summary>
/// A board read-out of one of the team's total ratings, shown while merging. It refreshes when enabled
/// and whenever the board starts, gains, loses or merges a monster, and when an upgrade is bought.
/// </summary>
public abstract class BoardRatingIndicator : Behaviour
{
    public Text? m_Text;

    private Action? m_OnBoardChanged;
    private Action<eUpgradeType>? m_OnUpgraded;
    private int m_Shown = int.MinValue;

    /// <summary>The rating shown, read from the board.</summary>
    protected abstract int Rating { get; }

    protected override void OnEnable()
    {
        m_OnBoardChanged ??= Refresh;
        Field.OnInit.Subscribe(m_OnBoardChanged);
        Field.OnSpawnMonster.Subscribe(m_OnBoardChanged);
        Field.OnRemoveMonster.Subscribe(m_OnBoardChanged);
        Field.OnMergeMonster.Subscribe(m_OnBoardChanged);
        // The upgrade manager, built before the board's read-outs, raises the level first.
        UpgradeUI.OnPurchase.Subscribe(m_OnUpgraded ??= OnUpgraded);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (m_OnBoardChanged is null) return;
        Field.OnInit.Unsubscribe(m_OnBoardChanged);
        Field.OnSpawnMonster.Unsubscribe(m_OnBoardChanged);
        Field.OnRemoveMonster.Unsubscribe(m_OnBoardChanged);
        Field.OnMergeMonster.Unsubscribe(m_OnBoardChanged);
        if (m_OnUpgraded is not null) UpgradeUI.OnPurchase.Unsubscribe(m_OnUpgraded);
    }

    private void OnUpgraded(eUpgradeType i_Type) => Refresh();

    /// <summary>Writes the rating as a decimal integer (a new text only when it changed).</summary>
    public void Refresh()
    {
        if (m_Text is null) return;
        int rating = Field.IsInstanceNull ? 0 : Rating;
        if (rating == m_Shown) return;
        m_Shown = rating;
        // Written into the text's own buffer: a merge or a hatch then costs the label no new string.
        Span<char> digits = stackalloc char[11];
        rating.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
        m_Text.SetContent(digits[..length]);
    }
}
