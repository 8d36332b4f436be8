/*
 * Fills in the words, numbers and picture of a goal row when DailyTask.Refresh runs. Each method
 * does nothing if its own control is missing. The stage text depends on m_AchievementData, which
 * Initialize sets before refreshing and clears for a daily row.
 */
using System.Globalization;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Game.Progression.Tasks;

// The row's words and numbers, composed on the stack: a # in the task's words is its target.
public partial class DailyTask
{
    private const int k_TextLength = 96;

    private void WriteLabel(TargetData i_Data)
    {
        if (m_Label is null) return;
        ReadOnlySpan<char> words = i_Data.TaskData.TaskText;
        Span<char> buffer = stackalloc char[k_TextLength];
        int length = 0;
        for (int i = 0; i < words.Length && length < buffer.Length; i++)
        {
            // With a target of 5, "Merge # eggs" becomes "Merge 5 eggs". Words past the buffer's
            // end are cut off, and a number that does not fit is left out.
            if (words[i] != '#') buffer[length++] = words[i];
            else if (i_Data.TargetValue.TryFormat(buffer[length..], out int written, "G", CultureInfo.CurrentCulture)) length += written;
        }
        m_Label.SetContent(buffer[..length]);
    }

    /// <summary>"3/5": the count, never past the target, over the target.</summary>
    private void WriteProgress(float i_Count, float i_Target)
    {
        if (m_ProgressValue is null) return;
        Span<char> buffer = stackalloc char[k_TextLength];
        i_Count.TryFormat(buffer, out int length, "G", CultureInfo.CurrentCulture);
        buffer[length++] = '/';
        i_Target.TryFormat(buffer[length..], out int written, "G", CultureInfo.CurrentCulture);
        m_ProgressValue.SetContent(buffer[..(length + written)]);
    }

    private void WriteStage()
    {
        if (m_StageText is null) return;
        GameObject pill = m_StageText.Transform.Parent!.GameObject;
        // The type test binds tighter than the comparison, so this asks whether the pill's
        // visibility differs from the row being an achievement.
        if (pill.ActiveSelf != m_AchievementData is not null) pill.SetActive(m_AchievementData is not null);
        if (m_AchievementData is not { } achievement) return;
        int count = achievement.Tasks.Count;
        Span<char> buffer = stackalloc char[24];
        // The stage is stored from 0 and moves past the end after the last claim. On a ladder of
        // 3, stage 0 reads "1/3", and stages 2 and 3 both read "3/3".
        Math.Min(achievement.Stage + 1, count).TryFormat(buffer, out int length, default, CultureInfo.CurrentCulture);
        buffer[length++] = '/';
        count.TryFormat(buffer[length..], out int written, default, CultureInfo.CurrentCulture);
        m_StageText.SetContent(buffer[..(length + written)]);
    }

    /// <summary>Shows the picture named by the goal; the row holds one of each.</summary>
    private void ShowIcon(string i_Preview)
    {
        if (m_Icon is null) return;
        for (int i = 0; i < m_Icon.ChildCount; i++)
        {
            Transform child = m_Icon.GetChild(i);
            bool shown = child.GameObject.Name == i_Preview;
            if (child.GameObject.ActiveSelf != shown) child.GameObject.SetActive(shown);
        }
    }
}
