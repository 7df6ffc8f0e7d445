namespace SecondHelping.Content;

/// <summary>The skins of the player, the level's bots and the battle enemies. All face +z and are 1.8 tall.</summary>
public static class Cast
{
    /// <summary>How long a bite takes at a bending speed of 1.</summary>
    public const float BiteDuration = 1;

    private const int NoShape = -1;

    /// <summary>The player's choices, the default first.</summary>
    internal static readonly Color[] SkinColors =
        [.. new uint[] { 0xFFC79A, 0xFFDCC2, 0xF0B578, 0xD6955E, 0xB5754A, 0x8F5B3D }.Select(rgb => Color.Hex(rgb))];

    private static readonly Body PlayerBody = new(Face.Player);

    private static readonly Mesh Stars = Shapes.Slab(0.05f, 0.018f, Shapes.StarOutline(5, 0.11f, 0.055f))
        .Painted(Dyes.Gold).Moved(0, 0, 0.36f).Around(5).ToMesh("Stars");

    /// <summary>The meshes of everybody in the level and all that they wear, to be warmed.</summary>
    public static IEnumerable<Mesh> Meshes =>
        Garments.All.Select(garment => garment.Figure).Prepend(PlayerBody.Flesh).SelectMany(figure => figure.Meshes);

    /// <summary>What only the store, the offers and the duels show, to be warmed after all else.</summary>
    public static IEnumerable<Mesh> LaterMeshes =>
    [
        PlayerBody.Flesh.Close,
        PlayerBody.Flesh.Hull,
        .. Garments.All.SelectMany(garment =>
            garment.Icon.Portrait!.Meshes.Append(garment.Figure.Close).Append(garment.Figure.Hull)),
        .. Presenter.Figures.SelectMany(figure => figure.Meshes),
        .. PlayerBody.Figures.Concat(Rivals.All.SelectMany(rival => rival.Figures)).SelectMany(figure => figure.Meshes),
    ];

    /// <summary>The skin of the player, the mannequin and the level's bots, which can wear all of the store.</summary>
    public static PlayerSkinConfig PlayerSkin(Wardrobe wardrobe) => new()
    {
        prefab = new(() => Skin(Eater(PlayerBody, SkinColors[0]), wardrobe, Garments.All)),
    };

    public static List<(PlayerSkinConfig skinConfig, List<PlayerAICustomization> playerAICustomizations)> Enemies(
        Wardrobe wardrobe) => [.. Rivals.All.Select(rival => (SkinOf(rival, wardrobe), OutfitOf(rival, wardrobe)))];

    /// <summary>A food as it goes under a hand's holder: lowered from its root, to stand on the palm.</summary>
    public static SceneObject Serving(Food food) =>
        new SceneObject(food.Title).Holding(food.Renderer().Moved(0, -Rig.HolderHeight, 0));

    internal static Material Material(Color tint) => new() { Tint = tint, Outline = true, Haze = 0.5f };

    private static PlayerSkinConfig SkinOf(Rival rival, Wardrobe wardrobe) => new()
    {
        prefab = new(() =>
        {
            var puppet = Eater(rival.Body, rival.Skin);
            puppet.Grow(rival.Disguise);
            return Skin(puppet, wardrobe, rival.Outfit);
        }),
    };

    private static List<PlayerAICustomization> OutfitOf(Rival rival, Wardrobe wardrobe) =>
        [.. rival.Outfit.Select(garment => new PlayerAICustomization(garment.Category, wardrobe[garment]))];

    private static Puppet Eater(Body body, Color skin)
    {
        var puppet = new Puppet(body.Flesh, skin, Controllers.Eater);
        var stars = new MeshRenderer { Mesh = Stars, Material = Material(Color.White) };
        puppet.Head.Holding(stars.Named("Stars").Moved(0, 0.6f, 0).Inactive());
        puppet.Animator.Driving("Dizzy", dizzy => stars.Scaled(dizzy).Object.Active = dizzy > 0);
        puppet.Grimace("Alarmed", body.Alarm);
        puppet.Grimace("Dazed", body.Daze);
        return puppet;
    }

    private static SkinObject Skin(Puppet puppet, Wardrobe wardrobe, IEnumerable<Garment> garments)
    {
        var crumbs = Effects.Crumbs();
        puppet.Rig.Mouth.Holding(crumbs);
        return puppet.Animator.Named("Skin").Object.Add(new SkinObject
        {
            animator = puppet.Animator,
            bodySkinnedMeshRenderer = puppet.Body,
            eatingVfx = crumbs,
            itemsHolders = [puppet.Rig.FirstHolder, puppet.Rig.SecondHolder],
            battlePunchPoint = puppet.Rig.Fist,
            fatBlendShapeIndex = Physique.FatShape,
            assBlendShapeIndex = Physique.HipsShape,
            mouthBlendShapeIndex = Physique.MouthShape,
            blinkBlendShapeIndex = Physique.BlinkShape,
            playerStoreItems = [.. garments.Select(garment => Fitted(puppet, garment, wardrobe))],
        });
    }

    // A loser's clothes keep their size as the body melts, but its hair and beard must stay on its head.
    private static PlayerStoreItem Fitted(Puppet puppet, Garment garment, Wardrobe wardrobe)
    {
        var isHair = garment.Category == StoreCategoryType.Hairstyle;
        return new PlayerStoreItem
        {
            storeCategoryType = garment.Category,
            abstractStoreItemConfig = wardrobe[garment],
            renderer = (isHair ? puppet.Grow(garment.Figure) : puppet.Wear(garment.Figure)).Inactive(),
            bodyBlendShapeIndex = isHair ? NoShape : Physique.FatShape,
            assBlendShapeIndex = isHair ? NoShape : Physique.HipsShape,
        };
    }
}
