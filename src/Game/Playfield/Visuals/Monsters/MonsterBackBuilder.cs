using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Tails and wings. Elevations past 90° lie behind the body (180° is straight back).</summary>
internal static class MonsterBackBuilder
{
    public static void Build(MonsterBuild b)
    {
        Tail(b);
        Wings(b);
    }

    private static void Tail(MonsterBuild b)
    {
        MonsterBreed s = b.Breed;
        if (s.Tail == eTail.None) return;
        float g = b.Grow;
        Transform tail = ModelParts.Group(b.Pose, "Tail", b.Body.Point(0f, 200f, -0.04f));
        tail.LocalScale = new Vector3(g);
        Material body = b.BodyMat;
        switch (s.Tail)
        {
            case eTail.Pom:
                b.Piece(tail, "Pom", PrimitiveMesh.Sphere, b.Mat(s.Shape == eBodyShape.Squat ? s.Body : s.Belly), new Vector3(0f, 0f, -0.05f), new Vector3(0.22f));
                break;
            case eTail.Cat:
                {
                    // Out to the side and curling up, so it shows beside the body from above.
                    Vector3[] path = [new(0.02f, 0.02f, -0.04f), new(0.14f, 0.05f, -0.12f), new(0.27f, 0.14f, -0.12f), new(0.34f, 0.28f, -0.06f), new(0.31f, 0.4f, 0f)];
                    b.Tube(tail, "Segment", path, 0.12f, 0.1f, body);
                    b.Piece(tail, "Tip", PrimitiveMesh.Sphere, b.Mat(s.Accent), path[^1], new Vector3(0.13f));
                    break;
                }
            case eTail.Fluffy:
                if (s.Crest == eCrest.Mane)
                {
                    for (int i = 0; i < 3; i++)
                        b.Piece(tail, "Plume", PrimitiveMesh.Sphere, b.Mat(MonsterPalette.Rainbow[i * 2], 0.1f), new Vector3(0f, 0.06f + i * 0.09f, -0.08f - i * 0.07f), new Vector3(0.22f - i * 0.03f));
                }
                else
                {
                    b.Piece(tail, "Brush", PrimitiveMesh.Sphere, body, new Vector3(0f, 0.14f, -0.14f), new Vector3(0.26f, 0.42f, 0.26f), ModelParts.Euler(-38f, 0f, 0f));
                    b.Piece(tail, "Tip", PrimitiveMesh.Sphere, b.Mat(s.Belly), new Vector3(0f, 0.31f, -0.27f), new Vector3(0.17f));
                }
                break;
            case eTail.Devil:
                {
                    Vector3[] path = [new(0.02f, 0.02f, -0.04f), new(0.12f, 0.06f, -0.14f), new(0.24f, 0.14f, -0.14f), new(0.3f, 0.27f, -0.08f)];
                    b.Tube(tail, "Whip", path, 0.06f, 0.05f, body);
                    Vector3 tip = path[^1], along = Vector3.Normalize(path[^1] - path[^2]);
                    b.Piece(tail, "Arrow", PrimitiveMesh.Cone, b.Mat(s.Accent), tip + along * 0.05f, new Vector3(0.15f, 0.14f, 0.06f), ModelParts.FromTo(Vector3.UnitY, along));
                    break;
                }
            case eTail.Fish:
                {
                    Material fin = s.Crest == eCrest.Gills ? body : b.Mat(s.Accent);
                    b.Piece(tail, "Stalk", PrimitiveMesh.Sphere, body, new Vector3(0f, 0.02f, -0.06f), new Vector3(0.14f, 0.14f, 0.2f));
                    b.Piece(tail, "Lobe", PrimitiveMesh.Cone, fin, new Vector3(0f, 0.08f, -0.17f), new Vector3(0.06f, 0.22f, 0.16f), ModelParts.Euler(-40f, 0f, 0f));
                    b.Piece(tail, "Lobe", PrimitiveMesh.Cone, fin, new Vector3(0f, -0.02f, -0.18f), new Vector3(0.06f, 0.16f, 0.12f), ModelParts.Euler(-130f, 0f, 0f));
                    break;
                }
            case eTail.Lizard:
                {
                    Vector3[] path = [new(0f, 0f, -0.02f), new(0.06f, -0.04f, -0.16f), new(0.2f, -0.06f, -0.26f), new(0.34f, -0.02f, -0.26f)];
                    b.Tube(tail, "Segment", path, 0.22f, 0.11f, body);
                    Vector3 tip = path[^1], along = Vector3.Normalize(path[^1] - path[^2]);
                    b.Piece(tail, "Tip", PrimitiveMesh.Cone, b.Mat(s.Accent), tip + along * 0.06f, new Vector3(0.12f, 0.16f, 0.08f), ModelParts.FromTo(Vector3.UnitY, along));
                    break;
                }
        }
        b.Swingers.Add(tail);
    }

    private static void Wings(MonsterBuild b)
    {
        MonsterBreed s = b.Breed;
        if (s.Wings == eWings.None) return;
        float g = b.Grow;
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "Wing L" : "Wing R";
            if (s.Wings == eWings.Bird)
            {
                Transform wing = ModelParts.Group(b.Pose, name, b.Body.Point(side * 84f, 4f, -0.04f));
                b.Piece(wing, "Wing", PrimitiveMesh.Sphere, b.Mat(ModelParts.Mix(s.Body, s.Accent, 0.25f)), new Vector3(side * 0.02f, -0.04f, -0.02f) * g, new Vector3(0.1f, 0.28f, 0.22f) * g, ModelParts.Euler(0f, 0f, side * 32f));
                b.Flappers.Add(wing);
                continue;
            }
            bool dragon = s.Wings == eWings.Dragon;
            float span = (dragon ? 0.38f : 0.32f) * g;
            Material membrane = b.Mat(s.Accent);
            Material bone = b.BodyMat;
            Transform pivot = ModelParts.Group(b.Pose, name, b.Body.Point(side * 128f, 26f, -0.06f));
            pivot.LocalRotation = ModelParts.Euler(0f, side * 30f, side * 12f);
            b.Piece(pivot, "Membrane", PrimitiveMesh.Sphere, membrane, new Vector3(side * span * 0.5f, 0.04f * g, 0f), new Vector3(span, 0.3f * g, 0.05f));
            b.Piece(pivot, "Membrane", PrimitiveMesh.Sphere, membrane, new Vector3(side * span * 0.82f, 0.0f, 0f), new Vector3(span * 0.45f, 0.34f * g, 0.05f));
            b.Piece(pivot, "Bone", PrimitiveMesh.Capsule, bone, new Vector3(side * span * 0.5f, 0.17f * g, 0f), new Vector3(0.06f * g, span * 1.05f, 0.06f * g), ModelParts.Euler(0f, 0f, 90f));
            b.Piece(pivot, "Claw", PrimitiveMesh.Cone, bone, new Vector3(side * span * 1.04f, 0.2f * g, 0f), new Vector3(0.07f, 0.1f, 0.07f) * g, ModelParts.Euler(0f, 0f, side * -35f));
            b.Flappers.Add(pivot);
        }
    }
}
