/*
 * Base for the classes that play one level: it holds the controller, takes the level's data
 * through SetLevel and gives derived modes helpers that raise events with the mode itself as
 * sender.
 */
using Brickle.Data;

namespace Brickle.Core.Game;

/// <summary>A way to play one stacked-letters level. Each level gets a new instance.</summary>
public abstract class BrickleGameMode_Tavi : Component
{
    public delegate void BrickleGameModeEvent(BrickleGameMode_Tavi mode);

    public delegate void BrickleGameModeEvent<in T>(BrickleGameMode_Tavi mode, T value);

    public BrickleGameModeController_Tavi Controller { get; private set; } = null!;

    public abstract string Identifier { get; }

    /// <summary>
    /// An override must call this base method, since nothing else sets Controller, which is null
    /// until then.
    /// </summary>
    public virtual void OnGameModeLoaded(BrickleGameModeController_Tavi controller) => Controller = controller;

    public virtual void OnGameModeUnloaded() { }

    public abstract void SetLevel(BrickleLevelData_Tavi level);

    protected void BroadcastBrickleGameModeEvent(BrickleGameModeEvent? evnt) => evnt?.Invoke(this);

    protected void BroadcastBrickleGameModeEvent<T>(BrickleGameModeEvent<T>? evnt, T value) =>
        evnt?.Invoke(this, value);
}
