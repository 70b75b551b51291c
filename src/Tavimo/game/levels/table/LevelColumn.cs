namespace Tavimo;

/// <summary>The columns of a level table.</summary>
public static class LevelColumn
{
    public const int Level = 0;
    public const int Location = 1;
    public const int Room = 2;
    public const int Object = 3;
    public const int ObjectKind = 4;
    public const int Choice = 5;
    public const int WordLength = 6;
    public const int ExtraLetters = 7;
    public const int TotalLetters = 8;
    public const int Mode = 9;
    public const int GridSize = 10;
    public const int Words = 11;
    public const int BonusWords = 12;

    /// <summary>In the emoji-prompt table, the prompt.</summary>
    public const int ShownBonusWords = 13;

    /// <summary>The first of four pairs of an option's picture and its price.</summary>
    public const int Options = 14;
    public const int Letters = 22;
    public const int LetterCount = 23;
    public const int Count = 24;
}
