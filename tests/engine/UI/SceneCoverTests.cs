/*
 * Checks the rectangle that a SceneCover reports as hidden behind its image, and that it reports
 * null when something could show through. One piece is built for a named state, shown, and read
 * after a frame.
 */
namespace SecondHelping.Tests;

public sealed class SceneCoverTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("opaque", true)]
    [InlineData("faded group", false)]
    [InlineData("tinted through", false)]
    [InlineData("turned", false)]
    [InlineData("inactive", false)]
    public void A_cover_hides_its_rectangle_less_its_margin_only_while_it_is_painted_opaque_and_upright(
        string state, bool hides)
    {
        var piece = new Image { Color = state == "tinted through" ? Color.White.WithAlpha(0.9f) : Color.White }
            .With(new SceneCover { Margin = 10 }).Sized(200, 100).At(Anchor.BottomLeft, 40, 30);
        ISceneElement shown = state == "faded group" ? new CanvasGroup { Alpha = 0.99f }.Holding(piece) : piece;
        Ui.Show(shown);
        if (state == "turned")
            piece.Object.LocalEuler = new Vector3(0, 0, 20);
        piece.Object.Active = state != "inactive";
        _run.Frames(1);

        var hidden = piece.Object.Get<SceneCover>().Hidden;
        // The image covers 200 by 100 from (40, 30). A margin of 10 on each side leaves 180 by 80
        // from (50, 40). Even a group alpha of 0.99 must give null.
        Assert.Equal(hides ? new Rect(50, 40, 180, 80) : null, hidden);
    }
}
