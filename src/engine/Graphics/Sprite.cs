namespace SecondHelping.Engine;

/// <summary>An immutable picture: drawn from SVG text, or rendered from a model. Both happen on first use.</summary>
public sealed class Sprite
{
    private const float IconSize = 256;

    private Sprite? _grey;

    private Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>Its native size in canvas units.</summary>
    public Vector2 Size { get; }

    public Border Border { get; private init; }

    public string? Svg { get; private init; }

    public Portrait? Portrait { get; private init; }

    public bool IsGrey { get; private init; }

    /// <summary>The same picture without its colours.</summary>
    public Sprite Grey => IsGrey ? this : _grey ?? LazyInitializer.EnsureInitialized(ref _grey, Greyed);

    /// <summary>
    /// Hears of each picture from SVG text as it is made, on whatever thread makes it: pictures are made as the screens
    /// that show them are built, a while before their first drawing, which may get under way then.
    /// </summary>
    public static event Action<Sprite>? MadeFromSvg;

    public static Sprite FromSvg(string name, string svg, Vector2 size, Border border = default)
    {
        var sprite = new Sprite(name, size) { Svg = svg, Border = border };
        MadeFromSvg?.Invoke(sprite);
        return sprite;
    }

    /// <summary>A square, outlined icon that the model fills.</summary>
    public static Sprite FromModel(string name, Portrait portrait) =>
        new(name, new Vector2(IconSize)) { Portrait = portrait };

    /// <summary>
    /// Has the icons among these rendered at the next drawing, if the run has a window. A scene that is built behind
    /// the curtain asks for those it will show, so that they take no time from a frame that is seen.
    /// </summary>
    public static void Prepare(IEnumerable<Sprite> sprites) =>
        Runtime.Current.Host.Prepare(sprites.Where(sprite => sprite.Portrait is not null));

    public override string ToString() => Name;

    private Sprite Greyed() =>
        new($"{Name} (grey)", Size) { Border = Border, Svg = Svg, Portrait = Portrait, IsGrey = true };
}
