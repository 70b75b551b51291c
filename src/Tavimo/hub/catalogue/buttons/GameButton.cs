/*
 * Sets up one poster from its Games value and carries a press through to the game's scene. SetMe
 * comes first, since the click handler, the properties and the first frame read Game. Press either
 * loads the scene directly or stores its name and starts both RibbonMovement halves; OnFrame then
 * waits for the two to arrive, hands the scene to the camera zoom and saves the unwrapping.
 * AutoScrollingScript enters through gameButtonDownMethod for the poster in its spotlight.
 */
namespace Tavimo;

/// <summary>
/// A game's poster. The first press slides its ribbons off; that press and every later one open the game.
/// </summary>
public sealed partial class GameButton : Component
{
    public required Image DisplayNameImage;
    public required Image IconImage;
    public required Button ButtonGameObj;
    public required SpriteState SpriteSte;
    public required RibbonMovement LftRibScript;
    public required RibbonMovement RhtRibScript;
    public required GameObject handGamObj;
    public required GameObject PlayBadge;
    public required GameObject ComingSoonBadge;
    public GameObject? BlurImage;
    public int ColID;

    private bool GoToSceneAfterRibbonAnimation;

    public Games Game { get; private set; }

    public int ID => Game.GameID;

    public string UniqueName => Game.GameUniqueName;

    public int XPLevelReqToUnlockThisGame => Game.XPLevelRequiredToUnlockThisGame;

    /// <summary>Empty until a press has started the ribbons.</summary>
    public string SceneToName { get; private set; } = "";

    public bool IsLeaving => SceneToName != "";

    private GameObject LeftRibbon => LftRibScript.GameObject;

    private GameObject RightRibbon => RhtRibScript.GameObject;

    /// <param name="unlocked">-1 until the player has acknowledged the unlock.</param>
    /// <param name="animationDone">-1 until the lock has been seen to come off.</param>
    public void SetMe(Games game, int unlocked, int animationDone)
    {
        // The lock is settled here against the current XP level: a game requiring level 5 is
        // stored unlocked at level 5 and locked at level 4. A later rise in level does not by
        // itself change the stored copy.
        Game = game with { DefaultLock = game.DefaultLock && !game.IsLevelReached };
        DisplayNameImage.Sprite = game.DisplayImageSprite;
        IconImage.Sprite = SpriteSte.Resting = game.GameIconUp;
        SpriteSte.Pressed = game.GameIconDown;
        PlayBadge.SetActive(!game.IsComingSoon);
        ComingSoonBadge.SetActive(game.IsComingSoon);
        SetUpLock(firstUnlock: unlocked == -1 || animationDone == -1);
        if (!game.IsComingSoon)
        {
            Log.Info($"UniqueName:{UniqueName}");
            // The lambda reads Game when clicked, not now. It is added to Clicked rather than
            // replacing it, so SetMe is to be called once per button.
            ButtonGameObj.Clicked += () => Press(Game, fromSpotlight: false);
        }
    }

    /// <summary>The press in the spotlight, which no lock refuses.</summary>
    public void gameButtonDownMethod(Games game) => Press(game with { DefaultLock = false }, fromSpotlight: true);

    public void RibbonsAnimAndHandDisableMethod()
    {
        // A hidden ribbon would never arrive, and the game never open.
        ShowRibbons();
        LftRibScript.EnableUnWarppingRibbon = RhtRibScript.EnableUnWarppingRibbon = true;
        handGamObj.SetActive(false);
    }

    public void LoadSceneMethod() => Scene.Load(SceneToName);

    protected override void OnFirstFrame() =>
        unlockedXpText.Text = SDKDataHolder.GetXpLevelToUnlockGames(UniqueName).ToString();

    protected override void OnFrame()
    {
        // Both halves must be at their ends. When a poster is pressed again with its ribbons
        // already off, this holds at once.
        if (GoToSceneAfterRibbonAnimation && LftRibScript.reachedDestination && RhtRibScript.reachedDestination)
        {
            GoToSceneAfterRibbonAnimation = false;
            BlurImage?.SetActive(false);
            Log.Info($"{(SDKDataHolder.AreWeUsingPostersInSelectGameScene ? "colIDDDDD" : "colID")}:{ColID}");
            var CamZoomScript = Camera.Main.GameObject.Get<CameraZoomInScript>();
            CamZoomScript.SceneName = SceneToName;
            CamZoomScript.ActivateCameraZoomIn = true;
            // Makes IsWrapped false, so later presses take the direct path in Press unless the
            // poster unwraps every time.
            SDKDataHolder.SetUnWarrepedRibbon(SceneToName, 1);
        }

        if (enableInvokingCoroutine)
        {
            enableInvokingCoroutine = false;
            InvokingCorutineMethod();
        }
    }

    private void Press(Games game, bool fromSpotlight)
    {
        // An unlocked game without a scene stops here, before any sound or flag. A locked one
        // passes, so its press is still heard before it is refused.
        if (!game.DefaultLock && !Scene.Exists(game.SceneNameToOpen))
        {
            Log.Warning($"{UniqueName} cannot be opened: there is no scene named \"{game.SceneNameToOpen}\".");
            return;
        }

        PanelUnlockGameScript.goingToMenuFromUnlockGamePopUp = false;
        HubSounds.ButtonDown();
        if (game.DefaultLock)
        {
            Log.Info("it's Lockedddd!");
            return;
        }

        HubAnalytics.CustomEvent($"Game Button - {UniqueName}");
        // One arrived half is enough on this poster; the saved value covers posters built later.
        var unwrapped = LftRibScript.reachedDestination || RhtRibScript.reachedDestination || !game.IsWrapped;
        if (unwrapped && !game.UnwrapsEveryTime)
        {
            BlurImage?.SetActive(false);
            Log.Info("here!Going to scene!!");
            Scene.Load(game.SceneNameToOpen);
            return;
        }

        // A press in the list raises the flag, while one from the spotlight leaves it as it was.
        SDKDataHolder.ActivateDailyRewards |= !fromSpotlight;
        SDKDataHolder.DisableButtonsCollider = true;
        (GoToSceneAfterRibbonAnimation, SceneToName) = (true, game.SceneNameToOpen);
        // SceneToName has to be set by now, because a banner loads it right below without waiting
        // for OnFrame.
        RibbonsAnimAndHandDisableMethod();
        if (game.IsBanner)
        {
            LoadSceneMethod();
        }

        if (SDKDataHolder.EnableBlurGo)
        {
            // AutoScrollingScript checks this flag each frame, clears it and starts the ribbons of
            // the spotlight's poster.
            SDKDataHolder.clickedOnTheUnblurImg = true;
            ButtonGameObj.Interactable = true;
        }
    }

    private void ShowRibbons()
    {
        LeftRibbon.Get<Image>().Color = RightRibbon.Get<Image>().Color = Game.RibbonColor;
        LeftRibbon.SetActive(true);
        RightRibbon.SetActive(true);
    }
}
