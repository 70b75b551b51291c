namespace Tavimo.Playtest;

/// <summary>Gets past one screen or pop-up. The <see cref="AutoPlayer"/> finds every dismisser.</summary>
public interface IDismisser
{
    /// <summary>The sorting order of what it dismisses; of several that show, the top one goes first.</summary>
    int Order => Scenes.Theme.PopUpOrder;

    bool IsShowing(GameRun game);

    /// <summary>Presses what a player would press, or does nothing if that cannot be pressed yet.</summary>
    void Dismiss(GameRun game);
}
