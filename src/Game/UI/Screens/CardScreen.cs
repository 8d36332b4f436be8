using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Layout;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A screen shown as a card over the board: the card pops in as the screen opens, and its round close
/// button closes it and brings the main screen back if nothing else did.
/// </summary>
public abstract class CardScreen : MenuScreenBase
{
    public const string k_CloseButtonName = "Close Button";
    public const string k_CardName = "Card";

    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    public ExtendedButton? m_CloseButton;
    public RectTransform? m_Card;

    private Action? m_OnCloseClicked;

    public override void SetRefs()
    {
        base.SetRefs();
        m_CloseButton = GameObject.FindChild(k_CloseButtonName)?.GetComponent<ExtendedButton>();
        m_Card = GameObject.FindChild(k_CardName)?.Transform as RectTransform;
    }

    protected override void OnEnable()
    {
        m_CloseButton?.Setup(m_OnCloseClicked ??= OnCloseClicked);
        PopCard();
    }

    protected virtual void OnCloseClicked()
    {
        Close();
        MenuManager menu = MenuManager.Instance;
        if (!menu.IsScreenOpened(MenuManager.k_ScreenGame)) menu.OpenMenuScreen(MenuManager.k_ScreenGame);
    }

    /// <summary>The card grows in with a little overshoot as the screen fades in.</summary>
    private void PopCard()
    {
        if (m_Card is null) return;
        TweenEngine tweens = World.Tweens;
        tweens.KillTarget(m_Card);
        m_Card.LocalScale = new Vector3(0.86f, 0.86f, 1f);
        tweens.To(m_Card, s_GetScale, s_SetScale, Vector3.One, 0.34f).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }
}
