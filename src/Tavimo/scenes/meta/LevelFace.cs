namespace Tavimo.Scenes;

/// <summary>Shows on a level button the level that belongs to its place in the list of cities.</summary>
public sealed class LevelFace(Image icon, TextMesh title, TextMesh description) : Component
{
    protected override void OnEnable()
    {
        var list = GameObject.FindInParents<ExpandableScrollViewScript>()!;
        var section = list.ContentGameObjRef.Children.First(GameObject.IsWithin);
        var level = list.citiesVariables[section.SiblingIndex].itemContent.levelDataBase[GameObject.SiblingIndex];
        icon.Sprite = Resources.LoadSprite(level.LevelIconName);
        (title.Text, description.Text) = (level.LevelTitleText, level.LevelDescriptionText);
    }
}
