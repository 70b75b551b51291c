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

    /// <summary>A room's part is played in the main mode, even when its level names a boss.</summary>
    public void SpawnBrickleLevel() =>
        BrickleGameModeController_Tavi.Instance!.LaunchCurrentLevel(BrickleGameModeController_Tavi.MainMode);
}
