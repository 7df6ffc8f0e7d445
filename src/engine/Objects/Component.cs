namespace SecondHelping.Engine;

/// <summary>A behaviour or a look attached to a <see cref="SceneObject"/>.</summary>
public abstract class Component : ISceneElement
{
    private SceneObject? _object;
    private bool _created;

    protected Component()
    {
        // Asked of every component on the way down to each piece of interface, every frame: a component's type
        // never changes, so it is told apart once.
        ShapesUiContext = this is Canvas or CanvasGroup or Control or Clip;
        MayBlockPointer = this is Graphic or Control or ScrollView;
    }

    /// <summary>
    /// The object it sits on. A component that was never added to one gets an object of its own, so that a
    /// template can use components directly as the nodes of its tree.
    /// </summary>
    public SceneObject Object => _object ?? new SceneObject(GetType().Name).Add(this)._object!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True while it is enabled on an active object of the running world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    /// <summary>Whether it is of a type that changes what the pieces of interface on and below it inherit.</summary>
    internal bool ShapesUiContext { get; }

    /// <summary>Whether it is of a type that can stop the pointer.</summary>
    internal bool MayBlockPointer { get; }

    /// <summary>Whether it can stop the pointer as it is set now, enabled or not; see <see cref="MayBlockPointer"/>.</summary>
    internal virtual bool TakesPointer => MayBlockPointer;

    /// <summary>Runs the first step at once and the rest over later frames, until this object is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs once, when the object is first active in the world. The whole tree is bound by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at the end of the frame of the destruction, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already sits on \"{_object.Name}\".");
        _object = sceneObject;
    }

    /// <summary>Keeps its object's count of what can stop the pointer true when <see cref="TakesPointer"/> turns.</summary>
    private protected void TakesPointerChanged(bool takes) => _object?.CountPointerTakers(takes ? 1 : -1);

    internal void Refresh()
    {
        if (!_created && _object is { IsActiveInWorld: true })
        {
            _created = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        var shouldRun = Enabled && _object is { IsActiveInWorld: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        World.Current.UpdateRosters(this);
        if (shouldRun)
            Log.Guard(this, static self => self.OnEnable());
        else
            Log.Guard(this, static self => self.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Log.Guard(this, static self => self.OnDestroy());
    }
}
