/*
 * Draws the state of a running duel and the feedback of eating, but holds no rules of the battle.
 * The food card is filled once in Initialize from the local fighter's active food, and the
 * fighter's signals then drive its progress and the mass popups. The clock, the mass labels, the
 * start hint and the booster arm change when other code calls the public methods.
 */
namespace UI.Screens;

/// <summary>The duel's HUD: the clock, both masses, the food card and one button as big as the screen.</summary>
public sealed class BattleScreen : UIScreenAnimated
{
    private BattleManager _battleManager = null!;
    private InputService _inputService = null!;

    public required Button bgButton { get; init; }
    public required Label localPlayerMassText { get; init; }
    public required Label enemyPlayerMassText { get; init; }
    public required Label timerText { get; init; }
    public required RectFrame massIncomeBounds { get; init; }
    public required SceneObject tapToStartObj { get; init; }
    public required SceneObject foodItem { get; init; }
    public required Image sportObjectIconImage { get; init; }
    public required Image sportObjectFillImage { get; init; }
    public required Label foodTitleText { get; init; }
    public required Label foodMassText { get; init; }
    public required SceneObject boosterArm { get; init; }

    public override ScreenType ScreenType => ScreenType.BattleScreen;

    public Label LocalPlayerMassText => localPlayerMassText;

    public Label EnemyPlayerMassText => enemyPlayerMassText;

    public Button BgButton => bgButton;

    public override void Initialize()
    {
        base.Initialize();
        _battleManager = World.Get<BattleManager>();
        _inputService = AllServices.Get<InputService>();
        // The signal belongs to a service, not to this screen, so OnClose has to take the handler
        // off again.
        _inputService.OnReleased.Add(this, OnTap);

        var fighter = _battleManager.LocalPlayer;
        var food = fighter.Module<PlayerItems>().ActiveSportObjectConfig;
        sportObjectIconImage.Sprite = food.iconSprite;
        foodMassText.Text = TextHelper.FormatMass(food.massIncome);
        foodTitleText.Text = food.title;

        // Each bend of the arm passes its own duration, so the card fills in step with the lift
        // even when the pace changes.
        fighter.Module<PlayerAnimator>().onBendArm
            .Add(this, duration => StartRoutine(SportObjectFillAnimation(duration)));
        fighter.Growth.oneTimeHeightAdded.Add(this, SpawnMassIncomeItem);
        // Draws the first value; afterwards the clock moves only when UpdateTimer is called.
        UpdateTimer();
    }

    public void UpdateMassText(PlayerController playerController, Label massText) =>
        massText.Text = TextHelper.FormatMass((float)playerController.Growth.CurrentMass);

    public void UpdateTimer() => timerText.Text = _battleManager.Timer.ToUiFormat(false);

    public void StartBattle() => tapToStartObj.Active = false;

    public void OnBoosterStarted(BoosterType boosterType)
    {
        // The arm stands for automatic tapping, so other boosters leave it as it is.
        if (boosterType.TapsByItself())
            boosterArm.Active = true;
    }

    public void OnBoosterEnded(BoosterType boosterType)
    {
        if (boosterType.TapsByItself())
            boosterArm.Active = false;
    }

    public void SpawnMassIncomeItem() =>
        EatingFeedback.SpawnMassIncomeItem(_battleManager.LocalPlayer, massIncomeBounds);

    protected override void OnClose()
    {
        base.OnClose();
        _inputService.OnReleased.Remove(this, OnTap);
    }

    /// <summary>
    /// Only draws the effect of the tap; nothing in this handler makes the fighter eat.
    /// </summary>
    private void OnTap() => EatingFeedback.SpawnTapEffect(Object);

    private IEnumerator<Wait> SportObjectFillAnimation(float duration) =>
        EatingFeedback.FillCard(foodItem, sportObjectFillImage, duration);
}
