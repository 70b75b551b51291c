namespace Tavimo;

// Small operations on the pool and on words, for the game manager and for scenes.
public sealed partial class CircleScript
{
    /// <summary>The size of an array of letter counts in the current script.</summary>
    public int MaxCharacters { get; } = LabelVariants.Pick(26, 100, 200);

    /// <summary>The level table writes Arabic words with "-" between their letters; this takes them out.</summary>
    public string GetFinalArabicWord(string word) => word.Replace("-", "");

    public int GetFinalArabicWordLength(string word) => word.Split('-').Length;

    public string[] GetFinalArabicWordArray(string[] words) => Array.ConvertAll(words, GetFinalArabicWord);

    public void TurnOffAllLetters() => objects.EnableOrDisableObjsInAList(m_CircleLetterObjs, false);

    public void EnableOrDisableLettersParentValue(bool on) => objects.EnableOrDisableGameObj(m_letterParentObjRef, on);

    public void EnableOrDisableLettersCollisionComponent(bool on) => SetColliderValues(on);

    /// <summary>Puts an object on a circle around the world's origin, clockwise from the top.</summary>
    public void ArrangeTheLettersInCircle(GameObject node, float radians, float radius) =>
        node.Position = new Vector3(MathF.Sin(radians) * radius, MathF.Cos(radians) * radius, node.Position.Z);

    public int GetCircleCurrentIndex(GameObject letter) => letter.Get<LetterObjScript>().m_CircleIndexNum;

    public void SetCircleIndex(GameObject letter, int place) => letter.Get<LetterObjScript>().m_CircleIndexNum = place;

    public void IncrementCircleCurrentIndexValue(int current, int count, out int index) =>
        index = current + 1 >= count ? 0 : current + 1;

    public bool CheckForLettersInAWords(string word, string part) => word.Contains(part, StringComparison.Ordinal);

    /// <summary>The first position of the letter, or 0.</summary>
    public int FindTheIndexOfACharacter(string word, string letter) =>
        Math.Max(word.IndexOf(letter, StringComparison.CurrentCulture), 0);

    /// <summary>The last position of the letter, or 0.</summary>
    public int FindTheCharIndexNum(string word, string letter) =>
        Math.Max(word.LastIndexOf(letter, StringComparison.Ordinal), 0);

    /// <summary>The pool index of the first letter with this label, or 0.</summary>
    public int GetTheCharIndexFromACircle(string label) =>
        Math.Max(Pool.ToList().FindIndex(
            letter => string.Equals(letter.m_LCurrentString, label, StringComparison.CurrentCulture)), 0);

    /// <summary>A random one of so many places that no shown letter has taken, or 0 if all are taken.</summary>
    public int SelectingRandomCharInAWord(int count)
    {
        int[] free = [.. Enumerable.Range(0, count).Except(m_CurrentActiveLettersObjs.Select(GetCircleCurrentIndex))];
        return free.Length == 0 ? 0 : free[Dice.Range(0, free.Length)];
    }

    /// <summary>The letter's number, counted from the first character of the current script.</summary>
    public int GetTheCharacterIndexOfAWord(char letter) =>
        letter - LabelVariants.Pick('A', '\u0600', TavimoLanguageScript.IndianCharStartingLetterRef);

    /// <summary>Counts a word by letter number. Separators and letters beyond the array are left out.</summary>
    public void CalculateAndStoreWordCharacterCount(string word, int[] counts)
    {
        counting.ResetArrayValues(counts, 0);
        foreach (var number in word.Select(GetTheCharacterIndexOfAWord).Where(number => (uint)number < counts.Length))
        {
            counts[number]++;
        }
    }

    public int GetTheCharactersCountInAWord(char letter, int[] counts) =>
        counts.ElementAtOrDefault(GetTheCharacterIndexOfAWord(letter));

    public int[] LettersCountMethod(string word)
    {
        var counts = new int[MaxCharacters];
        CalculateAndStoreWordCharacterCount(word, counts);
        return counts;
    }
}
