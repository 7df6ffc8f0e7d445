/*
 * Checks the drawings and the entrance animations of the interface. The drawing tests build an
 * SvgLibrary from an assembly and either read the finished SVG text or compare the sprites it
 * hands out. The entrance test alone needs a world and a clock, so it starts a TestRun of its own.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SecondHelping.Content;
using SecondHelping.Look;

namespace SecondHelping.Tests;

public sealed class LookTests
{
    // A reference that leads nowhere raises no error when it is drawn: the shape just turns black or goes missing.
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(GameIcons))]
    public void Every_drawing_finds_the_parts_and_paints_that_it_names(Type owner)
    {
        var library = new SvgLibrary(owner.Assembly);
        var files = owner.Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".svg") && name != "paints.svg");
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var svg = library.Icon(Path.GetFileNameWithoutExtension(file), Palette.Blue).Svg!;
            var ids = XDocument.Parse(svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
            // Collects the names behind href="# and url(#, leaving the prefix out, so that
            // url(#sky) gives sky. Each must be among the ids of the same text.
            var named = Regex.Matches(svg, """(?<=href="#|url\(#)[\w-]+""").Select(match => match.Value);

            Assert.Distinct(ids);
            Assert.Empty(named.Except(ids));
            Assert.DoesNotContain('{', svg);
        });
    }

    [Fact]
    public void A_drawing_is_made_once_for_each_way_in_which_it_is_asked_for()
    {
        var library = new SvgLibrary(typeof(Icons).Assembly);

        // One drawing asked for in three ways must give three sprites, so the library has to tell
        // them apart by kind and border and not by name alone.
        Sprite[] sprites = [library.Icon("clock"), library.Picture("clock"), library.Picture("clock", border: new(8))];

        Assert.Distinct(sprites);
        Assert.Same(sprites[0], library.Icon("clock"));
    }

    [Fact]
    public void An_entrance_plays_while_the_game_is_paused_ends_at_rest_and_plays_again_when_shown_again()
    {
        using var run = new TestRun();
        var card = Widgets.Card(100, 100).At(Anchor.Centre, 40, 60).SlidingIn(500, 0, delay: 0.1f).PoppingIn().Object;
        Ui.Show(card);
        Clock.Scale = 0;

        for (var showing = 0; showing < 2; showing++)
        {
            // The slide starts 500 to the right of the resting place at 40, hence 540, and the pop
            // starts from nothing. In the second round this shows that the entrance begins again
            // from its full distance.
            Assert.Equal((new Vector2(540, 60), Vector3.Zero), (card.Frame.AnchoredPosition, card.LocalScale));
            run.Seconds(0.5f);
            Assert.Equal((new Vector2(40, 60), Vector3.One), (card.Frame.AnchoredPosition, card.LocalScale));
            card.Active = false;
            card.Active = true;
        }
    }
}
