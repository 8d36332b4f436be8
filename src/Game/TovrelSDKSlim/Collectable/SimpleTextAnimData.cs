using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;

namespace TovrelSDKSlim.Collectable;

/// <summary>
/// An earn message's rise: a start state, then appear, move and disappear phases, each scaling and
/// fading the message while it travels a distance along its fly direction.
/// </summary>
public class SimpleTextAnimData
{
    public bool IsShowPanel;
    public bool IsShowText = true;
    public Color PanelColor = Color.White;

    public float StartScale;
    /// <summary>Opacity at the start.</summary>
    public float StartFade = 1f;
    /// <summary>Distance along the fly direction the message jumps at the start.</summary>
    public float StartOffset;

    public float AppearDuration = 0.2f;
    public float AppearScale = 1f;
    public float AppearFade = 1f;
    public float AppearOffset = 0.3f;
    /// <summary>Easing of the appear move.</summary>
    public Ease AppearEase = Ease.OutQuad;
    /// <summary>Easing of the appear scale and fade.</summary>
    public Ease AppearScaleEase = Ease.OutBack;

    public float MoveDuration = 0.5f;
    public float MoveScale = 1f;
    public float MoveFade = 1f;
    public float MoveOffset = 0.4f;
    public Ease MoveEase = Ease.Linear;

    public float DisappearDuration = 0.3f;
    public float DisappearScale = 0.8f;
    public float DisappearFade;
    public float DisappearOffset = 0.3f;
    public Ease DisappearEase = Ease.InQuad;
}
