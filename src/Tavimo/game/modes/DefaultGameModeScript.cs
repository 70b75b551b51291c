namespace Tavimo;

/// <summary>The letter circle's objects. Its words come from the game manager.</summary>
public sealed class DefaultGameModeScript : GameMode
{
    public override void EnableGameModeObjects(bool Value) => SetObjectsActive(Value);
}
