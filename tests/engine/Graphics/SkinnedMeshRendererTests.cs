/*
 * Checks that blend shape weights are stored as given, on a scale of 0 to 100, and turned into
 * fractions from 0 to 1 for drawing.
 */
namespace SecondHelping.Tests;

public sealed class SkinnedMeshRendererTests
{
    [Fact]
    public void Each_shape_keeps_its_own_weight_and_is_drawn_at_it_clamped_to_a_whole()
    {
        var body = Body(shapes: 4);
        // 150 and -20 read back unchanged but are drawn as 1 and 0, while 30 becomes 0.3.
        float[] weights = [30, 150, -20, 75];
        for (var shape = 0; shape < weights.Length; shape++)
            body.SetBlendShapeWeight(shape, weights[shape]);

        Assert.Equal(weights, Enumerable.Range(0, 4).Select(body.GetBlendShapeWeight));
        Assert.Equal(new Vector4(0.3f, 1, 0, 0.75f), body.ShapeWeights);
    }

    /// <summary>
    /// With two shapes the valid indices are 0 and 1; these are the nearest on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_shape_the_mesh_lacks_is_refused(int shape)
    {
        var body = Body(shapes: 2);

        Assert.Throws<ArgumentOutOfRangeException>(() => body.SetBlendShapeWeight(shape, 50));
        Assert.Throws<ArgumentOutOfRangeException>(() => body.GetBlendShapeWeight(shape));
    }

    // The mesh is never drawn here, so it is never sculpted.
    private static SkinnedMeshRenderer Body(int shapes) => new()
    {
        Mesh = new Mesh("Body", () => throw new InvalidOperationException(), shapes),
        Material = new Material(),
    };
}
