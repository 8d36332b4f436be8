using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Graphics;
using TovrelSDKSlim.Haptics;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// The game's pressable control: the engine button plus press feedback (a scale animation, a haptic and a click),
/// a one-call <see cref="Setup"/> of its click, pointer and drag callbacks, a <see cref="ResetState"/> that
/// clears them all, and a disabled look that tints or swaps its images and texts. A screen resets its
/// buttons when it starts closing and sets them up again when it is enabled, so callbacks never pile up.
/// </summary>
public partial class ExtendedButton : Button, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string k_MaterialID_Desaturated = "_Desaturate";

    protected static readonly Action s_NoAction = static () => { };
    protected static readonly Action<PointerEventData> s_NoPointerAction = static _ => { };
    protected static readonly Action<bool, eButtonInteractivityChangeReason> s_NoInteractivityAction = static (_, _) => { };

    public bool m_OneTimeSetup;
    #pragma warning disable IDE1006 // the framework's fixed name
    private bool _IsSetup;
    #pragma warning restore IDE1006

    public bool CanDoScaleAnim = true;
    public eButtonScaleSizeType ScaleSizeType = eButtonScaleSizeType.Default;
    public Vector3 CustomScale = Vector3.One;
    public float CustomButtonPunchScaleDurationIn = 0.1f;
    public float CustomButtonPunchScaleDurationOut = 0.25f;
    public Ease CustomPunchScaleEaseIn = Ease.OutQuad;
    public Ease CustomPunchScaleEaseOut = Ease.OutBack;
    public bool CanDoHaptics = true;
    /// <summary>Kept for the scene's sake; the press plays the haptics set's button pattern.</summary>
    public eHapticPattern HapticType = eHapticPattern.LightImpact;
    /// <summary>A press plays the sound manager's interface click.</summary>
    public bool CanDoSound = true;
    public bool ResetOnDisable = true;
    /// <summary>Optional material of the button's image; the button works on a private copy of it.</summary>
    public UiMaterial? MaterialOverride;
    public Vector3 m_OriginalScale = Vector3.One;

    public Action onDown = s_NoAction;
    public Action onUp = s_NoAction;
    public Action<PointerEventData> OnDownEvent = s_NoPointerAction;
    public Action<PointerEventData> OnUpEvent = s_NoPointerAction;
    public Action<PointerEventData> OnBeginDragEvent = s_NoPointerAction;
    public Action<PointerEventData> OnDragEvent = s_NoPointerAction;
    public Action<PointerEventData> OnEndDragEvent = s_NoPointerAction;
    public Action<bool, eButtonInteractivityChangeReason> OnInteractivityChanged = s_NoInteractivityAction;

    public List<ExtendedButtonModuleBehaviour> m_Modules = [];
    /// <summary>The object the press animation scales; the button itself when unset.</summary>
    public Transform? m_ScalerTransform;
    public CanvasGroup? m_CanvasGroup;
    public Image? m_OriginalImage;
    /// <summary>The object the last press animated.</summary>
    public Transform? m_DummyTransform;

    /// <summary>True while callbacks are installed; setting it true runs the first-time set-up.</summary>
    #pragma warning disable IDE1006 // the framework's fixed name
    public bool m_IsSetup
    #pragma warning restore IDE1006
    {
        get => _IsSetup;
        set
        {
            _IsSetup = value;
            if (value) OneTimeSetup();
        }
    }

    public bool IsSetup => _IsSetup;

    protected override void Awake()
    {
        base.Awake();
        OneTimeSetup();
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = m_OriginalScale;
        OnEnableImpl();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (World.IsStarted && _IsSetup && ResetOnDisable) ResetState();
        OnDisableImpl();
    }

    /// <summary>
    /// Once per button: records the scale to come back to, makes the material private, and hands every
    /// module the material and the colour block.
    /// </summary>
    public virtual void OneTimeSetup()
    {
        if (m_OneTimeSetup) return;
        m_OneTimeSetup = true;
        m_OriginalImage ??= GetComponent<Image>();
        m_CanvasGroup ??= GetComponent<CanvasGroup>();
        m_OriginalScale = Transform.LocalScale;
        if (MaterialOverride is not null)
        {
            MaterialOverride = MaterialOverride.Clone();
            MaterialOverride.AssignTo(m_OriginalImage);
        }
        for (int i = 0; i < m_Modules.Count; i++) UpdateModuleData(m_Modules[i]);
    }

    protected virtual void OnEnableImpl() { }

    protected virtual void OnDisableImpl() { }

    /// <summary>Installs the callbacks and makes the button interactable; does nothing when already set up.</summary>
    public void Setup(Action? i_OnClick = null, Action<PointerEventData>? i_OnDownEvent = null, Action<PointerEventData>? i_OnUpEvent = null,
        Action<PointerEventData>? i_OnBeginDragEvent = null, Action<PointerEventData>? i_OnDragEvent = null, Action<PointerEventData>? i_OnEndDragEvent = null,
        Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged = null)
    {
        if (_IsSetup) return;
        m_IsSetup = true;
        OneTimeSetup();
        SetEvents(i_OnClick, i_OnDownEvent, i_OnUpEvent, i_OnBeginDragEvent, i_OnDragEvent, i_OnEndDragEvent, i_OnInteractivityChanged);
        SetInteractable(true);
    }

    /// <summary>Adds the click listener (listeners accumulate) and replaces the other callbacks; absent ones do nothing.</summary>
    public void SetEvents(Action? i_OnClick = null, Action<PointerEventData>? i_OnDownEvent = null, Action<PointerEventData>? i_OnUpEvent = null,
        Action<PointerEventData>? i_OnBeginDragEvent = null, Action<PointerEventData>? i_OnDragEvent = null, Action<PointerEventData>? i_OnEndDragEvent = null,
        Action<bool, eButtonInteractivityChangeReason>? i_OnInteractivityChanged = null)
    {
        if (i_OnClick is not null) OnClick.AddListener(i_OnClick);
        OnDownEvent = i_OnDownEvent ?? s_NoPointerAction;
        OnUpEvent = i_OnUpEvent ?? s_NoPointerAction;
        OnBeginDragEvent = i_OnBeginDragEvent ?? s_NoPointerAction;
        OnDragEvent = i_OnDragEvent ?? s_NoPointerAction;
        OnEndDragEvent = i_OnEndDragEvent ?? s_NoPointerAction;
        OnInteractivityChanged = i_OnInteractivityChanged ?? s_NoInteractivityAction;
    }

    /// <summary>Back to not set up: no callbacks, the press animation stopped, not interactable (look unchanged).</summary>
    public virtual void ResetState()
    {
        m_IsSetup = false;
        OnClick.RemoveAllListeners();
        onDown = s_NoAction;
        onUp = s_NoAction;
        OnDownEvent = s_NoPointerAction;
        OnUpEvent = s_NoPointerAction;
        OnBeginDragEvent = s_NoPointerAction;
        OnDragEvent = s_NoPointerAction;
        OnEndDragEvent = s_NoPointerAction;
        OnInteractivityChanged = s_NoInteractivityAction;
        if (m_DummyTransform is not null) World.Tweens.KillTarget(m_DummyTransform);
        SetInteractable(false, eButtonInteractivityChangeReason.Reset);
    }

    public virtual void SetInteractable(bool i_Value) => SetInteractable(i_Value, eButtonInteractivityChangeReason.Manual);

    /// <summary>
    /// Sets the engine button's interactivity, applies the matching look (not on a reset), and reports a
    /// change through <see cref="OnInteractivityChanged"/>.
    /// </summary>
    public virtual void SetInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    {
        bool old = Interactable;
        Interactable = i_Value;
        if (i_Reason != eButtonInteractivityChangeReason.Reset) SetAssetsState(i_Value ? eButtonState.Normal : eButtonState.Disabled);
        if (old != i_Value) OnInteractivityChanged(i_Value, i_Reason);
    }
}
