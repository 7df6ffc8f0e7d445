namespace SecondHelping.Engine;

/// <summary>
/// A value that looks process-wide but is made anew for each <see cref="Runtime"/>. All mutable static state,
/// in the engine and above it, lives in one of these: that is what lets a game be restarted inside one process.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private readonly int _slot = PerRunSlots.Reserve();

    // The box that was read last, which knows its run. A frame reads these thousands of times, nearly always from
    // the run that read last, and the box then needs no search. It is one reference, so runs side by side on other
    // threads can only replace it, never mix their values.
    private Box? _last;

    /// <summary>A value that starts each run as its type's default.</summary>
    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get
        {
            var runtime = Runtime.Current;
            if (_last is { } last && last.Run == runtime)
                return last.Value;
            if (runtime.Slots[_slot] is not Box box)
                return Value = create();
            _last = box;
            return box.Value;
        }
        set
        {
            var runtime = Runtime.Current;
            var box = (Box)(runtime.Slots[_slot] ??= new Box(runtime));
            box.Value = value;
            _last = box;
        }
    }

    private sealed class Box(Runtime run)
    {
        public T Value = default!;

        public Runtime Run => run;
    }
}
