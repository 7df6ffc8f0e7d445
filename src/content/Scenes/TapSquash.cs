namespace SecondHelping.Content;

/// <summary>Squashes a character a little at each tap, so that even one that starts no lift is seen to land.</summary>
public sealed class TapSquash(Func<bool> isListening) : Component, IFrameListener
{
    private const float Duration = 0.18f;

    private static readonly Vector3 Squash = new(0.03f, -0.03f, 0.03f);

    public void OnFrame()
    {
        if (Pointer.Phase == TouchPhase.Ended && isListening())
            Object.Get<PlayerController>().Skin.Object.PunchScale(Squash, Duration);
    }
}
