namespace Tavimo;

/// <summary>One picture of the jigsaw: its object, the whole picture, the piece in flight and the pieces in their slots.</summary>
public sealed class JigSawPuzzleDateBase
{
    public required string Name;
    public int Id;
    public required GameObject JigSawGameObj;
    public required Image jigSawFinalImage;
    public required GameObject tempGameObj;
    public required GameObject[] jigSawPuzzlePieces;
}
