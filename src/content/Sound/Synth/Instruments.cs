/*
 * Defines instruments as wave formulas of time and frequency, each with its own envelope settings.
 * Tape.Play samples them for the held time plus Release, and Instrument.Sample multiplies wave by
 * envelope. The formulas keep no state between samples, so overlapping notes can share an
 * instrument. Waves may peak above 1, because Tape.Finish scales the final mix.
 */
using static SecondHelping.Content.Waves;

namespace SecondHelping.Content;

/// <summary>The band, and the noises of the table.</summary>
internal static class Instruments
{
    /// <summary>
    /// The upper partials fade faster than the fundamental, leaving a bright knock and then a plain
    /// tone.
    /// </summary>
    public static readonly Instrument Marimba = new(
        (t, f) => Sine(f * t) + 0.4f * Fading(t, 22) * Sine(4 * f * t) + 0.1f * Fading(t, 60) * Sine(9.2f * f * t),
        Attack: 0.002f, Decay: 4.5f, Release: 0.3f);

    /// <summary>
    /// The wobble grows in between 0.1 and 0.4 seconds, so short notes stay steady. Scaling it by f
    /// keeps its depth near 0.6% of the pitch on high and low notes alike.
    /// </summary>
    public static readonly Instrument Whistle = new(
        (t, f) => Modulated(f * t + 0.5f * Maths.SmoothStep(0.1f, 0.4f, t) * Sine(5.5f * t) * f / 3000, 1, 0.06f),
        Attack: 0.03f, Decay: 0.7f, Release: 0.09f);

    public static readonly Instrument Ukulele = new(
        (t, f) => Modulated(f * t, 1, 0.08f + 0.3f * Fading(t, 14)), Attack: 0.003f, Decay: 7, Release: 0.08f);

    /// <summary>
    /// The second voice is 0.4% sharp, so the two beat slowly, about 1.8 times a second at A4.
    /// </summary>
    public static readonly Instrument Brass = new(
        (t, f) => 0.6f * Modulated(f * t, 1, 0.2f + 0.25f * Fading(t, 6)) + 0.4f * Modulated(1.004f * f * t, 1, 0.3f),
        Attack: 0.015f, Decay: 1.2f, Release: 0.06f);

    /// <summary>
    /// A ratio of 2 yields only odd harmonics, which gives the hollow tone.
    /// </summary>
    public static readonly Instrument Reed = new(
        (t, f) => Modulated(f * t, 2, 0.14f + 0.12f * Fading(t, 10)), Attack: 0.008f, Decay: 2, Release: 0.05f);

    public static readonly Instrument Bass = new(
        (t, f) => Modulated(f * t, 1, 0.12f + 0.22f * Fading(t, 9)), Attack: 0.006f, Decay: 2.5f, Release: 0.06f);

    /// <summary>
    /// Partials at 2.76 and 5.4 times the pitch are not whole multiples, hence the metallic ring.
    /// </summary>
    public static readonly Instrument Bell = new(
        (t, f) => Sine(f * t) + 0.35f * Fading(t, 9) * Sine(2.76f * f * t) + 0.15f * Fading(t, 18) * Sine(5.4f * f * t),
        Attack: 0.001f, Decay: 7, Release: 0.25f);

    /// <summary>
    /// At 52 Hz the pitch starts near 166 Hz and drops to about 69 Hz within 0.05 seconds.
    /// </summary>
    public static readonly Instrument Kick = new(
        (t, f) => Sine(Slide(t, f, from: 3.2f, rate: 38)), Attack: 0.002f, Decay: 13, Release: 0.1f);

    /// <summary>
    /// The noise stays at 3200 whatever the note; f tunes only the drum's body.
    /// </summary>
    public static readonly Instrument Snare = new(
        (t, f) => Hiss(t, 3200) + 0.5f * Fading(t, 20) * Sine(f * t), Attack: 0.001f, Decay: 22, Release: 0.08f);

    /// <summary>
    /// Here the frequency places the noise rather than a note, so callers pass values such as 7500.
    /// </summary>
    public static readonly Instrument Shaker = new(Hiss, Attack: 0.006f, Decay: 55, Release: 0.03f);

    /// <summary>A short burst of breaking crust.</summary>
    public static readonly Instrument Crackle = new(Hiss, Attack: 0.001f, Decay: 70, Release: 0.02f);

    /// <summary>A closed-mouthed "nom" that drops in pitch.</summary>
    public static readonly Instrument Nom = new(
        (t, f) => Modulated(Slide(t, f, from: 1.6f, rate: 20), 1, 0.32f * Fading(t, 14)),
        Attack: 0.012f, Decay: 11, Release: 0.05f);

    /// <summary>A drop of water: a tone that rises as it fades.</summary>
    public static readonly Instrument Bubble = new(
        (t, f) => Sine(Slide(t, f, from: 0.35f, rate: 45)), Attack: 0.002f, Decay: 32, Release: 0.04f);
}
