namespace Tavimo;

/// <summary>Picks the colour of a circle letter.</summary>
public enum LetterState
{
    Default,
    Selected,
    Correct,
    Wrong,
}
