namespace Tavimo.Engine;

/// <summary>Reports clicks on its UI element and on those below it.</summary>
public sealed class Button : Component, IPressTarget
{
    /// <summary>The button that was clicked last.</summary>
    public static Button? Selected { get; private set; }

    public bool Interactable { get; set; } = true;

    public Action? Clicked { get; set; }

    void IPressTarget.OnClick()
    {
        if (Interactable)
        {
            Selected = this;
            Clicked?.Invoke();
        }
    }
}
