/*
 * Defines the three effects as meshes, colours and variations on one shared style, and builds a
 * scene to try them in. Manager wraps them in settings for FXManager. In DemoScene a button's
 * click goes to ExampleFxManager, which asks the manager's Instance to spawn the effect, so the
 * scene has to contain a manager.
 */
using static SecondHelping.Engine.Shapes;

namespace Helpers.FxManager;

/// <summary>The kit's three effects, and the scene that shows them.</summary>
public static class FxTemplates
{
    private static readonly Mesh Star = Slab(0.3f, 0.08f, StarOutline(5, 0.55f, 0.27f)).ToMesh("Star");
    private static readonly Mesh Ring = Torus(0.4f, 0.14f, sides: 12, rings: 6).ToMesh("Ring");
    private static readonly Mesh Drop = Sphere(0.4f).ToMesh("Drop");

    /// <summary>
    /// The duration is endless, so an effect goes on emitting until the manager stops it after its
    /// play time. Each particle starts at a fifth of its size, is full from 0.15 to 0.7 of its life
    /// and then shrinks to nothing.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Burst = 18,
        Rate = 45,
        Duration = float.PositiveInfinity,
        Lifetime = new(0.8f, 1.2f),
        StartSize = new(0.3f, 0.6f),
        Facing = ParticleFacing.Tumbling,
        Spin = new(90, 300),
        SizeOverLife = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// The order must follow FxEnum, whose numbers index this list: the star is PSRed at 0, the
    /// ring PSGreen at 1 and the drop PSBlue at 2.
    /// </summary>
    public static FXManager Manager() => new()
    {
        _fxSettings = new FxSettings(
            Effect(Star, Palette.Red, Spray with { StartSpeed = new(4, 7), Drag = 2.5f }),
            Effect(Ring, Palette.Green, Spray with { StartSpeed = new(1, 3), Cone = 70, Gravity = -4 }),
            Effect(Drop, Palette.Blue, Spray with { StartSpeed = new(6, 9), Cone = 18, Gravity = 14 })),
    };

    public static IEnumerable<ISceneElement> DemoScene()
    {
        // Made before the buttons, because their clicks are bound to its methods.
        var example = new ExampleFxManager();
        var title = Widgets.Ribbon(Palette.Pink, "Effects").At(Anchor.Top, 0, -100);
        var buttons = new Row { Spacing = 24 }.AlongBottom(160, inset: 160).Holding(
            Trigger(Palette.Red, "Red", example.Red),
            Trigger(Palette.Green, "Green", example.Green),
            Trigger(Palette.Blue, "Blue", example.Blue));
        return
        [
            new Camera().Moved(0, 0.6f, -9),
            new Atmosphere(),
            Manager(),
            example.With(new Canvas()).Holding(title, buttons),
        ];

        Button Trigger(Hue hue, string text, Action play)
        {
            var button = Widgets.Button(hue, text, 310, 160);
            button.Clicked.Add(example, play);
            return button;
        }
    }

    /// <summary>
    /// The mesh is shared, while the system and its material are made anew for each instance. Two
    /// are pooled per effect, so the manager makes six in its first frame.
    /// </summary>
    private static FxData Effect(Mesh mesh, Hue hue, ParticleStyle style) => new(
        new(() => new ParticleSystem(style with { Colors = [hue.Face, hue.Light, hue.Lip] })
        {
            Mesh = mesh,
            Material = new Material { Gloss = 0.4f, Haze = 0 },
        }),
        pooledByDefaultCount: 2);
}
