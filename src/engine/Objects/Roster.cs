namespace SecondHelping.Engine;

/// <summary>The running components of one type. They may come and go while it is being walked.</summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    internal static readonly PerRun<Roster<T>> Instance = new(() => new Roster<T>());

    // A leaver's slot is emptied and closed up only between walks.
    private readonly List<T?> _slots = [];
    private bool _hasGaps;

    private Roster() => World.Current.Enrol(this);

    public Enumerator GetEnumerator() => new(_slots);

    public List<T> ToList() => [.. _slots.OfType<T>()];

    bool IRoster.Takes(Type type) => typeof(T).IsAssignableFrom(type);

    void IRoster.Update(Component component)
    {
        if (component is not T member)
            return;

        if (component.IsRunning)
        {
            _slots.Add(member);
        }
        else if (_slots.LastIndexOf(member) is >= 0 and var index)
        {
            _slots[index] = null;
            _hasGaps = true;
        }
    }

    void IRoster.Compact()
    {
        if (_hasGaps)
            _slots.RemoveAll(static slot => slot is null);
        _hasGaps = false;
    }

    /// <summary>Visits those who were there when the walk began and have not left since.</summary>
    public struct Enumerator(List<T?> slots)
    {
        private readonly int _count = slots.Count;
        private int _index = -1;

        public readonly T Current => slots[_index]!;

        public bool MoveNext()
        {
            while (++_index < _count)
            {
                if (slots[_index] is not null)
                    return true;
            }

            return false;
        }
    }
}
