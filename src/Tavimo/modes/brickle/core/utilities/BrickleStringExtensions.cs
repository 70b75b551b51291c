namespace Tavimo;

/// <summary>Reads the numbers that level files carry in their names.</summary>
public static class BrickleStringExtensions
{
    public static bool ParseIntAtEndOfString(string text, out int number) =>
        int.TryParse(text.AsSpan(text.AsSpan().LastIndexOfAnyExceptInRange('0', '9') + 1), out number);
}
