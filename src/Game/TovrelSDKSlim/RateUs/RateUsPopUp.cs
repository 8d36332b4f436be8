/*
 * Decides when to ask the player for a rating, shows the popup and turns button presses into
 * stored preferences, analytics events and a possible visit to the store page.
 * TryShowRateUsOnSpecificLevel is the guarded way in: it runs the checks, records the level and
 * then calls ShowRateUs, which makes no such checks when called directly. Listeners are attached
 * in OnEnable and taken off in OnDisable. The lit state lives in the stars themselves and is
 * counted when needed, while the level list and the final answer are kept in the world's
 * preferences.
 */
using System.Globalization;
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Feedback.Sounds;
using TovrelSDKSlim.MenuManagerV1;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.RateUs;

/// <summary>
/// Asks the player for a rating at the configured levels: five stars and "later", "no" and "yes". A level
/// is offered at most once; after "no" or "yes" the player is never asked again; five lit stars and "yes"
/// open the game's store page.
/// </summary>
public sealed class RateUsPopUp : Behaviour
{
    /// <summary>
    /// Both strings name stored preferences; changing one loses sight of the answers or levels
    /// already saved under it.
    /// </summary>
    public const string k_IsAllowedToShowKey = "IsAllowedToShow";
    public const string k_BlackListKey = "RateUsLevelsBlackList";
    /// <summary>The editor's warning for an empty reference.</summary>
    public readonly string Message = "This field is missing a reference.";

    public ExtendedButton? ButtonLater;
    public ExtendedButton? ButtonNo;
    public ExtendedButton? ButtonYes;
    public GameObject? CanvasRoot;
    public List<RateUsPopupSchema> Schemas = [];
    public RateUsPopupSchema SelectedSchema = new();
    /// <summary>Stars start lit; when false, "yes" waits for a star to be pressed.</summary>
    public bool StarsOnByDefault = true;
    /// <summary>
    /// Paired by index with StarsButtons: button i lights the stars from 0 to i.
    /// </summary>
    public List<RateUsStar> Stars = [];
    public List<ExtendedButton> StarsButtons = [];
    public Image? PanelBg;
    public Image? TitleBg;
    public Text? TitleText;
    public Image? YesButtonBg;
    public Text? YesButtonTextColor;

    /// <summary>
    /// Result of the last TryShowRateUsOnSpecificLevel call. Closing the popup leaves it set, so
    /// use IsShown to learn whether the popup is open now.
    /// </summary>
    public bool m_IsShownRateUs;

    /// <summary>
    /// The star's transform arrives as the tween's target, so these capture nothing and one pair
    /// serves every star.
    /// </summary>
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    /// <summary>
    /// Kept so that OnDisable removes the same delegates OnEnable added, and enabling again reuses
    /// them.
    /// </summary>
    private Action? m_OnLater;
    private Action? m_OnNo;
    private Action? m_OnYes;
    private Action[]? m_OnStars;

    /// <summary>Stars showing the lit colour.</summary>
    public int NumberOfStars
    {
        get
        {
            int lit = 0;
            for (int i = 0; i < Stars.Count; i++)
                if (Stars[i].IsOn) lit++;
            return lit;
        }
    }

    /// <summary>No star shows the unlit colour.</summary>
    public bool IsFiveStars => NumberOfStars == Stars.Count;

    public bool IsShown => CanvasRoot is not null && CanvasRoot.ActiveSelf;

    /// <summary>The player has answered neither "no" nor "yes" (a boolean is true only when stored as 1).</summary>
    public bool IsAllowedToShow
    {
        // With nothing stored yet the default of 1 applies, so a new player may be asked.
        get => World.Preferences.GetInt(k_IsAllowedToShowKey, 1) == 1;
        set => World.Preferences.SetInt(k_IsAllowedToShowKey, value ? 1 : 0);
    }

    public bool TryShowRateUsOnSpecificLevel(int i_LevelId, ePopupMode i_PopupMode)
    {
        m_IsShownRateUs = false;
        RateUsEditor settings = GameSettings.Instance.RateUs;
        // Underscores on both sides keep ids from matching inside longer ones: after levels 3 and
        // 12 the list is "_3__12_", which contains neither "_1_" nor "_2_".
        string entry = "_" + i_LevelId.ToString(CultureInfo.InvariantCulture) + "_";
        string blackList = World.Preferences.GetString(k_BlackListKey, "");
        if (!RemoteSettingsManager.Instance.FirebaseRemoteConfig.IsRateUsEnabled.Value
            || i_PopupMode != settings.RateUsPopupMode
            || !settings.RateUsLevels.Contains(i_LevelId)
            || blackList.Contains(entry, StringComparison.Ordinal)
            || !IsAllowedToShow)
            return false;
        // Written only once every check has passed, so a refused level can still be offered later.
        World.Preferences.SetString(k_BlackListKey, blackList + entry);
        ShowRateUs();
        m_IsShownRateUs = true;
        return true;
    }

    public void ShowRateUs()
    {
        // A popup already open is left alone, which keeps the stars the player has picked.
        if (CanvasRoot is null || CanvasRoot.ActiveSelf) return;
        // Each showing starts from the default stars, so an earlier answer's stars do not linger.
        ResetStars();
        ButtonYes?.SetInteractable(StarsOnByDefault);
        CanvasRoot.SetActive(true);
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Pop, 1f);
    }

    public void CloseRateUs() => CanvasRoot?.SetActive(false);

    public void ApplySchema(RateUsPopupSchema i_Schema)
    {
        SelectedSchema = i_Schema;
        if (PanelBg is not null) PanelBg.Color = i_Schema.PanelBg;
        if (TitleBg is not null) TitleBg.Color = i_Schema.TitleBg;
        if (TitleText is not null) TitleText.Color = i_Schema.TitleTextColor;
        if (YesButtonTextColor is not null) YesButtonTextColor.Color = i_Schema.YesButtonTextColor;
        // Repaints the stars in the new colours, and also drops any pick back to the default.
        ResetStars();
    }

    protected override void OnEnable()
    {
        ButtonLater?.OnClick.AddListener(m_OnLater ??= OnLater);
        ButtonNo?.OnClick.AddListener(m_OnNo ??= OnNo);
        ButtonYes?.OnClick.AddListener(m_OnYes ??= OnYes);
        ButtonYes?.SetInteractable(StarsOnByDefault);
        // Made once, with one handler per button present at the first enable, so StarsButtons must
        // be filled by then and must not grow afterwards.
        m_OnStars ??= CreateStarHandlers();
        for (int i = 0; i < StarsButtons.Count; i++) StarsButtons[i].OnClick.AddListener(m_OnStars[i]);
    }

    protected override void OnDisable()
    {
        if (m_OnLater is not null) ButtonLater?.OnClick.RemoveListener(m_OnLater);
        if (m_OnNo is not null) ButtonNo?.OnClick.RemoveListener(m_OnNo);
        if (m_OnYes is not null) ButtonYes?.OnClick.RemoveListener(m_OnYes);
        for (int i = 0; i < StarsButtons.Count; i++) StarsButtons[i].OnClick.RemoveAllListeners();
    }

    private Action[] CreateStarHandlers()
    {
        var handlers = new Action[StarsButtons.Count];
        for (int i = 0; i < handlers.Length; i++)
        {
            // Each handler needs its own copy; capturing i would give them all its final value,
            // the number of buttons.
            int index = i;
            handlers[i] = () => OnStarPressed(index);
        }
        return handlers;
    }

    /// <summary>Star <paramref name="i_Index"/> pressed: it and every star before it light up, the rest go out.</summary>
    public void OnStarPressed(int i_Index)
    {
        ButtonYes?.SetInteractable(true);
        for (int i = 0; i < Stars.Count; i++)
        {
            // With five stars, pressing index 2 lights 0, 1 and 2, so NumberOfStars becomes 3.
            bool on = i <= i_Index;
            Stars[i].SetOn(on, on ? SelectedSchema.StarOn : SelectedSchema.StarOff);
        }
        if (i_Index >= 0 && i_Index < Stars.Count)
        {
            Transform star = Stars[i_Index].Transform;
            // Ends a punch still running and restores normal size, so quick repeated presses do
            // not build on a half-swung scale.
            World.Tweens.KillTarget(star);
            star.LocalScale = Vector3.One;
            World.Tweens.Punch(star, s_GetScale, s_SetScale, new Vector3(0.35f), 0.35f, 6, 0.6f).SetIgnoreTimeScale();
        }
        // The pitch climbs with the star: 1 for the first, 1.32 for the fifth.
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Coin, 0.9f, 1f + 0.08f * i_Index);
    }

    private void ResetStars()
    {
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].SetOn(StarsOnByDefault, StarsOnByDefault ? SelectedSchema.StarOn : SelectedSchema.StarOff);
    }

    private void OnLater()
    {
        // IsAllowedToShow stays untouched, so another configured level may ask again.
        AnalyticsManager.Instance.LogRateUsEvent("Later");
        CloseRateUs();
    }

    private void OnNo()
    {
        IsAllowedToShow = false;
        AnalyticsManager.Instance.LogRateUsEvent("No");
        CloseRateUs();
    }

    private void OnYes()
    {
        IsAllowedToShow = false;
        AnalyticsManager.Instance.LogRateUsEvent("Yes", NumberOfStars);
        // With fewer stars lit the count is only logged, though the answer is still final.
        if (IsFiveStars) StorePage.OpenUrlStore(World);
        CloseRateUs();
    }
}
