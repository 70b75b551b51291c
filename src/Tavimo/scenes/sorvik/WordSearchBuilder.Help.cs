/*
 * Builds the power-up buttons with their tutorial overlays, the intro hand and the demonstration,
 * all for WordSearchBuilder.Build to hang on its canvas and board. Each overlay is made before its
 * button, because the button's script holds the overlay's tutorial. The overlays share the blur
 * that Build passes in, and the demonstration draws into the same line parent as the game.
 */
namespace Tavimo.Scenes;

// The power-ups and the tutorials.
public static partial class WordSearchBuilder
{
    /// <summary>
    /// The 154-wide disc shows at 154 * 0.8 = 123 units, inside the halo's 172-wide ring.
    /// </summary>
    private const float ButtonScale = 0.8f;
    private const float HaloSize = 200;
    private const float HaloInset = 8;

    /// <summary>
    /// The hand's pivot, as fractions of its picture, so that placing a hand puts its fingertip on
    /// the spot.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.35f, 0.95f);

    /// <summary>
    /// Shared by the buttons and their overlays, which keeps each halo level with its button.
    /// </summary>
    private static float ButtonsY => GridBoard.Bottom + 110;

    private static GameObject[] PowerUps(GameObject blur, out Button[] buttons)
    {
        var (left, right) = (Overlay("TutorialPower1", blur), Overlay("TutorialPower2", blur));
        var hint = PowerUp(HintType_Sorvik_Tavi.Hint, "Icons/Bulb", Theme.Amber, left, side: -1);
        var wind = PowerUp(HintType_Sorvik_Tavi.Wind, "WordSearch/Wind", Theme.Teal, right, side: 1);
        buttons = [hint.Get<Button>(), wind.Get<Button>()];
        return [hint, wind, left, right];
    }

    /// <summary>
    /// The button sits where a halo centred on it ends HaloInset inside the grid's edge. With a
    /// grid 1000 wide, x is 400 - 8 = 392 and the halo reaches 492 of 500. The tutorial gets the
    /// same inset pointing inwards: +8 on the left, where side is -1, and -8 on the right.
    /// </summary>
    private static GameObject PowerUp(
        HintType_Sorvik_Tavi type, string icon, Color color, GameObject overlay, int side) =>
        Kit.Picture($"Search{type}Button", Shapes.Disc(154, color, lip: 10)).TakingPointer()
            .At(side * ((GridBoard.Width - HaloSize) / 2 - HaloInset), ButtonsY).Scaled(ButtonScale)
            .Child(Kit.Icon("Icon", icon, 100))
            .Child(Badge("Left", Theme.Coral).Child(Glyph("Count", "", 42).Tinted(Color.White), out var left))
            .Child(Badge("Free", Theme.Teal).Child(Kit.Icon("Icon", "Icons/Check", 40)), out var free)
            .Child(Badge("Ads", Theme.Blue).Child(Kit.Icon("Icon", "Icons/Play", 40)), out var ads)
            .Child(Kit.Icon("Lock", "WordSearch/Lock", 70).At(-50, 56).Inactive(), out var padlock)
            .Child(Kit.Picture("Price", Shapes.Slab(130, 58, 29, Theme.Cream, lip: 6)).At(0, -88).Inactive()
                .Child(Kit.Icon("Coin", "Icons/Coin", 46).At(-34, 0))
                .Child(Glyph("Coins", "", 40).At(22, 0), out var price), out var coin)
            .With(new SorvikHintButton_Tavi
            {
                Type = type,
                Tutorial = overlay.Get<SorvikPowerTutorial_Tavi>(),
                LeftText = left.Get<TextMesh>(),
                CoinsText = price.Get<TextMesh>(),
                CoinIcon = coin,
                AdsIcon = ads,
                FreeIcon = free,
                LockIcon = padlock,
                setTheTutorialAtLeftBorder = side < 0,
                distanceFromBorder = -side * HaloInset,
            }, out var script)
            .With(new Button { Clicked = script.RemoveHint });

    /// <summary>
    /// The three badges of a button share this one corner and start hidden, so only one should be
    /// on at a time.
    /// </summary>
    private static GameObject Badge(string name, Color color) =>
        Kit.Picture(name, Shapes.Disc(64, color)).At(60, 60).Inactive();

    private static GameObject Overlay(string name, GameObject blur) =>
        new GameObject(name).Sized(HaloSize, HaloSize).At(0, ButtonsY).Inactive()
            .Child(Kit.Group("Focus").With(new CanvasGroup(), out var focus)
                .Child(Kit.Picture("Halo", Shapes.Rounded(82, stroke: 10)).Sized(172, 172).Tinted(Theme.Pink))
                .Child(Hand("Finger", 0.7f).At(6, -30), out var finger))
            .With(new SorvikPowerTutorial_Tavi { Focus = focus, Finger = finger, Blur = blur });

    // The tutorial halves it in landscape, where the canvas is half as large again.
    private static GameObject IntroHand() =>
        Hand("TutorialHand", Theme.Pick(0.8f, 1.5f)).Pinned(Anchor.TopLeft).Inactive();

    private static GameObject Demonstration(GameObject lines) =>
        Kit.Group("TVM_IntroTutorial_SRV").Inactive()
            .Child(Hand("Finger", 0.8f), out var finger)
            .With(new SorvikTutorial
            {
                FingerSprite = finger,
                lineConnectorParent = lines,
                lineConnectorPrefab = Line,
            });

    /// <summary>
    /// Multiplies the picture's own size instead of scaling the object, which leaves its scale at
    /// 1.
    /// </summary>
    private static GameObject Hand(string name, float size) =>
        Kit.Picture(name, Kit.Art("WordSearch/Hand"))
            .Set<UiRect>(rect => (rect.Pivot, rect.Size) = (Fingertip, rect.Size * size));
}
