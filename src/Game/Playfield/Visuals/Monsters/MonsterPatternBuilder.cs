/*
 * Adds a breed's markings to the model a MonsterBuild assembles. Build turns the level into a
 * count and hands it to the one method for the breed's pattern. Spots, stripes, patches and scales
 * are flattened spheres laid on a BodyFrame by yaw and elevation, while rivets are set out from
 * the body's centre and radii. A higher count only reaches further down a place table, so marks
 * taken from it keep their places as the level rises.
 */
using System.Numerics;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Playfield.Visuals.Monsters;

/// <summary>Markings (spots, stripes, patches, stars, rivets, scales); more of them at higher levels.</summary>
internal static class MonsterPatternBuilder
{
    // Places around the body away from the face, most visible first (yaw, elevation in degrees).
    private static readonly Vector2[] s_Spots =
    [
        new(58f, 52f), new(-54f, 56f), new(0f, 104f), new(80f, 18f), new(-82f, 22f), new(32f, 84f), new(-36f, 88f), new(100f, 48f),
    ];

    /// <summary>
    /// Four entries match the largest count: Patches halves 8 to 4.
    /// </summary>
    private static readonly Vector2[] s_Patches = [new(62f, 46f), new(-70f, 30f), new(-20f, 100f), new(95f, 70f)];

    /// <summary>How many markings a level shows: none at level 0, then 2, 4, 4, 6, 6, 8, 8.</summary>
    public static int CountFor(int i_Level) => i_Level <= 0 ? 0 : Math.Min(8, 2 + 2 * (i_Level / 2));

    /// <summary>
    /// The pattern methods read Body, Head, Pose and Grow from the build, so these must be set
    /// before this runs.
    /// </summary>
    public static void Build(MonsterBuild i_B)
    {
        int count = CountFor(i_B.Level);
        if (count == 0) return;
        Material mark = i_B.Mat(i_B.Breed.Marking, i_B.Breed.Glow);
        // A pattern without a case here draws nothing.
        switch (i_B.Breed.Pattern)
        {
            case ePattern.Spots: Spots(i_B, mark, count); break;
            case ePattern.Stripes: Stripes(i_B, mark, count); break;
            case ePattern.Patches: Patches(i_B, mark, count); break;
            case ePattern.Stars: Stars(i_B, count); break;
            case ePattern.Rivets: Rivets(i_B, mark, count); break;
            case ePattern.Scales: Scales(i_B, mark, count); break;
        }
    }

    /// <summary>The frame a marking at this elevation lies on (the head for high places on two-ball bodies).</summary>
    private static BodyFrame FrameFor(MonsterBuild i_B, float i_Elevation) =>
        i_B.Breed.Shape == eBodyShape.Pear && i_Elevation > 20f ? i_B.Head : i_B.Body;

    private static void Spots(MonsterBuild i_B, Material i_Material, int i_Count)
    {
        for (int i = 0; i < i_Count && i < s_Spots.Length; i++)
        {
            Vector2 at = s_Spots[i];
            // Sizes cycle through large, medium and small, so neighbours in the table differ.
            float size = (i % 3 == 0 ? 0.17f : i % 3 == 1 ? 0.13f : 0.1f) * i_B.Grow;
            i_B.OnSurface(i_B.Pose, "Spot", PrimitiveMesh.Sphere, i_Material, FrameFor(i_B, at.Y), at.X, at.Y, -0.006f, new Vector3(size, 0.035f, size));
        }
    }

    private static void Stripes(MonsterBuild i_B, Material i_Material, int i_Count)
    {
        // Tabby marks on the forehead, then bands across the back.
        int forehead = Math.Min(3, i_Count);
        for (int i = 0; i < forehead; i++)
        {
            // Centres the row on yaw 0: two marks sit at -10 and 10 degrees, three at -20, 0 and
            // 20.
            float yaw = (i - (forehead - 1) * 0.5f) * 20f;
            i_B.OnSurface(i_B.Pose, "Stripe", PrimitiveMesh.Sphere, i_Material, i_B.Head, yaw, 62f, -0.008f, new Vector3(0.06f, 0.04f, 0.2f) * i_B.Grow);
        }
        for (int i = 0; i < i_Count - forehead; i++)
        {
            // Side stripes, alternating left and right, where the view from above sees them.
            int side = i % 2 == 0 ? 1 : -1;
            // Integer division gives both stripes of a pair one height: count 8 leaves five bands,
            // at 40, 40, 14, 14 and -12 degrees.
            float elevation = 40f - (i / 2) * 26f;
            i_B.OnSurface(i_B.Pose, "Band", PrimitiveMesh.Sphere, i_Material, i_B.Body, side * 76f, elevation, -0.012f, new Vector3(0.07f, 0.05f, 0.26f) * i_B.Grow);
        }
    }

    private static void Patches(MonsterBuild i_B, Material i_Material, int i_Count)
    {
        // Half the count, rounded up, as patches are larger than spots: 2, 4, 6, 8 give 1, 2, 3,
        // 4.
        int n = Math.Min(s_Patches.Length, (i_Count + 1) / 2);
        for (int i = 0; i < n; i++)
        {
            Vector2 at = s_Patches[i];
            float size = (i == 0 ? 0.3f : 0.24f) * i_B.Grow;
            i_B.OnSurface(i_B.Pose, "Patch", PrimitiveMesh.Sphere, i_Material, FrameFor(i_B, at.Y), at.X, at.Y, -0.012f, new Vector3(size, 0.05f, size * 0.85f));
        }
    }

    private static void Stars(MonsterBuild i_B, int i_Count)
    {
        Material star = i_B.Mat(i_B.Breed.Marking, 0.6f);
        for (int i = 0; i < i_Count && i < s_Spots.Length; i++)
        {
            Vector2 at = s_Spots[i];
            float size = (i % 2 == 0 ? 0.16f : 0.12f) * i_B.Grow;
            Vector3 p = i_B.Body.Point(at.X, at.Y, 0.004f);
            // The right-hand factor applies first, so each arm turns about its own Y axis and is
            // then tilted onto the surface normal; 45 and 135 degrees make a cross.
            Quaternion onSurface = ModelParts.FromTo(Vector3.UnitY, i_B.Body.Normal(at.X, at.Y));
            for (int arm = 0; arm < 2; arm++)
                i_B.Piece(i_B.Pose, "Star", PrimitiveMesh.Sphere, star, p, new Vector3(size, 0.02f, size * 0.28f), onSurface * ModelParts.Euler(0f, 45f + arm * 90f, 0f));
        }
    }

    private static void Rivets(MonsterBuild i_B, Material i_Material, int i_Count)
    {
        Vector3 c = i_B.Body.Center, r = i_B.Body.Radii;
        Material rivet = i_B.Mat(ModelParts.Mix(i_B.Breed.Body, MonsterPalette.EyeWhite, 0.5f));
        for (int i = 0; i < i_Count; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            // Pairs alternate between high and low, and the height scales with the body: a Y
            // radius of 0.38 gives exactly 0.28 or -0.26.
            float y = (i / 2 % 2 == 0 ? 0.28f : -0.26f) * r.Y / 0.38f;
            // The first four rivets take the corners of the +Z face; later ones go on the X sides,
            // at Z 0.18 for the fifth and sixth, then -0.18.
            Vector3 p = i < 4 ? c + new Vector3(side * (r.X - 0.05f), y, r.Z + 0.005f) : c + new Vector3(side * (r.X + 0.005f), y, (i < 6 ? 0.18f : -0.18f));
            i_B.Piece(i_B.Pose, "Rivet", PrimitiveMesh.Sphere, rivet, p, new Vector3(0.05f));
        }
        // The panel on the -Z face first appears at level 2, where the count reaches 4.
        if (i_Count >= 4)
            i_B.Piece(i_B.Pose, "Panel", PrimitiveMesh.RoundedBox, i_Material, c + new Vector3(0f, 0f, -r.Z - 0.01f), new Vector3(0.5f, 0.42f, 0.06f)).CornerRadius = 0.25f;
    }

    private static void Scales(MonsterBuild i_B, Material i_Material, int i_Count)
    {
        Material band = i_B.Mat(ModelParts.Mix(i_B.Breed.Belly, i_B.Breed.Accent, 0.55f));
        // Counts 2, 4, 6, 8 split into 1, 2, 3, 3 bands, leaving 1, 2, 3, 5 spots for the call
        // below.
        int bands = Math.Min(3, (i_Count + 1) / 2);
        for (int i = 0; i < bands; i++)
            i_B.OnSurface(i_B.Pose, "Scale Band", PrimitiveMesh.Sphere, band, i_B.Body, 0f, -40f + i * 11f, 0.035f, new Vector3(0.3f - i * 0.03f, 0.035f, 0.06f) * i_B.Grow);
        Spots(i_B, i_Material, i_Count - bands);
    }
}
