namespace Tavimo;

/// <summary>The settings that shape a word search.</summary>
public sealed record PuzzleRules
{
    /// <summary>The rules as the game's switches have them.</summary>
    public static PuzzleRules Configured => new()
    {
        Generator = TavimoVariables.CurrentSolutionsType,
        DecoyResemblesName = TavimoVariables.EnableAddingObjectNameLettersToGrid,
        GuessHasTraps = TavimoVariables.EnableAddingObjectNameTraps,
    };

    public GridSolutionTypesEnum Generator { get; init; }

    /// <summary>The decoy differs from the name in two letters at most, and the guess only puts those right.</summary>
    public bool DecoyResemblesName { get; init; }

    public bool GuessHasTraps { get; init; }

    /// <summary>In percent. The higher it is, the more words run backwards or diagonally.</summary>
    public int TurnDifficulty { get; init; } = 20;

    /// <summary>In percent. Each ten make one more near miss of a word possible.</summary>
    public int TrapDifficulty { get; init; } = 25;

    public int ReplacementsIn(int nameLength) => DecoyResemblesName && nameLength > 0 ? 2 : nameLength;
}
