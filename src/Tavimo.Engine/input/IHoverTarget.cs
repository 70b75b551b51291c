namespace Tavimo.Engine;

/// <summary>Hears the pointer, held or not, enter and leave its UI element and those below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter() { }

    void OnPointerExit() { }
}
