namespace SecondHelping.Content;

/// <summary>A place on the land: its distance from the player, and its share of a turn from straight behind.</summary>
internal readonly record struct Lot(float Distance, float Bearing)
{
    // In shares of a bot's distance: how far behind the player it is first seen from, and half its width.
    private const float Viewer = 0.2f;
    private const float BotHalfWidth = 0.045f;

    // Scenery nearer than the first share is too low to hide more than its shoes; the second is its heels.
    private const float Foreground = 0.18f;
    private const float Background = 1.06f;

    public Vector3 Position => Shapes.Outward(Bearing) * Distance + Vector3.UnitY * Land.HeightAt(Distance);

    /// <summary>Whether something of this half width would stand in a bot, or between it and the camera.</summary>
    public bool HidesABot(float halfWidth)
    {
        var place = Position;
        return LevelWorld.BotPositions.Any(bot =>
        {
            var along = place.Z / bot.Z;
            var sight = (along + Viewer) / (1 + Viewer);
            return along is > Foreground and < Background
                && MathF.Abs(place.X - bot.X * sight) < halfWidth - bot.Z * BotHalfWidth * sight;
        });
    }

    /// <summary>Evenly spaced lots on a circle, none of them straight behind the player.</summary>
    public static IEnumerable<Lot> Ring(float distance, int count) =>
        Enumerable.Range(0, count).Select(i => new Lot(distance, (i + 0.5f) / count));

    /// <summary>Lots spread evenly, but not in rows, between two distances.</summary>
    public static IEnumerable<Lot> Scatter(float inner, float outer, int count) => Enumerable.Range(0, count)
        .Select(i => new Lot(float.Lerp(inner, outer, i * 0.618034f % 1), (i + 0.5f) / count));

    /// <summary>Stands a shape upright on the land here, with its front to the player.</summary>
    public Prop With(Shape shape) => new(
        this, shape.Turned(pitch: -Land.SlopeAt(Distance)).Turned(yaw: -360 * Bearing).Moved(Position));

    /// <summary>Floats a shape over this place, at a height above the town.</summary>
    public Prop Above(Shape shape, float height) =>
        new(this, shape.Turned(yaw: -360 * Bearing).Moved(Position with { Y = height }));
}

/// <summary>A piece of scenery in its place.</summary>
internal readonly record struct Prop(Lot Lot, Shape Shape);
