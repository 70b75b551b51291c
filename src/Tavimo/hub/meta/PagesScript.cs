namespace Tavimo;

/// <summary>Slides between the hub's three pages. The globe is on the second, and shrinks away on the others.</summary>
public sealed class PagesScript : Component
{
    /// <summary>The scale of the globe when it is on show.</summary>
    public const float GlobeScale = 10;
    public const float ChosenButtonScale = 1.2f;
    private const float SlideSeconds = 0.5f;
    private const float GlobeSeconds = 0.25f;
    private const float GlobeDelay = 0.75f;

    public required GameObject pagesTransform;
    public required GameObject pageButton1;
    public Vector2 page1Position;
    public required GameObject pageButton2;
    public Vector2 page2Position;
    public required GameObject pageButton3;
    public Vector2 page3Position;

    /// <summary>The panel that slides behind the chosen page button.</summary>
    public required GameObject backGo;
    public Vector2 page1BackPos;
    public Vector2 page2BackPos;
    public Vector2 page3BackPos;
    public UiRect? pagesRecTrans;
    public Button? page1Btn;
    public Button? page2Btn;
    public Image? button1Image;
    public Image? button2Image;
    public Mask? page1Mask;
    public required GameObject threeDGlobeGobj;
    public required List<GameObject> globeButtonsGameObjRef;
    public GameObject? coinsUIGameObj;
    public GameObject? settingsGameObj;

    /// <summary>The page that was last asked for.</summary>
    public int currentGoToNum = 1;

    public void PageButton(int page)
    {
        if (page is < 1 or > 3)
        {
            return;
        }

        // Whatever an earlier press still had to do would now act on the wrong page.
        currentGoToNum = page;
        CancelCalls();
        Tween.Kill(this);
        switch (page)
        {
            case 1:
                CallAfter(GlobeDelay, HideGlobe);
                break;
            // The globe is played on this page, so it comes in at full size with its city buttons to press.
            case 2:
                SlideTo(page2Position, page2BackPos, pageButton2)
                    .Then(() => EnableOrDisableGlobeGameObjAndDependencies(true, GlobeScale));
                break;
            default:
                SlideTo(page3Position, page3BackPos, pageButton3).Then(() => CallAfter(GlobeDelay, HideGlobe));
                break;
        }
    }

    public void EnableOrDisableGlobeGameObjAndDependencies(bool show, float endScale)
    {
        if (show)
        {
            threeDGlobeGobj.SetActive(true);
            SlideTopBarIn();
        }

        globeButtonsGameObjRef.ForEach(button => button.SetActive(show));
        threeDGlobeGobj.TweenScale(endScale, GlobeSeconds, Ease.OutQuad).WithId(this).Then(() =>
        {
            if (!show && currentGoToNum == 1)
            {
                ReturnToFirstPage();
            }
        });
    }

    /// <summary>Lets the first or the second page button be pressed, or not.</summary>
    public void SetButtonState(int page, bool interactable)
    {
        var button = page switch { 1 => page1Btn, 2 => page2Btn, _ => null };
        button?.Interactable = interactable;
    }

    protected override void OnFirstFrame()
    {
        page1Mask = GameObject.Find<Mask>();
        pagesRecTrans = pagesTransform.Rect;
        (page1Btn, page2Btn) = (pageButton1.Get<Button>(), pageButton2.Get<Button>());
        button1Image = pageButton1.Children.LastOrDefault(child => child.Name == "Image")?.Get<Image>();
        button2Image = pageButton2.Children.LastOrDefault(child => child.Name == "Image")?.Get<Image>();
        if (SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateChapters)
        {
            SetButtonState(1, false);
            SetButtonState(2, false);
            button2Image?.Alpha /= 2;
        }
    }

    private void HideGlobe() => EnableOrDisableGlobeGameObjAndDependencies(false, 0);

    private void ReturnToFirstPage() =>
        SlideTo(page1Position, page1BackPos, pageButton1).Then(() =>
        {
            page1Mask?.Enabled = true;
            SlideTopBarIn();
        });

    private Tween SlideTo(Vector2 pages, Vector2 back, GameObject chosen)
    {
        foreach (var button in (GameObject[])[pageButton1, pageButton2, pageButton3])
        {
            button.TweenScale(button == chosen ? ChosenButtonScale : 1, SlideSeconds).WithId(this);
        }

        pagesTransform.TweenAnchored(pages, SlideSeconds).WithId(this);
        return backGo.TweenAnchored(back, SlideSeconds).WithId(this);
    }

    private void SlideTopBarIn()
    {
        foreach (var control in (GameObject?[])[settingsGameObj, coinsUIGameObj])
        {
            control?.Find<UiAnimationScript>()?.PositionAnimMethod(toStart: false);
        }
    }
}
