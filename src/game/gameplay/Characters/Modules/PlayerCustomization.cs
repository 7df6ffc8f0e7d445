/*
 * Turns mass into blend shape weights on the body and its visible clothes, and swaps skins, items
 * and skin colour. A level bot starts with a ready skin object and is dressed at random in Init,
 * while ChangeSkin spawns a prefab under the skin holder and then raises bodyChanged.
 * UpdateHeightThreshold sets the mass that counts as fully fat, and UpdateSkinBlendShapes measures
 * against it, so a new threshold shows at the next weight update. Both ways of getting a skin hand
 * its animator to PlayerAnimator.
 */
namespace Player;

/// <summary>Owns the body: its skin, what it wears, and how fat the mass has made it.</summary>
public sealed class PlayerCustomization(PlayerController playerController) : PlayerModule(playerController)
{
    /// <summary>The weight of a blend shape that is fully applied.</summary>
    public const float FullWeight = 100;

    private const float LeanestBot = 60;
    private const float MeltDuration = 0.4f;

    private static readonly StoreCategoryType[] DressingOrder =
        [StoreCategoryType.Hairstyle, StoreCategoryType.Bottom, StoreCategoryType.Top, StoreCategoryType.SkinColor];

    private PlayerSkinConfig _currSkinConfig = null!;
    /// <summary>
    /// A level bot brings its skin object along in its AI values. Anyone else has none until
    /// SpawnSkin has run.
    /// </summary>
    private SkinObject _currSkinObj = playerController.IsLevelBot ? playerController.PlayerAIValues.skinObject : null!;

    // The mass at which the body is as fat as it gets.
    private float _currentMassBodyFatThreshold;

    public SkinObject CurrSkinObj => _currSkinObj;

    public override void Init()
    {
        if (playerController.IsLevelBot)
        {
            PrepareRandomCustomization();
            HandOverAnimator();
            playerController.bodyChanged.Raise();
            UpdateSkinBlendShapes();
        }

        base.Init();
    }

    public void ChangeSkin(PlayerSkinConfig playerSkinConfig)
    {
        _currSkinConfig = playerSkinConfig;
        SpawnSkin();
        // Raised after the spawn, so that listeners who ask for the skin find the new one and not
        // the destroyed one.
        playerController.bodyChanged.Raise();
    }

    public void SpawnSkin()
    {
        if (_currSkinObj.IsAlive())
            _currSkinObj.Object.Destroy();
        _currSkinObj = _currSkinConfig.prefab.Instantiate(playerController.PlayerReferences.skinHolder);
        HandOverAnimator();
    }

    /// <summary>Wears an item in place of the category's others. One that the skin lacks leaves it bare.</summary>
    public void EnableStoreItem(AbstractStoreItemConfig abstractStoreItemConfig, StoreCategoryType storeCategoryType)
    {
        _currSkinObj.DisableAllItems(storeCategoryType);
        if (_currSkinObj.GetPlayerStoreItem(out var item, abstractStoreItemConfig, storeCategoryType))
            item.renderer.Object.Active = true;
        // Weights are written to active items alone, so an item that has just been switched on may
        // still have the weight of an earlier mass until this call.
        UpdateSkinBlendShapes();
    }

    public void ChangeSkinColor(AbstractStoreItemConfig storeItemConfig) =>
        _currSkinObj.bodySkinnedMeshRenderer.Material = ((SkinColorStoreItemConfig)storeItemConfig).skinMaterial;

    public void PrepareRandomCustomization()
    {
        var store = dataService.MainGameConfig.uiGeneralConfig.storeScreenConfig;
        foreach (var category in DressingOrder)
        {
            var item = CalculationHelper.RandomInList(store.GetCategory(category)!.items);
            // A skin colour is a material on the body and has no item to switch on, so it takes
            // its own path.
            if (category == StoreCategoryType.SkinColor)
                ChangeSkinColor(item);
            else
                EnableStoreItem(item, category);
        }
    }

    /// <summary>
    /// A level bot is fattest at the mass where PlayerGrowth caps it: an initial mass of 50 and a
    /// factor of 3 give 150. For others it is the gain of one lift, without the ad bonus, times a
    /// number of foods: a gain of 2 and 30 foods give 60.
    /// </summary>
    public void UpdateHeightThreshold(bool afterReset) => _currentMassBodyFatThreshold = playerController.IsLevelBot
        ? playerController.PlayerAIValues.initMass * dataService.MainGameConfig.aiConfig.increaseMassAmount
        : playerController.CalculateMassIncreaseAmount(includeAds: false) * playersConfig.maxBodyFatAmountFoods;

    public void UpdateSkinBlendShapes()
    {
        // Without a growth module there is no mass to read, and the weights stay as they are.
        if (playerController.Modules.Single<AbstractPlayerGrowth>() is not { } growth)
            return;

        // A bot is measured from its initial mass and never looks leaner than LeanestBot. With an
        // initial mass of 50 and a threshold of 150, a mass of 100 gives 50, which is raised to
        // 60, while a mass of 130 gives 80.
        var (leanMass, leastWeight) =
            playerController.IsLevelBot ? (playerController.PlayerAIValues.initMass, LeanestBot) : (0, 0);
        var fatness = Maths.InverseLerp(leanMass, _currentMassBodyFatThreshold, (float)growth.CurrentMass);
        var weight = MathF.Max(leastWeight, fatness * FullWeight);

        SetBodyFat(weight);
        foreach (var item in _currSkinObj.playerStoreItems)
        {
            if (!item.renderer.Object.Active)
                continue;
            GameHelper.TrySetBlendShapeWeight(item.renderer, item.assBlendShapeIndex, weight);
            GameHelper.TrySetBlendShapeWeight(item.renderer, item.bodyBlendShapeIndex, weight);
        }
    }

    /// <summary>Melts the body of a battle's loser, whose clothes keep their size.</summary>
    public IEnumerator<Wait> RemoveAllFatRoutine()
    {
        // A loser who was not yet at full weight must not first burst out of its clothes.
        var weight = _currSkinObj.bodySkinnedMeshRenderer.GetBlendShapeWeight(_currSkinObj.fatBlendShapeIndex);
        for (var time = 0f; time < MeltDuration; time += Clock.Delta)
        {
            // The falling line starts at full weight and takes over once it drops below the
            // starting weight. A body at 70 keeps 70 for the first 0.12 seconds and is at 50 after
            // 0.2.
            SetBodyFat(MathF.Min(weight, FullWeight * (1 - time / MeltDuration)));
            yield return Wait.Frame;
        }
    }

    private void HandOverAnimator() => playerController.Module<PlayerAnimator>().AssignAnimator(_currSkinObj.animator);

    private void SetBodyFat(float weight)
    {
        var body = _currSkinObj.bodySkinnedMeshRenderer;
        GameHelper.TrySetBlendShapeWeight(body, _currSkinObj.fatBlendShapeIndex, weight);
        GameHelper.TrySetBlendShapeWeight(body, _currSkinObj.assBlendShapeIndex, weight);
    }
}
