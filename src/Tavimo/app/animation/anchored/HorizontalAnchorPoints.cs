namespace Tavimo;

/// <summary>The column of an anchor point.</summary>
public enum HorizontalAnchorPoints
{
    Left,
    Center,
    Right,
}
