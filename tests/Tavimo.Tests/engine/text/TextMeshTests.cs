/*
 * Covers the labels built on the text layout: WorldText and UiText nodes, and sprites made from
 * text. The first tests need no running game and read the label's characters, fitted size and
 * looks directly. The redraw test runs an empty game and compares the picture with
 * Runtime.NeedsDrawing. The sprite tests paint onto a bitmap larger than the sprite, so that ink
 * outside its bounds can be seen.
 */
using SkiaSharp;

namespace Tavimo.Tests;

public class TextMeshTests
{
    [Fact]
    public void LooksOutliveALayoutChangeButNotANewTextOrARebuild()
    {
        var label = new WorldText { Text = "one two" };
        // Index 4 is the "t" of "two", since the space counts as well.
        label.SetCharacterAlpha(4, 0);
        label.SetCharacterScale(4, 2);
        (label.Text, label.FontSize, label.Size) = ("one two", 1, Vector2.One);
        // Assigning the same text again is no new text, so the look survives along with the new
        // size.
        Assert.Equal(CharacterLook.Plain with { Alpha = 0, Scale = 2 }, label.LookOf(4));
        Assert.Equal(CharacterLook.Plain, label.LookOf(3));

        label.Rebuild();
        Assert.Equal(CharacterLook.Plain, label.LookOf(4));

        // The rebuild has cleared the look, so it is set again for the next check to prove
        // anything.
        label.SetCharacterAlpha(4, 0);
        label.Text = "one two three";
        Assert.Equal(CharacterLook.Plain, label.LookOf(4));
        Assert.Equal(3, label.Words.Count);
    }

    [Fact]
    public void ACanvasLabelFollowsItsRectangleAndPivot()
    {
        var node = new GameObject("Label").With(new UiText { Text = "HHH", FontSize = 50 }, out var label);
        node.Sized(400, 100);
        Assert.Equal(50, label.FittedFontSize);

        node.Sized(60, 100).Rect.Pivot = Vector2.Zero;
        // Three letters at size 50 do not fit in a width of 60, so the label shrinks.
        Assert.InRange(label.FittedFontSize, 20, 35);
        // With the pivot at the lower left corner the rectangle runs from (0, 0) to (60, 100). The
        // middle H therefore lies at (30, 50).
        Assert.InRange(Vector2.Distance(new Vector2(30, 50), label.Characters[1].Center), 0, 1);
    }

    [Fact]
    public void ARowGivesLabelsTheRoomTheyAskFor()
    {
        new GameObject("Row")
            .With(new RowLayout { UsePreferredSizes = true }, out var row)
            .Child(new GameObject("Label").With(new UiText { Text = "A rather long caption" }, out var label));

        row.Arrange();

        // The row must give the label its full preferred width; with less it would shrink or wrap.
        Assert.Equal(label.FontSize, label.FittedFontSize, 0.01f);
        Assert.Single(label.Characters.DistinctBy(character => character.Line));
    }

    [Fact]
    public void ALabelIsDrawnWhereItsCharactersLieAndRedrawnOnlyOnAChange() => Fresh.RunEmpty(game =>
    {
        var label = Stage.Add(new GameObject("Label")).Add(new WorldText
        {
            Text = "I",
            Color = new Color(1, 0, 0),
            Size = new Vector2(4),
            Alignment = TextAlignment.TopLeft,
        });
        Assert.Equal(SKColors.Red, Stem());

        (label.Text, label.FontSize, label.Outline) = ("I", label.FontSize, default);
        // An alpha of 1 is what the letter already has, so neither this, the equal values above
        // nor the rebuild changes the picture.
        label.SetCharacterAlpha(0, 1);
        label.Rebuild();
        Assert.False(Runtime.NeedsDrawing);

        label.SetCharacterAlpha(0, 0);
        // Checked before Stem, which draws and so would settle the request.
        Assert.True(Runtime.NeedsDrawing);
        Assert.NotEqual(SKColors.Red, Stem());

        SKColor Stem()
        {
            using var picture = game.Draw(1);
            // The view is 10 units high, so a picture of 500 rows has 50 pixels to the unit. The
            // label is aligned to the top left, so a letter wrongly drawn at the centre would be
            // missed.
            var at = label.Characters[0].Center * picture.Height / 10;
            return picture.GetPixel((picture.Width / 2) + (int)at.X, (picture.Height / 2) - (int)at.Y);
        }
    });

    [Theory]
    [InlineData("W")]
    [InlineData("Well done")]
    [InlineData("స్త్రీ")]
    public void ASpriteHoldsItsWholeOutline(string text)
    {
        var sprite = TextSprite.Create(text, new Vector2(100), Color.White, new TextOutline(Color.Black, 0.15f));
        using var bitmap = new SKBitmap(140, 140);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Leaves a rim of 20 pixels around the 100 by 100 sprite to catch anything painted outside
        // it.
        canvas.Translate(20, 20);

        sprite.Paint(canvas);

        Assert.Contains(SKColors.White, bitmap.Pixels);
        Assert.Contains(SKColors.Black, bitmap.Pixels);
        var picture = SKRectI.Create(20, 20, 100, 100);
        // Turns the index into column and row: 2830 is column 30 in row 20. Pixels with an alpha
        // of 64 or less are passed over as soft edges.
        Assert.DoesNotContain(
            bitmap.Pixels.Index(),
            pixel => pixel.Item.Alpha > 64 && !picture.Contains(pixel.Index % 140, pixel.Index / 140));
    }

    [Theory]
    [InlineData("A", 0, false)]
    [InlineData("I", 0, false)]
    [InlineData("W", 0, true)]
    [InlineData("g", 0, false)]
    [InlineData("Ǻ", 0, false)]
    [InlineData("Ç", 0.1f, false)]
    [InlineData("ج", 0, false)]
    [InlineData("क्षि", 0, true)]
    [InlineData("స్త్రీ", 0.1f, false)]
    public void AFilledSpriteHoldsItsInkCentredWithinItsMargin(string text, float outlineWidth, bool wide)
    {
        const int side = 128, margin = 8, rim = 40;
        var sprite = TextSprite.Filling(text, side, Color.White, margin, new TextOutline(Color.Black, outlineWidth));
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        using var bitmap = new SKBitmap(width + (2 * rim), height + (2 * rim));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(rim, rim);

        sprite.Paint(canvas);

        // Taking off the rim gives positions within the sprite; ink spilled to the left or above
        // comes out negative.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 32)
            .Select(pixel => (X: (pixel.Index % bitmap.Width) - rim, Y: (pixel.Index / bitmap.Width) - rim)).ToList();
        // The empty columns on either side of the ink; the next line does the same for rows.
        var (left, right) = (inked.Min(p => p.X), width - 1 - inked.Max(p => p.X));
        var (top, bottom) = (inked.Min(p => p.Y), height - 1 - inked.Max(p => p.Y));
        Assert.Equal(side, height);
        // The height is fixed at 128, and wide text makes the sprite wider instead of being shrunk
        // to a square.
        Assert.Equal(wide, width > side);
        Assert.All(new[] { left, right, top, bottom }, gap => Assert.InRange(gap, margin - 2, width / 2));
        Assert.InRange(left - right, -2, 2);
        Assert.InRange(top - bottom, -2, 2);
        // The sum lies between 12 and 19, so the ink is 109 to 116 pixels high and really fills
        // the height between the margins.
        Assert.InRange(top + bottom, 2 * (margin - 2), (2 * margin) + 3);
    }
}
