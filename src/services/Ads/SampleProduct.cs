/*
 * Holds the fixed list of made-up products that the ad cards and the banner draw on, each with its
 * texts, its hue and the name by which its art is looked up.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>A made-up thing to advertise.</summary>
internal sealed record SampleProduct(string Name, string Slogan, Hue Hue, string Drawing)
{
    private static readonly SvgLibrary Drawings = new(typeof(SampleProduct).Assembly);

    /// <summary>
    /// AdMediation walks this list by a running count modulo its length: with five entries, count 7
    /// gives index 2, Comet Fizz.
    /// </summary>
    public static IReadOnlyList<SampleProduct> All { get; } =
    [
        new("Nimbus Nap", "The pillow for after lunch.", Palette.Blue, "pillow"),
        new("Roomy Britches", "Space for seconds. And thirds.", Palette.Orange, "trousers"),
        new("Comet Fizz", "One sip, and up you go.", Palette.Purple, "fizz"),
        new("Purring Kettle", "Every cup comes with a cat.", Palette.Pink, "teacup"),
        new("Lord Prickles", "A house plant of good breeding.", Palette.Teal, "cactus"),
    ];

    public Sprite Art => Drawings.Icon(Drawing);
}
