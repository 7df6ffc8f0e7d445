/*
 * Fills the base service from assets: the configuration first, then, through the base method, the
 * player's data and the nicknames. A missing asset stops the load with an exception that names its
 * path.
 */
namespace MyServices;

/// <summary>Takes the configuration and the nicknames from the game's assets.</summary>
public sealed class ResourceStaticDataService : StaticDataService
{
    public override void LoadStaticData()
    {
        MainGameConfig = Load<MainGameConfig>(StaticDataNames.mainGameConfig);
        base.LoadStaticData();
    }

    protected override List<string> LoadNickNames(int count)
    {
        var names = Load<TextAsset>(StaticDataNames.botNames).Text
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Draws are independent, so a name can occur more than once in the pool, and a short list
        // still fills it.
        return [.. Enumerable.Range(0, count).Select(_ => CalculationHelper.RandomInList(names))];
    }

    private static T Load<T>(string path)
        where T : class =>
        Assets.Load<T>(path) ?? throw new InvalidOperationException($"There is no asset \"{path}\".");
}
