using System.Text.RegularExpressions;
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>
/// What the rooms and their puzzles keep to, checked before anything is written. A refusal names the room, the part
/// and the rule.
/// </summary>
public static partial class ContentRules
{
    // Further off than this, a name is no slip of the keyboard for another.
    private const int Slip = 2;

    /// <exception cref="InvalidDataException">Something breaks a rule.</exception>
    public static void Check(IReadOnlyList<Location> locations, IEnumerable<Wordbook> books)
    {
        foreach (var location in locations)
        {
            CheckNames(location);
        }

        foreach (var book in books)
        {
            var campaign = Filed(book, locations);
            CheckAnagrams(book, campaign);
            if (book.StepsByOneLetter)
            {
                CheckSteps(book, campaign);
            }
        }
    }

    private static void CheckNames(Location location)
    {
        var owners = new Dictionary<string, Room>();
        foreach (var room in location.Rooms)
        {
            foreach (var part in room.Parts)
            {
                if (!AnswerName().IsMatch(part.Name))
                {
                    throw new InvalidDataException(
                        $"{room.Name} has a part called {part.Name}: the name of a part is also an answer, a word of "
                        + "3 to 7 letters with a capital first.");
                }

                if (owners.TryGetValue(part.Name, out var owner))
                {
                    var owned = owner == room ? $"{room.Name} has two" : $"{owner.Name} and {room.Name} both have a";
                    throw new InvalidDataException(
                        $"{owned} {part.Name} in {location.Name}: each part of a location has a name of its own.");
                }

                owners[part.Name] = room;
            }
        }
    }

    /// <summary>Each room with its puzzles, once every puzzle is found to be filed under a room and a part.</summary>
    private static List<(Room Room, RoomPuzzles Puzzles)> Filed(Wordbook book, IReadOnlyList<Location> locations)
    {
        var rooms = locations.SelectMany(location => location.Rooms).ToList();
        var names = rooms.ConvertAll(room => room.Name);
        if (book.Rooms.FirstOrDefault(puzzles => !names.Contains(puzzles.Room)) is { } stray)
        {
            var bare = names.Where(name => book.Rooms.All(puzzles => puzzles.Room != name));
            throw new InvalidDataException(
                $"In {book.Language}, puzzles are filed under {stray.Room}, which is no room's name"
                + Nearest(stray.Room, bare));
        }

        if (book.Rooms.CountBy(puzzles => puzzles.Room).FirstOrDefault(room => room.Value > 1) is { Key: { } twice })
        {
            throw new InvalidDataException($"In {book.Language}, the puzzles of {twice} are filed twice.");
        }

        var filed = rooms
            .Join(book.Rooms, room => room.Name, puzzles => puzzles.Room, (room, puzzles) => (room, puzzles)).ToList();
        foreach (var (room, puzzles) in filed)
        {
            var parts = room.Parts.Select(part => part.Name).ToList();
            if (puzzles.Puzzles.FirstOrDefault(puzzle => !parts.Contains(puzzle.Part)) is { } astray)
            {
                var bare = parts.Where(part => puzzles.Puzzles.All(puzzle => puzzle.Part != part));
                throw new InvalidDataException(
                    $"In {book.Language}, a puzzle of {room.Name} is filed under {astray.Part}, which is none of its "
                    + "parts' names" + Nearest(astray.Part, bare));
            }

            var doubled = puzzles.Puzzles.CountBy(puzzle => puzzle.Part).FirstOrDefault(part => part.Value > 1).Key;
            if (doubled is { } two)
            {
                throw new InvalidDataException($"In {book.Language}, {room.Name} has two puzzles for its {two}.");
            }
        }

        return filed;
    }

    // Two anagrams would be the same circle.
    private static void CheckAnagrams(Wordbook book, List<(Room Room, RoomPuzzles Puzzles)> campaign)
    {
        var firsts = new Dictionary<string, (string Word, string Part, string Room)>();
        foreach (var (room, puzzles) in campaign)
        {
            foreach (var part in room.Parts)
            {
                foreach (var word in puzzles.For(part.Name).CircleWords)
                {
                    var letters = string.Join(' ', book.Alphabet.Spell(word).Order(StringComparer.Ordinal));
                    if (firsts.TryGetValue(letters, out var first))
                    {
                        throw new InvalidDataException(
                            $"In {book.Language}, {word}, for the {part.Name} of {room.Name}, has the letters of "
                            + $"{first.Word}, for the {first.Part} of {first.Room}: no word on a circle is an anagram "
                            + "of another.");
                    }

                    firsts[letters] = (word, part.Name, room.Name);
                }
            }
        }
    }

    // Only within a level does the circle carry over from one word to the next.
    private static void CheckSteps(Wordbook book, List<(Room Room, RoomPuzzles Puzzles)> campaign)
    {
        foreach (var (room, puzzles) in campaign)
        {
            var levels = room.Parts
                .Select((part, index) => (Level: LevelTable.LevelOf(index, room.Parts.Count), Part: part.Name))
                .GroupBy(part => part.Level, part => puzzles.For(part.Part).CircleWords)
                .Select(level => level.SelectMany(words => words).Select(book.Alphabet.Spell).ToList());
            if (!levels.Any(words => words.Zip(words.Skip(1)).Any(pair => OneLetterApart(pair.First, pair.Second))))
            {
                throw new InvalidDataException(
                    $"In {book.Language}, no two words in a row in a level of {room.Name} differ by one letter: in "
                    + "every room, a circle changes in place at least once.");
            }
        }
    }

    /// <summary>Whether one letter is replaced, added or taken away.</summary>
    private static bool OneLetterApart(List<string> from, List<string> to) =>
        Math.Max(Unmatched(from, to), Unmatched(to, from)) == 1;

    /// <summary>How many letters of the word are left without a partner among the others.</summary>
    private static int Unmatched(List<string> word, List<string> others)
    {
        var partners = others.ToList();
        return word.Count(letter => !partners.Remove(letter));
    }

    /// <summary>The end of a message: a guess at the name meant, among those that want one, if one is close.</summary>
    private static string Nearest(string name, IEnumerable<string> wanting) =>
        wanting.Where(other => Distance(name, other) <= Slip).MinBy(other => Distance(name, other)) is { } nearest
            ? $"; is it {nearest}?"
            : ".";

    /// <summary>How many letters must be put in, taken out or replaced to turn one name into the other.</summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var replaced = diagonal + (a[i - 1] == b[j - 1] ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(replaced, Math.Min(row[j], row[j - 1]) + 1));
            }
        }

        return row[b.Length];
    }

    [GeneratedRegex("^[A-Z][a-z]{2,6}$")]
    private static partial Regex AnswerName();
}
