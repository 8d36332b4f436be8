/*
 * Holds the vertex and fragment programs that UiBatch compiles in its constructor. The vertex
 * stage unpacks the shape parameters that UiVertex.PackShape and UiBatch put into position z and
 * the normal, and the fragment stage turns them into edge coverage. Raylib binds inputs such as
 * vertexPosition, mvp and texture0 by name, and UiBatch looks up bitmapFont, so those names must
 * stay.
 */
namespace Hatchmerge.Engine.RaylibHost.Drawing;

/// <summary>
/// GLSL of the one shader that draws every flat thing: rounded rectangles, circles, soft shadows and
/// distance-field glyphs, all in the same batch. See <see cref="UiVertex"/> for what each vertex carries.
/// </summary>
internal static class UiShaderSource
{
    /// <summary>
    /// The 8192 and 0.25 must match UiVertex: radius 14 with softness 6 packs to 56 + 24 × 8192 =
    /// 196664, and floor then gives back 24 and 56 quarter pixels. Dividing the normal by its z
    /// restores the half size after normalisation. A glyph's -1 skips the unpacking and leaves
    /// radius negative, which the fragment stage tests.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragLocal;
        out vec4 fragColor;
        flat out vec4 fragShape;
        void main()
        {
            // z is not depth here: it carries the packed corner radius and softness (or -1 for a glyph).
            vec2 extra = vertexNormal.xy / max(vertexNormal.z, 1e-12);
            float packedValue = vertexPosition.z;
            float softness = 0.0;
            float radius = -1.0;
            if (packedValue >= 0.0)
            {
                softness = floor(packedValue / 8192.0);
                radius = (packedValue - softness * 8192.0) * 0.25;
                softness *= 0.25;
            }
            fragShape = vec4(extra, radius, softness);
            fragLocal = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// roundedBox returns a signed distance, negative inside. With half size (50, 20) and radius
    /// 10, the point (50, 0) gives q = (10, -10) and distance 0, so a hard edge has alpha 0.5
    /// there. Dividing by fwidth keeps that edge about one screen pixel wide at any scale. A soft
    /// edge fades until softness pixels outside, which the padding in UiBatch.Rect leaves room for.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragLocal;
        in vec4 fragColor;
        flat in vec4 fragShape;
        uniform sampler2D texture0;
        uniform int bitmapFont;
        out vec4 finalColor;

        float roundedBox(vec2 p, vec2 halfSize, float radius)
        {
            vec2 q = abs(p) - halfSize + vec2(radius);
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
        }

        void main()
        {
            float alpha;
            if (fragShape.z < 0.0)
            {
                // Glyph: x = how far the edge moves out (outlines), y = extra blur (shadows), in field units.
                if (bitmapFont == 1)
                {
                    alpha = texture(texture0, fragLocal).a;
                    alpha = clamp(alpha * (1.0 + fragShape.x * 8.0), 0.0, 1.0);
                }
                else
                {
                    float field = texture(texture0, fragLocal).r;
                    float edge = 0.5 - fragShape.x;
                    float w = max(fwidth(field) * 0.75, 1e-4) + fragShape.y;
                    alpha = smoothstep(edge - w, edge + w, field);
                }
            }
            else
            {
                float d = roundedBox(fragLocal, fragShape.xy, fragShape.z);
                float softness = fragShape.w;
                if (softness > 0.0) alpha = 1.0 - smoothstep(-softness, softness, d);
                else alpha = clamp(0.5 - d / max(fwidth(d), 1e-4), 0.0, 1.0);
            }
            if (alpha <= 0.0) discard;
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha);
        }
        """;
}
