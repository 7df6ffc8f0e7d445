/*
 * Checks what ModelList.Collect puts in its lists for a view: which renderers are left out, which
 * mesh stands for each, and in what order transparent ones come. Each test spawns objects, calls
 * Collect and reads Solid or Transparent, which hold the result of the latest call only. The
 * meshes are made from the same sphere and carry different names, so the name tells which detail
 * was picked. Figures, which have a skeleton, keep their detail from one Collect to the next, so
 * in their tests the order of the calls is part of the case.
 */
using System.Globalization;
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class ModelListTests : IDisposable
{
    private static readonly Mesh Fine = Shapes.Sphere(1).ToMesh("fine");
    private static readonly Mesh Coarse = Shapes.Sphere(1).ToMesh("coarse", 0.5f);
    private static readonly Mesh Close = Shapes.Sphere(1).ToMesh("close", 2);
    private static readonly Mesh CloseHull = Shapes.Sphere(1).ToMesh("close hull", 1.5f);
    /// <summary>
    /// At 90 degrees the view reaches as far up as it is deep, and half as far to the side: at a
    /// depth of 5, 5 up and 2.5 across.
    /// </summary>
    private static readonly View AlongZ = new(Vector3.Zero, Quaternion.Identity, 90, aspect: 0.5f, 0.1f, 5000);

    private readonly TestRun _run = new();
    private readonly ModelList _list = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A scale of 200 at a depth of 1000 looks as large as 1 at 5, and so gets the same mesh. At a
    /// depth of -2 a globe of scale 3 still reaches in front of the eye. The slanted side of the
    /// view passes 0.89 from the centre at x = -3.5, within the radius of 1, but 1.16 from it at
    /// -3.8.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, "fine, outlined")]
    [InlineData(0, 25, 1, "coarse, outlined")]
    [InlineData(0, 100, 1, "coarse")]
    [InlineData(0, 1000, 1, null)]
    [InlineData(0, 1000, 200, "fine, outlined")]
    [InlineData(0, 5, 0, null)]
    [InlineData(0, -2, 1, null)]
    [InlineData(0, -2, 3, "fine, outlined")]
    [InlineData(-3.5, 5, 1, "fine, outlined")]
    [InlineData(-3.8, 5, 1, null)]
    public void Size_on_screen_decides_how_a_mesh_is_drawn(float x, float z, float scale, string? drawn)
    {
        Globe(new Material { Outline = true }).Moved(x, 0, z).Scaled(scale).Object.Spawn();
        _list.Collect(AlongZ, stage: null);
        var listed = _list.Solid.Select(model => model.Mesh + (model.Outline > 0 ? ", outlined" : ""));
        // An empty list gives null, which the rows use for not drawn; a second model would throw.
        Assert.Equal(drawn, listed.SingleOrDefault());
    }

    [Theory]
    [InlineData(3, "close", "close hull")]
    [InlineData(4, "close", "close hull")]
    [InlineData(5, "close hull", null)]
    [InlineData(6, "close hull", null)]
    [InlineData(8, "fine", null)]
    [InlineData(25, "coarse", null)]
    public void A_close_mesh_is_drawn_and_outlined_from_its_hull_only_while_it_fills_much_of_the_picture(
        float z, string drawn, string? hull)
    {
        var globe = Globe(new Material { Outline = true }).Moved(0, 0, z);
        (globe.CloseMesh, globe.CloseHull) = (Close, CloseHull);
        globe.Object.Spawn();
        _list.Collect(AlongZ, stage: null);
        var model = Assert.Single(_list.Solid);
        Assert.Equal((drawn, hull), (model.Mesh.Name, model.Hull?.Name));
    }

    // A figure of flesh 1 at a depth of z fills 1/z of the picture, and its detail is a quarter of that.
    [Theory]
    [InlineData("14.5 13.5 12 13.5 14 14.5 13.5", "coarse+ coarse+ fine+ fine+ fine+ coarse+ coarse+")]
    [InlineData("7 6.5 5.6 6.5 6.6 7 6.5", "fine+ fine+ hull+ hull+ hull+ fine+ fine+")]
    [InlineData("4.3 4 3.5 4 4.1 4.3 4", "hull+ hull+ close+ close+ close+ hull+ hull+")]
    [InlineData("3 9 3 20 9", "close+ fine+ close+ coarse+ fine+")]
    [InlineData("41 38 34 38 39.5 41 38", "coarse coarse coarse+ coarse+ coarse+ coarse coarse")]
    public void A_figure_that_hovers_at_a_threshold_takes_a_finer_detail_only_once_it_is_well_past(
        string depths, string drawn)
    {
        var (figure, _) = Figure(new Material { Outline = true });
        figure.Spawn();
        // The query runs once, inside Join, and in order, so each depth meets the detail held from
        // the one before: 13.5 gives coarse after 14.5 but fine after 12.
        var listed = depths.Split(' ').Select(depth =>
        {
            figure.Moved(0, 0, float.Parse(depth, CultureInfo.InvariantCulture) / 4);
            _list.Collect(AlongZ, stage: null);
            var model = Assert.Single(_list.Solid);
            return model.Mesh.Name.Replace("close hull", "hull") + (model.Outline > 0 ? "+" : "");
        });
        Assert.Equal(drawn, string.Join(' ', listed));
    }

    [Fact]
    public void A_figure_picks_its_detail_afresh_when_it_comes_back_into_sight_but_not_when_another_stage_is_drawn()
    {
        var (figure, _) = Figure(new Material());
        var stage = new Stage().Holding(figure);
        stage.Object.Spawn();
        var other = new Stage().Moved(0, 0, 50).Holding(Figure(new Material()).Object.Moved(0, 0, 1.7f));
        other.Object.Spawn();

        string Drawn(float z)
        {
            figure.Moved(0, 0, z);
            _list.Collect(AlongZ, stage);
            // The figure is not on the other stage, and drawing that must not count as its going
            // out of sight, or the first 1.6 would already give the hull.
            _list.Collect(AlongZ, other);
            _list.Collect(AlongZ, stage);
            return _list.Solid.Select(model => model.Mesh.Name).SingleOrDefault() ?? "none";
        }

        // A quarter of its size at 1.6 is just past the close-up's threshold, which alone would give the hull.
        Assert.Equal(["fine", "fine", "none", "close hull"], new[] { 1.7f, 1.6f, -1.7f, 1.6f }.Select(Drawn));
    }

    [Fact]
    public void A_garment_put_on_takes_the_detail_that_its_figure_holds()
    {
        var (figure, skeleton) = Figure(new Material());
        figure.Moved(0, 0, 1.7f).Spawn();
        _list.Collect(AlongZ, stage: null);

        figure.Moved(0, 0, 1.6f);
        _list.Collect(AlongZ, stage: null);
        // By its size alone the new part would start as the close hull; it has to join at the fine
        // mesh that the figure still holds.
        Part(skeleton, new Material()).Object.Spawn(figure);
        _list.Collect(AlongZ, stage: null);
        Assert.Equal(["fine", "fine"], _list.Solid.Select(model => model.Mesh.Name));
    }

    [Fact]
    public void A_thing_of_no_figure_takes_the_detail_of_its_size_alone()
    {
        var globe = Globe(new Material()).Moved(0, 0, 7);
        (globe.CloseMesh, globe.CloseHull) = (Close, CloseHull);
        globe.Object.Spawn();
        _list.Collect(AlongZ, stage: null);
        // In a figure's row the same step from 7 to 6.5 keeps the fine mesh; a globe holds no
        // detail and changes at once.
        globe.Moved(0, 0, 6.5f);
        _list.Collect(AlongZ, stage: null);
        Assert.Equal("close hull", Assert.Single(_list.Solid).Mesh.Name);
    }

    [Fact]
    public void Transparent_meshes_are_drawn_by_layer_and_then_from_the_back_without_allocating()
    {
        foreach (var (z, layer) in new[] { (5, 0), (9, 1), (7, 0) })
            Globe(new Material { Transparent = true, Layer = layer }).Moved(0, 0, z).Object.Spawn();
        _list.Collect(AlongZ, stage: null);

        // The call before this one has already grown the lists, so this measures a steady frame.
        Assert.Equal(0, Allocation.BytesOf(() => _list.Collect(AlongZ, stage: null)));
        // Layer 1 comes last though it is farthest; within layer 0 the deeper one is first.
        Assert.Equal([7, 5, 9], _list.Transparent.Select(model => model.Matrix.Translation.Z));
    }

    [Theory]
    [InlineData(0, 5, null)]
    [InlineData(1.2, 5, "fine")]
    [InlineData(0, 2, "fine")]
    public void A_mesh_wholly_behind_the_interface_is_left_out_and_one_that_shows_past_it_is_kept(
        float y, float z, string? drawn)
    {
        // The lower two thirds of the picture; a globe at a depth of 5 reaches a quarter of the way up and down.
        Rect[] covered = [new(-1, -1, 2, 1.3f)];
        // The cover ends 0.3 above the middle. At a depth of 5 the globe's top is at 0.25, below
        // that edge; raised by 1.2, or brought to a depth of 2, it passes it.
        Globe(new Material()).Moved(0, y, z).Object.Spawn();
        _list.Collect(AlongZ, stage: null, covered);
        Assert.Equal(drawn, _list.Solid.Select(model => model.Mesh.Name).SingleOrDefault());
    }

    [Fact]
    public void What_stands_on_a_stage_is_left_out_of_the_scene_and_placed_in_the_stages_space()
    {
        // In the scene the globe would lie at a depth of 20 + 3 * 4 = 32; collected for its stage
        // it must stay at 4.
        var stage = new Stage().Moved(0, 0, 20).Scaled(3).Holding(Globe(new Material()).Moved(0, 0, 4));
        stage.Object.Spawn();

        _list.Collect(AlongZ, stage: null);
        Assert.Empty(_list.Solid);
        _list.Collect(AlongZ, stage);
        Near.Equal(new Vector3(0, 0, 4), Assert.Single(_list.Solid).Matrix.Translation);
    }

    private static (SceneObject Object, Skeleton Skeleton) Figure(Material material)
    {
        var skeleton = new Skeleton([new Bone("Root", -1, Vector3.Zero)]);
        return (new SceneObject("Figure").Holding(skeleton).Holding(Part(skeleton, material)), skeleton);
    }

    private static SkinnedMeshRenderer Part(Skeleton skeleton, Material material) => new()
    {
        Mesh = Fine,
        CoarseMesh = Coarse,
        CloseMesh = Close,
        CloseHull = CloseHull,
        Material = material,
        Skeleton = skeleton,
    };

    private static MeshRenderer Globe(Material material) =>
        new() { Mesh = Fine, CoarseMesh = Coarse, Material = material };
}
