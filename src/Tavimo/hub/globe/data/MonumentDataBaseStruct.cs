using System.Globalization;

namespace Tavimo;

/// <summary>A monument as the globe's file describes it.</summary>
/// <param name="monumentLocationOnGlobe">The globe's angles at which the monument faces the player.</param>
public sealed record MonumentDataBaseStruct(
    string monunmentName,
    int monumentID,
    string monumentTextString,
    string monumentImgNameString,
    bool monumentUnlockByDefault,
    int monumentPartsCount,
    Vector3 monumentLocationOnGlobe)
{
    public Sprite? Picture => Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "3DGlobeAssets/Render/{0}", monumentImgNameString));
}
