namespace Tavimo;

/// <summary>The pop-up that offers a solved part's other looks, as the reveal animation sees it.</summary>
public sealed class RoomObjectPopUpScript : Component
{
    /// <summary>Asks for the pop-up, with the flying copy of the part and the four options.</summary>
    public static Action<GameObject, (string Image, string Price)[]>? m_RoomObjPopUpAction;

    /// <summary>The slot of this index was chosen.</summary>
    public static Action<int>? m_ClaimButtonAction;
    public static bool m_RoomObjectPopUpActive;

    public required GameObject m_RoomObject_BG;
    public required GameObject m_RoomObject_PopUpBG;
    public required List<RoomObjectOptionsClass> m_RoomObjectsOptionsList;

    public void DeActivateThePopUp(Action closed)
    {
        m_RoomObjectsOptionsList.ForEach(slot => slot.m_RoOptionMainImageObjRef.SetActive(false));
        closed();
    }
}
