using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Fight;

/// <summary>Timings of the fight screen's two start captions: the first grows in, waits and shrinks away; the second grows in and starts the fight.</summary>
public class CounterParametersEditor
{
    [ValueRange(0, 60)]
    public float ReadyShowDelay = 0.3f;
    [ValueRange(0, 60)]
    public float ReadyShowDuration = 0.45f;
    public KeyframedCurve ReadyShowCurve = KeyframedCurve.Linear();
    /// <summary>Seconds of the shrink, and also of the pause before it.</summary>
    [ValueRange(0, 60)]
    public float ReadyHideDuration = 0.3f;
    public Ease ReadyHideEase = Ease.InBack;
    [ValueRange(0, 60)]
    public float GoShowDuration = 0.35f;
    public KeyframedCurve GoShowCurve = KeyframedCurve.Linear();
    /// <summary>Seconds of the shrink, and also of the pause before it.</summary>
    [ValueRange(0, 60)]
    public float GoHideDuration = 0.4f;
    public Ease GoHideEase = Ease.InBack;
}
