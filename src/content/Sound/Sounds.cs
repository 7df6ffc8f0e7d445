/*
 * Pairs clip names with functions that render their samples, so setting up this class runs no
 * synthesis. Themes go through Song.Record, while effects lay a few notes on a short Tape and end
 * with Finish. Finish scales the loudest sample to 0.9, so levels within an effect only balance
 * its notes against one another. Effect tapes outlast their final release, because a longer tail
 * would wrap round and sound at the start.
 */
namespace SecondHelping.Content;

/// <summary>Every sound of the game, synthesised when it is first needed.</summary>
public static class Sounds
{
    public static AudioClip MainTheme { get; } = new("Picnic", () => Songs.Picnic.Record());

    public static IReadOnlyList<AudioClip> BattleThemes { get; } =
    [
        new("Food fight", () => Songs.FoodFight.Record()),
        new("Kitchen polka", () => Songs.KitchenPolka.Record()),
    ];

    /// <summary>
    /// The seed fixes the scatter of crumbs, so the bites differ by recipe. Gulp adds its bubble
    /// before Finish, since Finish returns plain samples that can take no more notes.
    /// </summary>
    public static IReadOnlyList<AudioClip> Bites { get; } =
    [
        new("Crunch", () => Bite(seed: 1, crumbs: 9, brightness: 2600, voice: 190).Finish()),
        new("Munch", () => Bite(seed: 2, crumbs: 6, brightness: 1500, voice: 150).Finish()),
        new("Nibble", () => Bite(seed: 3, crumbs: 5, brightness: 3400, voice: 240).Finish()),
        new("Gulp", () => Bite(seed: 4, crumbs: 3, brightness: 1100, voice: 170)
            .Play(Instruments.Bubble, 0.1f, 420, 0.08f, 0.9f)
            .Finish()),
    ];

    public static AudioClip Sale { get; } = new("Sale", Coins);

    public static AudioClip Chime { get; } = new("Chime", () => new Tape(0.6f)
        .Play(Instruments.Marimba, 0, Pitch.Frequency("G5"), 0.05f, 0.8f, pan: -0.2f)
        .Play(Instruments.Bell, 0.07f, Pitch.Frequency("C6"), 0.2f, pan: 0.2f)
        .Finish());

    public static AudioClip Pop { get; } = new("Pop", () => new Tape(0.15f)
        .Play(Instruments.Bubble, 0, 880, 0.08f)
        .Play(Instruments.Crackle, 0, 2000, 0.005f, 0.25f)
        .Finish());

    /// <summary>
    /// Returns the tape unfinished so that a caller can add to it. The voice ends at 0.02 + 0.16 +
    /// 0.05 = 0.23 seconds, inside the 0.3 second tape.
    /// </summary>
    private static Tape Bite(int seed, int crumbs, float brightness, float voice)
    {
        var dice = new Dice(seed);
        var tape = new Tape(0.3f).Play(Instruments.Nom, 0.02f, voice, 0.16f, 0.75f);
        for (var i = 0; i < crumbs; i++)
        {
            // The random delay is shorter than the 0.014 second spacing, so crumbs keep their
            // order.
            var at = i * 0.014f + dice.Range(0, 0.008f);
            // Later crumbs are quieter: with nine, the level falls from 1 to about 0.47.
            var level = 1 - 0.6f * i / crumbs;
            var frequency = brightness * dice.Range(0.6f, 1.4f);
            tape.Play(Instruments.Crackle, at, frequency, 0.03f, level, pan: dice.Range(-0.3f, 0.3f));
        }

        return tape;
    }

    /// <summary>The till rings, and coins tumble after it up the main theme's scale.</summary>
    private static float[] Coins()
    {
        string[] scale = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        var dice = new Dice(5);
        var tape = new Tape(1.4f)
            .Play(Instruments.Snare, 0, 240, 0.04f, 0.6f)
            .Play(Instruments.Bell, 0.03f, Pitch.Frequency("G5"), 0.1f)
            .Play(Instruments.Bell, 0.11f, Pitch.Frequency("C6"), 0.4f);
        for (var i = 0; i < 14; i++)
        {
            // The base step climbs once every two coins, from 0 to 6, and the dice strays around
            // it. Clamping keeps the index on the scale: a first roll of -1 becomes 0, which is
            // C6.
            var note = scale[Math.Clamp(i / 2 + dice.Range(-1, 3), 0, scale.Length - 1)];
            var at = 0.2f + i * 0.05f + dice.Range(0, 0.02f);
            tape.Play(Instruments.Bell, at, Pitch.Frequency(note), 0.08f, 0.6f - i * 0.03f, dice.Range(-0.6f, 0.6f));
        }

        return tape.Finish();
    }
}
