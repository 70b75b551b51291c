/*
 * Builds the room art once into a temporary folder and checks that the pieces listed in each JSON
 * template add up to the finished picture. The fixture runs the builder and hands out templates
 * and pictures; a test turns a template into a list of pieces, paints them on a grey canvas and
 * counts the pixels that differ from another painting. The shell has to stay first in that list,
 * because the tests slice it off by position to look at the parts alone.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;
using Tavimo.ContentBuilder;
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.Tests;

/// <summary>Builds the rooms afresh and puts them together from their templates, as the game does.</summary>
public sealed class RoomArtTests(RoomArtTests.BuiltRooms built) : IClassFixture<RoomArtTests.BuiltRooms>
{
    private const int Width = 860;
    private const int Height = 800;

    public static TheoryData<string> RoomNames =>
        [.. Locations.All.SelectMany(location => location.Rooms).Select(room => room.Name)];

    [Fact]
    public void NamesCanServeAsAnswersAndKeys()
    {
        Assert.Distinct(Locations.All.SelectMany(location => location.Rooms).Select(room => room.Name));
        foreach (var location in Locations.All)
        {
            // Names have to be distinct across all rooms of a location, not just within one. The
            // pattern takes three to seven letters: "Lamp" passes, "Armchair" with its eight does
            // not.
            var names = location.Rooms.SelectMany(room => room.Parts).Select(part => part.Name).ToList();
            Assert.Distinct(names);
            Assert.All(names, name => Assert.Matches("^[A-Z][a-z]{2,6}$", name));
        }
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void PiecesFitTheFrameAndAddUpToTheSticker(string room)
    {
        var template = built.Template(room);
        var pieces = Pieces(template);
        Assert.Distinct(pieces.Select(piece => (int)piece["order"]!));
        // A piece may touch the edge of the frame but not cross it.
        Assert.All(pieces, piece => Assert.True(SKRect.Create(Width, Height).Contains(Place(piece)), Name(piece)));

        var sticker = Paint(canvas => canvas.DrawPicture(built.Picture((string)template["sticker"]!)));
        // The frame has 860 x 800 = 688,000 pixels, of which 300 may differ.
        Assert.InRange(Differences(sticker, Assemble(pieces)), 0, 300);
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void EveryPartStaysInViewInTheFinishedRoom(string room)
    {
        var pieces = Pieces(built.Template(room));
        var (empty, finished) = (Assemble(pieces[..1]), Assemble(pieces));
        Assert.All(pieces[1..], part =>
        {
            // Measures what the part changes on the bare shell, then what its absence changes in
            // the full room. A part that alters 1,000 pixels alone must still account for at least
            // 501 there, so the others may cover barely half of it. Pieces are compared by
            // reference, which works because both lists hold the same nodes.
            var alone = Differences(empty, Assemble([pieces[0], part]));
            var amongTheRest = Differences(finished, Assemble(pieces.Where(piece => piece != part)));
            Assert.True(amongTheRest > alone / 2, $"{Name(part)} shows {amongTheRest} of {alone} pixels");
        });
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void WornPiecesLookWornAndAreRepairedInPlace(string room)
    {
        var (whole, worn) = (Pieces(built.Template(room)), Pieces(built.Template($"{room}_Damage")));
        // Both lists must agree in order too, and the sprite that a worn piece names for its
        // repair must be the one used in the whole room.
        Assert.Equal(
            whole.Select(piece => (Name(piece), Place(piece), (string?)piece["sprite"])),
            worn.Select(piece => (Name(piece), Place(piece), (string?)piece["repairedSprite"])));
        // The shells are left out, so the parts alone have to make the difference.
        Assert.True(Differences(Assemble(whole[1..]), Assemble(worn[1..])) > 10_000);
    }

    /// <summary>The shell, then the parts.</summary>
    private static JsonNode[] Pieces(JsonNode template) =>
        [template["shell"]!, .. template["parts"]!.AsArray().OfType<JsonNode>()];

    private static string Name(JsonNode piece) => (string)piece["name"]!;

    /// <summary>
    /// Templates measure from the centre of the frame to the centre of the piece, with y upwards,
    /// while Skia wants the top left corner with y downwards. A piece of 100 x 200 at 50, 30 gets
    /// left 380 + 50 = 430 and top 300 - 30 = 270.
    /// </summary>
    private static SKRect Place(JsonNode piece)
    {
        var (width, height) = ((float)piece["width"]!, (float)piece["height"]!);
        return SKRect.Create(
            (Width - width) / 2 + (float)piece["x"]!, (Height - height) / 2 - (float)piece["y"]!, width, height);
    }

    private static byte[] Paint(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        draw(canvas);
        return bitmap.Bytes;
    }

    /// <summary>How many pixels differ plainly.</summary>
    private static int Differences(byte[] a, byte[] b)
    {
        var count = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            // Sums the differences of three colour channels; a sum of 40 still counts as equal, 41
            // does not. The fourth byte, alpha, is skipped, since the grey ground makes each pixel
            // opaque.
            var distance = Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]);
            count += distance > 40 ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// The "order" value decides what covers what, whatever the order of the list. Pictures are
    /// moved into place but never scaled, so their size must equal the one in the template.
    /// </summary>
    private byte[] Assemble(IEnumerable<JsonNode> pieces) => Paint(canvas =>
    {
        foreach (var piece in pieces.OrderBy(piece => (int)piece["order"]!))
        {
            var picture = built.Picture((string)piece["sprite"]!);
            Assert.Equal(Place(piece).Size, picture.CullRect.Size);
            canvas.DrawPicture(picture, Place(piece).Location);
        }
    });

    /// <summary>The builder's output in a temporary folder.</summary>
    public sealed class BuiltRooms : IDisposable
    {
        private readonly string root = Directory.CreateTempSubdirectory().FullName;
        private readonly Dictionary<string, SKSvg> pictures = [];

        public BuiltRooms() => new RoomSource().Build(new ContentFolder(root));

        public JsonNode Template(string name) => JsonNode.Parse(File.ReadAllText($"{root}/Rooms/{name}.json"))!;

        /// <summary>
        /// Loads a picture at its first use and keeps it for later tests. The fixture owns it and
        /// disposes of it at the end, so callers must not.
        /// </summary>
        public SKPicture Picture(string path)
        {
            if (!pictures.TryGetValue(path, out var svg))
            {
                pictures[path] = svg = SKSvg.CreateFromFile($"{root}/{path}.svg");
            }

            return svg.Picture!;
        }

        public void Dispose()
        {
            foreach (var svg in pictures.Values)
            {
                svg.Dispose();
            }

            Directory.Delete(root, recursive: true);
        }
    }
}
