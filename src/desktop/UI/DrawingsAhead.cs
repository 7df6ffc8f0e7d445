using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace SecondHelping.Desktop;

/// <summary>
/// Pictures drawn, and framed for the atlas, on other threads before any frame asked for them: each is taken by the
/// first frame that wants the same picture at the same size and margin, and by no other.
/// </summary>
internal static class DrawingsAhead
{
    private static readonly ConcurrentDictionary<(string Svg, int Width, int Height, float Margin), Task<Pixels>>
        Drawings = new();

    public static void Begin(string svgText, int width, int height, float margin) => _ = Drawings.GetOrAdd(
        (svgText, width, height, margin),
        static key => Task.Run(() => Atlas.Framed(SvgRasteriser.Draw(key.Svg, key.Width, key.Height, key.Margin))));

    public static bool TryTake(
        string svgText, int width, int height, float margin, [NotNullWhen(true)] out Task<Pixels>? framed) =>
        Drawings.TryRemove((svgText, width, height, margin), out framed);

    /// <summary>Lets go of those that nothing took, such as those of a window resized before its first frame.</summary>
    public static void Forget() => Drawings.Clear();
}
