using Brickle.Core.Game;

namespace Tavimo;

/// <summary>The stacked letters' place in the game screen's mode switch.</summary>
public sealed class BrickleModeScript : GameMode
{
    public override void EnableGameModeObjects(bool Value)
    {
        SetObjectsActive(Value);
        if (Value)
        {
            SpawnBrickleLevel();
        }
    }

    public void SpawnBrickleLevel() => BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel();
}
