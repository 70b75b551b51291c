namespace Tavimo;

/// <summary>The font and colour of a label in one type of rooms.</summary>
public sealed record FontClass(RoomsTypesEnum m_CurrentRoomType, Font m_RefFont, Color m_Color);
