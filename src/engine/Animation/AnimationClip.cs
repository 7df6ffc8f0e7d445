namespace SecondHelping.Engine;

/// <summary>
/// An authored motion of named objects, relative to their rest pose; the empty name is the animator's own object.
/// It is immutable: each word returns a clip with one more track.
/// </summary>
public sealed record AnimationClip(float Length, bool Loops = false)
{
    internal (Channel Channel, Func<float, Vector3> At)[] Tracks { get; private init; } = [];

    /// <summary>Keys the offset from the rest position.</summary>
    public AnimationClip Move(string target, params Keyframe[] keys) => Move(target, new KeyedMotion(keys).At);

    /// <summary>Gives the offset as a function of the seconds since the clip began, which suits waves.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> at) => Add(target, ChannelKind.Position, at);

    /// <summary>Keys pitch, yaw and roll, in degrees from the rest rotation.</summary>
    public AnimationClip Turn(string target, params Keyframe[] keys) => Turn(target, new KeyedMotion(keys).At);

    public AnimationClip Turn(string target, Func<float, Vector3> at) => Add(target, ChannelKind.Rotation, at);

    /// <summary>Keys a factor of the rest scale.</summary>
    public AnimationClip Scale(string target, params Keyframe[] keys) => Scale(target, new KeyedMotion(keys).At);

    public AnimationClip Scale(string target, Func<float, Vector3> at) =>
        Add(target, ChannelKind.Scale, time => at(time) - Vector3.One);

    /// <summary>Keys a number, such as an alpha, that <see cref="Animator.Driving"/> hands on.</summary>
    public AnimationClip Value(string name, params Keyframe[] keys) =>
        Add(name, ChannelKind.Value, new KeyedMotion(keys).At);

    /// <summary>Repeats every "Left" or "Right" track on the other side, later by some seconds.</summary>
    public AnimationClip OnBothSides(float lag = 0) => this with
    {
        Tracks =
        [
            .. Tracks,
            .. Tracks
                .Where(track => track.Channel.Opposite != track.Channel)
                .Select(track => (track.Channel.Opposite, Mirror(track.Channel, track.At, lag))),
        ],
    };

    internal float TimeAfter(float seconds) => Loops ? Maths.Wrap(seconds, Length) : Math.Clamp(seconds, 0, Length);

    private Func<float, Vector3> Mirror(Channel channel, Func<float, Vector3> at, float lag) =>
        time => at(TimeAfter(time - lag)) * channel.MirrorSigns;

    private AnimationClip Add(string target, ChannelKind kind, Func<float, Vector3> at) =>
        this with { Tracks = [.. Tracks, (new Channel(target, kind), at)] };
}
