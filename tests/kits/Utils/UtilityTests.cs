/*
 * Checks shared helpers one at a time: animation presets, collision relays, resource and table
 * lookups, and the way between interface and scene points. The animation tests play a preset into
 * a callback, move time on with _run.Seconds and look at the values that came in. The collision
 * tests put a notifier on one shape, move or place another against it and let frames pass. Nothing
 * is shared between tests but the kind of run they start from.
 */
namespace SecondHelping.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_reversed_preset_waits_out_its_delay_and_runs_from_end_to_begin_on_real_time()
    {
        var preset = new FactorAnimation { endValue = 1, duration = 0.5f, delay = 0.25f };
        preset.shouldUseUnscaledDeltaTime = true;
        var (values, completions) = (new List<float>(), 0);
        // Game time stands still from here on, so the preset can move only by the unscaled time
        // asked for above.
        Clock.Scale = 0;

        preset.Play(values.Add, this, () => completions++, isReversed: true);
        _run.Seconds(0.2f);
        Assert.Empty(values);
        _run.Seconds(0.3f);
        // After 0.5 seconds, 0.25 went on the delay and 0.25 are half of the duration, which gives
        // 0.5. Half way is the same in both directions; the final value of 0 is what proves the
        // reversal.
        Assert.Equal(0.5f, values[^1], tolerance: 0.01f);
        _run.Seconds(preset.Time);

        Assert.Equal((0, 1), (values[^1], completions));
    }

    [Fact]
    public void A_preset_whose_curve_turns_back_ends_where_the_curve_does()
    {
        var pulse = new FactorAnimation { endValue = 8, duration = 1, curve = Curve.Linear((0, 0), (0.5f, 1), (1, 0)) };
        var values = new List<float>();

        pulse.Play(values.Add, this);
        _run.Seconds(1.1f);

        // The curve is at 1 after half a second and back at 0 at its end, so the value climbs to 8
        // and falls to 0. A last step that simply set endValue would leave 8 here.
        Assert.Equal((8, 0), (MathF.Round(values.Max()), values[^1]));
    }

    [Fact]
    public void Only_the_number_preset_reads_its_begin_value_after_the_delay()
    {
        // The long duration keeps a value close to where it began during the 0.1 seconds that are
        // left after the delay, so what the callbacks hear is in effect the begin value.
        var factor = new FactorAnimation { duration = 100, delay = 1, loop = true };
        var number = new NumberAnimation();
        number.SetupData(factor);
        // Starts at -1 so that a callback that never ran is not taken for a begin value of 0.
        float fromFactor = -1, fromNumber = -1;

        factor.Play(value => fromFactor = value, this);
        number.Play(value => fromNumber = value, this);
        (factor.beginValue, number.beginValue) = (10, 10);
        // Both begin values were changed to 10 after Play but within the delay of one second. The
        // factor preset had read its 0 by then; the number preset reads its value as it starts and
        // gets the 10.
        _run.Seconds(1.1f);

        // The last part shows that SetupData does not hand the loop on to the number preset.
        Assert.Equal((0, 10, false), (fromFactor, MathF.Round(fromNumber), number.loop));
    }

    [Fact]
    public void An_incremental_loop_goes_on_from_where_the_last_one_ended()
    {
        var preset = new VectorAnimation
        {
            endValue = new(3, 4, 0),
            duration = 1,
            loop = true,
            loopType = LoopStyle.Incremental,
        };
        var value = Vector3.Zero;

        preset.Play(step => value = step, this);
        _run.Seconds(2.5f);

        // Two whole loops and a half add up: 2.5 times (3, 4, 0) is (7.5, 10, 0). A loop that
        // began again from zero would be at (1.5, 2, 0). The tolerance allows for time moving in
        // frames.
        Near.Equal(new Vector3(7.5f, 10, 0), value, tolerance: 0.1f);
    }

    [Fact]
    public void A_looping_preset_runs_until_its_link_dies_or_its_handler_is_stopped()
    {
        var preset = new VectorAnimation { endValue = new(3, 4, 0), duration = 0.1f, loop = true };
        var link = new SceneObject().Spawn();
        // Played for another handler than the test itself, so only the death of its link can end
        // it before the first check.
        var linked = preset.Play(_ => { }, "other", link: link);
        var handled = preset.Play(_ => { }, this, () => Assert.Fail("A loop never completes."));

        _run.Seconds(1);
        link.Destroy();
        _run.Frames();
        Assert.Equal((false, true), (linked.IsActive, handled.IsActive));
        Tweens.KillAll(this);

        Assert.False(handled.IsActive);
        // The way from zero to (3, 4, 0) is 5 long, so 5 as the speed gives 1 second. A speed of 0
        // gives float.MaxValue, where a plain division would give infinity.
        Assert.Equal((1, float.MaxValue), (preset.CalculateDuration(5), preset.CalculateDuration(0)));
    }

    /// <summary>
    /// At scale 2 a sphere has a radius of 1 and a box reaches 1 to each side. Spheres 1.5 apart on
    /// both axes are 2.12 from each other and miss. A box corner at (1, 1) is 0.85 from a sphere's
    /// centre at (1.6, 1.6) and touches, but at 1.8 it is 1.13 away. The turned box has a corner
    /// 1.41 from its centre, so at 2.3 it reaches in to 0.89; on the diagonal only its flat side
    /// faces the other box, and 1.41 + 1 falls short of 2.69.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 1.9f, 0, true)]
    [InlineData("sphere", "sphere", 1.5f, 1.5f, false)]
    [InlineData("box", "sphere", 1.6f, 1.6f, true)]
    [InlineData("sphere", "box", 1.8f, 1.8f, false)]
    [InlineData("box", "box", 1.9f, 1.9f, true)]
    [InlineData("box", "turned box", 2.3f, 0, true)]
    [InlineData("box", "turned box", 1.9f, 1.9f, false)]
    public void Shapes_touch_alike_in_space_and_in_the_plane(string first, string second, float x, float y, bool touch)
    {
        var (solid, flat, heard) = (new CollisionNotifier(), new CollisionNotifier2D(), new List<string>());
        solid.OnCustomCollisionEnter.Add(solid, _ => heard.Add("space"));
        flat.OnCustomCollisionEnter2D.Add(flat, _ => heard.Add("plane"));
        // Only the first shape of each pair carries a notifier, so a touch is heard once and not
        // from both sides.
        Solid(first).With(solid).Object.Spawn();
        Solid(second).Moved(x, y, 0).Object.Spawn();
        Flat(first).With(flat).Object.Spawn();
        // The plane has no depth, so 50 along Z must make no difference to the flat shapes.
        Flat(second).Moved(x, y, 50).Object.Spawn();

        _run.Frames(3);

        Assert.Equal(touch ? ["space", "plane"] : [], heard);

        static Component Solid(string kind) =>
            Posed(kind == "sphere" ? new SphereCollider(0.5f) : new BoxCollider(Vector3.One), kind);

        static Component Flat(string kind) =>
            Posed(kind == "sphere" ? new CircleCollider2D(0.5f) : new BoxCollider2D(Vector2.One), kind);

        static Component Posed(Component shape, string kind) =>
            shape.Scaled(2).Turned(roll: kind == "turned box" ? 45 : 0);
    }

    [Fact]
    public void A_zone_is_reported_once_on_entry_and_once_when_it_is_left_or_destroyed()
    {
        var (relay, heard) = (new CollisionNotifier(), new List<(string, Collider)>());
        var zone = new SphereCollider(1) { IsTrigger = true };
        relay.OnCustomTriggerEnter.Add(relay, other => heard.Add(("in", other)));
        relay.OnCustomTriggerExit.Add(relay, other => heard.Add(("out", other)));
        // Listens for solid contact as well, so a zone that was also reported as a hit would show
        // up in the list.
        relay.OnCustomCollisionEnter.Add(relay, contact => heard.Add(("hit", contact.Other)));
        relay.With(new SphereCollider(1)).Object.Spawn();
        zone.Object.Spawn();

        // With a radius of 1 each, the spheres overlap at 0 and 1 and are apart at 5. The step
        // from 0 to 1 stays inside and adds nothing; the last step goes back in, so the zone is
        // destroyed while it is occupied.
        foreach (var x in (float[])[0, 1, 5, 1])
        {
            zone.Moved(x, 0, 0);
            _run.Frames();
        }

        zone.Object.Destroy();
        _run.Frames(2);

        Assert.Equal([("in", zone), ("out", zone), ("in", zone), ("out", zone)], heard);
    }

    [Fact]
    public void A_resource_is_asked_for_until_it_loads_and_then_remembered()
    {
        var resource = new ResourceAsset<string>("texts/", "name");
        // Asked for before anything is registered: this null must not be remembered, or the next
        // read would miss the asset.
        Assert.Null(resource.Value);

        Assets.Register("texts/name", () => "first");
        Assert.Equal("first", resource.Value);
        Assets.Register("texts/name", () => "second");
        Assert.Equal("first", resource.Value);
    }

    [Fact]
    public void A_table_gives_its_first_match_and_warns_of_a_missing_key()
    {
        var table = new AssetArrayData<Entry, int> { data = [new(1, "first"), new(1, "second")] };

        Assert.Equal("first", table.FindData(1)?.Text);
        Assert.Null(table.FindData(7));
        // Assert.Single covers the lookup that succeeded too: only the missing key may leave a
        // line in the log.
        Assert.StartsWith("No data found for 7 in ", Assert.Single(_run.LogEntries).Message);
    }

    [Fact]
    public void A_point_of_the_interface_goes_into_the_scene_and_comes_back_to_the_same_place()
    {
        // The game camera is moved and turned so that a conversion which ignored its place or
        // direction would not lead back to the same point.
        var (uiCamera, gameCamera) = (new Camera { Orthographic = true }, new Camera().Moved(4, 9, -7).Turned(20, 30));
        var canvas = Ui.Show(new Image().CentredAt(Anchor.Centre, 200, -300).As(out var mark));
        canvas.Camera = uiCamera;

        var inScene = mark.Object.Position.UiToWorldPosition(uiCamera, gameCamera);

        Near.Equal(new Vector3(200, -300, 0), inScene.WorldToUiPosition(gameCamera, canvas), tolerance: 0.1f);
    }

    private sealed record Entry(int key, string Text) : AssetData<int>(key);
}
