using Hatchmerge.Engine.Core;
using TovrelSDKSlim.Sound;

namespace TovrelSDKSlim.Ads;

/// <summary>Silences the game while a full-screen ad plays: what was playing and audible is muted, and exactly that is unmuted after.</summary>
public sealed class AdsAudioSilencer
{
    private readonly List<SoundChannel> m_Muted = [];

    public IReadOnlyList<SoundChannel> Muted => m_Muted;

    public void MuteAllAudioSources(World i_World)
    {
        m_Muted.Clear();
        List<SoundChannel> found = i_World.FindObjectsOfType<SoundChannel>();
        for (int i = 0; i < found.Count; i++)
        {
            SoundChannel channel = found[i];
            if (!channel.IsPlaying || channel.Mute) continue;
            channel.Mute = true;
            m_Muted.Add(channel);
        }
    }

    public void UnMuteAllAudioSources()
    {
        for (int i = 0; i < m_Muted.Count; i++)
            if (!m_Muted[i].IsDestroyed) m_Muted[i].Mute = false;
        m_Muted.Clear();
    }
}
