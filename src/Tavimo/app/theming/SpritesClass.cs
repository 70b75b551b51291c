namespace Tavimo;

/// <summary>The picture, and perhaps the placement, of an object in one type of rooms.</summary>
public sealed record SpritesClass(RoomsTypesEnum m_CurrentRoomType, Sprite? m_Sprite)
{
    public bool m_EnableSettingRectTransform { get; init; }

    public CustomRectTransform m_RectTransformSettings { get; init; } = new();

    /// <summary>The object has no place in this type of rooms.</summary>
    public bool m_DisableObject { get; init; }
}
