using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>What the engine is given when it runs in a window.</summary>
public sealed class DesktopHost(DataFolder folder, Renderer renderer) : IHost
{
    private Task _warming = Task.CompletedTask;

    public void Write(LogEntry entry) => folder.Write(entry);

    // The address reaches the browser as one argument, and never passes through a shell.
    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    // One at a time, to leave the other cores to the game. A sculpting that fails throws again when it is drawn.
    public void Warm(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            _warming = _warming.ContinueWith(_ => mesh.Data, TaskScheduler.Default);
    }

    public void Prepare(IEnumerable<Sprite> icons) => renderer.Models.Prepare(icons);

    public void ReleaseUnusedAssets() => renderer.ReleaseUnused();
}
