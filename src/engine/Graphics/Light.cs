namespace SecondHelping.Engine;

/// <summary>The sun, which shines along its object's +z. Without one, light falls from beside the viewer.</summary>
public sealed class Light : Component;
