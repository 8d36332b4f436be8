using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Physics;
using Hatchmerge.Engine.Randomness;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;

namespace Hatchmerge.Game.Playfield.Hatching;

/// <summary>
/// One shell piece of an egg model. It rests where the model put it until the egg breaks, then its body
/// turns dynamic, is kicked away from the egg's centre with a spin, falls and shrinks to nothing.
/// </summary>
public class EggPiece : Behaviour
{
    private const float k_MinDirection = 0.00001f;

    public Rigidbody? m_Rigidbody;
    public MeshRenderer? m_Renderer;
    public Vector3 m_InitialLocalPosition;
    public Quaternion m_InitialLocalRotation = Quaternion.Identity;
    public Vector3 m_InitialLocalScale = Vector3.One;
    public Vector3 m_EggCenter;
    public Tween m_ScaleTween;

    protected override void Awake()
    {
        m_Renderer ??= GetComponent<MeshRenderer>();
        m_Rigidbody ??= GetComponent<Rigidbody>() ?? AddComponent<Rigidbody>();
        m_Rigidbody.IsKinematic = true;
        // The model is authored before it is first shown: that layout is where every break starts from.
        Transform t = Transform;
        m_InitialLocalPosition = t.LocalPosition;
        m_InitialLocalRotation = t.LocalRotation;
        m_InitialLocalScale = t.LocalScale;
    }

    protected override void OnEnable() => Restore();

    protected override void OnDisable() => m_ScaleTween.Kill();

    /// <summary>Back to the authored layout, at rest.</summary>
    public void Restore()
    {
        m_ScaleTween.Kill();
        Transform t = Transform;
        t.LocalPosition = m_InitialLocalPosition;
        t.LocalRotation = m_InitialLocalRotation;
        t.LocalScale = m_InitialLocalScale;
        if (m_Rigidbody is null) return;
        m_Rigidbody.IsKinematic = true;
        m_Rigidbody.Velocity = Vector3.Zero;
        m_Rigidbody.AngularVelocity = Vector3.Zero;
    }

    public void Break()
    {
        EggParameters eggs = GameConfig.Instance.GamePlay.Egg;
        WorldRandom random = World.Random;
        Transform t = Transform;
        if (m_Rigidbody is not null)
        {
            m_Rigidbody.IsKinematic = false;
            Vector3 away = t.Position - m_EggCenter;
            float length = away.Length();
            Vector3 direction = length < k_MinDirection ? Vector3.Zero : away / length;
            m_Rigidbody.AddForce(direction * random.Range(eggs.BreakForce.X, eggs.BreakForce.Y), ForceMode.Impulse);
            // A spin about an axis of the piece's own frame.
            Vector3 spin = random.InsideUnitSphere() * random.Range(eggs.TorqueBreakForce.X, eggs.TorqueBreakForce.Y);
            m_Rigidbody.AddTorque(t.TransformDirection(spin), ForceMode.Impulse);
        }
        m_ScaleTween.Kill();
        m_ScaleTween = World.Tweens.To(t, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.Zero, eggs.HideDuration).SetEase(eggs.HideEase);
    }
}
