namespace SecondHelping.Engine;

/// <summary>Every object of the running game, and the ways to find one.</summary>
public sealed class World
{
    private static readonly PerRun<World> Instance = new(() => new World());

    private readonly List<IRoster> _rosters = [];

    // Components come and go every frame, and most rosters take none of a given type: each type is matched with its
    // rosters once, again whenever a roster is added.
    private readonly Dictionary<Type, IRoster[]> _rostersOf = [];
    private readonly Queue<SceneObject> _condemned = new();

    // Objects die every frame, and each lists its components first; a hook that destroys at once gets its own list.
    private List<Component>? _spareList = [];

    private World()
    {
    }

    public static IReadOnlyList<SceneObject> Roots => Current.RootList;

    internal static World Current => Instance.Value;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>The running components of a type or interface, oldest first. Walking it allocates nothing.</summary>
    public static Roster<T> Running<T>()
        where T : class => Roster<T>.Instance.Value;

    /// <summary>The first running component of this type, or null.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var component in Running<T>())
            return component;
        return null;
    }

    /// <summary>The first running component of this type, which must exist.</summary>
    public static T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>The first active object with this tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.Tag == tag);

    internal void Enrol(IRoster roster)
    {
        _rosters.Add(roster);
        _rostersOf.Clear();
        foreach (var component in RootList.SelectMany(root => root.FindAllBelow<Component>()).Where(c => c.IsRunning))
            roster.Update(component);
    }

    internal void UpdateRosters(Component component)
    {
        var type = component.GetType();
        if (!_rostersOf.TryGetValue(type, out var rosters))
            _rostersOf[type] = rosters = RostersTaking(type);
        foreach (var roster in rosters)
            roster.Update(component);
    }

    // Kept apart: a lambda that captures a local makes its closure at every call of the method that declares it.
    private IRoster[] RostersTaking(Type type) => [.. _rosters.Where(roster => roster.Takes(type))];

    internal List<Component> BorrowList()
    {
        var list = _spareList ?? [];
        _spareList = null;
        return list;
    }

    internal void Return(List<Component> list)
    {
        list.Clear();
        _spareList = list;
    }

    internal void Condemn(SceneObject sceneObject) => _condemned.Enqueue(sceneObject);

    internal void DestroyCondemned()
    {
        while (_condemned.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        foreach (var roster in _rosters)
            roster.Compact();
    }
}
