namespace Tavimo;

/// <summary>The way from one angle to another.</summary>
public enum RotationMode
{
    ShortestWay,

    /// <summary>Through every degree between the two values, so that 0 to 720 is two full turns.</summary>
    FullTurns,
}
