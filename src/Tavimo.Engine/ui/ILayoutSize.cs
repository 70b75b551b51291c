namespace Tavimo.Engine;

/// <summary>A component that knows how large its UI element would like to be.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}
