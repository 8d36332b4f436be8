namespace Hatchmerge.Game.Ads.Network;

/// <summary>
/// Draws what the simulated network shows: full-screen ads and the banner strip. Called on the main
/// thread. A full-screen ad ends with <see cref="SimulatedAdNetwork.FinishAd"/>.
/// </summary>
public interface ISimulatedAdPresenter
{
    void Present(eSimulatedAdKind i_Kind, string? i_Placement, float i_LengthSeconds);
    void SetBannerVisible(bool i_IsVisible);
}
