using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.UI;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// A rating number that counts up from 0 to its value when shown and gives a little punch as it lands.
/// Digits are written into the label's own buffer, so counting allocates nothing.
/// </summary>
public class RatingCounter : Behaviour
{
    private const float k_CountDuration = 0.7f;

    private static readonly Func<object, float> s_GetShown = static i_C => ((RatingCounter)i_C).m_Shown;
    private static readonly Action<object, float> s_SetShown = static (i_C, i_V) => ((RatingCounter)i_C).Write(i_V);
    private static readonly Action<object> s_Land = static i_C => ((RatingCounter)i_C).Land();
    private static readonly Func<object, Vector3> s_GetScale = static i_T => ((Transform)i_T).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (i_T, i_V) => ((Transform)i_T).LocalScale = i_V;

    public Text? m_Text;

    private float m_Shown;
    private int m_Value;
    private Tween m_Count;

    /// <summary>The value the label ends on.</summary>
    public int Value => m_Value;

    protected override void Awake() => m_Text ??= GetComponent<Text>();

    /// <summary>Colours the label and counts it up to <paramref name="i_Value"/> (negative values show as 0).</summary>
    public void Show(int i_Value, Color i_Color)
    {
        m_Value = Math.Max(0, i_Value);
        if (m_Text is not null) m_Text.Color = i_Color.WithAlpha(m_Text.Color.A);
        m_Count.Kill();
        World.Tweens.KillTarget(Transform);
        Transform.LocalScale = Vector3.One;
        Write(0f);
        m_Count = World.Tweens.To(this, s_GetShown, s_SetShown, m_Value, k_CountDuration).SetEase(Ease.OutCubic).SetIgnoreTimeScale().OnComplete(s_Land, this);
    }

    private void Land()
    {
        Write(m_Value);
        World.Tweens.Punch(Transform, s_GetScale, s_SetScale, new Vector3(0.25f, 0.25f, 0f), 0.35f, 6, 0.6f).SetIgnoreTimeScale();
    }

    private void Write(float i_Shown)
    {
        m_Shown = i_Shown;
        if (m_Text is null) return;
        TextNumber.Set(m_Text, (int)MathF.Min(m_Value, MathF.Round(i_Shown)));
    }
}
