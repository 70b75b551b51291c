/*
 * Dispatch finds the topmost element under the pointer, updates the hovers, then begins a press,
 * carries on a drag or ends the press. It runs only for samples that move, press or release,
 * before the colliders get them. The static fields carry the press and drag from one sample to the
 * next, so samples must come in order.
 */
namespace Tavimo.Engine;

/// <summary>Turns pointer samples into hovers, presses, clicks and drags of UI elements.</summary>
public static class UiEvents
{
    private const float DragThreshold = 20;

    private static GameObject? _hovered;
    private static GameObject? _pressed;
    private static GameObject? _draggable;
    private static Vector2 _pressPosition;
    private static bool _dragging;

    /// <summary>The topmost UI element that takes the pointer at a point of the screen.</summary>
    public static GameObject? ElementAt(Vector2 screenPoint)
    {
        var entries = DrawList.Entries;
        // Walks backwards because later entries lie on top, so the first hit is the topmost.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.TakesPointer && entry.Visual.GameObject.Rect.Contains(screenPoint) && (entry.Mask?.Admits(screenPoint) ?? true))
            {
                return entry.Visual.GameObject;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        var element = ElementAt(Pointer.Position);
        Hover(element);
        if (Pointer.Pressed)
        {
            (_pressed, _draggable) = (Listeners.Nearest<IPressTarget>(element), Listeners.Nearest<IDragTarget>(element));
            (_pressPosition, _dragging) = (Pointer.Position, false);
            Listeners.Tell<IPressTarget>(_pressed, static target => target.OnPress());
        }
        else if (Pointer.Held)
        {
            Drag();
        }
        else if (Pointer.Released)
        {
            EndPress(click: Listeners.Nearest<IPressTarget>(element) == _pressed);
            Listeners.Tell<IDragTarget>(_dragging ? _draggable : null, static target => target.OnDragEnd());
        }
    }

    private static void Hover(GameObject? element)
    {
        var left = _hovered;
        _hovered = element;
        // Going from Panel/A to Panel/B, A hears the exit and B the enter; both walks stop at
        // Panel, which holds both. With no new element, the exits run up to the root.
        for (var node = left; node is not null && element?.IsWithin(node) != true; node = node.Parent)
        {
            Listeners.Tell<IHoverTarget>(node, static target => target.OnPointerExit());
        }

        for (var node = element; node is not null && left?.IsWithin(node) != true; node = node.Parent)
        {
            Listeners.Tell<IHoverTarget>(node, static target => target.OnPointerEnter());
        }
    }

    private static void Drag()
    {
        // Measured from the press, not the last sample, so slow moves add up; exactly 20 pixels is
        // not yet a drag.
        if (!_dragging && _draggable is not null && Vector2.Distance(_pressPosition, Pointer.Position) > DragThreshold)
        {
            _dragging = true;
            // An object that drags itself keeps its press. Any other pressed object hears
            // OnRelease without OnClick, before the drag starts.
            if (_pressed != _draggable)
            {
                EndPress(click: false);
            }

            Listeners.Tell<IDragTarget>(_draggable, static target => target.OnDragStart());
        }

        Listeners.Tell<IDragTarget>(_dragging ? _draggable : null, static target => target.OnDrag());
    }

    private static void EndPress(bool click)
    {
        var pressed = _pressed;
        // Cleared so that the real release, after a drag has cancelled the press, finds null and
        // tells no one again.
        _pressed = null;
        Listeners.Tell<IPressTarget>(pressed, static target => target.OnRelease());
        Listeners.Tell<IPressTarget>(click ? pressed : null, static target => target.OnClick());
    }
}
