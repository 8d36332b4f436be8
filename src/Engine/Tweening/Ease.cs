namespace Hatchmerge.Engine.Tweening;

/// <summary>
/// Easing shapes for tweens. New tweens use <see cref="TweenEngine.DefaultEase"/>, which starts as
/// <see cref="OutQuad"/>: quick to respond and soft to land, the usual choice for UI and pickups.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
