namespace Tavimo.Engine;

/// <summary>
/// A laid-out character; tags are not counted, spaces are. The corners (y up) enclose its ink, or for a space its
/// room on the line. Characters that form one shape, such as an Indic syllable, share their corners.
/// </summary>
public readonly record struct TextCharacter(
    char Character, int SourceIndex, int Line, Vector2 BottomLeft, Vector2 TopRight)
{
    public bool IsVisible => !char.IsWhiteSpace(Character);

    public Vector2 Center => (BottomLeft + TopRight) / 2;

    public Vector2 Size => TopRight - BottomLeft;
}
