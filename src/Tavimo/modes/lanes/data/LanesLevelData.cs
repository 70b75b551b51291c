namespace Tavimo;

/// <summary>A word-lanes level: a grid for each of its room parts.</summary>
public sealed record LanesLevelData(List<RoomPartsData> m_RoomPartsData);
