namespace SecondHelping.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float pitch, bool loop, float? fixedVolume)
{
    // Volume glides over about 10 ms: a jump would be heard as a click.
    private const float GlidePerSample = 100f / AudioClip.SampleRate;

    private double _position;
    private float? _gain;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsStopping { get; set; }

    /// <summary>Adds the voice's next samples to the mix, and says whether more are to come.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !clip.Samples.IsCompleted && !IsStopping;

        var samples = clip.Samples.Result;
        var frames = samples.Length / 2;
        var wanted = IsStopping || source.Mute ? 0 : fixedVolume ?? source.Volume;
        var gain = _gain ?? wanted;
        for (var i = 0; i < mix.Length && _position < frames; i += 2)
        {
            var frame = (int)_position;
            var next = loop ? (frame + 1) % frames : Math.Min(frame + 1, frames - 1);
            var between = (float)(_position - frame);
            gain += Math.Clamp(wanted - gain, -GlidePerSample, GlidePerSample);
            mix[i] += gain * float.Lerp(samples[2 * frame], samples[2 * next], between);
            mix[i + 1] += gain * float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between);

            _position += pitch;
            if (loop && _position >= frames)
                _position -= frames;
        }

        _gain = gain;
        return _position < frames && !(IsStopping && gain <= 0);
    }
}
