using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Typography;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The start-up progress bar: it fills over <see cref="m_LoadingMaxDuration"/> seconds with its percentage
/// beside it, then fades itself out and opens the main screen.
/// </summary>
public class Screen_Loading : MenuScreenBase
{
    public const string k_ProgressBarName = "Loading Progress Bar";
    public const string k_ProgressTextName = "Loading Progress Text";

    /// <summary>The bar is full (nothing in the game listens yet).</summary>
    public static readonly ClassEvent OnLoadingFinished = new();

    private static readonly Func<object, float> s_GetProgress = static i_S => ((Screen_Loading)i_S).m_Progress;
    private static readonly Action<object, float> s_SetProgress = static (i_S, i_V) => ((Screen_Loading)i_S).ShowProgress(i_V);
    private static readonly Action<object> s_OnFull = static i_S => ((Screen_Loading)i_S).OnLoadingComplete();

    public Slider? m_LoadingProgressBar;
    public Text? m_LoadingProgressText;
    public float m_LoadingMaxDuration = 5f;
    public float m_AdditionalDuration = 2f;
    public Tween m_LoadingTween;

    private float m_Progress;

    public override void SetRefs()
    {
        base.SetRefs();
        m_LoadingProgressBar = LevelScreenRefs.Child<Slider>(GameObject, k_ProgressBarName);
        m_LoadingProgressText = LevelScreenRefs.Child<Text>(GameObject, k_ProgressTextName);
    }

    protected override void Awake()
    {
        ShowProgress(0f);
        m_LoadingTween = World.Tweens.To(this, s_GetProgress, s_SetProgress, 1f, m_LoadingMaxDuration).SetEase(Ease.Linear)
            .SetIgnoreTimeScale().OnComplete(s_OnFull, this);
    }

    /// <summary>The bar at x and the whole percent beside it (0.375 shows 37%).</summary>
    public void ShowProgress(float i_Value)
    {
        m_Progress = i_Value;
        m_LoadingProgressBar?.SetValueWithoutNotify(i_Value);
        if (m_LoadingProgressText is null) return;
        Span<char> buffer = stackalloc char[8];
        ((int)(i_Value * 100f)).TryFormat(buffer, out int written, default, System.Globalization.CultureInfo.InvariantCulture);
        buffer[written] = '%';
        m_LoadingProgressText.SetContent(buffer[..(written + 1)]);
    }

    private void OnLoadingComplete()
    {
        m_LoadingTween.Kill();
        CloseAnim();
        if (!MenuManager.IsInstanceNull) MenuManager.Instance.OpenMenuScreen(MenuManager.k_ScreenGame);
        OnLoadingFinished.Raise();
    }
}
