using System.Numerics;
using Hatchmerge.Engine.Core;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// A text label placed in the scene (counts over board cells). The block is centred vertically on the
/// object's position and aligned horizontally by <see cref="Alignment"/>. Listed in
/// <see cref="RenderScene.Texts"/> while enabled on an active object.
/// </summary>
public sealed class WorldText : Behaviour
{
    private string m_Text = "";

    public string Text
    {
        get => m_Text;
        set => m_Text = value ?? "";
    }

    /// <summary>Line height in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = new(0.20f, 0.16f, 0.32f);

    /// <summary>Outline thickness as a share of <see cref="FontSize"/> (0 = no outline).</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    public WorldTextAlignment Alignment { get; set; } = WorldTextAlignment.Center;

    /// <summary>
    /// True: the text always faces the camera, upright on screen. False: it lies in the object's plane,
    /// read by a viewer looking along the object's Forward (as a camera with the same rotation would).
    /// </summary>
    public bool FaceCamera { get; set; } = true;

    protected internal override void OnEnable() => RenderScene.Of(World).Texts.Add(this);

    protected internal override void OnDisable() => RenderScene.Of(World).Texts.Remove(this);

    /// <summary>
    /// World directions of the text's reading direction and glyph up for the drawer: the camera's screen
    /// axes when <see cref="FaceCamera"/> (and a camera is given), else the object's own.
    /// </summary>
    public void GetAxes(Camera? camera, out Vector3 right, out Vector3 up)
    {
        if (FaceCamera && camera is not null)
        {
            right = camera.Right;
            up = camera.Up;
            return;
        }
        Quaternion rotation = Transform.Rotation;
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        right = Vector3.Cross(forward, up);
    }
}
