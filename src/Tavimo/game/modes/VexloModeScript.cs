namespace Tavimo;

/// <summary>The objects of a mode that no level row selects.</summary>
public sealed class VexloModeScript : GameMode
{
    public override void EnableGameModeObjects(bool Value) => SetObjectsActive(Value);
}
