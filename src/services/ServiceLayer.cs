namespace SecondHelping.Services;

/// <summary>The sorting orders of what the services show, all of which lies over the game.</summary>
internal enum ServiceLayer
{
    Banner = 700,
    Review = 710,
    Console = 720,
    MediationDebugger = 730,
    FullWindowAd = 800,
}

internal static class ServiceLayers
{
    /// <summary>Puts a view on a canvas of its own, which outlives the scene.</summary>
    public static T Present<T>(this ServiceLayer layer, T view, params IEnumerable<ISceneElement> content)
        where T : Component
    {
        new Canvas { SortingOrder = (int)layer }.Named(layer.ToString()).With(view).Holding(content);
        view.Object.Spawn().KeepAcrossScenes();
        return view;
    }
}
