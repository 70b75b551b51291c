namespace Tavimo.Engine;

/// <summary>
/// A named node of the scene with components and children. A new object lies dormant while it is being built;
/// it wakes when it is put on the <see cref="Stage"/> or under an object that is there.
/// </summary>
public sealed partial class GameObject(string name)
{
    private readonly List<Component> _components = [];
    private readonly List<GameObject> _children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a camera draws only the layers in its mask.</summary>
    public int Layer { get; set; }

    public GameObject? Parent { get; private set; }

    /// <summary>Destroyed children stay in this list until the end of the frame.</summary>
    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && SiblingIndex != value)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                Changes.Look();
            }
        }
    }

    internal bool IsStageRoot { get; set; }

    private bool IsOnStage => Parent?.IsOnStage ?? IsStageRoot;

    /// <summary>Switched on, but kept off by its <see cref="IEntrance"/> until that lets it in.</summary>
    public bool IsHeld { get; private set; }

    public void SetActive(bool active)
    {
        if (!active && IsHeld)
        {
            IsHeld = false;
            Find<IEntrance>()?.Withdrawn();
        }

        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Refresh();
        }
    }

    /// <summary>Switches off an object that its entrance let in, and holds it back until it is let in again.</summary>
    public void HoldBack()
    {
        if (ActiveSelf && !IsHeld)
        {
            IsHeld = true;
            Refresh();
        }
    }

    /// <summary>Brings on an object that its entrance held back, without asking the entrance again.</summary>
    public void LetIn()
    {
        if (IsHeld)
        {
            IsHeld = false;
            Refresh(admitted: true);
        }
    }

    /// <summary>Moves the object under another one, or to the top of the scene.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPlacement = true)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        }

        var (position, scale, angle, wasOnStage) = (Position, WorldScale, Angle, IsOnStage);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasOnStage)
        {
            Stage.AddRoot(this);
        }

        Moved();
        if (keepWorldPlacement)
        {
            (Position, WorldScale, Angle) = (position, scale, angle);
        }

        Refresh();
    }

    /// <summary>Switches the object off at once and removes it at the end of the frame.</summary>
    public void Destroy() => DestroyAll([this]);

    /// <summary>Destroys the children, and takes them out of <see cref="Children"/> at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
            child.Unlink();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        if (ActiveInHierarchy)
        {
            LifeCycle.Settle([component]);
        }

        return component;
    }

    /// <summary>The component of this type; it is an error if there is none.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Looks on this object, then below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        AllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>Looks on this object, then above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The child of that name, or the descendant at a path of names such as "Card/Title".</summary>
    public GameObject? FindChild(string path) =>
        path.Split('/').Aggregate(
            (GameObject?)this,
            (node, step) => node?._children.Find(child => child.Name == step && !child.IsDestroyed));

    public IEnumerable<GameObject> SelfAndDescendants(bool includeInactive = false) =>
        _children
            .Where(child => !child.IsDestroyed && (includeInactive || child.ActiveSelf && !child.IsHeld))
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);

    public bool IsWithin(GameObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Calls the public parameterless method of that name on every component that has one.</summary>
    public void SendMessage(string method)
    {
        var heard = false;
        foreach (var component in _components.ToArray())
        {
            if (component.GetType().GetMethod(method, Type.EmptyTypes) is { } receiver)
            {
                heard = true;
                Log.Guard(() => receiver.Invoke(component, null));
            }
        }

        if (!heard)
        {
            Log.Error($"Nothing on {this} takes the message {method}.");
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => _components.Remove(component);

    internal void Refresh(bool admitted = false)
    {
        if (ActiveInHierarchy != ShouldBeActive())
        {
            var affected = new List<Component>();
            Propagate(affected, admitted);
            LifeCycle.Settle(affected);
        }
    }

    internal void End()
    {
        Array.ForEach(_components.ToArray(), component => component.End());
        Array.ForEach(_children.ToArray(), child => child.End());
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Stage.RemoveRoot(this);
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !IsHeld && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsStageRoot);

    internal void Propagate(List<Component> affected, bool admitted = false)
    {
        if (!ActiveInHierarchy && ShouldBeActive() && !admitted
            && Find<IEntrance>() is { } entrance && !entrance.MayEnter())
        {
            IsHeld = true;
        }

        if (ActiveInHierarchy != ShouldBeActive())
        {
            ActiveInHierarchy = !ActiveInHierarchy;
            affected.AddRange(_components);
            _children.ForEach(child => child.Propagate(affected));
        }
    }

    /// <summary>
    /// Destroys these together: all are marked before any is switched off, so that nothing that goes off with one of
    /// them can bring on another.
    /// </summary>
    internal static void DestroyAll(IReadOnlyList<GameObject> nodes)
    {
        GameObject[] going = [.. nodes.Where(static node => !node.IsDestroyed)];
        Array.ForEach(going, static node => node.MarkDestroyed());
        foreach (var node in going)
        {
            node.Refresh();
            Stage.Bury(node);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }
}
