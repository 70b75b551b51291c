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
    /// A copy with random letters put in random places, at least once and fewer than <paramref name="limit"/> times
    /// if it can be. A place may be drawn twice and a letter may be the one it replaces, so the copy may even come
    /// out as the word.
    /// </summary>
    public static int[] NearMiss(int[] word, int limit, int letterCount, Random random)
    {
        var copy = word.ToArray();
        for (var changes = random.Next(1, Math.Max(limit, 1)); changes > 0; changes--)
        {
            var place = random.Next(word.Length);
            copy[place] = random.Next(letterCount) + 1;
        }

        return copy;
    }
}
