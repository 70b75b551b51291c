namespace Tavimo.ContentBuilder.Levels;

/// <summary>What the player solves to earn one room part. Words are written with blanks between them.</summary>
/// <param name="Words">The answers in the puzzle's own mode.</param>
/// <param name="CircleWords">
/// The answers when the part is played on the circle. They are equally long, since a part's circle keeps its size,
/// and none is an anagram of another, since any of a part's words is accepted at any time.
/// </param>
public sealed record Puzzle(string Part, Mode Mode, string[] Words, string[] CircleWords)
{
    /// <summary>Whether the word search ends with swiping the part's own name.</summary>
    public bool EndsWithGuess { get; private init; }

    public static Puzzle Circle(string part, string words) => Of(part, Mode.Circle, words, words);

    /// <summary>The answer boxes show all the words at once, and hold 16 letters.</summary>
    public static Puzzle Search(string part, string words, string circle) => Of(part, Mode.Search, words, circle);

    public static Puzzle Guess(string part, string words, string circle) =>
        Search(part, words, circle) with { EndsWithGuess = true };

    public static Puzzle Stacks(string part, string words, string circle) => Of(part, Mode.Stacks, words, circle);

    public static Puzzle Lanes(string part, string words, string circle) => Of(part, Mode.Lanes, words, circle);

    public Puzzle OnTheCircle() => new(Part, Mode.Circle, CircleWords, CircleWords);

    private static Puzzle Of(string part, Mode mode, string words, string circle) =>
        new(part, mode, words.ToUpperInvariant().Split(' '), circle.ToUpperInvariant().Split(' '));
}
