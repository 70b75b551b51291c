namespace Tavimo;

/// <summary>How much of an unsolved word is shown.</summary>
public enum WordDisplayBoxEnum
{
    RevealFullWord,
    RevealFirstLetterOfTheWord,
    HideFullWord,
}
