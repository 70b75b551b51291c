namespace Tavimo;

/// <summary>How the next word differs from the one just solved.</summary>
public enum AvailableWordType
{
    NormalWord,
    ReplacementLetterWord,
    AdditionalLetterWord,
    SubtractionLetterWord,
}
