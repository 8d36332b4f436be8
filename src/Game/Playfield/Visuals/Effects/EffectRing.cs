using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>
/// A flat ring that swells out and fades each time its object is enabled (the shock ring of a merge).
/// Stateless apart from its start time, so a pooled copy replays cleanly; allocates nothing.
/// </summary>
public sealed class EffectRing : Behaviour
{
    private MeshRenderer? m_Renderer;
    private float m_Elapsed;

    public float Duration { get; set; } = 0.45f;
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 1.6f;
    /// <summary>Height of the ring's tube at the start (it thins as it grows).</summary>
    public float Thickness { get; set; } = 0.5f;
    public float StartAlpha { get; set; } = 0.9f;

    /// <summary>Seconds since the ring started.</summary>
    public float Elapsed => m_Elapsed;

    protected override void Awake() => m_Renderer = GetComponent<MeshRenderer>();

    protected override void OnEnable()
    {
        m_Elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (m_Elapsed >= Duration) return;
        m_Elapsed += World.Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        float t = Duration > 0f ? Math.Clamp(m_Elapsed / Duration, 0f, 1f) : 1f;
        float grow = 1f - (1f - t) * (1f - t) * (1f - t);
        float size = StartSize + (EndSize - StartSize) * grow;
        Transform.LocalScale = new Vector3(size, Thickness * (1f - 0.7f * t), size);
        if (m_Renderer is not null) m_Renderer.Tint = new Color(1f, 1f, 1f, StartAlpha * (1f - t));
    }
}
