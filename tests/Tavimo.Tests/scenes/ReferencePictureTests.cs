/*
 * Compares freshly drawn screens with the stored reference pictures and reports those that
 * drifted. Walks yields each pair of tour and orientation once, and the screen test draws the
 * screens of that pair into a scratch folder before comparing them. Two further tests check that
 * the reference folder matches the list of screens, and that the comparison itself is neither too
 * strict nor too lax, using small bitmaps drawn by Label.
 */
using SkiaSharp;

namespace Tavimo.Tests;

public class ReferencePictureTests
{
    public static TheoryData<string, bool> Walks
    {
        get
        {
            var walks = new TheoryData<string, bool>();
            // Several screens can come from one tour, so Distinct keeps a tour from being walked
            // again for each of them.
            var tours = References.Screens.Select(screen => (screen.Tour.Name, screen.Landscape)).Distinct();
            foreach (var (tour, landscape) in tours)
            {
                walks.Add(tour, landscape);
            }

            return walks;
        }
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void TheScreensLookAsTheirReferencePictures(string tour, bool landscape)
    {
        var screens = References.Screens
            .Where(screen => screen.Tour.Name == tour && screen.Landscape == landscape).ToList();
        using var scratch = new Install();
        References.Take(screens, scratch.DataFolder);

        // Drifted pictures are copied here because the scratch install is disposed when the test
        // ends, and they must outlive it to be looked at.
        var drawn = Path.Combine(Path.GetTempPath(), "tavimo-references");
        List<string> drifts = [];
        foreach (var screen in screens)
        {
            var picture = Path.Combine(scratch.DataFolder, screen.File);
            // Drift gives null for pictures that match well enough, otherwise a text that says
            // where they differ. Drifts are gathered so that one run names all drifted screens of
            // the walk.
            if (References.Drift(Path.Combine(References.Folder, screen.File), picture) is { } drift)
            {
                Directory.CreateDirectory(drawn);
                File.Copy(picture, Path.Combine(drawn, screen.File), overwrite: true);
                drifts.Add($"{screen.File} {drift}.");
            }
        }

        Assert.True(
            drifts.Count == 0,
            $"{string.Join("\n", drifts)}\nThe screens as drawn now are in {drawn}. "
            + "If the change is meant, renew the pictures with ./playtest.sh references.");
    }

    [Fact]
    public void TheFolderHoldsAPictureOfEachScreenAndNoOther() =>
        Assert.Equal(
            References.Screens.Select(screen => screen.File).Order(),
            Directory.GetFiles(References.Folder, "*.png").Select(Path.GetFileName).Order());

    // Letters that another machine hints or smooths otherwise, at the same places, pass; a button in another colour,
    // or moved by a few pixels, does not.
    [Fact]
    public void TheComparisonForgivesHintingButNotAChangedOrMovedButton()
    {
        using var reference = Label(SKFontHinting.Full, SKFontEdging.SubpixelAntialias);
        using var otherHinting = Label(SKFontHinting.None, SKFontEdging.Antialias);
        using var otherColour =
            Label(SKFontHinting.Full, SKFontEdging.SubpixelAntialias, button: new SKColor(235, 120, 90));
        // The button sits 12 pixels lower than the default top of 390.
        using var moved = Label(SKFontHinting.Full, SKFontEdging.SubpixelAntialias, buttonTop: 402);

        Assert.Null(References.Drift(reference, otherHinting));
        // The button covers x 60 to 210 and y 390 to 430, so the reported area must hug it and
        // leave the text lines out.
        Assert.Contains("between (59, 389) and (210, 430)", References.Drift(reference, otherColour));
        Assert.NotNull(References.Drift(reference, moved));
    }

    private static SKBitmap Label(
        SKFontHinting hinting, SKFontEdging edging, SKColor? button = null, float buttonTop = 390)
    {
        var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(250, 236, 214));
        using var paint = new SKPaint { IsAntialias = true, Color = button ?? new SKColor(72, 190, 170) };
        canvas.DrawRoundRect(new SKRect(60, buttonTop, 210, buttonTop + 40), 12, 12, paint);
        // Subpixel placing and linear metrics keep the letters at the same positions whatever the
        // hinting, so the bitmaps differ only in how the letters' edges are drawn.
        using var font = new SKFont(SKTypeface.Default, 15)
        {
            Hinting = hinting,
            Edging = edging,
            Subpixel = true,
            LinearMetrics = true,
        };
        paint.Color = new SKColor(70, 50, 40);
        string[] lines = ["Level complete!", "Come back tomorrow for more", "Day 7  150", "SWIPE THE WORD"];
        foreach (var (at, line) in lines.Index())
        {
            // Each line starts 0.3 pixels further right, from 20 to 20.9, so the letters fall on
            // different fractions of a pixel.
            canvas.DrawText(line, 20 + at * 0.3f, 60 + at * 70, SKTextAlign.Left, font, paint);
        }

        paint.Color = SKColors.White;
        // The caption is placed from buttonTop, so it moves along with the button.
        canvas.DrawText("Continue", 105, buttonTop + 26, SKTextAlign.Left, font, paint);
        return bitmap;
    }
}
