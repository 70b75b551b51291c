namespace Tavimo;

// The message label, and the tutorials' cues.
public sealed partial class GameManager
{
    private const int HintTutorialDelayMilliseconds = 500;

    // The heights of the label's box, in its own units, and the world y of the panel as a banner.
    private const float MessageHeight = 3;
    private const float BannerHeight = 2.45f;
    private const float PromptBannerHeight = 3.52f;
    private const float BannerY = 3.52f;

    // In landscape the other modes fill their side of the screen to the top, and messages go over the room instead.
    private static readonly Vector3 BannerOverTheRoom = new(-4.2f, 3, 0);

    private static readonly Color PromptBannerColor = new(1, 0.6313726f, 0.46666667f);

    // The prompt rooms' first banner sets its text lower and narrower, in the label's own units: its anchored
    // place, then its margins from the left, top, right and bottom.
    private static readonly Vector2 PromptBannerTextPlace = new(0, -1);
    private static readonly Vector4 PromptBannerTextMargins = new(5.69f, -0.86f, 5.3f, 1.35f);

    /// <summary>The plate behind the message label.</summary>
    public required GameObject m_TextPanel;
    public required GameObject m_GameTextObj;
    public required GameObject m_GameTextArabicObj;
    public required GameObject m_GameTextIndianObj;
    public GameObject? m_IntroTutorialObj;
    public GameObject? m_HintsTutorialObj;
    public GameObject? m_BounsTutorialObj;

    private Vector3 _textPanelHome;
    private Vector3 _textHome;
    private float _textWidth;
    private Color _textPanelColor;
    private bool objectTutorialActivated;

    public bool m_IsIntroTutorialActive { get; private set; }

    /// <summary>A later message replaces this one, and gets its full time.</summary>
    public void EnableAndSetTextLabel(string text, int milliseconds)
    {
        ShowMessage(text);
        CallAfter(milliseconds / 1000f, HideMessage);
    }

    public void CheckAndActivateTutorials()
    {
        var introDone = TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial != 0;
        var hintsDone = TavimoPlayerPerfs.IsPlayerDoneWithHintsTutorial != 0;
        if (m_FoundCorrectWord || _word?.Part is not { } part)
        {
            // The word was solved before its tutorial could begin.
            return;
        }

        if (!introDone)
        {
            m_IsIntroTutorialActive =
                TavimoVariables.ActivateIntroTutorial && TavimoVariables.ActivateIntroTutorialAtLevel == LevelNumber;
            m_IntroTutorialObj?.SetActive(m_IsIntroTutorialActive);
            CircleScript.CircleIntroTutorialAction?.Invoke();
        }

        if (!hintsDone)
        {
            var due = introDone
                && TavimoVariables.ActivateHintsTutorial
                && TavimoVariables.ActivateHintTutorialAtLevel == LevelNumber;
            Wait.Milliseconds(HintTutorialDelayMilliseconds)
                .Then(() => m_HintsTutorialObj?.SetActive(due && !m_FoundCorrectWord && _word is not null));
        }

        if (introDone && hintsDone && TavimoPlayerPerfs.IsPlayerDoneWithBonusTutorial == 0)
        {
            var due = TavimoVariables.ActivateBounsTutorial
                && part.m_BonusWords.Count > 0
                && BonusTutorial.WordToTeach is not null
                && LevelNumber >= TavimoVariables.ConsiderTheBonusAsNormalWordsUptoThisLevel;
            m_BounsTutorialObj?.SetActive(due);
            (due ? CircleScript.CircleBonusTutorialAction : null)?.Invoke();
        }
    }

    /// <summary>The word search's banner for guessing the object, until the player has done that once.</summary>
    public void CheckAndActivateObjectNameTutorial(Action? shown)
    {
        if (TavimoPlayerPerfs.Tavimo_ObjectNameTutorial == 0)
        {
            objectTutorialActivated = true;
            ShowBanner(
                PlaysPrompts
                    ? "Swipe the word SMILEY to fill the first word in the prompt"
                    : "WELL DONE! SWIPE \"OBJECT NAME\" TO FINISH!",
                PlaysPrompts ? PromptBannerHeight : BannerHeight,
                isIntro: false);
            shown?.Invoke();
        }
    }

    public void DeActivateObjectNameTutorial(Action? hidden)
    {
        if (TavimoPlayerPerfs.Tavimo_ObjectNameTutorial == 0 && objectTutorialActivated)
        {
            TavimoPlayerPerfs.Tavimo_ObjectNameTutorial = 1;
            HideMessage();
            hidden?.Invoke();
        }
    }

    /// <summary>The word search's banner for a new player.</summary>
    public void ActivateIntroTutorialMethod(Action? shown) =>
        ShowBanner(
            PlaysPrompts ? "Swipe the word YELLOW to start! " : "SWIPE!THE WORD TO FINISH!",
            BannerHeight,
            isIntro: true,
            shown);

    public void DeActivateIntroTutorialMethod() => HideMessage();

    private void EndIntroTutorial()
    {
        if (IntroTutorial.IsIntroTutorialActive && TavimoVariables.ActivateIntroTutorial)
        {
            IntroTutorial.IntroTutorialDeactivationAction?.Invoke();
            m_IntroTutorialObj?.SetActive(false);
            TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial = 1;
            TavimoVariables.ActivateIntroTutorial = m_IsIntroTutorialActive = false;
        }
    }

    private void ShowMessage(string text)
    {
        HideMessage();
        var gameTextLabel = LabelVariants.ShowOne(m_GameTextObj, m_GameTextArabicObj, m_GameTextIndianObj);
        GameObjTextScriptRef.SetText(gameTextLabel, text);
        if (Screen.IsLandscape && m_CurrentGameMode != TavimoModes.Default)
        {
            m_TextPanel.Position = BannerOverTheRoom;
        }

        gameTextLabel.Find<LanguageReplacer>()?.ChangeTextAccordingToLanguage();
        ShowPanelBehind(gameTextLabel.Get<WorldText>());
    }

    private void ShowPanelBehind(WorldText label)
    {
        var height = Math.Max(label.Size.Y, MessageHeight);
        var size = new Vector2(Math.Min(label.PreferredSize.X, label.Size.X) + height, height);
        m_TextPanel.Get<SpriteView>().Size = size * label.GameObject.LocalScale.X;
        m_TextPanel.SetActive(true);
    }

    // The banners' texts are English in every language, so they use the plain label. Both are raised over the room:
    // at the message's own place the banner for the object's name would cover the row where that name is spelled.
    // Only the first is dressed in the prompt rooms' colour.
    private void ShowBanner(string text, float height, bool isIntro, Action? shown = null)
    {
        HideMessage();
        var label = m_GameTextObj.Get<WorldText>();
        (label.Text, label.Size) = (text, label.Size with { Y = height });
        m_TextPanel.Position = Screen.IsLandscape ? BannerOverTheRoom : _textPanelHome with { Y = BannerY };
        if (isIntro && PlaysPrompts)
        {
            m_TextPanel.Get<SpriteView>().Color = PromptBannerColor;
            var (margins, scale) = (PromptBannerTextMargins, m_GameTextObj.LocalScale.X);
            var centre = PromptBannerTextPlace + new Vector2(margins.X - margins.Z, margins.W - margins.Y) / 2;
            m_GameTextObj.LocalPosition = _textHome + (centre * scale).WithZ();
            label.Size = new Vector2(_textWidth - margins.X - margins.Z, height - margins.Y - margins.W);
        }

        m_GameTextObj.SetActive(true);
        ShowPanelBehind(label);
        shown?.Invoke();
    }

    // Also takes back whatever a banner has changed.
    private void HideMessage()
    {
        CancelCalls(HideMessage);
        var label = m_GameTextObj.Get<WorldText>();
        m_TextPanel.Get<SpriteView>().Color = _textPanelColor;
        (label.Text, label.Size) = ("", new Vector2(_textWidth, MessageHeight));
        m_GameTextObj.LocalPosition = _textHome;
        m_TextPanel.Position = _textPanelHome;
        GameObjScriptRef.EnableOrDisableObjsInAList(
            [m_TextPanel, m_GameTextObj, m_GameTextArabicObj, m_GameTextIndianObj], false);
    }
}
