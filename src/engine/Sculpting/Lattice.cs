/*
 * Samples a grid of points row by row, joins each cell with two triangles, and sums cell normals
 * at the corners. Where the grid closes on itself, at a pole, along the side seam or from last row
 * to first, the coinciding points stay separate but share one summed normal, so no crease shows.
 * Normals become unit length only at the end, since the sums must keep their area weights.
 */
namespace SecondHelping.Engine;

/// <summary>Turns rows of points into a smooth skin, with one normal wherever its edges meet.</summary>
internal static class Lattice
{
    /// <summary>Seen from outside, columns run to the right and rows run upward.</summary>
    public static Clay Weave(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        // One extra column, because a closed surface needs its first place again with u = 1 rather
        // than 0.
        var stride = columns + 1;
        var points = new Vector3[stride * (rows + 1)];
        var reach = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = pointAt(i % stride, i / stride);
            // The farthest distance from the first point sets the scale for Meet, so its tolerance
            // suits small and large shapes alike.
            reach = MathF.Max(reach, Vector3.Distance(points[i], points[0]));
        }

        var clay = new Clay();
        var normals = new Vector3[points.Length];
        var top = rows * stride;
        var (closedBelow, closedAbove) = (IsPole(0), IsPole(top));
        for (var row = 0; row < rows; row++)
        {
            for (var a = row * stride; a < row * stride + columns; a++)
            {
                var (b, c, d) = (a + stride, a + stride + 1, a + 1);
                // At a pole one triangle of each cell has two corners on the same spot, and is
                // left out.
                if (row < rows - 1 || !closedAbove)
                    clay.AddTriangle(a, b, c);
                if (row > 0 || !closedBelow)
                    clay.AddTriangle(a, c, d);

                // Weighting by area keeps a broad face flat and leaves the turning to its bevel.
                var normal = Vector3.Cross(points[b] - points[d], points[c] - points[a]);
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c, d])
                    normals[corner] += normal;
            }
        }

        if (closedBelow)
            SharePole(0);
        if (closedAbove)
            SharePole(top);
        for (var start = closedBelow ? stride : 0; start <= (closedAbove ? top - stride : top); start += stride)
            Weld(start, start + columns);
        for (var column = 0; column <= columns && !closedBelow; column++)
            Weld(column, top + column);

        for (var i = 0; i < points.Length; i++)
        {
            var uv = new Vector2((float)(i % stride) / columns, (float)(i / stride) / rows);
            clay.Points.Add(new ClayPoint(points[i], Clay.Unit(normals[i]), uv));
        }

        return clay;

        bool Meet(int a, int b) => Vector3.Distance(points[a], points[b]) <= reach * 1e-4f;

        // The halfway point is tested too, because neighbours alone can coincide without a pole,
        // as in the first row of a rounded box.
        bool IsPole(int start) => Meet(start, start + 1) && Meet(start, start + stride / 2);

        void Weld(int a, int b)
        {
            // Both points receive the sum of the two normals.
            if (Meet(a, b))
                normals[a] = normals[b] += normals[a];
        }

        void SharePole(int start)
        {
            var row = normals.AsSpan(start, stride);
            var sum = Vector3.Zero;
            foreach (var normal in row)
                sum += normal;
            row.Fill(sum);
        }
    }
}
