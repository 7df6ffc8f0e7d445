namespace SecondHelping.Engine;

/// <summary>The machine and the application, as the game sees them.</summary>
public static class Device
{
    private static readonly PerRun<int> FrameRate = new(() => 60);
    private static readonly PerRun<bool> Online = new(() => !Runtime.Current.Options.Offline);

    /// <summary>The picture's size in the game's own pixels, whatever the size of the window that shows it.</summary>
    public static Vector2 ScreenSize { get; } = new(1080, 1920);

    /// <summary>The part of the screen that nothing covers: on the desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, ScreenSize);

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>False once the data folder has been removed, or replaced by another.</summary>
    public static bool KeepsDataFolder => Runtime.Current.Host.KeepsDataFolder;

    public static string GameFolder => Runtime.Current.Options.GameFolder;

    public static bool IsEditor => Runtime.Current.Options.IsEditor;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static bool IsNetworkReachable
    {
        get => Online.Value;
        set => Online.Value = value;
    }

    /// <summary>Tells every <see cref="IPauseListener"/> that the application was paused or resumed.</summary>
    public static void NotifyPause(bool paused)
    {
        foreach (var listener in World.Running<IPauseListener>())
            Log.Guard((listener, paused), static call => call.listener.OnPause(call.paused));
    }

    /// <summary>Opens a web page in the browser. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Runtime.Current.Host.OpenUrl(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    public static void Quit(string? error = null) => Runtime.Current.QuitRequest ??= new QuitRequest(error);
}
