/*
 * Supplies the sprites of the catalogue and builds its list, rows and posters. HubScreen puts the
 * list in its viewport and gives the other builders to the generator. A grid cell of the list is
 * the size of one row, and a row holds two posters or one banner. Poster and Banner share one
 * private Build, which makes the tree of parts and hands references to them to a GameButton on the
 * root.
 */
namespace Tavimo.Scenes;

/// <summary>The templates of the catalogue: the list, its rows and the posters.</summary>
public static class Posters
{
    /// <summary>
    /// Where the poster pictures are loaded from, whatever folder the caller asked for under
    /// Games.IconsFolder.
    /// </summary>
    public const string Folder = "MultiGame/Posters/";

    private const float Width = 490;
    private const float Height = 800;
    private const float Gap = 30;
    /// <summary>
    /// Two posters and the gap between them: 2 * 490 + 30 = 1010. The banner is this wide too, so
    /// it fills a row alone.
    /// </summary>
    private const float RowWidth = 2 * Width + Gap;
    private const float Radius = 48;

    /// <summary>Pictures hold no words, so every language shares them; titles are drawn in letter tiles.</summary>
    public static void RegisterPictures()
    {
        // Only the last part of the asked path is kept, so paths that differ in their folders but
        // end in the same name load the same picture.
        Resources.ProvideSprites(Games.IconsFolder, path => Resources.LoadSprite(Folder + Path.GetFileName(path)));
        // Titles are drawn from the name instead of loaded. The invariant upper case keeps the
        // letters the same under any system culture.
        Resources.ProvideSprites(Games.TitlesFolder, name => Logo.Of(name.ToUpperInvariant()));
    }

    /// <summary>One row below the other, or two abreast in landscape. It hangs from a point above its view.</summary>
    public static GameObject List()
    {
        // The view is what remains of the screen under the top bar, matching the inset of the
        // panel in HubScreen.
        var (columns, viewHeight) = (Theme.Pick(1, 2), Screen.Height - HubScreen.TopBarHeight);
        // The anchor and the offset cancel out, so the list's top rests at the view's top while
        // its offset reads ListTop. With a ListTop of -100 in a view 1000 high, the anchor lies at
        // 1.1, or 1100 up, and the offset brings it back to 1000. In landscape the list is 2080
        // wide before scaling, enough for two rows of 1010 and their gap, and it shrinks further
        // when the meta pages are on.
        return new GameObject("Posters").Sized(columns * (RowWidth + Gap), Height)
            .Set<UiRect>(rect => rect.Pivot = Anchor.Top)
            .Pinned(new Vector2(0.5f, 1 - AutoScrollingScript.ListTop / viewHeight), 0, AutoScrollingScript.ListTop)
            .Scaled(Theme.Pick(1, MetaPages.AreOn ? 0.68f : 0.88f))
            .With(new GridLayout
            {
                Columns = columns,
                CellSize = new Vector2(RowWidth, Height),
                Spacing = new Vector2(Gap, 44),
                Padding = new Edges(0, Theme.Pick(36, 90), 0, 120),
                Alignment = Anchor.Top,
                FitHeight = true,
            });
    }

    /// <summary>
    /// The same size as a grid cell of the list, so changes to RowWidth or Height reach both.
    /// </summary>
    public static GameObject Row() =>
        new GameObject("Row").Sized(RowWidth, Height).With(new RowLayout { Spacing = new Vector2(Gap, 0) });

    /// <summary>Half a row wide, with a play badge of this colour.</summary>
    public static GameObject Poster(Color accent) => Build(Width, Height, accent);

    /// <summary>A whole row wide. Its icon and lock hang from below, since the hub lifts them into place.</summary>
    public static GameObject Banner()
    {
        const float BannerHeight = 350;
        var banner = Build(RowWidth, BannerHeight, Theme.Teal);
        var button = banner.Get<GameButton>();
        // The anchor is lowered by as much as the offset raises the part, so both still start
        // centred on the banner. For the icon, 0.5 - 548.1 / 350 is about -1.066, or 373.1 below
        // the bottom edge, and the lift of 548.1 brings it to 175, the middle. Changing one number
        // without the other would shift the part.
        foreach (var (part, lift) in new[] { (button.IconImage.GameObject, 548.1f), (button.DefaultLockObject, 145) })
        {
            part.Pinned(new Vector2(0.5f, 0.5f - lift / BannerHeight), 0, lift);
        }

        return banner;
    }

    /// <summary>
    /// Positions are taken from the centre and the height, which lets one layout serve both the
    /// tall poster and the low banner. The icon and lock cover are inset by 10 on each side, and
    /// the shade's corner radius is 10 smaller to follow the card's curve. Both badges and the lock
    /// cover start active, so a new poster shows no single state until the unwanted ones are
    /// hidden. The sheen, ribbons and hand start inactive.
    /// </summary>
    private static GameObject Build(float width, float height, Color accent) =>
        new GameObject("Poster").Sized(width, height)
            .Child(Kit.Picture("Card", Shapes.Slab(width, height, Radius, Theme.Cream)))
            .Child(Kit.Picture("Icon", null).Tagged("Icon").Sized(width - 20, height - 20).TakingPointer()
                .With(new Button(), out var press)
                .With(Kit.Springy())
                .With(new SpriteState(), out var spriteState)
                .With(new Mask())
                .Child(Kit.Picture("Blur", HubKit.Art("Sheen")).Stretched().Inactive(), out var sheen)
                .Child(Ribbon("LeftRibbon", -1, width, height), out var left)
                .Child(Ribbon("RightRibbon", 1, width, height), out var right), out var icon)
            .Child(HubKit.CaptionSlot("Title", 440, 110, Color.White).At(0, height / 2 - 105), out var title)
            .Child(Badge("PlayBadge", accent, height).Child(Kit.Icon("Play", "Icons/Play", 68).At(4, 0)), out var play)
            .Child(Badge("ComingSoon", Theme.Cream, height, 340)
                .Child(HubKit.Caption("Caption", "Hub/ComingSoon", 290, 64, Theme.Navy)), out var comingSoon)
            .Child(new GameObject("DefaultLock").Sized(width - 20, height - 20).With(new Mask())
                .Child(Kit.Patch("Shade", 0, 0, Radius - 10, Theme.Dim).Stretched(), out var shade)
                .Child(new GameObject("Lock").Sized(200, 200).At(0, 20)
                    .Child(Kit.Icon("Shackle", HubKit.ArtPath("Shackle"), 170).At(0, 80), out var shackle)
                    .Child(Kit.Icon("Body", HubKit.ArtPath("LockBody"), 200).At(0, -20)), out var padlock)
                .Child(Kit.Patch("BG", 430, 112, 56, Theme.Blue).At(0, 96 - height / 2)
                    .Child(HubKit.Caption("Text", "Hub/UnlocksAt", 300, 58, Color.White).At(-42, 0), out var text)
                    .Child(Kit.Icon("Star", HubKit.ArtPath("Star"), 100).At(155, 3)
                        .Child(Kit.Label("Level", "", 40, 56, 50).At(0, -5), out var level), out var star),
                    out var label), out var lockCover)
            .Child(Kit.Icon("Hand", HubKit.ArtPath("Hand"), 150).Tagged("Hand").At(110, 60 - height / 2).Turned(25)
                .With(new Beckon()).Inactive(), out var hand)
            .With(new GameButton
            {
                DisplayNameImage = title.Get<Image>(),
                IconImage = icon.Get<Image>(),
                ButtonGameObj = press,
                SpriteSte = spriteState,
                BlurImage = sheen,
                LftRibScript = left.Get<RibbonMovement>(),
                RhtRibScript = right.Get<RibbonMovement>(),
                handGamObj = hand,
                PlayBadge = play,
                ComingSoonBadge = comingSoon,
                DefaultLockObject = lockCover,
                BackGroundGameObj = shade,
                LockGameObj = padlock,
                LockUpperPart = shackle,
                UnlockedXpImage = label,
                unlockTextGameObj = text,
                starGameObj = star,
                unlockedXpText = level.Get<TextMesh>(),
            });

    /// <summary>
    /// Centred 100 above the poster's bottom edge: y -300 on a poster 800 high and -75 on the
    /// banner. A radius of 46 on a height of 92 rounds the ends fully.
    /// </summary>
    private static GameObject Badge(string name, Color color, float posterHeight, float width = 240) =>
        Kit.Picture(name, Shapes.Slab(width, 92, 46, color, lip: 8)).At(0, 100 - posterHeight / 2);

    /// <summary>Half a bow on half a band, drawn for the right side and mirrored for the left.</summary>
    private static GameObject Ribbon(string name, int side, float posterWidth, float posterHeight)
    {
        // The pivot is the inner edge, and each half starts 0.5 past the middle, so the two
        // overlap by 1 and leave no seam. The end position is half the poster's width to its own
        // side: 245 or -245 on a normal poster.
        var ribbon = Kit.Picture(name, HubKit.Art("Ribbon")).Set<UiRect>(rect => rect.Pivot = Anchor.Left)
            .At(-side * 0.5f, -0.225f * posterHeight).Inactive()
            .With(new RibbonMovement
            {
                RightPart = side > 0,
                LeftPart = side < 0,
                Speed = posterWidth,
                EndPosition = side * posterWidth / 2,
            });
        // A side of -1 flips the picture about its pivot, so the left half extends leftwards from
        // the middle.
        ribbon.LocalScale = new Vector3(side, 1, 1);
        return ribbon;
    }
}
