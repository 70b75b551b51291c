namespace Tavimo.Engine;

/// <summary>Every object that is in play: those of the current scene and those kept across scenes.</summary>
public static class Stage
{
    private static readonly List<GameObject> RootList = [];
    private static readonly HashSet<GameObject> Kept = [];
    private static readonly Queue<GameObject> Buried = [];

    public static IReadOnlyList<GameObject> Roots => RootList;

    /// <summary>Puts a built object at the top of the scene, where it wakes.</summary>
    public static GameObject Add(GameObject root)
    {
        AddAll([root]);
        return root;
    }

    /// <summary>Builds a copy named "Name(Clone)" and wakes it, its placement taken as local to the parent.</summary>
    public static GameObject Spawn(this Template template, GameObject? parent = null)
    {
        var copy = template();
        copy.Name += "(Clone)";
        if (parent is null)
        {
            return Add(copy);
        }

        parent.Child(copy);
        return copy;
    }

    /// <summary>Lets an object outlive its scene. One that has a parent is moved to the top first.</summary>
    public static void KeepAcrossScenes(GameObject node)
    {
        if (node.Parent is not null)
        {
            node.SetParent(null);
        }

        Kept.Add(node);
    }

    public static IEnumerable<GameObject> Objects(bool includeInactive = false) =>
        RootList
            .Where(root => !root.IsDestroyed && (includeInactive || root.ActiveSelf && !root.IsHeld))
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    /// <summary>The first active object of that name.</summary>
    public static GameObject? Find(string name) => Objects().FirstOrDefault(node => node.Name == name);

    public static GameObject? FindTagged(string tag) => Objects().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => All<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> All<T>(bool includeInactive = false) where T : class =>
        Objects(includeInactive).SelectMany(node => node.Components.OfType<T>());

    /// <summary>All the roots are in place before any of them wakes.</summary>
    internal static void AddAll(IReadOnlyList<GameObject> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            AddRoot(root);
            root.Propagate(affected);
        }

        LifeCycle.Settle(affected);
    }

    internal static void AddRoot(GameObject root)
    {
        root.IsStageRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(GameObject root)
    {
        if (root.IsStageRoot)
        {
            root.IsStageRoot = false;
            RootList.Remove(root);
            Kept.Remove(root);
        }
    }

    internal static void Bury(GameObject node) => Buried.Enqueue(node);

    internal static void RemoveDestroyed()
    {
        while (Buried.TryDequeue(out var node))
        {
            node.End();
            node.Unlink();
        }
    }

    internal static void ClearScene()
    {
        GameObject.DestroyAll([.. RootList.Except(Kept)]);
        RemoveDestroyed();
    }
}
