namespace Tavimo;

/// <summary>The game's rooms and locations, in the order of the level table.</summary>
public sealed class RoomsDataScript : Component
{
    public static Action<List<string>>? m_RoomDataAction;
    public static Action<List<string>>? m_RoomLocationAction;

    /// <summary>A room without a template leaves a gap, so the others keep their indices.</summary>
    public List<Template?> m_Rooms { get; } = [];

    public List<string> m_Locations { get; private set; } = [];

    public void ReadRoomNamesFromCSVAndSortTheRoomsPrefab(List<string> names) =>
        m_Rooms.AddRange(names.Select(name => Resources.LoadTemplate(RoomLayout.Folder + name)));

    public void ReadRoomLocationsAndAddToTheList(List<string> names) => m_Locations = names;

    protected override void OnEnable()
    {
        m_RoomDataAction += ReadRoomNamesFromCSVAndSortTheRoomsPrefab;
        m_RoomLocationAction += ReadRoomLocationsAndAddToTheList;
    }

    protected override void OnDisable()
    {
        m_RoomDataAction -= ReadRoomNamesFromCSVAndSortTheRoomsPrefab;
        m_RoomLocationAction -= ReadRoomLocationsAndAddToTheList;
    }
}
