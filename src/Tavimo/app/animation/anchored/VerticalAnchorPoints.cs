namespace Tavimo;

/// <summary>The row of an anchor point.</summary>
public enum VerticalAnchorPoints
{
    Top,
    Middle,
    Bottom,
}
