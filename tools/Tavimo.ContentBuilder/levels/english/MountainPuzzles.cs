/*
 * Adds five rooms to the English Wordbook, each with eight puzzles that are looked up by the name
 * of the part. LevelTable.LevelOf deals eight parts out four to a level, since 3 * 2 / 8 is 0 and
 * 4 * 2 / 8 is 1, so the rooms fill ten levels. A part left without a puzzle makes RoomPuzzles.For
 * throw.
 */
using static Tavimo.ContentBuilder.Levels.Puzzle;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>Levels 21 to 30, with words of up to seven letters.</summary>
internal static class MountainPuzzles
{
    /// <summary>
    /// In Ski_Room each part has a single circle word, so the step of one letter that ContentRules
    /// asks for can only lie between neighbouring parts of a level. GLIDING and SLIDING are such a
    /// pair, as are WINTER and WINNER; change these with care. The search words for the Hose come
    /// to 4 + 6 + 6 = 16 letters, as many as the answer boxes hold, so a longer word there needs a
    /// shorter one beside it.
    /// </summary>
    public static RoomPuzzles[] Rooms { get; } =
    [
        new("Fireside_Den",
            Circle("Fire", "hearth heater"),
            Stacks("Logs", "pine chop stack trunk axe", circle: "timber"),
            Search("Dog", "bone puppy collar", circle: "friend"),
            Guess("Rocker", "sway knit cushion", circle: "gentle"),
            Search("Radio", "news show station", circle: "signal"),
            Circle("Chess", "knight"),
            Circle("Candle", "night light"),
            Lanes("Antlers", "deer moose forest elk", circle: "branch")),
        new("Ski_Room",
            Search("Skis", "snow slope poles", circle: "gliding"),
            Circle("Sled", "sliding"),
            Stacks("Boots", "laces heel leather hike", circle: "buckle"),
            Stacks("Scarf", "wool neck fringe stripes", circle: "woolen"),
            Guess("Locker", "hook code goggles", circle: "storage"),
            Search("Skates", "ice twirl frozen", circle: "blades"),
            Circle("Jacket", "winter"),
            Circle("Trophy", "winner")),
        new("Workshop",
            Lanes("Saw", "teeth plank sharp cut", circle: "lumber"),
            Lanes("Anvil", "forge steel smith metal", circle: "sparks"),
            Guess("Hammer", "nail tool builder", circle: "strike"),
            Circle("Paint", "stripe"),
            Search("Ladder", "step climb ceiling", circle: "height"),
            Stacks("Drill", "power screw motor battery", circle: "project"),
            Circle("Wrench", "tighten tighter"),
            Guess("Bicycle", "tire spoke helmet", circle: "cyclist")),
        new("Greenhouse",
            Stacks("Tulip", "bloom spring pollen blossom", circle: "flower"),
            Search("Hose", "leak puddle nozzle", circle: "shower"),
            Circle("Spade", "planted planter"),
            Search("Lemon", "sour peel yellow", circle: "citrus"),
            Guess("Gnome", "cap beard statue", circle: "garden"),
            Stacks("Tomato", "salad sauce ripe vine soup", circle: "ketchup"),
            Search("Rabbit", "ears bunny carrot", circle: "hopping"),
            Circle("Pumpkin", "growing glowing")),
        new("Observatory",
            Search("Moon", "full lunar eclipse", circle: "crater"),
            Stacks("Owl", "hoot wise talon mouse hunter", circle: "feather"),
            Circle("Books", "teacher chapter"),
            Lanes("Robot", "gears sensor circuit", circle: "machine"),
            Stacks("Planet", "orbit comet rings galaxy solar", circle: "gravity"),
            Circle("Laptop", "charged charger"),
            Search("Rocket", "fuel space shuttle", circle: "booster"),
            Guess("Lantern", "wick flame evening", circle: "flicker")),
    ];
}
