/*
 * Lists the foods in a fixed order and pairs each with its title, colour, size and shape builder.
 * The builders go in as method groups and are not called here; Food keeps them inside the mesh
 * factories it creates. The list is filled once, when the type is initialised, and then has no
 * setter.
 */
namespace SecondHelping.Content;

/// <summary>The looks of every food, from the first to the last.</summary>
public static class Foods
{
    /// <summary>
    /// Position is the rank, so inserting or reordering entries shifts later indices. Size does not
    /// rise steadily (Carrot 0.38, then Doughnut 0.33), so it cannot stand in for rank. The colour
    /// is stored apart from the shape's own paint, and changing it leaves the model as it was.
    /// </summary>
    public static IReadOnlyList<Food> Ladder { get; } =
    [
        new("Pea", 0x7ED63E, 0.27f, Produce.Pea),
        new("Cherries", 0xE8283F, 0.3f, Produce.Cherries),
        new("Fried Egg", 0xFFC21F, 0.34f, Meals.FriedEgg),
        new("Lollipop", 0xFF5C9E, 0.36f, Sweets.Lollipop),
        new("Carrot", 0xFF8A1F, 0.38f, Produce.Carrot),
        new("Doughnut", 0xFF7DB8, 0.33f, Sweets.Doughnut),
        new("Cupcake", 0x5CC8FF, 0.34f, Sweets.Cupcake),
        new("Ice-Cream Cone", 0x8FE8C0, 0.38f, Sweets.IceCreamCone),
        new("Hot Dog", 0xD9532F, 0.37f, Meals.HotDog),
        new("Drumstick", 0xCF7A2E, 0.38f, Meals.Drumstick),
        new("Pizza Slice", 0xFFC83D, 0.38f, Meals.PizzaSlice),
        new("Burger", 0xF0A441, 0.36f, Meals.Burger),
        new("Cheese Wedge", 0xFFCF33, 0.38f, Meals.CheeseWedge),
        new("Pancake Stack", 0xE8A24A, 0.38f, Sweets.PancakeStack),
        new("Watermelon Slice", 0xFF4D5E, 0.42f, Produce.WatermelonSlice),
        new("Pineapple", 0xFFBE2E, 0.42f, Produce.Pineapple),
        new("Roast Turkey", 0xC96F28, 0.44f, Feasts.RoastTurkey),
        new("Wedding Cake", 0xFFC9DE, 0.44f, Feasts.WeddingCake),
        new("Mega Kebab", 0xB5582E, 0.46f, Feasts.MegaKebab),
        new("Whole Swordfish", 0x3D8BE8, 0.5f, Feasts.WholeSwordfish),
        new("Soup Cauldron", 0xFF8C33, 0.44f, Feasts.SoupCauldron),
        new("Giant Mushroom", 0xF03E3E, 0.45f, Produce.GiantMushroom),
        new("Milk Tanker", 0x4DA6FF, 0.5f, Marvels.MilkTanker),
        new("Gingerbread House", 0xC47A3A, 0.46f, Marvels.GingerbreadHouse),
        new("Chocolate Volcano", 0x7A4028, 0.48f, Marvels.ChocolateVolcano),
        new("Croissant Moon", 0xF7B643, 0.48f, Marvels.CroissantMoon),
        new("Candy Planet", 0xB66BFF, 0.52f, Marvels.CandyPlanet),
    ];
}
