/*
 * Turns each StackTheme into a level file and a title picture, and writes the two character sets
 * beside them. Level has Stacker arrange the words and stores each letter as its number in
 * Letters, while Title draws a part of a room on a coloured badge. A level refers to its picture
 * by the theme's title and to its letters by LetterSet, so these names must match the files that
 * Build writes.
 */
using System.Text.Json;
using Tavimo.ContentBuilder.Rooms;
using static System.FormattableString;

namespace Tavimo.ContentBuilder;

/// <summary>The stacked-letters levels with their title pictures, and their sets of letters and digits.</summary>
public sealed class StackSource : IContentSource
{
    /// <summary>
    /// The order fixes both the letter file and the numbers in the levels, which count from 1: CAT
    /// is 3, 1, 20.
    /// </summary>
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string LetterSet = "BRK_CHARACTER_SET (English)";
    /// <summary>
    /// Title also has the centre, 128, written out in its shapes, so the two must change together.
    /// </summary>
    private const int TitleSize = 256;
    private const float ObjectDiagonal = 262;
    private const float ObjectHeight = 204;

    private static readonly string[] Grounds = ["#cdeafa", "#ffe3b3", "#c9eee4", "#ffd9dc"];

    public void Build(ContentFolder content)
    {
        content.Write($"SpriteCollections/{LetterSet}.json", CharacterSet(Letters));
        content.Write("SpriteCollections/BRK_NUMERIC_SET (ENGLISH).json", CharacterSet("0123456789"));
        // The position in the list gives the level its number and its colour, which repeats after
        // four levels. Titles of the daily levels go into the same folder, so a title must be
        // unique across both lists.
        foreach (var (index, theme) in StackTheme.English.Index())
        {
            content.Write($"Brickle_Levels/English/level_{index + 1}.json", Level(theme));
            content.Write($"Brickle_Titles/English/{theme.Title}.svg", Title(theme, Grounds[index % Grounds.Length]));
        }

        // Each level is named by its number and the scene that plays it.
        foreach (var (day, levels) in StackTheme.Daily.Index())
        {
            foreach (var (index, theme) in levels.Index())
            {
                content.Write($"DailyStreak/Day{day + 1}/{index + 1}_Brickle_Main.json", Level(theme));
                // Adding the day shifts the colours by one from each day to the next.
                content.Write($"Brickle_Titles/English/{theme.Title}.svg", Title(theme, Grounds[(day + index) % Grounds.Length]));
            }
        }
    }

    private static string CharacterSet(string characters) => JsonSerializer.Serialize(characters.ToArray()) + "\n";

    private static int Number(char letter) => Letters.IndexOf(letter) + 1;

    private static object Code(string word) => new { Word = word.Select(Number) };

    private static string Level(StackTheme theme)
    {
        // X counts columns from the left and Y counts blocks from the floor. Owner repeats the
        // whole word, since a letter alone would not tell which word its block belongs to.
        var cells = new Stacker(theme).Stack().SelectMany((column, x) => column.Select((block, y) =>
            new { Coordinate = new { X = x, Y = y }, CharIndex = Number(block.Letter), Owner = Code(block.Word) }));
        return $$"""
            {
              "TitleImageName": "{{theme.Title}}",
              "SpriteCollectionName": "{{LetterSet}}",
              "Bounds": {"X":{{theme.Columns}},"Y":{{theme.Rows}}},
              "Words": [
                {{Lines(theme.Words.Split(' ').Select(Code))}}
              ],
              "LevelGenerationData": [
                {{Lines(cells)}}
              ]
            }

            """;
    }

    /// <summary>
    /// The items are typed as object, so the serializer goes by their runtime type and finds the
    /// anonymous properties. The separator carries the indent of four, which the raw string gives
    /// to the first line only.
    /// </summary>
    private static string Lines(IEnumerable<object> items) =>
        string.Join(",\n    ", items.Select(item => JsonSerializer.Serialize(item)));

    // A room's object on a round badge. Its glows and shadows may spill over, so they do not count for its size.
    private static string Title(StackTheme theme, string ground)
    {
        // Single throws unless exactly one part in the first location has this name.
        var part = Locations.All[0].Rooms.SelectMany(room => room.Parts).Single(part => part.Name == theme.Picture);
        // The marks dropped here are missing from the drawing too, as MarkWriter gets the same
        // list.
        var marks = Sketch.Record(part.Draw).Where(mark => mark.Finish is not (Finish.Glow or Finish.Fade)).ToList();
        var frame = Frame.Around(marks);
        var diagonal = MathF.Sqrt(frame.Width * frame.Width + frame.Height * frame.Height);
        // The tighter limit wins. A frame of 200 by 100 has a diagonal of 223.6 and is scaled by
        // 262 / 223.6 = 1.17; one of 60 by 200 is held by its height, at 204 / 200 = 1.02.
        var scale = Math.Min(ObjectDiagonal / diagonal, ObjectHeight / frame.Height);
        var picture = MarkWriter.Svg(marks, frame);
        // Cuts off the first line, taken to be the opening svg tag, and the closing tag, so that
        // the shapes can be nested in the badge.
        var shapes = picture[(picture.IndexOf('\n') + 1)..picture.LastIndexOf("</svg>", StringComparison.Ordinal)];
        // Transforms apply from right to left: the frame's middle goes to the origin, is scaled
        // there and then moves to the badge's centre. Invariant keeps a decimal comma out of the
        // numbers.
        return SvgDocument.Of(TitleSize, TitleSize, Invariant($"""
            <circle cx="128" cy="128" r="128" fill="#fffaf0"/>
            <circle cx="128" cy="128" r="118" fill="{ground}"/>
            <g transform="translate(128 128) scale({scale:0.###}) translate({-frame.Width / 2} {-frame.Height / 2})">
            {shapes}
            </g>
            """));
    }
}
