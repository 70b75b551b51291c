namespace Tavimo;

/// <summary>A tile of the showcase: the picture, a lock, a veil over the part still to collect, and the count.</summary>
public sealed class JigsawPanelPrefabScript : Component
{
    public required GameObject mainImageGameObjRef;
    public required GameObject lockGameObjRef;
    public required GameObject blurGameObjRef;
    public required GameObject textGameObjRef;
}
