using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Events;
using TovrelSDKSlim;

namespace Hatchmerge.Game.Core.Connectivity;

/// <summary>
/// Tells the game when the device goes offline or comes back: once a frame it compares the source
/// (the world's <see cref="IConnectivitySource"/>, always online when none is set) with the last state
/// it announced.
/// </summary>
public sealed class ConnectivityMonitor : Singleton<ConnectivityMonitor>
{
    /// <summary>The online status changed: the new status.</summary>
    public static readonly ClassEvent<bool> OnOnlineStatusChanged = new();

    private static readonly IConnectivitySource s_AlwaysOnline = new AlwaysOnlineSource();
    private bool m_IsOnline = true;

    public bool IsOnline => m_IsOnline;

    /// <summary>Online as last announced, or true when no monitor is in the scene.</summary>
    public static bool IsOnlineNow => IsInstanceNull || Instance.IsOnline;

    private IConnectivitySource Source => World.GetService<IConnectivitySource>() ?? s_AlwaysOnline;

    public override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_IsOnline = Source.IsOnline;
    }

    protected override void Update()
    {
        bool online = Source.IsOnline;
        if (online == m_IsOnline) return;
        m_IsOnline = online;
        OnOnlineStatusChanged.Raise(online);
    }
}
