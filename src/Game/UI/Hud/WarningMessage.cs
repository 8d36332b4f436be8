using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// A short line of text on a backing that fades in, drifts up and fades out again. Showing it while it is
/// still on screen starts the animation over from the beginning.
/// </summary>
public class WarningMessage : Behaviour
{
    private static readonly Func<object, float> s_GetImageAlpha = static i_O => ((Image)i_O).Color.A;
    private static readonly Action<object, float> s_SetImageAlpha = static (i_O, i_V) => ((Image)i_O).Color = ((Image)i_O).Color.WithAlpha(i_V);
    private static readonly Func<object, float> s_GetTextAlpha = static i_O => ((Text)i_O).Color.A;
    private static readonly Action<object, float> s_SetTextAlpha = static (i_O, i_V) => ((Text)i_O).Color = ((Text)i_O).Color.WithAlpha(i_V);
    private static readonly Func<object, Vector2> s_GetAnchored = static i_O => ((RectTransform)i_O).AnchoredPosition;
    private static readonly Action<object, Vector2> s_SetAnchored = static (i_O, i_V) => ((RectTransform)i_O).AnchoredPosition = i_V;
    private static readonly Action<object> s_Hide = static i_O => ((WarningMessage)i_O).HidePanel();

    public const string k_BaseName = "Base";
    public const string k_BackName = "Back";
    public const string k_TextName = "Warning Text";

    /// <summary>Seconds of each fade.</summary>
    public float ShowFadeDuration = 0.2f;
    /// <summary>How far the panel drifts up, in canvas units.</summary>
    public float MoveOffset = 110f;
    /// <summary>Seconds the panel drifts; the fade-out ends with it.</summary>
    public float MoveDuration = 1.6f;
    /// <summary>
    /// The backing's full colour; its alpha is what the fade-in aims for, whereas the text fades to
    /// 1.
    /// </summary>
    public Color m_BackInitialColor = Color.White;
    public Image? m_BackImage;
    public Text? m_WarningText;
    public RectTransform? m_Base;

    private Tween m_BackFadeIn;
    private Tween m_TextFadeIn;
    private Tween m_Move;
    private Tween m_BackFadeOut;
    private Tween m_TextFadeOut;

    private bool m_HasRefs;

    protected override void Awake() => FindRefs();

    protected override void OnEnable() => HidePanel();

    /// <summary>Sets the line; works before the message has first been shown or even woken (a scene builder sets it).</summary>
    public void SetText(string i_Text)
    {
        FindRefs();
        if (m_WarningText is not null) m_WarningText.Content = i_Text;
    }

    /// <summary>The panel's parts by name, once; the backing's colour as built is the one it fades back to.</summary>
    private void FindRefs()
    {
        if (m_HasRefs) return;
        m_HasRefs = true;
        m_Base ??= GameObject.FindChild(k_BaseName)?.Transform as RectTransform;
        m_BackImage ??= GameObject.FindChild(k_BackName)?.GetComponent<Image>();
        m_WarningText ??= GameObject.FindChild(k_TextName)?.GetComponent<Text>();
        if (m_BackImage is not null) m_BackInitialColor = m_BackImage.Color;
    }

    public void Show()
    {
        FindRefs();
        if (m_Base is null) return;
        m_Base.GameObject.SetActive(true);
        m_Base.AnchoredPosition = Vector2.Zero;
        m_Base.LocalPosition = Vector3.Zero;
        KillTweens();

        TweenEngine tweens = World.Tweens;
        float fade = MathF.Max(0f, ShowFadeDuration);
        float move = MathF.Max(0f, MoveDuration);
        float fadeOutDelay = MathF.Max(0f, move - fade);
        if (m_BackImage is not null)
        {
            m_BackImage.Color = m_BackInitialColor.WithAlpha(0f);
            m_BackFadeIn = tweens.To(m_BackImage, s_GetImageAlpha, s_SetImageAlpha, m_BackInitialColor.A, fade);
            m_BackFadeOut = tweens.To(m_BackImage, s_GetImageAlpha, s_SetImageAlpha, 0f, fade).SetDelay(fadeOutDelay);
        }
        m_Move = tweens.To(m_Base, s_GetAnchored, s_SetAnchored, new Vector2(0f, MoveOffset), move).SetRelative();
        if (m_WarningText is not null)
        {
            m_WarningText.Color = m_WarningText.Color.WithAlpha(0f);
            m_TextFadeIn = tweens.To(m_WarningText, s_GetTextAlpha, s_SetTextAlpha, 1f, fade);
            m_TextFadeOut = tweens.To(m_WarningText, s_GetTextAlpha, s_SetTextAlpha, 0f, fade).SetDelay(fadeOutDelay).OnComplete(s_Hide, this);
        }
        else
        {
            m_TextFadeOut = tweens.DelayedCall(fadeOutDelay + fade, s_Hide, this);
        }
    }

    private void HidePanel()
    {
        // Stops whatever is still running, so no tween goes on changing a hidden panel.
        KillTweens();
        m_Base?.GameObject.SetActive(false);
    }

    private void KillTweens()
    {
        m_BackFadeIn.Kill();
        m_TextFadeIn.Kill();
        m_Move.Kill();
        m_BackFadeOut.Kill();
        m_TextFadeOut.Kill();
    }
}
