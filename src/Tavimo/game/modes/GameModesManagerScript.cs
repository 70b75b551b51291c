namespace Tavimo;

/// <summary>Switches the game screen's modes on and off.</summary>
public sealed class GameModesManagerScript : Component
{
    public required Mode[] AvailableGameModes;

    public static GameModesManagerScript gameModeInstance { get; private set; } = null!;

    /// <exception cref="InvalidOperationException">The table has no entry for the mode.</exception>
    public void ActivateGameMode(TavimoModes mode, bool Value, Action? done = null)
    {
        var entry = Array.Find(AvailableGameModes, entry => entry.m_Mode == mode)
            ?? throw new InvalidOperationException($"The game screen has no {mode} mode.");
        entry.m_GameMode.EnableGameModeObjects(Value);
        done?.Invoke();
    }

    protected override void OnWake() => gameModeInstance = this;
}
