namespace SecondHelping.Content;

/// <summary>The fitting room, with a viewpoint for each category that frames its part above the panel.</summary>
public static class StoreScene
{
    private const float FieldOfView = 40;

    // What the store's panel, top bar and swatches leave free of the viewport.
    private static readonly Rect Window = new(0.08f, 0.54f, 0.8f, 0.39f);

    public static IEnumerable<ISceneElement> Build()
    {
        // A tab's icons would otherwise be rendered in the frame that first shows it.
        Sprite.Prepare(Wardrobe.Icons);
        var manager = new StoreManager
        {
            storePlayerController = CharacterTemplates.Mannequin(),
            storeCameraPivots =
            [
                new(StoreCategoryType.Hairstyle, Viewpoint(from: 1.12f, to: 2.05f, pitch: 12, yaw: 18)),
                new(StoreCategoryType.Top, Viewpoint(from: 0.6f, to: 2.05f, pitch: 12, yaw: -14)),
                new(StoreCategoryType.Bottom, Viewpoint(from: -0.02f, to: 1.95f, pitch: 14, yaw: 16)),
                new(StoreCategoryType.SkinColor, Viewpoint(from: 0.8f, to: 2.05f, pitch: 12, yaw: 0)),
            ],
        };
        return
        [
            new Camera { FieldOfView = FieldOfView }.Posed(Viewpoint(from: -0.3f, to: 2.3f, pitch: 16, yaw: 0)),
            StoreWorld.Build(),
            manager.Holding([manager.storePlayerController, .. manager.storeCameraPivots.Select(view => view.pivot)]),
        ];
    }

    /// <summary>A pose from which the mannequin, between two heights, fills the free part of the picture.</summary>
    private static SceneObject Viewpoint(float from, float to, float pitch, float yaw)
    {
        var lens = new Camera { FieldOfView = FieldOfView }.Turned(pitch, 180 + yaw);
        var depth = (to - from) / (Window.Size.Y * lens.SizeAt(1).Y);
        var position = Vector3.UnitY * (from + to) / 2 - lens.ViewportToWorld(new Vector3(Window.Centre, depth));
        return new SceneObject("Viewpoint").Moved(position).Turned(pitch, 180 + yaw);
    }

    private static Camera Posed(this Camera camera, SceneObject viewpoint)
    {
        camera.Object.LocalRotation = viewpoint.LocalRotation;
        return camera.Moved(viewpoint.LocalPosition);
    }
}
