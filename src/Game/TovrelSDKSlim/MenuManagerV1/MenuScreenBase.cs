using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.UI.Menu;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// Base of every screen: a panel that fades its "Canvas Group" in when opened and out when closed, tells
/// the screen manager when each starts and ends, and controls the interactivity of its buttons. A screen
/// counts as open from the start of its opening until the end of its closing. Even an unanimated open
/// or close runs as a tween of zero length, so its end step comes on a later frame.
/// </summary>
public abstract partial class MenuScreenBase : Behaviour
{
    public const string k_CanvasGroupName = "Canvas Group";

    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_V) => ((CanvasGroup)i_G).Alpha = i_V;
    private static readonly Action<object> s_OnOpenFadeDone = static i_S => ((MenuScreenBase)i_S).OnScreenOpenEnd();
    private static readonly Action<object> s_OnCloseFadeDone = static i_S => ((MenuScreenBase)i_S).OnScreenCloseEnd();

    /// <summary>Whether the plain <see cref="Open()"/> fades.</summary>
    public bool DefaultAnimateOnOpen = true;
    /// <summary>Whether the plain <see cref="Close()"/> fades.</summary>
    public bool DefaultAnimateOnClose = true;
    public bool m_AnimateOnOpen;
    public bool m_AnimateOnClose;
    /// <summary>A reset hides the screen (else it shows it, without counting it as open).</summary>
    public bool m_HideOnReset = true;
    public CanvasGroup? m_CanvasGroup;
    public Tween m_FadeTween;

    protected static MenuVariablesEditor MenuVariables => GameConfig.Instance.Menus;

    /// <summary>Editor validation: collects the references again.</summary>
    public virtual void OnValidate() => SetRefs();

    /// <summary>Finds the "Canvas Group" child and collects the screen's buttons (see <see cref="CollectButtons"/>).</summary>
    public virtual void SetRefs()
    {
        m_CanvasGroup = GameObject.FindChild(k_CanvasGroupName)?.GetComponent<CanvasGroup>();
        CollectButtons();
    }

    /// <summary>Hides (or shows) the panel at once, without a fade or a notification.</summary>
    public virtual void Reset()
    {
        m_FadeTween.Kill();
        GameObject.SetActive(!m_HideOnReset);
        if (m_CanvasGroup is not null) m_CanvasGroup.Alpha = m_HideOnReset ? 0f : 1f;
    }

    public virtual void Open() => Open(DefaultAnimateOnOpen);

    public virtual void Open(bool i_Animate)
    {
        m_AnimateOnOpen = i_Animate;
        OnScreenOpenStart();
        ResetPlainButtonsToOriginalInteractivity();
    }

    /// <summary>Shows the panel and fades it in from alpha 0.</summary>
    public virtual void OpenAnim()
    {
        GameObject.SetActive(true);
        if (m_CanvasGroup is not null) m_CanvasGroup.Alpha = 0f;
        m_FadeTween.Kill();
        float duration = m_AnimateOnOpen ? MenuVariables.ScreenFadeInDuration : 0f;
        m_FadeTween = Fade(1f, duration, s_OnOpenFadeDone);
    }

    public virtual void OnScreenOpenEnd() => MenuManager.Instance.OnMenu_ScreenOpenEnd(this);

    public virtual void Close() => Close(DefaultAnimateOnClose);

    public virtual void Close(bool i_Animate)
    {
        m_AnimateOnClose = i_Animate;
        OnScreenCloseStart();
    }

    /// <summary>Fades the panel out from its current alpha; the panel deactivates at the end.</summary>
    public virtual void CloseAnim()
    {
        m_FadeTween.Kill();
        float duration = m_AnimateOnClose ? MenuVariables.ScreenFadeOutDuration : 0f;
        m_FadeTween = Fade(0f, duration, s_OnCloseFadeDone);
    }

    public virtual void OnScreenCloseEnd()
    {
        MenuManager.Instance.OnMenu_ScreenCloseEnd(this);
        GameObject.SetActive(false);
    }

    public virtual void OpenDebug()
    {
        if (World.IsStarted) Open();
    }

    public virtual void CloseDebug()
    {
        if (World.IsStarted) Close();
    }

    public void OnScreenOpenStart()
    {
        MenuManager.Instance.OnMenu_ScreenOpenStart(this);
        OpenAnim();
    }

    public void OnScreenCloseStart()
    {
        MenuManager.Instance.OnMenu_ScreenCloseStart(this);
        ResetButtonsState();
        CloseAnim();
    }

    private Tween Fade(float i_To, float i_Duration, Action<object> i_OnDone)
    {
        TweenEngine tweens = World.Tweens;
        // Without a group there is nothing to fade, but the end step still comes on a later frame.
        Tween tween = m_CanvasGroup is null
            ? tweens.DelayedCall(i_Duration, i_OnDone, this)
            : tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, i_To, i_Duration).OnComplete(i_OnDone, this);
        return tween;
    }
}
