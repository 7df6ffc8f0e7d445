/*
 * Turns the window's queued SDL events into pointer and keyboard posts, and into the two flags
 * that the game loop steers by. The loop pumps before the game's step, so that the step finds the
 * input posted, and lets the cursor and text input follow the interface after it, before the
 * picture is presented. While minimised it steps nothing, but still pumps between short waits,
 * which is how a restore gets noticed.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>Hands the window's events to the engine. A finger arrives as the mouse's left button.</summary>
internal sealed unsafe class WindowEvents(Window window)
{
    /// <summary>
    /// May be null if the system has no such cursor; the default one is then shown instead.
    /// </summary>
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until an event arrives, but no longer than this.</summary>
    public static void Await(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Shows the cursor, and takes the typing, that the interface asks for.</summary>
    public void FollowInterface()
    {
        var cursor = UiEvents.WantsHandCursor && _hand is not null ? _hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);

        // SDL is asked for the present state, so text input is started or stopped just when it
        // differs from what is wanted.
        bool typing = SDL_TextInputActive(window.Handle);
        if (Keyboard.IsWanted && !typing)
            SDL_StartTextInput(window.Handle);
        else if (!Keyboard.IsWanted && typing)
            SDL_StopTextInput(window.Handle);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                // The loop pauses right after this pump, so a press under way is called off here,
                // not left held.
                Pointer.PostCancel(Pointer.Position);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.PostMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pattern matches whatever the point, and just names it. A press outside the
                // safe area is dropped, while moves and releases are posted from anywhere.
                if (ToScreen(e.button.x, e.button.y) is var point && Device.SafeArea.Contains(point))
                    Pointer.PostPress(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.PostRelease(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.PostWheel(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Post(e.text.GetText() ?? "");
                break;
            // Backspace and Enter bring no text event, so they are posted as characters of their
            // own.
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Post($"{Keyboard.Backspace}");
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Post($"{Keyboard.Enter}");
                break;
        }
    }

    // Events come in the window's own units, which on a dense display are not pixels.
    private Vector2 ToScreen(float x, float y)
    {
        // Window.Letterbox counts pixels and would misplace the point. With a 1000 by 2000 screen
        // in a window of 500 by 1000 units, (250, 500) gives the centre, (500, 1000); measured
        // against twice as many pixels it would give (250, 1500).
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return new Letterbox(width, height).ToScreen(new Vector2(x, y));
    }
}
