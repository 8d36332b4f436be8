using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Analytics;

namespace TovrelSDKSlim.Persistence;

/// <summary>
/// Owns the remote variables: prepares their defaults at creation, fetches the remote values once the
/// service is ready, and announces exactly once per launch that the values are settled — with the
/// fetch's result, or with false when <see cref="FirebaseRemoteConfigTimeout"/> passes first.
/// </summary>
public sealed class RemoteSettingsManager : Singleton<RemoteSettingsManager>
{
    /// <summary>
    /// The remote-configuration file: the App sets it (its <c>--remote-config</c> argument, else
    /// <see cref="RemoteConfigFile.k_FileName"/> in the data folder) after creating the world and before
    /// the world starts. Null: no remote values.
    /// </summary>
    public static readonly StaticValue<string?> ConfigFilePath = new(null);

    /// <summary>The remote values are settled; the argument says whether new values arrived.</summary>
    public static readonly ClassEvent<bool> OnFirebaseRemotConfigUpdated = new();

    /// <summary>Seconds (unscaled) to wait for the remote values.</summary>
    public float FirebaseRemoteConfigTimeout = 3f;
    /// <summary>Inside an editor, do not ask the service; this build never runs in one.</summary>
    public bool IgnoreRemoteConfigInEditor;
    public FirebaseRemoteConfig FirebaseRemoteConfig = new();
    public bool m_IsFirebaseRemoteCalled;

    private bool m_IsFetchStarted;
    private Tween m_Timeout;
    private Action? m_OnFirebaseInitialized;

    /// <summary>The worker reading the file, once the fetch has begun.</summary>
    internal Task? FetchTask { get; private set; }

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        FirebaseRemoteConfig.Init(World.Preferences);
    }

    // The analytics manager announces the remote service ready; without that service nothing is fetched
    // and nothing is announced (the ads manager then starts on its own time-out).
    protected override void OnEnable() => AnalyticsManagerBase.OnFirebaseInitializedEvent.Subscribe(m_OnFirebaseInitialized ??= OnFirebaseInitialized);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_OnFirebaseInitialized is not null) AnalyticsManagerBase.OnFirebaseInitializedEvent.Unsubscribe(m_OnFirebaseInitialized);
    }

    /// <summary>The remote service is ready: fetch, and start the time-out. Runs once per launch.</summary>
    public void OnFirebaseInitialized()
    {
        if (m_IsFetchStarted) return;
        m_IsFetchStarted = true;
        FirebaseRemoteConfig.OnFirebaseInitialized();
        FetchTask = FirebaseRemoteConfig.Fetch(ConfigFilePath.Value, World.Dispatcher, OnFetched);
        // Spared by game resets (reserved id), so a reset in the first seconds cannot swallow the announcement.
        m_Timeout = World.Tweens.DelayedCall(FirebaseRemoteConfigTimeout, OnTimeout)
            .SetIgnoreTimeScale()
            .SetId(TweenIdsBase.NoKillOnReset);
    }

    private void OnTimeout()
    {
        m_Timeout = default; // it is finishing on its own; nothing left to cancel
        // Without a file the time-out is the normal end; with one, a read still going was too slow.
        if (FetchTask is { IsCompleted: false } && ConfigFilePath.Value is { } path && File.Exists(path))
            Console.Error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"warning: {path}: not read within {FirebaseRemoteConfigTimeout:0.#} s; this launch keeps the values it has"));
        OnRemoteConfigCompleted(false);
    }

    private void OnFetched(RemoteConfigFile.Result i_Result)
    {
        if (m_IsFirebaseRemoteCalled) return; // too late: this launch keeps the values it announced
        if (i_Result.Status == RemoteConfigFile.eStatus.Read)
        {
            FirebaseRemoteConfig.Apply(i_Result, ConfigFilePath.Value ?? RemoteConfigFile.k_FileName, Console.Error);
            OnRemoteConfigCompleted(true);
            return;
        }
        if (i_Result.Error is not null) Console.Error.WriteLine(i_Result.Error);
        OnRemoteConfigCompleted(false);
    }

    /// <summary>The fetch's completion: announces once; any later completion is ignored.</summary>
    internal void OnRemoteConfigCompleted(bool i_IsUpdated)
    {
        if (m_IsFirebaseRemoteCalled) return;
        m_IsFirebaseRemoteCalled = true;
        m_Timeout.Kill();
        OnFirebaseRemotConfigUpdated.Raise(i_IsUpdated);
    }

    public void SetProductionMode() => FirebaseRemoteConfig.SetProductionMode();

    public void SetTestMode() => FirebaseRemoteConfig.SetTestMode();

    /// <summary>Deletes every key of the store (developer use).</summary>
    public void ClearPreferences() => World.Preferences.DeleteAll();
}
