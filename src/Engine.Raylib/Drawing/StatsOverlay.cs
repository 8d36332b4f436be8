/*
 * Draws a translucent panel, then text over it, in window pixels because the transforms are the
 * identity. Draw chooses position, colour and number format, and Write builds each text in the
 * shared buffer before handing it to TextPainter. The caller must have a UiBatch run open, since
 * nothing here calls Begin or End.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.RaylibHost.Hosting;
using Hatchmerge.Engine.RaylibHost.Text;

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// The F3 panel: frame cost, allocations and frame rate of the last second, and what the scene drew. Numbers are written into a
/// reused character buffer, so showing it allocates nothing either.
/// </summary>
internal sealed class StatsOverlay
{
    private readonly char[] m_Line = new char[96];

    public void Draw(UiBatch batch, FontAtlas font, FrameStats stats, int sceneDraws, int triangles, int graphics)
    {
        float size = 22f;
        var panel = new Color(0.08f, 0.06f, 0.16f, 0.78f);
        // Centre and half size put the panel at x 10 to 350 and y 10 to 142.
        batch.Rect(Matrix3x2.Identity, new Vector2(180f, 76f), new Vector2(170f, 66f), 14f, panel, panel);
        var white = new Rgba(255, 255, 255, 255);
        var soft = new Rgba(190, 230, 255, 255);
        Write(batch, font, 24f, 18f, size, white, "cpu ", stats.RecentMilliseconds, "0.000", " ms/frame");
        Write(batch, font, 24f, 46f, size, soft, "alloc ", stats.RecentBytes, "0", " B/frame");
        Write(batch, font, 24f, 74f, size, soft, "fps ", stats.RecentFps, "0", "");
        Write(batch, font, 150f, 74f, size, soft, "3D draws ", sceneDraws, "0", "");
        Write(batch, font, 24f, 102f, size, soft, "tris ", triangles, "0", "");
        Write(batch, font, 150f, 102f, size, soft, "UI items ", graphics, "0", "");
    }

    private void Write(UiBatch batch, FontAtlas font, float x, float y, float size, Rgba color,
        string label, double value, string format, string unit)
    {
        Span<char> line = m_Line;
        int n = 0;
        label.AsSpan().CopyTo(line);
        n += label.Length;
        // If the number does not fit, written is 0 and the unit directly follows the label. With
        // "0.000", 1.5 gives "cpu 1.500 ms/frame".
        if (value.TryFormat(line[n..], out int written, format, System.Globalization.CultureInfo.InvariantCulture)) n += written;
        unit.AsSpan().CopyTo(line[n..]);
        n += unit.Length;
        // Slicing to n hides leftovers of a longer earlier text.
        TextPainter.DrawLine(batch, Matrix3x2.Identity, font, line[..n], x, y, size, color);
    }
}
