/*
 * Renders each location's rooms to SVG files and describes them in JSON templates. Build writes
 * one home screen picture, then for each location its backdrop and for each room a sticker and two
 * templates. Drawing delegates are recorded as marks by Sketch, and MarkWriter turns those into
 * SVG within a frame. Stickers and the home screen picture use the common RoomFrame, while each
 * sprite of a template gets a tight frame and a position relative to the room's centre.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavimo.ContentBuilder.Rooms;

/// <summary>Writes every room's pictures, its two templates (whole and worn), its sticker and the backdrops.</summary>
public sealed class RoomSource : IContentSource
{
    private const int BackdropSize = 2048;
    private const int GrassOrder = 0;
    private const int ShellOrder = 1;

    private static readonly Frame RoomFrame = new(-430, -284, 860, 800);
    /// <summary>
    /// The fixed line break keeps the JSON the same on each operating system.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    public void Build(ContentFolder content)
    {
        content.Write("Art/ShowRoom.svg", ShowRoom(Locations.All[0]));
        foreach (var location in Locations.All)
        {
            WriteBackdrop(content, location);
            foreach (var room in location.Rooms)
            {
                WriteSticker(content, room);
                WriteTemplate(content, location, room, worn: false);
                WriteTemplate(content, location, room, worn: true);
            }
        }
    }

    /// <summary>
    /// Paths hold the room's name but not its location, so room names must differ across all
    /// locations.
    /// </summary>
    private static string StickerPath(Room room) => $"GeneratedRoomObjects/{room.Name}";

    private static void WriteBackdrop(ContentFolder content, Location location)
    {
        // Dividing by the isometric unit cancels the sketch's scale, so DrawScenery can work in
        // pixels.
        var marks = Sketch.Record(s => location.DrawScenery(s.Upright().At(0, 0, 1 / Isometric.Unit, 180).Flipped()));
        var svg = MarkWriter.Svg(marks, new Frame(0, 0, BackdropSize, BackdropSize), location.Sky);
        content.Write($"LocationBGs/{location.Name}.svg", svg);
    }

    // It fills the rooms' common frame, so it can stand in for the room itself at the same place and scale.
    private static void WriteSticker(ContentFolder content, Room room) =>
        content.Write($"{StickerPath(room)}.svg", Picture(Furnished(room)));

    // The first room on its lawn, for the home screen.
    internal static string ShowRoom(Location location) =>
        Picture([s => Shell.Ground(s, location.Ground), .. Furnished(location.Rooms[0])]);

    /// <summary>
    /// The shell comes first and the parts follow from the lowest layer up, since later marks cover
    /// earlier ones. The order in which parts are revealed plays no role here.
    /// </summary>
    private static IEnumerable<Action<Sketch>> Furnished(Room room) =>
        room.Parts.OrderBy(part => part.Layer).Select(part => part.Draw).Prepend(room.DrawShell);

    private static string Picture(IEnumerable<Action<Sketch>> layers) =>
        MarkWriter.Svg([.. layers.SelectMany(Sketch.Record)], RoomFrame);

    /// <summary>
    /// Layers start at 1, so the lowest part gets order 2, above the grass at 0 and the shell at 1.
    /// The parts stay in reveal order in the JSON; only "order" tells how they overlap.
    /// </summary>
    private static void WriteTemplate(ContentFolder content, Location location, Room room, bool worn)
    {
        var templateName = worn ? $"{room.Name}_Damage" : room.Name;
        var template = new JsonObject
        {
            ["name"] = templateName,
            ["location"] = location.Name,
            ["width"] = RoomFrame.Width,
            ["height"] = RoomFrame.Height,
            ["sticker"] = StickerPath(room),
            ["grass"] = Sprite("grass", GrassOrder, s => Shell.Ground(s, location.Ground)),
            ["shell"] = Sprite("room", ShellOrder, room.DrawShell),
            ["parts"] = new JsonArray([.. room.Parts.Select(p => Sprite(p.Name, ShellOrder + p.Layer, p.Draw))]),
        };
        content.Write($"Rooms/{templateName}.json", template.ToJsonString(Indented) + "\n");

        // Has a side effect: it writes the picture as well as returning its entry, so the sprites
        // are written before the template that lists them.
        JsonObject Sprite(string name, int order, Action<Sketch> draw)
        {
            var marks = Sketch.Record(draw);
            // Measured before wear is applied, so the worn and the whole sprite have the same size
            // and position and can replace each other.
            var frame = Frame.Around(marks);
            var path = $"Rooms/{templateName}/{name}";
            content.Write($"{path}.svg", MarkWriter.Svg(worn ? Wear.Apply(marks) : marks, frame));
            // The offsets run from the room's centre, with y turned to point up: a picture centred
            // 50 higher in the SVG gets y 50.
            var entry = new JsonObject
            {
                ["name"] = name,
                ["sprite"] = path,
                ["x"] = frame.Centre.X - RoomFrame.Centre.X,
                ["y"] = RoomFrame.Centre.Y - frame.Centre.Y,
                ["width"] = frame.Width,
                ["height"] = frame.Height,
                ["order"] = order,
            };
            if (worn)
            {
                // Points to the file that the call with worn false writes for the same room.
                entry["repairedSprite"] = $"Rooms/{room.Name}/{name}";
            }

            return entry;
        }
    }
}
