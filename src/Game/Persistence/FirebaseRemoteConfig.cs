using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Ads.Network;
using TovrelSDKSlim;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Persistence;

/// <summary>
/// The game's remote variables: the framework's set, and the simulated ad network's behaviour, whose
/// defaults are the designer's values in the ad settings.
/// </summary>
public sealed class FirebaseRemoteConfig : FirebaseRemoteConfigBase
{
    public FirebaseFloatValue AdsLoadDelaySeconds = new("AdsLoadDelaySeconds", 2f);
    public FirebaseFloatValue AdsLoadFailureShare = new("AdsLoadFailureShare", 0.2f);
    public FirebaseFloatValue AdsLengthSeconds = new("AdsLengthSeconds", 5f);

    /// <summary>The network's behaviour as configured now (remote values over the designer's).</summary>
    public SimulatedAdSettings SimulatedAds => new(AdsLoadDelaySeconds.Value, AdsLoadFailureShare.Value, AdsLengthSeconds.Value,
        GameSettings.Instance.AdsMediation.SimulatedInitDelaySeconds);

    public override void Init(IPreferences i_Store)
    {
        AdsMediationEditor ads = GameSettings.Instance.AdsMediation;
        AdsLoadDelaySeconds.SetToDefaultValue(ads.SimulatedLoadDelaySeconds, false);
        AdsLoadFailureShare.SetToDefaultValue(ads.SimulatedLoadFailureShare, false);
        AdsLengthSeconds.SetToDefaultValue(ads.SimulatedAdLengthSeconds, false);
        base.Init(i_Store);
    }

    protected override IFirebaseValue[] GameVariables() => [AdsLoadDelaySeconds, AdsLoadFailureShare, AdsLengthSeconds];
}
