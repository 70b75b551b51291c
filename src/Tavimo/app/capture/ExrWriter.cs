/*
 * Turns a captured picture into the bytes of a whole EXR file, in memory. Encode cuts the pixels
 * into rows and the rows into blocks, lays each row out by channel, and packs the blocks if the
 * flags ask for it. The file is then joined in the order that readers expect: header, table of
 * block offsets, blocks. The blocks are built first because the table needs their final sizes.
 */
using System.IO.Compression;
using System.Text;

namespace Tavimo;

/// <summary>Writes scan-line EXR files of half floats, multiplied by their alpha. The colours should be linear.</summary>
public static class ExrWriter
{
    private const int Magic = 20000630;
    private const int Version = 2;
    private const int HalfFloat = 1;
    private const byte ZipCompression = 3;
    private const int RowsInAZipBlock = 16;

    /// <summary>The format wants them in alphabetical order, each as an offset into a pixel's four values.</summary>
    private static readonly (string Name, int Offset)[] Channels = [("A", 3), ("B", 2), ("G", 1), ("R", 0)];

    public static byte[] Encode(CapturedPixels picture, ExrFlags flags)
    {
        var zip = flags == ExrFlags.CompressZIP;
        var rowsInABlock = zip ? RowsInAZipBlock : 1;
        // Each block opens with its first row's number and its data size. The last block may be
        // short: 20 zipped rows give blocks at rows 0 and 16, the second with 4 rows.
        var blocks = picture.Rgba.Chunk(4 * picture.Width).Chunk(rowsInABlock)
            .Select(rows => rows.SelectMany(Row).ToArray())
            .Select(block => zip ? Zip(block) : block)
            .Select((block, index) => (byte[])[.. Ints(index * rowsInABlock, block.Length), .. block])
            .ToList();

        var file = Header(picture.Width, picture.Height, zip);
        // Offsets count from the start of the file, so the first block lies past the header and
        // the table's own eight bytes a block.
        long offset = file.Count + blocks.Count * sizeof(long);
        foreach (var block in blocks)
        {
            file.AddRange(BitConverter.GetBytes(offset));
            offset += block.Length;
        }

        blocks.ForEach(file.AddRange);
        return [.. file];
    }

    private static List<byte> Header(int width, int height, bool zip)
    {
        // Both corners are inclusive, so a width of 512 ends at 511.
        var window = Ints(0, 0, width - 1, height - 1);
        var channels = Channels.SelectMany(channel => Text(channel.Name).Concat(Ints(HalfFloat, 0, 1, 1)));
        return
        [
            .. Ints(Magic, Version),
            .. Attribute("channels", "chlist", [.. channels, 0]),
            .. Attribute("compression", "compression", [zip ? ZipCompression : (byte)0]),
            .. Attribute("dataWindow", "box2i", window),
            .. Attribute("displayWindow", "box2i", window),
            .. Attribute("lineOrder", "lineOrder", [0]),
            .. Attribute("pixelAspectRatio", "float", BitConverter.GetBytes(1f)),
            .. Attribute("screenWindowCenter", "v2f", new byte[2 * sizeof(float)]),
            .. Attribute("screenWindowWidth", "float", BitConverter.GetBytes(1f)),
            0,
        ];
    }

    private static byte[] Attribute(string name, string type, byte[] value) =>
        [.. Text(name), .. Text(type), .. Ints(value.Length), .. value];

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');

    private static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// A row holds all its alphas, then all its blues, greens and reds. A red of 0.8 at alpha 0.5
    /// is stored as 0.4.
    /// </summary>
    private static IEnumerable<byte> Row(float[] pixels) =>
        Channels.SelectMany(channel => pixels.Chunk(4).SelectMany(pixel =>
            BitConverter.GetBytes((Half)(channel.Offset == 3 ? pixel[3] : pixel[channel.Offset] * pixel[3]))));

    // Low bytes, then high bytes, each as its difference from the one before. A block that does not shrink stays raw.
    private static byte[] Zip(byte[] block)
    {
        byte[] sorted = [.. block.Where((_, i) => i % 2 == 0), .. block.Where((_, i) => i % 2 == 1)];
        // Runs backwards so that each byte's neighbour is still unchanged when subtracted: 10, 12
        // becomes 10, 130.
        for (var i = sorted.Length - 1; i > 0; i--)
        {
            sorted[i] = (byte)(sorted[i] - sorted[i - 1] + 128);
        }

        using var packed = new MemoryStream();
        // Closed before the length is read, as closing writes out the last packed bytes.
        using (var zip = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zip.Write(sorted);
        }

        // Readers know a raw block by its full size, so an equal length must also return the
        // unsorted bytes.
        return packed.Length < block.Length ? packed.ToArray() : block;
    }
}
