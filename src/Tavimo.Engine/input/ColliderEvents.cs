/*
 * Compares the topmost collider with the one remembered from the last dispatch, and runs after the
 * UI has handled the same pointer sample.
 */
namespace Tavimo.Engine;

/// <summary>Turns pointer samples into calls of <see cref="IColliderTarget"/>.</summary>
internal static class ColliderEvents
{
    private static GameObject? _hovered;
    private static GameObject? _pressed;

    public static void Dispatch()
    {
        var node = Physics.TopAt(Pointer.WorldPosition)?.GameObject;
        if (node != _hovered)
        {
            _hovered = node;
            Listeners.Tell<IColliderTarget>(node, static target => target.OnColliderEnter());
        }

        if (Pointer.Pressed)
        {
            _pressed = node;
            Listeners.Tell<IColliderTarget>(node, static target => target.OnColliderPress());
        }
        else if (Pointer.Released)
        {
            // Goes to the object that took the press, even if the pointer has left it; after a
            // press on nothing this is null and no one is told.
            Listeners.Tell<IColliderTarget>(_pressed, static target => target.OnColliderRelease());
        }
    }
}
