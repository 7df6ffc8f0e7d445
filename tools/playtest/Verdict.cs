namespace SecondHelping.Playtest;

/// <summary>Prints each thing that must hold as it is judged, and sums them up as an exit code.</summary>
internal sealed class Verdict
{
    public int ExitCode { get; private set; }

    public Verdict Require(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok    " : "FAILED")} {what}");
        if (!holds)
            ExitCode = 1;
        return this;
    }
}
