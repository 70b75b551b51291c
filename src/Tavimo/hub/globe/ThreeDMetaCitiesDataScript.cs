/*
 * Builds the city list once, on the first frame. It reads the globe's file, spawns a row for each
 * city and gives the row and the city's globe button the same monument list, then measures the
 * finished list. The scrolling and highlighting in the other part of the class rely on those
 * measurements and on the row numbers set with them.
 */
using System.Globalization;

namespace Tavimo;

/// <summary>The globe menu. This part builds the list of cities from the globe's file.</summary>
public sealed partial class ThreeDMetaCitiesDataScript : Component
{
    private const int RowsInView = 4;

    public required string MultiGameJSON;
    public required Template cityUIButtonPrefab;
    public required GameObject cityBannerTxtRef;
    public required GameObject CityButtonsUIParent;

    /// <summary>The cities that the scene has put on the globe, in the order of the file.</summary>
    public CountryDataBaseStruct?[] countryDataBase = [];

    /// <summary>The cities of the file, with their rows.</summary>
    public CountryDataBaseStruct?[] countryDataBase1 = [];
    public Dictionary<string, int> countriesDic = [];
    public float oneCellValue;
    public float totalNoOfButtonsAvailable;
    public float minUIYpos = -1;
    public float maxUIYpos = -1;

    /// <summary>The row being built.</summary>
    public GameObject? tempcityGo;

    private UiRect cityButtonsUIParentRect => CityButtonsUIParent.Rect;

    protected override void OnFirstFrame()
    {
        // The rows must exist before MeasureList, which counts them and divides the list's height
        // among them.
        ProcessGlobeDataBaseJSON();
        MeasureList();
        // Only countries whose place is within countryDataBase get an entry, because a clicked row
        // uses the id found here as an index into that array. Two countries of the same name would
        // throw.
        countriesDic = countryDataBase1
            .Take(countryDataBase.Length)
            .OfType<CountryDataBaseStruct>()
            .ToDictionary(country => country.CountryName, country => country.CountryId);
    }

    private void ProcessGlobeDataBaseJSON()
    {
        countryDataBase1 = GlobeFile.Read(MultiGameJSON);
        foreach (var country in countryDataBase1.OfType<CountryDataBaseStruct>())
        {
            foreach (var city in country.citiesDataBase.OfType<CityDataBaseStruct>())
            {
                // This comes first in the loop: it stores the row's controls in the city, and
                // ShowCityState uses them without a null check.
                var row = GenerateCityUIButtonMethod(city);
                (row.threeDScr, row.bannerTxt) = (this, cityBannerTxtRef.Get<TextMesh>());
                (row.countryName, row.cityName, row.cityID) = (country.CountryName, city.cityName, city.cityId);
                row.monumentData = MonumentDataBaseMethod(city);
                ShowCityState(city);
                LinkGlobeButton(city, row.monumentData);
            }
        }
    }

    private cityButtonScript GenerateCityUIButtonMethod(CityDataBaseStruct city)
    {
        var row = tempcityGo = cityUIButtonPrefab.Spawn(CityButtonsUIParent).Named(city.cityName);
        city.cityButton = row.Get<Button>();
        city.cityImage = row.Get<Image>();
        city.cityText = monumentDataClass.Part(row, "CityText").Get<TextMesh>();
        city.tickGameObj = monumentDataClass.Part(row, "Tick");
        city.lockGameObj = monumentDataClass.Part(row, "Lock");
        return row.Get<cityButtonScript>();
    }

    // Monuments beyond the last panel are left out.
    private List<monumentDataClass> MonumentDataBaseMethod(CityDataBaseStruct city) =>
        [.. city.cityMonumentDataBase.Zip(monumentsGameObjs, SetMonumentData).OfType<monumentDataClass>()];

    /// <summary>
    /// A null monument still uses up its panel, so the monuments after it keep the panels that
    /// match their places in the file.
    /// </summary>
    private static monumentDataClass? SetMonumentData(MonumentDataBaseStruct? monument, GameObject panel) =>
        monument is null ? null : new monumentDataClass(monument, panel);

    private static void ShowCityState(CityDataBaseStruct city)
    {
        city.cityText!.Text = city.cityName;
        city.cityImage!.Sprite = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "3DGlobeAssets/Cities/{0}", city.cityImageNameString));
        // Only the open state is set here; a locked city keeps the look and the Interactable value
        // that its prefab came with.
        if (city.unlockCityByDefault || SDKDataHolder.getCurrentMetaCityUnlocked(city.cityName))
        {
            city.lockGameObj!.SetActive(false);
            city.cityImage.Color = Color.White;
            city.cityButton!.Interactable = true;
        }
    }

    private void LinkGlobeButton(CityDataBaseStruct city, List<monumentDataClass> monuments)
    {
        // An unknown key gives null, and the city then has its list row only.
        city.globeButton = GameObject.Get<DictionaryScript>().ButtonOf(city.globeButtonKey);
        if (city.globeButton?.GameObject.Get<WorldPositionButton>() is { } button)
        {
            (button.cityID, button.monumentData) = (city.cityId, monuments);
            button.GameObject.Children[0].Get<TextMesh>().Text = city.cityName;
        }
    }

    private void MeasureList()
    {
        CityButtonsUIParent.Get<LayoutGroup>().Arrange();
        totalNoOfButtonsAvailable = CityButtonsUIParent.Children.Count;
        // Spacers count as cells too. With 10 children in a height of 1000 a cell is 100, and
        // maxUIYpos lies 6 cells past minUIYpos; with 4 rows or fewer the two are equal.
        oneCellValue = cityButtonsUIParentRect.Size.Y / Math.Max(totalNoOfButtonsAvailable, 1);
        minUIYpos = cityButtonsUIParentRect.AnchoredY;
        maxUIYpos = minUIYpos + oneCellValue * Math.Max(totalNoOfButtonsAvailable - RowsInView, 0);

        var cities = 0;
        foreach (var row in CityButtonsUIParent.Children.Select(child => child.Get<cityButtonScript>()))
        {
            // Numbers run over the cities alone, so a spacer between two cities leaves no gap; the
            // highlight multiplies this number by oneCellValue to find where to scroll.
            row.cityButtonUIListID = row.isThisDummyButton ? -1 : cities++;
        }
    }
}
