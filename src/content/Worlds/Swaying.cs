namespace SecondHelping.Content;

/// <summary>Keeps a piece of scenery alive: hopping or swinging about the place it was put.</summary>
internal sealed class Swaying : Component, IAnimated
{
    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>The height of a hop.</summary>
    public float Hop { get; init; }

    /// <summary>Degrees to either side, about its forward axis.</summary>
    public float Swing { get; init; }

    /// <summary>The seconds of two hops, or of a swing there and back.</summary>
    public float Period { get; init; } = 1;

    public void Animate()
    {
        var wave = float.SinPi(2 * Clock.Time / Period);
        Object.LocalPosition = _position + Vector3.UnitY * (Hop * MathF.Abs(wave));
        Object.LocalRotation = _rotation * Rotations.Euler(0, 0, Swing * wave);
    }

    protected override void OnCreate() => (_position, _rotation) = (Object.LocalPosition, Object.LocalRotation);
}
