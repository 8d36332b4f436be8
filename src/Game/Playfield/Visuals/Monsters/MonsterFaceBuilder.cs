/*
 * Puts a face on a monster from small primitive pieces, choosing the shapes by the breed's eye and
 * mouth kinds. Build works out one size factor from the head and hands it to the eyes, mouth and
 * cheeks, so they stay in proportion. Most features sit in a group from FaceGroup, which lies on
 * the head's surface with +Z pointing out, so larger Z offsets bring a piece further forward. Lamp
 * eyes are the exception: they and their grill go on the front of the body, without cheeks. Both
 * frames must be set beforehand, and every eye group ends up in the build's Eyes list.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Eyes with highlights, a mouth and blushing cheeks, on the head's front.</summary>
internal static class MonsterFaceBuilder
{
    private const float k_EyeYaw = 25f;
    private const float k_EyeElevation = 20f;

    public static void Build(MonsterBuild i_B)
    {
        // A factor of 1 stands for a head radius of 0.44 at level 0. The cap of 1.1 comes before
        // the level bonus, so radius 0.6 at level 5 gives 1.1 * 1.1 = 1.21. The bonus is 2 percent
        // a level against 4.5 in Grow, so the face grows more slowly than the ears and horns.
        float size = HeadSize(i_B);
        switch (i_B.Breed.Eyes)
        {
            case eEyes.Cyclops:
                // The single eye is in the middle and 1.75 times the normal size; it is raised by
                // 4 degrees to leave room for the mouth below it.
                Eye(i_B, "Eye", FaceGroup(i_B, "Eye", 0f, k_EyeElevation + 4f, 0f), size * 1.75f);
                break;
            case eEyes.Frog:
                FrogEyes(i_B, size);
                break;
            case eEyes.Lamps:
                Lamps(i_B, size);
                break;
            default:
                for (int side = -1; side <= 1; side += 2)
                    Eye(i_B, side < 0 ? "Eye L" : "Eye R", FaceGroup(i_B, side < 0 ? "Eye L" : "Eye R", side * k_EyeYaw, k_EyeElevation, 0f), size);
                break;
        }
        Mouth(i_B, size);
        if (i_B.Breed.Eyes != eEyes.Lamps) Cheeks(i_B, size);
    }

    /// <summary>Face features scale with the head (a small head gets smaller eyes).</summary>
    private static float HeadSize(MonsterBuild i_B) => MathF.Min(1.1f, i_B.Head.Radii.X / 0.44f) * (1f + 0.02f * i_B.Level);

    /// <summary>A group lying on the head's surface with its +Z out of the face.</summary>
    private static Transform FaceGroup(MonsterBuild i_B, string i_Name, float i_Yaw, float i_Elevation, float i_Lift)
    {
        Transform group = ModelParts.Group(i_B.Pose, i_Name, i_B.Head.Point(i_Yaw, i_Elevation, i_Lift));
        // Only the rotation is lifted, not the position: a normal of (0, 0, 1) becomes (0, 0.25,
        // 1), about 14 degrees upwards.
        Vector3 normal = i_B.Head.Normal(i_Yaw, i_Elevation);
        // Turned a little up towards the camera above, so the face reads from the board's view.
        group.LocalRotation = ModelParts.FromTo(Vector3.UnitZ, Vector3.Normalize(normal + new Vector3(0f, 0.25f, 0f)));
        return group;
    }

    /// <summary>
    /// Fills a ready-made group with one eye, every part measured from its width s. The group must
    /// already be placed with +Z out of the face. It is the group that goes into Eyes, so whatever
    /// moves or scales an entry there takes the white, pupil and highlights along.
    /// </summary>
    private static void Eye(MonsterBuild i_B, string i_Name, Transform i_Group, float i_Size)
    {
        float s = 0.25f * i_Size;
        i_B.Piece(i_Group, "White", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.EyeWhite, 0.3f), Vector3.Zero, new Vector3(s, s * 1.12f, s * 0.55f));
        i_B.Piece(i_Group, "Pupil", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.Pupil), new Vector3(0f, -s * 0.04f, s * 0.2f), new Vector3(s * 0.68f, s * 0.76f, s * 0.4f));
        Material shine = i_B.Unlit(MonsterPalette.Highlight);
        // The offsets are not mirrored between left and right, so both eyes shine on the same
        // side, as if lit by one light.
        i_B.Piece(i_Group, "Highlight", PrimitiveMesh.Sphere, shine, new Vector3(s * 0.15f, s * 0.18f, s * 0.38f), new Vector3(s * 0.3f));
        i_B.Piece(i_Group, "Highlight Small", PrimitiveMesh.Sphere, shine, new Vector3(-s * 0.14f, -s * 0.16f, s * 0.38f), new Vector3(s * 0.14f));
        i_Group.GameObject.Name = i_Name;
        i_B.Eyes.Add(i_Group);
    }

    // Eyes on bumps at the top of the head.
    private static void FrogEyes(MonsterBuild i_B, float i_Size)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // High on the head, so the bumps stand above its outline in the view from above.
            Vector3 p = i_B.Head.Point(side * 40f, 70f, 0.03f);
            // The bump hangs from the pose pivot and not from the eye group, so it stays put when
            // the eye itself is animated.
            i_B.Piece(i_B.Pose, "Eye Bump", PrimitiveMesh.Sphere, i_B.BodyMat, p, new Vector3(0.34f, 0.32f, 0.3f) * i_Size);
            Transform group = ModelParts.Group(i_B.Pose, side < 0 ? "Eye L" : "Eye R", p + new Vector3(0f, 0.04f, 0.1f * i_Size));
            // FaceGroup is not used here because the surface normal this high on the head points
            // mostly upwards. A fixed direction makes the eyes look forward, a little up and
            // slightly apart.
            group.LocalRotation = ModelParts.FromTo(Vector3.UnitZ, Vector3.Normalize(new Vector3(side * 0.2f, 0.45f, 1f)));
            Eye(i_B, group.GameObject.Name, group, i_Size * 0.95f);
        }
    }

    // Glowing round lamps behind the face plate of a machine.
    private static void Lamps(MonsterBuild i_B, float i_Size)
    {
        Material lamp = i_B.Mat(MonsterPalette.Lamp, 0.85f);
        Material shine = i_B.Unlit(MonsterPalette.Highlight);
        for (int side = -1; side <= 1; side += 2)
        {
            // Measured from the body's centre to just past its front, with no turn to a surface
            // normal, so both lamps face straight ahead.
            Transform group = ModelParts.Group(i_B.Pose, side < 0 ? "Eye L" : "Eye R", i_B.Body.Center + new Vector3(side * 0.14f, 0.08f, i_B.Body.Radii.Z + 0.02f));
            float s = 0.2f * i_Size;
            i_B.Piece(group, "Lamp", PrimitiveMesh.Sphere, lamp, Vector3.Zero, new Vector3(s, s * 1.1f, s * 0.5f));
            i_B.Piece(group, "Highlight", PrimitiveMesh.Sphere, shine, new Vector3(s * 0.18f, s * 0.2f, s * 0.22f), new Vector3(s * 0.3f));
            // Added by hand since lamps do not go through Eye; without this they would be missing
            // from the animated eyes.
            i_B.Eyes.Add(group);
        }
    }

    private static void Mouth(MonsterBuild i_B, float i_Size)
    {
        // Lamp eyes decide the mouth too: the breed's own mouth kind is ignored for them.
        if (i_B.Breed.Eyes == eEyes.Lamps)
        {
            Grill(i_B, i_Size);
            return;
        }
        // Frog eyes leave the front of the head empty, so their mouth can sit higher.
        float elevation = i_B.Breed.Eyes == eEyes.Frog ? 8f : -3f;
        Transform mouth = FaceGroup(i_B, "Mouth", 0f, elevation, -0.005f);
        Material dark = i_B.Mat(MonsterPalette.Mouth);
        Material tooth = i_B.Mat(MonsterPalette.Tooth, 0.2f);
        float s = i_Size;
        switch (i_B.Breed.Mouth)
        {
            case eMouth.Beak:
                // The 90 degree turn about X lays the cone down so that its point leaves the face
                // along +Z.
                i_B.Piece(mouth, "Beak", PrimitiveMesh.Cone, i_B.Mat(i_B.Breed.Accent), new Vector3(0f, 0f, 0.06f * s), new Vector3(0.17f, 0.16f, 0.1f) * s, ModelParts.Euler(90f, 0f, 0f));
                i_B.Piece(mouth, "Beak Low", PrimitiveMesh.Cone, i_B.Mat(ModelParts.Mix(i_B.Breed.Accent, MonsterPalette.Mouth, 0.2f)), new Vector3(0f, -0.04f * s, 0.04f * s), new Vector3(0.12f, 0.1f, 0.06f) * s, ModelParts.Euler(90f, 0f, 0f));
                break;
            case eMouth.Wide:
                i_B.Piece(mouth, "Lips", PrimitiveMesh.Sphere, dark, Vector3.Zero, new Vector3(0.34f, 0.07f, 0.06f) * s);
                i_B.Piece(mouth, "Tongue", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.Tongue), new Vector3(0f, -0.012f * s, 0.012f), new Vector3(0.12f, 0.04f, 0.05f) * s);
                break;
            case eMouth.Snout:
                i_B.Piece(mouth, "Muzzle", PrimitiveMesh.Sphere, i_B.Mat(i_B.Breed.Belly), new Vector3(0f, 0.01f, 0.02f), new Vector3(0.3f, 0.2f, 0.16f) * s);
                i_B.Piece(mouth, "Nose", PrimitiveMesh.Sphere, dark, new Vector3(0f, 0.045f * s, 0.09f * s), new Vector3(0.1f, 0.065f, 0.07f) * s);
                i_B.Piece(mouth, "Lips", PrimitiveMesh.Sphere, dark, new Vector3(0f, -0.04f * s, 0.075f * s), new Vector3(0.08f, 0.035f, 0.04f) * s);
                break;
            case eMouth.Teeth:
                i_B.Piece(mouth, "Lips", PrimitiveMesh.Sphere, dark, Vector3.Zero, new Vector3(0.26f, 0.09f, 0.06f) * s);
                // Centred row: the factors -1.5, -0.5, 0.5 and 1.5 put the teeth at -0.075 to
                // 0.075 times s. The half turn about Z makes the cones point down.
                for (int i = 0; i < 4; i++)
                    i_B.Piece(mouth, "Tooth", PrimitiveMesh.Cone, tooth, new Vector3((i - 1.5f) * 0.05f * s, 0.012f * s, 0.025f * s), new Vector3(0.045f, 0.05f, 0.03f) * s, ModelParts.Euler(0f, 0f, 180f));
                break;
            case eMouth.Oh:
                i_B.Piece(mouth, "Lips", PrimitiveMesh.Sphere, dark, Vector3.Zero, new Vector3(0.085f, 0.1f, 0.06f) * s);
                break;
            default:
                // The plain mouth, also the base for fangs and buck teeth, which are added on top.
                // A mouth kind without a case of its own gets just this.
                i_B.Piece(mouth, "Lips", PrimitiveMesh.Sphere, dark, Vector3.Zero, new Vector3(0.15f, 0.075f, 0.06f) * s);
                i_B.Piece(mouth, "Tongue", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.Tongue), new Vector3(0f, -0.018f * s, 0.012f), new Vector3(0.075f, 0.035f, 0.05f) * s);
                if (i_B.Breed.Mouth == eMouth.Fangs)
                {
                    for (int side = -1; side <= 1; side += 2)
                        i_B.Piece(mouth, "Fang", PrimitiveMesh.Cone, tooth, new Vector3(side * 0.04f * s, 0.005f, 0.028f), new Vector3(0.035f, 0.05f, 0.03f) * s, ModelParts.Euler(0f, 0f, 180f));
                }
                else if (i_B.Breed.Mouth == eMouth.Buck)
                {
                    for (int side = -1; side <= 1; side += 2)
                        i_B.Piece(mouth, "Tooth", PrimitiveMesh.RoundedBox, tooth, new Vector3(side * 0.018f * s, 0.006f, 0.028f), new Vector3(0.032f, 0.04f, 0.02f) * s);
                }
                break;
        }
    }

    private static void Grill(MonsterBuild i_B, float i_Size)
    {
        // Uses the same front plane as the lamps, 0.13 below them, and the bars stand another
        // 0.012 forward so that the slot does not hide them.
        Vector3 p = i_B.Body.Center + new Vector3(0f, -0.05f, i_B.Body.Radii.Z + 0.02f);
        MeshRenderer slot = i_B.Piece(i_B.Pose, "Mouth", PrimitiveMesh.RoundedBox, i_B.Mat(MonsterPalette.Pupil), p, new Vector3(0.24f, 0.07f, 0.04f) * i_Size);
        slot.CornerRadius = 0.4f;
        Material bar = i_B.Mat(MonsterPalette.Lamp, 0.6f);
        for (int i = -1; i <= 1; i++)
            i_B.Piece(i_B.Pose, "Grill", PrimitiveMesh.Cube, bar, p + new Vector3(i * 0.06f * i_Size, 0f, 0.012f), new Vector3(0.018f, 0.045f, 0.02f) * i_Size);
    }

    private static void Cheeks(MonsterBuild i_B, float i_Size)
    {
        // The blush starts from the body colour so that it suits any breed, and it gets stronger
        // from level 1 on.
        Material blush = i_B.Mat(ModelParts.Mix(i_B.Breed.Body, MonsterPalette.Cheek, i_B.Level >= 1 ? 0.7f : 0.55f), 0.2f);
        // With no eyes at yaw 25 to keep clear of, a cyclops can have its cheeks closer together.
        float yaw = i_B.Breed.Eyes == eEyes.Cyclops ? 36f : 42f;
        for (int side = -1; side <= 1; side += 2)
        {
            Transform cheek = FaceGroup(i_B, "Cheek", side * yaw, 5f, -0.012f);
            i_B.Piece(cheek, "Blush", PrimitiveMesh.Sphere, blush, Vector3.Zero, new Vector3(0.13f, 0.075f, 0.05f) * i_Size);
        }
    }
}
