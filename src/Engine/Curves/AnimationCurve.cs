namespace Hatchmerge.Engine.Curves;

/// <summary>
/// A float curve through keyframes with cubic Hermite segments. Outside its keys it holds the first or
/// last value; with no keys it is 0. Evaluation does not allocate.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] m_Keys;
    private int m_Count;

    public AnimationCurve() => m_Keys = [];

    /// <summary>Keys may come in any order; they are kept sorted by time.</summary>
    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        m_Keys = new Keyframe[keys.Length];
        foreach (Keyframe key in keys) AddKey(key);
    }

    public int Count => m_Count;

    public Keyframe this[int index] =>
        (uint)index < (uint)m_Count ? m_Keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    public static AnimationCurve Constant(float t0, float t1, float value) =>
        new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>S-shaped curve from (t0, v0) to (t1, v1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>Inserts a key after any keys at the same time and returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        if (!float.IsFinite(key.Time)) throw new ArgumentOutOfRangeException(nameof(key), key.Time, "key time must be finite");
        if (m_Count == m_Keys.Length) Array.Resize(ref m_Keys, Math.Max(4, m_Count * 2));
        int index = m_Count;
        while (index > 0 && m_Keys[index - 1].Time > key.Time)
        {
            m_Keys[index] = m_Keys[index - 1];
            index--;
        }
        m_Keys[index] = key;
        m_Count++;
        return index;
    }

    public void RemoveKey(int index)
    {
        if ((uint)index >= (uint)m_Count) throw new ArgumentOutOfRangeException(nameof(index));
        Array.Copy(m_Keys, index + 1, m_Keys, index, m_Count - index - 1);
        m_Count--;
    }

    public float Evaluate(float time)
    {
        int count = m_Count;
        if (count == 0) return 0f;
        Keyframe[] keys = m_Keys;
        if (count == 1 || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[count - 1].Time) return keys[count - 1].Value;

        // Binary search for the last key at or before time; the clamps above keep hi in range.
        int lo = 0;
        int hi = count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        return Segment(in keys[lo], in keys[hi], time);
    }

    private static float Segment(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float m0 = a.OutTangent;
        float m1 = b.InTangent;
        if (float.IsInfinity(m0) || float.IsInfinity(m1)) return a.Value;

        float s = (time - a.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * span * m0 + h01 * b.Value + h11 * span * m1;
    }
}
