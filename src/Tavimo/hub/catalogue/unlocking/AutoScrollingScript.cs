namespace Tavimo;

/// <summary>
/// Scrolls to a game that has just been unlocked and puts it in a spotlight: the hub is dimmed under a second list of
/// posters, of which only that one shows.
/// </summary>
public sealed class AutoScrollingScript : Component
{
    /// <summary>Where the list of posters starts, in the hub without a tab bar.</summary>
    public const float ListTop = -363;

    public required ScrollView scrollRectRef;

    /// <summary>Builds an empty list like the one that scrolls.</summary>
    public required Template EmptyList;

    public required GameObject pagesGameObj;
    public required Image blurImageMainPanel;
    public required Image blurImageTopPanel;
    public required Image blurImageDwnPanel;
    public Ease AutoScrollingEaseType = Ease.OutQuint;

    private readonly List<GameObject> postersGameObjs = [];
    private string currentUnlockedGameName = "";

    /// <summary>The spotlight's list.</summary>
    public GameObject? tempGo { get; private set; }

    public List<GameObject> tempGoPostersGameObjs { get; } = [];

    private GameObject posterGoParent => scrollRectRef.Content.GameObject;

    public void InvokeAddPosterParentMethod() => AddGamePostersParentToTheList(posterGoParent);

    /// <summary>Collects the posters of a list, row by row.</summary>
    public void AddGamePostersParentToTheList(GameObject list)
    {
        foreach (var row in list.Children)
        {
            AddGamePosterGobjsTotheList(row);
        }
    }

    public void AddGamePosterGobjsTotheList(GameObject row) => postersGameObjs.AddRange(row.Children);

    public void AddTempGamePostersParentToTheList(GameObject list)
    {
        foreach (var row in list.Children)
        {
            AddTempGamePosterGobjsTotheList(row);
        }
    }

    public void AddTempGamePosterGobjsTotheList(GameObject row) => tempGoPostersGameObjs.AddRange(row.Children);

    /// <summary>A game that cannot be opened gets no spotlight, since pressing it is the only way out of one.</summary>
    public void InvokeGoToSpecificGamePosterMethod()
    {
        var game = postersGameObjs.Find(poster => poster.Name == currentUnlockedGameName)?.Get<GameButton>().Game;
        if (game is { IsComingSoon: false, SceneNameToOpen: var scene } && Scene.Exists(scene))
        {
            CheckCurrentUnlockedGame(currentUnlockedGameName);
            CallAfter(0, maskingEnabler);
        }
    }

    public void CheckCurrentUnlockedGame(string gameName)
    {
        if (postersGameObjs.FindIndex(poster => poster.Name == gameName) is >= 0 and var index)
        {
            Log.Info($"current unlock game:{gameName}");
            _ = GoToSpecificPoster(postersYPos(index), delay: 0.5f, duration: index < 2 ? 0.75f : 2);
        }
    }

    public async Routine GoToSpecificPoster(float endPosition, float delay, float duration)
    {
        await Wait.Seconds(delay).WhileActive(this);
        ScrollAnimation(endPosition, duration);
    }

    public async Routine GoThroughAllThePostersMethod(
        float downPosition, float downDelay, float upPosition, float upDelay, float duration)
    {
        await GoToSpecificPoster(downPosition, downDelay, duration);
        await GoToSpecificPoster(upPosition, upDelay, duration);
    }

    public void ScrollAnimation(float endValue, float duration)
    {
        scrollRectRef.StopMovement();
        tempGo?.Rect.AnchoredY = posterGoParent.Rect.AnchoredY;
        posterGoParent.TweenAnchoredY(endValue, duration, AutoScrollingEaseType);
        tempGo?.TweenAnchoredY(endValue, duration, AutoScrollingEaseType).Then(scrollCompleteMethod);
    }

    public void scrollCompleteMethod() => scrollRectRef.Vertical = false;

    public void maskingEnabler()
    {
        foreach (var panel in new[] { blurImageMainPanel, blurImageTopPanel, blurImageDwnPanel })
        {
            panel.Alpha = 0.5f;
            panel.GameObject.SetActive(true);
        }

        tempGo = EmptyList.Spawn(pagesGameObj);
        tempGo.Rect.AnchoredY = posterGoParent.Rect.AnchoredY;
        Stage.Find("GenerateButtons")!.Get<GenerateGameButtons>().LayOutPosters(tempGo);
        AddTempGamePostersParentToTheList(tempGo);
        EnbTheUnlkedGmObjAndBlurRest(tempGo);
    }

    public void EnbTheUnlkedGmObjAndBlurRest(GameObject list)
    {
        foreach (var row in list.Children)
        {
            TurnOffChildGameObj(row);
        }
    }

    /// <summary>The other posters keep their places in the row, unseen and out of reach.</summary>
    public void TurnOffChildGameObj(GameObject row)
    {
        foreach (var poster in row.Children)
        {
            var button = poster.Get<GameButton>();
            if (poster.Name == currentUnlockedGameName)
            {
                button.isThisPosterGameObj = button.ButtonGameObj.Interactable = true;
                button.ButtonGameObj.Clicked = () => button.gameButtonDownMethod(button.Game);
            }
            else
            {
                poster.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
            }
        }
    }

    protected override void OnFirstFrame()
    {
        var chapters = SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateChapters;
        posterGoParent.At(0, chapters ? ListTop : -490.3012f);
        if (SDKDataHolder.EnableScrollingToGamePoster)
        {
            SDKDataHolder.EnableScrollingToGamePoster = false;
            currentUnlockedGameName = SDKDataHolder.currentGamePlayerisPlaying;
            Log.Info($"CUG:{currentUnlockedGameName}");
            CallAfter(0.1f, InvokeGoToSpecificGamePosterMethod);
        }
    }

    protected override void OnFrame()
    {
        if (SDKDataHolder.clickedOnTheUnblurImg)
        {
            SDKDataHolder.clickedOnTheUnblurImg = false;
            tempGoPostersGameObjs.Find(static poster => poster.Name == SDKDataHolder.currentGamePlayerisPlaying)
                ?.Get<GameButton>().RibbonsAnimAndHandDisableMethod();
        }
    }

    /// <summary>The list's position with this poster as near to the middle of the view as it can get.</summary>
    private float postersYPos(int index)
    {
        var (view, range) = (scrollRectRef.GameObject, scrollRectRef.Range);
        var offCentre = view.ToLocal(postersGameObjs[index].Rect.WorldBounds.Center).Y - view.Rect.Bounds.Center.Y;
        return Math.Clamp(posterGoParent.Rect.AnchoredY - offCentre, range.Min.Y, range.Max.Y);
    }
}
