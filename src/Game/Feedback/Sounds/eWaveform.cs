namespace Hatchmerge.Game.Feedback.Sounds;

/// <summary>Wave shapes of the synthesiser's oscillators.</summary>
public enum eWaveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>A sine with a quiet inharmonic partial: a small bell or glass.</summary>
    Bell,
}
