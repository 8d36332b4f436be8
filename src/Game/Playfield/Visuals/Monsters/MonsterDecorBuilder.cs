/*
 * Adds the level rewards to a monster model as groups of primitive pieces under the build's pose
 * pivot. Build tests the level against one threshold after another, so rewards pile up: level 5
 * has the gem, horns, belt and cape. Positions come from the Body and Head frames, which must be
 * set before Build runs. The steps do not use one another's output, and Gem is their shared helper
 * for every jewel. Nothing here is added to the build's lists of moving parts.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>
/// What a monster earns by levelling, on top of its markings: a forehead gem (2), an extra pair of horns (3),
/// a golden belt with a buckle (4), a cape (5), more gems (6) and the crown (7).
/// </summary>
internal static class MonsterDecorBuilder
{
    public const int k_GemLevel = 2;
    public const int k_HornLevel = 3;
    public const int k_BeltLevel = 4;
    public const int k_CapeLevel = 5;
    /// <summary>
    /// Has no test of its own in Build. Belt reads it, so the side jewels need the belt's level as
    /// well as this one.
    /// </summary>
    public const int k_JewelLevel = 6;
    public const int k_CrownLevel = 7;

    public static void Build(MonsterBuild i_B)
    {
        if (i_B.Level >= k_GemLevel) ForeheadGem(i_B);
        if (i_B.Level >= k_HornLevel) ExtraHorns(i_B);
        if (i_B.Level >= k_BeltLevel) Belt(i_B);
        if (i_B.Level >= k_CapeLevel) Cape(i_B);
        if (i_B.Level >= k_CrownLevel) Crown(i_B);
    }

    private static Material Gold(MonsterBuild i_B) => i_B.Mat(MonsterPalette.Gold, 0.18f);

    /// <summary>
    /// Builds the gem in its own group, whose local +Z is turned by i_Facing to point out of the
    /// surface. The centres step forward by 0, 0.12 and 0.32 of i_Size, so the stone shows in front
    /// of its setting and the glint in front of the stone. The 45 degree turn about Z stands the
    /// cube on a corner as a diamond.
    /// </summary>
    private static void Gem(MonsterBuild i_B, Transform i_Parent, string i_Name, Vector3 i_Position, Quaternion i_Facing, float i_Size, Color i_Color)
    {
        Transform gem = ModelParts.Group(i_Parent, i_Name, i_Position);
        gem.LocalRotation = i_Facing;
        i_B.Piece(gem, "Setting", PrimitiveMesh.Sphere, Gold(i_B), Vector3.Zero, new Vector3(i_Size * 1.35f, i_Size * 1.35f, i_Size * 0.5f));
        i_B.Piece(gem, "Stone", PrimitiveMesh.Cube, i_B.Mat(i_Color, 0.35f), new Vector3(0f, 0f, i_Size * 0.12f), new Vector3(i_Size * 0.72f, i_Size * 0.72f, i_Size * 0.5f), ModelParts.Euler(0f, 0f, 45f));
        i_B.Piece(gem, "Glint", PrimitiveMesh.Sphere, i_B.Unlit(MonsterPalette.Highlight), new Vector3(i_Size * 0.12f, i_Size * 0.14f, i_Size * 0.32f), new Vector3(i_Size * 0.22f));
    }

    private static void ForeheadGem(MonsterBuild i_B)
    {
        // Picks a height clear of the other parts: the cyclops eye at elevation 24 is 1.75 times
        // as big, so its gem goes up to 54, while a unicorn horn rooted at 64 keeps the gem at 40.
        float elevation = i_B.Breed.Eyes == eEyes.Cyclops ? 54f : i_B.Breed.Horns == eHorns.Unicorn ? 40f : 42f;
        // Comes last so that it wins over the horn choice: frog eyes sit high at elevation 70 and
        // their mouth at 8, which leaves 30 free between them.
        if (i_B.Breed.Eyes == eEyes.Frog) elevation = 30f;
        Vector3 normal = i_B.Head.Normal(0f, elevation);
        Quaternion facing = ModelParts.FromTo(Vector3.UnitZ, normal);
        Gem(i_B, i_B.Pose, "Forehead Gem", i_B.Head.Point(0f, elevation, 0.005f), facing, 0.11f * i_B.Grow, MonsterPalette.Sapphire);
    }

    private static void ExtraHorns(MonsterBuild i_B)
    {
        MonsterBreed s = i_B.Breed;
        // Away from the type's own horns and ears.
        float yaw = 30f, elevation = 72f, spread = 0.6f;
        // These kinds stand at yaw 40 to 46 and elevation 64 to 70, close to the default 30 and
        // 72, so the extra pair moves down the sides and leans further out.
        if (s.Horns is eHorns.Devil or eHorns.Dragon or eHorns.Nubs) { yaw = 72f; elevation = 36f; spread = 0.8f; }
        // A woolly head is the whole coat, not the face in front of it.
        BodyFrame head = s.Shape == eBodyShape.Fluffy ? i_B.Body : i_B.Head;
        Material ivory = i_B.Mat(MonsterPalette.Ivory, 0.1f);
        Material gold = Gold(i_B);
        float g = i_B.Grow;
        for (int side = -1; side <= 1; side += 2)
        {
            Transform horn = ModelParts.Group(i_B.Pose, side < 0 ? "Extra Horn L" : "Extra Horn R", head.Point(side * yaw, elevation, -0.02f));
            horn.LocalRotation = ModelParts.FromTo(Vector3.UnitY, Vector3.Normalize(new Vector3(side * spread, 1f, -0.3f)));
            i_B.Piece(horn, "Horn", PrimitiveMesh.Cone, ivory, new Vector3(0f, 0.09f, 0f) * g, new Vector3(0.13f, 0.2f, 0.13f) * g);
            i_B.Piece(horn, "Ring", PrimitiveMesh.Torus, gold, new Vector3(0f, 0.025f, 0f) * g, new Vector3(0.15f, 0.3f, 0.15f) * g);
        }
    }

    /// <summary>
    /// The belt's height as an angle in degrees on the body's ellipsoid. Negative is below the
    /// centre; the pear is the one shape that wears it above.
    /// </summary>
    private static float BeltElevation(eBodyShape i_Shape) => i_Shape switch
    {
        eBodyShape.Pear => 38f,
        eBodyShape.Ghost => -14f,
        eBodyShape.Octopus => -38f,
        eBodyShape.Fluffy => -34f,
        _ => -34f,
    };

    private static void Belt(MonsterBuild i_B)
    {
        BodyFrame body = i_B.Body;
        Material gold = Gold(i_B);
        float elevation = BeltElevation(i_B.Breed.Shape);
        float e = elevation * MathF.PI / 180f;
        // Slices the ellipsoid at that angle: the sine gives the height, and the cosine further
        // down gives the width there. At -34 degrees with radii of 0.5, the belt sits 0.28 below
        // the centre and the ring is 2 * (0.415 + 0.035) = 0.9 wide.
        float height = body.Center.Y + MathF.Sin(e) * body.Radii.Y;
        Transform belt = ModelParts.Group(i_B.Pose, "Belt", new Vector3(body.Center.X, height, body.Center.Z));
        float extra = i_B.Breed.Shape == eBodyShape.Fluffy ? 0.1f : 0.035f;
        float front;
        if (body.IsBox)
        {
            i_B.Piece(belt, "Band", PrimitiveMesh.RoundedBox, gold, Vector3.Zero, new Vector3(body.Radii.X * 2f + 0.04f, 0.07f, body.Radii.Z * 2f + 0.04f)).CornerRadius = 0.3f;
            // A box is equally wide all the way up, so the angle is dropped for a fixed drop of
            // 0.2 from the centre.
            height = body.Center.Y - 0.2f;
            belt.LocalPosition = new Vector3(0f, height, body.Center.Z);
            front = body.Radii.Z + 0.02f;
        }
        else
        {
            float c = MathF.Cos(e);
            // The ring's outer edge sits just outside the body where it passes.
            var ring = new Vector3(2f * (body.Radii.X * c + extra), 0.28f, 2f * (body.Radii.Z * c + extra));
            i_B.Piece(belt, "Band", PrimitiveMesh.Torus, gold, Vector3.Zero, ring);
            front = body.Radii.Z * c + extra;
        }
        Gem(i_B, belt, "Buckle", new Vector3(0f, 0f, front), Quaternion.Identity, 0.13f * i_B.Grow, MonsterPalette.Ruby);
        if (i_B.Level >= k_JewelLevel)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                float yaw = side * 40f * MathF.PI / 180f;
                float rx = body.IsBox ? body.Radii.X + 0.02f : body.Radii.X * MathF.Cos(e) + extra;
                float rz = front;
                var p = new Vector3(MathF.Sin(yaw) * rx, 0f, MathF.Cos(yaw) * rz);
                Gem(i_B, belt, "Jewel", p, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), 0.09f * i_B.Grow, side < 0 ? MonsterPalette.Emerald : MonsterPalette.Sapphire);
            }
        }
    }

    private static void Cape(MonsterBuild i_B)
    {
        BodyFrame frame = i_B.Breed.Shape == eBodyShape.Pear ? i_B.Head : i_B.Body;
        Vector3 r = frame.Radii;
        bool royal = i_B.Level >= k_CrownLevel;
        Material cloth = i_B.Mat(royal ? new Color(0.46f, 0.24f, 0.78f) : MonsterPalette.Cape);
        Material trim = i_B.Mat(royal ? MonsterPalette.Gold : MonsterPalette.CapeInner, royal ? 0.15f : 0f);
        Transform cape = ModelParts.Group(i_B.Pose, "Cape", new Vector3(0f, frame.Center.Y + r.Y * 0.2f, frame.Center.Z - r.Z * 0.72f));
        cape.LocalRotation = ModelParts.Euler(-12f, 0f, 0f);
        // Heights count from the feet, where the pose pivot is, so a high frame gets a cape long
        // enough to hang towards the ground. A low one falls back to 1.7 radii: centre 0.5 and
        // radius 0.4 give max(0.64, 0.68) = 0.68.
        float width = r.X * 2.15f, height = MathF.Max(frame.Center.Y + r.Y * 0.35f, r.Y * 1.7f);
        i_B.Piece(cape, "Cloth", PrimitiveMesh.Sphere, cloth, new Vector3(0f, -height * 0.22f, 0f), new Vector3(width, height * 1.1f, 0.12f));
        i_B.Piece(cape, "Trim", PrimitiveMesh.Sphere, trim, new Vector3(0f, -height * 0.22f - 0.02f, -0.025f), new Vector3(width + 0.06f, height * 1.1f + 0.05f, 0.1f));
        // The clasp on each shoulder.
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_B.Pose, "Clasp", PrimitiveMesh.Sphere, Gold(i_B), frame.Point(side * 62f, 38f, 0f), new Vector3(0.09f));
    }

    private static void Crown(MonsterBuild i_B)
    {
        BodyFrame head = i_B.Head;
        // The clamp keeps a crown in proportion on very small and very big heads. At level 7 Grow
        // is 1.315, so a head radius of 0.44 gives 0.95 * 0.8 * 1.315, about 1, and a radius of
        // 0.22 about 0.74.
        float size = Math.Clamp(head.Radii.X / 0.44f, 0.7f, 0.95f) * 0.8f * i_B.Grow;
        Material gold = Gold(i_B);
        float top = head.Top;
        // The coat of a fluffy body surrounds the head, so the crown is raised to the coat's top
        // or it would sink into the wool.
        if (i_B.Breed.Shape == eBodyShape.Fluffy) top = i_B.Body.Top + 0.08f;
        Transform crown = ModelParts.Group(i_B.Pose, "Crown", new Vector3(head.Center.X, top - 0.05f, head.Center.Z - head.Radii.Z * 0.22f));
        crown.LocalRotation = ModelParts.Euler(-20f, 0f, 0f);
        float radius = 0.2f * size;
        i_B.Piece(crown, "Band", PrimitiveMesh.Cylinder, gold, new Vector3(0f, 0.05f * size, 0f), new Vector3(radius * 2.2f, 0.11f * size, radius * 2.2f));
        i_B.Piece(crown, "Rim", PrimitiveMesh.Torus, i_B.Mat(MonsterPalette.GoldDark, 0.1f), new Vector3(0f, 0.005f * size, 0f), new Vector3(radius * 2.6f, 0.2f * size, radius * 2.6f));
        Material ruby = i_B.Mat(MonsterPalette.Ruby, 0.35f);
        for (int i = 0; i < 5; i++)
        {
            // Steps of 72 degrees from the front, so the first point stands above the jewel.
            float a = MathF.Tau * i / 5f;
            var p = new Vector3(MathF.Sin(a) * radius * 0.95f, 0.15f * size, MathF.Cos(a) * radius * 0.95f);
            i_B.Piece(crown, "Point", PrimitiveMesh.Cone, gold, p, new Vector3(0.1f, 0.14f, 0.1f) * size);
            i_B.Piece(crown, "Pearl", PrimitiveMesh.Sphere, ruby, p + new Vector3(0f, 0.085f * size, 0f), new Vector3(0.055f) * size);
        }
        Gem(i_B, crown, "Jewel", new Vector3(0f, 0.05f * size, radius * 1.1f), Quaternion.Identity, 0.075f * size, MonsterPalette.Sapphire);
    }
}
