/*
 * Passes the press on to the game mode's own Shuffle; before Init, Perform does nothing.
 */
namespace Brickle.Core.Game.Powerup;

/// <summary>Stacks the remaining words anew.</summary>
public sealed class BrickleShufflePowerup_Tavi : BricklePowerup_Tavi
{
    private BrickleGameModeMain_Tavi? Game;

    public override void Init(BrickleGameModeMain_Tavi game) => Game = game;

    public override void Perform() => Game?.Shuffle();
}
