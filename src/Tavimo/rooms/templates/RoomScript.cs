namespace Tavimo;

/// <summary>
/// On the root of a room: where it stands on each screen. The room's first child is its shell, whose own first child
/// is the grass; the others are its parts, named as the level table names them.
/// </summary>
public sealed class RoomScript : Component
{
    private const float ReturnSeconds = 0.75f;

    // Local positions: on the game screen, in a level-complete tile and in the room-complete pop-up.
    public float m_Room_YEndPos;
    public float m_Room_Landscape_XEndPos;
    public float m_Room_Landscape_YEndPos;
    public float m_Room_LevelCompleteYPos;
    public Vector2 m_RoomCompleteDisplayPosition_Portrait;
    public Vector2 m_RoomCompleteDisplayPosition_Landscape;

    /// <summary>Added to the parts' sorting orders.</summary>
    public int m_LayerAdditionValue;

    private GameObject? m_RoomDefaultParent;
    private Vector3 m_RoomDefaultLocalScale;

    /// <summary>The room's place on the game screen.</summary>
    public Vector3 m_RoomDefaultLocalPosition => Screen.IsLandscape
        ? new Vector3(m_Room_Landscape_XEndPos, m_Room_Landscape_YEndPos, 0)
        : new Vector3(0, m_Room_YEndPos, 0);

    public Vector2 RoomCompletePosition =>
        Screen.IsLandscape ? m_RoomCompleteDisplayPosition_Landscape : m_RoomCompleteDisplayPosition_Portrait;

    public static void RaiseSortingOrders(IEnumerable<GameObject> pieces, int amount)
    {
        foreach (var view in pieces.SelectMany(piece => piece.AllInChildren<SpriteView>(includeInactive: true)))
        {
            view.SortingOrder += amount;
        }
    }

    public void SetCustomLayerNumberToRoomParts(int amount) => RaiseSortingOrders(GameObject.Children.Skip(1), amount);

    /// <summary>From the room's tile back to the game screen.</summary>
    public void MoveBackToNormalPosition(Action? done)
    {
        GameObject.SetParent(m_RoomDefaultParent);
        GameObject.TweenLocalPosition(m_RoomDefaultLocalPosition, ReturnSeconds, Ease.OutQuint);
        GameObject.TweenScale(m_RoomDefaultLocalScale, ReturnSeconds, Ease.OutQuint).Then(done);
    }

    protected override void OnFirstFrame()
    {
        (m_RoomDefaultParent, m_RoomDefaultLocalScale) = (GameObject.Parent, GameObject.LocalScale);
        SetCustomLayerNumberToRoomParts(m_LayerAdditionValue);
    }
}
