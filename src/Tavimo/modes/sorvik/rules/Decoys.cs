namespace Tavimo;

/// <summary>Words that are made to look like answers.</summary>
public static class Decoys
{
    /// <summary>Puts random letters in random places. A place may be drawn twice, so some letters survive.</summary>
    public static string Scramble(string text, SorvikAlphabet alphabet, int replacements, bool upper, Random random)
    {
        for (var i = 0; i < replacements; i++)
        {
            var letter = alphabet.Letters[random.Next(alphabet.Count)][0];
            text = text.ReplaceAt(random.Next(text.Length), upper ? letter : char.ToLowerInvariant(letter));
        }

        return text;
    }

    /// <summary>
    /// A copy with at least one letter changed, and fewer than <paramref name="limit"/> if it can be.
    /// </summary>
    public static int[] NearMiss(int[] word, int limit, int letterCount, Random random)
    {
        var copy = word.ToArray();
        for (var changes = random.Next(1, Math.Max(limit, 1)); changes > 0; changes--)
        {
            // Any letter but the word's own.
            var place = random.Next(word.Length);
            copy[place] = (word[place] + random.Next(letterCount - 1)) % letterCount + 1;
        }

        return copy;
    }
}
