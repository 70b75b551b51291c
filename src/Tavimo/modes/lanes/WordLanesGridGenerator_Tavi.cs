/*
 * Rebuilds the board each time level data has been read, for as long as the component is enabled.
 * The room manager on the same object picks the part of the level to show; the old cells are
 * destroyed, one cell is spawned for each letter or gap, and the whole is scaled to the card.
 */
namespace Tavimo;

/// <summary>Lays out the cells of the current lanes grid.</summary>
public sealed class WordLanesGridGenerator_Tavi : Component
{
    public required Template CellTemplate;
    public required GameObject m_WordCellTransform;
    public required GridLayout m_GridLayoutGroup;
    public required BoardCard Card;

    /// <summary>Row by row, gaps included.</summary>
    public List<WordLanesLetterCell_Tavi> m_GeneratedWordCellList { get; } = [];

    public void GridSettings(int columns) => m_GridLayoutGroup.Columns = columns;

    public void GenerateGrid(LanesLevelData level)
    {
        var part = GameObject.Get<WordLanesRoomManager_Tavi>().PartOf(level);
        m_WordCellTransform.DestroyChildren();
        // Emptied along with the objects, or it would go on holding destroyed cells.
        m_GeneratedWordCellList.Clear();
        GridSettings(part.Columns);
        // The rows are joined into one run and broken again by the column count, so each must be
        // exactly part.Columns long. With 4 columns, index 5 lands in row 1, column 1, counting
        // from zero.
        foreach (var letter in string.Concat(part.m_LevelGrid).StringToStringArray())
        {
            var cell = CellTemplate.Spawn(m_WordCellTransform).Get<WordLanesLetterCell_Tavi>();
            cell.SetText(letter);
            m_GeneratedWordCellList.Add(cell);
        }

        // The cells are scaled rather than resized, so that their letters and colliders follow.
        Card.Show(part.Rows, part.Columns);
        // The divisor is the unscaled step from one cell to the next: with a size of 100, a
        // spacing of 20 and a pitch of 60, the scale is 0.5.
        m_WordCellTransform.Scaled(Card.Pitch / (m_GridLayoutGroup.CellSize.X + m_GridLayoutGroup.Spacing.X));
        m_GridLayoutGroup.Arrange();
    }

    protected override void OnEnable() => WordLanesGameManager_Tavi.m_CompletedReadingLevelDataAction += GenerateGrid;

    protected override void OnDisable() => WordLanesGameManager_Tavi.m_CompletedReadingLevelDataAction -= GenerateGrid;
}
