/*
 * Covers the screen at start-up and fades away by itself on one tween sequence. Create builds the
 * background and the logo first and adds the manager last, because OnAwakeEvent looks both up by
 * name among the children. OnAwakeEvent then hides the splash at once or calls Play, which puts
 * the fades, the start event and the IsFinished switch on a single timeline. When that sequence
 * completes or is killed, OnSequenceEnded hides the object and raises the finish event.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;
using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim;

/// <summary>
/// The start-up splash: a full-screen gradient ("SplashBackground") with the game's logo ("SplashLogo")
/// on top. At creation the logo fades out after a delay, then the background, and the splash hides.
/// </summary>
public sealed class SplashScreenManager : Singleton<SplashScreenManager>
{
    /// <summary>
    /// The start event waits this many seconds into the sequence instead of firing inside Play, so
    /// a listener that subscribes right after Create can still hear it.
    /// </summary>
    private const float k_StartEventTime = 0.025f;
    private const int k_SortingOrder = 1000;

    public const string k_BackgroundName = "SplashBackground";
    public const string k_LogoName = "SplashLogo";

    /// <summary>
    /// Read once, in OnAwakeEvent; changing it later neither starts nor stops the splash.
    /// </summary>
    public bool ShowSplash = true;
    /// <summary>Used instead of <see cref="ShowSplash"/> inside an editor; this build never runs in one.</summary>
    public bool ShowSplashOnEditor;
    /// <summary>
    /// In seconds, like the three below, and read when Play builds the sequence, so later changes
    /// do not move a running splash.
    /// </summary>
    public float LogoFadeDelay = 1.1f;
    public float LogoFadeDuration = 0.35f;
    public float BackgroundFadeDelay = 0.05f;
    public float BackgroundFadeDuration = 0.45f;

    /// <summary>False while the splash still covers the screen; true from half-way through the background's fade.</summary>
    public bool IsFinished;

    /// <summary>
    /// Static, so a listener can subscribe before a splash exists. When ShowSplash is off, neither
    /// this event nor the finish event is raised.
    /// </summary>
    public static readonly ClassEvent OnSplashScreenShownStart = new();
    public static readonly ClassEvent OnSplashScreenShownFinished = new();

    private Image? m_Background;
    private Image? m_Logo;

    public Image? Background => m_Background;
    public Image? Logo => m_Logo;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_Background = GameObject.FindChild(k_BackgroundName)?.GetComponent<Image>();
        m_Logo = GameObject.FindChild(k_LogoName)?.GetComponent<Image>();
        if (ShowSplash)
        {
            Play();
            return;
        }
        // Not shown: the splash must not cover the game.
        IsFinished = true;
        GameObject.SetActive(false);
    }

    private void Play()
    {
        IsFinished = false;
        GameObject.SetActive(true);

        TweenEngine tweens = World.Tweens;
        // With the default values this is 1.1 + 0.35 + 0.05 = 1.5 s: the logo is gone at 1.45 s,
        // the background fades from 1.5 s to 1.95 s, and IsFinished turns true at 1.5 + 0.225 =
        // 1.725 s. A missing picture does not shift these times.
        float backgroundStart = LogoFadeDelay + LogoFadeDuration + BackgroundFadeDelay;
        Sequence sequence = tweens.CreateSequence();
        sequence.InsertCallback(k_StartEventTime, static () => OnSplashScreenShownStart.Raise());
        // The garbage collection is forced as the logo's fade ends, which by default is just
        // before the background starts to fade, so a hitch there falls on a still picture.
        if (m_Logo is not null)
            sequence.Insert(LogoFadeDelay, FadeOut(tweens, m_Logo, LogoFadeDuration).OnComplete(static () => GC.Collect()));
        if (m_Background is not null)
            sequence.Insert(backgroundStart, FadeOut(tweens, m_Background, BackgroundFadeDuration));
        sequence.InsertCallback(backgroundStart + 0.5f * BackgroundFadeDuration, static i_O => ((SplashScreenManager)i_O).IsFinished = true, this);
        // Runs on unscaled time, so the splash still ends when the game's time scale is zero.
        sequence.SetIgnoreTimeScale();
        // OnKill runs after completion too, so this covers "completed or killed".
        sequence.OnKill(static i_O => ((SplashScreenManager)i_O).OnSequenceEnded(), this);
    }

    /// <summary>Fades the image's whole subtree through its canvas group (added when missing).</summary>
    private static Tween FadeOut(TweenEngine i_Tweens, Image i_Image, float i_Duration)
    {
        CanvasGroup group = i_Image.GetComponent<CanvasGroup>() ?? i_Image.AddComponent<CanvasGroup>();
        // The group travels as the tween's target and is cast back in each accessor, so the static
        // lambdas need no closure. The fade runs from the group's current alpha to 0.
        return i_Tweens.To(group, static i_O => ((CanvasGroup)i_O).Alpha, static (i_O, i_V) => ((CanvasGroup)i_O).Alpha = i_V, 0f, i_Duration)
            .SetEase(Ease.Linear);
    }

    private void OnSequenceEnded()
    {
        // A kill can arrive after the object was destroyed, so it is touched only while it lives;
        // the event is raised either way, so listeners are not left waiting.
        if (!IsDestroyed) GameObject.SetActive(false);
        OnSplashScreenShownFinished.Raise();
    }

    /// <summary>
    /// Builds the splash: an overlay canvas drawn over everything, the gradient background and the logo
    /// (a hatchling in its broken shell, and the bold title), then the manager, which starts playing when it is created.
    /// </summary>
    public static SplashScreenManager Create(World i_World, Transform? i_Parent = null)
    {
        GameObject root = UiObject.Create("SplashScreen", i_Parent, i_World);
        root.AddComponent<CanvasScaler>().MatchWidthOrHeight = 0.5f;
        root.AddComponent<Canvas>().SortingOrder = k_SortingOrder;

        BuildBackground(root.Transform);
        BuildLogo(root.Transform);
        return root.AddComponent<SplashScreenManager>();
    }

    private static void BuildBackground(Transform i_Parent)
    {
        RectTransform rect = UiObject.CreateRect(k_BackgroundName, i_Parent);
        rect.StretchToParent();
        Image image = rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.VerticalGradient;
        image.Color = new Color(1f, 0.86f, 0.42f);
        image.GradientBottom = new Color(1f, 0.48f, 0.62f);
        rect.GameObject.AddComponent<CanvasGroup>();
    }

    private static void BuildLogo(Transform i_Parent)
    {
        RectTransform logo = UiObject.CreateRect(k_LogoName, i_Parent);
        logo.SizeDelta = new Vector2(900f, 900f);
        logo.AnchoredPosition = new Vector2(0f, 80f);
        // This halo is the Image the manager finds on the logo object; the CanvasGroup added
        // beside it carries the fade to the hatchling, the sparkles and the title.
        Image halo = logo.GameObject.AddComponent<Image>();
        halo.Shape = ImageShape.Circle;
        halo.Color = new Color(1f, 1f, 1f, 0.28f);
        logo.GameObject.AddComponent<CanvasGroup>();

        var shadow = new UiShadow(new Color(0.35f, 0.1f, 0.25f, 0.3f), new Vector2(0f, -14f), 26f);
        BuildHatchling(logo, shadow);

        var sparkle = new Color(1f, 1f, 1f, 0.85f);
        AddImage(logo, "Sparkle A", new Vector2(-260f, 250f), new Vector2(44f, 44f), ImageShape.Circle, sparkle);
        AddImage(logo, "Sparkle B", new Vector2(250f, 300f), new Vector2(28f, 28f), ImageShape.Circle, sparkle);
        AddImage(logo, "Sparkle C", new Vector2(290f, 120f), new Vector2(36f, 36f), ImageShape.Circle, sparkle);
        AddImage(logo, "Sparkle D", new Vector2(-300f, 60f), new Vector2(24f, 24f), ImageShape.Circle, sparkle);

        Image pill = AddImage(logo, "Title Plate", new Vector2(0f, -265f), new Vector2(820f, 190f), ImageShape.RoundedRectangle, new Color(0.42f, 0.22f, 0.58f));
        // Half of the plate's height of 190, which rounds its short ends into half circles.
        pill.CornerRadius = 95f;
        pill.Shadow = shadow;

        RectTransform titleRect = UiObject.CreateRect("Title", pill.RectTransform);
        titleRect.StretchToParent();
        Text title = titleRect.GameObject.AddComponent<Text>();
        title.Content = "Hatchmerge";
        title.Bold = true;
        title.FontSize = 120f;
        title.WordWrap = false;
        title.Color = Color.White;
        title.OutlineColor = new Color(0.25f, 0.1f, 0.38f);
        title.OutlineWidth = 5f;
        title.RaycastTarget = false;
    }

    /// <summary>A round monster with big eyes climbing out of a broken eggshell.</summary>
    private static void BuildHatchling(RectTransform i_Logo, UiShadow i_Shadow)
    {
        var fur = new Color(0.55f, 0.86f, 0.74f);
        var shell = new Color(1f, 0.96f, 0.86f);
        // Pieces go from back to front: ears, body, shell. The shell reaches up to y = 30 (-55 +
        // 85) and the body down to y = -70 (110 - 180), so the shell hides the body's lowest 100
        // units.
        AddImage(i_Logo, "Ear L", new Vector2(-115f, 250f), new Vector2(110f, 110f), ImageShape.Circle, fur);
        AddImage(i_Logo, "Ear R", new Vector2(115f, 250f), new Vector2(110f, 110f), ImageShape.Circle, fur);
        Image body = AddImage(i_Logo, "Body", new Vector2(0f, 110f), new Vector2(360f, 360f), ImageShape.Circle, fur);
        body.Shadow = i_Shadow;
        // The factor mirrors the x offsets: eyes at -70 and 70, each pupil 6 units further out.
        // The shine is not mirrored, so both eyes catch the light on the same side.
        foreach (float side in new[] { -1f, 1f })
        {
            Image eye = AddImage(body.RectTransform, side < 0f ? "Eye L" : "Eye R", new Vector2(70f * side, 40f), new Vector2(110f, 110f), ImageShape.Circle, Color.White);
            Image pupil = AddImage(eye.RectTransform, "Pupil", new Vector2(6f * side, -8f), new Vector2(58f, 58f), ImageShape.Circle, new Color(0.2f, 0.12f, 0.25f));
            AddImage(pupil.RectTransform, "Shine", new Vector2(10f, 12f), new Vector2(20f, 20f), ImageShape.Circle, Color.White);
            AddImage(body.RectTransform, side < 0f ? "Blush L" : "Blush R", new Vector2(118f * side, -10f), new Vector2(48f, 48f), ImageShape.Circle, new Color(1f, 0.55f, 0.65f, 0.7f));
        }

        // The lower half of the shell, its broken rim drawn as a row of turned squares.
        Image lower = AddImage(i_Logo, "Shell", new Vector2(0f, -55f), new Vector2(420f, 170f), ImageShape.RoundedRectangle, shell);
        lower.CornerRadius = 60f;
        lower.Shadow = i_Shadow;
        for (int i = 0; i < 5; i++)
        {
            // The centres run from -168 to 168 in steps of 84, at the top edge of the 170-high
            // shell (y = 85). Turned by 45 degrees, a 70-unit square is about 99 wide, so
            // neighbours overlap by about 15 and the rim has no gaps.
            Image tooth = AddImage(lower.RectTransform, "Rim " + i, new Vector2(-168f + 84f * i, 85f), new Vector2(70f, 70f), ImageShape.Rectangle, shell);
            tooth.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        }
        AddImage(lower.RectTransform, "Spot A", new Vector2(-110f, -20f), new Vector2(54f, 54f), ImageShape.Circle, new Color(0.62f, 0.74f, 1f));
        AddImage(lower.RectTransform, "Spot B", new Vector2(120f, 10f), new Vector2(40f, 40f), ImageShape.Circle, new Color(1f, 0.8f, 0.45f));
    }

    private static Image AddImage(RectTransform i_Parent, string i_Name, Vector2 i_Position, Vector2 i_Size, ImageShape i_Shape, Color i_Color)
    {
        RectTransform rect = UiObject.CreateRect(i_Name, i_Parent);
        rect.AnchoredPosition = i_Position;
        rect.SizeDelta = i_Size;
        Image image = rect.GameObject.AddComponent<Image>();
        image.Shape = i_Shape;
        image.Color = i_Color;
        image.RaycastTarget = false;
        return image;
    }
}
