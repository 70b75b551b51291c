using Tavimo.ContentBuilder.Levels;
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.Tests;

/// <summary>The content builder refuses rooms and puzzles that break the content's rules, and says what is wrong.
/// </summary>
public sealed class ContentRulesTests
{
    /// <summary>
    /// Two rooms of one location, as each part's name and the word on its circle. Each room has a step of one letter
    /// in its first level: LAMP to RAMP, BED to BAD.
    /// </summary>
    private const string Campaign =
        "Hall: Lamp=lamp Rug=ramp Desk=rug Sofa=desk / Den: Bed=bed Mat=bad Vase=vase Clock=clock";

    private const string Steps = "no two words in a row in a level of Hall differ by one letter: in every room, a "
        + "circle changes in place at least once.";

    private const string Names = "the name of a part is also an answer, a word of 3 to 7 letters with a capital first.";

    [Fact]
    public void TheShippedContentAndASmallCampaignKeepEveryRule()
    {
        ContentRules.Check(Locations.All, [EnglishWords.Book, .. FirstLocation.Books]);
        Check(Campaign, Campaign);
    }

    // An edit turns the text before ">" into the one after it, in the rooms as drawn and in the puzzles as filed.
    [Theory]
    [InlineData("", "Hall:>Hal:", "In Test, puzzles are filed under Hal, which is no room's name; is it Hall?")]
    [InlineData("", "Hall:>Attic:", "In Test, puzzles are filed under Attic, which is no room's name.")]
    [InlineData("", "/ Den:>/ Hall:", "In Test, the puzzles of Hall are filed twice.")]
    [InlineData("", "Lamp=>Lmap=", "In Test, a puzzle of Hall is filed under Lmap, which is none of its parts' names; "
        + "is it Lamp?")]
    [InlineData("", " Clock=clock>", "Den has no puzzle for its Clock.")]
    [InlineData("", "Mat=>Bed=", "In Test, Den has two puzzles for its Bed.")]
    [InlineData("", "=ramp>=rugs", $"In Test, {Steps}")] // RUGS to RUG crosses from one level to the next.
    [InlineData(
        "",
        "=vase>=palm",
        "In Test, PALM, for the Vase of Den, has the letters of LAMP, for the Lamp of Hall: no word on a circle is an "
            + "anagram of another.")]
    [InlineData("Clock>Bookcase", "Clock>Bookcase", $"Den has a part called Bookcase: {Names}")]
    [InlineData("Clock>Tv", "Clock>Tv", $"Den has a part called Tv: {Names}")]
    [InlineData("Vase>Lamp", "Vase>Lamp", "Hall and Den both have a Lamp in Town: each part of a location has a name "
        + "of its own.")]
    public void TheBuilderRefusesContentThatBreaksARule(string rooms, string puzzles, string message)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => Check(Edited(rooms), Edited(puzzles)));
        Assert.Equal(message, refusal.Message);
    }

    private static string Edited(string edit) =>
        edit.Split('>') is [var from, var to] ? Campaign.Replace(from, to, StringComparison.Ordinal) : Campaign;

    private static void Check(string rooms, string puzzles)
    {
        var drawn = Parse(rooms).Select(room => new Room(
            room.Name, _ => { }, [.. room.Parts.Select((part, at) => new RoomPart(part.Name, at + 1, _ => { }))]));
        var town = Locations.All[0] with { Name = "Town", Rooms = [.. drawn] };
        var filed = Parse(puzzles).Select(room =>
            new RoomPuzzles(room.Name, [.. room.Parts.Select(part => Puzzle.Circle(part.Name, part.Word))]));
        var letters = new Alphabet([.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)]);
        ContentRules.Check([town], [new Wordbook("Test", letters, [.. filed], []) { StepsByOneLetter = true }]);
    }

    private static IEnumerable<(string Name, (string Name, string Word)[] Parts)> Parse(string campaign) =>
        from room in campaign.Split(" / ")
        let halves = room.Split(": ")
        select (halves[0], halves[1].Split(' ').Select(part => part.Split('=')).Select(p => (p[0], p[1])).ToArray());
}
