namespace Tavimo.Scenes;

/// <summary>Turns its object once a second.</summary>
public sealed class Spin : Component
{
    protected override void OnFrame() => GameObject.LocalAngle -= 360 * Clock.Delta;
}
