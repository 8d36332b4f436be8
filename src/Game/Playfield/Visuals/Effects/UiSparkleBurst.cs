using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Timing;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Game.Playfield.Visuals.Effects;

/// <summary>
/// Sparks on the interface that fly out from the object's point, spin, shrink and fade, with a soft
/// flash at the centre, replayed every time the object is enabled (the tap-to-speed effect). The sparks
/// are child images made once; a play allocates nothing. It runs on unscaled time, like the rest of the
/// interface's feedback, so a tap answers even while play is paused.
/// </summary>
public sealed class UiSparkleBurst : Behaviour
{
    private RectTransform[] m_Sparks = [];
    private Image[] m_Images = [];
    private Color[] m_Colors = [];
    private float[] m_Angles = [];
    private float[] m_Spins = [];
    private RectTransform? m_Flash;
    private Image? m_FlashImage;
    private bool m_IsAtRest;
    private EffectTimer m_Timer = new(EffectClock.Unscaled);

    public float Duration { get; set; } = 0.5f;
    /// <summary>How far the sparks fly, in canvas units.</summary>
    public float Distance { get; set; } = 150f;
    public float SparkSize { get; set; } = 46f;
    public float FlashSize { get; set; } = 150f;

    public float Elapsed => m_Timer.Elapsed(World.Time);

    /// <summary>Takes the sparks and the flash; the factory calls it once.</summary>
    public void Bind(RectTransform[] i_Sparks, Image[] i_Images, RectTransform i_Flash, Image i_FlashImage)
    {
        m_Sparks = i_Sparks;
        m_Images = i_Images;
        m_Colors = new Color[i_Images.Length];
        for (int i = 0; i < i_Images.Length; i++) m_Colors[i] = i_Images[i].Color;
        m_Angles = new float[i_Sparks.Length];
        m_Spins = new float[i_Sparks.Length];
        m_Flash = i_Flash;
        m_FlashImage = i_FlashImage;
    }

    protected override void OnEnable()
    {
        m_Timer.Start(World.Time);
        m_IsAtRest = false;
        WorldRandom random = World.Random;
        float start = random.Range(0f, MathF.Tau);
        for (int i = 0; i < m_Angles.Length; i++)
        {
            m_Angles[i] = start + MathF.Tau * i / m_Angles.Length + random.Range(-0.25f, 0.25f);
            m_Spins[i] = random.Range(-6f, 6f);
        }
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
        float travel = 1f - (1f - t) * (1f - t);
        for (int i = 0; i < m_Sparks.Length; i++)
        {
            RectTransform spark = m_Sparks[i];
            float reach = Distance * travel * (i % 2 == 0 ? 1f : 0.7f);
            (float sin, float cos) = MathF.SinCos(m_Angles[i]);
            spark.AnchoredPosition = new Vector2(cos * reach, sin * reach);
            float size = SparkSize * (i % 2 == 0 ? 1f : 0.75f) * (1f - 0.8f * t) * (t < 0.12f ? t / 0.12f : 1f);
            spark.SizeDelta = new Vector2(size, size);
            spark.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.25f + m_Spins[i] * t);
            Color c = m_Colors[i];
            m_Images[i].Color = c.WithAlpha(c.A * (1f - t * t));
        }
        if (m_Flash is not null && m_FlashImage is not null)
        {
            float f = Math.Clamp(t / 0.5f, 0f, 1f);
            float size = FlashSize * (0.35f + 0.65f * (1f - (1f - f) * (1f - f)));
            m_Flash.SizeDelta = new Vector2(size, size);
            m_FlashImage.Color = new Color(1f, 1f, 0.9f, 0.55f * (1f - f));
        }
    }
}
