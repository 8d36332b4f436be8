using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Drawing;
using Hatchmerge.Engine.RaylibHost.Text;
using Hatchmerge.Engine.Rendering;

namespace Hatchmerge.Engine.RaylibHost.Ui;

/// <summary>
/// Draws scene labels over the 3D picture: each label's reading direction and up are projected through
/// the camera, so a label lying on the board is drawn lying on it, and one facing the camera upright.
/// </summary>
internal static class WorldTextRenderer
{
    public static void Draw(UiBatch batch, FontLibrary fonts, RenderScene scene, Camera camera)
    {
        ComponentRegistry<WorldText> texts = scene.Texts;
        FontAtlas font = fonts.Heavy;
        for (int i = 0; i < texts.Count; i++)
        {
            WorldText text = texts[i];
            string content = text.Text;
            if (content.Length == 0 || text.Color.A <= 0f) continue;
            Transform t = text.Transform;
            Vector3 origin = t.Position;
            Vector3 originScreen = camera.WorldToScreenPoint(origin);
            if (!camera.Orthographic && originScreen.Z <= camera.NearClip) continue;

            text.GetAxes(camera, out Vector3 right, out Vector3 up);
            Vector3 scale = t.LossyScale;
            if (text.FontSize <= 0f || scale.X == 0f || scale.Y == 0f) continue;
            // Text units are the label's local units: x along the reading direction, y down the glyphs.
            Vector3 rs = camera.WorldToScreenPoint(origin + right * MathF.Abs(scale.X)) - originScreen;
            Vector3 us = camera.WorldToScreenPoint(origin + up * MathF.Abs(scale.Y)) - originScreen;
            var m = new Matrix3x2(rs.X, rs.Y, -us.X, -us.Y, originScreen.X, originScreen.Y);
            DrawBlock(batch, font, text, content, m, text.FontSize);
        }
    }

    private static void DrawBlock(UiBatch batch, FontAtlas font, WorldText text, string content, in Matrix3x2 m, float size)
    {
        int lines = 1;
        for (int i = 0; i < content.Length; i++) if (content[i] == '\n') lines++;
        float top = -lines * size * 0.5f;
        float dilate = text.OutlineWidth > 0f ? TextPainter.OutlineDilation(font, size, text.OutlineWidth * size) : 0f;
        // Outline of every line first so no outline covers a neighbouring letter.
        if (dilate > 0f && text.OutlineColor.A > 0f)
            DrawLines(batch, font, text, content, m, size, top, Rgba.From(text.OutlineColor), dilate);
        DrawLines(batch, font, text, content, m, size, top, Rgba.From(text.Color), 0f);
    }

    private static void DrawLines(UiBatch batch, FontAtlas font, WorldText text, string content, in Matrix3x2 m,
        float size, float top, Rgba color, float dilate)
    {
        int start = 0;
        float y = top;
        for (int i = 0; i <= content.Length; i++)
        {
            if (i < content.Length && content[i] != '\n') continue;
            ReadOnlySpan<char> line = content.AsSpan(start, i - start);
            float width = font.MeasureLine(line, size);
            float x = text.Alignment switch
            {
                WorldTextAlignment.Left => 0f,
                WorldTextAlignment.Right => -width,
                _ => -width * 0.5f,
            };
            TextPainter.DrawLine(batch, m, font, line, x, y, size, color, dilate);
            y += size;
            start = i + 1;
        }
    }
}
