namespace Tavimo;

/// <summary>Finds objects by name below another.</summary>
public static class BrickleHierarchyExtensions
{
    public static IEnumerable<GameObject> GetChildren(this GameObject parent) =>
        parent.Children.Where(child => !child.IsDestroyed);

    /// <summary>The nearest descendant of that name, and among equally near ones the first.</summary>
    public static GameObject? FindRecursive(this GameObject root, string name)
    {
        var queue = new Queue<GameObject>([root]);
        while (queue.TryDequeue(out var parent))
        {
            foreach (var child in parent.GetChildren())
            {
                if (child.Name == name)
                {
                    return child;
                }

                queue.Enqueue(child);
            }
        }

        Log.Info($"no child with name <color=red>{name}</color> found in <color=red>{root.Name}</color>");
        return null;
    }
}
