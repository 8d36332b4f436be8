using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Layout;

namespace TovrelSDKSlim.Animators;

/// <summary>
/// Tweens a UI element's anchored position (x, y of the anchored position, z of the local position) to
/// <see cref="FinalPosition"/>, always from the position recorded the first time.
/// </summary>
public class AnchorMover : AnimatorBase
{
    /// <summary>Kept with the settings; it changes nothing.</summary>
    public bool IsLocal;
    public Vector3 m_InitialPosition;
    public Vector3 FinalPosition;
    public RectTransform? m_rectTransform;
    public bool m_WasInit;

    protected override void RecordStartValue()
    {
        if (m_WasInit) return;
        m_rectTransform ??= Transform as RectTransform;
        if (m_rectTransform is null) return;
        m_InitialPosition = GetAnchored3D(m_rectTransform);
        m_WasInit = true;
    }

    protected override void RestoreStartValue()
    {
        RecordStartValue();
        if (m_rectTransform is not null) SetAnchored3D(m_rectTransform, m_InitialPosition);
    }

    protected override void PrepareAnimation() => RestoreStartValue();

    protected override Tween CreateTween() => m_rectTransform is null
        ? default
        : World.Tweens.To(m_rectTransform, static i_T => GetAnchored3D((RectTransform)i_T), static (i_T, i_V) => SetAnchored3D((RectTransform)i_T, i_V), FinalPosition, Duration);

    private static Vector3 GetAnchored3D(RectTransform i_Rect) => new(i_Rect.AnchoredPosition, i_Rect.LocalPosition.Z);

    private static void SetAnchored3D(RectTransform i_Rect, Vector3 i_Value)
    {
        i_Rect.AnchoredPosition = new Vector2(i_Value.X, i_Value.Y);
        Vector3 local = i_Rect.LocalPosition;
        if (local.Z != i_Value.Z) i_Rect.LocalPosition = new Vector3(local.X, local.Y, i_Value.Z);
    }
}
