namespace Tavimo.Engine;

/// <summary>Hears presses on its UI element, and on elements below it that have no such component.</summary>
public interface IPressTarget
{
    void OnPress() { }

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    void OnRelease() { }

    /// <summary>After a release on the element that was pressed.</summary>
    void OnClick() { }
}
