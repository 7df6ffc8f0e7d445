namespace SecondHelping.Content;

/// <summary>Note and chord names. A note is a number of semitones, with middle C at 60.</summary>
internal static class Pitch
{
    /// <summary>A note written as C4, F#5 or Bb3.</summary>
    public static int Note(string name) => Step(name[..^1]) + 12 * (name[^1] - '0' + 1);

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public static float Frequency(string name) => Frequency(Note(name));

    /// <summary>A chord written as C, Am or G7: its root from 0 to 11, and its notes as semitones above that.</summary>
    public static (int Root, int[] Intervals) Chord(string name) => name[^1] switch
    {
        'm' => (Step(name[..^1]), [0, 3, 7]),
        '7' => (Step(name[..^1]), [0, 4, 7, 10]),
        _ => (Step(name), [0, 4, 7]),
    };

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int InOctave(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    private static int Step(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0);
}
