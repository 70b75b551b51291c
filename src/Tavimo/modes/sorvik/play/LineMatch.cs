namespace Tavimo;

/// <summary>What a released line has spelled.</summary>
public enum LineMatch
{
    Nothing,
    Word,
    LastWord,
    ObjectName,
}
