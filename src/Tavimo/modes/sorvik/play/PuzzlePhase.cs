namespace Tavimo;

/// <summary>How far a word search has come.</summary>
public enum PuzzlePhase
{
    /// <summary>There is no puzzle on the screen.</summary>
    None,
    Searching,

    /// <summary>The words are found, and the object's name is still to be swiped.</summary>
    Guessing,
    Ending,
}
