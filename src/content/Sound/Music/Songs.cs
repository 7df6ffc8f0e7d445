/*
 * Holds the written scores that Song.Record turns into samples. A score's chord count sets its
 * length: Picnic has 24 chords, so 24 bars of eight quavers at 30 / 104 seconds, about 55 seconds.
 * Melodies are laid over those bars from their entry bar, and notes running past the last chord
 * would wrap round to the start of the tape. A melody or bass line must fill whole bars, or Record
 * throws a FormatException. In a bass line "-5" is a note five semitones below the root, while "-"
 * alone holds.
 */
namespace SecondHelping.Content;

/// <summary>The game's three tunes.</summary>
internal static class Songs
{
    /// <summary>
    /// Eight bars, matching the eight chords of PicnicVerseChords, so it can enter at bar 0 and
    /// again at bar 8. The opening "E5 -" spans two quavers and is held for 0.9 of them, about 0.52
    /// seconds, which leaves a small gap before G5.
    /// </summary>
    private const string PicnicVerse = """
        E5 - G5 E5 C5 - . G4 | A4 C5 E5 - A5 - G5 E5 | F5 - A5 F5 D5 - . C5 | B4 D5 G5 - F5 - D5 . |
        E5 - G5 E5 C6 - B5 A5 | G#5 - E5 - B4 - D5 . | C5 D5 F5 A5 G5 - D5 B4 | C5 - - - . . . .
        """;

    /// <summary>
    /// Eight bars for the last eight chords, entering at bar 16. Accidentals follow the harmony,
    /// such as F#5 over D7, and the closing F5 and D5 belong to the G7 that leads back to the
    /// opening C.
    /// </summary>
    private const string PicnicBridge = """
        A5 - - G5 A5 - C6 - | B5 - G5 - D5 - - . | G5 - - E5 G5 - B5 - | A5 - E5 - C5 - - . |
        D5 - F5 - A5 - - F5 | E5 - G5 - C6 - - G5 | F#5 - A5 - C6 - A5 F#5 | G5 - - - F5 - D5 .
        """;

    /// <summary>
    /// The space at the end separates the last chord from whatever is appended. Without it "C" and
    /// "C" would join into one word, as would "C" and "F", and Picnic would shrink from 24 bars to
    /// 22.
    /// </summary>
    private const string PicnicVerseChords = "C Am Dm G7 C E7 G7 C ";

    /// <summary>The main theme: a stroll on marimba, with a whistled bridge.</summary>
    public static Song Picnic => new()
    {
        Tempo = 104,
        Swing = 0.22f,
        Chords = PicnicVerseChords + PicnicVerseChords + "F G Em Am Dm C D7 G7",
        Melodies =
        [
            (0, Instruments.Marimba, 0.36f, PicnicVerse),
            (8, Instruments.Marimba, 0.32f, PicnicVerse),
            (8, Instruments.Whistle, 0.11f, """
                G4 - - - E4 - G4 - | E4 - - - C5 - - - | A4 - - - F4 - A4 - | G4 - - - B4 - - - |
                C5 - - - G4 - - - | B4 - - - G#4 - - - | B4 - - - F4 - - - | E4 - - - G4 A4 C5 E5
                """),
            (16, Instruments.Whistle, 0.2f, PicnicBridge),
            (16, Instruments.Bell, 0.05f, PicnicBridge),
        ],
        BassLine = "0 - . . -5 - . 0",
        Strums = "..xx..x.",
        Kicks = "x...x...",
        Snares = "..x...x.",
        Shakes = "xxxxxxxx",
        DrumLevel = 0.55f,
    };

    /// <summary>The first battle theme: a brassy charge in A minor.</summary>
    public static Song FoodFight => new()
    {
        Tempo = 156,
        Chords = "Am Am F G Am Am F E7 Dm Dm Am Am F G E7 E7",
        Melodies =
        [
            (0, Instruments.Brass, 0.3f, """
                A4 . A4 C5 E5 - D5 C5 | E5 - A4 - . A4 C5 E5 | F5 - - E5 F5 - A5 - | G5 - D5 - B4 - G4 . |
                A4 . A4 C5 E5 - D5 C5 | E5 - A5 - . A5 G5 E5 | F5 - E5 - D5 - C5 - | B4 - G#4 - E4 - . . |
                D5 - F5 - A5 - - F5 | A5 G5 F5 E5 D5 - . . | C5 - E5 - A5 - - E5 | A5 G5 E5 D5 C5 - . . |
                F5 . F5 . A5 - F5 . | G5 . G5 . B5 - G5 . | G#5 - B5 - G#5 - E5 - | D5 - B4 - G#4 - E4 .
                """),
        ],
        BassLine = "0 0 12 0 0 12 0 7",
        Strums = "x..x..x.",
        Kicks = "x..xx...",
        Snares = "..x...x.",
        Shakes = "xxxxxxxx",
    };

    /// <summary>The second battle theme: a breathless polka in D minor.</summary>
    public static Song KitchenPolka => new()
    {
        Tempo = 172,
        Chords = "Dm Dm A7 A7 A7 A7 Dm Dm F F C7 C7 Gm Dm A7 Dm",
        Melodies =
        [
            (0, Instruments.Reed, 0.26f, """
                A4 D5 F5 D5 A5 . F5 . | E5 F5 E5 D5 A4 - . . | A4 C#5 E5 C#5 G5 . E5 . | F5 G5 F5 E5 A4 - . . |
                G5 . G5 F5 E5 . E5 D5 | C#5 D5 E5 F5 G5 - A5 G5 | F5 . A5 . F5 E5 D5 C#5 | D5 - A4 - D5 . E5 . |
                F5 . A5 . C6 - A5 F5 | G5 A5 G5 F5 C5 - . . | E5 . G5 . Bb5 - G5 E5 | F5 G5 F5 E5 C5 - . . |
                D5 G5 Bb5 G5 D5 G5 Bb5 G5 | D5 F5 A5 F5 D5 F5 A5 F5 | E5 F5 G5 E5 A5 . C#5 . | D5 . A5 . D5 . . .
                """),
        ],
        BassLine = "0 . -5 . 0 . -5 .",
        Strums = ".x.x.x.x",
        Kicks = "x.x.x.x.",
        Snares = "...x...x",
        Shakes = ".x.x.x.x",
    };
}
