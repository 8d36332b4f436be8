using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Curves;

/// <summary>
/// Colour over 0..1 from separate RGB and alpha keys. Outside its keys a channel holds the nearest key;
/// with no colour keys it is white, with no alpha keys opaque. Evaluation does not allocate.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] m_ColorKeys = [];
    private GradientAlphaKey[] m_AlphaKeys = [];
    // Key times copied out so that one search routine serves both channels.
    private float[] m_ColorTimes = [];
    private float[] m_AlphaTimes = [];

    public Gradient() { }

    public Gradient(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys, GradientMode mode = GradientMode.Blend)
    {
        SetKeys(colorKeys, alphaKeys);
        Mode = mode;
    }

    /// <summary>From one colour (with its alpha) to another.</summary>
    public static Gradient Between(Color from, Color to) => new(
        [new GradientColorKey(from, 0f), new GradientColorKey(to, 1f)],
        [new GradientAlphaKey(from.A, 0f), new GradientAlphaKey(to.A, 1f)]);

    public GradientMode Mode { get; set; }
    public ReadOnlySpan<GradientColorKey> ColorKeys => m_ColorKeys;
    public ReadOnlySpan<GradientAlphaKey> AlphaKeys => m_AlphaKeys;

    /// <summary>Keys may come in any order; they are kept sorted by time (stable for equal times).</summary>
    public void SetKeys(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys)
    {
        m_ColorKeys = colorKeys.ToArray();
        m_AlphaKeys = alphaKeys.ToArray();
        m_ColorTimes = new float[m_ColorKeys.Length];
        m_AlphaTimes = new float[m_AlphaKeys.Length];
        for (int i = 0; i < m_ColorKeys.Length; i++) m_ColorTimes[i] = m_ColorKeys[i].Time;
        for (int i = 0; i < m_AlphaKeys.Length; i++) m_AlphaTimes[i] = m_AlphaKeys[i].Time;
        // Array.Sort is not stable; equal times must keep their order so a hard edge stays put.
        InsertionSort(m_ColorTimes, m_ColorKeys);
        InsertionSort(m_AlphaTimes, m_AlphaKeys);
    }

    public Color Evaluate(float time)
    {
        Color result = Color.White;
        if (m_ColorKeys.Length > 0)
        {
            int i = Bracket(m_ColorTimes, time, out float f);
            Color a = m_ColorKeys[i].Color;
            if (f > 0f)
            {
                Color b = m_ColorKeys[i + 1].Color;
                a = new Color(a.R + (b.R - a.R) * f, a.G + (b.G - a.G) * f, a.B + (b.B - a.B) * f);
            }
            result = new Color(a.R, a.G, a.B);
        }
        if (m_AlphaKeys.Length > 0)
        {
            int i = Bracket(m_AlphaTimes, time, out float f);
            float alpha = m_AlphaKeys[i].Alpha;
            if (f > 0f) alpha += (m_AlphaKeys[i + 1].Alpha - alpha) * f;
            result.A = alpha;
        }
        return result;
    }

    // Index of the last key at or before time, and how far (0..1) time lies towards the next key;
    // fixed mode answers 0 so that the earlier key holds.
    private int Bracket(float[] times, float time, out float fraction)
    {
        fraction = 0f;
        int last = times.Length - 1;
        if (time < times[0]) return 0;
        if (time >= times[last]) return last;
        int i = 0;
        while (times[i + 1] <= time) i++;
        if (Mode == GradientMode.Blend) fraction = (time - times[i]) / (times[i + 1] - times[i]);
        return i;
    }

    private static void InsertionSort<TKey>(float[] times, TKey[] keys)
    {
        for (int i = 1; i < times.Length; i++)
        {
            float t = times[i];
            TKey key = keys[i];
            int j = i - 1;
            while (j >= 0 && times[j] > t)
            {
                times[j + 1] = times[j];
                keys[j + 1] = keys[j];
                j--;
            }
            times[j + 1] = t;
            keys[j + 1] = key;
        }
    }
}
