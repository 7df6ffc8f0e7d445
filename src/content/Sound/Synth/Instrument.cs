namespace SecondHelping.Content;

/// <summary>The wave of one note at a time in seconds since it was struck.</summary>
internal delegate float Wave(float time, float frequency);

/// <summary>A wave under an envelope that starts and ends at silence, so that no note clicks.</summary>
/// <param name="Decay">How fast a held note dies away, as a rate per second.</param>
/// <param name="Release">Seconds in which the note fades once it is let go.</param>
internal sealed record Instrument(Wave Wave, float Attack, float Decay, float Release)
{
    public float Sample(float time, float frequency, float held)
    {
        var envelope = Maths.SmoothStep(0, Attack, time)
            * MathF.Exp(-Decay * time)
            * Maths.SmoothStep(held + Release, held, time);
        return envelope * Wave(time, frequency);
    }
}
