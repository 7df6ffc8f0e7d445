using System.Runtime.InteropServices;

namespace SecondHelping.Desktop;

/// <summary>Runs a game in a window until it is closed, is told to end by a signal, or asks to quit.</summary>
public sealed class GameLoop : IDisposable
{
    // How soon a minimised game notices a signal.
    private const int DozeMilliseconds = 200;

    private readonly Runtime _runtime;
    private readonly Window _window;
    private readonly WindowEvents _events;
    private readonly AudioOutput _audio = new(Mixer.Current);
    private readonly FramePacer _pacer = new();
    private readonly PosixSignalRegistration[] _signals;
    private readonly IDisposable? _sessionEnd;
    private volatile bool _signalled;
    private bool _paused;
    private int _taps;

    public GameLoop(Runtime runtime, Window window)
    {
        (_runtime, _window, _events) = (runtime, window, new WindowEvents(window));
        _signals = [Hear(PosixSignal.SIGINT), Hear(PosixSignal.SIGTERM), Hear(PosixSignal.SIGHUP)];

        // A windowed program there has no console, so the signals above never come.
        if (OperatingSystem.IsWindows())
            _sessionEnd = new SessionEnd(window, EndWithSession);
    }

    public void Run()
    {
        try
        {
            while (!_events.IsClosed && !_signalled && _runtime.QuitRequest is null)
                Turn();
        }
        finally
        {
            // The pause makes the game save, which one that gave up for an error must not do.
            if (_runtime.QuitRequest?.Error is null)
                SetPaused(true);
            Log.Info($"Ended after {Clock.Frame} frames and {_taps} taps.");
        }
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
        _sessionEnd?.Dispose();
        _audio.Dispose();
    }

    private void Turn()
    {
        // The splash counts frames, not time, while the first scene comes in: nothing there needs an even rate.
        var held = !Scenes.IsStarting;
        if (held != _window.SyncsToDisplay)
            _window.SyncsToDisplay = held;
        var seconds = _pacer.AwaitFrame(held);
        _events.Pump();
        if (_signalled)
            return;
        SetPaused(_events.IsMinimised);
        if (_paused)
        {
            WindowEvents.Await(DozeMilliseconds);
            return;
        }

        _runtime.Step(seconds);
        StartTrace.Mark($"frame {Clock.Frame}, logic");
        if (Pointer.Phase == TouchPhase.Began)
            _taps++;
        _events.FollowInterface();
        _window.Present();
        StartTrace.Mark($"frame {Clock.Frame}, drawing");
    }

    private void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;
        _paused = paused;
        _audio.SetPaused(paused);
        Log.Info(paused ? "Paused." : "Resumed.");
        Device.NotifyPause(paused);
    }

    // The process is ended as soon as this returns, so the game saves now.
    private void EndWithSession()
    {
        _signalled = true;
        Log.Info("The session is ending.");
        SetPaused(true);
        Log.Info($"Ended after {Clock.Frame} frames and {_taps} taps.");
    }

    private PosixSignalRegistration Hear(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _signalled = true);
}
