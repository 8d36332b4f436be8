using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Ads;

/// <summary>
/// The backdrop of the strip where the banner shows: hidden until the banner shows, then sized to the
/// standard banner height of the screen, and sized again when the window changes while it shows.
/// </summary>
public sealed class AdsBannerBgPanel : Behaviour
{
    /// <summary>The backdrop changed (shown, hidden or resized): the panel.</summary>
    public static readonly ClassEvent<AdsBannerBgPanel> StateUpdatedListeners = new();

    public Image? BannerBgPanelImage;
    public RectTransform? m_RectTransform;
    public Canvas? m_AdsCanvas;
    public Canvas? m_MainCanvasCache;
    public int m_OldWidth;
    public int m_Oldheight;
    public bool m_IsBannerShown;
    public Vector2 m_SizeDeltaDummy;
    public float m_DPI;
    public int m_ScreenHeight;
    /// <summary>Set once the first frame has looked at the window (the desktop's stand-in for the main camera).</summary>
    public bool m_HasCamera;

    private Action? m_OnBannerShown;
    private Action? m_OnBannerHidden;

    protected override void Awake()
    {
        BannerBgPanelImage ??= GameObject.GetComponentInChildren<Image>(includeInactive: true);
        m_RectTransform ??= BannerBgPanelImage?.RectTransform;
        m_AdsCanvas ??= GetComponentInParent<Canvas>();
        if (BannerBgPanelImage is not null) BannerBgPanelImage.Enabled = false;
        StateUpdatedListeners.Subscribe(static _ => { });
    }

    protected override void OnEnable()
    {
        AdsManagerBase.OnBannerShown.Subscribe(m_OnBannerShown ??= ShowFromManager);
        AdsManagerBase.OnBannerHidden.Subscribe(m_OnBannerHidden ??= HideFromManager);
    }

    protected override void OnDisable()
    {
        if (m_OnBannerShown is not null) AdsManagerBase.OnBannerShown.Unsubscribe(m_OnBannerShown);
        if (m_OnBannerHidden is not null) AdsManagerBase.OnBannerHidden.Unsubscribe(m_OnBannerHidden);
    }

    private void ShowFromManager() => OnBannerShown(null);

    private void HideFromManager() => OnBannerHidden(null);

    public void OnBannerShown(string? i_PlacementId)
    {
        m_IsBannerShown = true;
        if (BannerBgPanelImage is not null) BannerBgPanelImage.Enabled = true;
        updateRectTransform();
        StateUpdatedListeners.Raise(this);
    }

    public void OnBannerHidden(string? i_PlacementId)
    {
        if (BannerBgPanelImage is not null) BannerBgPanelImage.Enabled = false;
        m_IsBannerShown = false;
        StateUpdatedListeners.Raise(this);
    }

    protected override void Update()
    {
        if (!m_HasCamera)
        {
            m_HasCamera = true;
            return;
        }
        int width = World.Screen.Width;
        int height = World.Screen.Height;
        if (width == m_OldWidth && height == m_Oldheight) return;
        m_OldWidth = width;
        m_Oldheight = height;
        if (m_IsBannerShown) OnBannerShown(null);
    }

    /// <summary>The backdrop's height in main-canvas units; 0 when a part is missing or the panel is not in the scene.</summary>
    public float GetHeight(Canvas? i_MainCanvas)
    {
        if (i_MainCanvas is null || m_AdsCanvas is null || m_RectTransform is null || !GameObject.ActiveInHierarchy) return 0f;
        float adsHeight = ((RectTransform)m_AdsCanvas.Transform).Rect.Height;
        return adsHeight == 0f ? 0f : ((RectTransform)i_MainCanvas.Transform).Rect.Height / adsHeight * m_RectTransform.Rect.Height;
    }

    public float GetHeight() => GetHeight(MainCanvas);

    public float MainHeight => GetHeight();

    /// <summary>The game's main canvas (the first screen canvas found; this engine has no camera-space canvases), found once.</summary>
    private Canvas? MainCanvas
    {
        get
        {
            if (m_MainCanvasCache is not null) return m_MainCanvasCache;
            List<Canvas> canvases = World.FindObjectsOfType<Canvas>();
            for (int i = 0; i < canvases.Count; i++)
                if (canvases[i].RenderMode == RenderMode.ScreenSpaceOverlay) return m_MainCanvasCache = canvases[i];
            return m_MainCanvasCache = canvases.Count > 0 ? canvases[0] : null;
        }
    }

    #pragma warning disable IDE1006 // the framework's fixed name
    private void updateRectTransform()
    #pragma warning restore IDE1006
    {
        if (m_RectTransform is null) return;
        m_DPI = World.Screen.Dpi;
        m_ScreenHeight = World.Screen.Height;
        m_SizeDeltaDummy = new Vector2(m_RectTransform.SizeDelta.X, StandardBannerHeight.Pixels(m_ScreenHeight, m_DPI));
        m_RectTransform.SizeDelta = m_SizeDeltaDummy;
    }
}
