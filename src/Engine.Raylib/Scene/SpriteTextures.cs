using Raylib_cs;

namespace Hatchmerge.Engine.RaylibHost.Scene;

/// <summary>Small textures made at start-up: a soft blob for ground shadows and a round dot for particles.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private const int k_Size = 128;

    public SpriteTextures()
    {
        // A shadow is densest under the object and fades out smoothly over its outer three quarters, so
        // the part that shows past the caster's outline still reads; a dot is solid with a crisp edge.
        Blob = Make(d => 1f - Smooth01((d - 0.25f) / 0.75f));
        Dot = Make(d => 1f - Smooth01((d - 0.88f) / 0.12f));
    }

    public Texture2D Blob { get; }
    public Texture2D Dot { get; }

    private static float Smooth01(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    private static Texture2D Make(Func<float, float> alphaAtDistance)
    {
        var pixels = new byte[k_Size * k_Size * 4];
        for (int y = 0; y < k_Size; y++)
            for (int x = 0; x < k_Size; x++)
            {
                float dx = (x + 0.5f) / k_Size * 2f - 1f;
                float dy = (y + 0.5f) / k_Size * 2f - 1f;
                float a = Math.Clamp(alphaAtDistance(MathF.Sqrt(dx * dx + dy * dy)), 0f, 1f);
                int i = (y * k_Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(a * 255f + 0.5f);
            }
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = k_Size, Height = k_Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Blob);
        Raylib.UnloadTexture(Dot);
    }
}
