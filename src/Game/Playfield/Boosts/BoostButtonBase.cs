using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Playfield.Boosts;

/// <summary>
/// A boost's HUD button: a press opens the boost offer for its type; when the offer is taken the button
/// grows, takes its active colour and empties its ring over the boost's 30 seconds, then goes back. The
/// countdown stops between a level's completion and the next level's start.
/// </summary>
public abstract class BoostButtonBase : Behaviour
{
    private const float k_ActiveScale = 1.1f;

    public ExtendedButton? m_Button;
    public Image? m_FillImage;
    public Image? m_PanelImage;
    public Color m_ActiveColor = Color.White;
    public Color m_InactiveColor = Color.White;
    public List<GameObject> m_ActiveExtras = [];
    public List<GameObject> m_InactiveExtras = [];

    private float m_Remaining;
    private bool m_IsRunning;
    private bool m_IsPaused;
    private Tween m_ScaleTween;
    private Action? m_OnPressed;
    private Action? m_OnLevelCompleted;
    private Action? m_OnLevelStarted;
    private Action<Screen_BoostOffer.eBoostType>? m_OnUse;

    /// <summary>The boost this button offers.</summary>
    public abstract Screen_BoostOffer.eBoostType BoostType { get; }

    /// <summary>Seconds the boost runs.</summary>
    protected abstract int Cooldown { get; }

    /// <summary>Seconds left of the running boost; 0 when none runs.</summary>
    public float Remaining => m_IsRunning ? m_Remaining : 0f;

    public bool IsPaused => m_IsPaused;

    protected override void OnEnable()
    {
        Deactivate();
        GameManagerBase.OnLevelCompleted.Subscribe(m_OnLevelCompleted ??= OnLevelCompleted);
        GameManagerBase.OnLevelStarted.Subscribe(m_OnLevelStarted ??= OnLevelStarted);
        Screen_BoostOffer.OnUse.Subscribe(m_OnUse ??= OnUse);
        m_Button?.Setup(m_OnPressed ??= OnPressed);
    }

    protected override void OnDisable()
    {
        if (m_OnLevelCompleted is not null) GameManagerBase.OnLevelCompleted.Unsubscribe(m_OnLevelCompleted);
        if (m_OnLevelStarted is not null) GameManagerBase.OnLevelStarted.Unsubscribe(m_OnLevelStarted);
        if (m_OnUse is not null) Screen_BoostOffer.OnUse.Unsubscribe(m_OnUse);
    }

    /// <summary>Opens the offer of this button's boost, for a video.</summary>
    public void OnPressed()
    {
        Screen_BoostOffer.BoostType = BoostType;
        Screen_BoostOffer.State = Screen_BoostOffer.eState.RV;
        MenuManager.Instance.OpenMenuScreen(nameof(Screen_BoostOffer));
    }

    protected override void Update()
    {
        if (!m_IsRunning || m_IsPaused) return;
        m_Remaining -= World.Time.DeltaTime;
        if (m_FillImage is not null) m_FillImage.FillAmount = Math.Clamp(m_Remaining / Cooldown, 0f, 1f);
        if (m_Remaining <= 0f) Deactivate();
    }

    private void OnUse(Screen_BoostOffer.eBoostType i_Type)
    {
        if (i_Type == BoostType) Activate();
    }

    /// <summary>The boost starts (again): a full countdown, the active look, not pressable.</summary>
    public void Activate()
    {
        m_Remaining = Cooldown;
        m_IsRunning = true;
        m_IsPaused = false;
        if (m_FillImage is not null) m_FillImage.FillAmount = 1f;
        ShowExtras(true);
        ScaleTo(k_ActiveScale, 0.2f, Ease.OutBack);
        // Not pressable, but in its bright active colour rather than greyed out.
        if (m_Button is not null) m_Button.Interactable = false;
        if (m_PanelImage is not null) m_PanelImage.Color = m_ActiveColor;
        SetActiveFlag(true);
        OnActivated();
    }

    /// <summary>The boost ends (or never ran): the inactive look, pressable.</summary>
    public void Deactivate()
    {
        m_IsRunning = false;
        m_IsPaused = false;
        if (m_FillImage is not null) m_FillImage.FillAmount = 0f;
        ShowExtras(false);
        ScaleTo(1f, 0.35f, Ease.OutQuad);
        if (m_Button is not null) m_Button.Interactable = true;
        if (m_PanelImage is not null) m_PanelImage.Color = m_InactiveColor;
        bool wasActive = IsActiveFlag;
        SetActiveFlag(false);
        if (wasActive) OnDeactivated();
    }

    protected abstract bool IsActiveFlag { get; }

    protected abstract void SetActiveFlag(bool i_Value);

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    private void OnLevelCompleted()
    {
        if (m_IsRunning) m_IsPaused = true;
    }

    private void OnLevelStarted()
    {
        if (m_IsRunning) m_IsPaused = false;
    }

    private void ShowExtras(bool i_IsActive)
    {
        for (int i = 0; i < m_ActiveExtras.Count; i++) m_ActiveExtras[i].SetActive(i_IsActive);
        for (int i = 0; i < m_InactiveExtras.Count; i++) m_InactiveExtras[i].SetActive(!i_IsActive);
    }

    private void ScaleTo(float i_Scale, float i_Duration, Ease i_Ease)
    {
        m_ScaleTween.Kill();
        if (!World.IsStarted)
        {
            Transform.LocalScale = new Vector3(i_Scale, i_Scale, 1f);
            return;
        }
        m_ScaleTween = World.Tweens.To(Transform, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, new Vector3(i_Scale, i_Scale, 1f), i_Duration)
            .SetEase(i_Ease).SetIgnoreTimeScale();
    }
}
