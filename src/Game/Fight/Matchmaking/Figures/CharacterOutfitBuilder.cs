/*
 * Builds the eight head pieces, each in its own group under the head, and returns them in an array
 * indexed by outfit value. All groups share the head's origin and overlap, so they are meant to be
 * shown one at a time. Each method places its pieces in head space, in one of two paint slots, and
 * returns its group's object. Headband and bandana come from the same method with different
 * arguments.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>The head pieces, one group per <see cref="eOutfit"/>, built in the outfit colours of the skin that wears them.</summary>
internal static class CharacterOutfitBuilder
{
    /// <summary>
    /// Pieces name a paint slot instead of a colour, so no outfit colour is fixed in this class.
    /// </summary>
    private const eFigurePaint k_Main = eFigurePaint.OutfitMain;
    private const eFigurePaint k_Trim = eFigurePaint.OutfitTrim;

    public static GameObject?[] Build(FigureBuild i_B, Transform i_Head)
    {
        // The length must exceed the highest outfit value used as an index below, or the
        // assignment throws. A new outfit needs both a larger array and its own entry, since an
        // index left unassigned stays null.
        var outfits = new GameObject?[8];
        outfits[(int)eOutfit.Cap] = Cap(i_B, i_B.Group(i_Head, "Cap", Vector3.Zero));
        // A thin band with an emblem. The bandana below uses twice the thickness and dots instead.
        outfits[(int)eOutfit.Headband] = Band(i_B, i_B.Group(i_Head, "Headband", Vector3.Zero), 0.45f, false);
        outfits[(int)eOutfit.WizardHat] = WizardHat(i_B, i_B.Group(i_Head, "Wizard Hat", Vector3.Zero));
        outfits[(int)eOutfit.Bandana] = Band(i_B, i_B.Group(i_Head, "Bandana", Vector3.Zero), 0.9f, true);
        outfits[(int)eOutfit.Bow] = Bow(i_B, i_B.Group(i_Head, "Bow", Vector3.Zero));
        outfits[(int)eOutfit.Viking] = Viking(i_B, i_B.Group(i_Head, "Viking Helmet", Vector3.Zero));
        outfits[(int)eOutfit.Crown] = Crown(i_B, i_B.Group(i_Head, "Crown", Vector3.Zero));
        outfits[(int)eOutfit.TopHat] = TopHat(i_B, i_B.Group(i_Head, "Top Hat", Vector3.Zero));
        return outfits;
    }

    private static GameObject Cap(FigureBuild i_B, Transform i_G)
    {
        i_B.Piece(i_G, "Dome", PrimitiveMesh.Sphere, k_Main, new Vector3(0f, 0.86f, 0f), new Vector3(0.62f, 0.36f, 0.64f));
        // The small negative tilt lifts the front edge of the visor.
        i_B.Piece(i_G, "Visor", PrimitiveMesh.Cylinder, k_Main, new Vector3(0f, 0.84f, 0.26f), new Vector3(0.46f, 0.04f, 0.4f), FigureBuild.Euler(-8f, 0f, 0f));
        i_B.Piece(i_G, "Patch", PrimitiveMesh.Sphere, k_Trim, new Vector3(0f, 0.93f, 0.27f), new Vector3(0.16f, 0.12f, 0.05f));
        i_B.Piece(i_G, "Button", PrimitiveMesh.Sphere, k_Trim, new Vector3(0f, 1.04f, 0f), new Vector3(0.08f));
        return i_G.GameObject;
    }

    private static GameObject Band(FigureBuild i_B, Transform i_G, float i_Thickness, bool i_Dotted)
    {
        // The ring is scaled wider than the skull's 1.16 by 1, so that it goes around the head.
        // The thickness changes only its height.
        i_B.Piece(i_G, "Band", PrimitiveMesh.Torus, k_Main, new Vector3(0f, 0.74f, 0f), new Vector3(1.32f, i_Thickness, 1.28f));
        i_B.Piece(i_G, "Knot", PrimitiveMesh.Sphere, k_Main, new Vector3(0f, 0.74f, -0.5f), new Vector3(0.16f));
        // The two loose ends hang behind the knot and spread 30 degrees to either side.
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_G, "Tail", PrimitiveMesh.Capsule, k_Main, new Vector3(side * 0.1f, 0.6f, -0.56f), new Vector3(0.1f, 0.3f, 0.05f), FigureBuild.Euler(20f, 0f, side * 30f));
        // The plain band gets one emblem, turned to face forward, and returns here, so the dots
        // below belong to the dotted band only.
        if (!i_Dotted)
        {
            i_B.Piece(i_G, "Emblem", PrimitiveMesh.Cylinder, k_Trim, new Vector3(0f, 0.75f, 0.47f), new Vector3(0.14f, 0.03f, 0.14f), FigureBuild.Euler(75f, 0f, 0f));
            return i_G.GameObject;
        }
        // The dots follow the curve of the forehead: the middle one sits at height 0.8 and depth
        // 0.46, the outer two at 0.77 and 0.42.
        for (int i = -1; i <= 1; i++)
            i_B.Piece(i_G, "Dot", PrimitiveMesh.Sphere, k_Trim, new Vector3(i * 0.17f, 0.77f + (i == 0 ? 0.03f : 0f), 0.46f - MathF.Abs(i) * 0.04f), new Vector3(0.06f, 0.06f, 0.03f));
        return i_G.GameObject;
    }

    private static GameObject WizardHat(FigureBuild i_B, Transform i_G)
    {
        i_B.Piece(i_G, "Brim", PrimitiveMesh.Cylinder, k_Main, new Vector3(0f, 0.88f, 0f), new Vector3(1f, 0.04f, 0.94f));
        // The tilt moves the tip towards positive X, which is why the star below sits at x = 0.1
        // while the cone is centred at 0.04. Change the tilt and the star together.
        i_B.Piece(i_G, "Cone", PrimitiveMesh.Cone, k_Main, new Vector3(0.04f, 1.26f, -0.02f), new Vector3(0.6f, 0.8f, 0.6f), FigureBuild.Euler(0f, 0f, -10f));
        i_B.Piece(i_G, "Band", PrimitiveMesh.Cylinder, k_Trim, new Vector3(0f, 0.95f, 0f), new Vector3(0.6f, 0.08f, 0.6f));
        i_B.Piece(i_G, "Star", PrimitiveMesh.Sphere, k_Trim, new Vector3(0.1f, 1.64f, -0.02f), new Vector3(0.1f));
        return i_G.GameObject;
    }

    private static GameObject Bow(FigureBuild i_B, Transform i_G)
    {
        // The bow is centred at x = 0.24, to one side of the head, so the loops land at 0.11 and
        // 0.37. The knot is placed slightly further forward to cover where they meet.
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_G, "Loop", PrimitiveMesh.Sphere, k_Main, new Vector3(0.24f + side * 0.13f, 0.98f, 0.12f), new Vector3(0.24f, 0.2f, 0.1f), FigureBuild.Euler(0f, 0f, side * 20f));
        i_B.Piece(i_G, "Knot", PrimitiveMesh.Sphere, k_Trim, new Vector3(0.24f, 0.98f, 0.16f), new Vector3(0.1f));
        return i_G.GameObject;
    }

    private static GameObject Viking(FigureBuild i_B, Transform i_G)
    {
        i_B.Piece(i_G, "Helmet", PrimitiveMesh.Sphere, k_Main, new Vector3(0f, 0.76f, 0f), new Vector3(1.08f, 0.66f, 1.04f));
        i_B.Piece(i_G, "Rim", PrimitiveMesh.Torus, k_Main, new Vector3(0f, 0.68f, 0f), new Vector3(1.2f, 0.5f, 1.16f));
        // The tilt is mirrored by side, so both horns point up and outward.
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_G, "Horn", PrimitiveMesh.Cone, k_Trim, new Vector3(side * 0.56f, 0.98f, 0f), new Vector3(0.2f, 0.44f, 0.2f), FigureBuild.Euler(0f, 0f, -side * 38f));
        i_B.Piece(i_G, "Rivet", PrimitiveMesh.Sphere, k_Trim, new Vector3(0f, 0.72f, 0.56f), new Vector3(0.08f));
        return i_G.GameObject;
    }

    private static GameObject Crown(FigureBuild i_B, Transform i_G)
    {
        i_B.Piece(i_G, "Base", PrimitiveMesh.Cylinder, k_Main, new Vector3(0f, 0.94f, 0f), new Vector3(0.56f, 0.16f, 0.56f));
        for (int i = 0; i < 5; i++)
        {
            // Five spikes 0.6 radians apart run from -1.2 to 1.2, an arc around the front that
            // leaves the back open. Angle 0 faces +Z, so the middle spike (i = 2) stands at (0,
            // 1.08, 0.24), above the gem.
            float angle = (i - 2) * 0.6f;
            var p = new Vector3(MathF.Sin(angle) * 0.24f, 1.08f, MathF.Cos(angle) * 0.24f);
            i_B.Piece(i_G, "Spike", PrimitiveMesh.Cone, k_Main, p, new Vector3(0.14f, 0.2f, 0.14f));
        }
        i_B.Piece(i_G, "Gem", PrimitiveMesh.Sphere, k_Trim, new Vector3(0f, 0.95f, 0.28f), new Vector3(0.1f, 0.1f, 0.05f));
        return i_G.GameObject;
    }

    private static GameObject TopHat(FigureBuild i_B, Transform i_G)
    {
        // Brim, crown and band carry the same 8 degree roll, so the hat tilts as one. Change all
        // three together.
        i_B.Piece(i_G, "Brim", PrimitiveMesh.Cylinder, k_Main, new Vector3(0f, 0.9f, 0f), new Vector3(0.74f, 0.04f, 0.74f), FigureBuild.Euler(0f, 0f, 8f));
        i_B.Piece(i_G, "Crown", PrimitiveMesh.Cylinder, k_Main, new Vector3(0.03f, 1.14f, 0f), new Vector3(0.5f, 0.46f, 0.5f), FigureBuild.Euler(0f, 0f, 8f));
        // Slightly wider than the crown, 0.52 against 0.5, so the band shows around it instead of
        // being hidden inside.
        i_B.Piece(i_G, "Band", PrimitiveMesh.Cylinder, k_Trim, new Vector3(0.01f, 0.98f, 0f), new Vector3(0.52f, 0.08f, 0.52f), FigureBuild.Euler(0f, 0f, 8f));
        return i_G.GameObject;
    }
}
