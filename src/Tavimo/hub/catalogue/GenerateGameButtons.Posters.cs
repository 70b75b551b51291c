/*
 * Lays out one poster per game in rows named after their row number, and shows the ribbons and
 * hand on those that call for them. MakePoster spawns a poster and hands it the saved lock state;
 * LayOutPosters then puts the siblings in order. Requests from elsewhere arrive as flags, which
 * AnswerButtonRequests polls and clears. A poster carries its game's unique name, and by that name
 * the spotlight's copy of it is found.
 */
namespace Tavimo;

// Making the posters, and wrapping those that have not been played yet.
public sealed partial class GenerateGameButtons
{
    private const float PosterHeight = 800;
    private const float BannerHeight = 350;
    private const float ImageBlurAmount = 0.33f;

    /// <summary>Set by a poster whose lock has come off; answered on the next frame.</summary>
    public static bool ActivateRibbions;

    public required GameObject ButtonsParent;
    public required Template HoriLayoutGroup;
    public required Template PrefabType1, PrefabType2, PrefabType3, PrefabType4, PrefabType5, PrefabType6, PrefabType7;

    public bool startUnlockingAnim;

    private GameObject? selectedGameButtonSelected;
    private string unlockedPosterName = "";

    public List<GameObject> GameButtons { get; } = [];

    public Template? GetObjectFromName(string name) => name switch
    {
        "1" => PrefabType1,
        "2" => PrefabType2,
        "3" => PrefabType3,
        "4" => PrefabType4,
        "5" => PrefabType5,
        "6" => PrefabType6,
        "7" => PrefabType7,
        _ => null,
    };

    public void GenerateButtons()
    {
        GameButtons.AddRange(LayOutPosters(ButtonsParent));
        if (activateDownPanel)
        {
            ShowDownPanel(true);
        }
    }

    /// <summary>Fills a list with the rows of the catalogue, and returns the posters.</summary>
    public List<GameObject> LayOutPosters(GameObject list)
    {
        // The spread makes every poster before the ordering below starts, and OfType drops the
        // nulls of games that have no template.
        List<GameObject> posters = [.. ListOfGames.Select(game => MakePoster(game, list)).OfType<GameObject>()];
        foreach (var poster in posters)
        {
            if (poster.Get<GameButton>().ColID is >= 1 and <= 3 and var column)
            {
                // Columns 1 and 2 go to sibling 0 and 1, and column 3 goes last. Any other column
                // keeps the place in which it was spawned.
                poster.SiblingIndex = column == 3 ? int.MaxValue : column - 1;
            }
        }

        if (SDKIDs.settingSelectGameButtonsAccordingToXpLevel)
        {
            // Rows are spawned in the order in which the games first mention them, which is not
            // the order of levels. Sending each to the end by rising number sorts them: 2, 1, 3
            // becomes 2, 3, 1, then 3, 1, 2, then 1, 2, 3. The array is a snapshot, as the moves
            // change Children. Every child of the list must have a whole number for a name, or the
            // parsing throws.
            foreach (var row in list.Children.OrderBy(row => int.Parse(row.Name)).ToArray())
            {
                row.SiblingIndex = int.MaxValue;
            }
        }

        return posters;
    }

    /// <summary>
    /// Runs when a lock has come off. It goes through all of GameButtons, so posters that were
    /// wrapped before are simply wrapped again.
    /// </summary>
    public void ShowRibbionsGameObj()
    {
        foreach (var poster in GameButtons)
        {
            if (poster.Get<GameButton>().Game is { IsWrapped: true, IsLevelReached: true } game)
            {
                Wrap(poster, game);
                ShowHand(poster);
            }
        }
    }

    /// <summary>Starts the unlock of the spotlight's copy of a poster.</summary>
    public void UnlockPosterGameObj(string posterName)
    {
        foreach (var poster in autoScrScript.tempGoPostersGameObjs.Where(poster => poster.Name == posterName))
        {
            var button = poster.Get<GameButton>();
            // Both flags are needed: one starts the sequence on the next frame, the other makes
            // the copy show its own ribbons at the end.
            button.enableInvokingCoroutine = button.isThisPosterGameObj = true;
        }
    }

    public void InvokeUnlockPosterMethod() => UnlockPosterGameObj(unlockedPosterName);

    public void InvokeCoroutine() => UnlockGameMethod(1, selectedGameButtonSelected);

    public void UnlockGameMethod(float delay, GameObject? poster) =>
        poster?.Get<GameButton>().UnlockingTheGameForFirstTime(delay);

    private GameObject? MakePoster(Games game, GameObject list)
    {
        if (GetObjectFromName(game.MyPrefabName) is not { } template)
        {
            Log.Warning($"{game.GameUniqueName} is left out: there is no button template \"{game.MyPrefabName}\".");
            return null;
        }

        var rowName = game.BoxRowID.ToString();
        // The first game of a row creates it, and later ones find it by name.
        var row = list.FindChild(rowName) ?? SetHeight(HoriLayoutGroup.Spawn(list).Named(rowName), PosterHeight);
        var poster = SetHeight(template.Spawn(row).Named(game.GameUniqueName), PosterHeight);
        var button = poster.Get<GameButton>();
        // This poster is a low banner, so its height of 800 is cut to 350, and its icon and lock
        // are moved to fit.
        if (game.GameUniqueName == "Tumblit")
        {
            SetHeight(poster, BannerHeight);
            SetHeight(button.IconImage.GameObject, BannerHeight).At(0, 548.1f);
            button.DefaultLockObject.At(0, 145);
        }

        button.DefaultLockObject.FindChild("BG")?.Get<Image>().Color = game.UnlockTextBgColor;
        button.ColID = game.BoxColumnID;
        if (game is { IsWrapped: true, IsLevelReached: true })
        {
            PresentUnplayed(poster, game);
        }

        Log.Info($"G:{game.GameUniqueName}");
        button.SetMe(
            game,
            SDKDataHolder.GetUnlockedGameValue(game.GameUniqueName),
            SDKDataHolder.GetDoesPosterUnlockAnimationDone(game.GameUniqueName));
        return poster;
    }

    // A new player finds the posters wrapped already; later ones are wrapped when their locks have come off.
    private void PresentUnplayed(GameObject poster, Games game)
    {
        // Above level 0 the lock has to come off first. The poster is flagged at once, while its
        // copy in the spotlight is looked up a second later, since ProcessJSON calls on the
        // auto-scroller only after the catalogue is built.
        if (SDKDataHolder.CurrentXPLevel != 0)
        {
            poster.Get<GameButton>().enableInvokingCoroutine = true;
            (selectedGameButtonSelected, unlockedPosterName) = (poster, poster.Name);
            CallAfter(1, InvokeUnlockPosterMethod);
            return;
        }

        Wrap(poster, game);
        if (SDKDataHolder.unlockAllGamesByDefault)
        {
            poster.FindChild("Icon/Blur")?.SetActive(false);
        }

        // ShowHand clears this flag, so in one layout only the first wrapped poster gets the hand
        // here.
        if (SDKDataHolder.EnableGameSelectGameButtonHand)
        {
            ShowHand(poster);
        }
    }

    /// <summary>
    /// Each flag is cleared before it is acted on, so a request raised during the work is kept for
    /// the next frame.
    /// </summary>
    private void AnswerButtonRequests()
    {
        if (SDKDataHolder.DisableButtonsCollider)
        {
            Log.Info("disabled button collider active!");
            SDKDataHolder.DisableButtonsCollider = false;
            GameButtons.ForEach(static poster => poster.Get<GameButton>().ButtonGameObj.Interactable = false);
        }

        if (ActivateRibbions)
        {
            ActivateRibbions = false;
            ShowRibbionsGameObj();
        }

        if (startUnlockingAnim)
        {
            startUnlockingAnim = false;
            InvokeCoroutine();
        }
    }

    /// <summary>The icon's first child is the wrapping's sheen, the others are its ribbons.</summary>
    private static void Wrap(GameObject poster, Games game)
    {
        foreach (var (index, part) in poster.Get<GameButton>().IconImage.GameObject.Children.Index())
        {
            var image = part.Get<Image>();
            // Colours are set on every part, but not every part is switched on. A banner gets
            // none, a game that is coming soon gets the sheen alone, and any other gets the sheen
            // and its ribbons.
            image.Color = index == 0 ? image.Color.WithAlpha(ImageBlurAmount) : game.RibbonColor;
            if (!game.IsBanner && (index == 0 || !game.IsComingSoon))
            {
                part.SetActive(true);
            }
        }
    }

    private static void ShowHand(GameObject poster)
    {
        poster.Get<GameButton>().handGamObj.SetActive(true);
        SDKDataHolder.EnableGameSelectGameButtonHand = false;
    }

    /// <summary>
    /// Keeps the width and returns the node, so that calls can be chained.
    /// </summary>
    private static GameObject SetHeight(GameObject node, float height) => node.Sized(node.Rect.SizeDelta.X, height);
}
