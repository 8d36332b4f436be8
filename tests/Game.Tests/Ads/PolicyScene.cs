using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>
/// The store, the remote settings and the ads manager over a <see cref="FakeMediation"/>, interstitials
/// switched on, started and past its first frame; <paramref name="i_Remote"/> sets remote values first.
/// </summary>
internal sealed class PolicyScene : IDisposable
{
    public PolicyScene(Action<FirebaseRemoteConfig>? i_Remote = null)
    {
        Scene = new SceneFixture(SceneOptions.StorageOnly);
        new GameObject("RemoteSettingsManager", Scene.World).AddComponent<RemoteSettingsManager>();
        AdsManager ads = new GameObject("AdsManager", Scene.World).AddComponent<AdsManager>();
        ads.IMediationNetwork = Mediation;
        ads.ShowInterstitialPreview = false;
        Scene.World.Start();
        FirebaseRemoteConfig remote = RemoteSettingsManager.Instance.FirebaseRemoteConfig;
        remote.IsInterstitialEnabled.Value = true;
        i_Remote?.Invoke(remote);
        Scene.Host.RunFrame();
        Scene.Host.RunFrame();
    }

    public SceneFixture Scene { get; }
    public FakeMediation Mediation { get; } = new();
    public AdsManager Ads => AdsManager.Instance;
    public InterstitialHandler Handler => Ads.InterstitialHandler;
    public StorageManager Storage => StorageManager.Instance;

    /// <summary>Level events of the policy's own stage: 'C' a completion, 'F' a final failure; the shows counted after each.</summary>
    public string Play(string i_Events)
    {
        var shows = new System.Text.StringBuilder();
        foreach (char e in i_Events)
        {
            Handler.TryShowInterstitial(e == 'C' ? InterstitialHandler.InterstitialType.LevelCompleted : InterstitialHandler.InterstitialType.LevelFailed);
            shows.Append(Mediation.InterstitialsShown);
        }
        return shows.ToString();
    }

    public void Dispose() => Scene.Dispose();
}
