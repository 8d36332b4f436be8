/*
 * Turns the bytes of a PNG file into a plain pixel array that tests can sample. Decode first has
 * ReadSize check the signature and header, then joins the compressed chunks, inflates them and
 * undoes the row filters from top to bottom. Input that breaks the signature, header, format or
 * filter checks ends in an InvalidDataException. Chunk checksums are not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hatchmerge.Smoke;

/// <summary>
/// Just enough PNG to check a screenshot: the size from the IHDR chunk, and the pixels of an 8-bit,
/// non-interlaced RGB or RGBA image (inflated and unfiltered).
/// </summary>
internal static class PngReader
{
    private static readonly byte[] s_Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public sealed record Image(int Width, int Height, int Channels, byte[] Pixels)
    {
        public uint ColorAt(int x, int y)
        {
            // Rows are packed without padding: in an RGBA image 10 wide, pixel (2, 1) starts at
            // (10 + 2) * 4 = 48.
            int i = (y * Width + x) * Channels;
            // Packs the colour as 0xRRGGBB and leaves out alpha, so 255, 128, 0 gives 0xFF8000.
            return (uint)(Pixels[i] << 16 | Pixels[i + 1] << 8 | Pixels[i + 2]);
        }
    }

    public static (int Width, int Height) ReadSize(byte[] png)
    {
        CheckSignature(png);
        // The first chunk is IHDR: length, type, then width and height.
        if (png.AsSpan(12, 4).SequenceEqual("IHDR"u8) is false) throw new InvalidDataException("IHDR is not the first chunk");
        return (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }

    public static Image Decode(byte[] png)
    {
        (int width, int height) = ReadSize(png);
        // Header data starts at 16, and the two sizes take 8 bytes, which puts the depth at 24.
        // CheckSignature's minimum length keeps these reads in range.
        byte bitDepth = png[24], colorType = png[25], interlace = png[28];
        if (bitDepth != 8 || interlace != 0 || (colorType != 2 && colorType != 6))
            throw new InvalidDataException($"unsupported PNG: depth {bitDepth}, colour type {colorType}, interlace {interlace}");
        int channels = colorType == 6 ? 4 : 3;

        using var compressed = new MemoryStream();
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            ReadOnlySpan<byte> type = png.AsSpan(at + 4, 4);
            // The image data is one zlib stream that may be cut at any byte, so its pieces are
            // joined before inflating.
            if (type.SequenceEqual("IDAT"u8)) compressed.Write(png, at + 8, length);
            if (type.SequenceEqual("IEND"u8)) break;
            // Length, type and checksum take 4 bytes each around the data: a 13-byte header moves
            // the position from 8 to 33.
            at += 12 + length;
        }
        compressed.Position = 0;
        using var inflater = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflater.CopyTo(raw);
        byte[] data = raw.ToArray();

        int stride = width * channels;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // One filter byte precedes each row, so rows lie stride + 1 apart. With a stride of 6,
            // row 1 has its filter at 7 and its pixels from 8.
            byte filter = data[y * (stride + 1)];
            ReadOnlySpan<byte> src = data.AsSpan(y * (stride + 1) + 1, stride);
            Span<byte> row = pixels.AsSpan(y * stride, stride);
            // Filters refer to restored bytes, so the row above must be finished first; above row
            // 0 it counts as zeros.
            ReadOnlySpan<byte> up = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                // The left neighbour is the same channel one pixel back, not the previous byte.
                int a = i >= channels ? row[i - channels] : 0;
                int b = up[i];
                int c = i >= channels ? up[i - channels] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"bad filter {filter} on row {y}"),
                };
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                row[i] = (byte)(src[i] + predictor);
            }
        }
        return new Image(width, height, channels, pixels);
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void CheckSignature(byte[] png)
    {
        if (png.Length < 33 || !png.AsSpan(0, 8).SequenceEqual(s_Signature)) throw new InvalidDataException("not a PNG file");
    }
}
