namespace Helpers;

/// <summary>Small chores with engine objects.</summary>
public static class GameHelper
{
    /// <summary>Sets a weight, unless the index is negative: the mesh then has no such shape.</summary>
    public static void TrySetBlendShapeWeight(SkinnedMeshRenderer renderer, int index, float value)
    {
        if (index >= 0)
            renderer.SetBlendShapeWeight(index, value);
    }

    public static bool HasInternet() => Device.IsNetworkReachable;

    /// <summary>Destroys the objects of a list of spawned items and empties it.</summary>
    public static void TryClearItems<T>(List<T>? list)
        where T : ISceneElement
    {
        list?.ForEach(item => item.Object.Destroy());
        list?.Clear();
    }
}
