/*
 * Puts the held food into one or both hands and runs the cycle of eating and refilling. OnBendArm
 * starts a routine that shrinks the items, clears them and calls Refill, which goes through
 * AssignItem and PopInto. AssignItem is also reached when the food changes and when the second
 * hand is switched on or off by PlayerBoosters. The steps are shares of the eating duration, so
 * they shrink and stretch with it.
 */
namespace Player;

/// <summary>The food in the hands: it pops in with a spin, shrinks as it is eaten, and comes back.</summary>
public sealed class PlayerItems(PlayerController playerController) : PlayerModule(playerController)
{
    /// <summary>The share of an eating motion after which the food is gone.</summary>
    public const float BiteShare = 0.2f;

    private const float SpinOutlastsPop = 1.3f;

    private readonly List<PlayerSportObject> _currPlayerItems = [];
    private readonly SportObjectsService _sportObjectsService = AllServices.Get<SportObjectsService>();
    private readonly AudioService _audioService = AllServices.Get<AudioService>();
    private FoodObjectConfig _currSportObjectConfig = null!;

    public FoodObjectConfig ActiveSportObjectConfig => _currSportObjectConfig;

    /// <summary>How far up the food ladder the held food is, from 0 to just below 1.</summary>
    public float ItemsProgress =>
        (float)playersConfig.playerItemConfigs.IndexOf(_currSportObjectConfig) / playersConfig.playerItemConfigs.Count;

    public float AdditionalScale => playerController.IsBot ? playersConfig.botsItemScaleCoef : 1;

    public override void Init()
    {
        // A level bot gets its food from its AI values and does not listen for changes, so the
        // player's choice of food leaves it alone.
        if (playerController.IsLevelBot)
            playerController.ChangeItem(playerController.PlayerAIValues.sportObjectConfig);
        else
            _sportObjectsService.sportObjectChanged.Add(this, Refill);
        base.Init();
    }

    public override void Teardown() => _sportObjectsService.sportObjectChanged.Remove(this, Refill);

    /// <summary>Replaces what is held. Given no food, a bot keeps its own and the player takes the saved one.</summary>
    public void AssignItem(FoodObjectConfig? foodObjectConfig, bool bothHands, bool resetScale)
    {
        GameHelper.TryClearItems(_currPlayerItems);
        // Refill passes false, so without this check the second hand would stay empty after the
        // first bite of a running DoubleHand. PlayerBoosters updates its list before it calls
        // here, so an ended booster no longer counts unless it was started twice.
        bothHands |= playerController.Modules.Single<PlayerBoosters>()?.IsBoosterActive(BoosterType.DoubleHand) == true;
        _currSportObjectConfig =
            foodObjectConfig ?? (playerController.IsBot ? _currSportObjectConfig : playerController.SavedFood);

        var hands = playerController.Skin.itemsHolders;
        PopInto(hands[0]);
        if (bothHands)
            PopInto(hands[1]);
    }

    public void OnBendArm() => playerController.StartRoutine(EatingRoutine(playerController.GetEatDuration()));

    private void Refill() => AssignItem(null, bothHands: false, resetScale: true);

    private void PopInto(SceneObject hand)
    {
        var item = _currSportObjectConfig.playerSportObjectPrefab.Instantiate(hand);
        var food = item.Object;
        var fullSize = food.LocalScale;
        var spin = Dice.Decoration.Range(500f, 1000f) * (Dice.Decoration.Chance(0.5f) ? 1 : -1);
        var duration = playersConfig.spawningItemDurPerc * playerController.GetEatDuration();

        // The item starts at size zero, turned by the spin, and the tween below takes the same
        // angle back, so it comes to rest unrotated: 720 degrees make two full turns. Its full
        // size had to be read before this line.
        food.LocalPosition = food.LocalScale = Vector3.Zero;
        food.LocalRotation = Rotations.Euler(0, 0, spin);
        food.ScaleTo(fullSize, duration).Eased(Ease.OutBounce);
        food.RotateLocalBy(new Vector3(0, 0, -spin), SpinOutlastsPop * duration).Eased(Ease.OutQuart);
        _currPlayerItems.Add(item);
    }

    private IEnumerator<Wait> EatingRoutine(float duration)
    {
        foreach (var item in _currPlayerItems)
            item.Object.ScaleTo(0, BiteShare * duration).Eased(Ease.InQuad);
        if (!playerController.IsBot)
            _audioService.PlaySound(SoundType.SFX, SoundClipType.Eating);
        yield return Wait.Seconds(BiteShare * duration);

        GameHelper.TryClearItems(_currPlayerItems);
        // The wait leaves just enough time for the new food to pop in. With an eating duration of
        // 1 second and a spawning share of 0.3, the food is gone at 0.2, the refill comes at 0.7
        // and the pop ends at 1.0.
        yield return Wait.Seconds((1 - BiteShare - playersConfig.spawningItemDurPerc) * duration);
        Refill();
    }
}
