namespace Module.Utils;

/// <summary>
/// The last few texts that numbers were written as. A label that a tween rewrites every frame mostly shows what it
/// showed the frame before, and this hands back that same string instead of a new one.
/// </summary>
internal static class RecentTexts
{
    private const int Size = 16;

    // Each thread runs a game of its own, and keeps its own texts.
    [ThreadStatic]
    private static string?[]? _texts;

    [ThreadStatic]
    private static int _next;

    public static string Of(ReadOnlySpan<char> text)
    {
        var texts = _texts ??= new string?[Size];
        foreach (var kept in texts)
        {
            if (kept is not null && text.SequenceEqual(kept))
                return kept;
        }

        var made = new string(text);
        texts[_next] = made;
        _next = (_next + 1) % Size;
        return made;
    }
}
