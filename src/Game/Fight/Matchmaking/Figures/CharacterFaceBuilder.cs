/*
 * Builds the happy, sad and fierce faces as three separate groups at the same place on the head,
 * so they overlap unless only one is shown. Each mood method calls the shared Eyes and Brows with
 * its own sizes and angles, then adds its mouth and extras. Most pieces get a fixed colour, while
 * the fierce lids use the fur paint. The sad face also stores its sweat group in the rig, which is
 * how the animator reaches it.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using RZ.Game.UI;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Game.Fight.Matchmaking.Figures;

/// <summary>
/// The faces of a figure, one group per <see cref="eCharacterFace"/> on the front of the head: eyes with
/// highlights, brows, a mouth, and the extras of the mood (blush, a sweat drop, heavy lids).
/// </summary>
internal static class CharacterFaceBuilder
{
    private static readonly Color s_Pupil = UiPalette.Hex("#2B2340");
    private static readonly Color s_Mouth = UiPalette.Hex("#7A2E45");
    private static readonly Color s_Tongue = UiPalette.Hex("#FF7E9D");
    private static readonly Color s_Blush = UiPalette.Hex("#FF9EBB");
    private static readonly Color s_Sweat = UiPalette.Hex("#8FD8FF");
    private static readonly Color s_Tooth = UiPalette.Hex("#FFFFFF");

    /// <summary>
    /// The position in this array is what identifies a face: 0 happy, 1 sad, 2 fierce. Reordering
    /// the entries changes which face an index gives.
    /// </summary>
    public static GameObject?[] Build(FigureBuild i_B, Transform i_Head) =>
    [
        Happy(i_B, i_B.Group(i_Head, "Face Happy", Vector3.Zero)).GameObject,
        Sad(i_B, i_B.Group(i_Head, "Face Sad", Vector3.Zero)).GameObject,
        Fierce(i_B, i_B.Group(i_Head, "Face Fierce", Vector3.Zero)).GameObject,
    ];

    private static Transform Happy(FigureBuild i_B, Transform i_Face)
    {
        Eyes(i_B, i_Face, 0.52f, new Vector3(0.17f, 0.22f, 0.1f));
        Brows(i_B, i_Face, 0.74f, -6f);
        i_B.Fixed(i_Face, "Mouth", PrimitiveMesh.Sphere, s_Mouth, new Vector3(0f, 0.2f, 0.47f), new Vector3(0.2f, 0.12f, 0.07f));
        // Centred 0.03 further forward than the mouth, so it shows in front of it.
        i_B.Fixed(i_Face, "Tongue", PrimitiveMesh.Sphere, s_Tongue, new Vector3(0f, 0.17f, 0.5f), new Vector3(0.11f, 0.05f, 0.04f));
        for (int side = -1; side <= 1; side += 2)
            i_B.Fixed(i_Face, "Blush", PrimitiveMesh.Sphere, s_Blush, new Vector3(side * 0.36f, 0.34f, 0.37f), new Vector3(0.15f, 0.08f, 0.06f), default, 0.2f);
        return i_Face;
    }

    private static Transform Sad(FigureBuild i_B, Transform i_Face)
    {
        Eyes(i_B, i_Face, 0.48f, new Vector3(0.14f, 0.17f, 0.1f));
        // Inner ends raised: the worried look.
        Brows(i_B, i_Face, 0.7f, -24f);
        i_B.Fixed(i_Face, "Mouth", PrimitiveMesh.Sphere, s_Mouth, new Vector3(0f, 0.18f, 0.48f), new Vector3(0.08f, 0.09f, 0.06f));
        // The animator overwrites this whole position on each step, starting its slide from the
        // same numbers. The drop and its tip hang under the group so that they move as one.
        Transform sweat = i_B.Group(i_Face, "Sweat", new Vector3(0.5f, 0.86f, 0.3f));
        i_B.Fixed(sweat, "Drop", PrimitiveMesh.Sphere, s_Sweat, Vector3.Zero, new Vector3(0.11f, 0.13f, 0.09f), default, 0.35f);
        i_B.Fixed(sweat, "Drop Tip", PrimitiveMesh.Cone, s_Sweat, new Vector3(0f, 0.08f, 0f), new Vector3(0.08f, 0.1f, 0.07f), default, 0.35f);
        i_B.Rig.Sweat = sweat;
        return i_Face;
    }

    private static Transform Fierce(FigureBuild i_B, Transform i_Face)
    {
        Eyes(i_B, i_Face, 0.5f, new Vector3(0.17f, 0.2f, 0.1f));
        // The lids sit 0.1 above the eye centres and slightly in front, covering the top of each
        // eye. Fur paint makes them match the head, and the mirrored 16 degree tilt lowers their
        // inner ends along with the brows.
        for (int side = -1; side <= 1; side += 2)
            i_B.Piece(i_Face, "Lid", PrimitiveMesh.Sphere, eFigurePaint.Fur, new Vector3(side * 0.2f, 0.6f, 0.455f), new Vector3(0.22f, 0.12f, 0.11f), FigureBuild.Euler(0f, 0f, side * 16f));
        // Inner ends lowered: a frown.
        Brows(i_B, i_Face, 0.7f, 26f);
        i_B.Fixed(i_Face, "Lips", PrimitiveMesh.RoundedBox, s_Mouth, new Vector3(0f, 0.2f, 0.46f), new Vector3(0.25f, 0.11f, 0.06f)).CornerRadius = 0.4f;
        i_B.Fixed(i_Face, "Teeth", PrimitiveMesh.RoundedBox, s_Tooth, new Vector3(0f, 0.2f, 0.49f), new Vector3(0.2f, 0.06f, 0.03f), default, 0.2f).CornerRadius = 0.3f;
        return i_Face;
    }

    private static void Eyes(FigureBuild i_B, Transform i_Face, float i_Height, Vector3 i_Size)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.2f;
            i_B.Fixed(i_Face, "Eye", PrimitiveMesh.Sphere, s_Pupil, new Vector3(x, i_Height, 0.44f), i_Size);
            // Both highlights are shifted the same way on either eye, not mirrored, so the eyes
            // seem lit from one side. Their size follows the eye's width: 0.17 * 0.42 gives about
            // 0.07.
            i_B.Fixed(i_Face, "Shine", PrimitiveMesh.Sphere, Color.White, new Vector3(x + 0.035f, i_Height + 0.05f, 0.49f), new Vector3(i_Size.X * 0.42f), default, 0f, i_Unlit: true);
            i_B.Fixed(i_Face, "Shine Small", PrimitiveMesh.Sphere, Color.White, new Vector3(x - 0.03f, i_Height - 0.045f, 0.49f), new Vector3(i_Size.X * 0.2f), default, 0f, i_Unlit: true);
        }
    }

    /// <summary>Two brows; a positive <paramref name="i_InnerDown"/> tips their inner ends down (degrees).</summary>
    private static void Brows(FigureBuild i_B, Transform i_Face, float i_Height, float i_InnerDown)
    {
        // The capsule is long in Y, so 90 degrees lays it flat and the side term tilts it in
        // mirror image. With 26 the right brow turns 116 degrees and the left 64, and both ends
        // nearest the nose drop.
        for (int side = -1; side <= 1; side += 2)
            i_B.Fixed(i_Face, "Brow", PrimitiveMesh.Capsule, s_Pupil, new Vector3(side * 0.2f, i_Height, 0.42f), new Vector3(0.05f, 0.16f, 0.05f), FigureBuild.Euler(0f, 0f, 90f + side * i_InnerDown));
    }
}
