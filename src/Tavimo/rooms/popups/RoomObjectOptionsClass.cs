namespace Tavimo;

/// <summary>One slot of the options pop-up.</summary>
public sealed class RoomObjectOptionsClass
{
    public required GameObject m_RoOptionSilhoutteObjRef;
    public required GameObject m_RoOptionMainImageObjRef;
}
