namespace Tavimo;

/// <summary>
/// The row of answer boxes: one for each letter of the current word, filled by the swipe and by hints. Arabic joins
/// its letters, so there one wide box holds the whole word. The word search shows its words' first letters in one too.
/// </summary>
public sealed partial class WordBoxScript : Component
{
    private const int BehindTheHighlight = -15;

    /// <summary>Shows the boxes for a word of this many letters.</summary>
    public static Action<int>? WordBoxLetters;
    public static Action<string>? WordBoxAddTextAction;
    public static Action<int, string>? WordBoxAddImageTextAction;
    public static Action<WordCharStruct[]>? WordBoxAddTextToIndexAction;
    public static Action? WordBoxRemoveTextAction;

    /// <summary>Raised when a word's boxes have appeared; not for the single box of Arabic.</summary>
    public static Action? WordBoxsDoneAnimationAction;

    /// <summary>The letters of the swipe, also those for which there is no box.</summary>
    private readonly List<string> swiped = [];
    private int defaultLayerIndex;

    /// <summary>Despite its name, true while a word's boxes are still on their way.</summary>
    public static bool m_IsWordBoxesDoneAnimating { get; private set; }

    /// <summary>The letter count of the current word.</summary>
    public int m_TotalNumberOfLetterBox { get; set; }

    /// <summary>The boxes of the current word, in letter order.</summary>
    public List<GameObject> currentLetterBoxActive { get; } = [];

    /// <summary>The mode that this row is built for; without one, it serves whichever is being played.</summary>
    public TavimoModes? Serves { get; init; }

    private TavimoModes Mode => Serves ?? GameManager.GM_Instance?.m_CurrentGameMode ?? TavimoModes.Default;

    private static bool DrawsText => LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive;

    private bool HasSingleBox => TavimoLanguageScript.IsArabicActive && Mode == TavimoModes.Default;

    private WordBoxTextScript TextWriter => GameObject.Get<WordBoxTextScript>();

    private WordBoxImageTextScript ImageWriter => GameObject.Get<WordBoxImageTextScript>();

    public void AddTextToLetterBox(string letter)
    {
        swiped.Add(letter);
        ShowLetters();
    }

    public void AddTextImageToLetterBox(int index, string letter) =>
        ImageWriter.AddTextImageToLetterBox(currentLetterBoxActive, index, letter);

    public void RemoveTextFromTheLastLetterBox()
    {
        if (swiped.Count == 0)
        {
            return;
        }

        swiped.RemoveAt(swiped.Count - 1);
        switch (Writer)
        {
            case WordBoxImageTextScript images:
                images.RemoveTextImageFromTheLastLetterBox(currentLetterBoxActive, swiped.Count, revealed);
                break;
            case WordBoxTextScript texts:
                texts.RemoveTextFromTheLastLetterBox(currentLetterBoxActive, swiped.Count, revealed);
                break;
            default:
                ShowLetters();
                break;
        }
    }

    /// <summary>Takes the swiped letters out, which leaves the revealed ones.</summary>
    public void ResetCurrentWordLetterBoxTextToEmpty()
    {
        swiped.Clear();
        switch (Writer)
        {
            case WordBoxImageTextScript images:
                images.ResetCurrentWordLetterBoxTextImageToEmpty(currentLetterBoxActive, revealed);
                break;
            case WordBoxTextScript texts:
                texts.ResetCurrentWordLetterBoxTextToEmpty(currentLetterBoxActive, revealed);
                break;
            default:
                ShowLetters();
                break;
        }
    }

    public void SettingBoxesLayersToHighlighterLayers()
    {
        if (SDKIDs.CurrentTavimoGameMode == TavimoGameMode.Default
            && lettersObjList is [var first, ..]
            && first.Get<SpriteView>().SortingOrder is not BehindTheHighlight and var order)
        {
            defaultLayerIndex = order;
            lettersObjList.ForEach(box => box.Get<SpriteView>().SortingOrder = BehindTheHighlight);
        }
    }

    public void SettingBoxesLayersToDefaultLayers()
    {
        foreach (var sprite in lettersObjList.Select(box => box.Get<SpriteView>()))
        {
            sprite.SortingOrder = sprite.SortingOrder == BehindTheHighlight ? defaultLayerIndex : sprite.SortingOrder;
        }
    }

    protected override void OnEnable()
    {
        WordBoxLetters += ActivateLetterBoxes;
        WordBoxAddTextAction += AddTextToLetterBox;
        WordBoxAddImageTextAction += AddTextImageToLetterBox;
        WordBoxAddTextToIndexAction += AddTextToLetterBox;
        WordBoxRemoveTextAction += RemoveTextFromTheLastLetterBox;
        MouseInput.MouseUpAction += ResetCurrentWordLetterBoxTextToEmpty;
        HintPowerUpScript.m_HintPowerUpAction += HintPopUpMethod;
        TwoLettersPowerUpScript.m_TwoLettersPowerUpAction += TwoLettersPopUpMethod;
        GameManager.m_WMCorrectAnswerAction += ResetHintString;
        GameManager.m_CurrentSelectedWordAction += SetCombinedPowerUp_LettersRevealedStringLength;
        RoomObjectRevalingBackgroundScript.m_RoomObjectHighlighterEnableAction += SettingBoxesLayersToHighlighterLayers;
    }

    protected override void OnDisable()
    {
        WordBoxLetters -= ActivateLetterBoxes;
        WordBoxAddTextAction -= AddTextToLetterBox;
        WordBoxAddImageTextAction -= AddTextImageToLetterBox;
        WordBoxAddTextToIndexAction -= AddTextToLetterBox;
        WordBoxRemoveTextAction -= RemoveTextFromTheLastLetterBox;
        MouseInput.MouseUpAction -= ResetCurrentWordLetterBoxTextToEmpty;
        HintPowerUpScript.m_HintPowerUpAction -= HintPopUpMethod;
        TwoLettersPowerUpScript.m_TwoLettersPowerUpAction -= TwoLettersPopUpMethod;
        GameManager.m_WMCorrectAnswerAction -= ResetHintString;
        GameManager.m_CurrentSelectedWordAction -= SetCombinedPowerUp_LettersRevealedStringLength;
        RoomObjectRevalingBackgroundScript.m_RoomObjectHighlighterEnableAction -= SettingBoxesLayersToHighlighterLayers;
        StopAppearing();
        ResetHintString();
    }

    /// <summary>The writer of the boxes shown; none for the single box of Arabic, which joins its letters.</summary>
    private WordBoxWriter? Writer =>
        HasSingleBox && currentLetterBoxActive is [_] ? null
        : DrawsText || Mode == TavimoModes.sorvik ? TextWriter
        : ImageWriter;

    private void ShowLetters()
    {
        if (Writer is { } writer)
        {
            writer.Show(currentLetterBoxActive, swiped, revealed);
        }
        else if (currentLetterBoxActive is [var single])
        {
            // Always as text: pictures of single letters would not join up.
            var box = single.Get<LetterBoxScript>();
            TextWriter.AddTextToLetterBoxUsingIndex(currentLetterBoxActive, 0, string.Concat(swiped));
            box.m_HintBoxText?.Text = revealed.Word;
            box.EnableOrDisableHintBoxObject(swiped.Count == 0);
        }
    }
}
