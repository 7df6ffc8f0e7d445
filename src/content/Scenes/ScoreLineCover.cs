namespace SecondHelping.Content;

/// <summary>Marks a piece of the HUD that stands over the player's score line: a tag slides under it out of sight.</summary>
public sealed class ScoreLineCover : Component;
