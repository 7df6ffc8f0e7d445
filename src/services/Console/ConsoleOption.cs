namespace SecondHelping.Services;

/// <summary>An entry of the debug console's options page.</summary>
public abstract record ConsoleOption(string Name);

/// <summary>A button.</summary>
public sealed record ConsoleCommand(string Name, Action Run) : ConsoleOption(Name);

/// <summary>A line to type in.</summary>
public sealed record ConsoleField(string Name, Action<string> Changed) : ConsoleOption(Name);
