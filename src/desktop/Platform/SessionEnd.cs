using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>
/// Hears Windows end the session, as when the user logs off or shuts down. The window is told, and as soon as it has
/// answered the process is ended, with no signal to be heard later; so what must be done is done while answering.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class SessionEnd : IDisposable
{
    private const uint EndSessionMessage = 0x0016;
    private const int WindowProcedure = -4;

    // There is one window, and the system calls its procedure with no room for anything of ours.
    private static Action? _ending;
    private static nint _sdlProcedure;

    private readonly nint _window;

    public SessionEnd(Window window, Action ending)
    {
        _window = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_WIN32_HWND_POINTER, IntPtr.Zero);
        _ending = ending;
        delegate* unmanaged<nint, uint, nint, nint, nint> answer = &Answer;
        _sdlProcedure = SetWindowLongPtrW(_window, WindowProcedure, (nint)answer);
    }

    public void Dispose()
    {
        SetWindowLongPtrW(_window, WindowProcedure, _sdlProcedure);
        _ending = null;
    }

    [UnmanagedCallersOnly]
    private static nint Answer(nint window, uint message, nint wParam, nint lParam)
    {
        // A session that is only asked about, or that goes on after all, comes with false.
        if (message == EndSessionMessage && wParam != 0 && _ending is { } ending)
            Log.Guard(ending, static end => end());
        return CallWindowProcW(_sdlProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
