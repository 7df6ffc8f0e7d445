namespace SecondHelping.Engine;

/// <summary>
/// A value that looks process-wide but is made anew for each <see cref="Runtime"/>. All mutable static state,
/// in the engine and above it, lives in one of these: that is what lets a game be restarted inside one process.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private readonly int _slot = PerRunSlots.Reserve();

    /// <summary>A value that starts each run as its type's default.</summary>
    public PerRun()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => Runtime.Current.Slots[_slot] is Box box ? box.Value : Value = create();
        set
        {
            var slots = Runtime.Current.Slots;
            ((Box)(slots[_slot] ??= new Box())).Value = value;
        }
    }

    private sealed class Box
    {
        public T Value = default!;
    }
}
