/*
 * Fills and sizes the unlock pop-up, slides it in and records the unlock when the player leaves
 * for the hub. OnWake sets the base class's skip flag, and OnFirstFrame then runs the steps
 * itself: scale, language, Init, captions. The order matters because Init builds the caption
 * folder from the language, and the captions are shown after that. Init also picks the game by XP
 * level and schedules the slide; GoToMainMenu ends the pop-up.
 */
namespace Tavimo;

/// <summary>Announces the game that the new XP level has unlocked, and leads to its poster in the hub.</summary>
public sealed class PanelUnlockGameScript : LanguagesAbstractClass
{
    private const string titleImagePath = "/UnlockedGame";
    private const string buttonImagePath = "/GoToMenu";
    private const float scaleDiff = 0.19f;

    /// <summary>Keeps the daily reward from covering the new poster.</summary>
    public static bool goingToMenuFromUnlockGamePopUp;

    /// <summary>The scale on each shape of screen, for the games from Misfitz to Fennix.</summary>
    private static readonly Dictionary<string, float[]> ScalesByAspect = new()
    {
        ["0.6"] = [1, 1, 1, 1, 1, 1],
        ["0.5627178"] = [1, 1, 1, 1, 1, 1],
        ["0.5625"] = [1, 0.275f, 1, 1, 1, 1],
        ["0.5"] = [0.9f, 0.25f, 0.95f, 0.9f, 0.9f, 0.9f],
        ["0.4616725"] = [1, 0.23f, 1, 0.8f, 0.8f, 0.9f],
        ["0.4738676"] = [1, 0.23f, 1, 0.83f, 0.82f, 0.9f],
        ["0.4817073"] = [1, 0.23f, 1, 0.85f, 0.82f, 0.9f],
        ["0.4860627"] = [1, 1, 1, 0.85f, 0.82f, 0.9f],
        ["0.4864865"] = [1, 0.24f, 1, 0.875f, 0.85f, 0.9f],
    };

    public required GameDetails[] gameDetails;
    public required Image panelImg;
    public required Image panelTitleImageLabel;
    public required Image panelTxtImage;
    public required Image buttonTextImage;

    /// <summary>The panel is scaled by how much wider the view is than this.</summary>
    public required Sprite panelSpriteRef;

    public required Component anim;

    private GameObject Panel => GameObject.Children[0];

    public override void Init()
    {
        m_FolderPath = CaptionsRoot + m_CurrentLanguage + "/PanelUnlockGame";
        CurrentUnlockedGame();
        CallAfter(0.25f, AnimateMethod);
    }

    public override void SettingTheAssetsAccordingToLanguageMethod()
    {
        ShowCaption(titleImagePath, panelTitleImageLabel);
        ShowCaption(buttonImagePath, buttonTextImage);
    }

    public void CurrentUnlockedGame()
    {
        var level = SDKDataHolder.CurrentXPLevel;
        // Levels are compared for equality, and the last entry of gameDetails wins when several
        // share one. With no match the picture and text stay as they are.
        if (gameDetails.LastOrDefault(game => SDKDataHolder.GetXpLevelToUnlockGames(game.gameName) == level) is { } won)
        {
            Log.Info($"you unlocked:{won.gameName}");
            panelImg.Sprite = won.unlockGameImage;
            ShowCaption($"/{won.gameName}", panelTxtImage);
        }
    }

    public void CalculatingTheScale()
    {
        GameObject.At(0, 0).Sized(0, 0).Scaled(1);
        // View width over sprite width, less a margin: a view of 5.4 and a sprite of 5.4 give 1 -
        // 0.19 = 0.81.
        var scale = 2 * Camera.Main.HalfWidth / panelSpriteRef.WorldSize.X - scaleDiff;
        Panel.LocalScale = Panel.LocalScale with { X = scale, Y = scale };
    }

    public void AnimateMethod()
    {
        Clock.Scale = 1;
        GameObject.TweenAnchoredY(0, 0.5f, Ease.OutSine);
    }

    public void GoToMainMenu()
    {
        SDKDataHolder.SetUnlockedGameValue(SDKDataHolder.currentGamePlayerisPlaying, 1);
        SDKDataHolder.isPopUpActive = false;
        // Raised before leaving for the hub, and lowered again by GameButton.Press.
        goingToMenuFromUnlockGamePopUp = true;
        ButtonScript.BackToHome();
    }

    public void SetSpriteScale()
    {
        var (game, screen) = (SDKIDs.currentGamePlayerisPlaying, SDKIDs.currentLevelScreenEnum);
        // The ratio is looked up as text, so 1080 by 1920 finds "0.5625"; a ratio outside the
        // table leaves the scale unchanged.
        var aspect = ((float)Screen.Width / Screen.Height).ToString();
        if (game is >= GamesList.Misfitz and <= GamesList.Fennix
            && screen != LevelCompleteScreenEnum.None
            && ScalesByAspect.TryGetValue(aspect, out var scales))
        {
            var overGlobe = aspect == "0.5" ? 0.45f : 0.5f;
            // The index needs Misfitz to be 1 and the other games to follow in the arrays' order.
            // On the ThreeDMeta screen the table only decides whether to scale, not by how much.
            var scale = screen == LevelCompleteScreenEnum.ActivateThreeDMeta ? overGlobe : scales[(int)game - 1];
            GameObject.LocalScale = new Vector3(scale, scale, 0);
        }
    }

    protected override void OnWake()
    {
        skipInitialisingInBaseClass = true;
        anim.Enabled = SDKIDs.currentLevelScreenEnum != LevelCompleteScreenEnum.ActivateThreeDMeta;
    }

    protected override void OnFirstFrame()
    {
        // These three take fixed scales in place of the one worked out from the camera.
        if (SDKIDs.currentGamePlayerisPlaying is GamesList.Pobbler or GamesList.Aerolin or GamesList.Brickle)
        {
            GameObject.Scaled(1);
            Panel.Scaled(0.85f);
        }
        else
        {
            CalculatingTheScale();
        }

        m_CurrentLanguage = GetCurrentLanguage();
        Init();
        SettingTheAssetsAccordingToLanguageMethod();
    }
}
