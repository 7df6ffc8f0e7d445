/*
 * Reads press and release from the pointer's phase but the hold from its down state, so a hold
 * does not depend on the phase.
 */
namespace MyServices;

/// <summary>Input inside a development tool: the left mouse button.</summary>
public sealed class StandaloneInputService : InputService
{
    public bool IsFireButtonDown => Pointer.Phase == TouchPhase.Began;

    public bool IsFireButtonHold => Pointer.IsDown;

    public bool IsFireButtonUp => Pointer.Phase == TouchPhase.Ended;

    public override bool WasClicked => IsFireButtonDown;

    public override bool IsHold => IsFireButtonHold;

    public override bool WasReleased => IsFireButtonUp;

    /// <summary>
    /// The position follows the hold alone, not the phase.
    /// </summary>
    public override Vector2 GetInputPos() => IsFireButtonHold ? Pointer.Position : Vector2.Zero;
}
