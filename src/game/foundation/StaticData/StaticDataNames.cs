namespace MyServices;

/// <summary>The paths of the game's two root assets.</summary>
public static class StaticDataNames
{
    public const string mainGameConfig = "MainGameConfig";
    public const string botNames = "bot_names";
}
