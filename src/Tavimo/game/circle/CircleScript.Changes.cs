namespace Tavimo;

// Changing the circle in place, when the next word differs from the last by one letter.
public sealed partial class CircleScript
{
    // What the game manager expects of the next word. It writes them when a word is solved.
    public AvailableWordType m_WordType;
    public bool m_IsThisWordHasReplacingLetters;
    public bool m_IsThisWordHasAdditionalLetters;
    public bool m_IsThisWordHasSubtractionLetters;

    /// <summary>The next spawn tries to change the circle in place.</summary>
    public bool skipResettingLetters;

    /// <summary>The expected change, if it really turns the letters shown into the wanted ones; else null.</summary>
    private Func<Routine>? AnimatingWordsAccordingToWordType(string[] wanted)
    {
        var shown = ShownLabels;
        return (Spelling.Without(shown, wanted), Spelling.Without(wanted, shown)) switch
        {
            ([var leaving], [var entering]) when m_IsThisWordHasReplacingLetters =>
                () => ReplacementLettersMethod(entering, Array.LastIndexOf(shown, leaving)),
            ([], [var entering]) when m_IsThisWordHasAdditionalLetters && shown.Length > 0 =>
                () => AddLetter(entering, Array.LastIndexOf(wanted, entering)),
            ([var leaving], []) when m_IsThisWordHasSubtractionLetters =>
                () => RemoveLetter(leaving, wanted),
            _ => null,
        };
    }

    /// <summary>One letter shrinks away and grows back as another; the rest stand still.</summary>
    private async Routine ReplacementLettersMethod(string entering, int index)
    {
        await Wait.Milliseconds(500).WhileActive(this);
        await m_CircleLetterObjs[index].TweenScale(0, 0.75f, Ease.InBack).WithId(this);
        await Label(index, entering, growSeconds: 0.75f);
    }

    /// <summary>The old letters make room, then the new one grows at the centre and glides into the gap.</summary>
    private async Routine AddLetter(string entering, int place)
    {
        var old = ReadAndSaveLastWordIndexAndTxt();
        m_CurrentActiveLettersObjs.Clear();
        for (var i = 0; i < old.Count; i++)
        {
            var index = i < place ? i : i + 1;
            TakeOver(index, old[i]);
            _ = ChooseAPositionAndMoveTheObjInCircle(index, index, delayMilliseconds: 1000);
        }

        m_CircleLetterObjs[place].At(0, 0).Get<LetterObjScript>().ClearLabel();
        _ = Label(place, entering, growSeconds: 1, delayMilliseconds: 1500);
        await ChooseAPositionAndMoveTheObjInCircle(place, place, delayMilliseconds: 2500);
    }

    /// <summary>The letter shrinks away where it stands, then the others are dealt anew.</summary>
    private async Routine RemoveLetter(string leaving, string[] wanted)
    {
        var old = ReadAndSaveLastWordIndexAndTxt();
        m_CurrentActiveLettersObjs.Clear();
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
        await letter.TweenScale(0, 1, Ease.InBack).WithId(this);
        letter.Get<LetterObjScript>().ClearLabel();
        letter.SetActive(false);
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
        m_CircleLetterObjs[index].LocalPosition = shown.Position;
    }
}
