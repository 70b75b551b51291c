/*
 * Holds the hand-written puzzles of five rooms as plain data, eight to a room, each pairing the
 * name of a part with the words that its puzzle is made from. The static import brings in the
 * factory methods of Puzzle, so the method called on a row picks the kind of puzzle. Search, Lanes
 * and Guess are given three words here and Stacks four, each with a further circle argument, while
 * Circle gets just its own word or pair. Several words in one argument are parted by single
 * spaces.
 */
using static Tavimo.ContentBuilder.Levels.Puzzle;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>Levels 11 to 20, with words of up to six letters.</summary>
internal static class SeasidePuzzles
{
    /// <summary>
    /// Built once, and the same array goes to each reader, so treat it as read-only. Where a circle
    /// gets two words, they share nearly all their letters: "hotel motel" needs only h, m, o, t, e
    /// and l. A new pair should overlap as closely.
    /// </summary>
    public static RoomPuzzles[] Rooms { get; } =
    [
        new("Lobby",
            Lanes("Bell", "ring brass porter", circle: "chime"),
            Search("Key", "lock door guest", circle: "hotel motel"),
            Circle("Palm", "shade"),
            Circle("Bench", "share"),
            Stacks("Vase", "rose clay stem daisy", circle: "petal"),
            Search("Phone", "call dial number", circle: "speak"),
            Guess("Parrot", "bird perch talk", circle: "beaks"),
            Circle("Luggage", "travel")),
        new("Cafe",
            Search("Pie", "apple crust plum", circle: "pastry"),
            Circle("Menu", "taste feast"),
            Stacks("Bread", "loaf flour dough rye", circle: "yeast"),
            Lanes("Teapot", "brew saucer honey", circle: "spout"),
            Guess("Donut", "hole sweet icing", circle: "sugar"),
            Circle("Melon", "juice juicy"),
            Search("Coffee", "mug beans latte", circle: "cream"),
            Stacks("Jukebox", "coin play disco jazz", circle: "record")),
        new("Boathouse",
            Guess("Boat", "deck mast harbor", circle: "yacht"),
            Stacks("Oar", "row pull splash lake", circle: "paddle"),
            Circle("Net", "string"),
            Circle("Rope", "strong"),
            Search("Fish", "fin trout salmon", circle: "scales"),
            Lanes("Barrel", "hoop cargo round", circle: "store"),
            Stacks("Buoy", "bob wave marker tide", circle: "shore"),
            Search("Anchor", "iron heavy chain", circle: "weight")),
        new("Beach_Deck",
            Circle("Crab", "claws"),
            Search("Shell", "pearl ocean snail", circle: "clams"),
            Stacks("Gull", "wing nest cliff soar", circle: "flight"),
            Guess("Castle", "sand moat tower", circle: "build built"),
            Search("Bucket", "fill scoop handle", circle: "carry"),
            Circle("Grill", "roast toast"),
            Search("Hammock", "lazy swing relax", circle: "snooze"),
            Stacks("Parasol", "sunny beach cool shadow", circle: "summer")),
        new("Captains_Cabin",
            Search("Map", "north route island", circle: "voyage"),
            Circle("Bunk", "sheet"),
            Circle("Wheel", "steer"),
            Guess("Chest", "gold jewel silver", circle: "secret"),
            Stacks("Flag", "pole breeze banner raise", circle: "pirate"),
            Lanes("Bottle", "cork letter drift", circle: "bottle"),
            Circle("Cannon", "battle rattle"),
            Search("Compass", "east south needle", circle: "course")),
    ];
}
