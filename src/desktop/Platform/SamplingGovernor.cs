namespace SecondHelping.Desktop;

/// <summary>
/// Gives up multisampling as soon as drawing with it stops fitting the frame, and takes it back once it would fit
/// again, so that a busy machine shows a steady frame rate rather than a ragged one. A software renderer spends much
/// of its time on the samples.
/// </summary>
/// <remarks>
/// It is told how long the drawing itself took, without the wait for the display. To keep from swinging between the
/// two, it takes the samples back only when the drawing would fit with room to spare. Each time that it is proved
/// wrong soon after, it waits twice as long before it tries again, and counts the samples as dear as they proved.
/// </remarks>
internal sealed class SamplingGovernor
{
    // The rest of the frame, its logic and the copy to the window, needs a little of it.
    private const double ShareForDrawing = 0.9;

    // Taken back, the samples must leave this much of the frame to spare.
    private const double ShareToReturnAt = 0.75;

    // Half of the last frames late is a ragged picture already; one or two long frames, such as a load makes, are not.
    private const int Window = 10;
    private const int LateToGiveUp = 5;

    // How many frames in a row the drawing must seem to fit before the samples come back: a second at first, and
    // after returns that failed, up to half a minute.
    private const int FirstPatience = 60;
    private const int MostPatience = 60 * 32;

    // What the samples cost, as a factor on the time without them, until it is measured.
    private const double FirstCost = 2;
    private const double MostCost = 4;

    private readonly Queue<double> _recent = new(Window);
    private int _late;
    private double _cost = FirstCost;
    private double _fineTime;
    private double _coarseTime;
    private double _provenCost = 1;
    private int _patience = FirstPatience;
    private int _fitting;

    // It starts as if the samples had long been kept, so that giving them up the first time is no failed return.
    private int _framesSinceChange = MostPatience;

    public bool IsFine { get; private set; } = true;

    /// <summary>The samples for the next frame, given how long the last took to draw and how long a frame lasts.</summary>
    public uint After(TimeSpan drawing, TimeSpan frame)
    {
        var (milliseconds, budget) = (drawing.TotalMilliseconds, frame.TotalMilliseconds * ShareForDrawing);
        _framesSinceChange++;
        Remember(milliseconds, budget);
        if (IsFine)
            JudgeFine();
        else
            JudgeCoarse(frame.TotalMilliseconds * ShareToReturnAt);
        return IsFine ? Gpu.FineSamples : 0;
    }

    private void JudgeFine()
    {
        // A long spell with the samples proves that the last return was right.
        if (_framesSinceChange > MostPatience)
            _patience = FirstPatience;
        if (_late < LateToGiveUp)
            return;

        // Given up again soon after they came back, the samples cost more than it thought, and it should have waited.
        _fineTime = Median();
        var failedReturn = _framesSinceChange < 2 * _patience;
        _provenCost = failedReturn ? Cost(_fineTime, _coarseTime) : 1;
        if (failedReturn)
            _patience = Math.Min(MostPatience, 2 * _patience);
        Change(toFine: false);
    }

    private void JudgeCoarse(double roomToReturn)
    {
        if (_recent.Count < Window)
            return;

        // The first frames without the samples tell what they cost in this scene, on this machine, just now.
        var usual = Median();
        if (_framesSinceChange == Window)
            _cost = Math.Max(_provenCost, Cost(_fineTime, usual));

        // The median of the last frames lets an odd long one pass, which the samples would not have made longer.
        _fitting = usual * _cost <= roomToReturn ? _fitting + 1 : 0;
        if (_fitting < _patience)
            return;
        _coarseTime = usual;
        Change(toFine: true);
    }

    private static double Cost(double fine, double coarse) =>
        coarse > 0 ? Math.Clamp(fine / coarse, 1, MostCost) : FirstCost;

    private void Remember(double milliseconds, double budget)
    {
        if (_recent.Count == Window && _recent.Dequeue() > budget)
            _late--;
        _recent.Enqueue(milliseconds);
        if (milliseconds > budget)
            _late++;
    }

    private void Change(bool toFine)
    {
        IsFine = toFine;
        (_fitting, _framesSinceChange, _late) = (0, 0, 0);
        _recent.Clear();
    }

    private double Median()
    {
        Span<double> times = stackalloc double[_recent.Count];
        var i = 0;
        foreach (var time in _recent)
            times[i++] = time;
        times.Sort();
        return times.IsEmpty ? 0 : times[times.Length / 2];
    }
}
