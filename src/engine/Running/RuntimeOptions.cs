namespace SecondHelping.Engine;

/// <summary>Everything that a run takes from outside. Equal options and equal input give an equal run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the save, the preferences and the log are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the files that ship beside the game are.</summary>
    public string GameFolder { get; init; } = AppContext.BaseDirectory;

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public bool Offline { get; init; }

    /// <summary>Whether the run stands for a development tool rather than a player's device.</summary>
    public bool IsEditor { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();
}
