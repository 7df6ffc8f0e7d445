/*
 * Plays its tweens by seeking each one to the sequence's time less its own start. Insert takes a
 * tween over from the global stepping, Show moves the entries along, and Rewind readies them for
 * another loop. Finished entries are killed only when the sequence ends, so they can replay.
 */
namespace SecondHelping.Engine;

/// <summary>Tweens laid out on one time line, to be played, looped and killed as one.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;
    private int _loop;

    internal Sequence()
    {
    }

    private protected override float Duration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Sorted by start; equal starts keep the order they were added in.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        // Length is read here, so a delay or loop count set on the tween later does not stretch
        // the sequence.
        _duration = MathF.Max(_duration, time + tween.Length);
        return this;
    }

    private protected override void Show(int loop, float progress)
    {
        if (loop != _loop)
        {
            // Brings unfinished entries to their ends, completion callbacks included, before the
            // next loop.
            ShowEntries(float.PositiveInfinity);
            Rewind(loop);
        }

        ShowEntries(progress == 1 ? float.PositiveInfinity : progress * _duration);
    }

    private protected override void OnEnded()
    {
        foreach (var entry in _entries)
            entry.Tween.Kill();
    }

    private void Rewind(int loop)
    {
        _loop = loop;
        foreach (var entry in _entries)
        {
            entry.IsDone = false;
            (entry.Tween as Sequence)?.Rewind(0);
        }
    }

    private void ShowEntries(float time)
    {
        // A callback run by Seek may kill this sequence, which stops the walk.
        for (var i = 0; i < _entries.Count && !HasEnded; i++)
        {
            var entry = _entries[i];
            if (entry.Tween.HasLostTarget)
                Kill();
            else if (!entry.IsDone && entry.Tween.IsActive)
                entry.IsDone = entry.Tween.Seek(time - entry.Start);
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        /// <summary>
        /// Keeps a finished entry from completing twice in one loop.
        /// </summary>
        public bool IsDone { get; set; }
    }
}
