namespace SecondHelping.Content;

/// <summary>Finishes a piece of a template once it stands in the world, where it can see its place in a list.</summary>
internal static class CreationHook
{
    public static T WhenCreated<T>(this T element, Action<SceneObject> finish)
        where T : ISceneElement => element.With(new Hook(finish));

    private sealed class Hook(Action<SceneObject> finish) : Component
    {
        protected override void OnCreate() => finish(Object);
    }
}
