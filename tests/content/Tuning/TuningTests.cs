/*
 * Cross-checks the configuration of a started game: foods, store items, prizes, boosters and
 * enemies against each other, and screen templates against the screen classes found by reflection.
 * The last test makes sure that two games in a row do not share one configuration.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class TuningTests
{
    [Fact]
    public void The_tables_hold_together()
    {
        using var game = TestGame.Start();
        var config = game.Config;
        var foods = config.playersConfig.playerItemConfigs;
        var items = config.uiGeneralConfig.storeScreenConfig.categoryConfigs
            .SelectMany(category => category.items)
            .ToList();
        var prizes = config.rankRatingConfig.rankRewardConfigs.SelectMany(rank => rank.rewards);

        Assert.Equal(Foods.Ladder.Select(food => food.Title), foods.Select(food => food.title));
        // Each food is compared with the next: after an income of 10 must come at least 13.9, at a
        // higher price.
        Assert.All(foods.Zip(foods.Skip(1)), step => Assert.True(
            step.Second.price > step.First.price && step.Second.massIncome >= 1.39f * step.First.massIncome));
        Assert.Distinct(items.Select(item => item.id));
        // This holds both ways: an item that requires a rank must be some rank's prize, and a
        // store item given as a prize must require a rank. Other prizes are filtered out.
        Assert.Equal(
            items.Where(item => item.requiredRank > 0).ToHashSet(),
            prizes.Select(prize => prize.storeItemConfig).OfType<AbstractStoreItemConfig>().ToHashSet());
        // Negative booster types are left out. The lists are compared in order, so a type
        // configured twice fails too.
        Assert.Equal(
            Enum.GetValues<BoosterType>().Where(type => type >= 0),
            config.boostersPackConfig.GetBoosterTypes().Order());
        Assert.Equal(8, config.battleConfig.battleEnemies.Count);
    }

    [Fact]
    public void Every_screen_class_has_a_template_and_a_holder()
    {
        using var game = TestGame.Start();
        var templates = game.Config.screensConfig.screens.Select(template => template.Prototype).ToList();
        var classes = typeof(UIScreenAnimated).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIScreenAnimated)) && !type.IsAbstract);

        // Comparing sorted names catches a class without a template as well as two templates of
        // one class.
        Assert.Equal(
            classes.Select(type => type.Name).Order(), templates.Select(screen => screen.GetType().Name).Order());
        // A screen whose holder is the root itself counts as having none.
        Assert.All(templates, screen =>
            Assert.NotSame(game.Screens.UIRoot, game.Screens.GetWindowHolder(screen.ScreenType)));
    }

    [Fact]
    public void The_configuration_made_ahead_goes_to_one_game_only()
    {
        // Each game changes its own configuration as it plays, so a second one must never be handed the same.
        GameContent.Warm();
        // Declared outside the block, so that it can still be compared after its game has ended.
        MainGameConfig first;
        using (var game = TestGame.Start())
            first = game.Config;
        using var next = TestGame.Start();

        Assert.NotSame(first, next.Config);
        Assert.NotSame(first.playersConfig, next.Config.playersConfig);
    }
}
