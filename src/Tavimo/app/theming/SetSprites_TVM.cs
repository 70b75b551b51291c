namespace Tavimo;

/// <summary>Dresses a sprite or a UI image for the current type of rooms, each time it is enabled.</summary>
public sealed class SetSprites_TVM : Component
{
    public List<SpritesClass> m_SpriteSettingsList = [];

    protected override void OnEnable()
    {
        var roomsType = TavimoVariables.CurrentSelectedRoomsType;
        var look = m_SpriteSettingsList.Find(entry => entry.m_CurrentRoomType == roomsType);
        if (look is null)
        {
            return;
        }

        GameObject.Find<SpriteView>()?.Sprite = look.m_Sprite;
        GameObject.Find<Image>()?.Sprite = look.m_Sprite;
        if (look.m_EnableSettingRectTransform)
        {
            look.m_RectTransformSettings.ApplyTo(GameObject);
        }

        if (look.m_DisableObject)
        {
            GameObject.SetActive(false);
        }
    }
}
