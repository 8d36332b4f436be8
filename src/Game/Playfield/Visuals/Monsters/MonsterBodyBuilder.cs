using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>The body of a monster by its shape: the main volume, the belly, feet and little arms.</summary>
internal static class MonsterBodyBuilder
{
    public static void Build(MonsterBuild b)
    {
        switch (b.Breed.Shape)
        {
            case eBodyShape.Tall: Ball(b, new Vector3(0f, 0.52f, 0f), new Vector3(0.39f, 0.5f, 0.38f)); break;
            case eBodyShape.Squat: Ball(b, new Vector3(0f, 0.34f, 0f), new Vector3(0.5f, 0.32f, 0.44f)); break;
            case eBodyShape.Pear: Pear(b); break;
            case eBodyShape.Boxy: Box(b); break;
            case eBodyShape.Fluffy: Fluffy(b); break;
            case eBodyShape.Ghost: Ghost(b); break;
            case eBodyShape.Octopus: Octopus(b); break;
            default: Ball(b, new Vector3(0f, 0.44f, 0f), new Vector3(0.46f, 0.42f, 0.43f)); break;
        }
        if (b.Breed.Shape is not (eBodyShape.Ghost or eBodyShape.Octopus)) Feet(b);
        if (b.Breed.Shape is not (eBodyShape.Octopus or eBodyShape.Boxy) && b.Breed.Wings == eWings.None) Arms(b);
        if (b.Breed.Shape is not (eBodyShape.Fluffy or eBodyShape.Boxy)) Belly(b);
    }

    private static MeshRenderer Skin(MonsterBuild b, PrimitiveMesh i_Mesh, Vector3 i_Center, Vector3 i_Radii)
    {
        MeshRenderer skin = b.Piece(b.Pose, "Body", i_Mesh, b.BodyMat, i_Center, i_Radii * 2f);
        skin.CastShadow = true;
        // The body root stands on the tile, which is above the shared shadow plane.
        skin.ShadowGround = b.Pose.Parent ?? b.Pose;
        b.Skin = skin;
        return skin;
    }

    private static void Ball(MonsterBuild b, Vector3 i_Center, Vector3 i_Radii)
    {
        Skin(b, PrimitiveMesh.Sphere, i_Center, i_Radii);
        b.Body = new BodyFrame(i_Center, i_Radii, false);
        b.Head = b.Body;
    }

    // A wide bottom with a smaller ball above it: chicks and sprouts.
    private static void Pear(MonsterBuild b)
    {
        var bottom = new Vector3(0f, 0.32f, 0f);
        var bottomRadii = new Vector3(0.46f, 0.32f, 0.42f);
        Skin(b, PrimitiveMesh.Sphere, bottom, bottomRadii);
        var head = new Vector3(0f, 0.66f, 0.02f);
        var headRadii = new Vector3(0.36f, 0.31f, 0.34f);
        b.Piece(b.Pose, "Head", PrimitiveMesh.Sphere, b.BodyMat, head, headRadii * 2f);
        b.Body = new BodyFrame(bottom, bottomRadii, false);
        b.Head = new BodyFrame(head, headRadii, false);
    }

    private static void Box(MonsterBuild b)
    {
        var center = new Vector3(0f, 0.45f, 0f);
        var radii = new Vector3(0.41f, 0.38f, 0.36f);
        MeshRenderer skin = Skin(b, PrimitiveMesh.RoundedBox, center, radii);
        skin.CornerRadius = 0.3f;
        b.Body = new BodyFrame(center, radii, true);
        b.Head = b.Body;
        // A darker panel frames the face like a screen.
        b.Piece(b.Pose, "Face Plate", PrimitiveMesh.RoundedBox, b.Mat(b.Breed.Belly), center + new Vector3(0f, 0.06f, radii.Z - 0.02f), new Vector3(0.62f, 0.4f, 0.08f))
            .CornerRadius = 0.3f;
    }

    // A round core under wool puffs, with a dark face in front (sheep).
    private static void Fluffy(MonsterBuild b)
    {
        var center = new Vector3(0f, 0.45f, 0f);
        var radii = new Vector3(0.42f, 0.39f, 0.4f);
        Skin(b, PrimitiveMesh.Sphere, center, radii);
        b.Body = new BodyFrame(center, radii, false);
        Material wool = b.BodyMat;
        for (int ring = 0; ring < 3; ring++)
        {
            float elevation = -20f + ring * 32f;
            int count = 7 - ring;
            for (int i = 0; i < count; i++)
            {
                float yaw = 180f + (i - (count - 1) * 0.5f) * (300f / count) + ring * 11f;
                // Leave the face free.
                if (MathF.Abs(Wrap(yaw)) < 40f && elevation < 40f) continue;
                b.Piece(b.Pose, "Wool", PrimitiveMesh.Sphere, wool, b.Body.Point(yaw, elevation, -0.04f), new Vector3(0.3f, 0.27f, 0.3f));
            }
        }
        b.Piece(b.Pose, "Wool", PrimitiveMesh.Sphere, wool, b.Body.Point(0f, 82f, -0.05f), new Vector3(0.32f, 0.26f, 0.32f));
        var face = new Vector3(0f, 0.47f, 0.25f);
        var faceRadii = new Vector3(0.25f, 0.22f, 0.18f);
        b.Piece(b.Pose, "Face", PrimitiveMesh.Sphere, b.Mat(b.Breed.Belly), face, faceRadii * 2f);
        b.Head = new BodyFrame(face, faceRadii, false);
    }

    // Floats: a drop with a wavy hem and no feet.
    private static void Ghost(MonsterBuild b)
    {
        var center = new Vector3(0f, 0.6f, 0f);
        var radii = new Vector3(0.4f, 0.44f, 0.38f);
        Skin(b, PrimitiveMesh.Sphere, center, radii);
        b.Body = new BodyFrame(center, radii, false);
        b.Head = b.Body;
        Material body = b.BodyMat;
        b.Piece(b.Pose, "Skirt", PrimitiveMesh.Cylinder, body, new Vector3(0f, 0.36f, 0f), new Vector3(0.74f, 0.3f, 0.7f));
        for (int i = 0; i < 7; i++)
        {
            float a = i * MathF.Tau / 7f + 0.2f;
            b.Piece(b.Pose, "Hem", PrimitiveMesh.Sphere, body, new Vector3(MathF.Sin(a) * 0.3f, 0.22f, MathF.Cos(a) * 0.28f), new Vector3(0.22f));
        }
    }

    // A round head raised on a ring of curling tentacles.
    private static void Octopus(MonsterBuild b)
    {
        var center = new Vector3(0f, 0.56f, -0.02f);
        var radii = new Vector3(0.42f, 0.4f, 0.4f);
        Skin(b, PrimitiveMesh.Sphere, center, radii);
        b.Body = new BodyFrame(center, radii, false);
        b.Head = b.Body;
        Material body = b.BodyMat;
        Material tip = b.Mat(b.Breed.Belly);
        for (int i = 0; i < 6; i++)
        {
            float yaw = 30f + i * 60f;
            Vector3 dir = BodyFrame.Direction(yaw, 0f);
            Transform leg = ModelParts.Group(b.Pose, "Tentacle", new Vector3(dir.X * 0.22f, 0.2f, dir.Z * 0.22f - 0.02f));
            leg.LocalRotation = ModelParts.FromTo(Vector3.UnitY, Vector3.Normalize(new Vector3(dir.X, -0.55f, dir.Z)));
            b.Piece(leg, "Leg", PrimitiveMesh.Capsule, body, new Vector3(0f, 0.14f, 0f), new Vector3(0.17f, 0.38f, 0.17f));
            b.Piece(leg, "Curl", PrimitiveMesh.Sphere, tip, new Vector3(0f, 0.3f, 0f), new Vector3(0.13f));
            b.Swingers.Add(leg);
        }
    }

    private static void Belly(MonsterBuild b)
    {
        BodyFrame body = b.Body;
        Vector3 r = body.Radii;
        Vector3 center = body.Center + new Vector3(0f, -0.18f * r.Y, 0.48f * r.Z);
        b.Piece(b.Pose, "Belly", PrimitiveMesh.Sphere, b.Mat(b.Breed.Belly, b.Breed.Glow), center, new Vector3(1.25f * r.X, 1.2f * r.Y, 1.16f * r.Z));
    }

    private static void Feet(MonsterBuild b)
    {
        Material foot = b.Mat(ModelParts.Mix(b.Breed.Body, MonsterPalette.Pupil, 0.14f));
        float spread = MathF.Min(b.Body.Radii.X, 0.46f) * 0.5f;
        for (int side = -1; side <= 1; side += 2)
        {
            Transform pivot = ModelParts.Group(b.Pose, side < 0 ? "Foot L" : "Foot R", new Vector3(side * spread, 0.06f, 0.16f));
            b.Piece(pivot, "Foot", PrimitiveMesh.Sphere, foot, Vector3.Zero, new Vector3(0.26f, 0.14f, 0.3f) * b.Grow);
            b.Feet.Add(pivot);
        }
    }

    private static void Arms(MonsterBuild b)
    {
        Material arm = b.BodyMat;
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 p = b.Body.Point(side * 78f, -18f, -0.03f);
            b.Piece(b.Pose, "Arm", PrimitiveMesh.Sphere, arm, p, new Vector3(0.15f, 0.22f, 0.16f), ModelParts.Euler(0f, 0f, side * 35f));
        }
    }

    public static float Wrap(float i_Degrees)
    {
        float d = i_Degrees % 360f;
        if (d > 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }
}
