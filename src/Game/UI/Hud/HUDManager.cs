using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Events;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Playfield.Board;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Progression.Shop;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Hud;

/// <summary>
/// The always-present overlay of play: the invisible input surface that feeds the input manager, the
/// level caption, the target of flying coins, the merge and fight interface roots (swapped 0.2 s after a
/// phase change) and the no-space warning. It fades as a whole when the settings panel is open.
/// </summary>
public class HUDManager : Singleton<HUDManager>
{
    public const string k_InputName = "Input";
    public const string k_LevelTextName = "Level ID";
    public const string k_CoinsTargetName = "Coins Target";
    public const string k_NoSpaceMessageName = "No Space Message";
    public const string k_MergeRootName = "Merge Root";
    public const string k_FightRootName = "Fight Root";
    public const string k_LevelCaptionPrefix = "LEVEL ";
    private const float k_PhaseSwitchDelay = 0.2f;

    private static readonly Func<object, float> s_GetAlpha = static i_G => ((CanvasGroup)i_G).Alpha;
    private static readonly Action<object, float> s_SetAlpha = static (i_G, i_V) => ((CanvasGroup)i_G).Alpha = i_V;
    private static readonly Action<object> s_ShowMergeRoot = static i_H => ((HUDManager)i_H).ShowPhaseRoot(eGamePhase.Training);
    private static readonly Action<object> s_ShowFightRoot = static i_H => ((HUDManager)i_H).ShowPhaseRoot(eGamePhase.Fight);

    public ExtendedButton? m_InputButton;
    public Text? m_LevelText;
    /// <summary>Where flying coins go when their sender names no target: the coin counter's icon.</summary>
    public Transform? m_CoinsTarget;
    public Canvas? m_Canvas;
    public CanvasGroup? m_CanvasGroup;
    public string m_NoSpaceWithMergeText = "NO SPACE! MERGE SOME KITTIES";
    public string m_NoSpaceWithoutMergeText = "NO SPACE! SELL OR FIGHT";
    public WarningMessage? m_NoSpaceMessage;
    public GameObject? m_MergeRoot;
    public GameObject? m_FightRoot;

    private Tween m_FadeTween;
    private Action? m_OnReset;
    private Action? m_OnNoSpace;
    private Action<eGamePhase>? m_OnPhaseChanged;
    private Action<PointerEventData>? m_OnInputDown;
    private Action<PointerEventData>? m_OnInputUp;

    public Transform? DefaultCoinsTarget => m_CoinsTarget;
    public Canvas? Canvas => m_Canvas;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        GameObject go = GameObject;
        m_InputButton ??= go.FindChild(k_InputName)?.GetComponent<ExtendedButton>();
        m_LevelText ??= go.FindChild(k_LevelTextName)?.GetComponent<Text>();
        m_CoinsTarget ??= go.FindChild(k_CoinsTargetName)?.Transform;
        m_NoSpaceMessage ??= go.FindChild(k_NoSpaceMessageName)?.GetComponent<WarningMessage>();
        m_MergeRoot ??= go.FindChild(k_MergeRootName);
        m_FightRoot ??= go.FindChild(k_FightRootName);
        m_Canvas ??= GetComponent<Canvas>();
        m_CanvasGroup ??= GetComponent<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        GameManagerBase.OnGameReset.Subscribe(m_OnReset ??= OnReset);
        GameManagerBase.OnLevelReset.Subscribe(m_OnReset);
        PhaseController.OnChanged.Subscribe(m_OnPhaseChanged ??= OnPhaseChanged);
        TapEggButton.OnNoSpace.Subscribe(m_OnNoSpace ??= OnNoSpace);
        InstantBuyShopItem.OnNoSpace.Subscribe(m_OnNoSpace);
        m_InputButton?.Setup(i_OnDownEvent: m_OnInputDown ??= OnInputDown, i_OnUpEvent: m_OnInputUp ??= OnInputUp);
        UpdateCurrentLevelText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnReset is not null)
        {
            GameManagerBase.OnGameReset.Unsubscribe(m_OnReset);
            GameManagerBase.OnLevelReset.Unsubscribe(m_OnReset);
        }
        if (m_OnPhaseChanged is not null) PhaseController.OnChanged.Unsubscribe(m_OnPhaseChanged);
        if (m_OnNoSpace is not null) TapEggButton.OnNoSpace.Unsubscribe(m_OnNoSpace);
        if (m_OnNoSpace is not null) InstantBuyShopItem.OnNoSpace.Unsubscribe(m_OnNoSpace);
    }

    // A hatch tap on a full board: the warning names a merge when the board still has one.
    private void OnNoSpace() => ShowNoSpaceMessage(!Field.IsInstanceNull && Field.Instance.CheckIfMerge());

    /// <summary>Fades the HUD in (over the screen fade-in time) or shows it at once.</summary>
    public void Open(bool i_Animate) => FadeTo(1f, i_Animate ? GameConfig.Instance.Menus.ScreenFadeInDuration : 0f);

    /// <summary>Fades the HUD out (over the screen fade-out time) or hides it at once.</summary>
    public void Close(bool i_Animate) => FadeTo(0f, i_Animate ? GameConfig.Instance.Menus.ScreenFadeOutDuration : 0f);

    /// <summary>The caption "LEVEL " followed by the stored level number.</summary>
    public void UpdateCurrentLevelText()
    {
        if (m_LevelText is null) return;
        m_LevelText.Content = k_LevelCaptionPrefix + StorageManager.Instance.CurrentLevel;
    }

    public void SetLevelTextVisibility(bool i_Value) => m_LevelText?.GameObject.SetActive(i_Value);

    /// <summary>The board is full: the warning names a merge when one is possible.</summary>
    public void ShowNoSpaceMessage(bool i_IsMergePossible)
    {
        ShowWarning(i_IsMergePossible ? m_NoSpaceWithMergeText : m_NoSpaceWithoutMergeText);
    }

    /// <summary>A short line in the board's warning strip (a video that cannot play, for one).</summary>
    public void ShowWarning(string i_Text)
    {
        if (m_NoSpaceMessage is null) return;
        m_NoSpaceMessage.SetText(i_Text);
        m_NoSpaceMessage.Show();
    }

    /// <summary>
    /// The reset hook of a new level (game and level resets): the caption shows the level now loading,
    /// which a win has already raised by one.
    /// </summary>
    protected virtual void OnReset() => UpdateCurrentLevelText();

    private void FadeTo(float i_Alpha, float i_Duration)
    {
        m_FadeTween.Kill();
        if (m_CanvasGroup is null) return;
        m_FadeTween = World.Tweens.To(m_CanvasGroup, s_GetAlpha, s_SetAlpha, i_Alpha, i_Duration);
    }

    private void OnInputDown(PointerEventData i_Event) => InputManager.Instance.InputDown();

    private void OnInputUp(PointerEventData i_Event) => InputManager.Instance.InputUp();

    private void OnPhaseChanged(eGamePhase i_Phase) =>
        World.Tweens.DelayedCall(k_PhaseSwitchDelay, i_Phase == eGamePhase.Fight ? s_ShowFightRoot : s_ShowMergeRoot, this).SetIgnoreTimeScale();

    private void ShowPhaseRoot(eGamePhase i_Phase)
    {
        m_MergeRoot?.SetActive(i_Phase == eGamePhase.Training);
        m_FightRoot?.SetActive(i_Phase == eGamePhase.Fight);
    }
}
