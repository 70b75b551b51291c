using SkiaSharp;

namespace Tavimo.Playtest;

/// <summary>A screen of a gallery tour that is kept as a small picture in the repository.</summary>
public sealed record ReferenceScreen(Type Tour, string Name, bool Landscape = false)
{
    public string File => $"{Name}{(Landscape ? "-landscape" : "")}.png";
}

/// <summary>
/// A few screens, covering every mode and the main pop-ups, kept as small pictures that the tests hold the game
/// against. <c>./playtest.sh references</c> draws them anew, for a change that is meant.
/// </summary>
public static class References
{
    /// <summary>A quarter of the logical screen: 270 x 480, or 480 x 270 on its side.</summary>
    public const float Scale = 0.25f;

    /// <summary>
    /// How far a colour's channel may stray, out of 255, once both pictures are blurred over 3 x 3 pixels.
    /// </summary>
    public const int Tolerance = 24;

    /// <summary>
    /// The share of pixels that may stray further: letters hinted otherwise move a few of their edges.
    /// </summary>
    public const double Share = 0.004;

    public static IReadOnlyList<ReferenceScreen> Screens { get; } =
    [
        new(typeof(WordSearchTour), "search-swipe"),
        new(typeof(WordSearchTour), "lanes"),
        new(typeof(GameScreenTour), "game-start"),
        new(typeof(GameScreenTour), "room-complete"),
        new(typeof(GameScreenTour), "room-complete", Landscape: true),
        new(typeof(StackedLettersTour), "stacks-power-ups"),
        new(typeof(LevelCompleteTour), "level-complete"),
        new(typeof(RewardPopUpsTour), "daily-calendar"),
    ];

    public static string Folder => Path.Combine(Repository.Root, "tests", "references");

    /// <summary>
    /// Draws the screens into the folder, each tour and orientation once, and fails on one not drawn.
    /// </summary>
    public static void Take(IEnumerable<ReferenceScreen> screens, string folder)
    {
        Directory.CreateDirectory(folder);
        screens.GroupBy(screen => (screen.Tour, screen.Landscape)).AsParallel().ForAll(group =>
        {
            HashSet<string> files = [.. group.Select(screen => screen.File)];
            Gallery.Take(group.Key.Tour, new PlaytestOptions(), folder, group.Key.Landscape, Scale, files);
            if (files.FirstOrDefault(file => !System.IO.File.Exists(Path.Combine(folder, file))) is { } missing)
            {
                throw new PlaytestException($"{group.Key.Tour.Name} took no picture for {missing}.");
            }
        });
    }

    /// <summary>Replaces every reference picture with the screen as it is drawn now.</summary>
    public static string Renew()
    {
        Directory.CreateDirectory(Folder);
        foreach (var old in Directory.GetFiles(Folder, "*.png"))
        {
            File.Delete(old);
        }

        Take(Screens, Folder);
        var bytes = Directory.GetFiles(Folder, "*.png").Sum(file => new FileInfo(file).Length);
        return $"{Screens.Count} reference pictures, {bytes / 1024} kB in all, in {Folder}";
    }

    /// <summary>What sets a picture apart from its reference, or null when the two are close enough.</summary>
    public static string? Drift(string referenceFile, string pictureFile)
    {
        if (!File.Exists(referenceFile))
        {
            return "has no reference picture";
        }

        using var reference = SKBitmap.Decode(referenceFile);
        using var picture = SKBitmap.Decode(pictureFile);
        return Drift(reference, picture);
    }

    public static string? Drift(SKBitmap reference, SKBitmap picture)
    {
        if ((reference.Width, reference.Height) != (picture.Width, picture.Height))
        {
            return $"is {picture.Width} x {picture.Height}, its reference {reference.Width} x {reference.Height}";
        }

        var (width, height) = (reference.Width, reference.Height);
        var (expected, actual) = (Blurred(reference), Blurred(picture));
        var (differing, left, top, right, bottom) = (0, width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 3;
                var strays = Math.Abs(expected[at] - actual[at]) > Tolerance
                    || Math.Abs(expected[at + 1] - actual[at + 1]) > Tolerance
                    || Math.Abs(expected[at + 2] - actual[at + 2]) > Tolerance;
                if (strays)
                {
                    differing++;
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        var share = differing / (double)(width * height);
        return share <= Share
            ? null
            : $"differs from its reference in {share:P1} of its pixels (at most {Share:P1} may), "
                + $"between ({left}, {top}) and ({right}, {bottom})";
    }

    /// <summary>Red, green and blue of every pixel, each the mean of the 3 x 3 pixels around it.</summary>
    private static int[] Blurred(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = bitmap.Pixels;
        var blurred = new int[width * height * 3];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (red, green, blue, count) = (0, 0, 0, 0);
                for (var dy = Math.Max(0, y - 1); dy <= Math.Min(height - 1, y + 1); dy++)
                {
                    for (var dx = Math.Max(0, x - 1); dx <= Math.Min(width - 1, x + 1); dx++)
                    {
                        var pixel = pixels[dy * width + dx];
                        (red, green, blue) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue);
                        count++;
                    }
                }

                var at = (y * width + x) * 3;
                (blurred[at], blurred[at + 1], blurred[at + 2]) = (red / count, green / count, blue / count);
            }
        }

        return blurred;
    }
}
