namespace SecondHelping.Engine;

/// <summary>Whether a canvas lies over the picture or stands in the scene.</summary>
public enum CanvasSpace
{
    Screen,
    World,
}
