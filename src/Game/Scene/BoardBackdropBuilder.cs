/*
 * Builds the static scenery under the merge board as one object tree and returns its root, which
 * stays active. Build lays the ground, stacks three rounded boxes into the platform, and then
 * scatters plants and pebbles through the small helper methods. Every visible part goes through
 * Piece, which creates an object with its own renderer and material. The height k_SurfaceTop is
 * also read by ArenaBuilder, so the board's ground and the fight arenas share one surface level.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Scene;

/// <summary>
/// The 3D ground the board stands on: a soft meadow, a rounded cream platform with a grass play surface
/// where the board's cells go, and a few bushes, flowers and pebbles around it.
/// </summary>
internal static class BoardBackdropBuilder
{
    /// <summary>
    /// The platform and play surface are positioned downwards from this height, and so are the
    /// arenas' surfaces. The platform's edge box and the surrounding plants use fixed heights and
    /// do not follow a change.
    /// </summary>
    public const float k_SurfaceTop = 0.36f;
    public static readonly Vector3 PlatformSize = new(4.9f, 0.5f, 5.9f);

    private static readonly Color s_Meadow = new(0.70f, 0.90f, 0.66f);
    private static readonly Color s_MeadowPatch = new(0.50f, 0.80f, 0.50f);
    private static readonly Color s_Frame = new(1f, 0.95f, 0.84f);
    private static readonly Color s_FrameEdge = new(0.96f, 0.78f, 0.60f);
    private static readonly Color s_Surface = new(0.74f, 0.93f, 0.56f);
    private static readonly Color s_Bush = new(0.42f, 0.78f, 0.46f);
    private static readonly Color s_BushLight = new(0.55f, 0.87f, 0.52f);
    private static readonly Color s_Pebble = new(0.90f, 0.88f, 0.96f);
    /// <summary>
    /// Build picks entries 0 to 3 by index, so a shorter array would make it throw.
    /// </summary>
    private static readonly Color[] s_Petals = [new(1f, 0.56f, 0.70f), new(1f, 0.85f, 0.35f), new(0.72f, 0.62f, 1f), new(1f, 1f, 1f)];

    public static GameObject Build(World i_World)
    {
        var root = new GameObject(SceneNames.k_BoardArea, i_World);
        Transform t = root.Transform;

        Piece(t, "Ground", PrimitiveMesh.Plane, new Vector3(0f, 0f, 0f), new Vector3(60f, 1f, 60f), s_Meadow);
        // The centres of all tufts, bushes, flowers and pebbles lie outside the platform's half
        // size of 2.45 by 2.95. A larger PlatformSize would need them moved outwards.
        Tuft(t, new Vector3(-1.9f, 0f, -3.45f));
        Tuft(t, new Vector3(2.1f, 0f, 3.75f));
        Tuft(t, new Vector3(-2.75f, 0f, 2.4f));
        Tuft(t, new Vector3(2.7f, 0f, -2.2f));
        Tuft(t, new Vector3(0.6f, 0f, -3.7f));

        Vector3 size = PlatformSize;
        // The shift of 0.05 along Z makes the edge uneven: it sticks out 0.12 at the positive Z
        // side, 0.02 at the opposite one and 0.06 at the left and right.
        MeshRenderer edge = Piece(t, "Platform Edge", PrimitiveMesh.RoundedBox, new Vector3(0f, 0.16f, 0.05f), new Vector3(size.X + 0.12f, 0.32f, size.Z + 0.14f), s_FrameEdge);
        edge.CornerRadius = 0.2f;
        // The centre is 0.36 - 0.05 - 0.25 = 0.06, so the platform's top is at 0.31 and its lower
        // part reaches below the ground.
        MeshRenderer frame = Piece(t, "Platform", PrimitiveMesh.RoundedBox, new Vector3(0f, k_SurfaceTop - 0.05f - size.Y * 0.5f, 0f), size, s_Frame);
        frame.CornerRadius = 0.16f;
        // The box is 0.1 thick around 0.31, so its top lands exactly on k_SurfaceTop and it rises
        // 0.05 above the platform. Being 0.36 smaller in X and Z, it leaves a border of 0.18 all
        // round.
        MeshRenderer surface = Piece(t, "Play Surface", PrimitiveMesh.RoundedBox, new Vector3(0f, k_SurfaceTop - 0.05f, 0f), new Vector3(size.X - 0.36f, 0.1f, size.Z - 0.36f), s_Surface);
        surface.CornerRadius = 0.2f;

        Bush(t, new Vector3(-2.6f, 0f, -3.1f), 0.7f);
        Bush(t, new Vector3(2.65f, 0f, -2.9f), 0.6f);
        Bush(t, new Vector3(-2.7f, 0f, 3.45f), 0.6f);
        Bush(t, new Vector3(2.65f, 0f, 3.6f), 0.75f);
        Flower(t, new Vector3(-2.62f, 0f, -0.6f), s_Petals[0]);
        Flower(t, new Vector3(-2.66f, 0f, 1.2f), s_Petals[1]);
        Flower(t, new Vector3(2.64f, 0f, -1.5f), s_Petals[2]);
        Flower(t, new Vector3(2.6f, 0f, 1.6f), s_Petals[3]);
        Flower(t, new Vector3(-0.9f, 0f, 3.55f), s_Petals[2]);
        Flower(t, new Vector3(1.2f, 0f, -3.65f), s_Petals[0]);
        Pebble(t, new Vector3(-2.64f, 0f, 0.3f), 0.18f);
        Pebble(t, new Vector3(2.66f, 0f, 0.1f), 0.16f);
        Pebble(t, new Vector3(0.3f, 0f, 3.6f), 0.2f);
        return root;
    }

    private static void Bush(Transform i_Parent, Vector3 i_Position, float i_Size)
    {
        var bush = new GameObject("Bush", i_Parent.GameObject.World);
        bush.Transform.SetParent(i_Parent, worldPositionStays: false);
        bush.Transform.LocalPosition = i_Position;
        // Half the ball's height, 0.425, exceeds its centre height of 0.38, so it dips a little
        // into the ground at every size. The two lighter balls dip as well.
        Piece(bush.Transform, "Ball", PrimitiveMesh.Sphere, new Vector3(0f, 0.38f * i_Size, 0f), new Vector3(0.95f, 0.85f, 0.95f) * i_Size, s_Bush);
        Piece(bush.Transform, "Ball", PrimitiveMesh.Sphere, new Vector3(0.42f, 0.26f, 0.18f) * i_Size, new Vector3(0.62f, 0.56f, 0.62f) * i_Size, s_BushLight);
        Piece(bush.Transform, "Ball", PrimitiveMesh.Sphere, new Vector3(-0.38f, 0.22f, 0.24f) * i_Size, new Vector3(0.55f, 0.5f, 0.55f) * i_Size, s_BushLight);
    }

    private static void Flower(Transform i_Parent, Vector3 i_Position, Color i_Petal)
    {
        var flower = new GameObject("Flower", i_Parent.GameObject.World);
        flower.Transform.SetParent(i_Parent, worldPositionStays: false);
        flower.Transform.LocalPosition = i_Position;
        Piece(flower.Transform, "Stem", PrimitiveMesh.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.04f, 0.24f, 0.04f), s_Bush);
        for (int i = 0; i < 5; i++)
        {
            // Five petals sit 72 degrees apart on a circle of radius 0.09. Neighbouring centres
            // are about 0.106 apart and a petal is 0.12 wide, so they overlap into a closed ring
            // around the heart.
            float a = i * MathF.Tau / 5f;
            Piece(flower.Transform, "Petal", PrimitiveMesh.Sphere, new Vector3(MathF.Cos(a) * 0.09f, 0.27f, MathF.Sin(a) * 0.09f), new Vector3(0.12f, 0.06f, 0.12f), i_Petal);
        }
        Piece(flower.Transform, "Heart", PrimitiveMesh.Sphere, new Vector3(0f, 0.29f, 0f), new Vector3(0.09f, 0.07f, 0.09f), new Color(1f, 0.8f, 0.25f));
    }

    /// <summary>
    /// The blades go straight under the given parent without a group of their own, so the position
    /// is added to each one.
    /// </summary>
    private static void Tuft(Transform i_Parent, Vector3 i_Position)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 0.07f;
            float h = i == 1 ? 0.26f : 0.18f;
            MeshRenderer blade = Piece(i_Parent, "Tuft", PrimitiveMesh.Cone, i_Position + new Vector3(x, h * 0.5f, 0f), new Vector3(0.07f, h, 0.07f), s_MeadowPatch);
            // The outer blades lean 18 degrees away from the taller middle one: i = 0 gives +18, i
            // = 1 gives 0 and i = 2 gives -18. The rotation is set here because Piece has no
            // parameter for it.
            blade.Transform.LocalEulerAngles = new Vector3(0f, 0f, (1 - i) * 18f);
        }
    }

    private static void Pebble(Transform i_Parent, Vector3 i_Position, float i_Size)
    {
        // The centre is at a quarter of the size and half the height is 0.3 of it, so a pebble
        // sinks slightly: at size 0.2 by 0.01.
        Piece(i_Parent, "Pebble", PrimitiveMesh.Sphere, i_Position + new Vector3(0f, i_Size * 0.25f, 0f), new Vector3(i_Size * 1.4f, i_Size * 0.6f, i_Size), s_Pebble);
    }

    private static MeshRenderer Piece(Transform i_Parent, string i_Name, PrimitiveMesh i_Mesh, Vector3 i_Position, Vector3 i_Scale, Color i_Color)
    {
        var go = new GameObject(i_Name, i_Parent.GameObject.World);
        go.Transform.SetParent(i_Parent, worldPositionStays: false);
        go.Transform.LocalPosition = i_Position;
        go.Transform.LocalScale = i_Scale;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = i_Mesh;
        // Each piece gets a material of its own, so recolouring one through its material leaves
        // the others unchanged.
        renderer.Material = new Material(i_Color);
        return renderer;
    }
}
