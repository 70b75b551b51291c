namespace Tavimo.Playtest;

/// <summary>Presses Play on the home screen.</summary>
public sealed class HomeScreenDismisser : IDismisser
{
    public int Order => 0;

    public bool IsShowing(GameRun game) => Scene.Current == TavimoVariables.HomeSceneName;

    public void Dismiss(GameRun game) => game.Click("PlayButton");
}
