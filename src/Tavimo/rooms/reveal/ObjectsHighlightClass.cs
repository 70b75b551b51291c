namespace Tavimo;

/// <summary>A sprite that steps back during a reveal, unless it is a background.</summary>
public sealed record ObjectsHighlightClass(GameObject m_ObjectRef, bool m_IsThisBackground)
{
    public int m_ObjectDefaultLayer { get; set; }

    public int m_ObjectSetAtHighlighterLayer => m_IsThisBackground ? m_ObjectDefaultLayer : -m_ObjectDefaultLayer;
}
