namespace SecondHelping.Desktop;

/// <summary>The largest picture of the game's shape that fits in the middle of a window.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, (int)MathF.Round(Device.ScreenSize.X * Scale));

    public int Height => Math.Max(1, (int)MathF.Round(Device.ScreenSize.Y * Scale));

    /// <summary>Whether the picture leaves some of the window to either side of it, or above and below.</summary>
    public bool HasBars => Width != WindowWidth || Height != WindowHeight;

    private float Scale => MathF.Min(WindowWidth / Device.ScreenSize.X, WindowHeight / Device.ScreenSize.Y);

    /// <summary>The game's screen point at a point of the window, which counts from its top left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2(point.X - WindowWidth / 2f, WindowHeight / 2f - point.Y) / Scale + Device.ScreenSize / 2;
}
