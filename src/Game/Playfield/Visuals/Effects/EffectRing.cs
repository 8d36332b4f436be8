using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Timing;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>
/// A flat ring that swells out and fades each time its object is enabled (the shock ring of a merge).
/// Stateless apart from its start time, so a pooled copy replays cleanly; allocates nothing. It runs on
/// scaled time: the ring belongs to the board and freezes with play.
/// </summary>
public sealed class EffectRing : Behaviour
{
    private MeshRenderer? m_Renderer;
    private bool m_IsAtRest;
    private EffectTimer m_Timer = new(EffectClock.Scaled);

    public float Duration { get; set; } = 0.45f;
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 1.6f;
    /// <summary>Height of the ring's tube at the start (it thins as it grows).</summary>
    public float Thickness { get; set; } = 0.5f;
    public float StartAlpha { get; set; } = 0.9f;

    /// <summary>Seconds since the ring started.</summary>
    public float Elapsed => m_Timer.Elapsed(World.Time);

    protected override void Awake() => m_Renderer = GetComponent<MeshRenderer>();

    protected override void OnEnable()
    {
        m_Timer.Start(World.Time);
        m_IsAtRest = false;
        Apply();
    }

    protected override void Update()
    {
        // Once the end state is drawn the effect rests until it is enabled again.
        if (m_IsAtRest) return;
        Apply();
        m_IsAtRest = m_Timer.IsDone(World.Time, Duration);
    }

    private void Apply()
    {
        float t = m_Timer.Progress(World.Time, Duration);
        float grow = 1f - (1f - t) * (1f - t) * (1f - t);
        float size = StartSize + (EndSize - StartSize) * grow;
        Transform.LocalScale = new Vector3(size, Thickness * (1f - 0.7f * t), size);
        if (m_Renderer is not null) m_Renderer.Tint = new Color(1f, 1f, 1f, StartAlpha * (1f - t));
    }
}
