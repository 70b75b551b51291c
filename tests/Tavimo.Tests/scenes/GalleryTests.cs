namespace Tavimo.Tests;

public class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.Tours.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTourIsDrawnWithoutAnErrorInBothOrientations(string name)
    {
        using var scratch = new Install();
        var tour = Gallery.Tours.Single(tour => tour.Name == name);
        var portrait = Gallery.Take(tour, new PlaytestOptions(), scratch.DataFolder, landscape: false);
        var landscape = Gallery.Take(tour, new PlaytestOptions(), scratch.DataFolder, landscape: true);
        Assert.NotEqual(0, portrait);
        Assert.Equal(portrait + landscape, Directory.GetFiles(scratch.DataFolder, "*.png").Length);
    }
}
