using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace SecondHelping.Look;

/// <summary>Makes sprites of the SVG files that an assembly embeds.</summary>
/// <remarks>
/// So that nothing is drawn twice, a file may fill with the gradients of <c>paints.svg</c>, place any other file by
/// name (<c>href="#coin"</c>), and leave its colours to a <see cref="Hue"/> with <c>{face}</c>, <c>{lip}</c>,
/// <c>{light}</c> and <c>{glow}</c>.
/// </remarks>
public sealed partial class SvgLibrary(Assembly assembly)
{
    internal static readonly SvgLibrary Shared = new(typeof(SvgLibrary).Assembly);

    // The drawing is laid down twice. The heavier, lower copy shows only around the silhouette, which gives every
    // icon the same bold rim and finer lines within.
    private const string Inked = """
        <g stroke="#2B2140" stroke-linejoin="round" stroke-linecap="round">
          <use href="#drawing" y="1.5" stroke-width="10"/><use href="#drawing" stroke-width="4"/>
        </g>
        """;

    private const string AsDrawn = """<use href="#drawing"/>""";

    private readonly ConcurrentDictionary<(string Name, Hue? Hue, string Finish, Border Border), Sprite> _sprites = new();

    /// <summary>A drawing in the ink outline that all icons share.</summary>
    public Sprite Icon(string name, Hue? hue = null) => Load(name, hue, Inked, default);

    /// <summary>A drawing as it stands in its file; with a border, it stretches in nine slices.</summary>
    public Sprite Picture(string name, Hue? hue = null, Border border = default) => Load(name, hue, AsDrawn, border);

    private static string Painted(string svg, Hue hue) => svg
        .Replace("{face}", Code(hue.Face))
        .Replace("{lip}", Code(hue.Lip))
        .Replace("{light}", Code(hue.Light))
        .Replace("{glow}", Code(hue.Glow));

    private static string Code(Color color) =>
        $"#{(int)(color.R * 255 + 0.5f):X2}{(int)(color.G * 255 + 0.5f):X2}{(int)(color.B * 255 + 0.5f):X2}";

    [GeneratedRegex("""viewBox="0 0 (?<width>\d+) (?<height>\d+)">(?<shapes>.*)</svg>""", RegexOptions.Singleline)]
    private static partial Regex Document { get; }

    [GeneratedRegex("""(?<=href="#)[\w-]+""")]
    private static partial Regex Reference { get; }

    private Sprite Load(string name, Hue? hue, string finish, Border border) => _sprites.GetOrAdd(
        (name, hue, finish, border),
        static (key, library) => library.Compose(key.Name, key.Hue, key.Finish, key.Border),
        this);

    private Sprite Compose(string name, Hue? hue, string finish, Border border)
    {
        var (size, shapes) = Read(name);
        var parts = new StringBuilder(Read("paints").Shapes);
        AddPart(parts, "drawing", shapes, []);
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">
              <defs>{parts}</defs>{finish}
            </svg>
            """;
        return hue is { } paint
            ? Sprite.FromSvg($"{name} {Code(paint.Face)}", Painted(svg, paint), size, border)
            : Sprite.FromSvg(name, svg, size, border);
    }

    private void AddPart(StringBuilder parts, string id, string shapes, HashSet<string> added)
    {
        parts.Append($"""<g id="{id}">{shapes}</g>""");
        foreach (var name in Reference.Matches(shapes).Select(match => match.Value))
        {
            if (!shapes.Contains($"id=\"{name}\"") && added.Add(name))
                AddPart(parts, name, Read(name).Shapes, added);
        }
    }

    private (Vector2 Size, string Shapes) Read(string name)
    {
        var stream = assembly.GetManifestResourceStream($"{name}.svg")
            ?? typeof(SvgLibrary).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing \"{name}\".");
        using var reader = new StreamReader(stream);
        var file = Document.Match(reader.ReadToEnd()).Groups;
        return (new Vector2(Number("width"), Number("height")), file["shapes"].Value);

        int Number(string group) => int.Parse(file[group].Value, CultureInfo.InvariantCulture);
    }
}
