using System.Text.Json.Serialization;
using Hatchmerge.Engine.Curves;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// The factor on a flight's launch delay by launch progress (0..1), drawn by the designer as keys. A curve
/// without keys is a factor of 1 everywhere, so a file may leave it out.
/// </summary>
public sealed class DelayCurve
{
    public Keyframe[] Keys = [];

    private AnimationCurve? m_Curve;
    private Keyframe[]? m_CurveSource;

    public DelayCurve() { }

    public DelayCurve(params Keyframe[] i_Keys) => Keys = i_Keys;

    /// <summary>The factor at a progress; built once per key list, so evaluating allocates nothing.</summary>
    public float Evaluate(float i_Progress)
    {
        if (Keys.Length == 0) return 1f;
        if (m_Curve is null || !ReferenceEquals(m_CurveSource, Keys))
        {
            m_Curve = new AnimationCurve(Keys);
            m_CurveSource = Keys;
        }
        return m_Curve.Evaluate(i_Progress);
    }

    [JsonIgnore]
    public bool IsEmpty => Keys.Length == 0;
}
