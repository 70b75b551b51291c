using Sorvik_Tavi;

namespace Tavimo;

/// <summary>The puzzle's words: matches lines against them, and keeps the word box and the swipe's label.</summary>
public sealed class SorvikSolutions_Tavi : Component
{
    /// <summary>Lists the words, with blanks for the letters that are still to be found.</summary>
    public required TextMesh wordsDisplayBoxText;

    /// <summary>Shows the letters being swiped. Its parent is the plate under it.</summary>
    public required TextMesh wordUpdateLabelText;

    // Outlives a puzzle, until the room or the level is complete.
    private readonly List<string> foundSolutionsList = [];
    private string[] m_SolutionStrings_Text = [];

    // The letters of the swipe's label, kept apart from the label so that only its own last letter is taken back.
    private string m_LastAddedChar = "";

    /// <summary>Null until the screen's first word search.</summary>
    public static SorvikSolutions_Tavi? SolutionsInstance { get; private set; }

    /// <summary>The words' codes, in the level's order.</summary>
    public string[] m_SolutionStrings { get; private set; } = [];

    /// <summary>The name of the object that the puzzle furnishes, without the variant after its "_".</summary>
    public string m_CurrentObjectName { get; private set; } = "";

    /// <summary>Which of them have been found in this puzzle.</summary>
    public bool[] solFoundIndexes { get; private set; } = [];

    /// <summary>The words found in this puzzle; set back to 0 as each puzzle starts.</summary>
    public int totalNumOfSolutionsFound { get; private set; }

    private SorvikGrid_Tavi Grid => GameObject.Get<SorvikGrid_Tavi>();

    public static string FirstLetterOfTheWord(string word) => word[..1].PadRight(word.Length, '_');

    public static string NumbersToIndex(string code) => code.NumberStringToString(StartingCharIndex: 1);

    /// <summary>Where each word lies in the row of answer boxes.</summary>
    public static WordCharStruct[] GetAndSetWordCharToLetterBox(string[] codes)
    {
        var boxes = 0;
        return Array.ConvertAll(codes, code =>
        {
            var (letters, first) = (code.Split('-'), boxes);
            boxes += letters.Length;
            return new WordCharStruct(letters[0], first, boxes - 1, code);
        });
    }

    /// <summary>Takes a new puzzle's words.</summary>
    public void SplitWordPositionAndOrientationMethod(SorvikLevel_Tavi level)
    {
        m_SolutionStrings = Array.ConvertAll(level.Words, code => SorvikAlphabet.CodeOf(Grid.Alphabet.Parse(code)));
        SaveTheWordsInString();
        m_CurrentObjectName = level.PlainName;
        solFoundIndexes = new bool[m_SolutionStrings.Length];
        DisplayTheWordInTheBox();
        ResetWordLabelText();
    }

    /// <summary>Asks for one answer box for each letter of the words.</summary>
    public static void SpawnRequiredNumberOfWordBoxes(string[] codes) =>
        WordBoxScript.WordBoxLetters?.Invoke(codes.Sum(code => code.Split('-').Length));

    /// <summary>Matches a line in the direction it was swiped: first with the name, then with the open words.</summary>
    public LineMatch CheckForSolutions(IEnumerable<int> line)
    {
        var code = SorvikAlphabet.CodeOf(line);
        if (code == "")
        {
            return LineMatch.Nothing;
        }

        if (code == Grid.GetObjectNameInNumericFormat)
        {
            return LineMatch.ObjectName;
        }

        for (var i = 0; i < m_SolutionStrings.Length; i++)
        {
            if (!solFoundIndexes[i] && m_SolutionStrings[i] == code)
            {
                solFoundIndexes[i] = true;
                totalNumOfSolutionsFound++;
                foundSolutionsList.Add(m_SolutionStrings_Text[i]);
                SetTheColorOfTheSolvedWordInDisplayBox();
                return totalNumOfSolutionsFound < m_SolutionStrings.Length ? LineMatch.Word : LineMatch.LastWord;
            }
        }

        return LineMatch.Nothing;
    }

    public void DisplayTheWordInTheBox() => ListWords(Unfound);

    public void SetTheColorOfTheSolvedWordInDisplayBox() =>
        ListWords(word => foundSolutionsList.Contains(word) ? $"<color=black>{word}</color>" : Unfound(word));

    /// <summary>Adds a letter to the swipe's label.</summary>
    public void UpdateWordLabelText(string letter)
    {
        m_LastAddedChar += letter;
        ShowLabel(wordUpdateLabelText.Text + letter);
    }

    /// <summary>Takes a cell's letter off the end of the label, if it is the letter that was added last.</summary>
    public void TrimTheLabelTextChar(SorvikCell cell)
    {
        var letter = cell.Letter.Text;
        var label = wordUpdateLabelText.Text;
        if (label != "" && letter != "" && m_LastAddedChar.EndsWith(letter, StringComparison.Ordinal)
            && label.EndsWith(letter, StringComparison.Ordinal))
        {
            m_LastAddedChar = m_LastAddedChar[..^letter.Length];
            ShowLabel(label[..^letter.Length]);
        }
    }

    public void ResetWordLabelText() => ShowLabel("");

    public void ResetMethod() => totalNumOfSolutionsFound = 0;

    public void ClearTheFoundSolutionsList() => foundSolutionsList.Clear();

    /// <summary>Forgets the puzzle's words.</summary>
    public void ClearWords()
    {
        (m_SolutionStrings, m_SolutionStrings_Text, solFoundIndexes) = ([], [], []);
        DisplayTheWordInTheBox();
    }

    protected override void OnWake() => SolutionsInstance = this;

    /// <summary>Spells the words out from their codes, in the level's order.</summary>
    private void SaveTheWordsInString() => m_SolutionStrings_Text = Array.ConvertAll(m_SolutionStrings, NumbersToIndex);

    private void ShowLabel(string letters)
    {
        wordUpdateLabelText.Text = letters;
        var plate = wordUpdateLabelText.GameObject.Parent!;
        plate.SetActive(letters != "");
        plate.Rect.Size = plate.Rect.Size with { X = wordUpdateLabelText.PreferredSize.X + plate.Rect.Size.Y * 0.8f };
    }

    private static string Unfound(string word) =>
        TavimoVariables.CurrentWordDisplayBox == WordDisplayBoxEnum.RevealFullWord ? word : FirstLetterOfTheWord(word);

    private void ListWords(Func<string, string> form) =>
        wordsDisplayBoxText.Text = m_SolutionStrings_Text.Select(form).StringArrayToString(withSpaces: true);
}
