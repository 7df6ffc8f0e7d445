/*
 * Turns a fixed list of titles, mass yields and prices into food configurations, and those into
 * comma-separated text. Build passes each row to Config, which joins it by title to an entry of
 * Foods.Ladder for its looks. AsText reads the built list, not the rows, so Build has to run
 * first.
 */
namespace SecondHelping.Content;

/// <summary>The food ladder. Each yields at least 1.4 times the one before, at a price exact in a float.</summary>
internal static class FoodTable
{
    /// <summary>
    /// Above 16,777,216 a float skips some whole numbers. Near 1,400,000,000 its step is 128, which
    /// divides that price evenly, so AsText prints it without a rounding error.
    /// </summary>
    private static readonly (string Title, float MassIncome, float Price)[] Rows =
    [
        ("Pea", 1, 0),
        ("Cherries", 3, 40),
        ("Fried Egg", 6, 360),
        ("Lollipop", 9, 640),
        ("Carrot", 14, 1_500),
        ("Doughnut", 21, 2_700),
        ("Cupcake", 30, 4_300),
        ("Ice-Cream Cone", 44, 9_500),
        ("Hot Dog", 65, 17_000),
        ("Drumstick", 95, 29_000),
        ("Pizza Slice", 140, 58_000),
        ("Burger", 200, 112_000),
        ("Cheese Wedge", 280, 195_000),
        ("Pancake Stack", 400, 380_000),
        ("Watermelon Slice", 580, 850_000),
        ("Pineapple", 850, 1_350_000),
        ("Roast Turkey", 1_300, 2_500_000),
        ("Wedding Cake", 2_000, 4_600_000),
        ("Mega Kebab", 3_100, 8_400_000),
        ("Whole Swordfish", 4_800, 14_500_000),
        ("Soup Cauldron", 7_700, 28_000_000),
        ("Giant Mushroom", 12_500, 53_000_000),
        ("Milk Tanker", 21_000, 97_000_000),
        ("Gingerbread House", 35_000, 175_000_000),
        ("Chocolate Volcano", 60_000, 420_000_000),
        ("Croissant Moon", 105_000, 770_000_000),
        ("Candy Planet", 200_000, 1_400_000_000),
    ];

    public static List<FoodObjectConfig> Build() =>
        [.. Rows.Select(row => Config(row.Title, row.MassIncome, row.Price))];

    /// <summary>The ladder as a balance table: a row a food, with its title, its mass and its price.</summary>
    public static TextAsset AsText(List<FoodObjectConfig> foods) =>
        new(string.Join('\n', foods.Select(food => $"{food.title},{(long)food.massIncome},{(long)food.price}")));

    private static FoodObjectConfig Config(string title, float massIncome, float price)
    {
        // Single throws unless exactly one look bears the title, so a title changed here must
        // change in Foods.Ladder too. The look is found now, but Cast.Serving is called only when
        // the lambda below runs.
        var look = Foods.Ladder.Single(food => food.Title == title);
        return new FoodObjectConfig
        {
            title = title,
            massIncome = massIncome,
            price = price,
            color = look.Color,
            iconSprite = look.Icon,
            playerSportObjectPrefab = new(() => Cast.Serving(look).Add(new PlayerSportObject())),
        };
    }
}
