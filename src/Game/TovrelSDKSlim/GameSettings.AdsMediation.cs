using Hatchmerge.Engine.Events;
using Hatchmerge.Game.Ads.Network;

namespace TovrelSDKSlim;

/// <summary>
/// The ad network's key and ad unit identifiers (Android ones on Android, the iOS twins elsewhere), the
/// ads manager's scene values, the simulated network's behaviour (each overridable remotely), the
/// consent rule, and the dummy-ads test switch.
/// </summary>
public class AdsMediationEditor
{
    /// <summary>The dummy-ads switch was flipped: the stored value just set.</summary>
    public static readonly ClassEvent<bool> OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent = new();

    public bool m_UseDummyAdsOnDevice;
    /// <summary>This build is for developers: the dummy-ads switch applies.</summary>
    public bool IsDevelopmentBuild;
    /// <summary>The player must answer the data-consent question before consent is declared to the ad network.</summary>
    public bool IsGDPRRequired;

    public int RemoteConfigTimeoutSeconds;
    public float BannerDelayStart = 1f;
    public bool AutoShowBanner = true;
    public bool ShowInterstitialPreview = true;

    /// <summary>Seconds the network takes to start, and to load an ad.</summary>
    public float SimulatedInitDelaySeconds = 0.5f;
    public float SimulatedLoadDelaySeconds = 2f;
    /// <summary>The share of loads (0..1) that find no ad.</summary>
    public float SimulatedLoadFailureShare = 0.2f;
    /// <summary>Seconds a full-screen ad plays before it may be closed as watched.</summary>
    public float SimulatedAdLengthSeconds = 5f;

    public string MAXSDKKey = "";
    public string MAXBannerAdUnitIdAndroid = "";
    public string MAXInterstitialAdUnitIdAndroid = "";
    public string MAXRewardVideoAdUnitIdAndroid = "";
    public string MAXBannerAdUnitIdIOS = "";
    public string MAXInterstitialAdUnitIdIOS = "";
    public string MAXRewardVideoAdUnitIdIOS = "";

    /// <summary>The stored switch, honoured only in development builds.</summary>
    public bool UseDummyAdsOnDevice => m_UseDummyAdsOnDevice && (IsDevelopmentBuild || TovrelSDKSlim.Ads.AdsManagerBase.IsEditor);

    public void SetForceUseDummyAdsOnDevice(bool i_Value)
    {
        m_UseDummyAdsOnDevice = i_Value;
        OnUseDummyAdsOnDeviceFromTestSuiteChangeEvent.Raise(m_UseDummyAdsOnDevice);
    }

    public void ToggleForceUseDummyAdsOnDevice() => SetForceUseDummyAdsOnDevice(!m_UseDummyAdsOnDevice);
}
