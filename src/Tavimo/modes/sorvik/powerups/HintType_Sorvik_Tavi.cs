namespace Tavimo;

/// <summary>The word search's power-ups. Their numbers are part of saved keys.</summary>
public enum HintType_Sorvik_Tavi
{
    /// <summary>Points out a word.</summary>
    Hint = 0,

    /// <summary>Blows spare letters away.</summary>
    Wind = 1,
}
