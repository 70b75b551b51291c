namespace Tavimo;

/// <summary>Where a slot enters from, where it stands and how large it is, when so many slots show.</summary>
public sealed record ObjectPositionClass(string m_PositionsForObjectsCount, Vector3 m_StartPos, Vector3 m_EndPos, Vector3 m_ObjScale);
