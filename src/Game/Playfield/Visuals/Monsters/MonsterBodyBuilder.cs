/*
 * Builds the main volume of a monster for its breed's shape, then adds feet, arms and a belly
 * where the shape leaves room for them. Each shape method makes the skin, the one renderer the
 * rest of the model treats as the body, and records two frames: Body for the torso and Head for
 * the part that carries the face. Feet, arms and belly are measured from Body, so they can only
 * follow the shape step, and the factory runs this builder before the others for the same reason.
 * Feet and tentacles also go into the build's lists for the rig.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>The body of a monster by its shape: the main volume, the belly, feet and little arms.</summary>
internal static class MonsterBodyBuilder
{
    public static void Build(MonsterBuild i_B)
    {
        switch (i_B.Breed.Shape)
        {
            case eBodyShape.Tall: Ball(i_B, new Vector3(0f, 0.52f, 0f), new Vector3(0.39f, 0.5f, 0.38f)); break;
            case eBodyShape.Squat: Ball(i_B, new Vector3(0f, 0.34f, 0f), new Vector3(0.5f, 0.32f, 0.44f)); break;
            case eBodyShape.Pear: Pear(i_B); break;
            case eBodyShape.Boxy: Box(i_B); break;
            case eBodyShape.Fluffy: Fluffy(i_B); break;
            case eBodyShape.Ghost: Ghost(i_B); break;
            case eBodyShape.Octopus: Octopus(i_B); break;
            // Round lands here, as would any shape without a case of its own.
            default: Ball(i_B, new Vector3(0f, 0.44f, 0f), new Vector3(0.46f, 0.42f, 0.43f)); break;
        }
        if (i_B.Breed.Shape is not (eBodyShape.Ghost or eBodyShape.Octopus)) Feet(i_B);
        // Wings replace arms, because both attach to the sides of the body.
        if (i_B.Breed.Shape is not (eBodyShape.Octopus or eBodyShape.Boxy) && i_B.Breed.Wings == eWings.None) Arms(i_B);
        // Fluffy and boxy bodies already spend the belly colour on the face or the face plate.
        if (i_B.Breed.Shape is not (eBodyShape.Fluffy or eBodyShape.Boxy)) Belly(i_B);
    }

    /// <summary>
    /// Makes the body renderer and stores it as the build's skin, from which the factory sets the
    /// shadow radius and the fight takes the monster's centre. Radii are doubled because the meshes
    /// are one unit across. It does not set the frames; each caller does that with the same centre
    /// and radii, and the two must agree or features float off the surface.
    /// </summary>
    private static MeshRenderer Skin(MonsterBuild i_B, PrimitiveMesh i_Mesh, Vector3 i_Center, Vector3 i_Radii)
    {
        MeshRenderer skin = i_B.Piece(i_B.Pose, "Body", i_Mesh, i_B.BodyMat, i_Center, i_Radii * 2f);
        skin.CastShadow = true;
        // The body root stands on the tile, which is above the shared shadow plane.
        skin.ShadowGround = i_B.Pose.Parent ?? i_B.Pose;
        i_B.Skin = skin;
        return skin;
    }

    private static void Ball(MonsterBuild i_B, Vector3 i_Center, Vector3 i_Radii)
    {
        Skin(i_B, PrimitiveMesh.Sphere, i_Center, i_Radii);
        i_B.Body = new BodyFrame(i_Center, i_Radii, false);
        i_B.Head = i_B.Body;
    }

    // A wide bottom with a smaller ball above it: chicks and sprouts.
    private static void Pear(MonsterBuild i_B)
    {
        var bottom = new Vector3(0f, 0.32f, 0f);
        var bottomRadii = new Vector3(0.46f, 0.32f, 0.42f);
        Skin(i_B, PrimitiveMesh.Sphere, bottom, bottomRadii);
        var head = new Vector3(0f, 0.66f, 0.02f);
        var headRadii = new Vector3(0.36f, 0.31f, 0.34f);
        i_B.Piece(i_B.Pose, "Head", PrimitiveMesh.Sphere, i_B.BodyMat, head, headRadii * 2f);
        // Body is the wide lower ball, so feet, arms and belly stay low while Head follows the
        // upper one. The balls overlap between heights 0.35 and 0.64, which hides the seam.
        i_B.Body = new BodyFrame(bottom, bottomRadii, false);
        i_B.Head = new BodyFrame(head, headRadii, false);
    }

    private static void Box(MonsterBuild i_B)
    {
        var center = new Vector3(0f, 0.45f, 0f);
        // The front of the box lies at z = 0.36. The plate below is centred at 0.34 and is 0.08
        // deep, so it reaches 0.38 and stands 0.02 proud of the body.
        var radii = new Vector3(0.41f, 0.38f, 0.36f);
        MeshRenderer skin = Skin(i_B, PrimitiveMesh.RoundedBox, center, radii);
        skin.CornerRadius = 0.3f;
        // Marked as a box so that points and normals fall on flat faces instead of an ellipsoid.
        i_B.Body = new BodyFrame(center, radii, true);
        i_B.Head = i_B.Body;
        // A darker panel frames the face like a screen.
        i_B.Piece(i_B.Pose, "Face Plate", PrimitiveMesh.RoundedBox, i_B.Mat(i_B.Breed.Belly), center + new Vector3(0f, 0.06f, radii.Z - 0.02f), new Vector3(0.62f, 0.4f, 0.08f))
            .CornerRadius = 0.3f;
    }

    // A round core under wool puffs, with a dark face in front (sheep).
    private static void Fluffy(MonsterBuild i_B)
    {
        var center = new Vector3(0f, 0.45f, 0f);
        var radii = new Vector3(0.42f, 0.39f, 0.4f);
        Skin(i_B, PrimitiveMesh.Sphere, center, radii);
        i_B.Body = new BodyFrame(center, radii, false);
        Material wool = i_B.BodyMat;
        for (int ring = 0; ring < 3; ring++)
        {
            // The rings sit at elevations -20°, 12° and 44° with 7, 6 and 5 puffs.
            float elevation = -20f + ring * 32f;
            int count = 7 - ring;
            for (int i = 0; i < count; i++)
            {
                // Spreads the ring evenly about the back (180°), which leaves the front open. The
                // lowest ring runs from about 51° to 309° in steps of 43°; each higher ring is
                // turned 11° more, so puffs don't line up in columns.
                float yaw = 180f + (i - (count - 1) * 0.5f) * (300f / count) + ring * 11f;
                // Leave the face free.
                if (MathF.Abs(Wrap(yaw)) < 40f && elevation < 40f) continue;
                i_B.Piece(i_B.Pose, "Wool", PrimitiveMesh.Sphere, wool, i_B.Body.Point(yaw, elevation, -0.04f), new Vector3(0.3f, 0.27f, 0.3f));
            }
        }
        i_B.Piece(i_B.Pose, "Wool", PrimitiveMesh.Sphere, wool, i_B.Body.Point(0f, 82f, -0.05f), new Vector3(0.32f, 0.26f, 0.32f));
        var face = new Vector3(0f, 0.47f, 0.25f);
        var faceRadii = new Vector3(0.25f, 0.22f, 0.18f);
        i_B.Piece(i_B.Pose, "Face", PrimitiveMesh.Sphere, i_B.Mat(i_B.Breed.Belly), face, faceRadii * 2f);
        // Head is the small face ball, not the woolly core, so whatever is placed by it lands on
        // the dark face. That ball reaches z = 0.43, just past the core's 0.4.
        i_B.Head = new BodyFrame(face, faceRadii, false);
    }

    // Floats: a drop with a wavy hem and no feet.
    private static void Ghost(MonsterBuild i_B)
    {
        var center = new Vector3(0f, 0.6f, 0f);
        var radii = new Vector3(0.4f, 0.44f, 0.38f);
        Skin(i_B, PrimitiveMesh.Sphere, center, radii);
        i_B.Body = new BodyFrame(center, radii, false);
        i_B.Head = i_B.Body;
        Material body = i_B.BodyMat;
        i_B.Piece(i_B.Pose, "Skirt", PrimitiveMesh.Cylinder, body, new Vector3(0f, 0.36f, 0f), new Vector3(0.74f, 0.3f, 0.7f));
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f + 0.2f;
            // The balls reach about 0.41 sideways, past the skirt's 0.37, and that makes the edge
            // wavy. Their lowest point is 0.11 above the origin, so the ghost hovers.
            i_B.Piece(i_B.Pose, "Hem", PrimitiveMesh.Sphere, body, new Vector3(MathF.Sin(a) * 0.3f, 0.22f, MathF.Cos(a) * 0.28f), new Vector3(0.22f));
        }
    }

    // A round head raised on a ring of curling tentacles.
    private static void Octopus(MonsterBuild i_B)
    {
        var center = new Vector3(0f, 0.56f, -0.02f);
        var radii = new Vector3(0.42f, 0.4f, 0.4f);
        Skin(i_B, PrimitiveMesh.Sphere, center, radii);
        i_B.Body = new BodyFrame(center, radii, false);
        i_B.Head = i_B.Body;
        Material body = i_B.BodyMat;
        Material tip = i_B.Mat(i_B.Breed.Belly);
        for (int i = 0; i < 6; i++)
        {
            // Starting at 30° in steps of 60° leaves no tentacle straight ahead, under the face.
            float yaw = 30f + i * 60f;
            Vector3 dir = BodyFrame.Direction(yaw, 0f);
            Transform leg = ModelParts.Group(i_B.Pose, "Tentacle", new Vector3(dir.X * 0.22f, 0.2f, dir.Z * 0.22f - 0.02f));
            // Turns the group's +Y outwards and about 29° below level, so the pieces are simply
            // laid out along local Y. The curl at 0.3 ends up with its centre near height 0.055,
            // close to the ground.
            leg.LocalRotation = ModelParts.FromTo(Vector3.UnitY, Vector3.Normalize(new Vector3(dir.X, -0.55f, dir.Z)));
            i_B.Piece(leg, "Leg", PrimitiveMesh.Capsule, body, new Vector3(0f, 0.14f, 0f), new Vector3(0.17f, 0.38f, 0.17f));
            i_B.Piece(leg, "Curl", PrimitiveMesh.Sphere, tip, new Vector3(0f, 0.3f, 0f), new Vector3(0.13f));
            i_B.Swingers.Add(leg);
        }
    }

    private static void Belly(MonsterBuild i_B)
    {
        BodyFrame body = i_B.Body;
        Vector3 r = body.Radii;
        // Sized from the radii so it fits each shape: the front reaches 0.48 + 0.58 = 1.06 of the
        // body's depth and shows as a patch.
        Vector3 center = body.Center + new Vector3(0f, -0.18f * r.Y, 0.48f * r.Z);
        i_B.Piece(i_B.Pose, "Belly", PrimitiveMesh.Sphere, i_B.Mat(i_B.Breed.Belly, i_B.Breed.Glow), center, new Vector3(1.25f * r.X, 1.2f * r.Y, 1.16f * r.Z));
    }

    private static void Feet(MonsterBuild i_B)
    {
        Material foot = i_B.Mat(ModelParts.Mix(i_B.Breed.Body, MonsterPalette.Pupil, 0.14f));
        // The cap keeps the feet of wide bodies together: a squat radius of 0.5 still gives 0.23,
        // while a tall one of 0.39 gives 0.195.
        float spread = MathF.Min(i_B.Body.Radii.X, 0.46f) * 0.5f;
        for (int side = -1; side <= 1; side += 2)
        {
            Transform pivot = ModelParts.Group(i_B.Pose, side < 0 ? "Foot L" : "Foot R", new Vector3(side * spread, 0.06f, 0.16f));
            i_B.Piece(pivot, "Foot", PrimitiveMesh.Sphere, foot, Vector3.Zero, new Vector3(0.26f, 0.14f, 0.3f) * i_B.Grow);
            i_B.Feet.Add(pivot);
        }
    }

    /// <summary>
    /// Arms hang directly on the pose and join no list, so they move only with the whole body.
    /// </summary>
    private static void Arms(MonsterBuild i_B)
    {
        Material arm = i_B.BodyMat;
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 p = i_B.Body.Point(side * 78f, -18f, -0.03f);
            i_B.Piece(i_B.Pose, "Arm", PrimitiveMesh.Sphere, arm, p, new Vector3(0.15f, 0.22f, 0.16f), ModelParts.Euler(0f, 0f, side * 35f));
        }
    }

    /// <summary>
    /// Brings an angle into -180..180, so that its absolute value is the turn away from the face.
    /// For example 322 becomes -38, and -350 becomes 10. Without it a puff just left of the face
    /// would count as far from it.
    /// </summary>
    public static float Wrap(float i_Degrees)
    {
        float d = i_Degrees % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
