namespace SecondHelping.Content;

/// <summary>Lets a template finish its looks at the moments when the rules put a piece of it to use.</summary>
internal static class Hooks
{
    extension<T>(T element)
        where T : ISceneElement
    {
        /// <summary>Runs once it stands in the world, where it can see its place in a list.</summary>
        public T WhenCreated(Action<SceneObject> finish) => element.With(new CreationHook(finish));

        /// <summary>Runs with true whenever it appears, and with false whenever it is hidden again.</summary>
        public T WhenShown(Action<bool> follow) => element.With(new ShowingHook(follow));

        /// <summary>Is not drawn while one of these covers it, or it would show through in a fade.</summary>
        public T HiddenUnder(params ISceneElement[] covers)
        {
            var group = new CanvasGroup();
            foreach (var cover in covers)
                cover.WhenShown(_ => group.Alpha = covers.Any(other => other.Object.Active) ? 0 : 1);
            return element.With(group);
        }
    }

    private sealed class CreationHook(Action<SceneObject> finish) : Component
    {
        protected override void OnCreate() => finish(Object);
    }

    private sealed class ShowingHook(Action<bool> follow) : Component
    {
        protected override void OnEnable() => follow(true);

        protected override void OnDisable() => follow(false);
    }
}
