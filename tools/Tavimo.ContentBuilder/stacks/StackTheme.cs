/*
 * Holds the levels as plain data in two lists, which StackSource reads to write the files. Title
 * names the picture file, and Picture must match exactly one part in the rooms of the first
 * location, or the build throws. Columns, Rows and Words go to Stacker, which seeds its random
 * numbers from the sum of the letters: the same theme gives the same stack each time, while a
 * changed word or grid can rearrange it. Daily is indexed by day and then by level, and both
 * positions become part of the file name.
 */
namespace Tavimo.ContentBuilder;

/// <summary>A stacked-letters level. Its title is the only clue, so every word must plainly belong to it.</summary>
/// <param name="Picture">The part of a room at home that is shown with the title.</param>
/// <param name="Words">In capitals, with blanks between them. None may be longer than the grid is wide.</param>
public sealed record StackTheme(string Title, string Picture, int Columns, int Rows, string Words)
{
    /// <summary>
    /// The order is the order of play numbers: "Pets" comes first and becomes level_1, so a theme
    /// put in the middle renumbers all that follow. Stacker needs at least one letter for each
    /// column and at most Rows in any, so the letters must number between Columns and Columns times
    /// Rows, with some slack to make a fit likely. "Pets" has 10 letters for 4 columns and 16
    /// cells. A word longer than Rows can lie across but not stand upright. Words are split at each
    /// single blank, so a double one would yield an empty word.
    /// </summary>
    public static IReadOnlyList<StackTheme> English { get; } =
    [
        new("Pets", "Cat", 4, 4, "CAT DOG FISH"),
        new("Tea Time", "Kettle", 4, 4, "CUP TEA MILK"),
        new("Bedtime", "Bed", 5, 4, "BED MOON DREAM"),
        new("Bath Time", "Duck", 5, 4, "TUB SOAP DUCK FOAM"),
        new("Toys", "Teddy", 6, 4, "BALL DOLL KITE BEAR"),
        new("Birthday", "Cake", 6, 4, "CAKE GIFT CARD PARTY"),
        new("Garden", "Plant", 6, 4, "SEED LEAF ROSE GRASS"),
        new("Furniture", "Sofa", 6, 4, "SOFA DESK CHAIR TABLE"),
        new("Time", "Clock", 6, 5, "DAY HOUR WEEK YEAR MONTH"),
        new("Breakfast", "Pan", 6, 5, "EGG JAM TOAST JUICE HONEY"),
        new("Clothes", "Closet", 6, 5, "HAT COAT SOCK SHIRT DRESS"),
        new("Colours", "Easel", 7, 5, "RED BLUE PINK GREEN YELLOW"),
        new("Weather", "Kite", 7, 5, "WIND RAIN SNOW CLOUD STORM"),
        new("Cleaning", "Broom", 7, 5, "MOP DUST BROOM BRUSH SPONGE"),
        new("Music", "Guitar", 7, 5, "DRUM HARP FLUTE PIANO GUITAR"),
        new("Fruit", "Fridge", 7, 5, "FIG PEAR PLUM APPLE LEMON GRAPE"),
        new("School", "Desk", 7, 5, "PEN BOOK DESK RULER CHALK PAPER"),
        new("Sports", "Ball", 8, 5, "RUN GOLF JUDO SWIM TENNIS HOCKEY"),
        new("Travel", "Train", 8, 5, "BUS SHIP TAXI TRAIN PLANE TICKET"),
        new("Baking", "Oven", 8, 5, "PIE OVEN FLOUR SUGAR BREAD BUTTER"),
        new("Desert", "Cactus", 8, 5, "SAND DUNE CAMEL OASIS SNAKE CACTUS"),
        new("Library", "Shelf", 8, 5, "PAGE POEM STORY NOVEL TITLE AUTHOR"),
        new("Photos", "Camera", 8, 5, "LENS ZOOM FLASH SMILE ALBUM CAMERA"),
        new("Lights", "Lamp", 8, 6, "SUN LAMP BULB STAR TORCH FLAME CANDLE"),
        new("Concert", "Piano", 8, 6, "BAND SONG TUNE STAGE CHOIR PIANO VIOLIN"),
        new("The World", "Globe", 9, 6, "MAP LAKE RIVER OCEAN ISLAND FOREST VALLEY"),
    ];

    /// <summary>The daily challenge: six levels for each day of the week, a little larger each.</summary>
    public static IReadOnlyList<StackTheme[]> Daily { get; } =
    [
        [
            new("Snacks", "Basket", 5, 4, "NUT BUN CHIP"),
            new("Farm", "Cat", 5, 4, "COW PIG HEN GOAT"),
            new("Tools", "Stool", 6, 4, "SAW AXE DRILL"),
            new("Ocean", "Duck", 6, 5, "FISH WAVE CRAB SHELL"),
            new("Space", "Lamp", 7, 5, "STAR MOON MARS COMET ORBIT"),
            new("Shapes", "Easel", 7, 5, "LINE OVAL CUBE CIRCLE SQUARE"),
        ],
        [
            new("Drinks", "Kettle", 5, 4, "TEA MILK SODA"),
            new("Bugs", "Plant", 5, 4, "ANT BEE MOTH"),
            new("Body", "Mirror", 6, 4, "ARM LEG HAND NOSE"),
            new("Jobs", "Desk", 6, 5, "COOK CHEF NURSE PILOT"),
            new("Nature", "Plant", 7, 5, "TREE LAKE HILL RIVER CLOUD"),
            new("Winter", "Kite", 7, 5, "SNOW SLED SCARF FROST GLOVES"),
        ],
        [
            new("Numbers", "Clock", 5, 4, "ONE TWO SIX TEN"),
            new("Birds", "Cat", 5, 4, "OWL CROW DOVE"),
            new("Kitchen", "Oven", 6, 4, "POT PAN FORK SPOON"),
            new("Vegetables", "Fridge", 6, 5, "PEA BEAN CORN ONION"),
            new("Zoo", "Teddy", 7, 5, "LION BEAR WOLF ZEBRA TIGER"),
            new("Castle", "Globe", 7, 5, "KING MOAT TOWER QUEEN KNIGHT"),
        ],
        [
            new("Dessert", "Cake", 5, 4, "PIE TART CREAM"),
            new("Trees", "Plant", 5, 4, "OAK ELM PINE"),
            new("Beach", "Duck", 6, 4, "SUN SAND SHELL"),
            new("Dance", "Speaker", 6, 5, "TANGO SALSA WALTZ DISCO"),
            new("Ships", "Globe", 7, 5, "BOAT SAIL DECK ANCHOR CAPTAIN"),
            new("Dinner", "Table", 7, 5, "SOUP RICE STEW PASTA SALAD"),
        ],
        [
            new("Games", "Ball", 5, 4, "TAG CHESS DICE"),
            new("Feelings", "Teddy", 5, 4, "HAPPY SAD GLAD"),
            new("Office", "Desk", 6, 4, "PEN FILE STAMP"),
            new("Flowers", "Plant", 6, 5, "ROSE LILY DAISY TULIP"),
            new("Jungle", "Cactus", 7, 5, "VINE APE PARROT JAGUAR"),
            new("Bakery", "Oven", 7, 5, "BUN ROLL CAKE DONUT BAGEL"),
        ],
        [
            new("Gems", "Mirror", 5, 4, "RUBY OPAL JADE"),
            new("Hats", "Closet", 5, 4, "CAP BERET HOOD"),
            new("Car", "Train", 6, 4, "WHEEL HORN SEAT"),
            new("Camping", "Lamp", 6, 5, "TENT FIRE LOG TORCH"),
            new("Metals", "Clock", 7, 5, "GOLD IRON TIN SILVER COPPER"),
            new("Cooking", "Pan", 7, 5, "BOIL FRY BAKE GRILL ROAST"),
        ],
        [
            new("Shoes", "Closet", 5, 4, "BOOT CLOG HEEL"),
            new("Sky", "Kite", 5, 4, "SUN MOON STAR"),
            new("Art", "Easel", 6, 4, "PAINT BRUSH INK"),
            new("Sleep", "Bed", 6, 5, "NAP SNORE DREAM YAWN"),
            new("Orchestra", "Guitar", 7, 5, "DRUM HORN CELLO FLUTE VIOLIN"),
            new("Celebration", "Cake", 7, 5, "CAKE CANDLE BALLOON GIFT CARD"),
        ],
    ];
}
