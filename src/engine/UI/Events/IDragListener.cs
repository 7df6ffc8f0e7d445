namespace SecondHelping.Engine;

/// <summary>A component that takes over presses which start on or below its object and then move away.</summary>
public interface IDragListener
{
    void OnDragBegin()
    {
    }

    /// <param name="delta">How far the pointer has moved since the last call, in screen pixels.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd()
    {
    }
}
