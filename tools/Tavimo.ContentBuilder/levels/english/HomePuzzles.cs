/*
 * Supplies the puzzles of five rooms to the English Wordbook, which EnglishWords puts together.
 * Rooms and parts are found by name, so both must match those in Locations to the letter, while
 * the order written here doesn't decide the level a part is played in. Modes other than the circle
 * take a second list of words, which replaces the first in the table that is all circle.
 */
using static Tavimo.ContentBuilder.Levels.Puzzle;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>Levels 1 to 10, with words of three to five letters.</summary>
internal static class HomePuzzles
{
    /// <summary>
    /// No circle word may be an anagram of another in the whole campaign: with SEAT on the Stool,
    /// ContentRules refuses EAST anywhere in the English book. Each room also needs two circle
    /// words in a row, one letter apart, which pairs within one part provide here, such as BAKE and
    /// CAKE. Part the words by single blanks, as Split makes an empty word of a second.
    /// </summary>
    public static RoomPuzzles[] Rooms { get; } =
    [
        new("Living_Room",
            Search("Sofa", "sit nap rest", circle: "sofa"),
            Circle("Rug", "soft"),
            Search("Lamp", "lit bulb glow", circle: "lamp"),
            Guess("Cat", "pet fur milk", circle: "lap nap paw"),
            Circle("Table", "meal"),
            Circle("Plant", "leaf"),
            Search("Clock", "time hour tick", circle: "late date"),
            Stacks("Shelf", "book vase toy", circle: "read")),
        new("Kitchen",
            Search("Oven", "pie bun heat", circle: "hot"),
            Stacks("Pan", "egg fry oil", circle: "pot"),
            Circle("Sink", "tap"),
            Guess("Cake", "jam bake slice", circle: "bake cake"),
            Lanes("Stool", "seat legs wood", circle: "seat"),
            Search("Broom", "dust tidy mop", circle: "neat"),
            Circle("Fridge", "meat"),
            Stacks("Kettle", "tea boil pour", circle: "steam")),
        new("Bedroom",
            Guess("Bed", "yawn doze sleep", circle: "dream"),
            Circle("Kite", "tail sail"),
            Circle("Desk", "list"),
            Stacks("Chair", "back arm lean", circle: "sit"),
            Stacks("Teddy", "hug bear cute", circle: "bear"),
            Search("Train", "rail ride track", circle: "brake"),
            Lanes("Closet", "coat dress hat", circle: "shirt skirt"),
            Circle("Ball", "throw")),
        new("Bathroom",
            Circle("Bath", "soap soak"),
            Search("Duck", "swim beak quack", circle: "float"),
            Stacks("Towel", "dry fold wrap", circle: "cloth"),
            Guess("Mirror", "face look glass", circle: "shine"),
            Search("Toilet", "lid roll paper", circle: "flush"),
            Stacks("Shower", "wet drip spray", circle: "water"),
            Circle("Basket", "wear"),
            Lanes("Basin", "wash comb brush", circle: "rinse")),
        new("Studio",
            Stacks("Piano", "keys song pedal", circle: "note tune"),
            Search("Drum", "band bang stick", circle: "beat"),
            Circle("Easel", "paint print"),
            Guess("Globe", "map spin world", circle: "earth"),
            Lanes("Guitar", "strum pick rock", circle: "chord"),
            Circle("Cactus", "spine spike"),
            Search("Camera", "lens flash smile", circle: "shoot photo"),
            Search("Speaker", "loud music dance", circle: "sound")),
    ];
}
