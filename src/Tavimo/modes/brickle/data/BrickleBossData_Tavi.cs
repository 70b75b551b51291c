namespace Brickle.Data;

/// <summary>The settings of a boss level. The identifier names the game mode that plays it.</summary>
public readonly record struct BrickleBossData_Tavi(string? BossIdentifier, float ThrowInterval, float BurnDuration);
