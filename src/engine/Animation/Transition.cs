namespace SecondHelping.Engine;

/// <summary>A way to another state of a layer, with the seconds that its cross-fade takes.</summary>
internal sealed record Transition(string To, float Fade, When[] Conditions, bool AtEnd = false);
