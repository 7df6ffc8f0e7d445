using System.Globalization;

namespace SecondHelping.Content;

/// <summary>
/// A looping tune in four-four time, written in quavers. In a line of notes, "-" holds the note before and "." is a
/// rest; bar lines are only for the reader. Patterns are one bar long, and strike at each "x".
/// </summary>
internal sealed record Song
{
    private const int StepsPerBar = 8;

    /// <summary>Crotchets a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second quaver comes, as a share of a quaver.</summary>
    public float Swing { get; init; }

    /// <summary>One chord a bar.</summary>
    public required string Chords { get; init; }

    /// <summary>The tunes, each with the bar in which it enters.</summary>
    public required (int Bar, Instrument Instrument, float Level, string Notes)[] Melodies { get; init; }

    /// <summary>One bar of bass, as semitones above each chord's root.</summary>
    public required string BassLine { get; init; }

    public required string Strums { get; init; }

    public required string Kicks { get; init; }

    public required string Snares { get; init; }

    public required string Shakes { get; init; }

    public float DrumLevel { get; init; } = 1;

    private float Quaver => 30 / Tempo;

    public float[] Record()
    {
        var chords = Words(Chords);
        var tape = new Tape(chords.Length * StepsPerBar * Quaver);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            Accompany(tape, bar, chords[bar]);
            Drum(tape, bar, endsPhrase: bar % 8 == 7);
        }

        foreach (var (bar, instrument, level, notes) in Melodies)
        {
            foreach (var (at, note, held) in Line(notes, bar))
                tape.Play(instrument, at, Pitch.Frequency(note), held, level, pan: 0.15f);
        }

        return tape.InARoom().Finish();
    }

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private void Accompany(Tape tape, int bar, string chord)
    {
        var (root, intervals) = Pitch.Chord(chord);
        foreach (var (at, interval, held) in Line(BassLine, bar))
        {
            var note = Pitch.InOctave(root, Pitch.Note("F2")) + int.Parse(interval, CultureInfo.InvariantCulture);
            tape.Play(Instruments.Bass, at, Pitch.Frequency(note), held, 0.42f);
        }

        var strings = intervals.Select(interval => Pitch.InOctave(root + interval, Pitch.Note("A3"))).Order().ToArray();
        var ring = Quaver * 0.8f;
        foreach (var at in Strikes(Strums, bar))
        {
            foreach (var (index, note) in strings.Index())
                tape.Play(Instruments.Ukulele, at + index * 0.011f, Pitch.Frequency(note), ring, 0.13f, pan: -0.45f);
        }
    }

    private void Drum(Tape tape, int bar, bool endsPhrase)
    {
        foreach (var at in Strikes(Kicks, bar))
            tape.Play(Instruments.Kick, at, 52, 0.12f, 0.55f * DrumLevel);
        foreach (var at in Strikes(endsPhrase ? Snares[..5] + "xxx" : Snares, bar))
            tape.Play(Instruments.Snare, at, 190, 0.1f, 0.3f * DrumLevel, pan: -0.1f);
        foreach (var at in Strikes(Shakes, bar))
            tape.Play(Instruments.Shaker, at, 7500, 0.05f, 0.16f * DrumLevel, pan: 0.5f);
    }

    private IEnumerable<float> Strikes(string pattern, int bar) =>
        pattern.Index().Where(step => step.Item == 'x').Select(step => TimeOf(bar, step.Index));

    private IEnumerable<(float At, string Note, float Held)> Line(string notes, int bar)
    {
        var steps = Words(notes);
        if (steps.Length % StepsPerBar != 0)
            throw new FormatException($"A bar is not {StepsPerBar} quavers long in: {notes}");

        foreach (var (step, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return (TimeOf(bar, step), note, 0.9f * (TimeOf(bar, end) - TimeOf(bar, step)));
        }
    }

    private float TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * Swing) * Quaver;
}
