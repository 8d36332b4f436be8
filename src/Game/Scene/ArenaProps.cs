/*
 * Assembles arena decorations out of primitive meshes, each under a group of its own. A prop
 * method calls Group to place an origin at the foot point, then Piece for each part, with offsets
 * measured from that foot. Tree, Palm, Rock, Lollipop, Gumdrop and Tower multiply offsets and
 * sizes alike by i_Size, so they grow from the foot without coming apart; the other props have
 * fixed heights. Piece takes its materials from the world's ModelMaterials by colour and glow.
 * Nothing is kept between calls except the constant colours.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Scene;

/// <summary>The props arenas are dressed with, each built from a few lit primitives around its foot point.</summary>
internal static class ArenaProps
{
    private static readonly Color s_Trunk = new(0.62f, 0.42f, 0.28f);
    private static readonly Color s_Wood = new(0.93f, 0.72f, 0.48f);
    /// <summary>
    /// Shared by the palm's darker rings, the ball in its crown and the caps of the fence posts, so
    /// a change here shows on all of them.
    /// </summary>
    private static readonly Color s_WoodDark = new(0.75f, 0.52f, 0.34f);
    private static readonly Color s_Leaf = new(0.36f, 0.76f, 0.4f);
    private static readonly Color s_LeafLight = new(0.52f, 0.86f, 0.45f);
    private static readonly Color s_Palm = new(0.3f, 0.78f, 0.5f);
    private static readonly Color s_Stick = new(1f, 0.98f, 0.94f);
    private static readonly Color s_Pole = new(0.96f, 0.94f, 1f);

    /// <summary>
    /// The turn is in degrees about the vertical axis. At 0 the rotation is left as
    /// ModelParts.Group set it.
    /// </summary>
    public static Transform Group(Transform i_Parent, string i_Name, Vector3 i_Foot, float i_Turn = 0f)
    {
        Transform t = ModelParts.Group(i_Parent, i_Name, i_Foot);
        if (i_Turn != 0f) t.LocalRotation = ModelParts.Euler(0f, i_Turn, 0f);
        return t;
    }

    /// <summary>
    /// Position, scale and rotation are local to the parent. The renderer is returned so that a
    /// caller can adjust it afterwards, as ArenaBuilder does with CornerRadius; a null rotation
    /// means none.
    /// </summary>
    public static MeshRenderer Piece(Transform i_Parent, PrimitiveMesh i_Mesh, Color i_Color, Vector3 i_Position, Vector3 i_Scale, Quaternion? i_Rotation = null, float i_Glow = 0f)
    {
        Material material = ModelMaterials.Of(i_Parent.GameObject.World).Get(i_Color, i_Glow);
        return ModelParts.Piece(i_Parent, i_Mesh.ToString(), i_Mesh, material, i_Position, i_Scale, i_Rotation ?? Quaternion.Identity);
    }

    /// <summary>A round leafy tree: a trunk under three green balls.</summary>
    public static void Tree(Transform i_Parent, Vector3 i_Foot, float i_Size)
    {
        Transform t = Group(i_Parent, "Tree", i_Foot);
        // A height of 0.9 centred at 0.45 puts the trunk's lower end at the foot, and since both
        // numbers are scaled it stays there: at size 1.1 they become 0.99 and 0.495. This is the
        // one piece in the class that sets CastShadow itself.
        Piece(t, PrimitiveMesh.Cylinder, s_Trunk, new Vector3(0f, 0.45f, 0f) * i_Size, new Vector3(0.22f, 0.9f, 0.22f) * i_Size).CastShadow = true;
        // The large ball reaches from 0.675 to 1.625, so it swallows the trunk's top at 0.9 and no
        // gap shows between them.
        Piece(t, PrimitiveMesh.Sphere, s_Leaf, new Vector3(0f, 1.15f, 0f) * i_Size, new Vector3(1.1f, 0.95f, 1.1f) * i_Size);
        Piece(t, PrimitiveMesh.Sphere, s_LeafLight, new Vector3(0.32f, 1.38f, 0.2f) * i_Size, new Vector3(0.6f, 0.55f, 0.6f) * i_Size);
        Piece(t, PrimitiveMesh.Sphere, s_LeafLight, new Vector3(-0.3f, 0.98f, 0.3f) * i_Size, new Vector3(0.55f, 0.5f, 0.55f) * i_Size);
    }

    /// <summary>A palm: a leaning trunk of rings and a crown of long leaves.</summary>
    public static void Palm(Transform i_Parent, Vector3 i_Foot, float i_Size, float i_Turn)
    {
        Transform t = Group(i_Parent, "Palm", i_Foot, i_Turn);
        // The tilt matches the way the rings are stacked: each is 0.06 further along X and 0.34
        // higher, a slope of about 10 degrees. Change one of the three numbers and the trunk looks
        // stepped.
        Quaternion lean = ModelParts.Euler(0f, 0f, -10f);
        for (int i = 0; i < 5; i++)
        {
            float h = 0.22f + i * 0.34f;
            // Rings are 0.36 high but only 0.34 apart, so neighbours overlap slightly. Their width
            // shrinks from 0.2 at the bottom to 0.14 at the fifth, and even and odd rings
            // alternate in colour.
            Piece(t, PrimitiveMesh.Cylinder, i % 2 == 0 ? s_Trunk : s_WoodDark, new Vector3(0.06f * i, h, 0f) * i_Size, new Vector3(0.2f - 0.015f * i, 0.36f, 0.2f - 0.015f * i) * i_Size, lean);
        }
        // This point is already scaled by i_Size, so what is added to it below must be scaled on
        // its own and the sum must not be scaled again.
        var top = new Vector3(0.3f, 1.8f, 0f) * i_Size;
        for (int i = 0; i < 6; i++)
        {
            float yaw = i * 60f;
            // The right-hand rotation applies first: the leaf droops 28 degrees about its own Z
            // axis and is then turned to its heading. In the other order all six leaves would tilt
            // about one fixed axis instead of drooping outwards.
            Quaternion leaf = ModelParts.Euler(0f, yaw, 0f) * ModelParts.Euler(0f, 0f, -28f);
            // The leaf's centre is pushed out along the same heading. Half its length is 0.45,
            // about 0.40 once drooped, so the inner end stops roughly 0.05 from the crown's
            // middle.
            Vector3 out3 = Vector3.Transform(new Vector3(0.45f, -0.1f, 0f), ModelParts.Euler(0f, yaw, 0f)) * i_Size;
            Piece(t, PrimitiveMesh.Sphere, s_Palm, top + out3, new Vector3(0.9f, 0.08f, 0.26f) * i_Size, leaf);
        }
        Piece(t, PrimitiveMesh.Sphere, s_WoodDark, top + new Vector3(0f, -0.12f, 0f) * i_Size, new Vector3(0.2f, 0.2f, 0.2f) * i_Size);
    }

    /// <summary>A rounded boulder with a smaller stone leaning on it.</summary>
    public static void Rock(Transform i_Parent, Vector3 i_Foot, float i_Size, Color i_Color)
    {
        Transform t = Group(i_Parent, "Rock", i_Foot);
        // With its centre at 0.22 and half a height of 0.275, the boulder sinks 0.055 below the
        // foot and looks bedded in the ground rather than balanced on it.
        Piece(t, PrimitiveMesh.Sphere, i_Color, new Vector3(0f, 0.22f, 0f) * i_Size, new Vector3(0.8f, 0.55f, 0.65f) * i_Size);
        Piece(t, PrimitiveMesh.Sphere, ModelParts.Mix(i_Color, Color.White, 0.25f), new Vector3(0.38f, 0.12f, 0.15f) * i_Size, new Vector3(0.38f, 0.3f, 0.34f) * i_Size);
    }

    /// <summary>A wooden fence along X: posts with two rails, <paramref name="i_Posts"/> posts long.</summary>
    public static void Fence(Transform i_Parent, Vector3 i_Start, int i_Posts, float i_Step)
    {
        // The start is the foot of the first post, and the fence runs from there towards positive
        // X.
        Transform t = Group(i_Parent, "Fence", i_Start);
        for (int i = 0; i < i_Posts; i++)
        {
            Piece(t, PrimitiveMesh.RoundedBox, s_Wood, new Vector3(i * i_Step, 0.28f, 0f), new Vector3(0.12f, 0.56f, 0.12f));
            Piece(t, PrimitiveMesh.Sphere, s_WoodDark, new Vector3(i * i_Step, 0.58f, 0f), new Vector3(0.13f, 0.09f, 0.13f));
        }
        // Posts enclose one gap fewer than their number: 9 posts at a step of 0.54 give 4.32. The
        // rails are 0.1 longer, 0.05 at each end, which stays hidden inside the end posts' half
        // width of 0.06.
        float length = (i_Posts - 1) * i_Step;
        Piece(t, PrimitiveMesh.RoundedBox, s_Wood, new Vector3(length * 0.5f, 0.42f, 0.02f), new Vector3(length + 0.1f, 0.08f, 0.05f));
        Piece(t, PrimitiveMesh.RoundedBox, s_Wood, new Vector3(length * 0.5f, 0.22f, 0.02f), new Vector3(length + 0.1f, 0.08f, 0.05f));
    }

    /// <summary>A string of pennants between two poles, in turns of the given colours.</summary>
    public static void Bunting(Transform i_Parent, Vector3 i_Start, float i_Length, Color[] i_Colors)
    {
        Transform t = Group(i_Parent, "Bunting", i_Start);
        Piece(t, PrimitiveMesh.Cylinder, s_Pole, new Vector3(0f, 0.6f, 0f), new Vector3(0.07f, 1.2f, 0.07f));
        Piece(t, PrimitiveMesh.Cylinder, s_Pole, new Vector3(i_Length, 0.6f, 0f), new Vector3(0.07f, 1.2f, 0.07f));
        Piece(t, PrimitiveMesh.Cube, s_Pole, new Vector3(i_Length * 0.5f, 1.12f, 0f), new Vector3(i_Length, 0.02f, 0.02f));
        // Pennants get at least 0.34 of string each unless the minimum of two applies. A length of
        // 3.65 gives 10.7, cut to 10; a length of 4.5 gives 13.
        int count = Math.Max(2, (int)(i_Length / 0.34f));
        for (int i = 0; i < count; i++)
        {
            // Each pennant is centred in its equal share of the string, so none touches a pole. At
            // length 3.65 with 10 pennants the first is at 0.1825 and the last at 3.4675.
            float x = (i + 0.5f) * i_Length / count;
            // Half a sine wave: no drop at either pole and the full 0.1 in the middle.
            float sag = 0.1f * MathF.Sin(MathF.PI * x / i_Length);
            // The half turn makes the cone point down. The colours repeat from the start when they
            // run out, so the array must hold at least one; an empty one would make the remainder
            // operation throw.
            Piece(t, PrimitiveMesh.Cone, i_Colors[i % i_Colors.Length], new Vector3(x, 1.0f - sag, 0f), new Vector3(0.22f, 0.26f, 0.04f), ModelParts.Euler(0f, 0f, 180f), 0.1f);
        }
    }

    /// <summary>A tall flag on a pole with a gold knob.</summary>
    public static void Flag(Transform i_Parent, Vector3 i_Foot, Color i_Color)
    {
        Transform t = Group(i_Parent, "Flag", i_Foot);
        Piece(t, PrimitiveMesh.Cylinder, s_Pole, new Vector3(0f, 0.8f, 0f), new Vector3(0.07f, 1.6f, 0.07f));
        Piece(t, PrimitiveMesh.Sphere, new Color(1f, 0.82f, 0.3f), new Vector3(0f, 1.64f, 0f), new Vector3(0.13f, 0.13f, 0.13f), null, 0.2f);
        // The cloth is 0.5 wide and centred at 0.27, so its inner edge lies at 0.02, inside the
        // pole's radius of 0.035, and it appears attached.
        Piece(t, PrimitiveMesh.RoundedBox, i_Color, new Vector3(0.27f, 1.36f, 0f), new Vector3(0.5f, 0.34f, 0.04f), null, 0.1f);
    }

    /// <summary>A lollipop: a white stick and a candy disc facing the camera's way.</summary>
    public static void Lollipop(Transform i_Parent, Vector3 i_Foot, float i_Size, Color i_Candy, Color i_Swirl)
    {
        Transform t = Group(i_Parent, "Lollipop", i_Foot);
        Piece(t, PrimitiveMesh.Cylinder, s_Stick, new Vector3(0f, 0.55f, 0f) * i_Size, new Vector3(0.08f, 1.1f, 0.08f) * i_Size);
        // A quarter turn about X lays the cylinder's axis along Z, so its round face looks along Z
        // and its 0.14 height becomes the candy's thickness.
        Quaternion face = ModelParts.Euler(90f, 0f, 0f);
        Piece(t, PrimitiveMesh.Cylinder, i_Candy, new Vector3(0f, 1.25f, 0f) * i_Size, new Vector3(0.8f, 0.14f, 0.8f) * i_Size, face, 0.05f);
        // The candy's face lies at 0.07 along Z; setting the swirl at 0.08 lets it stand out on
        // the positive Z side only.
        Piece(t, PrimitiveMesh.Torus, i_Swirl, new Vector3(0f, 1.25f, 0.08f) * i_Size, new Vector3(0.55f, 0.5f, 0.55f) * i_Size, face, 0.05f);
        Piece(t, PrimitiveMesh.Sphere, i_Swirl, new Vector3(0f, 1.25f, 0.08f) * i_Size, new Vector3(0.16f, 0.16f, 0.08f) * i_Size);
    }

    /// <summary>A gumdrop: a soft half ball with a glossy top.</summary>
    public static void Gumdrop(Transform i_Parent, Vector3 i_Foot, float i_Size, Color i_Color)
    {
        Transform t = Group(i_Parent, "Gumdrop", i_Foot);
        // The ball's centre is at 0.12 but its half height is 0.225, so the lowest 0.105 is under
        // the ground and only a dome shows.
        Piece(t, PrimitiveMesh.Sphere, i_Color, new Vector3(0f, 0.12f, 0f) * i_Size, new Vector3(0.5f, 0.45f, 0.5f) * i_Size, null, 0.08f);
        Piece(t, PrimitiveMesh.Sphere, ModelParts.Mix(i_Color, Color.White, 0.5f), new Vector3(-0.08f, 0.26f, 0.08f) * i_Size, new Vector3(0.14f, 0.08f, 0.14f) * i_Size);
    }

    /// <summary>A round tower with a pointed roof and a little flag.</summary>
    public static void Tower(Transform i_Parent, Vector3 i_Foot, float i_Size, Color i_Wall, Color i_Roof)
    {
        Transform t = Group(i_Parent, "Tower", i_Foot);
        // The parts stack with small overlaps: the wall ends at 1.4, the band covers 1.39 to 1.51,
        // and the roof starts at 1.5 and ends at 2.4.
        Piece(t, PrimitiveMesh.Cylinder, i_Wall, new Vector3(0f, 0.7f, 0f) * i_Size, new Vector3(0.8f, 1.4f, 0.8f) * i_Size);
        Piece(t, PrimitiveMesh.Cylinder, ModelParts.Mix(i_Wall, Color.White, 0.35f), new Vector3(0f, 1.45f, 0f) * i_Size, new Vector3(0.92f, 0.12f, 0.92f) * i_Size);
        Piece(t, PrimitiveMesh.Cone, i_Roof, new Vector3(0f, 1.95f, 0f) * i_Size, new Vector3(1f, 0.9f, 1f) * i_Size, null, 0.05f);
        // The door's front lies at 0.41, just outside the wall's radius of 0.4; any further in and
        // the wall would hide it.
        Piece(t, PrimitiveMesh.RoundedBox, new Color(0.45f, 0.32f, 0.5f), new Vector3(0f, 0.3f, 0.39f) * i_Size, new Vector3(0.26f, 0.4f, 0.04f) * i_Size);
    }

    /// <summary>A beach umbrella in two colours over a striped towel.</summary>
    public static void Umbrella(Transform i_Parent, Vector3 i_Foot, Color i_A, Color i_B)
    {
        Transform t = Group(i_Parent, "Umbrella", i_Foot);
        Piece(t, PrimitiveMesh.Cylinder, s_Pole, new Vector3(0f, 0.6f, 0f), new Vector3(0.06f, 1.2f, 0.06f));
        Piece(t, PrimitiveMesh.Cone, i_A, new Vector3(0f, 1.25f, 0f), new Vector3(1.3f, 0.35f, 1.3f));
        Piece(t, PrimitiveMesh.Sphere, i_B, new Vector3(0f, 1.44f, 0f), new Vector3(0.14f, 0.14f, 0.14f));
        // The towel's underside is 0.005 above the foot level, so it does not share a plane with
        // the ground and flicker against it.
        Piece(t, PrimitiveMesh.RoundedBox, i_B, new Vector3(0.45f, 0.02f, 0.2f), new Vector3(0.55f, 0.03f, 0.9f));
    }
}
