namespace SecondHelping.Engine;

/// <summary>Sums the playing voices. The game starts them on its thread; a sound device pulls from its own.</summary>
public sealed class Mixer
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;

    private static readonly PerRun<Mixer> Instance = new(() => new Mixer());

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    private Mixer()
    {
    }

    public static Mixer Current => Instance.Value;

    /// <summary>Set by whoever calls <see cref="Render"/>. While nobody listens, no sound is even made.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised whenever a clip starts, heard or not.</summary>
    public Signal<AudioClip> ClipStarted { get; } = new();

    /// <summary>Starts making a clip ahead of its first use. One that cannot be made is logged.</summary>
    public void Prepare(AudioClip clip)
    {
        if (HasOutput)
            clip.Samples.Forget();
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe on any thread.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(buffer))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        ClipStarted.Raise(voice.Clip);
        Prepare(voice.Clip);
        if (!HasOutput)
            return;
        lock (_lock)
            _voices.Add(voice);
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    // Peaks are rounded off above the knee, so that no pile of effects can clip.
    private static float Limit(float sample)
    {
        const float headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
