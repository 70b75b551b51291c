namespace Tavimo.Engine;

/// <summary>Hears the pointer on its object's collider, whatever UI lies above it.</summary>
public interface IColliderTarget
{
    void OnColliderPress() { }

    /// <summary>The press has ended, wherever the pointer is now.</summary>
    void OnColliderRelease() { }

    void OnColliderEnter() { }
}
