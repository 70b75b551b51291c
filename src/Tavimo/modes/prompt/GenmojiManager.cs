namespace Tavimo;

/// <summary>
/// The emoji prompt above the word search: it shows the prompt with its blanks, fills in one word for each solved
/// grid, and when the last blank is filled shows the prompt's picture until the player goes on.
/// </summary>
public sealed class GenmojiManager : Component
{
    private const float PromptSlideSeconds = 0.25f;
    private const float FlightDelaySeconds = 0.5f;
    private const float PicturePopSeconds = 0.5f;
    private const float PictureFadeSeconds = 0.25f;
    private const float RestingSideInset = 20;
    private static readonly Color DisplayTextColor = Color.Bytes(253, 241, 207);
    private static readonly Color RestingTextColor = Color.Bytes(113, 61, 0);

    /// <summary>Fills in a found word; says whether the whole prompt now shows.</summary>
    public static Func<string, Action?, bool>? GenmojiPromptImageRevealAction;

    /// <summary>Raised once the whole prompt has settled in its place above the picture.</summary>
    public static Action? WordsAnimationAction;

    /// <summary>Raised last thing on Continue.</summary>
    public static Action? WordsAnimatedLettersDestoryAction;

    /// <summary>Raised first thing on Continue.</summary>
    public static Action? GenmojiContinueAction;

    public required GameObject finalPromptTextObj;
    public required GameObject finalPromptTextDefParent;
    public required GameObject finalPromptTextDisplayParent;
    public required UiRect promptTextDefTransformPosition;
    public required UiRect promptTextDisplayTransformPosition;
    public required TextMesh promptDisplayLabel;
    public required TextMesh shadowpromptDisplayLabel;
    public required GameObject genmojiPromptImageFrame;
    public required Image genmojiPromptImageFrameImage;
    public required GameObject genmojiCompleteLabel;
    public required Button genmojiContinueButton;
    public required Image genmojiPromptImage;
    public required KineticTextII shadowPromptKintecTextRef;

    private readonly List<PromptClass> promptsList = [];
    private string[] tempPrompt = [];
    private string[] tempPromptRenderingValues = [];
    private bool isEntirePromptRevealed;
    private Action? continueButtonCallback;

    public static GenmojiManager GenmojiManagerInstance { get; private set; } = null!;

    public int promptCommandIndex { get; private set; }

    public string currentPromptText { get; private set; } = "";

    /// <summary>The place of every blank letter of the prompt as it was last drawn, in order.</summary>
    public List<int> currentPromptBlankIndex { get; private set; } = [];

    /// <summary>The first blank word of the prompt on display, or -1.</summary>
    public int currentBlankWordIndex { get; private set; } = -1;

    public string GenmojiPromptsImagesPath { get; } = TavimoVariables.GenmojiPromptImagesFolderName + "/";

    public IReadOnlyList<PromptClass> Prompts => promptsList;

    /// <summary>The letters of the shadow label that the current blank word's letters fly to, in reading order.</summary>
    public List<GameObject> CurrentDestinationObjectsList
    {
        get
        {
            // The shadow label lists its words, and their letters, from the end of the text.
            var words = shadowPromptKintecTextRef.DestinationWordsList;
            var entry = words.ElementAtOrDefault(words.Count - 1 - currentBlankWordIndex);
            return entry is null ? [] : [.. Enumerable.Reverse(entry.WordLettersList)];
        }
    }

    public UiRect GetPromptImageTransform => genmojiPromptImage.GameObject.Rect;

    public void AddPrompt(PromptClass prompt)
    {
        if (promptsList.Exists(listed => listed.m_PromptCommond == prompt.m_PromptCommond))
        {
            return;
        }

        var saved = TavimoPlayerPerfs.GetGenmojiPromptData(prompt.m_PromptCommond);
        var flags = saved == "" ? prompt.m_PromptRenderingValue : saved;
        promptsList.Add(new PromptClass
        {
            m_GenmojiSpriteImageName = prompt.m_GenmojiSpriteImageName,
            m_PromptCommond = prompt.m_PromptCommond,
            m_PromptRenderingValue = flags,
            m_BlankSpaceWordList = PromptText.GetTheBlankWords(prompt.m_PromptCommond, flags),
            m_PromptLenght = prompt.m_PromptCommond.Length,
        });
        EnablePromptDisplay();
    }

    /// <summary>Shows the found word in the prompt and saves it. A word that is no blank of the prompt changes nothing.</summary>
    public bool RevealPortionOfPromptImage(string word, Action? callback)
    {
        var index = Array.IndexOf(tempPrompt, word);
        if (index < 0)
        {
            return false;
        }

        tempPromptRenderingValues[index] = PromptText.Shown;
        var (text, firstBlank, whole) =
            PromptText.ConvertPromptToQuestionPrompt_Entire(tempPrompt, tempPromptRenderingValues);
        (promptDisplayLabel.Text, currentBlankWordIndex) = (text, firstBlank);

        // The letters of the next word have to land where its blanks now stand.
        shadowpromptDisplayLabel.Text = text;
        shadowPromptKintecTextRef.PrepareAgain();
        TavimoPlayerPerfs.SetGenmojiPromptData(currentPromptText, PromptText.Join(tempPromptRenderingValues));
        (isEntirePromptRevealed, continueButtonCallback) = (whole, callback);
        return whole;
    }

    /// <summary>With true, lifts the finished prompt above its picture and starts the letters' flight.</summary>
    public void EnablePromptCompletedMethod(bool on)
    {
        if (on && isEntirePromptRevealed)
        {
            var label = finalPromptTextObj.Get<TextMesh>();
            (label.Text, label.Color) = (promptDisplayLabel.Text.TrimEnd(), DisplayTextColor);
            finalPromptTextObj.SetActive(true);
            promptDisplayLabel.GameObject.SetActive(false);
            finalPromptTextObj.SetParent(finalPromptTextDisplayParent);
            finalPromptTextObj.TweenAnchored(
                    promptTextDisplayTransformPosition.AnchoredPosition, PromptSlideSeconds, Ease.OutSine)
                .Then(() => CallAfter(FlightDelaySeconds, RaiseWordsAnimation));
        }

        genmojiPromptImage.Sprite = Resources.LoadSprite(GenmojiPromptsImagesPath + currentPromptText);
        genmojiPromptImageFrame.SetActive(on);
        genmojiCompleteLabel.SetActive(on);
        genmojiPromptImageFrameImage.GameObject.SetActive(on);
    }

    /// <summary>Pops the picture in, then offers Continue.</summary>
    public void EnableFinalPromptImage(bool on, Action? done)
    {
        var picture = genmojiPromptImage.GameObject;
        picture.SetActive(on);
        if (!on)
        {
            return;
        }

        picture.Scaled(0).TweenScale(1, PicturePopSeconds, Ease.OutBack).Then(() =>
        {
            genmojiContinueButton.GameObject.SetActive(true);
            done?.Invoke();
        });
    }

    public void ContinueButtonMethod()
    {
        GenmojiContinueAction?.Invoke();
        LevelFileReaderScript.m_ReadDataAction?.Invoke();

        finalPromptTextObj.SetParent(finalPromptTextDefParent);
        var rect = finalPromptTextObj.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        rect.AnchoredPosition = promptTextDefTransformPosition.AnchoredPosition;
        (rect.OffsetMin, rect.OffsetMax) =
            (rect.OffsetMin with { X = RestingSideInset }, rect.OffsetMax with { X = -RestingSideInset });
        finalPromptTextObj.Get<TextMesh>().Color = RestingTextColor;
        finalPromptTextObj.SetActive(false);
        shadowPromptKintecTextRef.DestinationWordsList.Clear();

        EnablePromptCompletedMethod(false);
        genmojiPromptImage.GameObject.Scaled(0);
        genmojiContinueButton.GameObject.SetActive(false);
        promptCommandIndex++;
        EnablePromptDisplay();
        TavimoPlayerPerfs.CurrentPlayerLevel++;
        continueButtonCallback?.Invoke();
        WordsAnimatedLettersDestoryAction?.Invoke();
    }

    /// <summary>Once a found word's letters have landed.</summary>
    public void ResetCurrentBlankWordIndex() => currentBlankWordIndex = -1;

    /// <summary>Where the blank word with this text stands in its prompt; the last prompt that has it wins.</summary>
    public int GetWordIndex(string word) =>
        promptsList.SelectMany(prompt => prompt.m_BlankSpaceWordList)
            .LastOrDefault(blank => blank.m_BlankWord == word)?.m_BlankWordIndex ?? 0;

    public string GetGenmojiSpriteName(int index) => promptsList[index].m_GenmojiSpriteImageName;

    public string GetPromptCommond(int index) => promptsList[index].m_PromptCommond;

    public string GetPromptRenderingValue(int index) => promptsList[index].m_PromptRenderingValue;

    public void SetGenmojiPromptImage(Sprite? sprite) => genmojiPromptImage.Sprite = sprite;

    public Tween SetGenmojiPromptImageAlpha(float alpha) =>
        genmojiPromptImage.TweenAlpha(alpha, PictureFadeSeconds, Ease.OutSine);

    public void ActivateGenmojiImageFrame(bool on) => genmojiPromptImageFrame.SetActive(on);

    protected override void OnWake() => GenmojiManagerInstance = this;

    protected override void OnEnable()
    {
        GenmojiPromptImageRevealAction = RevealPortionOfPromptImage;
        LevelFileReaderScript.PromptRead += AddPrompt;
        genmojiContinueButton.Clicked += ContinueButtonMethod;
        currentBlankWordIndex = -1;
    }

    protected override void OnDisable()
    {
        GenmojiPromptImageRevealAction = null;
        LevelFileReaderScript.PromptRead -= AddPrompt;
        genmojiContinueButton.Clicked -= ContinueButtonMethod;
    }

    protected override void OnFirstFrame() => promptDisplayLabel.FontSize = shadowpromptDisplayLabel.FontSize;

    private void RaiseWordsAnimation() => WordsAnimationAction?.Invoke();

    // Past the last prompt nothing shows; the game is over.
    private void EnablePromptDisplay()
    {
        currentPromptBlankIndex = [];
        var prompt = promptsList.ElementAtOrDefault(promptCommandIndex);
        finalPromptTextDefParent.SetActive(prompt is not null);
        promptDisplayLabel.GameObject.SetActive(prompt is not null);
        if (prompt is null)
        {
            (currentPromptText, tempPrompt, tempPromptRenderingValues) = ("", [], []);
            promptDisplayLabel.Text = shadowpromptDisplayLabel.Text = "";
            return;
        }

        currentPromptText = prompt.m_PromptCommond;
        (tempPrompt, tempPromptRenderingValues) =
            (PromptText.Split(currentPromptText), PromptText.Split(prompt.m_PromptRenderingValue));
        var question = PromptText.ConvertPromptToQuestionPrompt(tempPrompt, tempPromptRenderingValues);
        (currentPromptBlankIndex, currentBlankWordIndex) = (question.BlankCharacters, question.FirstBlank);
        promptDisplayLabel.Text = shadowpromptDisplayLabel.Text = question.Text;
        shadowPromptKintecTextRef.PrepareAgain();
    }
}
