using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Graphics;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// Runs a sprite's (a scene renderer's tint) or else an image's colour along <see cref="m_Gradient"/> over
/// the duration, always from the gradient's start.
/// </summary>
public class SpriteColorChanger : AnimatorBase
{
    public Gradient m_Gradient = new();
    /// <summary>The scene "sprite": its renderer's tint is the colour changed.</summary>
    public MeshRenderer? m_SpriteRenderer;
    public Image? m_Image;

    // Position along the gradient (0..1) that the tween drives.
    private float m_GradientTime;

    protected override bool AppliesUpdateSettings => true;

    protected override void Awake()
    {
        m_SpriteRenderer ??= GetComponent<MeshRenderer>();
        m_Image ??= GetComponent<Image>();
        base.Awake();
    }

    protected override void RecordStartValue() { }

    protected override void RestoreStartValue()
    {
        m_GradientTime = 0f;
        ApplyColor(m_Gradient.Evaluate(0f));
    }

    protected override void PrepareAnimation() => RestoreStartValue();

    protected override Tween CreateTween()
    {
        if (m_SpriteRenderer is null && m_Image is null) return default;
        m_GradientTime = 0f;
        return World.Tweens.To(this, static i_C => ((SpriteColorChanger)i_C).m_GradientTime, static (i_C, i_V) => ((SpriteColorChanger)i_C).SetGradientTime(i_V), 1f, Duration)
            .SetTarget(Transform);
    }

    private void SetGradientTime(float i_Time)
    {
        m_GradientTime = i_Time;
        ApplyColor(m_Gradient.Evaluate(i_Time));
    }

    private void ApplyColor(Color i_Color)
    {
        if (m_SpriteRenderer is not null) m_SpriteRenderer.Tint = i_Color;
        else if (m_Image is not null) m_Image.Color = i_Color;
    }
}
