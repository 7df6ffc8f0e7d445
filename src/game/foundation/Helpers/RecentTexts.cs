namespace Module.Utils;

/// <summary>
/// The last few texts that numbers were written as. A label that a tween rewrites every frame mostly shows what it
/// showed the frame before, and this hands back that same string instead of a new one.
/// </summary>
internal static class RecentTexts
{
    private const int Size = 16;

    // Filled in turn; a race between threads can only cost a miss, since each entry is compared whole.
    private static readonly string?[] Texts = new string?[Size];
    private static int _next;

    public static string Of(ReadOnlySpan<char> text)
    {
        foreach (var kept in Texts)
        {
            if (kept is not null && text.SequenceEqual(kept))
                return kept;
        }

        var made = new string(text);
        Texts[(uint)Interlocked.Increment(ref _next) % Size] = made;
        return made;
    }
}
