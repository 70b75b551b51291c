using TVM.Strings;

namespace Tavimo;

/// <summary>Which letters of a word the hints have given away, and which they give next.</summary>
public sealed class RevealedLetters(string[] letters)
{
    private readonly string?[] combinedPowerUp_LettersRevealedString = new string?[letters.Length];
    private int hintPowerUp_LetterRevelIndex;

    /// <summary>Advances by two for each double hint.</summary>
    private int twoLettersHintPowerUp_LettersRevealIndex;

    /// <summary>The revealed letters in the order of the word, with nothing for the gaps.</summary>
    public string Word => TVMStringsClass.GetLettersString(combinedPowerUp_LettersRevealedString);

    public int HiddenCount => combinedPowerUp_LettersRevealedString.Count(letter => letter is null);

    /// <summary>The letter at a position if it is revealed, or else the empty text.</summary>
    public string this[int position] => combinedPowerUp_LettersRevealedString.ElementAtOrDefault(position) ?? "";

    /// <summary>Reveals the next letter from the front. False if none is left.</summary>
    public bool RevealOne()
    {
        if (HiddenCount < 1)
        {
            return false;
        }

        var skipped = Math.Max(twoLettersHintPowerUp_LettersRevealIndex - 1, 0);
        Reveal(hintPowerUp_LetterRevelIndex + skipped, fromBack: false);
        hintPowerUp_LetterRevelIndex++;
        return true;
    }

    /// <summary>Reveals one letter from the front and one from the back. False if fewer than two are left.</summary>
    public bool RevealTwo()
    {
        if (HiddenCount < 2)
        {
            return false;
        }

        Reveal(hintPowerUp_LetterRevelIndex + twoLettersHintPowerUp_LettersRevealIndex, fromBack: false);
        Reveal(letters.Length - 1 - twoLettersHintPowerUp_LettersRevealIndex, fromBack: true);
        twoLettersHintPowerUp_LettersRevealIndex += 2;
        return true;
    }

    // Mixing the two kinds of hint can aim one at a letter that shows already; it then takes the outermost hidden one.
    private void Reveal(int aim, bool fromBack)
    {
        int[] hidden =
            [.. Enumerable.Range(0, letters.Length).Where(i => combinedPowerUp_LettersRevealedString[i] is null)];
        var position = hidden.Contains(aim) ? aim : hidden[fromBack ? ^1 : 0];
        combinedPowerUp_LettersRevealedString[position] = letters[position];
    }
}
