using System.Numerics;
using System.Text.Json.Serialization;
using Hatchmerge.Engine.Curves;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;

namespace Hatchmerge.Game.Playfield.Parameters;

/// <summary>The hatch button: how fast it fills, how taps feel, and how a hatched monster appears.</summary>
public class TapEggParameters
{
    /// <summary>Taps that fill the progress from empty; each tap adds 1 / TapCount.</summary>
    [ValueRange(1, 1000)]
    public int TapCount = 10;
    /// <summary>Seconds the progress takes to fill without taps, before the hatch-speed upgrade. Read <see cref="FullDuration"/> instead.</summary>
    [ValueRange(0.05, 3600)]
    public float m_FullDuration = 4f;
    /// <summary>Egg scale at progress 0 (x) and 1 (y).</summary>
    public Vector2 MinMaxEggScale = new(0.7f, 1f);

    public Vector3 PunchScaleValueMin = new(0.08f, 0.12f, 0.08f);
    public Vector3 PunchScaleValueMax = new(0.16f, 0.22f, 0.16f);
    [ValueRange(0, 10)]
    public float PunchScaleDuration = 0.25f;
    [ValueRange(0, 100)]
    public int PunchScaleVibrato = 8;
    [ValueRange(0, 1)]
    public float PunchScaleElasticity = 0.6f;

    /// <summary>Per-axis range, in degrees, of the random rotation punch of one tap.</summary>
    public Vector3 PunchRotationValueMin = new(-6f, -10f, -6f);
    public Vector3 PunchRotationValueMax = new(6f, 10f, 6f);
    [ValueRange(0, 10)]
    public float PunchRotationDuration = 0.3f;
    [ValueRange(0, 100)]
    public int PunchRotationVibrato = 10;
    [ValueRange(0, 1)]
    public float PunchRotationElasticity = 0.5f;

    /// <summary>Delay before a hatched monster starts to grow over the button.</summary>
    [ValueRange(0, 10)]
    public float MonsterAppearDelay = 0.1f;
    /// <summary>Wait after it has grown, before it jumps to the board.</summary>
    [ValueRange(0, 10)]
    public float MonsterAppearDelayAfter = 0.2f;
    [ValueRange(0, 10)]
    public float MonsterScale = 1.3f;
    [ValueRange(0, 10)]
    public float MonsterScaleDuration = 0.35f;
    public KeyframedCurve MonsterScaleEase = new(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.7f, 1.12f), new Keyframe(1f, 1f));

    /// <summary>
    /// Seconds to fill without taps, shortened by the hatch-speed upgrade. Read afresh each time, so a
    /// level bought mid-fill speeds up the running hatch at once.
    /// </summary>
    [JsonIgnore]
    public float FullDuration => m_FullDuration * GameConfig.Instance.GamePlay.Upgrades.Upgrades.HatchSpeed.HatchPeriodMultiplier;
}
