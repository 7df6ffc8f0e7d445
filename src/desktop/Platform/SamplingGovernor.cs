namespace SecondHelping.Desktop;

/// <summary>
/// Gives up multisampling while the machine cannot keep the game playable with it. A software renderer spends more
/// than half of its time on it.
/// </summary>
internal sealed class SamplingGovernor
{
    // So many in a row that no loading stall can tip it, and so far apart that it cannot swing between the two.
    private const int FramesToDecide = 45;
    private const double SlowMilliseconds = 40;
    private const double QuickMilliseconds = 12;

    private bool _coarse;
    private int _framesAgainst;

    /// <summary>The samples for the next frame, given how long the last took to draw.</summary>
    public uint After(TimeSpan drawing)
    {
        var milliseconds = drawing.TotalMilliseconds;
        var against = _coarse ? milliseconds < QuickMilliseconds : milliseconds > SlowMilliseconds;
        _framesAgainst = against ? _framesAgainst + 1 : 0;
        if (_framesAgainst == FramesToDecide)
            (_coarse, _framesAgainst) = (!_coarse, 0);
        return _coarse ? 0 : Gpu.FineSamples;
    }
}
