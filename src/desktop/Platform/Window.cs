using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;
    private const int IconPixels = 128;

    private static readonly Color Bars = Color.Hex(0x171126);

    private readonly SDL_GLContextState* _context;
    private readonly SamplingGovernor _sampling = new();
    private readonly bool _hidden;
    private bool _synced;

    // The thread that rehearses with the context while the game starts, and what stopped it if anything did; whether
    // it is to stop; and whether the rehearsal is to go on between frames, until one shows a scene.
    private Thread? _lent;
    private ExceptionDispatchInfo? _lentFailure;
    private volatile bool _wanted;
    private bool _rehearsing;

    /// <param name="hidden">Whether it only serves to draw pictures, for which it may do without a display.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title, bool hidden = false)
    {
        SetHints(title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && !HasDisplay))
            throw new DesktopException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_Rect display;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var size = new Letterbox(display.w, Math.Max(SmallestHeight, (int)(display.h * ShareOfDisplay)));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // An empty window would stay behind the message that says why, on a system that shows it in a box.
            var why = $"OpenGL 3.3 is needed, and this machine does not offer it ({SDL_GetError()}).";
            SDL_DestroyWindow(Handle);
            throw new DesktopException(why);
        }

        SDL_SetWindowMinimumSize(Handle, new Letterbox(SmallestHeight, SmallestHeight).Width, SmallestHeight);
        _hidden = hidden;
        SyncsToDisplay = true;
        Renderer = new Renderer(new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name))));
    }

    public Renderer Renderer { get; }

    /// <summary>Whether the multisampling stays whatever it is set to, however long the drawing takes.</summary>
    public bool KeepsSamples { get; set; }

    /// <summary>The window and its picture, in the display's real pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    // A game that sets no rate of its own is drawn at the usual display's.
    private static TimeSpan FrameTime =>
        TimeSpan.FromSeconds(1.0 / (Device.TargetFrameRate > 0 ? Device.TargetFrameRate : 60));

    private static bool HasDisplay => SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    /// <summary>Draws the running game and shows it.</summary>
    /// <summary>Whether a picture is shown at the display's next refresh, and not at once. A hidden window never waits.</summary>
    public bool SyncsToDisplay
    {
        get => _synced;
        set
        {
            // A context lent out takes the setting when it comes back: the first frame's logic need not wait for it.
            _synced = value && !_hidden;
            if (_lent is null)
                SDL_GL_SetSwapInterval(_synced ? 1 : 0);
        }
    }

    public void Present()
    {
        TakeContextBack();
        var (began, loads) = (Stopwatch.GetTimestamp(), Renderer.Gpu.Loads);
        var letterbox = Letterbox;
        var picture = Renderer.Draw(letterbox.Width, letterbox.Height);

        // Waiting here for the drawing to be done times the drawing alone: the window's own buffer, and with it the
        // wait for the display, is touched only after.
        Renderer.Gpu.Gl.Finish();
        var drawing = Stopwatch.GetElapsedTime(began);
        Renderer.Gpu.Bind(new Destination(0, letterbox.WindowWidth, letterbox.WindowHeight));
        if (letterbox.HasBars)
            Renderer.Gpu.Clear(Bars);
        picture.CopyToMiddle();
        SDL_GL_SwapWindow(Handle);

        // A frame that brought something new to graphics memory, as a scene's first do, is slow for that alone.
        if (!KeepsSamples && Renderer.Gpu.Loads == loads)
            FollowSampling(drawing);

        // The splash's frames are quick to draw and leave the game little to do between them, so the rehearsal goes
        // on meanwhile; a scene's first frame makes whatever is left itself.
        _rehearsing &= Camera.Main is null;
        if (_rehearsing)
            Lend();
    }

    /// <summary>
    /// Makes and draws, on another thread, pictures that the first frames will show unturned or turning, unscaled, at
    /// these sizes on the screen, so that those frames find them drawn. A window resized before then draws them anew.
    /// </summary>
    public void DrawAhead(Func<IEnumerable<(Sprite Sprite, Vector2 Size, bool IsTurned)>> pictures)
    {
        var height = Letterbox.Height;
        _ = Task.Run(() =>
        {
            foreach (var (sprite, size, isTurned) in pictures())
                UiPainter.DrawAhead(sprite, size, isTurned, height);
        });
    }

    /// <summary>
    /// Lends the context to another thread, which rehearses with it what scenes draw while this one gets on with work
    /// that draws nothing; the next picture takes it back, waiting if need be, and lends it again until one shows a
    /// scene.
    /// </summary>
    public void RehearseAhead()
    {
        _rehearsing = true;
        Lend();
    }

    private void Lend()
    {
        if (_lent is not null || Renderer.HasRehearsed || !SDL_GL_MakeCurrent(Handle, null))
            return;
        (_wanted, Renderer.IsLentOut) = (false, true);

        // A thread of its own, which has ended when it is joined. The driver keeps state for each thread that has had
        // a context; a pooled thread would keep it for as long as it lives, and might end after the driver is gone.
        _lent = new Thread(Rehearse) { IsBackground = true, Name = "Rehearsal" };
        _lent.Start();
    }

    private void Rehearse()
    {
        // Where a context cannot move between threads, the first frames make the code themselves.
        if (!SDL_GL_MakeCurrent(Handle, _context))
        {
            _rehearsing = false;
            return;
        }

        var began = Stopwatch.GetTimestamp();
        try
        {
            Renderer.Rehearse(() => _wanted);
        }
        catch (Exception exception)
        {
            _lentFailure = ExceptionDispatchInfo.Capture(exception);
        }
        finally
        {
            SDL_GL_MakeCurrent(Handle, null);
            StartTrace.Count("rehearsing, on another thread", began);
        }
    }

    private void FollowSampling(TimeSpan drawing)
    {
        var samples = _sampling.After(drawing, FrameTime);
        if (samples != Renderer.Gpu.Samples)
        {
            var change = samples > 0 ? "Took back" : "Gave up";
            Log.Info($"{change} multisampling, after a drawing of {drawing.TotalMilliseconds:F1} ms.");
        }

        Renderer.Gpu.Samples = samples;
    }

    /// <summary>
    /// Makes the context current on this thread again, if a rehearsal had it: the rehearsal stops after the draw that
    /// it is at, and leaves the rest to the frames that come to it.
    /// </summary>
    private void TakeContextBack()
    {
        if (_lent is not { } lent)
            return;
        (_lent, _wanted) = (null, true);
        var began = Stopwatch.GetTimestamp();
        try
        {
            lent.Join();
            Interlocked.Exchange(ref _lentFailure, null)?.Throw();
        }
        finally
        {
            if (!SDL_GL_MakeCurrent(Handle, _context))
                throw new DesktopException($"The window's drawing cannot go on ({SDL_GetError()}).");
            Renderer.IsLentOut = false;
            SDL_GL_SetSwapInterval(_synced ? 1 : 0);
            StartTrace.Count("waiting for the rehearsal", began);
        }
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    public void SetIcon(Sprite icon)
    {
        // The window system wants straight alpha.
        var info = new SKImageInfo(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var drawn = SKImage.FromPixelCopy(info, SvgRasteriser.Draw(icon.Svg!, IconPixels, IconPixels).Rgba);
        var surface = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        drawn.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows a message box, and waits until it is closed.</summary>
    public void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, SDL_GetWindowTitle(Handle), message, Handle);

    public void Dispose()
    {
        // Whatever a rehearsal that nothing waited for met, the window goes all the same.
        _wanted = true;
        _lent?.Join();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void SetHints(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!OperatingSystem.IsLinux())
            return;

        // Through this extension a very short click arrives twice when the window manager replays it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Trying for a Wayland session or a sound card that is not there would print complaints of its own.
        if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        if (!Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
    }
}
