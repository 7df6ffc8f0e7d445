namespace SecondHelping.Engine;

/// <summary>An authored text, such as a list of names or a table.</summary>
public sealed class TextAsset(string text)
{
    public string Text { get; } = text;
}
