namespace SecondHelping.Engine;

/// <summary>
/// Hides whatever of its object's tree lies outside its rectangle, from the eye and from the pointer.
/// </summary>
public class Clip : Component;
