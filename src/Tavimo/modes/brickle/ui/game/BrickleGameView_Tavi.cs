/*
 * Runs the screen around a Brickle board. Loading the view slides the two panels in, starts the
 * fade, and fills the power-ups, the balance and the level's title; a separate first-frame step
 * sets the gift button and empties the list of tipped words. Word calls go straight on to the
 * progress window, which keeps the lookup from words to objects. The balance is drawn only when
 * UpdateBalanceRenderer is called, so whoever changes the coins has to call it.
 */
using Brickle.Animation;
using Brickle.Data;
using Tavimo;

namespace Brickle.Core.UI;

/// <summary>The screen around the board: the theme, the progress window, the coins and the power-up bar.</summary>
public sealed partial class BrickleGameView_Tavi : BrickleUIView_Tavi
{
    private const float LevelDigitSize = 54;

    private static readonly Vector2 TopPanelPlace = new(0, 180);

    public required BrickleGameViewProgressWindow_Tavi m_ProgressWindow;
    public required Image m_TitleRenderer;
    public required TextMesh m_TitleCaption;

    /// <summary>The row that takes the digits of the level's number.</summary>
    public required GameObject m_PanelLevel;
    public required GameObject m_PanelTop;
    public required GameObject m_PanelButtom;

    /// <summary>The digits of the balance, the most significant first.</summary>
    public required Image[] m_BalanceCache;
    public required GameObject m_GiftBoxButtonRef;

    public delegate void RocketDelegate();

    public event BrickleUIViewEvent? OnQuitButtonPress;

    /// <summary>The words that a tip has been given for in this level.</summary>
    public static List<BrickleIntString_Tavi> alReadyreveledWords { get; private set; } = [];

    /// <summary>
    /// A plain delegate rather than an event, so assigning with = replaces earlier handlers. Being
    /// static, it also outlives the view that set it.
    /// </summary>
    public static RocketDelegate? CloseRocketButtonEvent { get; set; }

    public BrickleGameViewProgressWindow_Tavi ProgressWindow => m_ProgressWindow;

    public IReadOnlyList<Image> BalanceImageRendererCache => m_BalanceCache;

    public GameObject? m_GiftBoxPopUp { get; private set; }

    /// <summary>Set with the last word. From then on no button does anything, or costs anything.</summary>
    public bool IsLevelOver { get; set; }

    public override void OnViewLoaded(BrickleUIViewController_Tavi controller)
    {
        base.OnViewLoaded(controller);
        // Only the targets are given, so the panels move from wherever they stand; the shared
        // duration lets both arrive together.
        m_PanelTop.TweenAnchored(TopPanelPlace, BrickleAnimationVariables.StartPanelMoveAnimationDuration);
        m_PanelButtom.TweenAnchored(Vector2.Zero, BrickleAnimationVariables.StartPanelMoveAnimationDuration);
        FadeIn(BrickleAnimationVariables.CellIntroAnimationDuration, OnTransitionComplete);
        InitPowerups();
        UpdateBalanceRenderer();
        ShowLevelNumber(m_PanelLevel, new Vector2(LevelDigitSize), m_TitleCaption.Color);
        ShowTitle(m_TitleRenderer, m_TitleCaption);
        AdvertiseController.Instance?.NonIntrusiveMethod();
    }

    public override void OnViewUnloaded()
    {
        // The offer is closed before the base class unloads the view.
        CloseFreeOffer();
        base.OnViewUnloaded();
    }

    public void PopulateProgressWindow(BrickleIntString_Tavi[] words) => ProgressWindow.Populate(words);

    public void RevealWord(BrickleIntString_Tavi word) => ProgressWindow.Reveal(word);

    public IReadOnlyDictionary<BrickleIntString_Tavi, List<GameObject>> WordLookUp() => ProgressWindow.WordLookup;

    public void UpdateBalanceRenderer()
    {
        var digits = BrickleUIUtils.GetIntArrayFromNumber(BrickleProgression_Tavi.Balance);
        // With too few images it logs and leaves before touching one, so the earlier digits stay
        // instead of a number cut short.
        if (m_BalanceCache.Length < digits.Length)
        {
            Log.Error(m_BalanceCache.Length == 0
                ? "no balance character renderers found in cache"
                : $"not enough balance character found in cache to render {BrickleProgression_Tavi.Balance}");
            return;
        }

        // The digits fill the images from the first one on. With five images and a balance of 120,
        // images 0 to 2 show 1, 2 and 0, and images 3 and 4 are switched off.
        foreach (var (i, image) in m_BalanceCache.Index())
        {
            image.GameObject.SetActive(i < digits.Length);
            image.Sprite = i < digits.Length ? SpriteCollectionNumeric.Fetch(digits[i]) : null;
        }
    }

    public void UIEvent_OnQuitButtonPress()
    {
        if (!IsLevelOver)
        {
            // The clock's scale is shared, so a pause or slow-down would otherwise follow the
            // player off this screen. It is put back before the listeners run.
            Clock.Scale = 1;
            BroadcastUIViewEvent(OnQuitButtonPress);
        }
    }

    public void UIEvent_OnGiftBoxPress()
    {
        // Without a manager or a prefab this becomes null, and the press shows nothing.
        m_GiftBoxPopUp = PopUpManager.Instance?.FreeGiftBoxPopUpPrefab?.Spawn(GameObject);
        m_GiftBoxPopUp?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (SDKIDs.ActivateingGameDirectly_DirectlyGettingInTheGame)
        {
            // The flag is only raised here; when the game was started another way it keeps the
            // value it had.
            SDKDataHolder.ActivateDailyRewards = true;
        }

        m_GiftBoxButtonRef.SetActive(SDKIDs.activateFreeGiftsFeatureInAllGames);
        // The list is static and would carry the last level's words into this one.
        alReadyreveledWords = [];
    }
}
