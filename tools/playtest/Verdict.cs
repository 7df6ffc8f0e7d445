namespace SecondHelping.Playtest;

/// <summary>Prints each thing that must hold as it is judged, and sums them up as an exit code.</summary>
internal sealed class Verdict
{
    /// <summary>False on a machine that is shared or unknown, whose times and memory prove nothing.</summary>
    public bool TrustsMachine { get; init; } = true;

    public int ExitCode { get; private set; }

    public Verdict Require(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok    " : "FAILED")} {what}");
        if (!holds)
            ExitCode = 1;
        return this;
    }

    /// <summary>Prints something that is wanted, but fails nothing when it is missed.</summary>
    public Verdict Wish(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok    " : "missed")} {what}");
        return this;
    }

    /// <summary>Judges a figure that depends on the machine as well as on the game.</summary>
    public Verdict RequireOfMachine(bool holds, string what) => TrustsMachine ? Require(holds, what) : Wish(holds, what);
}
