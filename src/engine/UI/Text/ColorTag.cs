using System.Globalization;

namespace SecondHelping.Engine;

/// <summary>A mark in a label's text that starts a colour or, with none, goes back to the label's own.</summary>
internal readonly record struct ColorTag(int Length, Color? Color)
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int Digits = 6;

    /// <summary>The tag that the text starts with. Anything that is not quite a tag is ordinary text.</summary>
    public static ColorTag? Read(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing))
            return new ColorTag(Closing.Length, null);

        var length = Opening.Length + Digits + 1;
        return text.StartsWith(Opening) && text.Length >= length && text[length - 1] == '>'
            && uint.TryParse(text.Slice(Opening.Length, Digits), NumberStyles.AllowHexSpecifier, null, out var rgb)
                ? new ColorTag(length, Engine.Color.Hex(rgb))
                : null;
    }
}
