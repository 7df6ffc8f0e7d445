/*
 * Derives every answer from the pointer's phase, so a press, a hold and a release exclude one
 * another within a frame.
 */
namespace MyServices;

/// <summary>Input on the player's device: the first touch.</summary>
public sealed class MobileInputService : InputService
{
    public bool IsAnyTouch => Pointer.Phase != TouchPhase.None;

    public override bool WasClicked => Pointer.Phase == TouchPhase.Began;

    public override bool IsHold => Pointer.Phase is TouchPhase.Stationary or TouchPhase.Moved;

    public override bool WasReleased => Pointer.Phase == TouchPhase.Ended;

    /// <summary>
    /// The phase of a release still counts as a touch, so its position is readable.
    /// </summary>
    public override Vector2 GetInputPos() => IsAnyTouch ? Pointer.Position : Vector2.Zero;
}
