using TVM.ADS.Banner;
using TVM.Core.Currency;
using TVM.Core.LevelComplete;

namespace Tavimo;

/// <summary>
/// Conducts the game screen: starts each room part in its mode, judges the letter circle's words, and leads from one
/// level to the next. The player's place lives in the save alone; see <see cref="SavedPlace"/>.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The word being swiped has changed.</summary>
    public static Action<string>? m_WMPlayersCurrentWordAction;
    public static Action? m_WMCheckForCorrectAnswerAction;
    public static Action? m_WMCorrectAnswerAction;

    /// <summary>Shows a message for so many milliseconds.</summary>
    public static Action<string, int>? m_WMTextLabelAction;
    public static Action? m_WMRevelNextWordAction;
    public static Action? m_GameOverAction;
    public static Action? m_WMLevelCompleteAction;
    public static Action? m_WMLevelResumeAction;
    public static Action? m_ContinueButtonAction;
    public static Action<int>? m_LevelCompleteLocationTextAction;
    public static Action? m_CheckSkipSpawningLetterAction;
    public static Action<string>? m_CurrentSelectedWordAction;
    public static bool m_IsMRecAdLoaded;
    public static bool m_IsInGameBannerAdsDestroyed;

    public required CircleScript m_CircleScriptRef;
    public required WordBoxScript m_WordBoxScriptRef;
    public required RoomsManager m_RoomManagerScriptRef;
    public required BonusWordsScript m_BonusWordsScriptRef;
    public required TavimoRandomSeed m_RadomSeedScriptRef;
    public required CoinsScript m_CoinsRewardingScriptRef;
    public required LC_Manager m_LevelCompleteManagerScriptRef;
    public required PopUpScriptableObj m_PopUpScriptableObj;

    /// <summary>The highlight behind a part that is flying into the room.</summary>
    public required GameObject m_RoomPartsRevealingBackgroundObj;
    public required GameObject m_CircleLettersObj;
    public required GameObject m_LetterBoxObj;
    public required GameObject m_LocationCompleteObj;
    public required GameObject m_InterstitalAdsPopUp;
    public required GameObject m_BackButtonRef;
    public required GameObject m_SettingsButtonRef;
    public GameObject? m_DoubleButtonRef;
    public GameObject? m_FreeCoinsButtonRef;

    public bool m_IsLevelCompleteScreenActive;

    /// <summary>Whether the level-complete screen has made its tiles.</summary>
    public bool m_IsLCRoomsActivated;

    private bool areWeNotReadingDataForFirstTime;

    private readonly TavimoAnimationScript AnimationScriptRef = new();
    private readonly TavimoGameObjScript GameObjScriptRef = new();
    private readonly TavimoTextScript GameObjTextScriptRef = new();

    public static GameManager GM_Instance { get; private set; } = null!;

    public List<string> m_WordsList { get; private set; } = [];

    public List<RoomClass> m_RoomDataList { get; private set; } = [];

    /// <summary>The letters of each part, while Telugu is the language.</summary>
    public List<string> m_WordsList_Indian { get; private set; } = [];

    public int currentRoomPartIndex => TavimoPlayerPerfs.CurrentRoomPartIndexValue;

    /// <summary>The words already solved in the current part.</summary>
    public int currentSubWordIndex => TavimoPlayerPerfs.TotalNumberOfSubWordsCompletedForThisRoomParts;

    public int currentWordIndex => (Level?.FirstWordOf(currentRoomPartIndex) ?? 0) + currentSubWordIndex;

    /// <summary>The part that is to be played; null once the level's parts are used up.</summary>
    public RoomClass? CurrentPart => m_RoomDataList.ElementAtOrDefault(currentRoomPartIndex);

    /// <summary>The level in play. It is still that while its ending shows, and null after the last one.</summary>
    public LevelClass? Level { get; private set; }

    private static LevelFileReaderScript Reader => LevelFileReaderScript.m_LevelFileReaderInstance;

    private static int LevelNumber => TavimoVariables.CurrentLevelIndex + 1;

    private static bool PlaysPrompts => TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;

    /// <summary>Plays these room parts from now on, as those of the level in the table that holds them.</summary>
    public void UpdateRoomDataList(List<RoomClass> parts)
    {
        m_RoomDataList = parts;
        Level = Reader.Table?.Levels.Find(level => level.m_RoomData == parts);
    }

    /// <summary>Takes over a level. The first resumes where the save says; a later one starts afresh.</summary>
    public void AddCurrentLevelWordsToTheWordList(List<string> words, List<RoomClass> parts)
    {
        if (parts == m_RoomDataList)
        {
            return;
        }

        m_WordsList = words;
        UpdateRoomDataList(parts);
        _levelIsEnding = skipFiringLevelCompleteMethod = false;
        m_BonusWordsScriptRef.AddBonusWordsToTheList(words, parts);
        if (TavimoLanguageScript.IsTeluguLanguageActive)
        {
            AddCurrentLevelWordsToIndianWordsList(parts);
        }

        if (areWeNotReadingDataForFirstTime)
        {
            SetCurrentRoomPartIndexToZero();
        }

        areWeNotReadingDataForFirstTime = true;
    }

    public void AddCurrentLevelWordsToIndianWordsList(List<RoomClass> parts) =>
        m_WordsList_Indian = parts.ConvertAll(part => part.m_UniqueLettersOfTheWords_InSingleString[0]);

    public void SetCurrentRoomPartIndexToZero() => SavedPlace.Save(Level, part: 0, word: 0);

    public void SetCurrentSubWordIndexToOne() => SavedPlace.Save(Level, currentRoomPartIndex, word: 0);

    protected override void OnWake()
    {
        GM_Instance = this;
        (_textPanelHome, _textPanelColor) = (m_TextPanel.Position, m_TextPanel.Get<SpriteView>().Color);
        (_textHome, _textWidth) = (m_GameTextObj.LocalPosition, m_GameTextObj.Get<WorldText>().Size.X);
    }

    protected override void OnEnable()
    {
        m_WMPlayersCurrentWordAction += WordFormedByPlayerMethod;
        m_WMCheckForCorrectAnswerAction += CheckForTheCorrectAnswer;
        MouseInput.MouseUpAction += CheckForTheCorrectAnswer;
        m_WMTextLabelAction += EnableAndSetTextLabel;
        LevelsDataHolder.m_ReadAndSetCurrentLevelWord_Action += AddCurrentLevelWordsToTheWordList;
        m_WMRevelNextWordAction += RevealNextWord;
        m_GameOverAction += GameOverPopUpMethod;
        RoomsManager.m_RoomDisableCompletionAction += m_LevelCompleteManagerScriptRef.EnableLevelCompleteAssets;
        m_LevelCompleteLocationTextAction += m_LevelCompleteManagerScriptRef.SetLevelCompleteLocationText;
        LC_Manager.m_ContinueButtonCoroutineAction += LoadingNextLevelMethod;
        m_CheckSkipSpawningLetterAction += CheckForSkipSpawningLetters;
        InterstitialAdsPopUpScript.m_InterstitialAdsCloseButtonAction = LevelCompleteMethod;
        m_FreeCoinsButtonRef?.SetActive(TavimoVariables.EnableDailyStreakPopUpButton);
        m_DoubleButtonRef?.SetActive(TavimoVariables.ActivateDoubleHintPowerup);
    }

    protected override void OnDisable()
    {
        m_WMPlayersCurrentWordAction -= WordFormedByPlayerMethod;
        m_WMCheckForCorrectAnswerAction -= CheckForTheCorrectAnswer;
        MouseInput.MouseUpAction -= CheckForTheCorrectAnswer;
        m_WMTextLabelAction -= EnableAndSetTextLabel;
        LevelsDataHolder.m_ReadAndSetCurrentLevelWord_Action -= AddCurrentLevelWordsToTheWordList;
        m_WMRevelNextWordAction -= RevealNextWord;
        m_GameOverAction -= GameOverPopUpMethod;
        RoomsManager.m_RoomDisableCompletionAction -= m_LevelCompleteManagerScriptRef.EnableLevelCompleteAssets;
        m_LevelCompleteLocationTextAction -= m_LevelCompleteManagerScriptRef.SetLevelCompleteLocationText;
        LC_Manager.m_ContinueButtonCoroutineAction -= LoadingNextLevelMethod;
        m_CheckSkipSpawningLetterAction -= CheckForSkipSpawningLetters;
    }

    protected override void OnFirstFrame()
    {
        (_circleHome, defaultLetterBoxPos) = (m_CircleLettersObj.Position, m_LetterBoxObj.Position.XY());
        DisableCurrentActiveGameMode();
        if (Reader.Table is null)
        {
            ShowMessage(Reader.Fault);
            return;
        }

        TavimoPlayerPerfs.ActivateDailyRewardsPopUp = Math.Max(1, TavimoPlayerPerfs.ActivateDailyRewardsPopUp);
        TavimoPlayerPerfs.ActivateFreeCoinsPopUp_Daily = Math.Max(1, TavimoPlayerPerfs.ActivateFreeCoinsPopUp_Daily);
        m_RadomSeedScriptRef.SetRandomSeed(TavimoVariables.RandomSeedValue);

        // In the mode of the part that the save stands at, so that a restart resumes the very puzzle it left.
        StartCurrentPart();
        if (TavimoVariables.ActivateOrDeactivateInterstitalAdPopUp
            && TavimoVariables.CurrentInterstitialAdType
                is ChooseInterstitialAdType.IronSourceMRec or ChooseInterstitialAdType.IronSourceMRecAndAdInMo)
        {
            BannerAdsScript.LoadMRecBannerAds();
        }
    }

    private void EnableTopButtons(bool enabled)
    {
        m_BackButtonRef.Get<TVMButtonScript>().ActivateOrDeactivateButton(enabled);
        m_SettingsButtonRef.Get<TVMButtonScript>().ActivateOrDeactivateButton(enabled);
    }
}
