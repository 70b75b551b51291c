namespace Tavimo.Engine;

/// <summary>Fades everything on and under its object together, sprites included.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set => SetVisible(ref field, value); } = true;
}
