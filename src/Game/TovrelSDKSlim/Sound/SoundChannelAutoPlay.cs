using Hatchmerge.Engine.Core;

namespace TovrelSDKSlim.Sound;

/// <summary>Starts its object's sound channel on the first frame (the music loop plays from launch).</summary>
public sealed class SoundChannelAutoPlay : Behaviour
{
    protected override void Start() => GetComponent<SoundChannel>()?.Play();
}
