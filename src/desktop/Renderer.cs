namespace SecondHelping.Desktop;

/// <summary>Draws the running game: its scene through the main camera, and its interface over that.</summary>
public sealed class Renderer
{
    private const int RehearsalPixels = 64;

    private static readonly Color Backdrop = Color.Hex(0x2B2140);

    private readonly ModelList _models = new();
    private readonly ModelPainter _painter;
    private readonly SkyPainter _sky;
    private readonly SpritePainter _sprites;
    private readonly CoverPainter _covers;
    private readonly UiPainter _ui;
    private RenderTarget? _target;

    // The draws that the rehearsal has yet to make, once it has begun; and whether the world's unused resources are
    // to be freed at the next drawing.
    private IEnumerator<Action>? _rehearsal;
    private bool _releasing;

    public Renderer(Gpu gpu)
    {
        Gpu = gpu;
        var quad = new Quad(gpu);
        (_painter, _sky, _sprites) = (new ModelPainter(gpu), new SkyPainter(gpu, quad), new SpritePainter(gpu, quad));
        _covers = new CoverPainter(gpu, quad);
        Models = new ModelStudio(gpu, _painter);
        _ui = new UiPainter(gpu, Models);
    }

    public Gpu Gpu { get; }

    public ModelStudio Models { get; }

    /// <summary>Whether the rehearsal has been drawn to its end.</summary>
    public bool HasRehearsed { get; private set; }

    /// <summary>Whether the window has lent the context to another thread, and not yet taken it back.</summary>
    internal bool IsLentOut { get; set; }

    /// <summary>Draws a frame of this size in pixels. The picture lasts until the next one is drawn.</summary>
    public RenderTarget Draw(int width, int height)
    {
        Gpu.ResetCounts();
        if (_releasing)
            ReleaseUnusedNow();
        Models.ReleaseUnused();
        Models.RenderPrepared();
        _target = RenderTarget.Sized(_target, Gpu, width, height);
        _target.Begin(Backdrop);
        View? view = Camera.Main is { } camera ? View.Through(camera) : null;
        if (view is not null)
            DrawScene(view.Value);
        _target.Resolve();
        _ui.DrawOverScene(view);
        return _target;
    }

    /// <summary>
    /// Draws a little of everything that a scene draws, with each program in each state, into a small picture that
    /// nobody sees. A software driver makes the code for a program in a state on its first draw in it, which would
    /// otherwise fall on a scene's first frame. What it leaves behind is tiny, and goes with the next release.
    /// </summary>
    /// <param name="stopping">Whether to leave the rest undrawn for now, asked between draws; the next rehearsal
    /// goes on from there.</param>
    public void Rehearse(Func<bool> stopping)
    {
        if (HasRehearsed)
            return;
        var destination = Gpu.Destination;
        var rehearsal = _rehearsal ??= Rehearsal().GetEnumerator();
        using (var target = new RenderTarget(Gpu, RehearsalPixels, RehearsalPixels))
        {
            target.Begin(Color.Clear);
            while (!HasRehearsed && !stopping())
            {
                if (rehearsal.MoveNext())
                    rehearsal.Current();
                else
                    (HasRehearsed, _rehearsal) = (true, null);
            }

            target.Resolve();
        }

        Gpu.Bind(destination);
        Gpu.Gl.Finish();
    }

    // Roughly in the order of their cost on a level's first frame, since a rehearsal may be cut short.
    private IEnumerable<Action> Rehearsal()
    {
        var view = ModelRehearsal.View;
        var lighting = Lighting.Studio(view);
        var (first, later) = ModelRehearsal.Models();
        return [.. first.Select(Draw), _sky.Rehearse, _sprites.Rehearse, _covers.Rehearse, .. later.Select(Draw),
            _ui.RehearseInScene];

        Action Draw((Model Model, Surface Surface) each) => () =>
            _painter.Draw([each.Model], each.Surface, view, lighting);
    }

    /// <summary>
    /// Frees the graphics memory of whatever no object of the world refers to; while another thread has the context,
    /// at the next drawing.
    /// </summary>
    public void ReleaseUnused()
    {
        if (IsLentOut)
            _releasing = true;
        else
            ReleaseUnusedNow();
    }

    private void ReleaseUnusedNow()
    {
        _releasing = false;
        _painter.KeepOnly(Everywhere<MeshRenderer>().SelectMany(user => new[] { user.Mesh, user.CoarseMesh, user.CloseMesh, user.CloseHull }));
        _sprites.KeepOnly(Everywhere<SpriteRenderer>().Select(user => user.Sprite));

        static IEnumerable<T> Everywhere<T>() =>
            World.Roots.SelectMany(root => root.FindAllBelow<T>(includeInactive: true));
    }

    private void DrawScene(in View view)
    {
        var air = World.Find<Atmosphere>();
        var lighting = Lighting.OfScene(view, air);
        _covers.Find();
        _models.Collect(view, stage: null, _covers.Culled);
        _covers.Draw();
        _painter.Draw(_models.Solid, Surface.Solid, view, lighting);
        if (air is not null)
            _sky.Draw(air, view);
        _sprites.Draw(view);
        _painter.Draw(_models.Transparent, Surface.Transparent, view, lighting);
        _ui.DrawInScene(view);
    }
}
