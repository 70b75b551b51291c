namespace Tavimo;

/// <summary>An object that comes for free with a solved word.</summary>
public sealed record RevealFreeObjClass(string m_RevealFreeObjName, string m_RevealFreeObjAfterSolvingTheWord);
