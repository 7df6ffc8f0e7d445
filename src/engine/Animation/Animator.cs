namespace SecondHelping.Engine;

/// <summary>
/// Plays a controller on its own object and those below it, bones and pieces of interface alike. A parameter that
/// was never set is zero, and a trigger stays set until a transition spends it.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly AnimatorController _controller;
    private readonly LayerPlayer[] _layers;
    private readonly Vector3[] _pose;
    private readonly Vector3[] _shown;
    private readonly Action<Vector3>?[] _writers;
    private readonly int[] _values;

    // The channels that the values are written from: their own, or their opposites' in a mirrored pose.
    private readonly int[] _laidValues;
    private readonly int? _mirror;
    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<int> _spentTriggers = [];
    private bool _poseOwed;
    private long _laidFrame = -1;

    public Animator(AnimatorController controller)
    {
        _controller = controller;
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer, controller.Channels))];
        _pose = new Vector3[controller.Channels.Length];
        _shown = [.. _pose.Select(_ => Vector3.NaN)];
        _writers = new Action<Vector3>?[_pose.Length];
        _values = [.. Enumerable.Range(0, _pose.Length).Where(i => controller.Channels[i].Kind == ChannelKind.Value)];
        _mirror = controller.MirrorParameter is { } name ? IdOf(name) : null;
        _laidValues = [.. _values.Union(_values.Select(i => controller.Opposites[i])).Where(i => i >= 0)];
    }

    /// <summary>Whether it goes on while game time is stopped.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Raised after each pose is written, for whatever builds on it.</summary>
    public Signal Posed { get; } = new();

    public bool IsMirrored => _mirror is { } id && GetFloat(id) != 0;

    /// <summary>The identifier of a parameter: a hash of its name that is the same in every run.</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int id) => _parameters.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(IdOf(name));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(int id) => SetBool(id, true);

    public void SetTrigger(string name) => SetBool(name, true);

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = weight;

    /// <summary>The name of the state that a layer is in, or is fading into.</summary>
    public string StateOf(int layer = 0) => _layers[layer].StateName;

    /// <summary>This animator's own copies of its states' behaviours of one type.</summary>
    public IEnumerable<T> Behaviours<T>() => _layers.SelectMany(layer => layer.Behaviours).OfType<T>();

    /// <summary>Says what a value that the clips key stands for.</summary>
    public Animator Driving(string name, Action<float> write)
    {
        var index = Array.IndexOf(_controller.Channels, new Channel(name, ChannelKind.Value));
        if (index < 0)
            throw new ArgumentException($"No clip keys the value \"{name}\".", nameof(name));
        _writers[index] = value => write(value.X);
        return this;
    }

    public void Animate()
    {
        var seconds = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        foreach (var layer in _layers)
            layer.Advance(seconds);

        // Only now, so that one trigger can start a motion in several layers.
        foreach (var trigger in _spentTriggers)
            SetBool(trigger, false);
        _spentTriggers.Clear();

        // Nothing shows below an object scaled to nothing, so its objects wait to be posed: their pose follows from
        // the layers alone, and so does what a fade would start from. The values are still written, since what they
        // drive may remember them.
        if (Object.IsFlattenedAbove)
        {
            (_poseOwed, _laidFrame) = (true, Clock.Frame);
            Array.Clear(_pose);
            foreach (var layer in _layers)
                layer.LayValuesOver(_pose, _laidValues);
            var mirrored = IsMirrored;
            foreach (var i in _values)
                Write(i, mirrored);
        }
        else
        {
            ShowPose();
        }
    }

    /// <summary>
    /// Shows at once the pose held back this frame, when what was scaled to nothing is scaled up after this animator
    /// had its turn; one held back in an earlier frame is shown in this frame's turn, which is still to come.
    /// </summary>
    internal void ShowOwedPose()
    {
        if (_poseOwed && _laidFrame == Clock.Frame && !Object.IsFlattenedAbove)
            ShowPose();
    }

    /// <summary>Shows the pose that was held back, if what was scaled to nothing has since been scaled up.</summary>
    internal void Settle()
    {
        if (_poseOwed && !Object.IsFlattenedAbove)
            ShowPose();
    }

    internal void Spend(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
                _spentTriggers.Add(condition.Parameter);
        }
    }

    protected override void OnCreate()
    {
        var objects = Object.Tree(includeInactive: true).ToLookup(node => node == Object ? "" : node.Name);
        foreach (var (index, channel) in _controller.Channels.Index())
        {
            if (channel.Kind != ChannelKind.Value && objects[channel.Target].FirstOrDefault() is { } target)
                _writers[index] = WriterOf(target, channel.Kind);
        }
    }

    protected override void OnEnable() => ShowPose();

    private static Action<Vector3> WriterOf(SceneObject target, ChannelKind kind)
    {
        var (position, rotation, scale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        if (kind == ChannelKind.Position && target.HasFrame)
        {
            var anchored = target.Frame.AnchoredPosition;
            return offset => target.Frame.AnchoredPosition = anchored + offset.XY();
        }

        return kind switch
        {
            ChannelKind.Position => offset => target.LocalPosition = position + offset,
            ChannelKind.Rotation => degrees => target.LocalRotation = rotation * Rotations.Euler(degrees),
            _ => growth => target.LocalScale = scale * (Vector3.One + growth),
        };
    }

    private void ShowPose()
    {
        _poseOwed = false;
        LayPose();
        var mirrored = IsMirrored;
        for (var i = 0; i < _pose.Length; i++)
            Write(i, mirrored);
        Posed.Raise();
    }

    private void LayPose()
    {
        Array.Clear(_pose);
        foreach (var layer in _layers)
            layer.LayOver(_pose);
    }

    private void Write(int channel, bool mirrored)
    {
        var value = mirrored
            ? _pose[_controller.Opposites[channel]] * _controller.Channels[channel].MirrorSigns
            : _pose[channel];
        if (value != _shown[channel])
            _writers[channel]?.Invoke(_shown[channel] = value);
    }
}
