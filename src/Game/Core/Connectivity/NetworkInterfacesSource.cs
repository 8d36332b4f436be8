using System.Net.NetworkInformation;

namespace Hatchmerge.Game.Core.Connectivity;

/// <summary>
/// The desktop's connectivity: online while a network interface other than the loopback is up. The
/// interfaces are asked on a background timer, every two seconds, so a frame never waits for them.
/// </summary>
public sealed class NetworkInterfacesSource : IConnectivitySource, IDisposable
{
    private const int k_PollMilliseconds = 2000;
    private readonly Timer m_Timer;
    private volatile bool m_IsOnline = true;

    public NetworkInterfacesSource()
    {
        m_IsOnline = Read();
        m_Timer = new Timer(static i_S => ((NetworkInterfacesSource)i_S!).Poll(), this, k_PollMilliseconds, k_PollMilliseconds);
    }

    public bool IsOnline => m_IsOnline;

    public void Dispose() => m_Timer.Dispose();

    private void Poll() => m_IsOnline = Read();

    private static bool Read()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return true; // unknown: do not lock the player out of videos
        }
    }
}
