namespace Tavimo.Engine;

/// <summary>Chained steps that let a builder read like the tree it builds. Each returns the object itself.</summary>
public static class Building
{
    public static GameObject With(this GameObject node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static GameObject With<T>(this GameObject node, T component, out T added) where T : Component
    {
        added = node.Add(component);
        return node;
    }

    public static GameObject Child(this GameObject node, GameObject child)
    {
        child.SetParent(node, keepWorldPlacement: false);
        return node;
    }

    public static GameObject Child(this GameObject node, GameObject child, out GameObject added)
    {
        added = child;
        return node.Child(child);
    }

    public static GameObject Children(this GameObject node, params IEnumerable<GameObject> children) =>
        children.Aggregate(node, Child);

    /// <summary>Names the object for use further down the chain.</summary>
    public static GameObject As(this GameObject node, out GameObject self) => self = node;

    /// <summary>Adjusts a component that an earlier step added.</summary>
    public static GameObject Set<T>(this GameObject node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }

    /// <summary>Sets the anchored position of a UI element, or the local position of anything else.</summary>
    public static GameObject At(this GameObject node, float x, float y, float z = 0)
    {
        node.LocalPosition = new Vector3(new Vector2(x, y) + (node.OwnRect?.AnchorPoint ?? Vector2.Zero), z);
        return node;
    }

    public static GameObject Scaled(this GameObject node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static GameObject Turned(this GameObject node, float degrees)
    {
        node.LocalAngle = degrees;
        return node;
    }

    public static GameObject Named(this GameObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static GameObject Tagged(this GameObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static GameObject Inactive(this GameObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Makes the object a UI element of this size.</summary>
    public static GameObject Sized(this GameObject node, float width, float height)
    {
        UiRect.Of(node).SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Pins a UI element's centre at an offset from one of its parent's <see cref="Anchor"/> points.</summary>
    public static GameObject Pinned(this GameObject node, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = UiRect.Of(node);
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Makes a UI element fill its parent, less a margin.</summary>
    public static GameObject Stretched(this GameObject node, float margin = 0)
    {
        var rect = UiRect.Of(node);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.AnchoredPosition, rect.SizeDelta) = (Vector2.Zero, new Vector2(-2 * margin));
        return node;
    }
}
