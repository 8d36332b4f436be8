/*
 * Turns each laid-out run into one TextPainter line, with the same routine for both passes: a
 * positive outline width thickens the glyphs, zero leaves them plain.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.RaylibHost.Text;
using Hatchmerge.Engine.UI.Typography;
using UiText = Hatchmerge.Engine.UI.Typography.Text;

namespace Hatchmerge.Engine.RaylibHost.Ui;

/// <summary>Draws a laid-out <see cref="UiText"/>: its outline under every run first, then the runs.</summary>
internal static class TextDrawer
{
    public static void Draw(UiBatch batch, FontLibrary fonts, UiText text)
    {
        int count = text.LaidOutRuns.Count;
        if (count == 0) return;
        if (text.HasOutline)
        {
            Color outline = text.EffectiveOutlineColor;
            if (outline.A > 0f)
            {
                float width = text.OutlineWidthPixels;
                // A separate pass over all runs keeps one run's outline from covering a
                // neighbouring run's letters.
                for (int i = 0; i < count; i++) DrawRun(batch, fonts, text.GetScreenRun(i), outline, width);
            }
        }
        for (int i = 0; i < count; i++)
        {
            ScreenTextRun run = text.GetScreenRun(i);
            DrawRun(batch, fonts, run, run.Color, 0f);
        }
    }

    private static void DrawRun(UiBatch batch, FontLibrary fonts, in ScreenTextRun run, Color color, float outlinePixels)
    {
        if (color.A <= 0f || run.FontSize <= 0f || run.Text.Length == 0) return;
        FontAtlas font = fonts.ForBold(run.Bold);
        // FontSize is an em but the atlas works in line heights: with the bundled font, 20 becomes
        // 20 * 2789 / 2048, about 27.2.
        float size = run.FontSize * font.LinePerEm;
        // Rotation comes before translation, so the run turns about its own Position, where the
        // pen starts at (0, 0).
        Matrix3x2 m = Matrix3x2.CreateRotation(run.RotationDegrees * EulerAngles.Deg2Rad) * Matrix3x2.CreateTranslation(run.Position);
        float dilate = TextPainter.OutlineDilation(font, size, outlinePixels);
        TextPainter.DrawLine(batch, m, font, run.Text.Span, 0f, 0f, size, Rgba.From(color), dilate);
    }
}
