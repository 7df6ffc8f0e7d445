namespace SecondHelping.Desktop;

/// <summary>Something that the game needs of the machine is missing. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
