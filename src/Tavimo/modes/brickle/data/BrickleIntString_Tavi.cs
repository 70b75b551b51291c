namespace Brickle.Data;

/// <summary>A word as the numbers of its letters, which count from 1. Words are equal when their letters are.</summary>
public readonly record struct BrickleIntString_Tavi(int[]? Word)
{
    public int Length => Word?.Length ?? 0;

    public int this[int index] => Word![index];

    public static BrickleIntString_Tavi Create(int[] word) => new(word);

    public bool Equals(BrickleIntString_Tavi other) => Word.AsSpan().SequenceEqual(other.Word);

    public override int GetHashCode()
    {
        var ends = Length == 0 ? 0 : this[0] + this[Length - 1];
        return (((((ends * 397) ^ ends) * 397) ^ ends) * 397) ^ ends;
    }

    public override string ToString() => Word is null ? "null" : string.Concat(Word.Select(letter => $"{letter}-"));
}
