using SDL;
using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>A message for the player that needs no window of the game's own.</summary>
public static unsafe class MessageBox
{
    /// <summary>Shows it, and waits until it is closed.</summary>
    public static void Show(string title, string message, bool isError) => SDL_ShowSimpleMessageBox(
        isError ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
        title, message, null);
}
