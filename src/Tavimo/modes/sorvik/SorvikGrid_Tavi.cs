namespace Sorvik_Tavi;

/// <summary>The word search's grid.</summary>
public sealed class SorvikGrid_Tavi : Component
{
    public static SorvikGrid_Tavi? sorvikGridInstance { get; private set; }

    /// <summary>The alphabet that letter numbers refer to.</summary>
    public string[] m_CurrentLanaguageLetters { get; set; } = [];

    protected override void OnWake() => sorvikGridInstance = this;
}
