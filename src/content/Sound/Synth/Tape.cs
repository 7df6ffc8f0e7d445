namespace SecondHelping.Content;

/// <summary>
/// A stereo recording that notes are laid onto. Whatever rings past its end comes round to its start, which is what
/// lets a theme loop without a seam.
/// </summary>
internal sealed class Tape(float seconds)
{
    private const int Rate = AudioClip.SampleRate;

    private readonly float[] _samples = new float[2 * (int)(seconds * Rate)];

    /// <param name="pan">From -1, all left, to 1, all right.</param>
    public Tape Play(Instrument instrument, float at, float frequency, float held, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = (int)(at * Rate);
        for (var frame = 0; frame < (held + instrument.Release) * Rate; frame++)
        {
            var sample = level * instrument.Sample((float)frame / Rate, frequency, held);
            var index = 2 * (start + frame) % _samples.Length;
            _samples[index] += sample * left;
            _samples[index + 1] += sample * right;
        }

        return this;
    }

    /// <summary>Adds a few faint echoes, each from the other side, so that the band seems to play in a room.</summary>
    public Tape InARoom()
    {
        var dry = _samples.ToArray();
        foreach (var (delay, level) in new[] { (0.037f, 0.12f), (0.083f, 0.09f), (0.151f, 0.06f), (0.233f, 0.04f) })
        {
            var offset = 2 * (int)(delay * Rate);
            for (var i = 0; i < dry.Length; i++)
                _samples[(i + offset) % dry.Length] += level * dry[i ^ 1];
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest stays a little under full scale.</summary>
    public float[] Finish()
    {
        var gain = 0.9f / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }
}
