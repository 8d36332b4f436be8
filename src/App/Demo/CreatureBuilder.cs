/*
 * Assembles a creature as a root object, a body pivot under it and the visible parts under the
 * pivot, so moving or scaling the body carries the whole figure along. Build picks colours and
 * size, places the torso and face, and leaves the rest to Eye, Headgear and Crown; Part creates
 * each object. Offsets and scales are fractions of the size s, so the proportions hold at any
 * level. The materials in the fields are shared by the creatures of one builder.
 */
using System.Numerics;
using Hatchmerge.Engine;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.App.Demo;

/// <summary>
/// Builds a creature from lit primitives: a round body with a pale belly, feet, big eyes with
/// highlights, blushing cheeks and ears, horns or an antenna; the top level wears a crown. Higher levels
/// are bigger. The creature faces +Z, towards the camera.
/// </summary>
internal sealed class CreatureBuilder
{
    /// <summary>
    /// Reaching this level adds the crown, and growth stops here too.
    /// </summary>
    public const int TopLevel = 8;

    /// <summary>
    /// Shared across creatures, so changing one of these materials after building changes the look
    /// of each creature that uses it.
    /// </summary>
    private readonly Material m_EyeWhite = new(DemoPalette.EyeWhite) { Emission = 0.35f };
    private readonly Material m_Pupil = new(DemoPalette.Pupil);
    private readonly Material m_Highlight = new(Color.White) { Unlit = true };
    private readonly Material m_Cheek = new(DemoPalette.Cheek.WithAlpha(0.75f)) { Emission = 0.3f };
    private readonly Material m_Horn = new(DemoPalette.Horn);
    private readonly Material m_Gold = new(DemoPalette.Gold) { Emission = 0.15f };
    private readonly Material m_Gem = new(DemoPalette.Gem) { Emission = 0.25f };
    private readonly Material m_Glow = new(DemoPalette.Glow) { Emission = 0.6f };

    /// <summary>Body diameter of a creature of <paramref name="level"/>.</summary>
    public static float SizeOf(int level) => 0.6f + 0.05f * Math.Clamp(level, 1, TopLevel);

    /// <summary>The creature's root (on the tile top) and its body (the part that bobs).</summary>
    public (GameObject Root, Transform Body) Build(World world, int kind, int level, Headwear headwear, Vector3 position)
    {
        (Color bodyColor, Color bellyColor) = DemoPalette.Creatures[kind % DemoPalette.Creatures.Length];
        // These three depend on the creature's kind and are made anew for each one, so a single
        // creature can be recoloured. The kind wraps around the palette, 7 giving entry 2 of five,
        // and must not be negative.
        var body = new Material(bodyColor);
        var belly = new Material(bellyColor);
        var feet = new Material(Color.Lerp(bodyColor, DemoPalette.Ink, 0.18f));
        // Level 1 gives 0.65 and level 8 gives 1.0; levels outside that range are clamped, so 12
        // also gives 1.0.
        float s = SizeOf(level);

        GameObject root = new($"Creature L{level}", world);
        root.Transform.Position = position;
        // A null material means Part adds no renderer and ignores the mesh, leaving a bare pivot.
        // It sits at ground level with scale one, so a squash of the body keeps the feet near the
        // tile.
        GameObject bodyRoot = Part(root.Transform, "Body", Vector3.Zero, Vector3.One, PrimitiveMesh.Sphere, null);

        Transform b = bodyRoot.Transform;
        // The centre at 0.47 s and half height of 0.46 s leave the underside just 0.01 s above the
        // tile.
        MeshRenderer shell = Part(b, "Shell", new Vector3(0f, s * 0.47f, 0f), new Vector3(s, s * 0.92f, s), PrimitiveMesh.Sphere, body).GetComponent<MeshRenderer>()!;
        shell.CastShadow = true;
        shell.ShadowRadius = s * 0.62f;
        // Reaches forward to 0.19 + 0.32 = 0.51 s, barely past the shell's 0.5 s, so it shows as a
        // patch on the front. A slightly smaller depth or offset would hide it inside the shell.
        Part(b, "Belly", new Vector3(0f, s * 0.4f, s * 0.19f), new Vector3(s * 0.72f, s * 0.6f, s * 0.64f), PrimitiveMesh.Sphere, belly);
        // Side is -1 and then 1 and mirrors the X offsets, giving a left and a right copy of each
        // part.
        for (int side = -1; side <= 1; side += 2)
        {
            Part(b, "Foot", new Vector3(side * s * 0.22f, s * 0.06f, s * 0.2f), new Vector3(s * 0.26f, s * 0.14f, s * 0.3f), PrimitiveMesh.Sphere, feet);
            Eye(b, s, side);
            Part(b, "Cheek", new Vector3(side * s * 0.3f, s * 0.43f, s * 0.4f), new Vector3(s * 0.15f, s * 0.08f, s * 0.08f), PrimitiveMesh.Sphere, m_Cheek);
        }
        Part(b, "Mouth", new Vector3(0f, s * 0.42f, s * 0.455f), new Vector3(s * 0.1f, s * 0.05f, s * 0.05f), PrimitiveMesh.Sphere, m_Pupil);
        Headgear(b, s, headwear, body);
        if (level >= TopLevel) Crown(b, s);
        return (root, b);
    }

    /// <summary>
    /// Stacks three spheres so that each one shows through the front of the last: their front ends
    /// lie at about 0.46 s, 0.485 s and 0.518 s. Moving one means checking the others.
    /// </summary>
    private void Eye(Transform body, float s, int side)
    {
        var white = new Vector3(side * s * 0.19f, s * 0.62f, s * 0.36f);
        Part(body, "Eye", white, new Vector3(s * 0.27f, s * 0.29f, s * 0.2f), PrimitiveMesh.Sphere, m_EyeWhite);
        Vector3 pupil = white + new Vector3(side * s * 0.01f, -s * 0.01f, s * 0.075f);
        Part(body, "Pupil", pupil, new Vector3(s * 0.16f, s * 0.18f, s * 0.1f), PrimitiveMesh.Sphere, m_Pupil);
        // The X offset is not multiplied by side, so both eyes catch the light on the same side
        // instead of mirroring it.
        Part(body, "Highlight", pupil + new Vector3(s * 0.035f, s * 0.05f, s * 0.045f), new Vector3(s * 0.075f), PrimitiveMesh.Sphere, m_Highlight);
    }

    private void Headgear(Transform body, float s, Headwear headwear, Material bodyMaterial)
    {
        switch (headwear)
        {
            case Headwear.Ears:
                for (int side = -1; side <= 1; side += 2)
                {
                    GameObject ear = Part(body, "Ear", new Vector3(side * s * 0.27f, s * 0.86f, -s * 0.02f), new Vector3(s * 0.26f, s * 0.3f, s * 0.2f), PrimitiveMesh.Cone, bodyMaterial);
                    // The tilt flips with the side, -24 degrees on +X and 24 on -X, to keep the
                    // ears symmetric.
                    ear.Transform.LocalEulerAngles = new Vector3(0f, 0f, side * -24f);
                }
                break;
            case Headwear.Horns:
                for (int side = -1; side <= 1; side += 2)
                {
                    GameObject horn = Part(body, "Horn", new Vector3(side * s * 0.2f, s * 0.9f, s * 0.04f), new Vector3(s * 0.13f, s * 0.26f, s * 0.13f), PrimitiveMesh.Cone, m_Horn);
                    horn.Transform.LocalEulerAngles = new Vector3(0f, 0f, side * -16f);
                }
                break;
            // Covers Antenna and also any value outside the enum.
            default:
                Part(body, "Stalk", new Vector3(0f, s * 1.0f, 0f), new Vector3(s * 0.05f, s * 0.26f, s * 0.05f), PrimitiveMesh.Cylinder, bodyMaterial);
                Part(body, "Bulb", new Vector3(0f, s * 1.16f, 0f), new Vector3(s * 0.16f), PrimitiveMesh.Sphere, m_Glow);
                break;
        }
    }

    private void Crown(Transform body, float s)
    {
        float y = s * 0.95f;
        Part(body, "Crown Band", new Vector3(0f, y, 0f), new Vector3(s * 0.46f, s * 0.13f, s * 0.46f), PrimitiveMesh.Cylinder, m_Gold);
        for (int i = 0; i < 5; i++)
        {
            // Spaces the five points 72 degrees apart. Angle 0 would face +Z, because X uses the
            // sine and Z the cosine; the extra 0.3 radians turn the first point about 17 degrees
            // away from the front, where the jewel sits.
            float a = MathF.Tau * i / 5f + 0.3f;
            // The circle's radius of 0.19 s keeps the points inside the band, whose radius is 0.23
            // s.
            var p = new Vector3(MathF.Sin(a) * s * 0.19f, y + s * 0.13f, MathF.Cos(a) * s * 0.19f);
            Part(body, "Crown Point", p, new Vector3(s * 0.12f, s * 0.16f, s * 0.12f), PrimitiveMesh.Cone, m_Gold);
            Part(body, "Crown Gem", p + new Vector3(0f, s * 0.1f, 0f), new Vector3(s * 0.06f), PrimitiveMesh.Sphere, m_Gem);
        }
        Part(body, "Crown Jewel", new Vector3(0f, y, s * 0.23f), new Vector3(s * 0.09f, s * 0.09f, s * 0.05f), PrimitiveMesh.Sphere, m_Gem);
    }

    /// <summary>
    /// Parents the object before setting its local values, so position and scale are relative to
    /// the parent, whatever its place in the world.
    /// </summary>
    private static GameObject Part(Transform parent, string name, Vector3 localPosition, Vector3 scale, PrimitiveMesh mesh, Material? material)
    {
        GameObject go = new(name, parent.GameObject.World);
        go.Transform.SetParent(parent, worldPositionStays: false);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalScale = scale;
        if (material is not null)
        {
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.Material = material;
        }
        return go;
    }
}
