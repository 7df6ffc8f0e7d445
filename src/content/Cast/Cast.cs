namespace SecondHelping.Content;

/// <summary>The skins of the player, the level's bots and the battle enemies. All face +z and are 1.8 tall.</summary>
public static class Cast
{
    /// <summary>How long a bite takes at a bending speed of 1.</summary>
    public const float BiteDuration = 1;

    /// <summary>The player's choices, the default first.</summary>
    internal static readonly Color[] SkinColors =
        [.. new uint[] { 0xFFC79A, 0xFFE0CB, 0xEDB074, 0xCB8A55, 0xA2663F, 0x7A4B33 }.Select(rgb => Color.Hex(rgb))];

    private static readonly Figure PlayerBody = Bodies.With(Face.Player);

    /// <summary>The skin of the player, the mannequin and the level's bots, which can wear all of the store.</summary>
    public static PlayerSkinConfig PlayerSkin(Wardrobe wardrobe) => new()
    {
        prefab = new(() => Skin(new Puppet(PlayerBody, SkinColors[0], Controllers.Eater), wardrobe, Garments.All)),
    };

    public static List<(PlayerSkinConfig skinConfig, List<PlayerAICustomization> playerAICustomizations)> Enemies(
        Wardrobe wardrobe) => [.. Rivals.All.Select(rival => (SkinOf(rival, wardrobe), OutfitOf(rival, wardrobe)))];

    internal static Material Material(Color tint) => new() { Tint = tint, Outline = true };

    private static PlayerSkinConfig SkinOf(Rival rival, Wardrobe wardrobe) => new()
    {
        prefab = new(() =>
        {
            var puppet = new Puppet(rival.Body, rival.Skin, Controllers.Eater);
            puppet.Grow(rival.Disguise);
            return Skin(puppet, wardrobe, rival.Outfit);
        }),
    };

    private static List<PlayerAICustomization> OutfitOf(Rival rival, Wardrobe wardrobe) =>
    [
        .. rival.Outfit.Select(garment => new PlayerAICustomization
        {
            storeCategoryType = garment.Category,
            abstractStoreItemConfig = wardrobe[garment],
        }),
    ];

    private static SkinObject Skin(Puppet puppet, Wardrobe wardrobe, IEnumerable<Garment> garments)
    {
        var crumbs = new ParticleSystem(new ParticleStyle());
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
            playerStoreItems =
            [
                .. garments.Select(garment => new PlayerStoreItem
                {
                    storeCategoryType = garment.Category,
                    abstractStoreItemConfig = wardrobe[garment],
                    renderer = puppet.Wear(garment.Figure).Inactive(),
                    bodyBlendShapeIndex = Physique.FatShape,
                    assBlendShapeIndex = Physique.HipsShape,
                }),
            ],
        });
    }
}
