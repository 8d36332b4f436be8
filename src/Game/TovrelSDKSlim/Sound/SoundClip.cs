using Hatchmerge.Engine.Audio;

namespace TovrelSDKSlim.Sound;

/// <summary>
/// A clip the sound channels play: a name and the recipe of its samples. The game makes its sounds
/// rather than shipping files, so the samples are made when the sound manager loads the clip, once per
/// run; playing it afterwards refers to this object only.
/// </summary>
public sealed class SoundClip
{
    private readonly Func<SampleClip> m_Make;

    public SoundClip(string i_Name, Func<SampleClip> i_Make)
    {
        ArgumentException.ThrowIfNullOrEmpty(i_Name);
        ArgumentNullException.ThrowIfNull(i_Make);
        Name = i_Name;
        m_Make = i_Make;
    }

    public string Name { get; }

    public SampleClip MakeSamples() => m_Make();

    public override string ToString() => Name;
}
