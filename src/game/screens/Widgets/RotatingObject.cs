namespace UI.Screens;

/// <summary>Spins a decoration about one of its own axes.</summary>
public sealed class RotatingObject : Component, IFrameListener
{
    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }
    public required Vector3 axis { get; init; }

    public void OnFrame()
    {
        if (axis == Vector3.Zero)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(speed * Clock.Delta));
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
