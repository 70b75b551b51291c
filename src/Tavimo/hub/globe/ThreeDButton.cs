namespace Tavimo;

/// <summary>Reports a press on its object's collider.</summary>
public sealed class ThreeDButton : Component
{
    public Action? Pressed;

    protected override void OnPointer()
    {
        if (Pointer.Pressed && Physics.TopAt(Pointer.WorldPosition)?.GameObject == GameObject)
        {
            Pressed?.Invoke();
        }
    }
}
