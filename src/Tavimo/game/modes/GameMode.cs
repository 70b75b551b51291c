namespace Tavimo;

/// <summary>
/// One kind of puzzle on the game screen. It is switched on afresh for each of its room parts, plays
/// <see cref="GameManager.CurrentPart"/>, and calls <see cref="GameManager.CompleteCurrentPart"/> when that is solved.
/// </summary>
public abstract class GameMode : Component
{
    public TavimoModes m_CurrentGameMode;

    /// <summary>The scene objects that belong to the mode.</summary>
    public List<GameObject> m_CurrentGameModeObjects = [];

    public abstract void EnableGameModeObjects(bool Value);

    protected void SetObjectsActive(bool active) => m_CurrentGameModeObjects.ForEach(node => node.SetActive(active));
}
