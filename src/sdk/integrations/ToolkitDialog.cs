namespace MorqToolKitIntegrations;

/// <summary>The canvas of the toolkit's dialogs, which lies over the curtain and under the ads.</summary>
internal static class ToolkitDialog
{
    public static T Holding<T>(T dialog, SceneObject popup)
        where T : Component
    {
        new Canvas { SortingOrder = 600 }.Named(typeof(T).Name).With(dialog).Holding(popup);
        return dialog;
    }
}
