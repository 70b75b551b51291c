/*
 * Lays out text with TextLayout and checks the resulting characters, words, lines and sizes, and
 * finally the drawn pixels. Positions are measured from the centre of the box with Y pointing up,
 * while Skia's canvas has Y pointing down, so the drawing test flips it. A box of zero size sets
 * no limit, which keeps a text on one line. Most tests vary one of the two shared formats: one
 * with a fixed size of 40, and one that may shrink to fit.
 */
using SkiaSharp;

namespace Tavimo.Tests;

public class TextLayoutTests
{
    private static readonly TextFormat Fixed = new() { FontSize = 40 };
    private static readonly TextFormat Fitted = Fixed with { AutoSize = true };
    /// <summary>
    /// Centred on the origin, so its edges lie at -100 and 100 across and at -50 and 50 up and
    /// down.
    /// </summary>
    private static readonly Vector2 Box = new(200, 100);
    private static readonly TextPaint Black = new(SKColors.Black);

    /// <summary>
    /// Tags that cannot be parsed stay as text, while closing tags without an opening one
    /// disappear. In "a&lt;&lt;b&gt;b" the first "&lt;" begins no tag and stays; the second belongs
    /// to "&lt;b&gt;", which leaves "a&lt;b".
    /// </summary>
    [Theory]
    [InlineData("<color=red>a</color><b>b</b><size=50%>c</size>", "abc")]
    [InlineData("a<br>b\r\nc", "a\nb\nc")]
    [InlineData("1 < 2 <i> <color=#12> <size=x%> <", "1 < 2 <i> <color=#12> <size=x%> <")]
    [InlineData("</color></b></size>a<<b>b", "a<b")]
    [InlineData("\u0301a b😀", "\u0301a b😀")]
    [InlineData("", "")]
    public void TagsAreTakenOutAndEverythingElseStays(string source, string shown)
    {
        using var layout = new TextLayout(source, Fitted, Box);

        Assert.Equal(shown, string.Concat(layout.Characters.Select(character => character.Character)));
        // SourceIndex counts in the text with its tags. Line breaks are left out because "<br>"
        // becomes a newline that the source does not hold at that place.
        Assert.All(layout.Characters.Where(c => c.IsVisible), c => Assert.Equal(c.Character, source[c.SourceIndex]));
    }

    [Fact]
    public void WordsCountCharactersNotTags()
    {
        using var layout = new TextLayout(" A <color=red>big</color>  cat!\nok", Fixed, Box);

        // Positions count the shown text " A big  cat!\nok": "big" starts at 3, "cat!" at 8 after
        // two spaces, and "ok" at 13 after the newline.
        Assert.Equal([new(1, 1), new(3, 3), new(8, 4), new TextWord(13, 2)], layout.Words);
    }

    // Hebrew letters do not join, so each has a place of its own to compare.
    [Theory]
    [InlineData("אב 125", false, "125 בא")]
    [InlineData("אב 1,500 ג!", false, "!ג 1,500 בא")]
    [InlineData("א Go on 2 ב", false, "ב Go on 2 א")]
    [InlineData("Go אב!", false, "Go בא!")]
    [InlineData("Go אב!", true, "!בא Go")]
    [InlineData("3 / 10!", true, "3 / 10!")]
    [InlineData("دار ١٢٣ 50%", true, "50% ١٢٣ راد")]
    public void MixedDirectionsStandInReadingOrder(string text, bool rightToLeft, string leftToRight)
    {
        // Without RightToLeft the first letter with a direction still decides, so "אב 125" starts
        // at the right. The flag matters for "Go אב!", where it moves "Go" to the right end and
        // the mark to the left. "3 / 10!" has no right-to-left letters and keeps its order even
        // with the flag.
        using var layout = new TextLayout(text, Fixed with { RightToLeft = rightToLeft }, Vector2.Zero);

        Assert.Equal(leftToRight, string.Concat(layout.Characters.OrderBy(c => c.Center.X).Select(c => c.Character)));
    }

    [Theory]
    [InlineData("స్త్రీ", 1)]
    [InlineData("क्षि", 1)]
    [InlineData("கொ", 1)]
    [InlineData("কো", 1)]
    [InlineData("e\u0301", 1)]
    [InlineData("fifl", 4)]
    public void SyllablesStayWholeEvenWhenLinesSplitWords(string text, int shapes)
    {
        // A box one unit wide breaks the text wherever a break is allowed, so the number of lines
        // is the number of pieces that cannot be split. "fifl" must give four, even if the font
        // has ligatures for "fi" and "fl".
        using var layout = new TextLayout(text, Fixed, new Vector2(1, 0));

        Assert.Equal(shapes, layout.LineCount);
    }

    [Fact]
    public void ArabicLettersJoin()
    {
        using var alone = new TextLayout("ب", Fixed, Vector2.Zero);
        // Letter spacing would tear the joins apart if it were applied to Arabic.
        using var joined = new TextLayout("ببب", Fixed with { LetterSpacing = 0.5f }, Vector2.Zero);

        // In the middle of a word the letter takes its joined form, which is much narrower than
        // the one standing alone.
        Assert.True(joined.Characters[1].Size.X < alone.Characters[0].Size.X * 0.7f);
        // The second letter lies to the left of the first, so its right edge has to reach the
        // first one's left edge.
        Assert.True(joined.Characters[1].TopRight.X >= joined.Characters[0].BottomLeft.X);
    }

    [Theory]
    [InlineData("Find all the hidden words to furnish the room", "Quicksand")]
    [InlineData("Donaudampfschifffahrt ahoi", "No Such Family")]
    [InlineData("స్థాయి 12 పూర్తయింది క్ష్మి", "Quicksand")]
    [InlineData("احصل على 1,500 عملة في المستوى", "Quicksand")]
    [InlineData("Ü\n2\n3\n4\n5\n6\n7\n8\ng", "Quicksand")]
    public void AutoSizeFillsTheBoxWithWholeWords(string text, string family)
    {
        using var layout = new TextLayout(text, Fitted with { Font = new Font(family), MinFontSize = 12 }, Box);

        Assert.All(layout.Characters.Where(c => c.IsVisible), c =>
        {
            // Ink may pass the box by 2 units at the sides and by 0.1 above and below.
            Assert.InRange(c.BottomLeft.X, -102, c.TopRight.X);
            Assert.InRange(c.TopRight.X, c.BottomLeft.X, 102);
            Assert.InRange(c.BottomLeft.Y, -50.1f, c.TopRight.Y);
            Assert.InRange(c.TopRight.Y, c.BottomLeft.Y, 50.1f);
        });
        // A word whose characters lie on two lines has been split, which is not allowed while a
        // smaller size can still hold it.
        Assert.All(layout.Words, word => Assert.Single(
            layout.Characters.Skip(word.FirstCharacter).Take(word.CharacterCount).DistinctBy(c => c.Line)));
        // The tighter direction must be filled to 98 percent; otherwise a larger size would have
        // fitted.
        Assert.True(Math.Max(layout.Size.X / Box.X, layout.Size.Y / Box.Y) > 0.98f);
    }

    [Fact]
    public void AWordIsSplitOnlyAtTheSmallestSize()
    {
        using var layout = new TextLayout("Donaudampfschiff", Fitted with { MinFontSize = 32 }, Box);

        // The word is wider than 200 even at 32, the smallest size allowed, so it stays at 32 and
        // breaks into two lines.
        Assert.Equal((32, 2), (layout.FontSize, layout.LineCount));
    }

    [Theory]
    [InlineData("H", 60)]
    [InlineData("H", 0.3f)]
    [InlineData("ج", 60)]
    public void ALoneLetterSitsInTheMiddleAtAnyScale(string letter, float size)
    {
        // The centre, box and tolerances all grow with the font size. At 60 the centre is (180,
        // -120), and the letter may be off by 3 across and 1.2 up or down.
        var center = new Vector2(3, -2) * size;
        using var layout = new TextLayout(letter, Fixed with { FontSize = size }, new Vector2(2 * size), center);

        Assert.InRange(layout.Characters[0].Center.Y - center.Y, -0.02f * size, 0.02f * size);
        Assert.InRange(layout.Characters[0].Center.X - center.X, -0.05f * size, 0.05f * size);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, -1, 1)]
    [InlineData(TextAlignment.Right, 1, 0)]
    [InlineData(TextAlignment.Bottom, 0, -1)]
    public void AlignmentIgnoresTrailingSpaces(TextAlignment alignment, int x, int y)
    {
        using var layout = new TextLayout("H   ", Fixed with { Alignment = alignment }, Box);

        // Half the free room, in the direction of the alignment. If the layout is 30 wide, Right
        // puts the centre at (200 - 30) / 2 = 85.
        var expected = (Box - layout.Size) / 2 * new Vector2(x, y);
        Assert.InRange(Vector2.Distance(expected, layout.Characters[0].Center), 0, 1.5f);
        // About the width of one H at size 40; the three spaces would take it past the range.
        Assert.InRange(layout.Size.X, 20, 40);
    }

    [Fact]
    public void ABoxOfThePreferredSizeNeitherWrapsNorShrinks()
    {
        using var free = new TextLayout("Two short words", Fitted, Vector2.Zero);
        // The exact fit is the risky case: a rounding error in the preferred size would wrap the
        // last word or shrink the font.
        using var snug = free.InBox(free.PreferredSize);
        using var narrow = free.InBox(Box);

        Assert.Equal(1, snug.LineCount);
        Assert.Equal(40, snug.FontSize, 0.01f);
        Assert.Equal(free.PreferredSize, narrow.PreferredSize);
        // PreferredSize ignores the box, but PreferredHeight follows its width: at 200 the text
        // wraps, so it needs more than one line's height.
        Assert.True(narrow.PreferredHeight > free.PreferredSize.Y * 1.5f);
    }

    [Fact]
    public void CharactersAreDrawnWhereTheySayInTheirOwnColours()
    {
        using var layout = new TextLayout("I <color=#00ff00ff>I</color> I", Fixed with { FontSize = 80 }, Box);
        var plain = CharacterLook.Plain;

        Assert.Equal([SKColors.Black, SKColors.Lime, SKColors.Black], Stems(Black));
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.Black], Stems(Black with { OverrideColorTags = true }));
        // Looks are matched by character index, spaces included: entries 0, 2 and 4 belong to the
        // letters. The first is invisible, the second's red replaces its tag colour, and the third
        // has moved 20 away from the sampled spot.
        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.White],
            Stems(Black, plain with { Alpha = 0 }, plain, plain with { Color = SKColors.Red }, plain,
                plain with { Offset = new Vector2(20, 0) }));

        // Half-faded white on white stays white only if the black outline does not show through.
        var faded = new TextPaint(SKColors.White.WithAlpha(128), new TextOutline(Color.Black, 0.1f));
        Assert.InRange(Stems(faded)[0].Red, 253, 255);

        SKColor[] Stems(TextPaint paint, params CharacterLook[] looks)
        {
            using var bitmap = new SKBitmap(200, 100);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.White);
            canvas.Translate(100, 50);
            layout.Draw(canvas, paint, looks);
            return [.. layout.Characters.Where(c => c.IsVisible)
                .Select(c => bitmap.GetPixel(100 + (int)c.Center.X, 50 - (int)c.Center.Y))];
        }
    }

    [Fact]
    public void DrawingAgainAllocatesNothing()
    {
        using var layout = new TextLayout("Level <color=red>2</color> مرحبا", Fitted, Box);
        using var bitmap = new SKBitmap(50, 50);
        using var canvas = new SKCanvas(bitmap);
        var paint = new TextPaint(SKColors.Red.WithAlpha(99), new TextOutline(Color.Black, 0.1f));
        // The first drawing may fill caches, so the count starts after it.
        layout.Draw(canvas, paint);

        long before = GC.GetAllocatedBytesForCurrentThread();
        layout.Draw(canvas, paint);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
