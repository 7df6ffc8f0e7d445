namespace SecondHelping.Look;

public static partial class Widgets
{
    private const float PopupWidth = 960;

    // A panel's and a card's skins are opaque but for their rounded corners, which lie within their borders.
    private const float PanelMargin = 94;
    private const float CardMargin = 56;

    // The glow of a sunburst, across its rays.
    private const float GlowShare = 0.7f;

    /// <summary>How far a cover reaches below its parent, because screens end above the banner's place.</summary>
    public const float CoverOverhang = 300;

    /// <summary>A plain rectangle to group and place things in.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneElement> children) =>
        new SceneObject(name).Filling().Holding(children);

    public static Image Icon(Sprite? sprite, float size) =>
        new Image { Sprite = sprite, KeepsAspect = true }.Sized(size);

    /// <summary>A skin, tinted if it is one of the white ones.</summary>
    public static Image Skin(Sprite? sprite, Color? tint = null) =>
        new() { Sprite = sprite, Color = tint ?? Color.White };

    /// <summary>Darkens the scene and keeps the pointer from it.</summary>
    public static Image Dimmer() =>
        new Image { Color = Palette.Dimmer, BlocksPointer = true }.Filling(bottom: -CoverOverhang);

    public static Image Panel(float width, float height) =>
        new Image { Sprite = Skins.Panel, BlocksPointer = true }.With(new SceneCover { Margin = PanelMargin })
            .Sized(width, height);

    public static Image Card(float width, float height, Hue? hue = null) =>
        Skin(Skins.Card(hue ?? Palette.Cream)).Sized(width, height);

    /// <summary>A card that hides the scene behind it, which need not be drawn there.</summary>
    public static Image Covering(this Image card) => card.With(new SceneCover { Margin = CardMargin });

    /// <summary>A row sunk into a panel.</summary>
    public static Image Well(float width, float height) => Skin(Skins.Row(Palette.Sand)).Sized(width, height);

    /// <summary>An icon on a square sunburst.</summary>
    public static Image Tile(Hue hue, Sprite? icon, float size) =>
        Skin(Skins.Tile(hue)).Sized(size).Holding(Icon(icon, size * 0.74f).At(Anchor.Centre, 0, size * 0.03f));

    public static Image Ribbon(Hue hue, string title, float width = 760) =>
        Skin(Skins.Ribbon(hue)).Sized(width, 160).Holding(Text(title, 68, width - 170).At(Anchor.Centre, 0, 18));

    /// <summary>The largest pictures of a sunburst, at the sizes it shows them: the rays turn, the glow does not.</summary>
    public static IEnumerable<(Sprite Sprite, Vector2 Size, bool IsTurned)> SunburstPictures(float size) =>
        [(Skins.Rays, new Vector2(size), true), (Skins.Glow, new Vector2(size * GlowShare), false)];

    /// <summary>Slowly turning rays with twinkling sparkles, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color? tint = null)
    {
        return new SceneObject("Sunburst").Sized(size).Holding(
            Skin(Skins.Rays, tint).Sized(size).Spinning(),
            Skin(Skins.Glow, tint).Sized(size * GlowShare),
            Sparkle(0.11f, new Anchor(0.2f, 0.72f), phase: 0),
            Sparkle(0.08f, new Anchor(0.78f, 0.76f), phase: 0.3f),
            Sparkle(0.1f, new Anchor(0.82f, 0.36f), phase: 0.55f),
            Sparkle(0.07f, new Anchor(0.22f, 0.3f), phase: 0.8f));

        Image Sparkle(float share, Anchor place, float phase) =>
            Skin(Icons.Sparkle).Sized(size * share).CentredAt(place).Twinkling(phase);
    }

    /// <summary>
    /// A whole screen: the dimmer, and a panel that springs up under a ribbon. The content is placed in the body, which
    /// is 860 units wide and <paramref name="height"/> tall. While the panel springs up it takes no click, since a
    /// tap then was meant for what lay there before.
    /// </summary>
    public static SceneObject Popup(Hue hue, string title, float height, params IEnumerable<ISceneElement> content) =>
        Group(
            "Popup",
            Dimmer(),
            Panel(PopupWidth, height + 180).Named("Panel").PoppingIn(from: 0.6f)
                .With(new CanvasGroup { OpeningSeconds = Motions.EntranceSeconds }).Holding(
                Ribbon(hue, title, 720).CentredAt(Anchor.Top, 0, -6),
                Group("Body", content).Filling(left: 50, top: 110, right: 50, bottom: 70)));

    /// <summary>A popup with a close button on its corner.</summary>
    public static SceneObject Popup(
        Hue hue, string title, float height, out Button close, params IEnumerable<ISceneElement> content)
    {
        var popup = Popup(hue, title, height, content);
        popup.Panel.Holding(close = CloseButton().CentredAt(Anchor.TopRight, -36, -30));
        return popup;
    }

    extension(SceneObject popup)
    {
        /// <summary>The part of a popup that springs up.</summary>
        public SceneObject Panel => popup.Children.First(child => child.Name == "Panel");
    }
}
