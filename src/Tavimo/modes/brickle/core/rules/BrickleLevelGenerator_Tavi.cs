using Brickle.Data;

namespace Tavimo;

/// <summary>Stacks words anew: without holes, packed to the left, and with at least one of them readable.</summary>
/// <param name="bounds">The columns and rows in which words start.</param>
/// <param name="capacity">The columns and rows that the screen has room for.</param>
/// <param name="random">
/// Draws the order of the words as well as their ways and places: one source handed in, so that a run repeats.
/// </param>
public sealed class BrickleLevelGenerator_Tavi(
    BrickleGridCoordinate2D_Tavi bounds, BrickleGridCoordinate2D_Tavi capacity, Random random)
{
    private const int MostAttempts = 200;
    private const int MostProbes = 102;
    private const float VerticalShare = 0.4f;

    /// <summary>After a generation, grown to cover all of its letters.</summary>
    public BrickleGridCoordinate2D_Tavi Bounds { get; private set; } = bounds;

    public BrickleLevelGeneratorGridLookup_Tavi GridLookup { get; private set; } = new();

    /// <summary>The probes since the last one that found room; both searches count on it.</summary>
    public int Iterations { get; private set; }

    public List<BrickleCellData_Tavi> GenerateLevel(IReadOnlyList<BrickleIntString_Tavi> words)
    {
        var start = Bounds;
        for (var attempt = 1; !TryToStack(words); attempt++)
        {
            Bounds = start;
            if (attempt == MostAttempts)
            {
                LayInRows(words);
                break;
            }
        }

        return GridLookup.FetchAll()
            .ConvertAll(cell => new BrickleCellData_Tavi(cell.Coordinate, cell.Char, cell.Owner));
    }

    private bool TryToStack(IReadOnlyList<BrickleIntString_Tavi> words)
    {
        (GridLookup, Iterations) = (new(), 0);
        if (!words.Shuffle_Brickle(random).All(TryToPlace))
        {
            return false;
        }

        PackToTheLeft();

        // A stack that overflows the screen, or in which no word can be read, would only have to be stacked again.
        return IsWhole(words)
            && GridLookup.FetchAll().All(cell => cell.Coordinate.X < capacity.X && cell.Coordinate.Y < capacity.Y)
            && BrickleSolver_Tavi.FetchReadings(GridLookup, words).Any();
    }

    /// <summary>
    /// Whether every word has all of its letters in the stack: a letter placed over another pushes it out.
    /// </summary>
    private bool IsWhole(IReadOnlyList<BrickleIntString_Tavi> words)
    {
        var owned = GridLookup.FetchAll().CountBy(cell => cell.Owner).ToDictionary();
        var broken = words.Where(word => owned.GetValueOrDefault(word) != word.Length).ToList();
        broken.ForEach(word => Log.Info($"<color=red>Failed to place {word}, regenerating</color>"));
        return broken.Count == 0;
    }

    private bool TryToPlace(BrickleIntString_Tavi word)
    {
        var horizontal = random.NextSingle() > VerticalShare;
        if ((horizontal ? GetFreeXCoordinate(word.Length) : GetFreeYCoordinate()) is not { } place)
        {
            // Only a warning either way: a crowded stack is simply tried again.
            Log.Warning("failed to generate level, regenerating");
            return false;
        }

        for (var i = 0; i < word.Length; i++)
        {
            ShiftCellsUp(place);
            PlaceChar(word, word[i], ResolveCoordinateVertically(place));
            place += horizontal ? BrickleGridCoordinate2D_Tavi.Right : BrickleGridCoordinate2D_Tavi.Up;
        }

        return true;
    }

    // Words start only in columns that the screen shows, so that a stack never grows wider than its tray.
    private BrickleGridCoordinate2D_Tavi? GetFreeXCoordinate(int length) =>
        Probe(Math.Min(Bounds.X, capacity.X) - length);

    private BrickleGridCoordinate2D_Tavi? GetFreeYCoordinate() => Probe(Math.Min(Bounds.X, capacity.X));

    /// <summary>The top of a random one of the first columns, unless every probe hits a letter.</summary>
    private BrickleGridCoordinate2D_Tavi? Probe(int columns)
    {
        for (; Iterations < MostProbes; Iterations++)
        {
            var place = new BrickleGridCoordinate2D_Tavi(random.Next(Math.Max(columns, 0)), random.Next(Bounds.Y));
            if (!GridLookup.TryFetch(place))
            {
                Iterations = 0;
                return ResolveCoordinateVertically(place);
            }
        }

        return null;
    }

    private BrickleGridCoordinate2D_Tavi ResolveCoordinateVertically(BrickleGridCoordinate2D_Tavi place) =>
        place.Y > 0 && !GridLookup.TryFetch(place.X, place.Y - 1)
            ? ResolveCoordinateVertically(place - BrickleGridCoordinate2D_Tavi.Up)
            : place;

    private BrickleGridCoordinate2D_Tavi ResolveCoordinateHorizontally(BrickleGridCoordinate2D_Tavi place) =>
        place.X > 0 && !GridLookup.TryFetch(place.X - 1, place.Y)
            ? ResolveCoordinateHorizontally(place + BrickleGridCoordinate2D_Tavi.Left)
            : place;

    private void ShiftCellsUp(BrickleGridCoordinate2D_Tavi start)
    {
        foreach (var letter in GridLookup.FetchRange(start, start with { Y = Bounds.Y }).AsEnumerable().Reverse())
        {
            GridLookup.MoveCell(letter, letter.Coordinate + BrickleGridCoordinate2D_Tavi.Up);
            Cover(letter.Coordinate);
        }
    }

    private void PlaceChar(BrickleIntString_Tavi word, int letter, BrickleGridCoordinate2D_Tavi place)
    {
        GridLookup.AddCell(new BrickleLevelGeneratorCharCell_Tavi(word, letter), place);
        Cover(place);
    }

    private void Cover(BrickleGridCoordinate2D_Tavi place) =>
        Bounds = new(Math.Max(Bounds.X, place.X + 1), Math.Max(Bounds.Y, place.Y + 1));

    private void PackToTheLeft()
    {
        for (var column = 1; column < Bounds.X; column++)
        {
            var target = ResolveCoordinateHorizontally(new(column, 0)).X;
            GridLookup.FetchColumn(column).ForEach(cell => GridLookup.MoveCell(cell, new(target, cell.Coordinate.Y)));
        }
    }

    // The last resort cannot fail: the words run on like lines of text from the floor up, so the first is whole.
    private void LayInRows(IReadOnlyList<BrickleIntString_Tavi> words)
    {
        GridLookup = new();
        var order = words.Shuffle_Brickle(random).ToList();
        var needed = (int)Math.Ceiling((double)order.Sum(word => word.Length) / capacity.Y);
        var columns = Math.Max(needed, order.Select(word => word.Length).DefaultIfEmpty().Max());
        var placed = 0;
        foreach (var word in order)
        {
            for (var i = 0; i < word.Length; i++, placed++)
            {
                PlaceChar(word, word[i], new(placed % columns, placed / columns));
            }
        }
    }
}
