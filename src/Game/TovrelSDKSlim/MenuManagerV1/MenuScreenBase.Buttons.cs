using Hatchmerge.Engine.UI.Controls;

namespace TovrelSDKSlim.MenuManagerV1;

// The screen's buttons: extended ones are reset and switched through their own operations, plain ones
// through their interactable flag, which opening restores to what it was when they were collected.
public abstract partial class MenuScreenBase
{
    private Action? m_SetButtonsInteractivityOn;

    public List<Button> m_AllPlainButtons = [];
    public List<bool> m_AllPlainButtonsOriginalInteractivity = [];
    public List<ExtendedButton> m_AllExtendedButtons = [];

    /// <summary>Collects the panel's extended buttons, then its other buttons with their current interactivity.</summary>
    protected void CollectButtons()
    {
        m_AllExtendedButtons.Clear();
        m_AllPlainButtons.Clear();
        m_AllPlainButtonsOriginalInteractivity.Clear();
        GameObject.GetComponentsInChildren(m_AllExtendedButtons, includeInactive: true);
        List<Button> all = GameObject.GetComponentsInChildren<Button>(includeInactive: true);
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is ExtendedButton) continue;
            m_AllPlainButtons.Add(all[i]);
            m_AllPlainButtonsOriginalInteractivity.Add(all[i].Interactable);
        }
    }

    /// <summary>Resets every extended button, then makes every plain button non-interactive.</summary>
    public virtual void ResetButtonsState()
    {
        for (int i = 0; i < m_AllExtendedButtons.Count; i++) m_AllExtendedButtons[i].ResetState();
        for (int i = 0; i < m_AllPlainButtons.Count; i++) m_AllPlainButtons[i].Interactable = false;
    }

    public virtual void ResetPlainButtonsToOriginalInteractivity()
    {
        int count = Math.Min(m_AllPlainButtons.Count, m_AllPlainButtonsOriginalInteractivity.Count);
        for (int i = 0; i < count; i++) m_AllPlainButtons[i].Interactable = m_AllPlainButtonsOriginalInteractivity[i];
    }

    public void SetButtonsInteractivity(bool i_Value)
    {
        for (int i = 0; i < m_AllExtendedButtons.Count; i++) m_AllExtendedButtons[i].SetInteractable(i_Value);
        for (int i = 0; i < m_AllPlainButtons.Count; i++) m_AllPlainButtons[i].Interactable = i_Value;
    }

    public void SetButtonsInteractivityOn() => SetButtonsInteractivity(true);

    /// <summary>Locks the buttons; with the timer they unlock after the block duration of game time, closed or not.</summary>
    public void SetButtonsInteractivityOff(bool i_TurnOnWithTimer)
    {
        SetButtonsInteractivity(false);
        if (i_TurnOnWithTimer)
            World.Tweens.DelayedCall(MenuVariables.RV_ButtonBlockDuration, m_SetButtonsInteractivityOn ??= SetButtonsInteractivityOn);
    }
}
