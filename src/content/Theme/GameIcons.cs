namespace SecondHelping.Content;

/// <summary>The game's own drawings. Icons are 128 units square.</summary>
public static class GameIcons
{
    internal static readonly SvgLibrary Art = new(typeof(GameIcons).Assembly);

    private static readonly string[] PhraseNames =
        ["wow", "love", "laugh", "yum", "cool", "cheer", "hungry", "champion"];

    public static Sprite Coin => Art.Icon("coin");

    public static Sprite Key => Art.Icon("key");

    public static Sprite Keys => Art.Icon("keys");

    public static Sprite Mass => Art.Icon("mass");

    public static Sprite Upgrade => Art.Icon("upgrade");

    public static Sprite Food => Art.Icon("burger");

    public static Sprite Doughnut => Art.Icon("doughnut");

    public static Sprite Drumstick => Art.Icon("drumstick");

    public static Sprite Store => Art.Icon("shirt");

    public static Sprite Battle => Art.Icon("glove");

    public static Sprite Trophy => Art.Icon("trophy");

    public static Sprite Crown => Art.Icon("crown");

    public static Sprite Chest => Art.Icon("chest");

    public static Sprite Dice => Art.Icon("dice");

    public static Sprite Hair => Art.Icon("hair");

    public static Sprite Trousers => Art.Icon("trousers");

    public static Sprite Sound => Art.Icon("sound");

    public static Sprite Music => Art.Icon("music");

    public static Sprite Vibration => Art.Icon("vibration");

    public static Sprite Coffee => Art.Icon("coffee");

    public static Sprite EatingSpeed => Art.Icon("eating-speed");

    public static Sprite Earnings => Art.Icon("money-bag");

    public static Sprite SoreFace => Art.Icon("face-sore");

    /// <summary>The pointing hand; its fingertip is at <see cref="HandTip"/>.</summary>
    public static Sprite Hand => Art.Icon("hand");

    /// <summary>The mechanical arm that taps for the player, pointing up.</summary>
    public static Sprite Arm => Art.Icon("arm");

    public static Sprite Versus => Art.Icon("versus");

    public static Sprite AppIcon => Art.Icon("app-icon");

    public static Sprite Logo => Art.Icon("logo");

    /// <summary>The pivot that puts the fingertip of <see cref="Hand"/> on a point.</summary>
    public static Vector2 HandTip => new(0.3f, 0.84f);

    /// <summary>The bots' speech bubbles.</summary>
    public static List<Sprite> Phrases => [.. PhraseNames.Select(name => Art.Icon($"phrase-{name}"))];

    /// <summary>A wide sunburst to stand behind whatever is on offer.</summary>
    public static Sprite Header(Hue hue) => Art.Picture("header", hue);

    public static Sprite Medal(Hue metal) => Art.Icon("medal", metal);

    public static Sprite Flag(Hue hue) => Art.Icon("pennant", hue);
}
