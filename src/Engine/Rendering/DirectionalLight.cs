using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// Light from far away along the object's Forward (the sun). Listed in <see cref="RenderScene.Lights"/>
/// while enabled on an active object.
/// </summary>
public sealed class DirectionalLight : Behaviour
{
    public Color Color { get; set; } = new(1f, 0.97f, 0.92f);

    public float Intensity { get; set; } = 1f;

    /// <summary>Unit world direction the light travels in; setting it turns the object.</summary>
    public Vector3 Direction
    {
        get => Transform.Forward;
        set
        {
            if (value.LengthSquared() < 1e-12f) throw new ArgumentException("a light needs a non-zero direction", nameof(value));
            Transform.Rotation = Transform.LookRotation(value, Vector3.UnitY);
        }
    }

    protected internal override void OnEnable() => RenderScene.Of(World).Lights.Add(this);

    protected internal override void OnDisable() => RenderScene.Of(World).Lights.Remove(this);
}
