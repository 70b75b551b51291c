using Sorvik_Tavi;

namespace Tavimo;

/// <summary>Makes a word search from a level's words, with either generator.</summary>
public sealed class PuzzleMaker(SorvikAlphabet alphabet, PuzzleRules rules, Random random)
{
    public const int MostWindCells = 7;
    private const int MostPasses = 500;
    private const int MostDeals = 50;

    /// <summary>Keeps what the passes place, between its clearing calls.</summary>
    public SorvikAddWordToGrid_Tavi Placer { get; init; } = new();

    /// <summary>As each pass begins. Unless told otherwise, the placer forgets the last decoy's cells.</summary>
    public Action? PassStarting { get; init; }

    /// <summary>When a pass gives its grid up. Unless told otherwise, the placer forgets what it placed.</summary>
    public Action? PassFailed { get; init; }

    /// <exception cref="PuzzleException">The words are malformed, or do not fit the grid.</exception>
    public SorvikPuzzle Make(SorvikLevel_Tavi level)
    {
        var (words, name) = (Array.ConvertAll(level.Words, alphabet.Parse), alphabet.Spell(level.PlainName));
        Placer.ResetWordOccupiedCellData();
        for (var pass = 0; pass < MostPasses && level is { Rows: > 0, Columns: > 0 }; pass++)
        {
            (PassStarting ?? Placer.ClearObjectNamesList)();
            if (Place(level, words, name) is { } placement && Fill(placement, words.Length, name) is var puzzle
                && IsDecent(puzzle.Numbers, puzzle)
                && (level.ObjectMode != ObjectMode.GuessTheWord || IsDecent(puzzle.WithName(), puzzle)))
            {
                return puzzle;
            }

            (PassFailed ?? Placer.ResetWordOccupiedCellData)();
        }

        throw new PuzzleException($"its words and name do not fit a grid of {level.Columns}x{level.Rows}");
    }

    /// <summary>
    /// The letters to show while the object is guessed: the name, a near miss of it over the first fillers, and
    /// random letters over the rest.
    /// </summary>
    public int[,] DealGuessLetters(SorvikPuzzle puzzle)
    {
        var nameFinder = new WordFinder([puzzle.Name]);
        for (var deal = 0; deal < MostDeals && rules is { GuessHasTraps: true, DecoyResemblesName: false }; deal++)
        {
            var (shown, trap) = (puzzle.WithName(), AddWordTraps(puzzle.Name));
            foreach (var (i, cell) in puzzle.Fillers.Index())
            {
                shown[cell.X, cell.Y] = i < trap.Length ? trap[i] : random.Next(alphabet.Count) + 1;
            }

            // A filler keeps its old number, so a line through one must not read as the name: it would be refused.
            if (IsDecent(shown, puzzle) && !nameFinder.LinesIn(shown).Any(line => line.Any(puzzle.Fillers.Contains)))
            {
                return shown;
            }
        }

        return puzzle.WithName();
    }

    public int[] AddWordTraps(int[] name) => Decoys.NearMiss(name, name.Length / 2, alphabet.Count, random);

    /// <summary>The decoy: the name in small letters, with random letters put in random places of it.</summary>
    public string ShuffleTheObjectNameString(string name) =>
        Decoys.Scramble(name.ToLowerInvariant(), alphabet, rules.ReplacementsIn(name.Length), upper: false, random);

    private Placement? Place(SorvikLevel_Tavi level, int[][] words, int[] name)
    {
        var decoyText = ShuffleTheObjectNameString(level.PlainName);
        var decoy = alphabet.Spell(decoyText);
        if (words.Append(name).Any(answer => answer.SequenceEqual(decoy)))
        {
            return null;
        }

        if (rules.Generator == GridSolutionTypesEnum.defaultType)
        {
            return Placer.GenerateGridFromSols(level.Rows, level.Columns, words, decoy, rules, alphabet, random);
        }

        var grid = new SorvikSolutionsNew_Tavi(random, Placer)
            .CreateSorvik(
                level.Rows, level.Columns, SorvikSolutionsNew_Tavi.ConvertWordsInNumbersToStringFormat(words, alphabet),
                decoyText);
        return grid is null ? null : SorvikSolutionsNew_Tavi.GenerateGridFromSolutionsNew(grid, alphabet, Placer);
    }

    private SorvikPuzzle Fill(Placement placement, int wordCount, int[] name)
    {
        var (numbers, placed, decoyCells) = placement;
        var randomNumbersList = ShuffleNumbersInRange(alphabet.Count);
        List<CellIndex> fillers = [];
        foreach (var (i, cell) in CellIndex.AllOf(numbers).Index())
        {
            if (numbers[cell.X, cell.Y] == 0)
            {
                numbers[cell.X, cell.Y] = randomNumbersList[i % alphabet.Count] + 1;
                fillers.Add(cell);
            }
        }

        var wind = fillers.ToList();
        while (wind.Count > MostWindCells)
        {
            wind.RemoveAt(random.Next(wind.Count));
        }

        return new SorvikPuzzle
        {
            Numbers = numbers,
            Words = placed[..wordCount],
            Traps = placed[wordCount..],
            Name = name,
            NameCells = rules.DecoyResemblesName ? decoyCells : [.. CellIndex.InRowOrder(decoyCells)],
            Fillers = fillers,
            WindCells = wind,
        };
    }

    /// <summary>The alphabet's places, each swapped in turn with any place of the list.</summary>
    private int[] ShuffleNumbersInRange(int count)
    {
        int[] numbers = [.. Enumerable.Range(0, count)];
        for (var i = 0; i < count; i++)
        {
            var other = random.Next(count);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }

        return numbers;
    }

    // What an answer holds, as GLASS does, cannot be helped. That excuses no word that the name has written over.
    private bool IsDecent(int[,] letters, SorvikPuzzle puzzle)
    {
        string Read(CellIndex[] cells) => alphabet.TextOf(cells.Select(cell => letters[cell.X, cell.Y]));

        var answers = puzzle.Words.Append(new GridOccupiedWordClass(alphabet.TextOf(puzzle.Name), puzzle.NameCells))
            .Where(word => word.m_Word == Read(word.m_GridCellOccupiedList))
            .Select(word => word.m_GridCellOccupiedList);
        return alphabet.Unwanted.LinesIn(letters).All(line => answers.Any(answer => !line.Except(answer).Any()));
    }
}
