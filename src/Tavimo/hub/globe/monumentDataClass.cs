/*
 * Ties one monument's data to the parts of a UI panel and paints that panel from saved progress.
 * Construction finds the parts by tag, once, and keeps them. Show then reads the save afresh and
 * overwrites what the panel displayed, so it has to be called again after the progress or the
 * selected city changes. Several instances may hold the same panel, and the last one shown is the
 * one seen.
 */
namespace Tavimo;

/// <summary>A monument together with the panel that shows it while its city is selected.</summary>
public sealed class monumentDataClass(MonumentDataBaseStruct monument, GameObject panel)
{
    public readonly string monumnetName = monument.monunmentName;
    public readonly GameObject monumentGameObj = panel;
    public readonly TextMesh monumentText = Part(panel, "MonumentText").Get<TextMesh>();
    public readonly Image monumentImageRef = Part(panel, "FillImage").Get<Image>();
    public readonly Image monumentBGRef = Part(panel, "FillImageBg").Get<Image>();
    public readonly Button monumentButtonRef = Part(panel, "MonumentFrame").Get<Button>();
    public readonly Sprite? monumentSprite = monument.Picture;
    public readonly GameObject completedGameObj = Part(panel, "CompletedTxt");
    public readonly GameObject youAreHereGameObj = Part(panel, "YouAreHereTxt");
    public readonly GameObject lockGameObj = Part(panel, "Lock");
    public readonly bool unlockedByDefault = monument.monumentUnlockByDefault;
    public readonly float totalNumberOfPartsThisModelHas = monument.monumentPartsCount;
    public readonly Vector3 ButtonPositionOnGlobe = monument.monumentLocationOnGlobe;

    /// <summary>The share of a monument that stands, from 0 to 1.</summary>
    public static float Progress(string country, string monument, float parts) =>
        SDKDataHolder.getCompletedMonumentValue(country, monument) ? 1
        : parts > 0 ? Math.Min(SDKDataHolder.GetNumberOfThreeDModelPartsGotActivated(monument) / parts, 1)
        : 0;

    /// <summary>Sets every part of the panel, which the monuments of other cities use too.</summary>
    public void Show(string country, string city)
    {
        // The unlock is looked up by city and monument, while completion is looked up by country
        // and monument.
        var unlocked = unlockedByDefault || SDKDataHolder.getCurrentUnlockedMonument(city, monumnetName);
        var complete = unlocked && SDKDataHolder.getCompletedMonumentValue(country, monumnetName);
        // A locked monument shows an empty picture whatever is saved for it. Unlocked with 3 of 12
        // parts activated, it fills to 0.25.
        var fill = unlocked ? Progress(country, monumnetName, totalNumberOfPartsThisModelHas) : 0;

        monumentImageRef.Sprite = monumentBGRef.Sprite = monumentSprite;
        monumentImageRef.FillAmount = fill;
        monumentText.Text = monumnetName;
        monumentButtonRef.Interactable = unlocked;
        lockGameObj.SetActive(!unlocked);
        completedGameObj.SetActive(complete);
        // The marker depends on the fill, the completed label on the saved flag: with every part
        // activated but no completion saved, the fill is 1 and neither shows.
        youAreHereGameObj.SetActive(unlocked && fill < 1);
        monumentImageRef.GameObject.SetActive(true);
        monumentText.GameObject.SetActive(true);
        monumentGameObj.SetActive(true);
    }

    /// <summary>
    /// Inactive nodes are searched too, because Show switches parts such as the lock off and a
    /// later instance must still find them. First throws when no node carries the tag.
    /// </summary>
    internal static GameObject Part(GameObject whole, string tag) =>
        whole.SelfAndDescendants(includeInactive: true).First(node => node.Tag == tag);
}
