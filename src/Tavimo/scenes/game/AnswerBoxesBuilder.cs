namespace Tavimo.Scenes;

/// <summary>The rows of answer boxes in their places on the game screen.</summary>
public static class AnswerBoxesBuilder
{
    private const int Slots = WordBoxScript.SlotsInARow;
    private const int MostWordSearchLetters = 32;

    private const int BoxOrder = 6;
    private const int FrameOrder = 7;
    private const int LetterOrder = 8;
    private const int FlyingLetterOrder = 20;

    // A box's face in pixels. Its picture is a little wider than a slot, which evens out the centring of odd counts.
    private const float Face = 120;
    private const float Corner = 26;
    private const float PictureWidth = 144;

    private static readonly Color[] FrameColors =
    [
        Color.Hex("#ffb380"), Color.Hex("#33d1e0"), Theme.Pink, Color.Hex("#8fd16a"), Color.Hex("#b49af0"), Theme.Amber,
    ];

    private const float ArabicBoxScale = 0.6f;

    private static readonly Sprite Tile = Widened(Shapes.Slab(Face, Face, Corner, Theme.Cream, lip: 11));
    private static readonly Sprite WideTile = Sliced(Shapes.Slab(160, 160, 40, Theme.Cream, lip: 13));

    // In landscape the circle's row spans half the view at scale 1, so the boxes and the bars are enlarged instead.
    private static float CircleRowScale => Theme.Pick(0.8f, 1);
    private static float CircleBoxScale => Theme.Pick(1, 1.28f);

    /// <summary>The circle's row. The root carries the <see cref="WordBoxScript"/>.</summary>
    public static GameObject Build() =>
        new GameObject("AnswerBoxes")
            .At(Theme.Pick(0, 4.6f), Theme.Pick(-0.45f, 2.15f))
            .Scaled(CircleRowScale)
            .Child(new GameObject("Boxes"), out var boxes)
            .Child(FillBars(CircleBoxScale).At(0, FillBarsY * CircleBoxScale))
            .With(new BonusWordBoxScript())
            .WritingInto(boxes, 2 * Slots, CentredSlots, boxScale: CircleBoxScale);

    /// <summary>The word search's row. Its child "WordCells" carries the script and the boxes.</summary>
    public static GameObject BuildForWordSearch() =>
        new GameObject("WordSearchBoxes")
            .At(Theme.Pick(0, 4.4f), Theme.Pick(-0.42f, 2.9f))
            .Scaled(Theme.Pick(0.72f, 1.08f))
            .Child(new GameObject("WordCells").As(out var cells)
                .WritingInto(cells, MostWordSearchLetters, count => Enumerable.Range(0, count), TavimoModes.sorvik));

    /// <summary>The middle slots of the first row, and for a word too long for it, of both rows.</summary>
    private static IEnumerable<int> CentredSlots(int count)
    {
        var (upper, lower) = count <= Slots ? (count, 0) : (count - count / 2, count / 2);
        return Middle(upper).Concat(Middle(lower).Select(slot => slot + Slots));

        // The row moves right for seven letters, and left for any other odd count.
        static IEnumerable<int> Middle(int count) => Enumerable.Range(count == 7 ? 0 : (Slots + 1 - count) / 2, count);
    }

    private static GameObject WritingInto(
        this GameObject node,
        GameObject boxes,
        int poolSize,
        Func<int, IEnumerable<int>> slotsFor,
        TavimoModes? mode = null,
        float boxScale = 1) =>
        node.With(new WordBoxTextScript())
            .With(new WordBoxImageTextScript())
            .With(new WordBoxScript
            {
                m_LetterBoxPrefab = () => LetterBox(fontSize: 0.4f).Scaled(boxScale),
                m_LetterImageBoxPrefab = () => LetterBox(fontSize: 0.4f).Scaled(boxScale),
                m_LetterBoxIndianPrefab = () => IndicBox().Scaled(boxScale),
                m_LetterBoxArabicPrefab = () => ArabicBox().Scaled(ArabicBoxScale * boxScale),
                Serves = mode,
                m_LetterObjParent = boxes,
                m_MaxNumberOfLetterBoxesWeNeed = poolSize,
                m_LetterBoxPositionsClass =
                    [.. Enumerable.Range(1, poolSize).Select(count => new LetterBoxPositionsClass(slotsFor(count)))],
                m_BorderColors = FrameColors,
            });

    // Every box can show a text and a picture, because the word search switches to pictures in mid-run.
    private static GameObject Box(Sprite tile, float fontSize, float width) =>
        Kit.WorldSprite("LetterBox", tile, BoxOrder)
            .Child(Text("Text", fontSize, width, LetterOrder))
            .Child(BonusText(fontSize, width))
            .Child(Picture("Picture", LetterOrder))
            .Child(Picture("BonusPicture", FlyingLetterOrder))
            .With(new LetterBoxScript
            {
                m_LetterColor = Theme.Navy,
                m_HintLetterColor = Theme.LipOf(Theme.Teal),
                m_BonusLetterColor = Theme.LipOf(Theme.Amber),
            });

    private static GameObject LetterBox(float fontSize) =>
        Box(Tile, fontSize, width: 0.52f)
            .Child(Kit.WorldSprite("Frame", Shapes.Rounded(Corner, stroke: 9), FrameOrder).Inactive(), out var frame)
            .Set<LetterBoxScript>(box =>
            {
                box.m_LetterBoxBorder = frame.Get<SpriteView>();
                box.m_LetterBoxBorder.Size = new Vector2((Face + 2) / Theme.PixelsPerUnit);
            });

    private static GameObject IndicBox()
    {
        var box = LetterBox(fontSize: 0.32f);
        box.Children[0].Add(new LanguageReplacer());
        return box;
    }

    private static GameObject ArabicBox() =>
        Box(WideTile, fontSize: 0.52f, width: 0)
            .Child(Text("Hint", 0.52f, 0, LetterOrder), out var hint)
            .Set<LetterBoxScript>(box =>
            {
                box.m_HintBoxText = hint.Get<WorldText>();
                box.m_HintBoxText.Color = box.m_HintLetterColor;
            });

    private static GameObject Text(string name, float fontSize, float width, int order) =>
        Kit.WorldLabel(name, "", fontSize, width, 0, order).Set<WorldText>(label => label.Wrap = false);

    // Its flight adds 2 to its scale, so a large scale to begin with makes that a modest growth.
    private static GameObject BonusText(float fontSize, float width) =>
        Text("BonusText", fontSize / 4, width / 4, FlyingLetterOrder).Scaled(4)
            .Set<WorldText>(label => label.Outline = new TextOutline(Color.White, 0.08f))
            .With(new BonusBoxTextScript());

    private static GameObject Picture(string name, int order) =>
        Kit.WorldSprite(name, null, order).Set<SpriteView>(view => view.Size = new Vector2(0.51f));

    private static float FillBarsY => -0.6f + WordFillBarScript.TopPadding / 2f / Theme.PixelsPerUnit;

    private static GameObject FillBars(float scale)
    {
        List<GameObject> bars = [.. Enumerable.Range(0, 2 * Slots).Select(_ => FillBar())];
        var canvas = Kit.WorldCanvas("FillBars", 1080, 300, BoxOrder);
        return canvas.Scaled(canvas.LocalScale.X * scale)
            .Children(bars)
            .With(new RowLayout { Spacing = new Vector2(18, 0), RightToLeft = true })
            .With(new WordFillBarScript { m_WordFillBarList = bars });
    }

    private static GameObject FillBar() =>
        Kit.Bar("FillBar", 84, 20, Theme.Pink).Tinted(Theme.Navy.WithAlpha(0.22f)).Inactive().As(out var bar)
            .With(new FillBarScript { m_FillingBarImageRef = bar.Children[0].Get<Image>() })
            .Set<FillBarScript>(script => script.m_FillingBarImageRef.FillMode = FillMode.RightToLeft);

    private static Sprite Widened(Sprite slab) =>
        new("Tile", slab.Size with { X = PictureWidth }, canvas =>
        {
            canvas.Translate((PictureWidth - slab.Size.X) / 2, 0);
            slab.Paint(canvas);
        })
        {
            PixelsPerUnit = Theme.PixelsPerUnit,
        };

    private static Sprite Sliced(Sprite slab) =>
        new("WideTile", slab.Size, slab.Paint)
        {
            Border = new Edges(44, 70, 44, 70),
            PixelsPerUnit = Theme.PixelsPerUnit,
        };
}
