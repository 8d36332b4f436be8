/*
 * Selects an ad's badge, countdown wording, end sound and skip button.
 */
namespace Hatchmerge.Game.Ads.Network;

public enum eSimulatedAdKind
{
    Interstitial = 0,
    RewardedVideo = 1,
}
