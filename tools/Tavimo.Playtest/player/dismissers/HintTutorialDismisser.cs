namespace Tavimo.Playtest;

/// <summary>Presses "Got it" in the tutorial about hints.</summary>
public sealed class HintTutorialDismisser : IDismisser
{
    public int Order => 15;

    public bool IsShowing(GameRun game) => HintTutorial.IsTutorialActive;

    public void Dismiss(GameRun game) => game.Click("HintTutorial/GotItButton");
}
