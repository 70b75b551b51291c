using Brickle.Core;
using Brickle.Data;

namespace Tavimo;

/// <summary>The board of letter blocks. It shows what the gravity and the generator decide.</summary>
public sealed class BrickleGrid_Tavi : BrickleRectGrid2D_Tavi<BrickleGridCell_Tavi>
{
    private const float SmallestCellSize = 0.5f;
    private const float LargeLevelMargin = 0.225f;
    private const float BossHeadroom = 1;
    private const float DropInterval = 0.01f;

    public required Template m_CellPrefab;

    /// <summary>The room that the screen has for the blocks, in world units.</summary>
    public required Vector2 m_Area;

    /// <summary>Raised just before the blocks are replaced by new ones.</summary>
    public event Action? Rebuilding;

    public Template CellPrefab => m_CellPrefab;

    public override int CellsHorizontal { get; set; }

    public override int CellsVertical { get; set; }

    public override float CellSize { get; set; }

    /// <summary>The side of a block in the world.</summary>
    public float WorldCellSize => CellSize * GameObject.WorldScale.X;

    /// <summary>The columns and rows that fit into the area.</summary>
    public BrickleGridCoordinate2D_Tavi Capacity { get; private set; }

    public BrickleSpriteCollection? SpriteCollection { get; set; }

    public BrickleLevelData_Tavi? CurrentLevelData { get; private set; }

    public override void Init() => LoadSpriteCollection();

    public BrickleSpriteCollection LoadSpriteCollection() => SpriteCollection ??= BrickleSpriteCollection.Letters;

    public void GenerateGridFromLevelData(BrickleLevelData_Tavi level)
    {
        CurrentLevelData = level;
        CellSize = Math.Max(Math.Min(CellSizeFor(level), LargestFitting(level.Bounds)), SmallestCellSize);
        var room = m_Area / CellSize + new Vector2(0.01f);
        Capacity = new((int)room.X, (int)room.Y);
        GenerateGridFromGenerationData(level.LevelGenerationData, level.Bounds.X, level.Bounds.Y);
    }

    public void GenerateGridFromGenerationData(IEnumerable<BrickleCellData_Tavi> records, int width, int height)
    {
        Rebuilding?.Invoke();
        GridLookup.FetchAll().ForEach(cell => cell.GameObject.Destroy());
        (CellsHorizontal, CellsVertical) = (width, height);
        base.Init();

        // Empty, so that the blocks keep the level's order in every walk over them.
        GridLookup = new();
        foreach (var record in records)
        {
            AddBlock(record);
        }

        _ = DropIn([.. GridLookup.FetchAll().OrderBy(cell => cell.Coordinate.X).ThenBy(cell => cell.Coordinate.Y)]);
    }

    public void RefenerateGrid(IReadOnlyList<BrickleIntString_Tavi> remainingWords)
    {
        if (CurrentLevelData is not { } level)
        {
            Log.Info("No Level Data cached, can't regenerate");
            return;
        }

        var generator = new BrickleLevelGenerator_Tavi(level.Bounds, Capacity, Dice.Source);
        var records = generator.GenerateLevel(remainingWords);
        level.Bounds = generator.Bounds;
        GenerateGridFromGenerationData(records, level.Bounds.X, level.Bounds.Y);
    }

    /// <param name="word">A found word's cells in the order of the drag, already taken out of the lookup.</param>
    public void UpdateGrid(IReadOnlyList<BrickleGridCell_Tavi> word, BrickleGridCoordinate2D_Tavi direction)
    {
        var before = GridLookup.FetchAll().ConvertAll(cell => (cell, cell.Coordinate));
        new BrickleGravity<BrickleGridCell_Tavi>(GridLookup, CellsHorizontal).Settle(word, direction);
        foreach (var (cell, _) in before.Where(was => was.cell.Coordinate != was.Coordinate))
        {
            cell.GameObject.Get<BrickleCellAnimator>()
                .MoveTo(LocalPositionAt(cell.Coordinate), BrickleVariables_Tavi.GridCellMoveAnimationTime);
        }
    }

    /// <summary>Where a block shows in the world once it has come to rest.</summary>
    public Box RestingBounds(BrickleGridCell_Tavi cell) =>
        Box.Around(PositionAt(cell.Coordinate).XY(), new Vector2(WorldCellSize));

    private static float CellSizeFor(BrickleLevelData_Tavi level)
    {
        var view = Camera.Main.ViewportToWorld(Vector2.One) - Camera.Main.ViewportToWorld(Vector2.Zero);
        var margin = level.Bounds is { X: >= 4, Y: >= 5 } ? LargeLevelMargin : 0;
        var target = BrickleVariables_Tavi.GridTargetHeight - margin;
        var width = Math.Min(BrickleVariables_Tavi.GridTargetWidth, view.X);
        var height = Math.Min(target, view.Y) - (level.IsBoss() ? BossHeadroom : 0);
        var size = Math.Min(width / level.Bounds.X, height / level.Bounds.Y);
        var clamped = Math.Clamp(
            size, BrickleVariables_Tavi.GameRenderingGridCellSizeMin, BrickleVariables_Tavi.GameRenderingGridCellSizeMax);
        return Math.Max(clamped, SmallestCellSize);
    }

    // Under a room in portrait the board is lower than a stack of five rows at the size that the level asks for, and
    // narrower than nine columns: such levels get smaller blocks, down to the least size, rather than blocks that stand
    // beside the tray or are shuffled away at once. A stack still too tall at the least size meets the marker.
    private float LargestFitting(BrickleGridCoordinate2D_Tavi bounds) =>
        Math.Min(m_Area.X / bounds.X, m_Area.Y / bounds.Y);

    private void AddBlock(BrickleCellData_Tavi record)
    {
        var (x, y) = record.Coordinate;
        if (x < 0 || x >= CellsHorizontal || y < 0 || y >= CellsVertical)
        {
            throw new InvalidDataException($"{record.Coordinate} lies outside the level's bounds.");
        }

        var cell = Instantiate(CellPrefab, record.Coordinate);
        (cell.Char, cell.Owner) = (record.CharIndex, record.Owner);
        var letters = LoadSpriteCollection();
        if (letters.Fetch(cell.Char - 1) is { } sprite)
        {
            cell.SetCharacterSprite(sprite);
        }
        else
        {
            var word = BrickleDebugUtils_Tavi.IntStringToEnglish(cell.Owner);
            Log.Info(
                $"could not fetch sprite for char {cell.Char} in word {word}, for sprite collection: {letters.Name}");
        }

        cell.GameObject.Get<BoxCollider>().Enabled = true;
        cell.GameObject.Add(new BrickleCellAnimator());
    }

    private async Routine DropIn(List<BrickleGridCell_Tavi> columnByColumn)
    {
        foreach (var cell in columnByColumn)
        {
            await Wait.Seconds(DropInterval).WhileAlive(this);
            cell.GameObject.Get<BrickleCellAnimator>().PerformLevelIntroAnimation();
        }
    }
}
