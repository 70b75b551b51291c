namespace Tavimo;

/// <summary>Gives a label the font and colour of the current type of rooms.</summary>
public sealed class SetFont_TVM : Component
{
    public List<FontClass> m_FontSettingsList = [];

    protected override void OnFirstFrame()
    {
        var roomsType = TavimoVariables.CurrentSelectedRoomsType;
        var look = m_FontSettingsList.Find(entry => entry.m_CurrentRoomType == roomsType);
        if (look is not null && GameObject.Find<TextMesh>() is { } label)
        {
            (label.Font, label.Color, label.OverrideColorTags) = (look.m_RefFont, look.m_Color, true);
        }
    }
}
