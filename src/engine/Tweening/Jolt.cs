namespace SecondHelping.Engine;

/// <summary>
/// The punches and shakes running on one object. They are laid over its pose and never written into it, so they can
/// overlap each other, other tweens and layout groups, and the object always comes to rest where it belongs.
/// </summary>
internal sealed class Jolt(SceneObject target)
{
    private readonly List<JoltTween> _running = [];

    public static Tween Start(SceneObject target, JoltChannel channel, Vector3[] stops, float duration)
    {
        var tween = new JoltTween(target.Jolt ??= new Jolt(target), channel, stops, duration);
        target.Jolt._running.Add(tween);
        target.NoteMove();
        return tween.Targeting(target);
    }

    public void Apply(ref Vector3 position, ref Vector3 scale)
    {
        foreach (var tween in _running)
        {
            if (tween.Channel == JoltChannel.Position)
                position += tween.Offset;
            else
                scale += tween.Offset;
        }
    }

    // The offsets move the object as its own setters do.
    private void NoteMove() => target.NoteMove();

    private sealed class JoltTween(Jolt jolt, JoltChannel channel, Vector3[] stops, float duration) : Tween
    {
        public JoltChannel Channel => channel;

        public Vector3 Offset { get; private set; }

        private protected override float Duration => MathF.Max(0, duration);

        // The offset leaves rest, visits every stop and returns to rest, easing on each leg.
        private protected override void Show(int loop, float progress)
        {
            var way = progress * (stops.Length + 1);
            var leg = (int)way;
            Offset = Vector3.Lerp(Stop(leg - 1), Stop(leg), Easing(way - leg));
            jolt.NoteMove();
        }

        private protected override void OnEnded()
        {
            jolt._running.Remove(this);
            jolt.NoteMove();
        }

        private Vector3 Stop(int index) => index >= 0 && index < stops.Length ? stops[index] : Vector3.Zero;
    }
}
