using Brickle.Core.UI;
using Brickle.Data;
using Tavimo;

namespace Brickle;

/// <summary>Loads the stacked-letters progress when the mode is first switched on in a scene.</summary>
public sealed class BrickleApplication_Tavi : Component
{
    private static BrickleApplication_Tavi? m_Instance;

    /// <summary>The scene that the menu's Back button leads to.</summary>
    public required string m_HomeSceneName;

    public static BrickleApplication_Tavi? Instance =>
        m_Instance is { IsDestroyed: false } ? m_Instance : m_Instance = Stage.Find<BrickleApplication_Tavi>();

    // Goes home: a Back that did nothing would leave the player in the menu with no way out but to close the game.
    public void ReturnToMaster() => Scene.Load(m_HomeSceneName);

    protected override void OnWake()
    {
        SDKIDs.currentGamePlayerisPlaying = GamesList.Brickle;
        foreach (var view in Stage.All<BrickleUIView_Tavi>().ToList())
        {
            view.GameObject.SetActive(false);
        }

        BrickleProgression_Tavi.Load();
    }
}
