namespace Tavimo;

/// <summary>Pins a UI element over a button that stands in the world.</summary>
public sealed class tempCoinsScr : Component
{
    public required GameObject ButtonObj;

    protected override void OnFirstFrame() => GameObject.ScreenPosition = ButtonObj.ScreenPosition;
}
