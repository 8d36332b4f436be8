using System.Text.Json.Serialization;
using Hatchmerge.Engine.Curves;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>
/// A designer-drawn curve as it is written in the content files: its keys, each with a time, a value and
/// optional slopes. It converts to the engine's curve, so it can be handed to a tween as its easing.
/// </summary>
public sealed class KeyframedCurve
{
    public Keyframe[] Keys = [];

    private AnimationCurve? m_Curve;
    private Keyframe[]? m_CurveSource;

    public KeyframedCurve() { }

    public KeyframedCurve(params Keyframe[] i_Keys) => Keys = i_Keys;

    /// <summary>Straight line from (0, 0) to (1, 1).</summary>
    public static KeyframedCurve Linear() => new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f));

    /// <summary>The engine curve through <see cref="Keys"/>; built once per key list, so evaluating allocates nothing.</summary>
    [JsonIgnore]
    public AnimationCurve Curve
    {
        get
        {
            if (m_Curve is null || !ReferenceEquals(m_CurveSource, Keys))
            {
                m_Curve = new AnimationCurve(Keys);
                m_CurveSource = Keys;
            }
            return m_Curve;
        }
    }

    public float Evaluate(float i_Time) => Curve.Evaluate(i_Time);

    public static implicit operator AnimationCurve(KeyframedCurve i_Curve) => i_Curve.Curve;
}
