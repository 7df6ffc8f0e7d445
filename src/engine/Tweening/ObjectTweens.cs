namespace SecondHelping.Engine;

/// <summary>Tweens of an object's pose. Their target is the object, and they die with it.</summary>
public static class ObjectTweens
{
    // How many degrees each swing of a shake may stray from straight back.
    private const float WidestStray = 90;

    extension(SceneObject target)
    {
        // Static accessors, since effects start these at every tap and a closure is an allocation.
        public Tween MoveTo(Vector3 position, float duration) => Tweens
            .Of(target, static o => o.Position, static (o, v) => o.Position = v, position, duration, Vector3.Lerp)
            .Targeting(target);

        public Tween MoveLocalTo(Vector3 position, float duration) => Tweens
            .Of(target, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, position, duration,
                Vector3.Lerp)
            .Targeting(target);

        public Tween RotateTo(Quaternion rotation, float duration) => Tweens
            .Of(target, static o => o.Rotation, static (o, v) => o.Rotation = v, rotation, duration, Quaternion.Slerp)
            .Targeting(target);

        public Tween RotateLocalTo(Quaternion rotation, float duration) => Tweens
            .Of(target, static o => o.LocalRotation, static (o, v) => o.LocalRotation = v, rotation, duration,
                Quaternion.Slerp)
            .Targeting(target);

        /// <summary>Adds a rotation about the object's own axes, which may pass a full turn.</summary>
        public Tween RotateLocalBy(Vector3 degrees, float duration) => Tweens
            .Of(new Turn(target), static turn => turn.Begin(), static (turn, v) => turn.Show(v), degrees, duration,
                Vector3.Lerp)
            .Targeting(target);

        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) => Tweens
            .Of(target, static o => o.LocalScale, static (o, v) => o.LocalScale = v, scale, duration, Vector3.Lerp)
            .Targeting(target);

        public Tween ScaleXTo(float x, float duration) => Tweens
            .Of(target, static o => o.LocalScale.X, static (o, v) => o.LocalScale = o.LocalScale with { X = v }, x,
                duration, Tweens.MixFloats)
            .Targeting(target);

        /// <summary>Moves a piece of interface to another anchored x.</summary>
        public Tween SlideXTo(float x, float duration) => target.SlideAlong(0, x, duration);

        public Tween SlideYTo(float y, float duration) => target.SlideAlong(1, y, duration);

        /// <summary>Swells by this much and swings back to rest, <paramref name="vibrato"/> times a second.</summary>
        /// <param name="elasticity">How far each swing passes the rest value, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Jolt.Start(target, JoltChannel.Scale, Swings(punch, duration, vibrato, elasticity), duration);

        /// <summary>Trembles about its place, ever less.</summary>
        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10) =>
            Jolt.Start(target, JoltChannel.Position, Tremors(strength, duration, vibrato), duration);

        private Tween SlideAlong(int axis, float end, float duration) => Tweens.Of(
            (Frame: target.Frame, Axis: axis),
            static slide => slide.Frame.AnchoredPosition[slide.Axis],
            static (slide, value) =>
                slide.Frame.AnchoredPosition = slide.Frame.AnchoredPosition.WithElement(slide.Axis, value),
            end,
            duration,
            Tweens.MixFloats).Targeting(target);
    }

    /// <summary>The degrees turned so far, added to the rotation that the object had when the turn began.</summary>
    private sealed class Turn(SceneObject target)
    {
        private Quaternion _start = Quaternion.Identity;

        public Vector3 Begin()
        {
            _start = target.LocalRotation;
            return Vector3.Zero;
        }

        public void Show(Vector3 degrees) => target.LocalRotation = _start * Rotations.Euler(degrees);
    }

    // Every tap punches something, so this fills its stops itself rather than through a closure.
    private static Vector3[] Swings(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var stops = new Vector3[StopCount(duration, vibrato)];
        for (var index = 0; index < stops.Length; index++)
            stops[index] = (index % 2 == 0 ? punch : -punch * elasticity) * (1 - (float)index / stops.Length);
        return stops;
    }

    private static Vector3[] Tremors(Vector3 strength, float duration, int vibrato)
    {
        var angle = Dice.Decoration.Range(0f, 360f);
        return FadingStops(duration, vibrato, _ =>
        {
            angle += 180 + Dice.Decoration.Range(-WidestStray, WidestStray);
            var way = new Vector3(Maths.CosDegrees(angle), Maths.SinDegrees(angle), Maths.CosDegrees(angle + 45));
            return strength * way;
        });
    }

    private static int StopCount(float duration, int vibrato) => Math.Max(1, (int)(vibrato * duration) - 1);

    private static Vector3[] FadingStops(float duration, int vibrato, Func<int, Vector3> stop)
    {
        var count = StopCount(duration, vibrato);
        var stops = new Vector3[count];
        for (var index = 0; index < count; index++)
            stops[index] = stop(index) * (1 - (float)index / count);
        return stops;
    }
}
