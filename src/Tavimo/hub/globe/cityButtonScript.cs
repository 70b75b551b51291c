namespace Tavimo;

/// <summary>A row of the city list. The globe menu fills it in.</summary>
public sealed class cityButtonScript : Component
{
    public ThreeDMetaCitiesDataScript? threeDScr;
    public string countryName = "";
    public string cityName = "";
    public int cityID;

    /// <summary>A spacer, which stands for no city.</summary>
    public bool isThisDummyButton;
    public TextMesh? bannerTxt;

    /// <summary>The place among the rows that have a city; -1 for a spacer.</summary>
    public int cityButtonUIListID;
    public required GameObject selectedGameObj;
    public List<monumentDataClass> monumentData = [];

    public void cityButtonMethod()
    {
        if (threeDScr is null || !threeDScr.countriesDic.TryGetValue(countryName, out var countryId))
        {
            return;
        }

        bannerTxt?.Text = cityName;
        var city = threeDScr.countryDataBase[countryId]?.citiesDataBase.ElementAtOrDefault(cityID);
        if (city?.globeButton?.GameObject.Get<WorldPositionButton>() is { } onGlobe)
        {
            onGlobe.cityTextGo.Get<TextMesh>().Text = cityName;
            onGlobe.ClickedOnTheButton(scrollList: false);
        }

        threeDScr.MoveHighlightTo(GameObject);
        threeDScr.SetUIButtonColor(GameObject, threeDScr.btnHighlightedColor);
        threeDScr.ShowMarker(selectedGameObj);
        SetMonumentsMethod();
    }

    public void SetMonumentsMethod() => threeDScr?.ShowMonuments(monumentData, countryName, cityName);
}
