namespace Tavimo;

// The pool of letters, and laying them out afresh.
public sealed partial class CircleScript
{
    /// <summary>The share of the gap between a letter and the line that joins its neighbours that is its own.</summary>
    private const float ReachIntoGap = 0.6f;

    /// <summary>The places of the current layout, clockwise from the top.</summary>
    public List<Vector3> m_LetterPositionsList { get; private set; } = [];

    private static bool DrawsText => LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive;

    private CircleLabeller Labeller =>
        DrawsText ? GameObject.Get<CircleTextScript>() : GameObject.Get<CircleImageTextScript>();

    /// <summary>Place 0 is straight above the centre, and the others follow clockwise.</summary>
    public Vector3 CalculateThePosInACircleAccordingToWordLength(int place, int count)
    {
        var (sin, cos) = MathF.SinCos(place * MathF.Tau / count);
        return new Vector3(sin, cos, 0) * m_CircleRadius;
    }

    /// <summary>The letters that the level gives, as long as they spell the word; otherwise the word's own.</summary>
    public string[] LettersToShow()
    {
        if (m_CurrentWord.Contains('_'))
        {
            return Spelling.LettersOf(m_CurrentWord);
        }

        string[] given = [.. m_UniqueLettersString.Select(letter => letter.Trim())];
        string[][] choices = [[.. given.Take(m_CurrentWordLength)], given];
        return Array.Find(choices, letters => Spelling.Spell(m_CurrentWord, letters) is not null)
            ?? Spelling.LettersOf(m_CurrentWord);
    }

    /// <summary>Fills the pool up to this size.</summary>
    private void GenerateLetters(int count)
    {
        var template = DrawsText
            ? LabelVariants.Pick(m_LetterPrefabRef, m_LetterPrefabArabicRef, m_LetterPrefabIndianLanguagesRef)
            : m_LetterImagePrefabRef;
        while (m_CircleLetterObjs.Count < count)
        {
            var name = $"{m_SpawnedLetterObjNameLabel}{m_CircleLetterObjs.Count}";
            var letter = template().Named(name).Scaled(m_LetterObjScale).Inactive();
            m_letterParentObjRef.Child(letter);
            m_CircleLetterObjs.Add(letter);
        }
    }

    private async Routine SpawnAndAnimateTheWordLetters(string[] letters, bool keepPlaces)
    {
        GenerateLetters(letters.Length);
        var change = keepPlaces ? AnimatingWordsAccordingToWordType(letters) : null;
        if (change is not null)
        {
            StopMoving();
            SettleOnPlaces();
        }
        else if (keepPlaces && !ExpectsAChange)
        {
            LeaveWhereTheyStand(letters.Length);
        }
        else
        {
            // This too when the change expected does not fit the letters shown.
            ResetLetters();
        }

        m_IsLettersDoneAnimating = true;
        SetColliderValues(false);
        MakePlaces(letters.Length);
        await (change?.Invoke() ?? LayOutAfresh(letters));
        m_IsLettersDoneAnimating = false;
        SetColliderValues(true);
    }

    private Routine LayOutAfresh(string[] letters)
    {
        for (var i = 0; i < letters.Length; i++)
        {
            _ = Label(i, letters[i]);
        }

        return AnimateTheAllLettersToItsPositions(letters.Length);
    }

    private void MakePlaces(int count)
    {
        m_LetterPositionsList =
            [.. Enumerable.Range(0, count).Select(i => CalculateThePosInACircleAccordingToWordLength(i, count))];
        var gap = m_CircleRadius * (1 - MathF.Cos(MathF.Tau / Math.Max(count, 2)));
        foreach (var letter in Pool)
        {
            letter.InwardReach = gap * ReachIntoGap;
        }
    }

    /// <summary>Sends the first letters of the pool each to a random place of its own.</summary>
    private Routine AnimateTheAllLettersToItsPositions(int count)
    {
        int[] places = [.. Enumerable.Range(0, count)];
        Dice.Source.Shuffle(places);
        return Routine.All(places.Select((place, index) => ChooseAPositionAndMoveTheObjInCircle(index, place)));
    }

    private async Routine ChooseAPositionAndMoveTheObjInCircle(int index, int place, int delayMilliseconds = 0)
    {
        var letter = m_CircleLetterObjs[index];
        SetCircleIndex(letter, place);
        await Wait.Milliseconds(delayMilliseconds).WhileActive(this);
        var to = m_LetterPositionsList[place];
        await animations.MoveObjUsingAnimation_Local(letter, to, m_LettersSpawnAnimationDuration, m_LettersAnimationEaseType)
            .WithId(this);
    }

    private Routine Label(int index, string text, float growSeconds = 0, int delayMilliseconds = 0) =>
        Labeller.Label(
            text,
            m_CircleLetterObjs,
            index,
            m_CurrentActiveLettersObjs,
            m_LetterObjScale,
            animate: growSeconds > 0,
            growSeconds,
            delayMilliseconds);

    /// <summary>
    /// Puts every letter that is shown where the last layout sent it. A change in place moves only
    /// the letters it changes, so one that a shuffle had left half-way would stay there, over another.
    /// </summary>
    private void SettleOnPlaces()
    {
        foreach (var letter in Pool.Where(letter => letter.GameObject.ActiveSelf))
        {
            if (letter.m_CircleIndexNum < m_LetterPositionsList.Count)
            {
                letter.GameObject.LocalPosition = m_LetterPositionsList[letter.m_CircleIndexNum];
            }
        }
    }

    /// <summary>Readies a fresh layout that starts from the letters' places rather than from the centre.</summary>
    private void LeaveWhereTheyStand(int count)
    {
        StopMoving();
        m_CurrentActiveLettersObjs.Clear();
        foreach (var (index, letter) in Pool.Index())
        {
            letter.Highlight(false);
            if (index >= count)
            {
                objects.EnableOrDisableGameObj(letter.GameObject, false);
            }
        }
    }

    /// <summary>Abandons the layout, change or shuffle that is under way.</summary>
    private void StopMoving()
    {
        StopRoutines();
        Tween.Kill(this);
        GameObject.Get<CircleTextScript>().Stop();
        GameObject.Get<CircleImageTextScript>().Stop();
        foreach (var letter in Pool)
        {
            letter.StopPulse();
        }

        m_IsLettersDoneAnimating = false;
    }
}
