namespace Tavimo.Engine;

/// <summary>Hears a press on or below its UI element turn into a drag. That cancels the click of a child.</summary>
public interface IDragTarget
{
    void OnDragStart() { }

    /// <summary>The pointer has moved by <see cref="Pointer.Delta"/>.</summary>
    void OnDrag() { }

    void OnDragEnd() { }
}
