/*
 * Puts together the whole game screen as a list of root objects and wires them to one another.
 * Each builder returns a root, and As or an out variable keeps it for the entries that follow, so
 * references run from earlier objects to later ones. The mode scripts are gathered under one
 * switch, and the level reader and the game manager come last, taking references to much of what
 * stands above. Many links are found by a child's name or a script's type, so renaming a child in
 * its builder breaks them without a compiler error.
 */
using TVM.Core.Currency;
using TVM.Core.LevelComplete;

namespace Tavimo.Scenes;

/// <summary>The game screen: the room above the puzzle, or to its left in landscape.</summary>
public static class GameScene
{
    /// <summary>
    /// The list is built completely at the call, not while it is enumerated, and its entries are
    /// evaluated from top to bottom. An entry can therefore use only what an earlier one has
    /// assigned: the coins must come before the gifts, the gifts before the power-ups, and the
    /// power-ups before the bonus words. Moving an entry above one it reads from does not compile,
    /// but the order of entries that share no variable, such as the levels before the game manager,
    /// is kept by hand alone.
    /// </summary>
    public static IEnumerable<GameObject> Build() =>
    [
        Kit.MainCamera().With(new ScreenOrientationDetectorScript()).With(new CameraScript()),
        SoundObjects.WordGameSounds(),
        PointerInputBuilder.Build(),
        GameHud.Background().As(out var backgrounds),
        Kit.Canvas("PopUpCanvas", Theme.PopUpOrder).Child(SettingsPanel.Build(), out var settings),
        GameHud.TopBar(settings).As(out var topBar),
        CoinCounterBuilder.Build().As(out var coins),
        GameHud.MessagePanel(out var messages).As(out var messagePanel),
        StreakBuilder.Build(),
        RoomsBuilder.Build().As(out var rooms),
        RoomsBuilder.Reveal(backgrounds.FindChild("Background")!, out var highlight),

        // The letter circle.
        CircleBuilder.Build().As(out var circle),
        AnswerBoxesBuilder.Build().As(out var boxes),
        GameHud.WordBar().As(out var wordBar),
        BonusBuilder.RewardPopUp().As(out var bonusPopUp),
        GiftsBuilder.Build(Within<CoinsScript>(coins).m_CoinsGameObj).As(out var gifts),
        PowerUpsBuilder.Build(bonusPopUp, gifts).As(out var powerUps),
        BonusBuilder.Words(powerUps.FindChild("BonusButton")!, bonusPopUp).As(out var bonusWords),
        BonusBuilder.Congratulations(Within<CoinsScript>(coins)).As(out var congratulations),
        RewardedVideoBuilder.Build(congratulations),
        CalendarBuilder.Build(),
        TutorialsBuilder.Intro().As(out var introTutorial),
        TutorialsBuilder.Hints(powerUps).As(out var hintsTutorial),
        TutorialsBuilder.Bonus().As(out var bonusTutorial),

        WordSearchBuilder.Build(out var wordSearch).As(out var search),
        PromptBuilder.Build(search),
        WordLanesBuilder.Build(out var wordLanes),
        BrickleRoot.InRooms(out var stackedLetters),
        Modes(
            stackedLetters,
            new DefaultGameModeScript { m_CurrentGameModeObjects = [circle, boxes, powerUps] },
            HoldingTheCircle(wordSearch, circle),
            wordLanes,
            new VexloModeScript { m_CurrentGameMode = TavimoModes.Vexlo }),

        // Between two levels.
        LevelCompleteBuilder.Build().As(out var levelComplete),
        GameServicesBuilder.AdFreePeriod(),
        GameServicesBuilder.MainThread(),
        GameServicesBuilder.Interstitials(),
        GameServicesBuilder.RoomCamera(),
        InterstitialBuilder.RateUs(),
        InterstitialBuilder.Build().As(out var interstitial),

        // Last, so that everything above is ready when the level is read and play begins.
        new GameObject("Levels")
            .With(new LevelsDataHolder(), out var levels)
            .With(new LevelFileReaderScript { m_LevelDataScriptRef = levels }),
        new GameObject("GameManager").With(new TavimoRandomSeed(), out var seed).With(new GameManager
        {
            m_CircleScriptRef = circle.Get<CircleScript>(),
            m_CircleLettersObj = circle,
            m_WordBoxScriptRef = boxes.Get<WordBoxScript>(),
            m_LetterBoxObj = boxes,
            m_WordFillingBarRef = wordBar.Get<WordBar>(),
            m_BonusWordsScriptRef = bonusWords.Get<BonusWordsScript>(),
            m_DoubleButtonRef = powerUps.FindChild("DoubleHintButton"),
            m_FreeCoinsButtonRef = powerUps.FindChild("GiftButton"),
            m_IntroTutorialObj = introTutorial,
            m_HintsTutorialObj = hintsTutorial,
            m_BounsTutorialObj = bonusTutorial,
            m_RadomSeedScriptRef = seed,
            m_RoomManagerScriptRef = rooms.Get<RoomsManager>(),
            m_RoomPartsRevealingBackgroundObj = highlight,
            m_CoinsRewardingScriptRef = Within<CoinsScript>(coins),
            m_LevelCompleteManagerScriptRef = Within<LC_Manager>(levelComplete),
            m_LocationCompleteObj = Within<LocationCompleteScript>(levelComplete).GameObject,
            m_InterstitalAdsPopUp = interstitial,
            m_PopUpScriptableObj = new PopUpScriptableObj { m_GameOverPopUpObjRef = GameHud.GameOverPopUp },
            m_BackButtonRef = topBar.FindChild("BackButton")!,
            m_SettingsButtonRef = topBar.FindChild("SettingsButton")!,
            m_TextPanel = messagePanel,
            m_GameTextObj = messages.Plain,
            m_GameTextArabicObj = messages.RightToLeft,
            m_GameTextIndianObj = messages.Indic.With(new LanguageReplacer()),
        }),
    ];

    /// <summary>The mode switch. Every mode but the letter circle starts with its objects switched off.</summary>
    private static GameObject Modes(params GameMode[] modes) =>
        modes.Aggregate(new GameObject("GameModes"), Building.With).With(new GameModesManagerScript
        {
            AvailableGameModes = [.. modes.Select(mode => new Mode(mode.m_CurrentGameMode, mode))],
        });

    /// <summary>
    /// Joins two objects that come from separate builders: the word search's script and the letter
    /// circle. It changes the script it is given and returns that same instance, so the call can
    /// stand among the arguments of Modes. The circle is also listed as one of the default mode's
    /// objects, so both modes refer to the same one.
    /// </summary>
    private static SorvikModeScript HoldingTheCircle(SorvikModeScript wordSearch, GameObject circle)
    {
        wordSearch.m_CircleObj = circle;
        return wordSearch;
    }

    /// <summary>
    /// Finds a script by type anywhere in a tree, the root included, since the coin script sits on
    /// its root. Objects that are switched off are searched too, because pop-ups and the like may
    /// start that way. The exclamation mark only quiets the compiler: a missing script still comes
    /// back as null.
    /// </summary>
    private static T Within<T>(GameObject root) where T : class => root.FindInChildren<T>(includeInactive: true)!;
}
