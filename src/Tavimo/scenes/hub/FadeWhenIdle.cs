namespace Tavimo.Scenes;

/// <summary>Fades a button while it cannot be pressed.</summary>
public sealed class FadeWhenIdle : Component
{
    protected override void OnLateFrame() =>
        GameObject.Get<CanvasGroup>().Alpha = GameObject.Get<Button>().Interactable ? 1 : 0.45f;
}
