/*
 * Checks the files that the capture tools write: their names, formats, transparency and colour
 * encoding. Most tests go through Tool, which sets up a half-covered view and a 20 by 20 capture,
 * and Capture, which takes the picture and returns the file's bytes. PNG and JPG files are decoded
 * with SkiaSharp, while TGA and EXR files are read byte by byte, with FirstBlock finding the pixel
 * data of an EXR. The last two tests cover the room tool and the capture made when a room is
 * finished.
 */
using System.IO.Compression;
using SkiaSharp;
using TVM.Generic;

namespace Tavimo.Tests;

public class CaptureTests
{
    private const int Side = 20;

    // Written away, each capture follows the last at once, before that one can have its file.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NamesAreNumberedAndNeverLeadOutOfTheDataFolder(bool writesAway) => Fresh.RunEmpty(_ =>
    {
        var tool = Tool(Extension.PNG);
        tool.WritesAway = writesAway;
        var folder = Path.Combine(Device.DataFolder, "Captures");
        foreach (var name in new[] { "", "Hall", "Hall", "Room.PNG", "../../up" })
        {
            (tool.FilenameCustomToggle, tool.FilenameCustomValue) = (true, name);
            tool.Capture();
        }

        // The folder is listed straight after this read, so every file written away must be on
        // disk by the time CaptureLast returns.
        Assert.EndsWith("up.png", tool.CaptureLast);
        string[] files = [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
        // Ordinal order puts "Hall (1)" before "Hall.png", as a space sorts before a dot. Path
        // separators turn into underscores, an extension already in the name is not added twice,
        // and the blank name becomes a time stamp.
        Assert.Equal([".._.._up.png", "2030-03-14-10-00-00.png", "Hall (1).png", "Hall.png", "Room.PNG"], files);
        using var whole = SKBitmap.Decode(Path.Combine(folder, "Hall (1).png"));
        Assert.Equal(Side, whole.Width);

        // A folder outside the data folder is refused by Capture itself, even when the writing is
        // done away from the call.
        tool.CapturePath = "../elsewhere";
        Assert.Throws<IOException>(tool.Capture);
    });

    [Fact]
    public void AFileWrittenAwayThatCannotBeWrittenIsLoggedAndStopsNothing() => Fresh.RunEmpty(game =>
    {
        var tool = Tool(Extension.PNG);
        (tool.WritesAway, tool.FilenameCustomToggle, tool.FilenameCustomValue) = (true, true, "Hall");
        // A folder already holding the name of the partial file makes the write fail.
        Directory.CreateDirectory(Path.Combine(Device.DataFolder, "Captures", "Hall.png.part"));
        tool.Capture();
        // Read only for its effect: the write has to be over before the errors are looked at. The
        // failure is logged by the next step, not here.
        _ = tool.CaptureLast;
        Assert.Empty(game.TakeErrors());

        game.Step();
        Assert.Contains("Hall.png.part", Assert.Single(game.TakeErrors()));
        Assert.False(File.Exists(Path.Combine(Device.DataFolder, "Captures", "Hall.png")));
    });

    [Theory]
    [InlineData(Extension.PNG, 153, 0)]
    [InlineData(Extension.JPG, 255, 255)]
    public void APngIsSeeThroughAndAJpgIsNot(Extension format, int top, int bottom) => Fresh.RunEmpty(_ =>
    {
        // Row 2 lies in the orange upper half and row 18 in the empty lower half. A JPG has no
        // alpha, so both come back as 255.
        using var picture = SKBitmap.Decode(Capture(Tool(format)));
        Assert.Equal((top, bottom), (picture.GetPixel(5, 2).Alpha, picture.GetPixel(5, Side - 2).Alpha));
    });

    [Fact]
    public void ATgaHoldsStraightColoursFromTheTopRowDown() => Fresh.RunEmpty(_ =>
    {
        var file = Capture(Tool(Extension.TGA));
        // The 18-byte header ends with width 20, height 20, 32 bits a pixel and 0x28, which means
        // 8 alpha bits and rows from the top. The first pixel follows as blue, green, red, alpha.
        // Green is 85 and not 51, so the colour is not multiplied by its alpha of 0.6.
        Assert.Equal([Side, 0, Side, 0, 32, 0x28, 0, 85, 255, 153], file[12..22]);
        Assert.Equal((18 + Side * Side * 4, 0), (file.Length, file[^1]));
    });

    [Fact]
    public void AZippedExrUnpacksToThePlainOnesLinearPixels() => Fresh.RunEmpty(_ =>
    {
        var tool = Tool(Extension.EXR);
        using var zip = new ZLibStream(new MemoryStream(FirstBlock(Capture(tool))), CompressionMode.Decompress);
        // A zipped block holds up to 16 rows, here of 20 pixels with four channels of two bytes
        // each.
        var bytes = new byte[16 * Side * 8];
        zip.ReadExactly(bytes);
        // Each byte was stored as its difference from the one before, plus 128. The sum must run
        // forwards, because it needs the previous byte already restored.
        for (var i = 1; i < bytes.Length; i++)
        {
            bytes[i] = (byte)(bytes[i] + bytes[i - 1] - 128);
        }

        tool.CaptureEXRFlags = ExrFlags.None;
        var row = FirstBlock(Capture(tool));
        // Zipping also puts the even bytes in the first half of the block and the odd ones in the
        // second. Of the 2560 bytes, row byte 1 is therefore at 1280 and row byte 2 at 1. An
        // unzipped block is a single row, so only the first row is compared.
        Assert.Equal(row, Enumerable.Range(0, row.Length).Select(i => bytes[i / 2 + i % 2 * bytes.Length / 2]));
        // Channels are stored in alphabetical order, A, B, G, R, each as 20 halves in a run.
        // Colours are linear and multiplied by alpha: green is about 0.091 × 0.6 = 0.05.
        var channels = row.Chunk(Side * 2).Select(channel => Math.Round((double)BitConverter.ToHalf(channel), 2));
        Assert.Equal([0.6, 0, 0.05, 0.6], channels);
    });

    // A camera that the screen shows is drawn on black and on white, one for captures only on nothing at all.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothWaysToASeeThroughPictureFindTheSameColours(bool forCapturesOnly) => Fresh.RunEmpty(_ =>
    {
        var grey = new SpriteView { Sprite = Sprite.Solid, Color = Color.Bytes(85, 85, 85, 153) };
        // Grey fills the left half of the view and orange the upper half, so the pixels read below
        // see orange alone, grey alone and nothing.
        Stage.Add(new GameObject("Grey").At(-5, 0).Scaled(10).With(grey));
        var tool = Tool(Extension.PNG, forCapturesOnly);
        using var picture = SKBitmap.Decode(Capture(tool));
        Assert.Equal(new SKColor(255, 85, 0, 153), picture.GetPixel(Side - 5, 2));
        Assert.Equal(new SKColor(85, 85, 85, 153), picture.GetPixel(5, Side - 2));
        Assert.Equal(0, picture.GetPixel(Side - 5, Side - 2).Alpha);
    });

    // Linear light is turned back for the eye only from float pixels; an EXR always holds it.
    [Theory]
    [InlineData(false, true, Extension.PNG, 85)]
    [InlineData(true, true, Extension.PNG, 85)]
    [InlineData(true, false, Extension.PNG, 23)]
    [InlineData(false, false, Extension.EXR, 0.0545)]
    [InlineData(true, false, Extension.EXR, 0.0545)]
    public void ColoursAreEncodedAsTheFormatHoldsThem(bool linear, bool hdr, Extension format, double green) =>
        Fresh.RunEmpty(_ =>
        {
            // Green 85 is a third of 255, which is about 0.091 in linear light. That gives 23 in a
            // PNG left linear, and 0.0545 in an EXR once multiplied by the alpha of 0.6.
            Renderer.CapturesInLinearLight = linear;
            var tool = Tool(format);
            tool.CaptureHDR = hdr;
            if (format == Extension.PNG)
            {
                using var picture = SKBitmap.Decode(Capture(tool));
                Assert.InRange(picture.GetPixel(5, 2).Green, green - 1, green + 1);
            }
            else
            {
                tool.CaptureEXRFlags = ExrFlags.None;
                var row = FirstBlock(Capture(tool));
                // Green is the third channel, after two runs of 20 two-byte halves.
                Assert.Equal(green, (double)BitConverter.ToHalf(row, 2 * 2 * Side), 2);
            }
        });

    [Fact]
    public void TheRoomToolNotesTheCaptureKeyForAFrameAndWritesNothing() => Fresh.RunEmpty(game =>
    {
        var tool = Stage.Add(new GameObject("RoomCamera").With(new Camera { ForCapturesOnly = true }, out var camera))
            .Add(new CustomScreenShot { CaptureCamera = camera });
        game.Step();
        Keyboard.Enqueue('d');
        game.Step();
        Assert.True(tool.CaptureKeyWentDown);
        game.Step();
        Assert.False(tool.CaptureKeyWentDown || Directory.Exists(Path.Combine(Device.DataFolder, tool.CapturePath)));
    });

    [Fact]
    public void AFinishedRoomIsCapturedByItselfInThePlaceOfAnEarlierPicture() => Fresh.Run(game =>
    {
        var folder = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "GeneratedRoomObjects")).FullName;
        // The old file is no picture and has the name of the room, so decoding the only file left
        // proves that it was replaced, not numbered beside.
        File.WriteAllText(Path.Combine(folder, "Kitchen.png"), "earlier");
        TestLevels.Open(game, TestLevels.Row(1, "Kitchen", "Pan", "POT")).PlayUntil(() => AutoPlayer.IsGameOver);
        using var picture = SKBitmap.Decode(Assert.Single(Directory.GetFiles(folder)));
        Assert.Equal((0, 255), (picture.GetPixel(20, 20).Alpha, picture.GetPixel(256, 256).Alpha));
    });

    private static byte[] FirstBlock(byte[] exr)
    {
        var lastAttribute = "screenWindowWidth\0float\0"u8;
        // Skips the attribute's four-byte size, its four-byte value and the zero that ends the
        // header, which works only while this attribute is written last. The table of block
        // offsets starts there, and each block opens with its row number and data size, four bytes
        // each.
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
    private static CaptureTheObject Tool(Extension format, bool forCapturesOnly = true)
    {
        var orange = new SpriteView { Sprite = Sprite.Solid, Color = Color.Bytes(255, 85, 0, 153) };
        // Centred at 10 and 20 high, it reaches down to 0, the middle of the view.
        Stage.Add(new GameObject("Orange").At(0, 10).Scaled(20).With(orange));
        var holder = Stage.Add(new GameObject("Tool").With(new Camera { ForCapturesOnly = forCapturesOnly }, out var camera));
        return holder.Add(new CaptureTheObject
        {
            CaptureCamera = camera,
            CaptureWidth = Side,
            CaptureHeight = Side,
            CaptureExtension = format,
        });
    }
}
