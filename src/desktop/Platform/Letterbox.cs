namespace SecondHelping.Desktop;

/// <summary>The largest picture of the game's shape that fits in the middle of a window.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, (int)MathF.Round(Device.ScreenSize.X * Scale));

    public int Height => Math.Max(1, (int)MathF.Round(Device.ScreenSize.Y * Scale));

    private float Scale => MathF.Min(WindowWidth / Device.ScreenSize.X, WindowHeight / Device.ScreenSize.Y);

    /// <summary>The game's screen point at these fractions of the window, which count from its top left.</summary>
    public Vector2 ToScreen(Vector2 fraction) =>
        (fraction - new Vector2(0.5f)) * new Vector2(WindowWidth, -WindowHeight) / Scale + Device.ScreenSize / 2;
}
