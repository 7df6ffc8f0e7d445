/*
 * Keeps the values of separate runs apart: slot numbers come from one static counter, while each
 * instance has its own array.
 */
namespace SecondHelping.Engine;

/// <summary>One run's values of every <see cref="PerRun{T}"/>.</summary>
internal sealed class PerRunSlots
{
    private static int _reserved;

    private object?[] _values = new object?[256];

    public object? this[int slot]
    {
        // A slot beyond the array reads as null, without growing it.
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2);
            _values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref _reserved);
}
