using Sorvik_Tavi;

namespace Tavimo;

/// <summary>Points a word out: with a gliding hand for a new player, and with the line alone as a hint.</summary>
public sealed class SorvikTutorial_Tavi : Component
{
    private const float IntroDelaySeconds = 0.2f;
    private const float GlideSeconds = 2;

    public static Action? DisableIntroTutorialAction;
    public static Action? EnableIntroTutorialAction;

    /// <summary>Placed by its fingertip, and anchored like the cells.</summary>
    public required GameObject m_TutorialHand;

    private bool higlightingTheHintWord;

    public static SorvikTutorial_Tavi SorvikTutorialInstance { get; private set; } = null!;

    /// <summary>True until the player has found a first word.</summary>
    public static bool IntroIsDue => TavimoPlayerPerfs.SorvikIntroTutorial == 0;

    /// <summary>The line over the word, if one is being pointed out.</summary>
    public LineConnector? highlightedLineObj { get; private set; }

    private SorvikGrid_Tavi Grid => GameObject.Get<SorvikGrid_Tavi>();

    private static bool PressIsOnTheBulb =>
        Pointer.UiUnderneath?.FindInParents<SorvikHintButton_Tavi>() is { Type: HintType_Sorvik_Tavi.Hint };

    public void ActivateIntroTutorial() => CallAfter(IntroDelaySeconds, EnableIntroTutorial);

    public void EnableIntroTutorial()
    {
        if (IntroIsDue && IsRunning)
        {
            GameManager.GM_Instance.ActivateIntroTutorialMethod(() => HighlightTheWordOnGrid());
        }
    }

    /// <summary>
    /// The hint. False if every word of the puzzle has been found, or its word is pointed out already.
    /// </summary>
    public bool RevealTheWordOnGrid()
    {
        if (IsPointedOut(WordToPoint()) || !HighlightTheWordOnGrid())
        {
            return false;
        }

        // The intro's line has to stay until its word is found.
        higlightingTheHintWord = !IntroIsDue;

        // The next press frees them all again, before a swipe can begin.
        Grid.DisableNonTutorialWordLetters();
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_HintSfx, 0);
        return true;
    }

    public void DeHighlightTheWordOnGrid()
    {
        // The bulb's own press leaves its line, so that pressed again it finds its word shown and spends no use.
        if (higlightingTheHintWord && !PressIsOnTheBulb)
        {
            RemoveHighlight();
        }
    }

    /// <summary>Gets out of the way of a swipe.</summary>
    public void PauseIntro() => ShowIntro(false);

    public void ResumeIntro() => ShowIntro(true);

    public void CompleteIntro()
    {
        if (IntroIsDue)
        {
            RemoveHighlight();
            GameManager.GM_Instance.DeActivateIntroTutorialMethod();
            Grid.EnableAllLettersSelection();
            TavimoPlayerPerfs.SorvikIntroTutorial = 1;
        }
    }

    public void ActivateHandObject() => m_TutorialHand.SetActive(true);

    public void DeActivateHandObject() => m_TutorialHand.SetActive(false);

    protected override void OnEnable()
    {
        SorvikTutorialInstance = this;
        DisableIntroTutorialAction += DeActivateHandObject;
        EnableIntroTutorialAction += ActivateHandObject;
        SorvikGamePlay_Tavi.LevelCompleteAction += RemoveHighlight;
    }

    protected override void OnDisable()
    {
        DisableIntroTutorialAction -= DeActivateHandObject;
        EnableIntroTutorialAction -= ActivateHandObject;
        SorvikGamePlay_Tavi.LevelCompleteAction -= RemoveHighlight;
    }

    private List<SorvikCell> WordToPoint() => IntroIsDue
        ? Grid.currentTutorialWordGridCells
        : Grid.GetTheWordCellsToRevealInTheGrid(GameObject.Get<SorvikSolutions_Tavi>().solFoundIndexes);

    private bool IsPointedOut(List<SorvikCell> cells) =>
        highlightedLineObj is { GameObject.ActiveSelf: true } line && cells.Count > 0
        && line.Points.SequenceEqual(cells.Select(static cell => cell.GameObject));

    private bool HighlightTheWordOnGrid()
    {
        var cells = WordToPoint();
        if (cells.Count == 0)
        {
            return false;
        }

        RemoveHighlight();
        highlightedLineObj = GameObject.Get<SorvikGamePlay_Tavi>().HighlightIntroTutorialWord(cells);
        if (IntroIsDue)
        {
            Grid.DisableNonTutorialWordLetters();
            GlideHand(cells[0].GameObject.Rect.AnchoredPosition, cells[^1].GameObject.Rect.AnchoredPosition);
        }

        return true;
    }

    // Along a row or a column the fingertip keeps a little off the letters, so that they can be read.
    private void GlideHand(Vector2 first, Vector2 last)
    {
        var drop = Screen.IsLandscape ? 20 : 25;
        var (fromOffset, toOffset) =
            first.X == last.X ? (new Vector2(10, Screen.IsLandscape ? 0 : drop), new Vector2(10, drop))
            : first.Y == last.Y ? (new Vector2(20, drop), new Vector2(0, drop))
            : default;
        m_TutorialHand.Scaled(Screen.IsLandscape ? 0.5f : 1).Rect.AnchoredPosition = first - fromOffset;
        m_TutorialHand.TweenAnchored(last - toOffset, GlideSeconds, Ease.InOutSine).Loop(Tween.Forever);
        ActivateHandObject();
    }

    private void ShowIntro(bool shown)
    {
        if (IntroIsDue && highlightedLineObj is not null)
        {
            highlightedLineObj.GameObject.SetActive(shown);
            (shown ? EnableIntroTutorialAction : DisableIntroTutorialAction)?.Invoke();
        }
    }

    private void RemoveHighlight()
    {
        highlightedLineObj?.GameObject.Destroy();
        (highlightedLineObj, higlightingTheHintWord) = (null, false);
        Tween.Kill(m_TutorialHand);
        DisableIntroTutorialAction?.Invoke();
    }
}
