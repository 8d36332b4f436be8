/*
 * Assembles the whole figure and returns it ready to use. Build creates the joints from the
 * outside in: Pose carries the feet and Body, and Body carries the torso, tail, arms and Head,
 * under which the faces and head pieces hang. The helpers share one FigureBuild, whose rig
 * collects the joints that the animator later moves. The components are added once the joints
 * exist, because binding the animator reads their rest positions.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Visuals;
using RZ.Game.UI;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// Builds a character figure from lit primitives: a chubby cat in a shirt with a badge, big head, ears,
/// muzzle and whiskers, paws and a curled tail; every face and every head piece hang ready under the head
/// and the skin picks which show. The model stands on its origin, faces +Z and is about 2.3 units tall.
/// </summary>
public static class CharacterModelBuilder
{
    /// <summary>Height of the model from its feet to the tip of its ears, in model units.</summary>
    public const float k_Height = 2.3f;

    private static readonly Color s_InnerEar = UiPalette.Hex("#FF9EBB");
    private static readonly Color s_Nose = UiPalette.Hex("#FF7096");
    private static readonly Color s_Whisker = UiPalette.InkSoft;

    public static MatchmakingCharacter Build(World i_World, Transform i_Parent, string i_Name)
    {
        var root = new GameObject(i_Name, i_World);
        // Keeps the root's local values, so the figure takes its place in the parent's space.
        root.Transform.SetParent(i_Parent, worldPositionStays: false);
        var rig = new CharacterRig();
        // The builder holds the same rig object, so joints stored by the helpers, such as the tail
        // and the sweat group, also reach the animator.
        var b = new FigureBuild(i_World, rig);

        rig.Pose = b.Group(root.Transform, "Pose", Vector3.Zero);
        // The feet hang from Pose rather than Body, so they hop and squash with the figure but
        // stay level when the body leans.
        BuildFeet(b, rig.Pose);
        // This origin is the pivot of the lean, 0.32 above the ground. Arms and head are its
        // children and follow it.
        rig.Body = b.Group(rig.Pose, "Body", new Vector3(0f, 0.32f, 0f));
        BuildTorso(b, rig.Body);
        rig.ArmLeft = BuildArm(b, rig.Body, -1f);
        rig.ArmRight = BuildArm(b, rig.Body, 1f);
        rig.Head = b.Group(rig.Body, "Head", new Vector3(0f, 0.7f, 0f));
        BuildHead(b, rig.Head);
        GameObject?[] faces = CharacterFaceBuilder.Build(b, rig.Head);
        rig.Outfits = CharacterOutfitBuilder.Build(b, rig.Head);

        MatchmakingCharacter character = root.AddComponent<MatchmakingCharacter>();
        CharacterAnimator animator = root.AddComponent<CharacterAnimator>();
        // Bind copies the positions of Pose and Head as their rest positions, so both must already
        // be in place.
        animator.Bind(rig);
        character.m_Mesh = rig;
        character.m_Animator = animator;
        character.m_Faces = faces;
        // Comes last so that it runs with the rig, animator and faces already assigned.
        character.Initialize(0, 0);
        return character;
    }

    private static void BuildFeet(FigureBuild i_B, Transform i_Pose)
    {
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_Pose, "Foot", PrimitiveMesh.Sphere, eFigurePaint.Fur, new Vector3(side * 0.22f, 0.1f, 0.08f), new Vector3(0.3f, 0.2f, 0.38f));
    }

    private static void BuildTorso(FigureBuild i_B, Transform i_Body)
    {
        i_B.Piece(i_Body, "Torso", PrimitiveMesh.Sphere, eFigurePaint.Shirt, new Vector3(0f, 0.34f, 0f), new Vector3(0.9f, 0.86f, 0.76f));
        // The 80 degree turn tips the flat cylinder up until its round face points forward and
        // slightly upward.
        i_B.Piece(i_Body, "Badge", PrimitiveMesh.Cylinder, eFigurePaint.Badge, new Vector3(0f, 0.38f, 0.36f), new Vector3(0.24f, 0.04f, 0.24f), FigureBuild.Euler(80f, 0f, 0f));
        i_B.Piece(i_Body, "Collar", PrimitiveMesh.Torus, eFigurePaint.Badge, new Vector3(0f, 0.7f, 0f), new Vector3(0.62f, 0.5f, 0.56f));

        i_B.Rig.Tail = i_B.Group(i_Body, "Tail", new Vector3(0.05f, 0.12f, -0.34f));
        // Root, bend and tip of the tail, relative to its joint. Both segments share the bend
        // point, so they meet there, and the root at zero lets the tail swing from where it joins
        // the body.
        Vector3 a = Vector3.Zero, m = new(0.2f, 0.22f, -0.14f), e = new(0.36f, 0.62f, -0.1f);
        Segment(i_B, i_B.Rig.Tail, a, m, 0.14f);
        Segment(i_B, i_B.Rig.Tail, m, e, 0.12f);
        i_B.Piece(i_B.Rig.Tail, "Tail Tip", PrimitiveMesh.Sphere, eFigurePaint.Muzzle, e, new Vector3(0.15f));
    }

    /// <summary>
    /// Lays a capsule between two points by centring it halfway and turning its Y axis along the
    /// line. The points must differ, since the direction is divided by their distance.
    /// </summary>
    private static void Segment(FigureBuild i_B, Transform i_Parent, Vector3 i_From, Vector3 i_To, float i_Width)
    {
        Vector3 d = i_To - i_From;
        float length = d.Length();
        Quaternion turn = ModelParts.FromTo(Vector3.UnitY, d / length);
        // The extra width lets the capsule run half a width past each point, so neighbouring
        // segments overlap at the bend. The first one is about 0.33 long and gets a height of
        // 0.47.
        i_B.Piece(i_Parent, "Tail", PrimitiveMesh.Capsule, eFigurePaint.Fur, i_From + d * 0.5f, new Vector3(i_Width, length + i_Width, i_Width), turn);
    }

    /// <summary>A sleeve, an arm and a paw hanging from the shoulder joint.</summary>
    private static Transform BuildArm(FigureBuild i_B, Transform i_Body, float i_Side)
    {
        // The joint sits at the shoulder and the pieces are placed below it, so a rotation swings
        // the whole arm from the top. A negative side is the left arm, at negative X.
        Transform shoulder = i_B.Group(i_Body, i_Side < 0 ? "Arm L" : "Arm R", new Vector3(i_Side * 0.4f, 0.56f, 0.02f));
        i_B.Piece(shoulder, "Sleeve", PrimitiveMesh.Sphere, eFigurePaint.Shirt, new Vector3(0f, -0.05f, 0f), new Vector3(0.3f));
        i_B.Piece(shoulder, "Arm", PrimitiveMesh.Capsule, eFigurePaint.Fur, new Vector3(0f, -0.22f, 0f), new Vector3(0.18f, 0.42f, 0.18f));
        i_B.Piece(shoulder, "Paw", PrimitiveMesh.Sphere, eFigurePaint.Muzzle, new Vector3(0f, -0.42f, 0.02f), new Vector3(0.22f));
        return shoulder;
    }

    private static void BuildHead(FigureBuild i_B, Transform i_Head)
    {
        // The head pieces lie above the joint's origin, so the head tips from the neck and not
        // around its own centre.
        i_B.Piece(i_Head, "Skull", PrimitiveMesh.Sphere, eFigurePaint.Fur, new Vector3(0f, 0.44f, 0f), new Vector3(1.16f, 0.98f, 1f));
        for (int side = -1; side <= 1; side += 2)
        {
            i_B.Piece(i_Head, "Fluff", PrimitiveMesh.Sphere, eFigurePaint.Fur, new Vector3(side * 0.5f, 0.3f, 0.04f), new Vector3(0.3f, 0.24f, 0.3f));
            // The sign follows the side, so both ears lean outward.
            Quaternion tilt = FigureBuild.Euler(0f, 0f, -side * 18f);
            i_B.Piece(i_Head, "Ear", PrimitiveMesh.Cone, eFigurePaint.Fur, new Vector3(side * 0.34f, 0.86f, -0.02f), new Vector3(0.36f, 0.42f, 0.22f), tilt);
            // Smaller than the ear and 0.08 further forward with the same tilt, so it shows as a
            // lining on the front.
            i_B.Fixed(i_Head, "Ear Inner", PrimitiveMesh.Cone, s_InnerEar, new Vector3(side * 0.33f, 0.84f, 0.06f), new Vector3(0.22f, 0.28f, 0.1f), tilt);
            // The upper whisker rises 8 degrees towards its outer end and the lower one falls 6,
            // so each pair fans out.
            for (int k = 0; k < 2; k++)
                i_B.Fixed(i_Head, "Whisker", PrimitiveMesh.Cube, s_Whisker, new Vector3(side * 0.36f, 0.3f - k * 0.06f, 0.42f), new Vector3(0.24f, 0.014f, 0.014f), FigureBuild.Euler(0f, -side * 18f, side * (k == 0 ? 8f : -6f)));
        }
        i_B.Piece(i_Head, "Muzzle", PrimitiveMesh.Sphere, eFigurePaint.Muzzle, new Vector3(0f, 0.28f, 0.38f), new Vector3(0.46f, 0.28f, 0.24f));
        i_B.Fixed(i_Head, "Nose", PrimitiveMesh.Sphere, s_Nose, new Vector3(0f, 0.37f, 0.5f), new Vector3(0.12f, 0.08f, 0.07f), default, 0.15f);
    }
}
