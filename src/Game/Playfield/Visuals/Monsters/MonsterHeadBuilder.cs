/*
 * Grows ears, horns and a crest on a monster, each picked by the breed's kind and built from
 * primitive pieces under the pose pivot. Most features start with Stem, which makes a pivot on the
 * head or body whose +Y is the way the feature grows and whose +Z faces the viewer, so pieces are
 * laid out along Y and linings pushed along Z. Ears and gills that flap go into the build's
 * Flappers and swaying crests into its Swingers, left side before right. Body, Head and the breed
 * must be set before Build; offsets and sizes are mostly multiplied by Grow so features get bigger
 * with the level.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Ears, horns and what grows on the head (sprouts, antennae, tufts, gills, fins, manes).</summary>
internal static class MonsterHeadBuilder
{
    /// <summary>
    /// Ears run before the crest, so in Flappers the ear pair comes ahead of a gill pair. Horns
    /// take the breed's accent colour here, but the material is a parameter so that another caller
    /// can choose its own.
    /// </summary>
    public static void Build(MonsterBuild i_B)
    {
        Ears(i_B);
        Horns(i_B, i_B.Breed.Horns, i_B.Mat(i_B.Breed.Accent));
        Crest(i_B);
    }

    // Seen from above and in front, a feature standing straight out of the upper face points at the
    // camera and shows no outline; leaning it up and back turns its outline to the view.
    private static readonly Vector3 s_LeanBack = new(0f, 0.35f, -0.55f);
    // Where the board's camera looks from, in the model's frame: flat features turn their face to it.
    private static readonly Vector3 s_Viewer = Vector3.Normalize(new Vector3(0f, 0.77f, 0.64f));

    /// <summary>
    /// A pivot on a surface whose +Y points along <paramref name="i_Up"/> (or out of the surface, leaned up
    /// and back by <paramref name="i_Lean"/>), its flat side turned to the viewer, then turned by extra
    /// degrees about its X and Z.
    /// </summary>
    private static Transform Stem(MonsterBuild i_B, string i_Name, BodyFrame i_Frame, float i_Yaw, float i_Elevation, float i_Lift,
        float i_TiltX = 0f, float i_TiltZ = 0f, float i_Lean = 1f, Vector3? i_Up = null)
    {
        Transform pivot = ModelParts.Group(i_B.Pose, i_Name, i_Frame.Point(i_Yaw, i_Elevation, i_Lift));
        // The ?? operator binds more loosely than +, so a given i_Up replaces the whole sum, and
        // i_Lean then has no effect. With neither a direction nor a lean, +Y is the plain surface
        // normal.
        Vector3 up = Vector3.Normalize(i_Up ?? i_Frame.Normal(i_Yaw, i_Elevation) + s_LeanBack * i_Lean);
        // Takes out the part of the view direction that runs along up, leaving the direction
        // square to it that is closest to the viewer. With up at (0, 1, 0) only the Z part
        // remains, so the feature faces straight ahead.
        Vector3 face = s_Viewer - Vector3.Dot(s_Viewer, up) * up;
        // When up points almost exactly at the viewer, hardly anything is left and normalising it
        // would give a meaningless direction. The model's front, made square to up in the same
        // way, takes its place.
        if (face.LengthSquared() < 1e-4f) face = Vector3.UnitZ - up.Z * up;
        // The extra turn is on the right of the product, so it applies first, about the pivot's
        // own X and Z and not those of the model.
        pivot.LocalRotation = Transform.LookRotation(Vector3.Normalize(face), up) * ModelParts.Euler(i_TiltX, 0f, i_TiltZ);
        return pivot;
    }

    /// <summary>
    /// A growth direction for one side: up by 1, outward by i_Out and backward by i_Back. For the
    /// right cat ear it is (0.34, 1, -0.3), and the left one has -0.34. It need not have unit
    /// length, as Stem normalises it.
    /// </summary>
    private static Vector3 Up(int i_Side, float i_Out, float i_Back) => new(i_Side * i_Out, 1f, -i_Back);

    /// <summary>
    /// An ear of one mesh with a smaller inner lining, on a head pivot; positions and sizes are at level
    /// 0 and grow with the model. It flaps with the others.
    /// </summary>
    private static Transform LinedEar(MonsterBuild i_B, string i_Name, int i_Side, PrimitiveMesh i_Mesh, Material i_Body, Material i_Inner,
        float i_Yaw, float i_Elevation, float i_Lift, Vector3 i_Up, Vector3 i_EarPosition, Vector3 i_EarSize, Vector3 i_InnerPosition, Vector3 i_InnerSize)
    {
        float g = i_B.Grow;
        // The side mirrors the yaw here and nothing else. The caller mirrors i_Up itself, and the
        // piece positions are used as given, so they should keep X at 0 for both ears to match.
        Transform ear = Stem(i_B, i_Name, i_B.Head, i_Side * i_Yaw, i_Elevation, i_Lift, i_Up: i_Up);
        i_B.Piece(ear, "Ear", i_Mesh, i_Body, i_EarPosition * g, i_EarSize * g);
        // Its position has a larger Z than the ear's, which brings the lining out on the side that
        // faces the viewer.
        i_B.Piece(ear, "Inner", i_Mesh, i_Inner, i_InnerPosition * g, i_InnerSize * g);
        i_B.Flappers.Add(ear);
        return ear;
    }

    private static void Ears(MonsterBuild i_B)
    {
        MonsterBreed s = i_B.Breed;
        Material body = i_B.BodyMat;
        // When belly and body share a colour, the lining takes the accent so that it still stands
        // out from the ear; otherwise it is the belly colour blended with the cheek colour.
        Material inner = i_B.Mat(s.Belly == s.Body ? s.Accent : ModelParts.Mix(s.Belly, MonsterPalette.Cheek, 0.35f));
        float g = i_B.Grow;
        // Left goes first, which keeps the left then right order that Flappers promises. A breed
        // whose ear kind has no case below gets no ears.
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "Ear L" : "Ear R";
            switch (s.Ears)
            {
                case eEars.Cat:
                    {
                        LinedEar(i_B, name, side, PrimitiveMesh.Cone, body, inner, 60f, 56f, -0.03f, Up(side, 0.34f, 0.3f),
                            new Vector3(0f, 0.13f, 0f), new Vector3(0.34f, 0.32f, 0.16f), new Vector3(0f, 0.11f, 0.045f), new Vector3(0.2f, 0.21f, 0.08f));
                        break;
                    }
                case eEars.Fox:
                    {
                        Transform ear = LinedEar(i_B, name, side, PrimitiveMesh.Cone, body, inner, 56f, 58f, -0.03f, Up(side, 0.3f, 0.3f),
                            new Vector3(0f, 0.18f, 0f), new Vector3(0.34f, 0.44f, 0.16f), new Vector3(0f, 0.15f, 0.05f), new Vector3(0.2f, 0.3f, 0.08f));
                        // LinedEar has already placed the ear, so this only adds a coloured tip
                        // near its outer end, on the same pivot, and the tip flaps along.
                        i_B.Piece(ear, "Tip", PrimitiveMesh.Cone, i_B.Mat(s.Accent), new Vector3(0f, 0.34f, 0.005f) * g, new Vector3(0.13f, 0.13f, 0.08f) * g);
                        break;
                    }
                case eEars.Bunny:
                    {
                        LinedEar(i_B, name, side, PrimitiveMesh.Capsule, body, inner, 36f, 74f, -0.04f, Up(side, 0.2f, 0.4f),
                            new Vector3(0f, 0.24f, 0f), new Vector3(0.17f, 0.56f, 0.11f), new Vector3(0f, 0.24f, 0.035f), new Vector3(0.09f, 0.42f, 0.06f));
                        break;
                    }
                case eEars.Round:
                    {
                        LinedEar(i_B, name, side, PrimitiveMesh.Sphere, body, inner, 64f, 52f, -0.04f, Up(side, 0.55f, 0.2f),
                            new Vector3(0f, 0.07f, 0f), new Vector3(0.26f, 0.26f, 0.13f), new Vector3(0f, 0.065f, 0.04f), new Vector3(0.15f, 0.15f, 0.07f));
                        break;
                    }
                case eEars.Bat:
                    {
                        LinedEar(i_B, name, side, PrimitiveMesh.Cone, body, inner, 66f, 50f, -0.03f, Up(side, 0.8f, 0.25f),
                            new Vector3(0f, 0.14f, 0f), new Vector3(0.34f, 0.36f, 0.12f), new Vector3(0f, 0.11f, 0.035f), new Vector3(0.2f, 0.24f, 0.06f));
                        break;
                    }
                case eEars.Floppy:
                    {
                        // With lean 0 the pivot first sticks straight out of the side of the head.
                        // The 115 degree turn about Z then folds it over so that the ear hangs
                        // down, and the sign of the side mirrors the fold.
                        Transform ear = Stem(i_B, name, i_B.Head, side * 80f, 22f, -0.02f, 0f, side * -115f, 0f);
                        i_B.Piece(ear, "Ear", PrimitiveMesh.Sphere, i_B.Mat(s.Belly), new Vector3(0f, 0.1f, 0f) * g, new Vector3(0.14f, 0.26f, 0.08f) * g);
                        i_B.Flappers.Add(ear);
                        break;
                    }
                case eEars.Fins:
                    {
                        // Fins belong to the body's flanks, so they use the Body frame. The 50
                        // degree turn sweeps them down and outward, less far than a floppy ear.
                        Transform fin = Stem(i_B, name, i_B.Body, side * 88f, -12f, -0.03f, 0f, side * -50f, 0f);
                        i_B.Piece(fin, "Fin", PrimitiveMesh.Cone, i_B.Mat(s.Accent), new Vector3(0f, 0.1f, 0f) * g, new Vector3(0.08f, 0.26f, 0.22f) * g);
                        i_B.Flappers.Add(fin);
                        break;
                    }
                case eEars.Bolts:
                    {
                        // The bolts sit on the body's sides, just past its X radius. They go
                        // without Stem, since they need no lean or turn to the viewer, and without
                        // an entry in Flappers, so they stay rigid.
                        Vector3 p = i_B.Body.Center + new Vector3(side * (i_B.Body.Radii.X + 0.03f), 0.05f, 0f);
                        Transform bolt = ModelParts.Group(i_B.Pose, name, p);
                        Material metal = i_B.Mat(i_B.Breed.Marking);
                        // A quarter turn about Z lays the cylinder's axis sideways, pointing into
                        // the body.
                        i_B.Piece(bolt, "Bolt", PrimitiveMesh.Cylinder, metal, Vector3.Zero, new Vector3(0.16f, 0.08f, 0.16f) * g, ModelParts.Euler(0f, 0f, 90f));
                        i_B.Piece(bolt, "Cap", PrimitiveMesh.Sphere, i_B.Mat(i_B.Breed.Accent, 0.3f), new Vector3(side * 0.05f, 0f, 0f) * g, new Vector3(0.09f) * g);
                        break;
                    }
            }
        }
    }

    /// <summary>Horns of a kind; also used by the level decorations for the extra golden pair.</summary>
    public static void Horns(MonsterBuild i_B, eHorns i_Kind, Material i_Material)
    {
        float g = i_B.Grow;
        // The first switch deals with the kinds that have no left and right pair and returns. What
        // gets past it is built once per side below.
        switch (i_Kind)
        {
            case eHorns.Unicorn:
                {
                    // The given direction replaces the usual backward lean, so this horn tips
                    // slightly forward.
                    Transform horn = Stem(i_B, "Horn", i_B.Head, 0f, 64f, -0.03f, i_Up: new Vector3(0f, 1f, 0.12f));
                    i_B.Piece(horn, "Horn", PrimitiveMesh.Cone, i_Material, new Vector3(0f, 0.15f, 0f) * g, new Vector3(0.14f, 0.38f, 0.14f) * g);
                    // Two rings, at heights 0.07 and 0.16 with widths 0.12 and 0.085: the second
                    // is narrower because the cone tapers. Both scale with Grow so they stay
                    // fitted to the horn.
                    for (int i = 0; i < 2; i++)
                        i_B.Piece(horn, "Twist", PrimitiveMesh.Torus, i_B.Mat(MonsterPalette.GoldDark), new Vector3(0f, (0.07f + i * 0.09f) * g, 0f), new Vector3(0.12f - i * 0.035f, 0.05f, 0.12f - i * 0.035f) * g, ModelParts.Euler(12f, 0f, 0f));
                    return;
                }
            case eHorns.None:
                return;
        }
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "Horn L" : "Horn R";
            switch (i_Kind)
            {
                case eHorns.Nubs:
                    {
                        Transform horn = Stem(i_B, name, i_B.Head, side * 40f, 70f, -0.02f, i_Up: Up(side, 0.25f, 0.3f));
                        i_B.Piece(horn, "Horn", PrimitiveMesh.Cone, i_Material, new Vector3(0.0f, 0.06f, 0f) * g, new Vector3(0.14f, 0.17f, 0.14f) * g);
                        break;
                    }
                case eHorns.Devil:
                    {
                        Transform horn = Stem(i_B, name, i_B.Head, side * 46f, 64f, -0.03f, i_Up: Up(side, 0.4f, 0.3f));
                        i_B.Piece(horn, "Base", PrimitiveMesh.Cone, i_Material, new Vector3(0f, 0.06f, 0f) * g, new Vector3(0.14f, 0.16f, 0.14f) * g);
                        // The tip is shifted towards the middle and turned 28 degrees the same
                        // way, so two straight cones read as one horn bending inward.
                        i_B.Piece(horn, "Tip", PrimitiveMesh.Cone, i_Material, new Vector3(-side * 0.02f, 0.15f, 0f) * g, new Vector3(0.08f, 0.12f, 0.08f) * g, ModelParts.Euler(0f, 0f, side * 28f));
                        break;
                    }
                case eHorns.Dragon:
                    {
                        // The backward part of 0.75 is over twice that of the other paired horns,
                        // which gives the swept-back look.
                        Transform horn = Stem(i_B, name, i_B.Head, side * 44f, 68f, -0.03f, i_Up: Up(side, 0.3f, 0.75f));
                        i_B.Piece(horn, "Horn", PrimitiveMesh.Cone, i_Material, new Vector3(0f, 0.12f, 0f) * g, new Vector3(0.12f, 0.3f, 0.12f) * g);
                        break;
                    }
                case eHorns.Curled:
                    {
                        // Ram's curls on the sides of the head, their spirals turned to the front.
                        Transform horn = ModelParts.Group(i_B.Pose, name, i_B.Head.Point(side * 80f, 36f, 0.02f) + new Vector3(side * 0.04f, 0f, 0f));
                        horn.LocalRotation = ModelParts.FromTo(Vector3.UnitY, Vector3.Normalize(new Vector3(side * 0.8f, 0.15f, 0.75f)));
                        // Two flat rings, one half the width of the other, and a ball in the
                        // middle pass for a spiral when seen along the horn's +Y.
                        i_B.Piece(horn, "Curl", PrimitiveMesh.Torus, i_Material, Vector3.Zero, new Vector3(0.3f, 0.55f, 0.3f) * g);
                        i_B.Piece(horn, "Curl Inner", PrimitiveMesh.Torus, i_Material, new Vector3(0f, 0.02f, 0f), new Vector3(0.15f, 0.55f, 0.15f) * g);
                        i_B.Piece(horn, "Curl Heart", PrimitiveMesh.Sphere, i_Material, new Vector3(0f, 0.02f, 0f), new Vector3(0.06f) * g);
                        break;
                    }
            }
        }
    }

    private static void Crest(MonsterBuild i_B)
    {
        MonsterBreed s = i_B.Breed;
        float g = i_B.Grow;
        switch (s.Crest)
        {
            case eCrest.Sprout:
                {
                    // Elevation 100 is 10 degrees behind the top of the head, which keeps the stem
                    // off the forehead. Both leaves hang on this pivot, so they sway with it.
                    Transform stem = Stem(i_B, "Sprout", i_B.Head, 0f, 100f, -0.02f);
                    Material leaf = i_B.Mat(s.Accent);
                    // The stem is centred at 0.07 with a length of 0.16, so its lower end goes a
                    // little below the pivot and no gap shows at the head.
                    i_B.Piece(stem, "Stem", PrimitiveMesh.Cylinder, leaf, new Vector3(0f, 0.07f, 0f) * g, new Vector3(0.04f, 0.16f, 0.04f) * g);
                    for (int side = -1; side <= 1; side += 2)
                        i_B.Piece(stem, "Leaf", PrimitiveMesh.Sphere, leaf, new Vector3(side * 0.1f, 0.17f, 0f) * g, new Vector3(0.2f, 0.05f, 0.12f) * g, ModelParts.Euler(0f, 0f, side * 25f));
                    // Registers the pivot and not its pieces, so the swing turns the whole sprout
                    // about its root.
                    i_B.Swingers.Add(stem);
                    break;
                }
            case eCrest.Antenna:
                {
                    Transform stalk = Stem(i_B, "Antenna", i_B.Head, 0f, 100f, -0.02f);
                    i_B.Piece(stalk, "Stalk", PrimitiveMesh.Cylinder, i_B.Mat(ModelParts.Mix(s.Body, MonsterPalette.Pupil, 0.3f)), new Vector3(0f, 0.11f, 0f) * g, new Vector3(0.035f, 0.24f, 0.035f) * g);
                    // Sits at the upper end of the stalk, with a strong glow of 0.55 that makes it
                    // look lit.
                    i_B.Piece(stalk, "Bulb", PrimitiveMesh.Sphere, i_B.Mat(s.Accent, 0.55f), new Vector3(0f, 0.25f, 0f) * g, new Vector3(0.13f) * g);
                    i_B.Swingers.Add(stalk);
                    break;
                }
            case eCrest.Tuft:
                {
                    Transform tuft = Stem(i_B, "Tuft", i_B.Head, 0f, 98f, -0.03f);
                    Material feather = i_B.Mat(ModelParts.Mix(s.Body, s.Accent, 0.35f));
                    // The three feathers fan out from one root: each is shifted by 0.04 and turned
                    // by 28 degrees towards its own side, and the middle one stays upright.
                    for (int i = -1; i <= 1; i++)
                        i_B.Piece(tuft, "Feather", PrimitiveMesh.Capsule, feather, new Vector3(i * 0.04f, 0.08f, 0f) * g, new Vector3(0.06f, 0.2f, 0.06f) * g, ModelParts.Euler(0f, 0f, -i * 28f));
                    i_B.Swingers.Add(tuft);
                    break;
                }
            case eCrest.Gills:
                {
                    Material gill = i_B.Mat(s.Accent, 0.15f);
                    for (int side = -1; side <= 1; side += 2)
                    {
                        // A plain group without rotation, because every stalk below sets its own
                        // angle. It serves as the shared hinge of the three stalks on this side.
                        Transform group = ModelParts.Group(i_B.Pose, side < 0 ? "Gills L" : "Gills R", i_B.Head.Point(side * 70f, 28f, -0.04f));
                        for (int i = 0; i < 3; i++)
                        {
                            // Spreads the stalks from the upright by 30, 60 and 90 degrees, so the
                            // last one lies level. The sign of the side mirrors the fan.
                            float tilt = side * (-30f - i * 30f);
                            Transform stalk = ModelParts.Group(group, "Gill", Vector3.Zero);
                            stalk.LocalRotation = ModelParts.Euler(0f, side * -20f, tilt);
                            i_B.Piece(stalk, "Stalk", PrimitiveMesh.Capsule, gill, new Vector3(0f, 0.1f, 0f) * g, new Vector3(0.06f, 0.22f, 0.06f) * g);
                            i_B.Piece(stalk, "Frill", PrimitiveMesh.Sphere, gill, new Vector3(0f, 0.2f, 0f) * g, new Vector3(0.09f) * g);
                        }
                        // One entry per side keeps Flappers in left and right pairs; adding single
                        // stalks would break that order.
                        i_B.Flappers.Add(group);
                    }
                    break;
                }
            case eCrest.DorsalFin:
                {
                    // Set well behind the top and made long in Z but thin in X, so it reads as a
                    // fin along the middle of the back. It is in neither list and stays still
                    // against the body.
                    Transform fin = Stem(i_B, "Dorsal Fin", i_B.Head, 0f, 112f, -0.05f);
                    i_B.Piece(fin, "Fin", PrimitiveMesh.Cone, i_B.Mat(s.Accent), new Vector3(0f, 0.13f, 0.02f) * g, new Vector3(0.1f, 0.32f, 0.3f) * g, ModelParts.Euler(-22f, 0f, 0f));
                    break;
                }
            case eCrest.Mane:
                {
                    // From the forehead over the top and down the back: elevations past 90° lie behind the top.
                    for (int i = 0; i < 6; i++)
                    {
                        // Six balls 19 degrees apart, from 74 on the forehead side through 93 just
                        // past the top to 169 low on the back.
                        Vector3 p = i_B.Head.Point(0f, 74f + i * 19f, -0.02f);
                        // The remainder repeats the colours if the table has fewer than six, so
                        // its length can change freely as long as it is not empty.
                        i_B.Piece(i_B.Pose, "Mane", PrimitiveMesh.Sphere, i_B.Mat(MonsterPalette.Rainbow[i % MonsterPalette.Rainbow.Length], 0.1f), p, new Vector3(0.19f, 0.17f, 0.19f) * g);
                    }
                    break;
                }
            case eCrest.Spikes:
                {
                    Material spike = i_B.Mat(s.Accent);
                    for (int i = 0; i < 4; i++)
                    {
                        // Follows the body, not the head, down the back at elevations 100, 124,
                        // 148 and 172. Every spike gets a pivot of its own, so each one leans from
                        // its own surface normal.
                        Transform pivot = Stem(i_B, "Spike", i_B.Body, 0f, 100f + i * 24f, -0.03f);
                        // Each spike is 12 percent of the first smaller than the one before: 1,
                        // 0.88, 0.76 and 0.64. The last factor scales the size only, so the offset
                        // from the pivot stays the same.
                        i_B.Piece(pivot, "Spike", PrimitiveMesh.Cone, spike, new Vector3(0f, 0.06f, 0f) * g, new Vector3(0.13f, 0.16f, 0.1f) * g * (1f - i * 0.12f));
                    }
                    break;
                }
            case eCrest.Wisp:
                {
                    // The extra -20 degrees about X bends the wisp further back than the usual
                    // lean. It uses the body's own material so that it looks like part of the body
                    // drawn out to a point.
                    Transform wisp = Stem(i_B, "Wisp", i_B.Head, 0f, 100f, -0.06f, -20f);
                    Material body = i_B.BodyMat;
                    i_B.Piece(wisp, "Curl", PrimitiveMesh.Cone, body, new Vector3(0f, 0.1f, 0f) * g, new Vector3(0.16f, 0.24f, 0.16f) * g);
                    i_B.Piece(wisp, "Tip", PrimitiveMesh.Sphere, body, new Vector3(0f, 0.2f, -0.02f) * g, new Vector3(0.06f) * g);
                    i_B.Swingers.Add(wisp);
                    break;
                }
        }
    }
}
