using System.Numerics;
using Hatchmerge.Engine.RaylibHost.Text;
using Raylib_cs;
using Color = Hatchmerge.Engine.Core.Color;

namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// Emits flat shapes and glyphs into the shared batch with the UI shader. Coordinates are local to a
/// 2D transform (y down, pixels before the transform); the transform carries position, rotation and
/// scale of the element, and edges stay anti-aliased at any scale because the shader measures them
/// in screen pixels.
/// </summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private readonly Shader m_Shader;
    private readonly int m_BitmapLocation;
    private uint m_Texture;
    private bool m_Active;

    public UiBatch()
    {
        m_Shader = Raylib.LoadShaderFromMemory(UiShaderSource.Vertex, UiShaderSource.Fragment);
        fixed (byte* name = "bitmapFont\0"u8) m_BitmapLocation = Raylib.GetShaderLocation(m_Shader, (sbyte*)name);
    }

    public bool IsValid => m_Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Starts a run of UI drawing over the whole window, glyphs taken from <paramref name="font"/>.</summary>
    public void Begin(FontAtlas font)
    {
        int bitmap = font.IsDistanceField ? 0 : 1;
        Raylib.SetShaderValue(m_Shader, m_BitmapLocation, &bitmap, ShaderUniformDataType.Int);
        Raylib.BeginShaderMode(m_Shader);
        m_Texture = font.Texture.Id;
        m_Active = true;
    }

    /// <summary>Switches the glyph atlas (a flush when it differs).</summary>
    public void UseFont(FontAtlas font)
    {
        if (font.Texture.Id == m_Texture) return;
        int bitmap = font.IsDistanceField ? 0 : 1;
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(m_Shader, m_BitmapLocation, &bitmap, ShaderUniformDataType.Int);
        m_Texture = font.Texture.Id;
    }

    public void End()
    {
        if (!m_Active) return;
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        m_Active = false;
    }

    /// <summary>
    /// A rounded rectangle centred on <paramref name="center"/> with a vertical gradient. Only the part
    /// inside <paramref name="clip"/> (local min/max corners) is drawn, which is how bars fill.
    /// </summary>
    public void Rect(in Matrix3x2 m, Vector2 center, Vector2 halfSize, float radius, Color top, Color bottom,
        float softness, Vector4 clip)
    {
        if (halfSize.X <= 0f || halfSize.Y <= 0f) return;
        radius = MathF.Min(radius, MathF.Min(halfSize.X, halfSize.Y));
        // Room around the edge for anti-aliasing and for the blur of soft shapes.
        float pad = softness + 2f;
        float x0 = MathF.Max(center.X - halfSize.X - pad, clip.X);
        float y0 = MathF.Max(center.Y - halfSize.Y - pad, clip.Y);
        float x1 = MathF.Min(center.X + halfSize.X + pad, clip.Z);
        float y1 = MathF.Min(center.Y + halfSize.Y + pad, clip.W);
        if (x1 <= x0 || y1 <= y0) return;

        float packed = UiVertex.PackShape(radius, softness);
        float spanY = 2f * halfSize.Y;
        Rgba cTop = Rgba.From(Color.Lerp(top, bottom, Math.Clamp((y0 - (center.Y - halfSize.Y)) / spanY, 0f, 1f)));
        Rgba cBottom = Rgba.From(Color.Lerp(top, bottom, Math.Clamp((y1 - (center.Y - halfSize.Y)) / spanY, 0f, 1f)));

        BeginQuad();
        Vertex(m, x0, y0, center, packed, halfSize, cTop);
        Vertex(m, x0, y1, center, packed, halfSize, cBottom);
        Vertex(m, x1, y1, center, packed, halfSize, cBottom);
        Vertex(m, x1, y0, center, packed, halfSize, cTop);
        Rlgl.End();
    }

    public void Rect(in Matrix3x2 m, Vector2 center, Vector2 halfSize, float radius, Color top, Color bottom, float softness = 0f) =>
        Rect(m, center, halfSize, radius, top, bottom, softness, new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));

    /// <summary>
    /// The part of a rounded rectangle swept by a clock hand from <paramref name="startAngle"/> (radians,
    /// 0 = up, growing clockwise on screen) through <paramref name="amount"/> of a full turn.
    /// </summary>
    public void Radial(in Matrix3x2 m, Vector2 center, Vector2 halfSize, float radius, Color color,
        float startAngle, float amount, bool clockwise)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || halfSize.X <= 0f || halfSize.Y <= 0f) return;
        radius = MathF.Min(radius, MathF.Min(halfSize.X, halfSize.Y));
        float packed = UiVertex.PackShape(radius, 0f);
        Rgba c = Rgba.From(color);
        // A fan whose outer points lie beyond the shape; the shader trims it to the rounded outline.
        float reach = (halfSize.Length() + 2f) / MathF.Cos(MathF.PI / 24f);
        int segments = Math.Max(1, (int)MathF.Ceiling(amount * 24f));
        float sweep = amount * MathF.Tau * (clockwise ? 1f : -1f);
        for (int i = 0; i < segments; i++)
        {
            float a0 = startAngle + sweep * i / segments;
            float a1 = startAngle + sweep * (i + 1) / segments;
            Vector2 p0 = center + new Vector2(MathF.Sin(a0), -MathF.Cos(a0)) * reach;
            Vector2 p1 = center + new Vector2(MathF.Sin(a1), -MathF.Cos(a1)) * reach;
            BeginQuad();
            Vertex(m, center.X, center.Y, center, packed, halfSize, c);
            Vertex(m, p0.X, p0.Y, center, packed, halfSize, c);
            Vertex(m, p1.X, p1.Y, center, packed, halfSize, c);
            Vertex(m, p1.X, p1.Y, center, packed, halfSize, c);
            Rlgl.End();
        }
    }

    /// <summary>One glyph quad at local <paramref name="x"/>,<paramref name="y"/> (top-left) and size.</summary>
    public void Glyph(in Matrix3x2 m, float x, float y, float w, float h, in Glyph g, Rgba color, float dilate, float blur)
    {
        BeginQuad();
        GlyphVertex(m, x, y, g.U0, g.V0, dilate, blur, color);
        GlyphVertex(m, x, y + h, g.U0, g.V1, dilate, blur, color);
        GlyphVertex(m, x + w, y + h, g.U1, g.V1, dilate, blur, color);
        GlyphVertex(m, x + w, y, g.U1, g.V0, dilate, blur, color);
        Rlgl.End();
    }

    private void BeginQuad()
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(m_Texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    private static void Vertex(in Matrix3x2 m, float x, float y, Vector2 center, float packed, Vector2 halfSize, Rgba c)
    {
        Vector2 p = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(x - center.X, y - center.Y);
        Rlgl.Normal3f(halfSize.X, halfSize.Y, 1f);
        Rlgl.Vertex3f(p.X, p.Y, packed);
    }

    private static void GlyphVertex(in Matrix3x2 m, float x, float y, float u, float v, float dilate, float blur, Rgba c)
    {
        Vector2 p = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Normal3f(dilate, blur, 1f);
        Rlgl.Vertex3f(p.X, p.Y, UiVertex.GlyphMarker);
    }

    public void Dispose() => Raylib.UnloadShader(m_Shader);
}
