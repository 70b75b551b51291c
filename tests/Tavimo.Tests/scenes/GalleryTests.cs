/*
 * Runs the picture tours of the gallery to check that they can be walked to the end and save the
 * pictures they report. One test takes each tour by name in portrait and landscape and counts the
 * files; the other walks the rooms tour over a small made-up table and checks the picture names.
 */
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class GalleryTests
{
    public static TheoryData<string> Tours => [.. Gallery.Tours.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTourIsDrawnWithoutAnErrorInBothOrientations(string name)
    {
        using var scratch = new Install();
        // Single also fails the test if two tours share a name.
        var tour = Gallery.Tours.Single(tour => tour.Name == name);
        var portrait = Gallery.Take(tour, new PlaytestOptions(), scratch.DataFolder, landscape: false);
        var landscape = Gallery.Take(tour, new PlaytestOptions(), scratch.DataFolder, landscape: true);
        Assert.NotEqual(0, portrait);
        // Both orientations write to the same folder, so a landscape picture that overwrote a
        // portrait one would make this count fall short.
        Assert.Equal(portrait + landscape, Directory.GetFiles(scratch.DataFolder, "*.png").Length);
    }

    // A room of three parts over two levels, then one of three over three levels, as the table has them.
    [Fact]
    public void TheRoomsTourTakesEachRoomOfTheTableWhateverItsSize()
    {
        List<string> pictures = [];
        var tour = new RoomsTour();
        Fresh.Run(
            game =>
            {
                Provide(
                    Row(1, "Living_Room", "Sofa", "SOFA"),
                    Row(1, "Living_Room", "Rug", "RUG"),
                    Row(2, "Living_Room", "Lamp", "LAMP"),
                    Row(3, "Kitchen", "Oven", "OVEN", location: "Second"),
                    Row(4, "Kitchen", "Pan", "PAN", location: "Second"),
                    Row(5, "Kitchen", "Sink", "SINK", location: "Second"));
                tour.Walk(game, pictures.Add);
            },
            tour.Settings);
        Assert.Equal(["room-01", "room-01-complete", "room-02", "room-02-complete"], pictures);
    }
}
