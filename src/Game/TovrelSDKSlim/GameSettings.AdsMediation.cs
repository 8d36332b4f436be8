namespace TovrelSDKSlim;

/// <summary>The ad network's key and ad unit identifiers (Android ones on Android, the iOS twins elsewhere).</summary>
public class AdsMediationEditor
{
    public string MAXSDKKey = "";
    public string MAXBannerAdUnitIdAndroid = "";
    public string MAXInterstitialAdUnitIdAndroid = "";
    public string MAXRewardVideoAdUnitIdAndroid = "";
    public string MAXBannerAdUnitIdIOS = "";
    public string MAXInterstitialAdUnitIdIOS = "";
    public string MAXRewardVideoAdUnitIdIOS = "";
}
