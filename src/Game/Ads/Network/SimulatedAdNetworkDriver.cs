using Hatchmerge.Engine.Core;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Ads.Network;

/// <summary>
/// Keeps the simulated network going: once a frame it raises the network's due events (on the network's
/// worker), and when the remote settings arrive it takes their load delay, failure share and ad length.
/// The network stops with the scene.
/// </summary>
public sealed class SimulatedAdNetworkDriver : Behaviour
{
    public SimulatedAdNetwork? m_Network;

    private Action<bool>? m_OnRemoteConfigUpdated;

    protected override void OnEnable() =>
        RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Subscribe(m_OnRemoteConfigUpdated ??= OnRemoteConfigUpdated);

    protected override void OnDisable()
    {
        if (m_OnRemoteConfigUpdated is not null) RemoteSettingsManager.OnFirebaseRemotConfigUpdated.Unsubscribe(m_OnRemoteConfigUpdated);
    }

    protected override void Start() => ApplyRemoteSettings();

    protected override void Update() => m_Network?.Pump(World.Time.UnscaledTime);

    protected override void OnDestroy() => m_Network?.Dispose();

    private void OnRemoteConfigUpdated(bool i_IsUpdated) => ApplyRemoteSettings();

    private void ApplyRemoteSettings()
    {
        if (m_Network is null) return;
        m_Network.Settings = RemoteSettingsManager.Instance.FirebaseRemoteConfig.SimulatedAds;
    }
}
