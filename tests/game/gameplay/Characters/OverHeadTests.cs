/*
 * Checks the display above a character's head: the marks for current, record and milestone weight,
 * the bot's name and comments, and the booster offer. The marks are compared by their position in
 * the scene, converted into mass or screen pixels, while the offer is driven through real clicks
 * and advertisements. StartWithOffer brings the game to the point where an offer has fully popped
 * up.
 */
namespace SecondHelping.Tests;

public sealed class OverHeadTests
{
    [Fact]
    public void The_record_mark_appears_with_the_first_sale_and_replaces_the_current_mark_once_it_is_beaten()
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.AtMass(7));
        var canvas = game.OverHead;
        // Dividing the height above the current mark by massToScoreLineModifier gives the distance
        // in mass, so the expected values below can be written in kilograms.
        float Rise(SceneObject mark) =>
            (mark.Position.Y - canvas.currentScoreObj.Position.Y) / game.Config.playersConfig.massToScoreLineModifier;
        Assert.False(canvas.highScoreObj.Active);
        // The saved 7 and the first automatic bite of 3 make 10. The first milestone lies at 21.6,
        // so its mark stands 11.6 above the current one.
        Assert.Equal(21.6f - 10, Rise(canvas.rewardScoreObj), 0.5f);

        game.Click(game.Hud.resetHeightButton);
        game.Rest();
        Assert.True(canvas.highScoreObj.Active && canvas.currentScoreObj.Active);
        // The sale of 10 sets the record, shown as 60 + 10 = 70 kg. The mass is then 0, so the
        // record mark rises by the full 10.
        Assert.Equal($"{70:F2} kg", canvas.highScoreMassText.Text);
        Assert.Equal(10, Rise(canvas.highScoreObj), 0.5f);

        // A mass above 11 beats the record of 10; from there the record mark stands where the
        // current one was and shows the same weight.
        game.TapUntil(() => game.Mass > 11);
        Assert.False(canvas.currentScoreObj.Active);
        Assert.Equal(canvas.massText.Text, canvas.highScoreMassText.Text);
        Assert.Equal(0, Rise(canvas.highScoreObj), 0.5f);
    }

    [Fact]
    public void A_milestone_about_to_be_reached_keeps_its_tag_clear_of_the_weight()
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial);
        var canvas = game.OverHead;
        // Placing the milestone at the current mass is the tightest case, with no distance between
        // the two marks.
        game.Player.Module<PlayerUI>().PlaceMilestone(canvas.rewardScoreObj, game.Mass);
        var tag = canvas.rewardScoreObj.FindAllBelow<Graphic>().Select(part =>
        {
            var bounds = part.Object.Frame.Bounds;
            var (min, max) = Canvas.ToScreen(part.Object, bounds.Min, bounds.Max);
            // The converted corners may come out in either vertical order, so the lower of the two
            // is taken as the bottom edge.
            return MathF.Min(min.Y, max.Y);
        });

        Assert.True(tag.Min() - Framing.TextOf(canvas.massText).Max.Y > 0.2f * canvas.massText.FontSize);
    }

    [Fact]
    public void A_tag_under_the_introductions_hint_goes_out_of_sight_there()
    {
        // Starting without a save leaves the introduction running, and its hint is what the tag
        // has to avoid.
        using var game = TestGame.Start();
        game.Seconds(2);
        var group = game.Player.PlayerReferences.playerCanvas.rewardScoreObj.Get<CanvasGroup>();
        var hint = World.Get<Content.ScoreLineCover>().Object;
        var home = hint.Frame.AnchoredPosition;

        float AlphaWithHintLower(float pixels)
        {
            // The offset is taken from the home position and not from the last one, so the third
            // call with 0 puts the hint back and shows that the tag returns.
            hint.Frame.AnchoredPosition = home - new Vector2(0, pixels);
            game.Frames();
            return group.Alpha;
        }

        Assert.Equal((1f, 0f, 1f), (AlphaWithHintLower(0), AlphaWithHintLower(90), AlphaWithHintLower(0)));
    }

    [Fact]
    public void A_bot_shows_its_name_and_comments_until_it_has_been_outgrown()
    {
        using var game = Eating.StartAtRest();
        var canvas = game.Bot(0).PlayerReferences.playerCanvas;
        var shown = Assert.Single(canvas.Object.FindAllBelow<Label>(), label => label.Text != "");
        Assert.Equal(game.Bot(0).UserData.userName, shown.Text);
        game.Until(() => canvas.phraseImage.IsRunning, limit: 3);

        // The bot starts at scale 1.5, and a player 1.2 times as large, above 1.8, has outgrown
        // it.
        game.TapUntil(() => game.Data.lastScale > 1.5f * 1.2f);
        // Three seconds let a comment that is already showing finish, so that the next wait would
        // catch only a new one.
        game.Seconds(3);
        // Until throws when its limit passes, so the exception means that ten seconds went by
        // without a comment.
        Assert.Throws<TimeoutException>(() => game.Until(() => canvas.phraseImage.IsRunning, limit: 10));
    }

    [Fact]
    public void The_offer_starts_its_booster_for_one_advertisement_and_then_counts_down()
    {
        using var game = StartWithOffer();
        game.Click(game.OverHead.boosterBgButton);
        game.WatchAd();
        Assert.Single(game.Player.Module<PlayerBoosters>().ActiveBoosterTypes);
        Assert.True(game.OverHead.boosterOutline.Active);
        Assert.Matches(@"^\d\ds left$", game.OverHead.boosterTimeText.Text);

        // The button is pressed again while the booster runs, which must not open a second
        // advertisement.
        game.Click(game.OverHead.boosterBgButton);
        game.Seconds(1);
        Assert.False(game.IsAdShowing);
    }

    [Fact]
    public void An_offer_that_has_run_out_cannot_be_taken_while_it_shrinks_away()
    {
        using var game = StartWithOffer();
        game.Until(() => game.OverHead.boosterBarSlider.Value == 0);

        game.Click(game.OverHead.boosterBgButton);
        game.Seconds(1);
        Assert.False(game.IsAdShowing);
        // Something now blocks the button, so the missing advertisement is due to the blocked
        // press and not to a slow reaction.
        Assert.NotNull(game.OverHead.boosterBgButton.Obstacle());
    }

    private static TestGame StartWithOffer() => Eating.StartAtRest(Saves.Middle).After(game =>
    {
        // The scale must equal its full value exactly, so the wait ends only once the offer has
        // finished popping up.
        game.Until(() => game.OverHead.boosterTransform.LocalScale == game.OverHead.initBoosterScale, limit: 110);
        Assert.EndsWith(" seconds", game.OverHead.boosterTimeText.Text);
    });
}
