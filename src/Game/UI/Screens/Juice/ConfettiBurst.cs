using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Game.UI.Screens.Juice;

/// <summary>
/// A burst of confetti pieces (its children, built with the scene) thrown up from its middle; they tumble,
/// flutter and fall out of sight. Each piece's path is computed from the time since <see cref="Play"/>,
/// so a burst costs one update and allocates nothing.
/// </summary>
public class ConfettiBurst : Behaviour
{
    public float m_Gravity = -2600f;
    public float m_Duration = 2.6f;
    public float m_MinSpeed = 900f;
    public float m_MaxSpeed = 2100f;
    /// <summary>Degrees either side of straight up the pieces are thrown within.</summary>
    public float m_Spread = 70f;

    private Vector2[] m_Velocity = [];
    private float[] m_Spin = [];
    private float[] m_Flutter = [];
    private double m_StartTime;
    private bool m_IsPlaying;

    public bool IsPlaying => m_IsPlaying;

    protected override void OnDisable() => Stop();

    /// <summary>Throws every piece again from the middle.</summary>
    public void Play()
    {
        int count = Transform.ChildCount;
        if (m_Velocity.Length != count)
        {
            m_Velocity = new Vector2[count];
            m_Spin = new float[count];
            m_Flutter = new float[count];
        }
        for (int i = 0; i < count; i++)
        {
            float angle = (90f + World.Random.Range(-m_Spread, m_Spread)) * (MathF.PI / 180f);
            m_Velocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * World.Random.Range(m_MinSpeed, m_MaxSpeed);
            m_Spin[i] = World.Random.Range(-720f, 720f);
            m_Flutter[i] = World.Random.Range(4f, 9f);
            Transform.GetChild(i).GameObject.SetActive(true);
        }
        m_StartTime = World.Time.UnscaledTime;
        m_IsPlaying = true;
        Place(0f);
    }

    public void Stop()
    {
        m_IsPlaying = false;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!m_IsPlaying) return;
        float t = (float)(World.Time.UnscaledTime - m_StartTime);
        if (t >= m_Duration)
        {
            Stop();
            return;
        }
        Place(t);
    }

    private void Place(float i_Time)
    {
        int count = Math.Min(Transform.ChildCount, m_Velocity.Length);
        for (int i = 0; i < count; i++)
        {
            if (Transform.GetChild(i) is not RectTransform piece) continue;
            Vector2 v = m_Velocity[i];
            // Air slows the throw; the flutter sways the piece and squeezes it as it turns over.
            float drag = 1f - MathF.Exp(-1.6f * i_Time);
            float x = v.X / 1.6f * drag + MathF.Sin(i_Time * m_Flutter[i]) * 24f;
            float y = v.Y / 1.6f * drag + 0.5f * m_Gravity * i_Time * i_Time * 0.5f;
            piece.AnchoredPosition = new Vector2(x, y);
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_Spin[i] * i_Time * (MathF.PI / 180f));
            piece.LocalScale = new Vector3(1f, 0.35f + 0.65f * MathF.Abs(MathF.Cos(i_Time * m_Flutter[i])), 1f);
        }
    }
}
