namespace Hatchmerge.Engine.RaylibHost.Text;

/// <summary>
/// Turns an anti-aliased glyph coverage image into a signed distance field, so one atlas draws crisp
/// text and outlines at any size. Distances come from an exact Euclidean distance transform of the
/// coverage threshold, refined by the coverage of edge pixels.
/// </summary>
internal static class SignedDistanceField
{
    private const float k_Infinity = 1e20f;

    /// <summary>
    /// Writes the field of <paramref name="coverage"/> (<paramref name="width"/>×<paramref name="height"/>,
    /// 0..255) into <paramref name="field"/>, which is <paramref name="spread"/> pixels larger on each side.
    /// 128 lies on the outline; each step of 127/<paramref name="spread"/> is one pixel inside (up) or outside (down).
    /// </summary>
    public static void Generate(ReadOnlySpan<byte> coverage, int width, int height, int spread, Span<byte> field)
    {
        int w = width + 2 * spread;
        int h = height + 2 * spread;
        int n = w * h;
        var cover = new float[n];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                cover[(y + spread) * w + x + spread] = coverage[y * width + x] / 255f;

        var toInside = new float[n];
        var toOutside = new float[n];
        for (int i = 0; i < n; i++)
        {
            bool inside = cover[i] >= 0.5f;
            toInside[i] = inside ? 0f : k_Infinity;
            toOutside[i] = inside ? k_Infinity : 0f;
        }
        Transform2D(toInside, w, h);
        Transform2D(toOutside, w, h);

        float scale = 127f / spread;
        for (int i = 0; i < n; i++)
        {
            float c = cover[i];
            float d;
            if (c > 0f && c < 1f) d = 0.5f - c; // edge pixel: its coverage says where the outline crosses it
            else if (c >= 0.5f) d = -(MathF.Sqrt(toOutside[i]) - 0.5f);
            else d = MathF.Sqrt(toInside[i]) - 0.5f;
            field[i] = (byte)Math.Clamp(128f - d * scale, 0f, 255f);
        }
    }

    /// <summary>Squared distance transform in place: columns, then rows.</summary>
    private static void Transform2D(float[] grid, int w, int h)
    {
        int longest = Math.Max(w, h);
        var f = new float[longest];
        var d = new float[longest];
        var v = new int[longest];
        var z = new float[longest + 1];
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++) f[y] = grid[y * w + x];
            Transform1D(f, h, d, v, z);
            for (int y = 0; y < h; y++) grid[y * w + x] = d[y];
        }
        for (int y = 0; y < h; y++)
        {
            Array.Copy(grid, y * w, f, 0, w);
            Transform1D(f, w, d, v, z);
            Array.Copy(d, 0, grid, y * w, w);
        }
    }

    private static float Intersect(float[] f, int q, int p) => (f[q] + q * q - (f[p] + p * p)) / (2f * q - 2f * p);

    /// <summary>The lower envelope of parabolas (Felzenszwalb and Huttenlocher).</summary>
    private static void Transform1D(float[] f, int n, float[] d, int[] v, float[] z)
    {
        int k = 0;
        v[0] = 0;
        z[0] = -k_Infinity;
        z[1] = k_Infinity;
        for (int q = 1; q < n; q++)
        {
            float s = Intersect(f, q, v[k]);
            // z[0] is minus infinity, so k never drops below 0.
            while (s <= z[k])
            {
                k--;
                s = Intersect(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = k_Infinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            int p = v[k];
            d[q] = (q - p) * (q - p) + f[p];
        }
    }
}
