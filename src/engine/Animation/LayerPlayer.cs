namespace SecondHelping.Engine;

/// <summary>One animator's progress through one layer.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly AnimationLayer _layer;
    private readonly Dictionary<string, Stage> _stages;

    // A sample is a channel's value times its coverage, with the coverage in W: 0 where the layer leaves it alone.
    private readonly Vector4[] _samples;
    private readonly Vector4[] _fadingOut;
    private readonly bool[] _isValue;
    private readonly int[] _values;
    private Stage _stage;
    private bool _hasEntered;
    private float _time;
    private float _fade;

    // How the samples were last worked out, and whether only those of the values were.
    private bool _isFading;
    private float _clipTime;
    private float _arrived;
    private bool _owesSamples;

    public LayerPlayer(Animator animator, AnimationLayer layer, Channel[] channels)
    {
        (_animator, _layer, Weight) = (animator, layer, layer.Weight);
        _stages = layer.States.ToDictionary(state => state.Name, state => new Stage(state, layer, channels));
        _stage = _stages[layer.States[0].Name];
        _samples = new Vector4[channels.Length];
        _fadingOut = new Vector4[channels.Length];
        _isValue = [.. channels.Select(channel => channel.Kind == ChannelKind.Value)];
        _values = [.. Enumerable.Range(0, channels.Length).Where(i => _isValue[i])];
    }

    public float Weight { get; set; }

    public string StateName => _stage.State.Name;

    public IEnumerable<StateBehaviour> Behaviours => _stages.Values.SelectMany(stage => stage.Behaviours);

    private float NormalisedTime => _stage.State.Clip is { Length: > 0 } clip ? _time / clip.Length : 1 + _time;

    public void Advance(float seconds)
    {
        if (!_hasEntered)
            Enter(_stage, fade: 0);

        if ((FirstDue(_layer.Interruptions) ?? FirstDue(_stage.State.Transitions)) is { } transition)
        {
            _animator.Spend(transition.Conditions);
            foreach (var behaviour in _stage.Behaviours)
                behaviour.OnStateExit(_animator);
            Enter(_stages[transition.To], transition.Fade);
        }

        _time += seconds * (_stage.Speed is { } speed ? _animator.GetFloat(speed) : 1);
        foreach (var behaviour in _stage.Behaviours)
            behaviour.OnStateUpdate(_animator, NormalisedTime);
    }

    /// <summary>Adds this layer to the pose, in every channel.</summary>
    public void LayOver(Span<Vector3> pose)
    {
        if (!Sample(onlyValues: false))
            return;
        var nothing = Nothing;
        for (var i = 0; i < pose.Length; i++)
            Add(pose, i, nothing);
    }

    /// <summary>
    /// Adds this layer to the values of the pose alone, for an animator of which nothing else shows. Its other
    /// samples are worked out only should a fade start from them: the clips are functions of time alone, so they
    /// come out as they would have now.
    /// </summary>
    public void LayValuesOver(Span<Vector3> pose, int[] values)
    {
        if (!Sample(onlyValues: true))
            return;
        var nothing = Nothing;
        foreach (var i in values)
            Add(pose, i, nothing);
    }

    // Whether the layer adds anything to the pose; if not, every sample is nothing.
    private bool Sample(bool onlyValues)
    {
        _owesSamples = false;
        _isFading = _time < _fade;
        if (Weight == 0 || (_stage.Tracks.Length == 0 && !_isFading))
        {
            Array.Clear(_samples);
            return false;
        }

        _clipTime = _stage.State.Clip?.TimeAfter(_time) ?? 0;
        _arrived = Maths.SmoothStep(0, _fade, _time);
        if (onlyValues)
        {
            foreach (var i in _values)
                _samples[i] = Vector4.Zero;
            _owesSamples = true;
        }
        else
        {
            Array.Clear(_samples);
        }

        Fill(onlyValues);
        return true;
    }

    // Into samples that are nothing, in every channel or in those of the values.
    private void Fill(bool onlyValues)
    {
        foreach (var (channel, at) in _stage.Tracks)
        {
            if (!onlyValues || _isValue[channel])
                _samples[channel] = new Vector4(at(_clipTime), 1);
        }

        if (!_isFading)
            return;
        if (onlyValues)
        {
            foreach (var i in _values)
                _samples[i] = Vector4.Lerp(_fadingOut[i], _samples[i], _arrived);
            return;
        }

        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = Vector4.Lerp(_fadingOut[i], _samples[i], _arrived);
    }

    // Outside a fade, a channel that no track moves has a sample of nothing: it keeps the pose, and what adding that
    // nothing does to it is worked out once for them all.
    private Vector3 Nothing => (Vector4.Zero * Weight).AsVector3();

    private void Add(Span<Vector3> pose, int i, Vector3 nothing)
    {
        if (!_isFading && _samples[i].W == 0)
        {
            pose[i] += nothing;
            return;
        }

        var sample = _samples[i] * Weight;
        pose[i] = pose[i] * (_layer.Additive ? 1 : 1 - sample.W) + sample.AsVector3();
    }

    private void Enter(Stage stage, float fade)
    {
        // Fading from the pose last shown, not from a clip, lets a fade be interrupted without a jump.
        if (_owesSamples)
        {
            Array.Clear(_samples);
            Fill(onlyValues: false);
            _owesSamples = false;
        }

        _samples.CopyTo(_fadingOut, 0);
        (_stage, _fade, _time, _hasEntered) = (stage, fade, 0, true);
        foreach (var behaviour in stage.Behaviours)
            behaviour.OnStateEnter(_animator);
    }

    private Transition? FirstDue(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            if ((!transition.AtEnd || NormalisedTime >= 1) && Holds(transition))
                return transition;
        }

        return null;
    }

    private bool Holds(Transition transition)
    {
        var mayRestart = transition.AtEnd;
        foreach (var condition in transition.Conditions)
        {
            if (_animator.GetFloat(condition.Parameter) != condition.Value)
                return false;
            mayRestart |= condition.IsTrigger;
        }

        return mayRestart || transition.To != StateName;
    }

    private sealed class Stage(AnimationState state, AnimationLayer layer, Channel[] channels)
    {
        public AnimationState State => state;

        public int? Speed { get; } = state.SpeedParameter is { } name ? Animator.IdOf(name) : null;

        public StateBehaviour[] Behaviours { get; } = [.. state.Behaviours.Select(make => make())];

        public (int Channel, Func<float, Vector3> At)[] Tracks { get; } =
        [
            .. (state.Clip?.Tracks ?? [])
                .Where(track => layer.Mask?.Invoke(track.Channel.Target) ?? true)
                .Select(track => (Array.IndexOf(channels, track.Channel), track.At)),
        ];
    }
}
