namespace Tavimo;

// What the selected city changes: the list's highlight, the marker and the monument panels.
public sealed partial class ThreeDMetaCitiesDataScript
{
    public required GameObject monumentParent;
    public required GameObject monumentsLoadingGameObj;
    public required List<GameObject> monumentsGameObjs;
    public Color btnDefaultColor = Color.White;
    public Color btnHighlightedColor = Color.White;

    /// <summary>The highlighted row.</summary>
    public GameObject? cityBtnGo;

    /// <summary>The one selection marker on display, of a row or of a globe button.</summary>
    public GameObject? currentSelectedGameObj;

    /// <summary>Scrolls the list to a city's row, and highlights it on arrival.</summary>
    public void HighligthingTheSelectedButtonInUIList(string countryName, int cityId)
    {
        var target = -1;
        if (countriesDic.TryGetValue(countryName, out var countryId)
            && countryDataBase1[countryId]?.citiesDataBase[cityId]?.cityButton?.GameObject is { } row)
        {
            MoveHighlightTo(row);
            target = row.Get<cityButtonScript>().cityButtonUIListID;
        }

        Tween.Kill(CityButtonsUIParent);
        CityButtonsUIParent.TweenAnchoredY(minUIYpos + target * oneCellValue, 0.75f, Ease.OutSine)
            .Then(() => SetUIButtonColor(cityBtnGo, btnHighlightedColor));
    }

    /// <summary>Puts the highlighted row back to normal, and makes another the one to highlight.</summary>
    public void MoveHighlightTo(GameObject row)
    {
        SetUIButtonColor(cityBtnGo, btnDefaultColor);
        cityBtnGo = row;
    }

    public void SetUIButtonColor(GameObject? button, Color color) => button?.Get<Image>().Color = color;

    public void ShowMarker(GameObject marker)
    {
        currentSelectedGameObj?.SetActive(false);
        currentSelectedGameObj = marker;
        marker.SetActive(true);
    }

    /// <summary>Fills the panels with a city's monuments, and hides those that it has no monument for.</summary>
    public void ShowMonuments(List<monumentDataClass> monuments, string countryName, string cityName)
    {
        monumentsGameObjs.ForEach(panel => panel.SetActive(false));
        foreach (var monument in monuments)
        {
            monument.Show(countryName, cityName);
            monument.monumentButtonRef.Clicked = () => MonumentOnClickMethod(monument.monumentGameObj);
        }
    }

    public void SwitchPanels(bool panels, bool loading)
    {
        monumentParent.SetActive(panels);
        monumentsLoadingGameObj.SetActive(loading);
    }

    /// <summary>Shows the panels in place of the loading indicator, a while after the latest call.</summary>
    public void ActivateMonumentsMethod(float delay)
    {
        CancelCalls();
        CallAfter(delay, ActivateMonuments);
    }

    // In, out past its size once, and back: one whole swing with no trembling after it.
    public void MonumentOnClickMethod(GameObject panel) =>
        panel.PunchScale(new Vector3(-0.25f, -0.25f, 0), 0.25f, swings: 2, Ease.OutQuart);

    public void RestMonumentsPanels()
    {
        foreach (var part in monumentsGameObjs.SelectMany(panel => panel.Children))
        {
            part.SetActive(false);
        }
    }

    private void ActivateMonuments() => SwitchPanels(panels: true, loading: false);
}
