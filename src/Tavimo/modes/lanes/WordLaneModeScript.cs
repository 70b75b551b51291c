namespace Tavimo;

/// <summary>Word lanes as one of the game screen's modes.</summary>
public sealed class WordLaneModeScript : GameMode
{
    /// <summary>The board, which can be hidden while the mode stays on.</summary>
    public required GameObject gameModeObj;

    public static WordLaneModeScript m_WordLaneModeInstance { get; private set; } = null!;

    public override void EnableGameModeObjects(bool Value) => SetObjectsActive(Value);

    public void DisableGameMode(bool shown) => gameModeObj.SetActive(shown);

    public void DeActivateGameModeObjects() => DisableGameMode(shown: false);

    protected override void OnWake() => m_WordLaneModeInstance = this;

    protected override void OnEnable() => RoomsManager.m_RoomCompleteTapToContinueAction += DeActivateGameModeObjects;

    protected override void OnDisable() => RoomsManager.m_RoomCompleteTapToContinueAction -= DeActivateGameModeObjects;
}
