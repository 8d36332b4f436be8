namespace Hatchmerge.Engine.Audio;

/// <summary>
/// What an audio device hands back for a loaded clip, and takes to play it. The default (0) names no
/// clip: playing it does nothing.
/// </summary>
public readonly record struct SoundId(int Value)
{
    public bool IsValid => Value > 0;
}
