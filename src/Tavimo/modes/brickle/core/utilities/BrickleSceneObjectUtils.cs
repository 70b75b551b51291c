/*
 * Builds a named object at a position and returns what adding it to the stage gives.
 */
namespace Tavimo;

/// <summary>Makes empty scene objects.</summary>
public static class BrickleSceneObjectUtils
{
    public static GameObject Create(string name, Vector3 position) => Stage.Add(new(name) { Position = position });
}
