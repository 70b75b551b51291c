namespace Tavimo.ContentBuilder;

/// <summary>A stacked-letters level. Its title is the only clue, so every word must plainly belong to it.</summary>
/// <param name="Picture">The part of a room at home that is shown with the title.</param>
/// <param name="Words">In capitals, with blanks between them. None may be longer than the grid is wide.</param>
public sealed record StackTheme(string Title, string Picture, int Columns, int Rows, string Words)
{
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
}
