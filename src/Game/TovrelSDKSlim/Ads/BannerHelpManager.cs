using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Ads;

/// <summary>Follows the ads manager's banner notifications and answers the banner's height in a canvas's units (0 while none shows).</summary>
public sealed class BannerHelpManager : Singleton<BannerHelpManager>
{
    public bool m_IsHaveBanner;

    private Action? m_OnShown;
    private Action? m_OnHidden;

    protected override void OnEnable()
    {
        AdsManagerBase.OnBannerShown.Subscribe(m_OnShown ??= OnShown);
        AdsManagerBase.OnBannerHidden.Subscribe(m_OnHidden ??= OnHidden);
    }

    protected override void OnDisable()
    {
        if (m_OnShown is not null) AdsManagerBase.OnBannerShown.Unsubscribe(m_OnShown);
        if (m_OnHidden is not null) AdsManagerBase.OnBannerHidden.Unsubscribe(m_OnHidden);
    }

    private void OnShown() => m_IsHaveBanner = true;

    private void OnHidden() => m_IsHaveBanner = false;

    /// <summary>The standard banner height in pixels over the canvas's scale (pixels per canvas unit); 0 without a banner.</summary>
    public float GetBannerSize(RectTransform i_Canvas)
    {
        if (!m_IsHaveBanner) return 0f;
        float scale = i_Canvas.CanvasScale;
        return scale == 0f ? 0f : StandardBannerHeight.Pixels(World.Screen.Height, World.Screen.Dpi) / scale;
    }
}
