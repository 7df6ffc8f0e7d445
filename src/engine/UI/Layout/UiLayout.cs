namespace SecondHelping.Engine;

/// <summary>The last step of a frame: puts the canvases before their cameras and settles the layout groups.</summary>
internal static class UiLayout
{
    public static void Settle()
    {
        foreach (var canvas in World.Running<Canvas>())
            canvas.FollowCamera();
        foreach (var group in World.Running<LayoutGroup>())
            Log.Guard(group, static self => self.Settle());
    }
}
