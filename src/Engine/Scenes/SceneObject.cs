namespace Engine.Scenes;

/// <summary>
/// A node of the scene that carries components. A new object is inert: its tree can be built and wired freely, and
/// comes alive, all at once, when it is added to the scene or to a parent that is in it.
/// </summary>
public class SceneObject(string name) : Transform
{
    public string Name { get; set; } = name;

    /// <summary>The object's own switch. Its components run only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the frame in which <see cref="Destroy"/> was called has ended.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this very object.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Which cameras see this object and its descendants; unset, the parent's layer holds.</summary>
    public int? Layer { get; set; }

    public int EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? 0;

    /// <summary>The children in order. Setting it in an initialiser appends.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => ChildList;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>The components in order. Setting it in an initialiser appends.</summary>
    public IReadOnlyList<Component> Components
    {
        get => ComponentList;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The position among the parent's children. Later siblings are drawn above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            var siblings = Parent.ChildList;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<Component> ComponentList { get; } = [];

    internal bool IsSceneRoot { get; set; }

    internal bool SurvivesSceneLoad { get; set; }

    /// <summary>How often the object went inactive; a routine ends when this moves on.</summary>
    internal int Deactivations { get; private set; }

    private bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        ComponentList.Add(component);
        if (ActiveInHierarchy)
            Scheduler.Settle([component]);
        return component;
    }

    /// <summary>Moves the object to the end of another parent's children, or with null to the root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");
        }

        bool staysInScene = parent is null && IsInScene;
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;

        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        if (staysInScene)
            Runtime.Current.Scene.AddRoot(this);

        InvalidateWorld();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Runtime.Current.Scene.Doom(this);
        Parent?.OnChildrenChanged();
    }

    /// <summary>This object's first component of the type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object's first component of the type, which must exist.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings this subtree's activity up to date, then runs the steps of the components it changed.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        Scheduler.Settle(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var components = this.FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        RefreshActivity();
        foreach (var component in components)
            component.Finish();
        Detach();
    }

    /// <summary>The interface rectangle around this object is another, or has another shape.</summary>
    internal virtual void Reframe()
    {
        foreach (var child in ChildList)
            child.Reframe();
    }

    private protected virtual void OnParentChanged() => Reframe();

    /// <summary>A child came, went, changed its place or was switched.</summary>
    private protected virtual void OnChildrenChanged() => Parent?.OnChildrenChanged();

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in ChildList)
            child.MarkDestroyed();
    }

    private void Detach()
    {
        if (IsSceneRoot)
            Runtime.Current.Scene.RemoveRoot(this);

        var former = Parent;
        Parent = null;
        former?.ChildList.Remove(this);
        former?.OnChildrenChanged();
    }
}
