namespace SecondHelping.Engine;

/// <summary>
/// A node of the scene tree: a name, a place in space, components and children. A new object is inert; its
/// components come to life when it joins the world through <see cref="Spawn"/> or a living parent.
/// </summary>
public sealed partial class SceneObject(string name = "") : ISceneElement
{
    // Most objects are leaves, and effects make them every frame: they share this empty list until a child comes.
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> _children = NoChildren;
    private readonly List<Component> _components = [];
    private bool _isRoot;
    private bool _destroyRequested;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order. Walk it by index where a frame must not allocate.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see <see cref="IsActiveInWorld"/> for the effect of its ancestors.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject ISceneElement.Object => this;

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Whether a layout group is among its components, which layout groups ask of each child every frame.</summary>
    internal bool HoldsLayoutGroup { get; private set; }

    /// <summary>The place among its parent's children; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        HoldsLayoutGroup |= component is LayoutGroup;
        if (component.TakesPointer)
            CountPointerTakers(1);
        component.Refresh();
        return component;
    }

    /// <summary>Puts the object into the world, under a parent or at the top of the current scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent);
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene. Local values are kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        Detach();
        Parent = parent;
        _isRoot = parent is null;
        parent?.CountPointerTakers(PointerTakersBelow);
        if (parent is not null && parent._children == NoChildren)
            parent._children = [];
        (parent?._children ?? World.Current.RootList).Add(this);
        RefreshActivity();
    }

    /// <summary>Makes room for this many more children, so that a tree built at every tap grows no list twice.</summary>
    internal void MakeRoomForChildren(int count)
    {
        if (_children == NoChildren)
            _children = new(count);
        else
            _children.EnsureCapacity(_children.Count + count);
    }

    /// <summary>Keeps the object's whole tree when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and its children at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (_destroyRequested || IsDestroyed)
            return;
        _destroyRequested = true;
        World.Current.Condemn(this);
    }

    public void DestroyAfter(float seconds) => Tweens.Call(seconds, Destroy).TiedTo(this);

    /// <summary>The first component of this type on the object itself, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of this type on the object itself, which must have one.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on the object or one of its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of this type on the object and its descendants, in tree order.</summary>
    public IEnumerable<T> FindAllBelow<T>(bool includeInactive = false) =>
        Tree(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>The object and its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            if (!node.Active && !includeInactive)
                continue;
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Detach();
        RefreshActivity();

        // A hook may change the tree, so it is listed first.
        var components = World.Current.BorrowList();
        ListComponents(components);
        foreach (var component in components)
            component.NotifyDestroyed();
        MarkDestroyed();
        World.Current.Return(components);
    }

    private void ListComponents(List<Component> components)
    {
        components.AddRange(_components);
        foreach (var child in _children)
            child.ListComponents(components);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void Detach()
    {
        if (_isRoot)
            World.Current.RootList.Remove(this);
        Parent?._children.Remove(this);
        Parent?.CountPointerTakers(-PointerTakersBelow);
        (Parent, _isRoot) = (null, false);
    }

    private void RefreshActivity()
    {
        var active = Active && (Parent?.IsActiveInWorld ?? _isRoot);
        if (active == IsActiveInWorld)
            return;

        // The whole tree is marked before any hook runs, so that a hook sees its siblings as they will be.
        MarkActivity(active);
        RefreshComponents();
    }

    private void MarkActivity(bool active)
    {
        IsActiveInWorld = active;
        foreach (var child in _children)
            child.MarkActivity(active && child.Active);
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();

            // A hook has reordered the children. Starting again misses none, and repeats no hook.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
