namespace Tavimo;

/// <summary>What the level table says of one word search.</summary>
/// <param name="Words">The words to hide, each as letter numbers joined by "-".</param>
public sealed record SorvikLevel_Tavi(string[] Words, string ObjectName, ObjectMode ObjectMode, int Rows, int Columns)
{
    /// <summary>The object's name as a player would say it: "Lamp" for "Lamp_2".</summary>
    public string PlainName => ObjectName.Split('_')[0];
}
