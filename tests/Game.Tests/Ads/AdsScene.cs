using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Ads.Network;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Ads;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Ads;

/// <summary>
/// The whole game scene with its simulated ad network made predictable: no load fails, an ad loads in
/// one second, the ad kinds start loading at once, and refusals are logged into <see cref="Log"/>.
/// <paramref name="i_Remote"/> sets remote values as the first frame ends, before the ad network starts.
/// </summary>
internal sealed class AdsScene : IDisposable
{
    public AdsScene(Action<FirebaseRemoteConfig>? i_Remote = null, SceneOptions? i_Options = null, Action<AdsManager>? i_BeforeStart = null)
    {
        Scene = new SceneFixture(i_Options ?? SceneOptions.Board);
        Mediation.m_DelayInit = 0;
        Ads.ErrorLog = Log;
        i_BeforeStart?.Invoke(Ads);
        Scene.Start();
        FirebaseRemoteConfig remote = Remote;
        remote.AdsLoadFailureShare.Value = 0f;
        remote.AdsLoadDelaySeconds.Value = 1f;
        remote.AdsLengthSeconds.Value = 3f;
        i_Remote?.Invoke(remote);
        Network.Settings = remote.SimulatedAds;
    }

    public SceneFixture Scene { get; }
    public World World => Scene.World;
    public StringWriter Log { get; } = new();
    public AdsManager Ads => AdsManager.Instance;
    public MAXMediation Mediation => World.FindObjectOfType<MAXMediation>(includeInactive: true)!;
    public SimulatedAdNetwork Network => (SimulatedAdNetwork)World.GetService<IAdSdk>()!;
    public SimulatedAdScreen AdScreen => World.FindObjectOfType<SimulatedAdScreen>(includeInactive: true)!;
    public static FirebaseRemoteConfig Remote => RemoteSettingsManager.Instance.FirebaseRemoteConfig;

    public void Run(float i_Seconds) => Scene.Run(i_Seconds);

    public bool RunUntil(Func<bool> i_Condition, float i_MaxSeconds) => Scene.RunUntil(i_Condition, i_MaxSeconds);

    /// <summary>Runs until a rewarded video is loaded (the network starts and loads within about ten seconds).</summary>
    public void RunUntilVideoLoaded() => Assert.True(RunUntil(() => Ads.IsRewardVideoLoaded, 20f), "a rewarded video loads");

    /// <summary>Lets the shown ad play to its end and presses its close button.</summary>
    public void WatchToTheEnd()
    {
        Assert.True(RunUntil(() => AdScreen.IsCountdownDone, 10f), "the countdown ends");
        AdScreen.OnClose();
        Run(0.2f);
    }

    /// <summary>
    /// Waits for the worker reading the remote file: the read starts when the analytics service says it
    /// is ready (a frame or so after start); no frame runs while the worker reads.
    /// </summary>
    public void WaitForRemoteFile()
    {
        Assert.True(RunUntil(() => RemoteSettingsManager.Instance.FetchTask is not null, 1f), "the remote settings are fetched");
        Assert.True(RemoteSettingsManager.Instance.FetchTask!.Wait(TimeSpan.FromSeconds(10)));
    }

    public void Dispose() => Scene.Dispose();
}
