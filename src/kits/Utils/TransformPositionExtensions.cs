namespace Module.Utils;

/// <summary>Carries positions between the interface and the scene.</summary>
public static class TransformPositionExtensions
{
    /// <summary>The point of the scene that shows where this point of the interface does, at the same depth.</summary>
    public static Vector3 UiToWorldPosition(this Vector3 position, Camera uiCamera, Camera gameCamera) =>
        gameCamera.ViewportToWorld(uiCamera.WorldToViewport(position));

    /// <summary>Where a point of the scene shows on a canvas, measured from the canvas's centre.</summary>
    public static Vector3 WorldToUiPosition(this Vector3 position, Camera gameCamera, Canvas canvas) =>
        new((gameCamera.WorldToViewport(position).XY() - new Vector2(0.5f)) * canvas.Object.Frame.Size, 0);
}
