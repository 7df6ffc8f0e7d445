namespace Battle;

/// <summary>A fighter's tempo, in seconds: one eating motion, and the automatic lifter's pause.</summary>
public sealed record BattlePlayerStats(float liftDuration, float delayDuration);

/// <summary>A fighter of a duel, ticked by the battle manager and only while the clock runs.</summary>
public sealed class BattlePlayerController : PlayerController
{
    private BattlePlayerStats _battlePlayerStats = null!;
    private BattleEnemyConfig _battleEnemyConfig = null!;
    private float _movingSideSign;
    private float _initZPos;

    /// <summary>The fighter's side of the ring, +1 or -1 along z.</summary>
    public float MovingSideSign => _movingSideSign;

    public void SetupEnemyConfig(BattleEnemyConfig battleEnemyConfig) => _battleEnemyConfig = battleEnemyConfig;

    public void Init(UserData userData, BattlePlayerStats battlePlayerStats)
    {
        TakeReferences();
        this.userData = userData;
        _battlePlayerStats = battlePlayerStats;
        _movingSideSign = Object.LocalPosition.Z >= 0 ? 1 : -1;
        _initZPos = MathF.Abs(Object.Position.Z);

        modules.RegisterSingle(new PlayerBattleGrowth(this));
        modules.RegisterSingle(new PlayerBattleAnimator(this));
        modules.RegisterSingle(new PlayerItems(this));
        modules.RegisterSingle(new PlayerCustomization(this));
        modules.RegisterSingle(new PlayerBattleUI(this));
        modules.RegisterSingle(new PlayerBoosters(this));
        modules.RegisterSingle(new PlayerBattleAutoLift(this));
        modules.RegisterSingle(new PlayerVfx(this));

        var customization = Module<PlayerCustomization>();
        if (isBot)
        {
            customization.ChangeSkin(_battleEnemyConfig.skinConfig);
            foreach (var item in _battleEnemyConfig.playerAICustomizations)
                customization.EnableStoreItem(item.abstractStoreItemConfig, item.storeCategoryType);
        }
        else
        {
            modules.RegisterSingle(new PlayerBattleCamera(this));
            customization.ChangeSkin(playersConfig.playerSkinConfigs[0]);
        }

        TakeFirstFood(isBot ? _battleEnemyConfig.sportObjectConfig : SavedFood);
        modules.InitializeModules();
        Growth.heightAdded.Add(this, UpdatePosition);
        Module<PlayerAnimator>().EnableArmWeights([true, false]);
        Module<PlayerBattleAutoLift>().onAutoLift.Add(this, () => Lift(auto: true));
        UpdateShadow();
    }

    public override void OnFrame()
    {
    }

    public override float CalculateMassIncreaseAmount(bool includeAds) => WithDoublers(HeldFoodIncome);

    public override float GetEatDuration() => _battlePlayerStats.liftDuration;

    public override float GetEatDelayDuration() => Module<PlayerBoosters>().IsBoosterActive(BoosterType.AutoClick)
        ? AutoClickDelay
        : _battlePlayerStats.delayDuration;

    /// <summary>Backs away from the middle of the ring by as much as size and belly need.</summary>
    public void UpdatePosition()
    {
        var fat = Skin.bodySkinnedMeshRenderer.GetBlendShapeWeight(0);
        var fatness = Maths.Clamp01(fat / PlayerCustomization.FullWeight);
        var bulk = (Growth.Scale - playersConfig.initScale) * 0.5f + fatness * 0.32f * Growth.Scale;
        var distance = _initZPos + float.Lerp(0.5f, 0.6625f, fatness) * bulk;
        Object.LocalPosition = Object.LocalPosition with { Z = _movingSideSign * distance };
    }

    /// <summary>Slides onto the other fighter's place, and stays there even if a last lift is still running.</summary>
    public Tween SlideOnto(PlayerController other, float duration)
    {
        Growth.heightAdded.Remove(this, UpdatePosition);
        return Object.MoveTo(Object.Position with { Z = other.Object.Position.Z }, duration);
    }
}
