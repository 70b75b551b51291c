namespace Tavimo.ContentBuilder.Levels;

/// <summary>The ways in which a room part can be played.</summary>
public enum Mode
{
    Circle,
    Search,
    Stacks,
    Lanes,
}
