using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>What the engine is given when it runs in a window.</summary>
public sealed class DesktopHost(DataFolder folder, Renderer renderer) : IHost
{
    // Enough to have the first scene's meshes by the end of the splash, and few enough to leave cores to the game.
    private const int Sculptors = 3;

    private readonly Task[] _warming = [.. Enumerable.Repeat(Task.CompletedTask, Sculptors)];
    private int _next;

    public void Write(LogEntry entry) => folder.Write(entry);

    // The address reaches the browser as one argument, and never passes through a shell.
    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    // In the order asked for, a few at a time. A sculpting that fails throws again when it is drawn.
    public void Warm(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            var line = _next++ % Sculptors;
            _warming[line] = _warming[line].ContinueWith(_ => mesh.Data, TaskScheduler.Default);
        }
    }

    public void Prepare(IEnumerable<Sprite> icons) => renderer.Models.Prepare(icons);

    public void ReleaseUnusedAssets() => renderer.ReleaseUnused();

    public bool KeepsDataFolder => folder.IsHeld;
}
