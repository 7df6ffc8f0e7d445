namespace SecondHelping.Engine;

/// <summary>Tweens of an object's pose. Their target is the object, and they die with it.</summary>
public static class ObjectTweens
{
    // How many degrees each swing of a shake may stray from straight back.
    private const float WidestStray = 90;

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Tweens.Value(() => target.Position, value => target.Position = value, position, duration).Targeting(target);

        public Tween MoveLocalTo(Vector3 position, float duration) =>
            Tweens.Value(() => target.LocalPosition, value => target.LocalPosition = value, position, duration)
                .Targeting(target);

        public Tween RotateTo(Quaternion rotation, float duration) =>
            Tweens.Value(() => target.Rotation, value => target.Rotation = value, rotation, duration).Targeting(target);

        public Tween RotateLocalTo(Quaternion rotation, float duration) =>
            Tweens.Value(() => target.LocalRotation, value => target.LocalRotation = value, rotation, duration)
                .Targeting(target);

        /// <summary>Adds a rotation about the object's own axes, which may pass a full turn.</summary>
        public Tween RotateLocalBy(Vector3 degrees, float duration)
        {
            var start = Quaternion.Identity;
            return Tweens.Value(Begin, v => target.LocalRotation = start * Rotations.Euler(v), degrees, duration)
                .Targeting(target);

            Vector3 Begin()
            {
                start = target.LocalRotation;
                return Vector3.Zero;
            }
        }

        public Tween ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Tweens.Value(() => target.LocalScale, v => target.LocalScale = v, scale, duration).Targeting(target);

        public Tween ScaleXTo(float x, float duration) => Tweens
            .Value(() => target.LocalScale.X, v => target.LocalScale = target.LocalScale with { X = v }, x, duration)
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

        private Tween SlideAlong(int axis, float end, float duration)
        {
            var frame = target.Frame;
            return Tweens.Value(
                () => frame.AnchoredPosition[axis],
                value => frame.AnchoredPosition = frame.AnchoredPosition.WithElement(axis, value),
                end,
                duration).Targeting(target);
        }
    }

    private static Vector3[] Swings(Vector3 punch, float duration, int vibrato, float elasticity) =>
        FadingStops(duration, vibrato, index => index % 2 == 0 ? punch : -punch * elasticity);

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

    private static Vector3[] FadingStops(float duration, int vibrato, Func<int, Vector3> stop)
    {
        var count = Math.Max(1, (int)(vibrato * duration) - 1);
        var stops = new Vector3[count];
        for (var index = 0; index < count; index++)
            stops[index] = stop(index) * (1 - (float)index / count);
        return stops;
    }
}
