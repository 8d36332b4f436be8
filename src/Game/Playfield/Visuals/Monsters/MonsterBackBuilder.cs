/*
 * Adds the tail and the wings to a monster under construction, reading the breed for which kind to
 * make and hanging every part under the build's pose. Both steps start from points on the body
 * frame, so the body builder must have set it first, as the factory's order of calls ensures. Each
 * tail or wing gets a pivot group of its own, with its pieces placed relative to that pivot. The
 * pivots are collected in the build's swinger and flapper lists, which the factory hands to the
 * rig that the animator is bound to.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Tails and wings. Elevations past 90° lie behind the body (180° is straight back).</summary>
internal static class MonsterBackBuilder
{
    public static void Build(MonsterBuild i_B)
    {
        Tail(i_B);
        Wings(i_B);
    }

    /// <summary>
    /// A breed without a tail leaves before the pivot is made, so no empty group reaches the
    /// swingers.
    /// </summary>
    private static void Tail(MonsterBuild i_B)
    {
        MonsterBreed s = i_B.Breed;
        if (s.Tail == eTail.None) return;
        float g = i_B.Grow;
        // An elevation of 200° passes over the top and ends behind the body, a little below the
        // equator: the direction is about (0, -0.34, -0.94). The negative lift sinks the root 0.04
        // into the body, so no gap shows at the joint.
        Transform tail = ModelParts.Group(i_B.Pose, "Tail", i_B.Body.Point(0f, 200f, -0.04f));
        // The growth factor sits on the pivot and scales offsets and sizes together, which is why
        // the pieces below use plain numbers.
        tail.LocalScale = new Vector3(g);
        Material body = i_B.BodyMat;
        switch (s.Tail)
        {
            case eTail.Pom:
                // A squat breed gets a pom in its body colour, any other shape one in its belly
                // colour.
                i_B.Piece(tail, "Pom", PrimitiveMesh.Sphere, i_B.Mat(s.Shape == eBodyShape.Squat ? s.Body : s.Belly), new Vector3(0f, 0f, -0.05f), new Vector3(0.22f));
                break;
            case eTail.Cat:
                {
                    // Out to the side and curling up, so it shows beside the body from above.
                    Vector3[] path = [new(0.02f, 0.02f, -0.04f), new(0.14f, 0.05f, -0.12f), new(0.27f, 0.14f, -0.12f), new(0.34f, 0.28f, -0.06f), new(0.31f, 0.4f, 0f)];
                    i_B.Tube(tail, "Segment", path, 0.12f, 0.1f, body);
                    i_B.Piece(tail, "Tip", PrimitiveMesh.Sphere, i_B.Mat(s.Accent), path[^1], new Vector3(0.13f));
                    break;
                }
            case eTail.Fluffy:
                // A breed with a mane gets a rainbow plume in place of the brush.
                if (s.Crest == eCrest.Mane)
                {
                    // Takes rainbow entries 0, 2 and 4, so the palette needs at least five. The
                    // puffs climb and shrink away from the body: heights 0.06, 0.15, 0.24 and
                    // sizes 0.22, 0.19, 0.16.
                    for (int i = 0; i < 3; i++)
                        i_B.Piece(tail, "Plume", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.Rainbow[i * 2], 0.1f), new Vector3(0f, 0.06f + i * 0.09f, -0.08f - i * 0.07f), new Vector3(0.22f - i * 0.03f));
                }
                else
                {
                    i_B.Piece(tail, "Brush", PrimitiveMesh.Sphere, body, new Vector3(0f, 0.14f, -0.14f), new Vector3(0.26f, 0.42f, 0.26f), ModelParts.Euler(-38f, 0f, 0f));
                    i_B.Piece(tail, "Tip", PrimitiveMesh.Sphere, i_B.Mat(s.Belly), new Vector3(0f, 0.31f, -0.27f), new Vector3(0.17f));
                }
                break;
            case eTail.Devil:
                {
                    Vector3[] path = [new(0.02f, 0.02f, -0.04f), new(0.12f, 0.06f, -0.14f), new(0.24f, 0.14f, -0.14f), new(0.3f, 0.27f, -0.08f)];
                    i_B.Tube(tail, "Whip", path, 0.06f, 0.05f, body);
                    // The direction of the path's last stretch, here about (0.39, 0.84, 0.39),
                    // turns the cone's +Y axis so that the arrow continues the whip. The last two
                    // path points must differ, or there is no direction to normalize.
                    Vector3 tip = path[^1], along = Vector3.Normalize(path[^1] - path[^2]);
                    i_B.Piece(tail, "Arrow", PrimitiveMesh.Cone, i_B.Mat(s.Accent), tip + along * 0.05f, new Vector3(0.15f, 0.14f, 0.06f), ModelParts.FromTo(Vector3.UnitY, along));
                    break;
                }
            case eTail.Fish:
                {
                    // A gilled breed keeps its fin in the body colour, since its accent already
                    // belongs to the gills.
                    Material fin = s.Crest == eCrest.Gills ? body : i_B.Mat(s.Accent);
                    i_B.Piece(tail, "Stalk", PrimitiveMesh.Sphere, body, new Vector3(0f, 0.02f, -0.06f), new Vector3(0.14f, 0.14f, 0.2f));
                    i_B.Piece(tail, "Lobe", PrimitiveMesh.Cone, fin, new Vector3(0f, 0.08f, -0.17f), new Vector3(0.06f, 0.22f, 0.16f), ModelParts.Euler(-40f, 0f, 0f));
                    i_B.Piece(tail, "Lobe", PrimitiveMesh.Cone, fin, new Vector3(0f, -0.02f, -0.18f), new Vector3(0.06f, 0.16f, 0.12f), ModelParts.Euler(-130f, 0f, 0f));
                    break;
                }
            case eTail.Lizard:
                {
                    Vector3[] path = [new(0f, 0f, -0.02f), new(0.06f, -0.04f, -0.16f), new(0.2f, -0.06f, -0.26f), new(0.34f, -0.02f, -0.26f)];
                    i_B.Tube(tail, "Segment", path, 0.22f, 0.11f, body);
                    Vector3 tip = path[^1], along = Vector3.Normalize(path[^1] - path[^2]);
                    i_B.Piece(tail, "Tip", PrimitiveMesh.Cone, i_B.Mat(s.Accent), tip + along * 0.06f, new Vector3(0.12f, 0.16f, 0.08f), ModelParts.FromTo(Vector3.UnitY, along));
                    break;
                }
        }
        // Added once for whichever tail was built; the pivot is listed, not its pieces, so the
        // tail moves as one.
        i_B.Swingers.Add(tail);
    }

    private static void Wings(MonsterBuild i_B)
    {
        MonsterBreed s = i_B.Breed;
        if (s.Wings == eWings.None) return;
        float g = i_B.Grow;
        // Runs once for -1 and once for +1; multiplying yaw, sideways offsets and tilts by the
        // side makes the two wings mirror images.
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "Wing L" : "Wing R";
            if (s.Wings == eWings.Bird)
            {
                Transform wing = ModelParts.Group(i_B.Pose, name, i_B.Body.Point(side * 84f, 4f, -0.04f));
                i_B.Piece(wing, "Wing", PrimitiveMesh.Sphere, i_B.Mat(ModelParts.Mix(s.Body, s.Accent, 0.25f)), new Vector3(side * 0.02f, -0.04f, -0.02f) * g, new Vector3(0.1f, 0.28f, 0.22f) * g, ModelParts.Euler(0f, 0f, side * 32f));
                i_B.Flappers.Add(wing);
                continue;
            }
            bool dragon = s.Wings == eWings.Dragon;
            // Unlike the tail, the wing pivot is not scaled, so growth has to be multiplied into
            // the sizes and offsets here. The membranes keep their depth of 0.05 at any growth.
            float span = (dragon ? 0.38f : 0.32f) * g;
            Material membrane = i_B.Mat(s.Accent);
            Material bone = i_B.BodyMat;
            Transform pivot = ModelParts.Group(i_B.Pose, name, i_B.Body.Point(side * 128f, 26f, -0.06f));
            pivot.LocalRotation = ModelParts.Euler(0f, side * 30f, side * 12f);
            i_B.Piece(pivot, "Membrane", PrimitiveMesh.Sphere, membrane, new Vector3(side * span * 0.5f, 0.04f * g, 0f), new Vector3(span, 0.3f * g, 0.05f));
            // The second membrane covers about 0.6 to 1.05 of the span, overlapping the first and
            // widening the wing towards its tip.
            i_B.Piece(pivot, "Membrane", PrimitiveMesh.Sphere, membrane, new Vector3(side * span * 0.82f, 0.0f, 0f), new Vector3(span * 0.45f, 0.34f * g, 0.05f));
            // The capsule is long in Y, so a quarter turn lays it along the span; being symmetric,
            // it needs no sign for the side.
            i_B.Piece(pivot, "Bone", PrimitiveMesh.Capsule, bone, new Vector3(side * span * 0.5f, 0.17f * g, 0f), new Vector3(0.06f * g, span * 1.05f, 0.06f * g), ModelParts.Euler(0f, 0f, 90f));
            i_B.Piece(pivot, "Claw", PrimitiveMesh.Cone, bone, new Vector3(side * span * 1.04f, 0.2f * g, 0f), new Vector3(0.07f, 0.1f, 0.07f) * g, ModelParts.Euler(0f, 0f, side * -35f));
            i_B.Flappers.Add(pivot);
        }
    }
}
