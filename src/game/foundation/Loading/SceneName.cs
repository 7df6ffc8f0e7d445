/*
 * Keeps the scene names in one place, for loading and comparing by string.
 */
namespace Infrastructure;

public static class SceneName
{
    public const string levelSceneName = "Level";
    public const string storeSceneName = "Store";
    public const string battleSceneName = "Battle";
}
