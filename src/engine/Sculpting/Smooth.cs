/*
 * Joins points with cubic pieces over equal steps of t, which meet with the same slope; the float
 * version lifts its values into vectors and reads X back.
 */
using System.Runtime.CompilerServices;

namespace SecondHelping.Engine;

/// <summary>Functions of [0, 1] that pass through evenly spaced values, for paths and radii.</summary>
public static class Smooth
{
    [OverloadResolutionPriority(1)]
    public static Func<float, Vector3> Through(params Vector3[] points) => t =>
    {
        var last = points.Length - 1;
        // At t = 1 this stays on the last piece, with s = 1; fewer than two points make Clamp
        // throw.
        var span = Math.Clamp((int)(t * last), 0, last - 1);
        var (from, to, s) = (points[span], points[span + 1], t * last - span);
        var leaving = span > 0 ? (to - points[span - 1]) / 2 : to - from;
        var arriving = span + 1 < last ? (points[span + 2] - from) / 2 : to - from;
        var bend = 3 * (to - from) - 2 * leaving - arriving;
        return from + s * (leaving + s * (bend + s * (leaving + arriving - 2 * (to - from))));
    };

    public static Func<float, float> Through(params float[] values)
    {
        var curve = Through(Array.ConvertAll(values, value => new Vector3(value)));
        return t => curve(t).X;
    }
}
