namespace Tavimo;

// Changing the circle in place, when the next word differs from the last by one letter.
public sealed partial class CircleScript
{
    // What the game manager expects of the next word. It writes them when a word is solved.
    public AvailableWordType m_WordType;
    public bool m_IsThisWordHasReplacingLetters;
    public bool m_IsThisWordHasAdditionalLetters;
    public bool m_IsThisWordHasSubtractionLetters;

    /// <summary>
    /// The next spawn keeps the letters where they stand: it changes one in place if the next word differs by one,
    /// and otherwise deals them anew from there. A correct word sets it, and an added or removed letter clears it.
    /// </summary>
    public bool skipResettingLetters;

    private bool ExpectsAChange =>
        m_IsThisWordHasReplacingLetters || m_IsThisWordHasAdditionalLetters || m_IsThisWordHasSubtractionLetters;

    /// <summary>The expected change, if it really turns the letters shown into the wanted ones; else null.</summary>
    private Func<Routine>? AnimatingWordsAccordingToWordType(string[] wanted)
    {
        var shown = ShownLabels;
        return (FindTheNonCommonCharacterInString(wanted, shown), FindTheNonCommonCharacterInString(shown, wanted)) switch
        {
            ([var leaving], [var entering]) when m_IsThisWordHasReplacingLetters =>
                () => ReplacementLettersMethod(entering, FindTheReplacementLetterIndex(shown, leaving)),
            ([], [var entering]) when m_IsThisWordHasAdditionalLetters && shown.Length > 0 =>
                () => AddLetter(entering, FindTheReplacementLetterIndex(wanted, entering)),
            ([var leaving], []) when m_IsThisWordHasSubtractionLetters =>
                () => RemoveLetter(leaving, wanted),
            _ => null,
        };
    }

    /// <summary>The letters of the second word that the first has not, one for each that it lacks.</summary>
    private static List<string> FindTheNonCommonCharacterInString(string[] first, string[] second) =>
        Spelling.Without(second, first);

    /// <summary>
    /// Where a letter changes: among the letters shown, the one that a replacement relabels; in the new word, the
    /// place that an added letter takes. The last of several alike, as that keeps the others where they stand.
    /// </summary>
    private static int FindTheReplacementLetterIndex(string[] letters, string letter) =>
        Array.LastIndexOf(letters, letter);

    /// <summary>One letter shrinks away and grows back as another; the rest stand still.</summary>
    private async Routine ReplacementLettersMethod(string entering, int index)
    {
        await Wait.Milliseconds(500).WhileActive(this);
        await animations.ScaleObjUsingAnimation(m_CircleLetterObjs[index], 0, 0.75f, Ease.InBack).WithId(this);
        await Label(index, entering, growSeconds: 0.75f);
    }

    /// <summary>The old letters make room, then the new one grows at the centre and glides into the gap.</summary>
    private async Routine AddLetter(string entering, int place)
    {
        skipResettingLetters = false;
        var old = ReadAndSaveLastWordIndexAndTxt();
        m_CurrentActiveLettersObjs.Clear();
        int[] making = [.. Enumerable.Range(0, old.Count).Select(i => i < place ? i : i + 1)];
        foreach (var (i, index) in making.Index())
        {
            TakeOver(index, old[i]);
        }

        _ = AnimateTheLettersToItsPositions(making, delayMilliseconds: 1000);
        m_CircleLetterObjs[place].At(0, 0).Get<LetterObjScript>().ClearLabel();
        _ = Label(place, entering, growSeconds: 1, delayMilliseconds: 1500);
        await AnimateTheLettersToItsPositions([place], delayMilliseconds: 2500);
    }

    /// <summary>Sends each of these letters of the pool, after the delay, to the place that bears its own number.</summary>
    private Routine AnimateTheLettersToItsPositions(IEnumerable<int> indices, int delayMilliseconds) =>
        Routine.All(indices.Select(index => ChooseAPositionAndMoveTheObjInCircle(index, index, delayMilliseconds)));

    /// <summary>The letter shrinks away where it stands, then the others are dealt anew.</summary>
    private async Routine RemoveLetter(string leaving, string[] wanted)
    {
        skipResettingLetters = false;
        var old = ReadAndSaveLastWordIndexAndTxt();
        m_CurrentActiveLettersObjs.Clear();

        // Every label stays where it stood, so the leaving letter goes from its own place and no other one jumps.
        foreach (var (index, label) in wanted.Append(leaving).Index())
        {
            var match = old.Find(letter => letter.Label == label);
            old.Remove(match);
            TakeOver(index, match);
        }

        await RemoveTextFromACircleTextLable(m_CircleLetterObjs[wanted.Length]);
        await AnimateTheAllLettersToItsPositions(wanted.Length);
    }

    private async Routine RemoveTextFromACircleTextLable(GameObject letter)
    {
        await animations.ScaleObjUsingAnimation(letter, 0, 1, Ease.InBack).WithId(this);
        letter.Get<LetterObjScript>().ClearLabel();
        objects.EnableOrDisableGameObj(letter, false);
        m_CurrentActiveLettersObjs.Remove(letter);
    }

    /// <summary>What the circle shows now, clockwise from the top.</summary>
    private List<(string Label, Vector3 Position)> ReadAndSaveLastWordIndexAndTxt() =>
    [
        .. Pool.Where(letter => letter.GameObject.ActiveSelf)
            .OrderBy(letter => letter.m_CircleIndexNum)
            .Select(letter => (letter.m_LCurrentString, letter.GameObject.LocalPosition)),
    ];

    /// <summary>Lets a letter of the pool stand in for one that is shown, with no change on the screen.</summary>
    private void TakeOver(int index, (string Label, Vector3 Position) shown)
    {
        _ = Label(index, shown.Label);
        transforms.SetObjLocalPosition(m_CircleLetterObjs[index], shown.Position);
    }
}
