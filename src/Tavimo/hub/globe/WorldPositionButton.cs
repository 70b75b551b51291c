namespace Tavimo;

/// <summary>A city's button. It rides on its place on the globe and fades out as that goes round the back.</summary>
public sealed class WorldPositionButton : Component
{
    public const float RestingScale = 0.75f;
    private const float ScaleSeconds = 0.5f;
    private const float LoadingSeconds = 1;

    /// <summary>How far in front of the globe's rim, in radii, the button is fully there.</summary>
    private const float FadeDepth = 0.2f;

    public required GameObject targetTranform;

    /// <summary>Tells a developer which button was clicked last.</summary>
    public TextMesh? txtComp;
    public Vector3 rotationEndValues;
    public required earthRotationScript earthRotScr;
    public required string countryName;
    public required string cityName;
    public int cityID;
    public required GameObject cityTextGo;
    public required GameObject cityPlayButton;
    public required GameObject selectGameObj;
    public required ThreeDMetaCitiesDataScript threeDMetaScr;
    public required TextMesh bannerTxt;

    /// <summary>Whether this is the city that the globe opens on.</summary>
    public bool setThisMonumentsDataByDefault;
    public List<monumentDataClass> monumentData = [];
    public Vector3 moveToPos;

    public void ClickedOnTheButton(bool scrollList)
    {
        threeDMetaScr.SwitchPanels(panels: false, loading: true);
        txtComp?.Text = $"ClickedOn-{GameObject.Name}";
        Select(scrollList);
        earthRotScr.CityButtonDownMethod(rotationEndValues);

        // Filled again here, so a city chosen on the globe shows its own monuments rather than the last city's.
        threeDMetaScr.ShowMonuments(monumentData, countryName, cityName);
        threeDMetaScr.ActivateMonumentsMethod(LoadingSeconds);
    }

    /// <summary>Shows the city's monuments, and turns the globe to the last one that is open from the start.</summary>
    public void SetMonumentsMethod()
    {
        threeDMetaScr.ShowMonuments(monumentData, countryName, cityName);
        moveToPos = monumentData.FindLast(monument => monument.unlockedByDefault)?.ButtonPositionOnGlobe
            ?? rotationEndValues;
        earthRotScr.CityButtonDownMethod(moveToPos);
    }

    protected override void OnFirstFrame()
    {
        if (setThisMonumentsDataByDefault && earthRotScr.currentSelectedCityButtonGo is null)
        {
            Select(scrollList: true);
            SetMonumentsMethod();
        }
    }

    protected override void OnLateFrame()
    {
        var nearness = -targetTranform.LocalPosition.Z / earthRotScr.View.Radius;
        var group = GameObject.Get<CanvasGroup>();
        group.Alpha = Math.Clamp(nearness / FadeDepth, 0, 1);
        group.BlocksPointer = nearness > 0;
        GameObject.ScreenPosition = targetTranform.ScreenPosition;
    }

    private void Select(bool scrollList)
    {
        bannerTxt.Text = cityName;
        threeDMetaScr.ShowMarker(selectGameObj);
        if (scrollList)
        {
            threeDMetaScr.HighligthingTheSelectedButtonInUIList(countryName, cityID);
        }

        if (earthRotScr.currentSelectedCityButtonGo is { } previous)
        {
            ScaleTo(previous, RestingScale);
        }

        ScaleTo(GameObject, 1);
        earthRotScr.currentSelectedCityButtonGo = GameObject;
        earthRotScr.ShowCityButtons(false);
        (earthRotScr.cityTextGo, earthRotScr.cityPlayButton) = (cityTextGo, cityPlayButton);
        GameObject.SiblingIndex = int.MaxValue;
    }

    private static void ScaleTo(GameObject button, float scale)
    {
        Tween.Kill(button);
        button.TweenScale(scale, ScaleSeconds, Ease.OutSine);
    }
}
