using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Input;
using Hatchmerge.Engine.Physics;

namespace Hatchmerge.Engine.Rendering;

/// <summary>
/// A view into the world from the object's position along its <see cref="Transform.Forward"/> (+Z), with
/// the transform's Up as screen up. The world is right-handed, so the screen's right is
/// <see cref="Right"/> = Forward × Up, which is the transform's −X. The aspect ratio is the world's screen.
/// Matrices follow System.Numerics: row vectors (<c>v * View * Projection</c>), right-handed view space
/// looking down −Z, clip depth 0..1; transpose them for column-major APIs.
/// </summary>
public sealed class Camera : Behaviour
{
    private float m_OrthographicSize = 5f;
    private float m_FieldOfView = 60f;
    private float m_NearClip = 0.1f;
    private float m_FarClip = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height in world units, when <see cref="Orthographic"/>.</summary>
    public float OrthographicSize
    {
        get => m_OrthographicSize;
        set => m_OrthographicSize = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "size must be > 0");
    }

    /// <summary>Vertical field of view in degrees, when not <see cref="Orthographic"/>.</summary>
    public float FieldOfView
    {
        get => m_FieldOfView;
        set => m_FieldOfView = value is > 0f and < 180f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "field of view must be in (0, 180)");
    }

    public float NearClip
    {
        get => m_NearClip;
        set => m_NearClip = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "near clip must be > 0");
    }

    public float FarClip
    {
        get => m_FarClip;
        set => m_FarClip = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "far clip must be > 0");
    }

    /// <summary>Colour the view is cleared to.</summary>
    public Color BackgroundColor { get; set; } = new(0.72f, 0.86f, 0.96f);

    /// <summary>Marks the camera <see cref="Main"/> prefers.</summary>
    public bool IsMain { get; set; }

    /// <summary>Screen width over height.</summary>
    public float Aspect => World.Screen.Aspect;

    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    /// <summary>World direction of screen up.</summary>
    public Vector3 Up => Transform.Up;
    /// <summary>World direction of screen right (Forward × Up).</summary>
    public Vector3 Right => Vector3.Cross(Transform.Forward, Transform.Up);

    /// <summary>The first enabled camera marked <see cref="IsMain"/>, else the first enabled one, else null.</summary>
    public static Camera? Main(World world) => RenderScene.Of(world).MainCamera;

    protected internal override void OnEnable() => RenderScene.Of(World).Cameras.Add(this);

    protected internal override void OnDisable() => RenderScene.Of(World).Cameras.Remove(this);

    /// <summary>World to view space (camera at the origin looking down −Z, +Y up).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            Quaternion rotation = Transform.Rotation;
            Vector3 position = Transform.Position;
            return Matrix4x4.CreateLookAt(position, position + Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        }
    }

    /// <summary>View to clip space for the current screen aspect.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float far = MathF.Max(m_FarClip, m_NearClip * 1.001f);
            return Orthographic
                ? Matrix4x4.CreateOrthographic(2f * m_OrthographicSize * Aspect, 2f * m_OrthographicSize, m_NearClip, far)
                : Matrix4x4.CreatePerspectiveFieldOfView(m_FieldOfView * EulerAngles.Deg2Rad, Aspect, m_NearClip, far);
        }
    }

    public Matrix4x4 ViewProjectionMatrix => ViewMatrix * ProjectionMatrix;

    /// <summary>
    /// Screen pixels (x right, y down from the top-left) of a world point, and in z its distance in front
    /// of the camera along <see cref="Forward"/>. For a perspective camera z ≤ 0 means behind the camera,
    /// where x and y carry no meaning.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        GetBasis(out Vector3 position, out Vector3 right, out Vector3 up, out Vector3 forward);
        Vector3 offset = worldPoint - position;
        float depth = Vector3.Dot(offset, forward);
        GetHalfExtents(depth, out float halfWidth, out float halfHeight);
        float ndcX = Vector3.Dot(offset, right) / halfWidth;
        float ndcY = Vector3.Dot(offset, up) / halfHeight;
        ScreenInfo screen = World.Screen;
        return new Vector3((ndcX + 1f) * 0.5f * screen.Width, (1f - ndcY) * 0.5f * screen.Height, depth);
    }

    /// <summary>The world point under screen pixel (x, y) at distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPointWithDepth)
    {
        GetBasis(out Vector3 position, out Vector3 right, out Vector3 up, out Vector3 forward);
        ScreenInfo screen = World.Screen;
        float ndcX = screenPointWithDepth.X / screen.Width * 2f - 1f;
        float ndcY = 1f - screenPointWithDepth.Y / screen.Height * 2f;
        float depth = screenPointWithDepth.Z;
        GetHalfExtents(depth, out float halfWidth, out float halfHeight);
        return position + right * (ndcX * halfWidth) + up * (ndcY * halfHeight) + forward * depth;
    }

    /// <summary>
    /// The ray through a screen pixel, starting on the near clip plane: parallel to <see cref="Forward"/>
    /// for an orthographic camera, spreading from the eye for a perspective one.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 screenPosition)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(screenPosition, m_NearClip));
        if (Orthographic) return new Ray(near, Transform.Forward);
        return new Ray(near, near - Transform.Position);
    }

    private void GetBasis(out Vector3 position, out Vector3 right, out Vector3 up, out Vector3 forward)
    {
        Transform t = Transform;
        Quaternion rotation = t.Rotation;
        position = t.Position;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        right = Vector3.Cross(forward, up);
    }

    /// <summary>Half the visible width and height, in world units, at a distance in front of the camera.</summary>
    private void GetHalfExtents(float depth, out float halfWidth, out float halfHeight)
    {
        halfHeight = Orthographic ? m_OrthographicSize : depth * MathF.Tan(m_FieldOfView * 0.5f * EulerAngles.Deg2Rad);
        halfWidth = halfHeight * Aspect;
    }
}
