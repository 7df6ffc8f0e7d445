/*
 * Checks the mesh data of each food on the ladder without starting a game.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class FoodTests
{
    [Fact]
    public void Every_food_rests_on_the_palm_at_a_hands_size_and_is_cheap_to_draw() => Assert.All(Foods.Ladder, food =>
    {
        var vertices = food.Mesh.Data.Vertices;
        Assert.All(vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
        // Height 0 is the palm: the lowest point may sink in by 0.1 but hover by only 0.03.
        Assert.InRange(vertices.Min(vertex => vertex.Position.Y), -0.1f, 0.03f);
        Assert.InRange(food.Mesh.Data.Bounds.Radius, 0.15f, 0.4f);
        Assert.InRange(food.Mesh.Data.TriangleCount, 100, 1100);
        Assert.InRange(food.Crumb.Data.TriangleCount, 20, 400);
    });
}
