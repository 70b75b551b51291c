using Brickle.Core.Game;
using Brickle.Data;

namespace Brickle.Core.UI;

/// <summary>A testers' button that jumps over levels, with the "+" button and the counter that belong to it.</summary>
public sealed record BrickleLevelJump(GameObject Button, GameObject PlusButton, TextMesh Counter)
{
    private int levels;

    public void Lengthen() => Counter.Text = $"{++levels}";

    public void Press(int direction)
    {
        var opening = !PlusButton.ActiveSelf;
        PlusButton.SetActive(opening);
        if (opening)
        {
            levels = 0;
            Lengthen();
            return;
        }

        var target = BrickleProgression_Tavi.CurrentLevelIndex + direction * levels;
        BrickleProgression_Tavi.SetCurrentLevel(target);
        // In the level's own mode: a tester who jumps to the first level skips its tutorial.
        if (BrickleProgression_Tavi.CurrentLevelIndex == target && BrickleGameModeController_Tavi.Instance is { } modes)
        {
            var level = BrickleProgression_Tavi.CurrentLevel;
            modes.CreateGameMode(BrickleGameModeController_Tavi.ModeFor(level)).SetLevel(level);
        }
    }
}
