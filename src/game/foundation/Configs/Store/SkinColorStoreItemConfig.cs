namespace Configs;

/// <summary>A skin colour: the material of the body and the colour of its swatch.</summary>
public sealed class SkinColorStoreItemConfig : AbstractStoreItemConfig
{
    public required Material skinMaterial { get; init; }

    public required Color color { get; init; }
}
