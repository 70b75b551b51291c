namespace Tavimo;

/// <summary>A city of the globe, and the controls that stand for it. Its id is its index in its country.</summary>
public sealed record CityDataBaseStruct(
    string cityName,
    int cityId,
    string cityTextString,
    string globeButtonKey,
    string cityImageNameString,
    bool unlockCityByDefault,
    MonumentDataBaseStruct?[] cityMonumentDataBase)
{
    /// <summary>Its row in the list, whose parts follow.</summary>
    public Button? cityButton;
    public TextMesh? cityText;
    public Image? cityImage;
    public GameObject? lockGameObj;
    public GameObject? tickGameObj;

    public Button? globeButton;
}
