namespace Tavimo.Scenes;

/// <summary>
/// Where the stacked letters stand. From the bottom up come the power-up bar, the board, the progress window and the
/// theme, all measured in the pixels of a table that is 1080 wide.
/// </summary>
/// <param name="Foot">The middle of the table's lower edge, in screen pixels from the screen's centre.</param>
/// <param name="Scale">Screen pixels to one of the table's.</param>
/// <param name="HasTopBar">Whether the mode shows a level number and coins itself.</param>
/// <param name="HomeScene">Where the menu's Back leads.</param>
public sealed record BrickleLayout(Vector2 Foot, float Scale, float BoardHeight, bool HasTopBar, string HomeScene)
{
    public const float BoardWidth = 960;
    public const float BarY = 90;
    public const float Floor = 206;
    public const float WindowHeight = 184;

    /// <summary>
    /// Under the room in portrait and to its right in landscape, with the game screen's top bar. In portrait the board
    /// is just high enough for six rows of the least block.
    /// </summary>
    public static BrickleLayout WithRoom => new(
        Theme.Pick(new Vector2(0, -960), new Vector2(470, -540)),
        Theme.Pick(1, 0.88f),
        BoardHeight: Theme.Pick(576, 540),
        HasTopBar: false,
        TavimoVariables.HomeSceneName);

    /// <summary>With the whole screen to itself.</summary>
    public static BrickleLayout Alone => new(
        Theme.Pick(new Vector2(0, -800), new Vector2(0, -540)),
        Theme.Pick(1, 0.88f),
        BoardHeight: Theme.Pick(940, 540),
        HasTopBar: true,
        TavimoVariables.MainGameSceneName);

    /// <summary>World units to a screen pixel.</summary>
    public static float ScreenPixel => 10f / Screen.Height;

    /// <summary>World units to one of the table's pixels.</summary>
    public float Pixel => Scale * ScreenPixel;

    public float Ceiling => Floor + BoardHeight;

    /// <summary>To the left where the room's corner or the level pill is above the table's middle.</summary>
    public float ThemeX => Screen.IsLandscape == HasTopBar ? -342 : 0;

    public float WindowY => Ceiling + 30 + WindowHeight / 2;

    /// <summary>An element for a full-screen canvas whose children measure in the table's pixels.</summary>
    public GameObject Table() => new GameObject("table").Sized(0, 0).At(Foot.X, Foot.Y).Scaled(Scale);

    /// <summary>Puts an object of the world at a height above the middle of the table's lower edge.</summary>
    public GameObject Place(GameObject node, float y) =>
        node.At(Foot.X * ScreenPixel, Foot.Y * ScreenPixel + y * Pixel);
}
