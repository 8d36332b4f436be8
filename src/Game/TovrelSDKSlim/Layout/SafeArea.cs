using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Layout;

/// <summary>
/// Fits its panel to the screen's safe area (on a desktop the whole window), honouring the top inset,
/// the bottom inset, both or neither, and lifts the panel's bottom edge above a visible banner. The
/// safe area is applied once, when the panel wakes; a developer key can make it imitate a notched phone.
/// </summary>
public sealed class SafeArea : Behaviour
{
    #pragma warning disable IDE1006 // the framework's names
    /// <summary>The phone the development simulation imitates.</summary>
    public enum SimDevice
    {
        None = 0,
        iPhoneX = 1,
        iPhoneXsMax = 2,
    }
    #pragma warning restore IDE1006

    public static readonly (int Width, int Height) IphoneX = (1125, 2436);
    public static readonly (int Width, int Height) IphoneXLand = (2436, 1125);
    public static readonly (int Width, int Height) IphoneXsMax = (1242, 2688);
    public static readonly (int Width, int Height) IphoneXsMaxLand = (2688, 1242);
    public static readonly (int Width, int Height) IphoneXR = (828, 1792);
    public static readonly (int Width, int Height) IphoneXRLand = (1792, 828);

    /// <summary>Seconds after a safe area is applied before the banner lift runs again.</summary>
    public const float k_BannerRecheckDelay = 0.1f;
    /// <summary>Height of an adaptive banner in density-independent units, as the stand-in ad network answers.</summary>
    public const float k_BannerHeightDp = 50f;

    private static readonly StaticValue<SimDevice> s_Sim = new(SimDevice.None);

    public RectTransform? Panel;
    public bool ConformX;
    public bool ConformY = true;
    /// <summary>Legacy: turns into <see cref="eSafeAreaType.OnlyTop"/> when the configuration is validated.</summary>
    public bool OnlyTop;
    public eSafeAreaType m_SafeAreaType = eSafeAreaType.TopAndBottom;
    public bool m_IsBannerOffset;
    public LandscapeModeData m_LandscapeMode = new();
    public Canvas? m_RootCanvas;
    public SafeRect LastSafeArea;
    public eSafeAreaVersion Version = eSafeAreaVersion.Version1;
    /// <summary>The development environment: the simulation applies only here (the developer keys are on).</summary>
    public bool IsDevelopment;
    /// <summary>A banner is showing; the ads manager's banner notifications keep it current.</summary>
    public bool IsBannerVisible;

    private Action<int, int>? m_OnScreenChanged;
    private Action? m_OnBannerRecheck;

    public static SimDevice Sim
    {
        get => s_Sim.Value;
        set => s_Sim.Value = value;
    }

    public void OnValidate()
    {
        if (OnlyTop)
        {
            m_SafeAreaType = eSafeAreaType.OnlyTop;
            OnlyTop = false;
        }
        m_RootCanvas ??= GetComponentInParent<Canvas>();
    }

    protected override void Awake()
    {
        Panel ??= Transform as RectTransform;
        if (Panel is null)
        {
            GameObject.Destroy();
            return;
        }
        OnValidate();
        Refresh();
    }

    private Action? m_OnBannerShown;
    private Action? m_OnBannerHidden;

    protected override void OnEnable()
    {
        GameManagerBase.OnScreenChanged.Subscribe(m_OnScreenChanged ??= onScreenChanged);
        Ads.AdsManagerBase.OnBannerShown.Subscribe(m_OnBannerShown ??= OnBannerShown);
        Ads.AdsManagerBase.OnBannerHidden.Subscribe(m_OnBannerHidden ??= OnBannerHidden);
        onBannerVisibilityChanged();
    }

    protected override void OnDisable()
    {
        if (m_OnScreenChanged is not null) GameManagerBase.OnScreenChanged.Unsubscribe(m_OnScreenChanged);
        if (m_OnBannerShown is not null) Ads.AdsManagerBase.OnBannerShown.Unsubscribe(m_OnBannerShown);
        if (m_OnBannerHidden is not null) Ads.AdsManagerBase.OnBannerHidden.Unsubscribe(m_OnBannerHidden);
    }

    #pragma warning disable IDE1006 // the framework's names
    /// <summary>A banner notification: the lift follows the banner's visibility.</summary>
    public void onBannerVisibilityChanged() => adjustBannerArea(IsBannerVisible);

    public void OnBannerShown()
    {
        IsBannerVisible = true;
        onBannerVisibilityChanged();
    }

    public void OnBannerHidden()
    {
        IsBannerVisible = false;
        onBannerVisibilityChanged();
    }

    /// <summary>Lifts the panel's lower-left offset above the banner (in canvas units), or back to 0.</summary>
    public void adjustBannerArea(bool i_IsBannerVisible)
    {
        if (Panel is null) return;
        float lift = 0f;
        if (m_IsBannerOffset && i_IsBannerVisible)
        {
            float scale = m_RootCanvas is { ScaleFactor: > 0f } canvas ? canvas.ScaleFactor : 1f;
            lift = k_BannerHeightDp * ScreenDensity(World.Screen) / scale;
        }
        Panel.OffsetMin = new Vector2(Panel.OffsetMin.X, lift);
    }

    /// <summary>Chooses the simulated phone by the new screen size; it does not apply the safe area again.</summary>
    public void onScreenChanged(int i_Width, int i_Height)
    {
        (int, int) size = (i_Width, i_Height);
        if (size == IphoneX || size == IphoneXLand) Sim = SimDevice.iPhoneX;
        else if (size == IphoneXR || size == IphoneXsMax || size == IphoneXsMaxLand || size == IphoneXRLand) Sim = SimDevice.iPhoneXsMax;
        else Sim = SimDevice.None;
    }
    #pragma warning restore IDE1006

    /// <summary>The development control: None → iPhoneX → iPhoneXsMax → None; returns the line it shows.</summary>
    public static string StepSimulatedDevice()
    {
        Sim = Sim switch { SimDevice.None => SimDevice.iPhoneX, SimDevice.iPhoneX => SimDevice.iPhoneXsMax, _ => SimDevice.None };
        return "Simulate Device: " + Sim;
    }

    /// <summary>Applies the safe area when it differs from the last one, and re-checks the banner lift shortly after.</summary>
    public void Refresh()
    {
        SafeRect area = GetSafeArea();
        if (area == LastSafeArea) return;
        ApplySafeArea(area);
        World.Tweens.DelayedCall(k_BannerRecheckDelay, m_OnBannerRecheck ??= onBannerVisibilityChanged).SetIgnoreTimeScale();
    }

    /// <summary>The platform's safe area (the window on a desktop), or the simulated phone's in development.</summary>
    public SafeRect GetSafeArea()
    {
        ScreenInfo screen = World.Screen;
        if (IsDevelopment && Sim != SimDevice.None) return Simulated(Sim, Version, screen.Width, screen.Height);
        // The screen reports its safe area from the top-left corner; here y grows upwards.
        (float x, float y, float width, float height) = screen.SafeArea;
        return new SafeRect(x, screen.Height - (y + height), width, height);
    }

    public void ApplySafeArea(SafeRect i_Area)
    {
        if (Panel is null) return;
        ScreenInfo screen = World.Screen;
        bool isLandscape = i_Area.Width > i_Area.Height && m_LandscapeMode.IsWork;
        if (!isLandscape) LastSafeArea = i_Area;
        (Vector2 min, Vector2 max) = Fit(i_Area, screen.Width, screen.Height);
        Panel.AnchorMin = min;
        Panel.AnchorMax = max;
    }

    /// <summary>The panel's anchors for a safe area on a screen of the given size, by this panel's rules.</summary>
    public (Vector2 Min, Vector2 Max) Fit(SafeRect i_Area, float i_ScreenWidth, float i_ScreenHeight)
    {
        float x = i_Area.X, y = i_Area.Y, width = i_Area.Width, height = i_Area.Height;
        if (width > height && m_LandscapeMode.IsWork)
        {
            if (!m_LandscapeMode.ConformY) (y, height) = (0f, i_ScreenHeight);
            if (!m_LandscapeMode.ConformX) (x, width) = (0f, i_ScreenWidth);
        }
        else
        {
            if (ConformY)
            {
                float top = y + height;
                switch (m_SafeAreaType)
                {
                    case eSafeAreaType.None: (y, top) = (0f, i_ScreenHeight); break;
                    case eSafeAreaType.OnlyTop: y = 0f; break;
                    case eSafeAreaType.OnlyBottom: top = i_ScreenHeight; break;
                }
                height = top - y;
            }
            if (!ConformX) (x, width) = (0f, i_ScreenWidth);
            if (!ConformY) (y, height) = (0f, i_ScreenHeight);
        }
        return (new Vector2(x / i_ScreenWidth, y / i_ScreenHeight), new Vector2((x + width) / i_ScreenWidth, (y + height) / i_ScreenHeight));
    }

    /// <summary>The simulated phone's safe area, as fractions of the screen.</summary>
    public static SafeRect Simulated(SimDevice i_Device, eSafeAreaVersion i_Version, float i_Width, float i_Height)
    {
        bool portrait = i_Height > i_Width;
        bool v2 = i_Version == eSafeAreaVersion.Version2;
        (float x, float y, float w, float h) = (i_Device, portrait) switch
        {
            (SimDevice.iPhoneX, true) => (0f, v2 ? 0.06444992f : 0.04187192f, 1f, 0.9039409f),
            (SimDevice.iPhoneX, false) => (0.054187194f, 0.056f, 0.89162564f, 0.944f),
            (SimDevice.iPhoneXsMax, true) => (0f, v2 ? 0.05840774f : 0.03794643f, 1f, 0.9129464f),
            (SimDevice.iPhoneXsMax, false) => (0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f),
            _ => (0f, 0f, 1f, 1f),
        };
        return new SafeRect(x * i_Width, y * i_Height, w * i_Width, h * i_Height);
    }

    /// <summary>Pixels per density-independent unit: 160 dots per inch is one (320 when the platform reports none).</summary>
    private static float ScreenDensity(ScreenInfo i_Screen) => (i_Screen.Dpi > 0f ? i_Screen.Dpi : 320f) / 160f;
}
