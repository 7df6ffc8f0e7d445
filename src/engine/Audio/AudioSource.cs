namespace SecondHelping.Engine;

/// <summary>Plays its own clip, and any number of one-shots, until its object is destroyed.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source runs on silently.</summary>
    public bool Mute { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, following later changes of volume.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Clip is not null;
        if (Clip is not null)
            Mixer.Current.Start(new Voice(this, Clip, Pitch, Loop, fixedVolume: null));
    }

    /// <summary>Plays a clip once, at the present volume and pitch, over whatever else is sounding.</summary>
    public void PlayOnce(AudioClip clip) => Mixer.Current.Start(new Voice(this, clip, Pitch, loop: false, Volume));

    public void Stop()
    {
        IsPlaying = false;
        Mixer.Current.Stop(this);
    }

    protected override void OnDestroy() => Stop();
}
