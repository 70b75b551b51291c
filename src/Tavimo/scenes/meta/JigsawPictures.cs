/*
 * Turns room pictures into jigsaws in two forms: boards on which pieces are collected, and a
 * scrolling showcase of tiles. Both follow the Pictures table, in which a picture's index selects
 * its art, title, grid and cutting seed and also becomes its Id. Build makes the boards up front,
 * each inactive, and passes them to JigSawPuzzleScript. Showcase passes its script only the
 * titles, art and piece counts, with Tile as the method that makes a tile.
 */
namespace Tavimo.Scenes;

/// <summary>The jigsaw: our rooms cut into pieces, one picture after another, and the showcase of them all.</summary>
public static class JigsawPictures
{
    /// <summary>
    /// The size of the finished picture and of the area that is cut. The two must agree, or the
    /// pieces would not lie over their parts of the faint picture.
    /// </summary>
    public const float Width = 680;
    public const float Height = 630;
    private const float Rim = 20;

    /// <summary>The rooms in the order of collecting, with the grid each is cut on.</summary>
    public static readonly (string Room, int Columns, int Rows)[] Pictures =
    [
        ("Living_Room", 7, 6),
        ("Kitchen", 4, 4),
        ("Bedroom", 6, 5),
        ("Bathroom", 6, 5),
        ("Studio", 6, 5),
        ("Cafe", 6, 5),
        ("Greenhouse", 6, 5),
        ("Observatory", 6, 5),
    ];

    private static readonly Color Ghost = Color.White.WithAlpha(0.18f);

    public static Sprite Art(int picture) => Kit.Art($"{RoomStrickersClass.Folder}/{Pictures[picture].Room}");

    /// <summary>
    /// The seed depends on the index alone, so a picture is cut alike on each call, while different
    /// pictures get different seeds: 17 for the first, 18 for the second. Moving a row of the table
    /// therefore changes its seed as well.
    /// </summary>
    public static JigsawCut Cut(int picture) =>
        new(Pictures[picture].Columns, Pictures[picture].Rows, new Vector2(Width, Height), seed: 17 + picture);

    public static string Title(int picture) => Pictures[picture].Room.Replace('_', ' ');

    /// <summary>
    /// The picture being collected and its pieces, for the screen after a level, which lends it its bar. The faint
    /// picture carries the pieces, so they grow in with it.
    /// </summary>
    public static GameObject Build()
    {
        // ToArray is needed because the boards are used twice, as children of the frame and in the
        // script's database. A lazy query would run again and give the script objects that are not
        // on the screen.
        var pictures = Pictures.Select((_, index) => Picture(index)).ToArray();
        // The rim is added on both sides, which makes the card 720 by 670.
        var frame = Kit.Card("Frame", Width + 2 * Rim, Height + 2 * Rim, 36).Children(pictures.Select(p => p.JigSawGameObj));
        return new GameObject("JigSawPuzzleParent").Sized(Width + 2 * Rim, Height + 2 * Rim).Child(frame)
            .With(new JigSawPuzzleScript { jigSawPuzzleDateBase = pictures });
    }

    /// <summary>Every picture, finished, being collected or locked.</summary>
    public static GameObject Showcase()
    {
        // Two columns take 2 * 470 + 28 + 2 * 36 = 1040 units in portrait, three take 1538 in
        // landscape. The height of 0 is left to FitHeight.
        var content = new GameObject("Pictures").Sized(Screen.Width, 0).With(new GridLayout
        {
            Columns = Theme.Pick(2, 3),
            CellSize = new Vector2(470, 500),
            Spacing = new Vector2(28, 36),
            Padding = new Edges(36),
            FitHeight = true,
        });
        return MetaKit.Window("Jigsaws").Scrolling(content).With(new JigsawPanelScript
        {
            jigsawpanelGameObjRef = Tile,
            panelGameObjRef = content,
            jigsawDatabase = [.. Pictures.Select((_, index) => new jigsawclass(Title(index), Art(index), Cut(index).Count))],
        });
    }

    private static JigSawPuzzleDateBase Picture(int index)
    {
        var (cut, art) = (Cut(index), Art(index));
        // Made into an array for the same reason as the boards: the pieces on the picture and
        // those in the database must be the same objects. A piece's orderID equals its index in
        // that array.
        var pieces = Enumerable.Range(0, cut.Count).Select(piece =>
        {
            var slot = cut.Slot(piece);
            // The slot is written twice, as the piece's present position and as the resting place
            // kept in PuzzleElement, so the two must match.
            return Kit.Picture($"Piece{piece}", cut.PieceSprite(art, piece)).At(slot.X, slot.Y).Inactive()
                .With(new PuzzleElement { orderID = piece, thisUIPositionValue = slot.WithZ(), thisUIScaleValue = 1 });
        }).ToArray();
        var flight = Kit.Picture("Flight", null).Inactive();
        var final = Kit.Picture("Final", art).Sized(Width, Height).Tinted(Ghost).Children(pieces).Child(flight);
        var picture = new GameObject($"Picture{index}").Sized(Width, Height).Inactive()
            .Child(Kit.Picture("Board", cut.Board(Theme.Sand)))
            .Child(final);
        return new JigSawPuzzleDateBase
        {
            Name = Title(index),
            Id = index,
            JigSawGameObj = picture,
            jigSawFinalImage = final.Get<Image>(),
            tempGameObj = flight,
            jigSawPuzzlePieces = pieces,
        };
    }

    private static GameObject Tile()
    {
        var tile = Kit.Card("Tile", 470, 500, 48);
        // Picture and veil share size and position so that the veil covers the picture exactly.
        // The veil fills from the top, so lowering its fill amount bares the picture from the
        // bottom up.
        return tile
            .Child(Kit.Picture("Picture", null).Sized(420, 390).At(0, 30), out var picture)
            .Child(Kit.Picture("Veil", Sprite.Solid).Sized(420, 390).At(0, 30).Tinted(Theme.Sand.WithAlpha(0.92f))
                .Set<Image>(veil => veil.FillMode = FillMode.TopToBottom), out var veil)
            .Child(Kit.Picture("Lock", Shapes.Disc(150, Theme.Slate, lip: 8)).At(0, 30)
                .Child(Kit.Icon("Icon", MetaKit.Art("Lock"), 96)), out var locked)
            .Child(Kit.Label("Count", "", 44, 380, 60).At(0, -205).Inactive(), out var count)
            .With(new JigsawPanelPrefabScript
            {
                mainImageGameObjRef = picture,
                lockGameObjRef = locked,
                blurGameObjRef = veil,
                textGameObjRef = count,
            });
    }
}
