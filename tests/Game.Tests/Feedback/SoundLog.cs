using System.Globalization;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>A sound output that writes down what the channels ask of the platform, in order (and when, given a clock).</summary>
internal sealed class SoundLog(Func<double>? i_Now = null) : ISoundOutput
{
    public sealed record Shot(string Clip, float Volume, float Pitch, double Time);

    public List<string> Calls { get; } = [];
    public List<Shot> Shots { get; } = [];

    /// <summary>The clips of the one-shots so far, in order.</summary>
    public List<string> ShotClips => [.. Shots.Select(s => s.Clip)];

    public void Load(SoundClip i_Clip) => Calls.Add("load " + i_Clip.Name);

    public void PlayOneShot(SoundClip i_Clip, float i_VolumeScale, float i_Pitch)
    {
        Shots.Add(new Shot(i_Clip.Name, i_VolumeScale, i_Pitch, i_Now?.Invoke() ?? 0.0));
        Calls.Add(i_Pitch == 1f
            ? string.Create(CultureInfo.InvariantCulture, $"shot {i_Clip.Name} {i_VolumeScale}")
            : string.Create(CultureInfo.InvariantCulture, $"shot {i_Clip.Name} {i_VolumeScale} x{i_Pitch}"));
    }

    public void PlayMusic(SoundClip i_Track) => Calls.Add("music " + i_Track.Name);
    public void StopMusic() => Calls.Add("stop music");
    public void SetMusicMuted(bool i_Muted) => Calls.Add("music muted " + i_Muted);

    public void Clear()
    {
        Calls.Clear();
        Shots.Clear();
    }
}
