/*
 * Builds the whole file in memory: an 18-byte header, then four bytes per pixel in the order of
 * picture.Pixels, top row first.
 */
using SkiaSharp;

namespace Tavimo;

/// <summary>Writes uncompressed 32-bit TGA files.</summary>
public static class TgaWriter
{
    private const byte TrueColor = 2;
    private const byte TopRowFirstWithEightAlphaBits = 0x28;

    public static byte[] Encode(SKBitmap picture)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        // Twelve bytes, which put the width at offset 12 and the height at 14.
        file.Write([0, 0, TrueColor, .. new byte[9]]);
        file.Write((ushort)picture.Width);
        file.Write((ushort)picture.Height);
        file.Write([32, TopRowFirstWithEightAlphaBits]);
        foreach (var pixel in picture.Pixels)
        {
            file.Write([pixel.Blue, pixel.Green, pixel.Red, pixel.Alpha]);
        }

        return bytes.ToArray();
    }
}
