using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Analytics;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Haptics;
using TovrelSDKSlim.Persistence;
using TovrelSDKSlim.RateUs;

namespace TovrelSDKSlim;

/// <summary>
/// The registry object: direct references to the framework's central managers, which are its children in
/// the scene. Other managers are reached through their own <c>Instance</c>.
/// </summary>
public abstract class ManagersBase : Singleton<Managers>
{
    /// <summary>Master switch: no haptic plays while it is false.</summary>
    public bool IsHapticEnabled = true;

    public SplashScreenManager? SplashScreen;
    public AdsManager? Ads;
    public AnalyticsManager? Analytics;
    public RemoteSettingsManager? RemoteSettings;
    public StorageManager? Storage;
    public GameManager? GameManager;
    public HapticManager? HapticManager;
    /// <summary>The rate-us popup's holder; a scene root of its own, set when the popups are built.</summary>
    public InteractionManager? InteractionManager;

    /// <summary>Keeps configuration assets referenced; nothing reads it.</summary>
    public List<object> DummyReferences = [];

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        // The engine layer writes no log of its own, so there is no engine logger to switch off here.
    }

    /// <summary>
    /// Fills every empty reference with the first matching component among the registry's children
    /// (inactive ones included), as a scene tool would when the component is first set up.
    /// </summary>
    public void FillEmptyReferences()
    {
        GameObject go = GameObject;
        SplashScreen ??= go.GetComponentInChildren<SplashScreenManager>(includeInactive: true);
        Ads ??= go.GetComponentInChildren<AdsManager>(includeInactive: true);
        Analytics ??= go.GetComponentInChildren<AnalyticsManager>(includeInactive: true);
        RemoteSettings ??= go.GetComponentInChildren<RemoteSettingsManager>(includeInactive: true);
        Storage ??= go.GetComponentInChildren<StorageManager>(includeInactive: true);
        GameManager ??= go.GetComponentInChildren<GameManager>(includeInactive: true);
        HapticManager ??= go.GetComponentInChildren<HapticManager>(includeInactive: true);
    }
}
