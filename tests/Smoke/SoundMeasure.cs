namespace Hatchmerge.Smoke;

/// <summary>Cheap measures of a stretch of a recording: how loud, how bright, how strong one frequency.</summary>
internal static class SoundMeasure
{
    /// <summary>Root mean square level of the samples from <paramref name="i_From"/> to <paramref name="i_To"/> seconds.</summary>
    public static double Rms(WavReader.Sound i_Sound, double i_From, double i_To)
    {
        (int first, int end) = Span(i_Sound, i_From, i_To);
        double sum = 0;
        for (int i = first; i < end; i++) sum += i_Sound.Samples[i] * i_Sound.Samples[i];
        return end > first ? Math.Sqrt(sum / (end - first)) : 0.0;
    }

    /// <summary>
    /// How much of the stretch is high frequency: the level of the sample-to-sample differences over the
    /// level itself. A tone of f Hz gives about 2πf / rate (0.1 at 700 Hz); noise gives more than 1.
    /// </summary>
    public static double Brightness(WavReader.Sound i_Sound, double i_From, double i_To)
    {
        (int first, int end) = Span(i_Sound, i_From, i_To);
        double level = 0, change = 0;
        for (int i = first; i < end; i++)
        {
            level += i_Sound.Samples[i] * i_Sound.Samples[i];
            if (i > first) change += Math.Pow(i_Sound.Samples[i] - i_Sound.Samples[i - 1], 2);
        }
        return level > 1e-12 ? Math.Sqrt(change / level) : 0.0;
    }

    /// <summary>Amplitude of one frequency in the stretch (Goertzel): half the peak of a pure tone at it.</summary>
    public static double Tone(WavReader.Sound i_Sound, double i_From, double i_To, double i_Hz)
    {
        (int first, int end) = Span(i_Sound, i_From, i_To);
        double k = 2 * Math.Cos(2 * Math.PI * i_Hz / i_Sound.SampleRate);
        double s1 = 0, s2 = 0;
        for (int i = first; i < end; i++)
        {
            double s = i_Sound.Samples[i] + k * s1 - s2;
            s2 = s1;
            s1 = s;
        }
        double power = s1 * s1 + s2 * s2 - k * s1 * s2;
        return end > first ? Math.Sqrt(Math.Max(0, power)) / (end - first) : 0.0;
    }

    /// <summary>A measure over blocks of <paramref name="i_Block"/> seconds, half a block apart, through a window: each value and where its block starts.</summary>
    public static IEnumerable<(double Value, double Time)> Blocks(WavReader.Sound i_Sound, double i_From, double i_To, double i_Block,
        Func<WavReader.Sound, double, double, double> i_Measure)
    {
        for (double t = i_From; t + i_Block <= i_To + 1e-9; t += i_Block / 2) yield return (i_Measure(i_Sound, t, t + i_Block), t);
    }

    /// <summary>The block of a window where a measure is largest.</summary>
    public static (double Value, double Time) Peak(WavReader.Sound i_Sound, double i_From, double i_To, double i_Block,
        Func<WavReader.Sound, double, double, double> i_Measure) =>
        Blocks(i_Sound, i_From, i_To, i_Block, i_Measure).DefaultIfEmpty((Value: 0.0, Time: i_From)).MaxBy(b => b.Value);

    private static (int First, int End) Span(WavReader.Sound i_Sound, double i_From, double i_To) =>
        (Math.Clamp(i_Sound.SampleAt(i_From), 0, i_Sound.Samples.Length), Math.Clamp(i_Sound.SampleAt(i_To), 0, i_Sound.Samples.Length));
}
