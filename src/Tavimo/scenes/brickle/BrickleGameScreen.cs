/*
 * Builds the screen around the letter board and wires it to its view component. Build makes the
 * upper panel, the lower panel and the top bar from the private helpers, which pass the parts the
 * view needs back through out parameters. The view is added once those parts exist, and only then
 * are the buttons bound to its methods. The panels hang in the layout's table and so share its
 * scale, while the top bar is pinned to the screen itself.
 */
using Brickle.Core.UI;

namespace Tavimo.Scenes;

/// <summary>The game view's template: theme and progress window above the board, power-ups below it.</summary>
public static class BrickleGameScreen
{
    /// <summary>
    /// The number of digit pictures made for the coins, and so the longest balance they can show.
    /// Ten is enough for the largest int, 2147483647.
    /// </summary>
    private const int BalanceDigits = 10;
    private const float ButtonSize = 120;

    public static GameObject Build(BrickleLayout layout)
    {
        // Each panel starts a little off its place, and the view slides it there.
        var top = Point("panel (top)").At(0, 240)
            .Child(Window(out var window))
            .Child(ThemeChip(out var picture, out var caption).At(layout.ThemeX, 152));
        // The four power-ups are 170 apart and 120 wide, which leaves gaps of 50. Quit and gift
        // are smaller, at 92, and take the two ends.
        var bottom = Point("panel (bottom)").At(0, -200)
            .Child(SideButton("quit", "Brickle_Art/Menu", Theme.Blue).At(-450, 0), out var quit)
            .Child(Powerup("hint", "Icons/Bulb", Theme.Amber, tooltip: 0, out var hint).At(-255, 0))
            .Child(Powerup("tip", "Brickle_Art/Tip", Theme.Pink, tooltip: 1, out var tip).At(-85, 0))
            .Child(Powerup("rocket", "Brickle_Art/Rocket", Theme.Blue, tooltip: 1, out var rocket).At(85, 0))
            .Child(Powerup("shuffle", "Icons/Shuffle", Theme.Teal, tooltip: 2, out var shuffle).At(255, 0))
            .Child(SideButton("gift", "Brickle_Art/Gift", Theme.Coral).At(450, 0), out var gift);
        var topBar = Kit.Group("top bar").Child(LevelPill(out var levelDigits)).Child(Wallet(out var coinDigits));
        // With the panels' own offsets, the window is built 60 above WindowY (240 - 180) and the
        // lower bar 200 below BarY. The points named "top" and "bar" stay put, so the view moves
        // the panels relative to them.
        var root = Kit.Group("view (game)")
            .Child(layout.Table()
                .Child(Point("top").At(0, layout.WindowY - 180).Child(top))
                .Child(Point("bar").At(0, BrickleLayout.BarY).Child(bottom)))
            .Child(topBar);
        // The bar is built in both layouts and only switched off where the mode does not show it,
        // so the view's level and balance fields are filled either way.
        topBar.SetActive(layout.HasTopBar);
        // Tip and rocket are both built with number 1, so this flag is what marks the rocket's
        // controller.
        rocket.isThisRocketPowerUp = true;

        // Added after the whole tree, since its fields need the out values from above and the
        // click bindings below need this instance.
        var view = root.Add(new BrickleGameView_Tavi
        {
            m_ProgressWindow = window,
            m_TitleRenderer = picture.Get<Image>(),
            m_TitleCaption = caption.Get<TextMesh>(),
            m_PanelLevel = levelDigits,
            m_PanelTop = top,
            m_PanelButtom = bottom,
            m_BalanceCache = coinDigits,
            m_GiftBoxButtonRef = gift,
            m_PoweupupMethodRenderingControllerHint = hint,
            m_PoweupupMethodRenderingControllerTip = tip,
            m_PoweupupMethodRenderingControllerRocketTip = rocket,
            m_PoweupupMethodRenderingControllerShuffle = shuffle,
        });
        quit.OnClick(view.UIEvent_OnQuitButtonPress);
        gift.OnClick(view.UIEvent_OnGiftBoxPress);
        hint.GameObject.OnClick(view.UIEvent_OnPowerupButtonHintPress);
        tip.GameObject.OnClick(view.UIEvent_OnPowerupButtonTipPress);
        rocket.GameObject.OnClick(view.UIEvent_OnPowerupButtonRocketTipPress);
        shuffle.GameObject.OnClick(view.UIEvent_OnPowerupButtonShufflePress);
        return root;
    }

    /// <summary>A row for digit pictures, which are square and so have to overlap.</summary>
    public static GameObject DigitRow(string name, float overlap) =>
        Point(name).With(new RowLayout { Spacing = new Vector2(-overlap, 0), FitWidth = true, FitHeight = true });

    /// <summary>
    /// Has no size of its own, so children are placed around a bare point, and a row layout can fit
    /// the size to its content.
    /// </summary>
    private static GameObject Point(string name) => new GameObject(name).Sized(0, 0);

    private static GameObject SideButton(string name, string icon, Color color) =>
        Kit.IconButton($"button ({name})", icon, color, size: 92);

    /// <summary>
    /// The progress window is laid out at 1120 by 200 and scaled by 0.86 to about 963 by 172, which
    /// fits inside the card of 1000 by 184. Change its size and scale together.
    /// </summary>
    private static GameObject Window(out BrickleGameViewProgressWindow_Tavi window) =>
        Kit.Card("card", 1000, BrickleLayout.WindowHeight, radius: 40)
            .Child(new GameObject("progress window").Sized(1120, 200).Scaled(0.86f)
                .With(new BrickleFlowLayout { Spacing = new Vector2(-14, 6) })
                .With(
                    new BrickleGameViewProgressWindow_Tavi
                    {
                        m_CellSpriteHidden = BricklePictures.EmptySlot,
                        m_CellSpriteRevealed = BricklePictures.FilledSlot,
                        m_ContainerSpriteBorder = BricklePictures.WordFrame,
                    },
                    out window));

    /// <summary>
    /// Picture and caption start empty and are filled through the view. The picture is 112 high on
    /// a pill of 72 and raised by 14, so it stands out 34 above and 6 below. It ends at x -60, and
    /// the caption begins at -54.
    /// </summary>
    private static GameObject ThemeChip(out GameObject picture, out GameObject caption) =>
        Kit.Pill("theme", 300, 72)
            .Child(Kit.Picture("title", null).Sized(112, 112).At(-116, 14), out picture)
            .Child(Kit.Label("caption", "", 40, 184, 60).At(38, 0), out caption);

    /// <summary>
    /// The row layout sits on the pill itself, so row.GameObject, given to the language script, is
    /// the whole pill and not just its digits.
    /// </summary>
    private static GameObject LevelPill(out GameObject digits) =>
        Kit.Pill("panel (level)", 340).Pinned(Anchor.Top, 0, -92)
            .With(new RowLayout(), out var row)
            .Child(Kit.Picture("caption", null).Sized(130, 60).Tinted(Theme.Navy), out var caption)
            .Child(DigitRow("digits", overlap: 28), out digits)
            .With(new Brickle_GameSceneLanguageSettingScript_Tavi
            {
                levelTxtRef = caption.Get<Image>(),
                levelNumGameObj = row.GameObject,
                HorizontalLayoutGroupRef = row,
            });

    private static GameObject Wallet(out Image[] digits)
    {
        // Each picture is 52 wide and overlaps the one before it by 26, so every further digit
        // adds 26 to the row.
        var row = DigitRow("digits", overlap: 26).At(30, 0).Children(
            Enumerable.Range(0, BalanceDigits)
                .Select(_ => Kit.Picture("digit", null).Sized(52, 52).Tinted(Theme.Navy)));
        // Taken from the finished row, so the array has one entry for each picture that was added
        // to it.
        digits = [.. row.AllInChildren<Image>()];
        return Kit.Pill("panel (balance)", 250).Pinned(Anchor.TopRight, -165, -92)
            .Child(Kit.Icon("coin", "Icons/Coin", 62).At(-82, 0))
            .Child(row);
    }

    /// <summary>
    /// Builds one power-up button with all its states present at once: the lock disc, and the
    /// stock, price and video badges. None is switched off here; the controller gets a reference to
    /// each, to show the ones that apply. The lock covers the full button and is added before the
    /// badges.
    /// </summary>
    private static GameObject Powerup(
        string name,
        string icon,
        Color color,
        int tooltip,
        out BricklePoweupupCurrencyMethodRenderingController_Tavi terms) =>
        Kit.IconButton($"button ({name})", icon, color, size: ButtonSize)
            .Child(Kit.Picture("locked", Shapes.Disc(ButtonSize, Theme.Grey, lip: 8))
                .Child(Kit.Icon("icon", "Brickle_Art/Lock", 68)), out var locked)
            .Child(Badge("stock", 52, Theme.Coral)
                .Child(Kit.Picture("count", null).Sized(44, 44), out var count), out var stock)
            .Child(Badge("price", 84, Theme.Navy)
                .Child(Kit.Icon("coin", "Icons/Coin", 36).At(-17, 0))
                .Child(Kit.Label("cost", "", 34, 34, 44).At(18, 0).Tinted(Color.White), out var cost), out var price)
            .Child(Badge("video", 52, Theme.Slate).Child(Kit.Icon("icon", "Brickle_Art/Video", 36)), out var video)
            .With(
                new BricklePoweupupCurrencyMethodRenderingController_Tavi
                {
                    m_QuantityRenderer = count.Get<Image>(),
                    m_TextCost = cost.Get<TextMesh>(),
                    m_LockedRenderer = locked,
                    m_QuantityMethodRenderer = stock,
                    m_CurrencyMethodRenderer = price,
                    m_VideoMethodRenderer = video,
                    powerupButtonNum = tooltip,
                },
                out terms);

    /// <summary>
    /// The badges share one spot near the button's upper right, so two that are on together would
    /// overlap. The radius is half the height of 52: a width of 52 gives a circle, and 84 a pill
    /// with room for coin and cost.
    /// </summary>
    private static GameObject Badge(string name, float width, Color color) =>
        Kit.Patch(name, width, 52, 26, color).At(50, 44);
}
