/*
 * Loads the data of whichever meta SDKIDs.currentLevelScreenEnum selects, once, on the first
 * frame. For the 3D meta it only fills the model array. For the jigsaw meta it fills the city
 * array and then spawns a section for each city, with a header in two forms and a block of level
 * buttons. The enum, the JSON and the row height must therefore be set before that frame.
 */
namespace Tavimo;

/// <summary>Reads the file of the meta that is switched on. For the jigsaw's it builds a section per city.</summary>
public sealed class ExpandableScrollViewScript : Component
{
    /// <summary>Level buttons stand two to a row.</summary>
    private const float RowsPerLevel = 0.5f;

    public required string Meta2dJson;
    public required string Meata3dJson;
    public required GameObject ContentGameObjRef;
    public required Template cityPrefab;
    public required Template lvlBtnPrefab;
    public float itemContentLayOutElementHeight;
    public CityVariableDataBase[] citiesVariables = [];
    public ModelDataBase[] modelVariables = [];

    /// <summary>The text of the meta file in use, or empty when no meta is switched on.</summary>
    public string selMetaJson = "";

    public int totalCitiesCount => citiesVariables.Length;

    /// <summary>
    /// Built anew from the cities at each read, so it follows a replaced array, and a caller that
    /// loops should keep the result.
    /// </summary>
    public int[] totalNoOfLevelsInEveryCity => [.. citiesVariables.Select(c => c.itemContent.levelDataBase.Length)];

    public int totalModelCount => modelVariables.Length;

    protected override void OnFirstFrame()
    {
        // Under any other screen neither branch runs: both arrays stay empty and both totals are
        // 0.
        if (SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateThreeDMeta)
        {
            selMetaJson = Meata3dJson;
            modelVariables = MetaFiles.ReadModels(selMetaJson);
        }
        else if (SDKIDs.currentLevelScreenEnum == LevelCompleteScreenEnum.ActivateJigsawPuzzle)
        {
            selMetaJson = Meta2dJson;
            citiesVariables = MetaFiles.ReadCities(selMetaJson);
            // Zip pairs each city with the level count at the same index.
            foreach (var (city, levels) in citiesVariables.Zip(totalNoOfLevelsInEveryCity))
            {
                AddSection(city.header, levels);
            }
        }
    }

    /// <summary>
    /// Serves both forms of the header, which differ in the name of their arrow child but share the
    /// names of the title and picture children.
    /// </summary>
    private static void FillHeader(GameObject header, string arrow, string arrowPath, string title, string picture)
    {
        header.FindChild(arrow)!.Get<Image>().Sprite = Resources.LoadSprite(arrowPath);
        header.FindChild("CityNameText")!.Get<TextMesh>().Text = title;
        header.FindChild("CityImage")!.Get<Image>().Sprite = Resources.LoadSprite(picture);
    }

    private void AddSection(HeaderDataBase header, int levels)
    {
        var section = cityPrefab.Spawn(ContentGameObjRef);
        var (shrunk, open) = header;
        var (shrunkForm, openForm) = (section.FindChild("Header/Shrink")!, section.FindChild("Header/Expand")!);
        // Both forms are filled now, so switching between them later needs no data from the file.
        FillHeader(shrunkForm, "Expand", shrunk.ExpandIconName, shrunk.CityTitleText, shrunk.CityIconName);
        FillHeader(openForm, "Collapse", open.CollapseIconName, open.CityTitleText, open.CityIconName);

        var block = section.FindChild("ItemContent")!;
        // Six levels make three rows, so an element height of 100 gives a block 300 high.
        var height = levels * RowsPerLevel * itemContentLayOutElementHeight;
        // Only the height is replaced; the width stays as the template set it.
        block.Rect.Size = block.Rect.Size with { Y = height };
        for (var level = 0; level < levels; level++)
        {
            lvlBtnPrefab.Spawn(block.FindChild("Lvls"));
        }
    }
}
