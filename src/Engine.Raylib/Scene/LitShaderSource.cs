namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>
/// GLSL of the toy-like lighting of the scene: one soft directional light, a sky-to-ground ambient, a
/// gentle highlight and a rim of light on the edges. Mesh attributes and matrices arrive under the
/// window library's default names (vertexNormal, matModel, matNormal, colDiffuse). Batched meshes carry
/// their colour per vertex and their surface (x = emission, y = 1 when unlit) in the texture coordinates.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        flat out vec2 fragSurface;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragColor = vertexColor * colDiffuse;
            fragSurface = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        flat in vec2 fragSurface;
        uniform vec3 lightDirection;   // where the light travels
        uniform vec3 lightColor;       // colour times intensity
        uniform vec3 ambientColor;     // colour times intensity
        uniform vec3 rimColor;         // colour times strength
        uniform vec3 viewPosition;
        uniform vec3 viewForward;
        uniform int orthographic;
        out vec4 finalColor;

        void main()
        {
            vec3 base = fragColor.rgb;
            if (fragSurface.y > 0.5)
            {
                finalColor = fragColor;
                return;
            }
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 l = -normalize(lightDirection);
            vec3 v = orthographic == 1 ? -viewForward : normalize(viewPosition - fragPosition);

            // Wrapped diffuse keeps the dark side soft, as painted toys look.
            float ndl = dot(n, l);
            float diffuse = clamp((ndl + 0.4) / 1.4, 0.0, 1.0);
            diffuse = diffuse * diffuse * (3.0 - 2.0 * diffuse);
            // Ambient brighter from above than from below; light and ambient together reach about 1 on
            // surfaces facing the sun, so pastel colours stay themselves instead of washing out.
            float sky = n.y * 0.5 + 0.5;
            vec3 ambient = ambientColor * mix(0.6, 0.88, sky);
            vec3 lit = base * (ambient + lightColor * diffuse * 0.5);

            vec3 h = normalize(l + v);
            float highlight = pow(max(dot(n, h), 0.0), 40.0) * 0.3 * step(0.0, ndl);
            float rim = pow(clamp(1.0 - dot(n, v), 0.0, 1.0), 3.0);
            vec3 color = lit + lightColor * highlight + rimColor * rim * (0.3 + 0.5 * sky);
            color = mix(color, base, clamp(fragSurface.x, 0.0, 1.0));
            finalColor = vec4(color, fragColor.a);
        }
        """;
}
