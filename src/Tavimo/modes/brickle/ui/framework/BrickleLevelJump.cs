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
        if (BrickleProgression_Tavi.CurrentLevelIndex == target)
        {
            BrickleGameModeController_Tavi.Instance?.LaunchCurrentLevel();
        }
    }
}
