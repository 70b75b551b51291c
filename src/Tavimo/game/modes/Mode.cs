namespace Tavimo;

/// <summary>One entry of the mode switch's table.</summary>
public sealed record Mode(TavimoModes m_Mode, GameMode m_GameMode);
