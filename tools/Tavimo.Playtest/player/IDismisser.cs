namespace Tavimo.Playtest;

/// <summary>Gets past one screen or pop-up that stands between the player and the puzzle. All are found by type.</summary>
public interface IDismisser
{
    /// <summary>The sorting order of what it dismisses; of several that show, the one on top is dealt with first.</summary>
    int Order => Scenes.Theme.PopUpOrder;

    bool IsShowing(GameRun game);

    /// <summary>Presses what a player would press, or does nothing if that cannot be pressed yet.</summary>
    void Dismiss(GameRun game);
}
