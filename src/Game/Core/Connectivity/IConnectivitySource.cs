namespace Hatchmerge.Game.Core.Connectivity;

/// <summary>Whether the device can reach the internet now. May be read from the main thread at any time.</summary>
public interface IConnectivitySource
{
    bool IsOnline { get; }
}

/// <summary>A source that is always online (headless runs, tests that do not care).</summary>
public sealed class AlwaysOnlineSource : IConnectivitySource
{
    public bool IsOnline => true;
}

/// <summary>A source a test switches by hand.</summary>
public sealed class ManualConnectivitySource : IConnectivitySource
{
    public bool IsOnline { get; set; } = true;
}
