namespace Tavimo;

/// <summary>Gives a tutorial's arrow the scale of the button that it has been put under.</summary>
public sealed class ArrowTutorial : Component
{
    protected override void OnFirstFrame() => GameObject.LocalScale = Vector3.One;
}
