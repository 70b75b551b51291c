using System.IO.Compression;
using SkiaSharp;

namespace Tavimo.Tests;

public class CaptureTests
{
    private const int Side = 20;

    [Fact]
    public void NamesAreNumberedAndNeverLeadOutOfTheDataFolder() => Fresh.RunEmpty(_ =>
    {
        var tool = Tool(Extension.PNG);
        string[] files = [.. new[] { "", "Hall", "Hall", "Room.PNG", "../../up" }.Select(name =>
        {
            (tool.FilenameCustomToggle, tool.FilenameCustomValue) = (true, name);
            tool.Capture();
            return Path.GetRelativePath(Path.Combine(Device.DataFolder, "Captures"), tool.CaptureLast);
        })];
        Assert.Equal(["2030-03-14-10-00-00.png", "Hall.png", "Hall (1).png", "Room.PNG", ".._.._up.png"], files);

        tool.CapturePath = "../elsewhere";
        Assert.Throws<IOException>(tool.Capture);
    });

    [Theory]
    [InlineData(Extension.PNG, 153, 0)]
    [InlineData(Extension.JPG, 255, 255)]
    public void APngIsSeeThroughAndAJpgIsNot(Extension format, int top, int bottom) => Fresh.RunEmpty(_ =>
    {
        using var picture = SKBitmap.Decode(Capture(Tool(format)));
        Assert.Equal((top, bottom), (picture.GetPixel(5, 2).Alpha, picture.GetPixel(5, Side - 2).Alpha));
    });

    [Fact]
    public void ATgaHoldsStraightColoursFromTheTopRowDown() => Fresh.RunEmpty(_ =>
    {
        var file = Capture(Tool(Extension.TGA));
        Assert.Equal([Side, 0, Side, 0, 32, 0x28, 0, 85, 255, 153], file[12..22]);
        Assert.Equal((18 + Side * Side * 4, 0), (file.Length, file[^1]));
    });

    [Fact]
    public void AZippedExrUnpacksToThePlainOnesLinearPixels() => Fresh.RunEmpty(_ =>
    {
        var tool = Tool(Extension.EXR);
        using var zip = new ZLibStream(new MemoryStream(FirstBlock(Capture(tool))), CompressionMode.Decompress);
        var bytes = new byte[16 * Side * 8];
        zip.ReadExactly(bytes);
        for (var i = 1; i < bytes.Length; i++)
        {
            bytes[i] = (byte)(bytes[i] + bytes[i - 1] - 128);
        }

        tool.CaptureEXRFlags = ExrFlags.None;
        var row = FirstBlock(Capture(tool));
        Assert.Equal(row, Enumerable.Range(0, row.Length).Select(i => bytes[i / 2 + i % 2 * bytes.Length / 2]));
        var channels = row.Chunk(Side * 2).Select(channel => Math.Round((double)BitConverter.ToHalf(channel), 2));
        Assert.Equal([0.6, 0, 0.05, 0.6], channels);
    });

    [Fact]
    public void AFinishedRoomIsCapturedByItselfInThePlaceOfAnEarlierPicture() => Fresh.Run(game =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "GeneratedRoomObjects")).FullName;
        File.WriteAllText(Path.Combine(folder, "Kitchen.png"), "earlier");
        TestLevels.Open(game, TestLevels.Row(1, "Kitchen", "Pan", "POT")).PlayUntil(() => AutoPlayer.IsGameOver);
        using var picture = SKBitmap.Decode(Assert.Single(Directory.GetFiles(folder)));
        Assert.Equal((0, 255), (picture.GetPixel(20, 20).Alpha, picture.GetPixel(256, 256).Alpha));
    });

    private static byte[] FirstBlock(byte[] exr)
    {
        var lastAttribute = "screenWindowWidth\0float\0"u8;
        var offsets = exr.AsSpan().IndexOf(lastAttribute) + lastAttribute.Length + 9;
        var block = (int)BitConverter.ToInt64(exr, offsets);
        return exr[(block + 8)..][..BitConverter.ToInt32(exr, block + 4)];
    }

    private static byte[] Capture(CaptureTheObject tool)
    {
        tool.Capture();
        return File.ReadAllBytes(tool.CaptureLast);
    }

    // The upper half of the view is a see-through orange.
    private static CaptureTheObject Tool(Extension format)
    {
        var orange = new SpriteView { Sprite = Sprite.Solid, Color = Color.Bytes(255, 85, 0, 153) };
        Stage.Add(new GameObject("Orange").At(0, 10).Scaled(20).With(orange));
        var holder = Stage.Add(new GameObject("Tool").With(new Camera { ForCapturesOnly = true }, out var camera));
        return holder.Add(new CaptureTheObject
        {
            CaptureCamera = camera,
            CaptureWidth = Side,
            CaptureHeight = Side,
            CaptureExtension = format,
        });
    }
}
