namespace SecondHelping.Content;

/// <summary>Has the characters at or below its object drawn in full detail, for they are seen large.</summary>
public sealed class CloseUp : Component;
