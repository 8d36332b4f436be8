namespace Hatchmerge.Engine.Audio;

/// <summary>
/// Turns float samples into 16-bit ones without hard clipping: below the knee a sample passes unchanged;
/// above it the level bends smoothly towards full scale and never reaches it, so sounds that pile up
/// get louder more and more slowly instead of cracking.
/// </summary>
public static class SoftLimiter
{
    /// <summary>Level up to which samples pass unchanged.</summary>
    public const float Knee = 0.8f;

    public static float Apply(float i_Sample)
    {
        float magnitude = MathF.Abs(i_Sample);
        if (magnitude <= Knee) return i_Sample;
        // x / (1 + x): slope 1 at the knee, so the bend makes no edge, and it approaches full scale
        // slowly enough that even a big pile of sounds stays below it and louder than a smaller pile.
        float over = (magnitude - Knee) / (1f - Knee);
        float bent = Knee + (1f - Knee) * over / (1f + over);
        return MathF.CopySign(bent, i_Sample);
    }

    public static void ToPcm16(ReadOnlySpan<float> i_Samples, Span<short> o_Pcm)
    {
        for (int i = 0; i < i_Samples.Length; i++) o_Pcm[i] = (short)MathF.Round(Apply(i_Samples[i]) * short.MaxValue);
    }

    public static short[] ToPcm16(ReadOnlySpan<float> i_Samples)
    {
        var pcm = new short[i_Samples.Length];
        ToPcm16(i_Samples, pcm);
        return pcm;
    }
}
