/*
 * Spawns one cell for each configured booster type during Initialize, and settles once, by the
 * tutorial's completion, whether they are free or paid. A free click first advances the tutorial,
 * a paid one goes through an advertisement, and both end in ClaimBooster. That starts the booster
 * on the local fighter, mirrors it on the battle HUD if one exists, and closes the screen.
 */
namespace UI.Screens;

/// <summary>Offers one booster for the coming battle: free the first time, afterwards for an advertisement.</summary>
public sealed partial class BattleBoostersOffer : UIScreenAnimated
{
    private BattleManager _battleManager = null!;
    private TutorialsService _tutorialsService = null!;

    public required SceneObject boostersHolder { get; init; }
    public required Template<BoosterItem> boosterItemPref { get; init; }
    public required Button continueButton { get; init; }

    public override ScreenType ScreenType => ScreenType.BattleBoostersOffer;

    public override void Initialize()
    {
        base.Initialize();
        _battleManager = World.Get<BattleManager>();
        _tutorialsService = AllServices.Get<TutorialsService>();
        continueButton.DeclinesLater(CloseItself);
        SpawnBoosters();
    }

    public void SpawnBoosters()
    {
        // Read once, before the tutorial begins, so that all cells of this screen are offered on
        // the same terms.
        var isFree = !dataService.DataHolder.tutorialsData.IsCompleted(TutorialType.BattleBoosters);
        if (isFree)
            _tutorialsService.BeginTutorial(TutorialType.BattleBoosters);

        foreach (var type in dataService.MainGameConfig.monetizationConfig.battleBoostersOfferTypes)
        {
            var cell = boosterItemPref.Instantiate(boostersHolder);
            cell.Init(type, isFree);
            if (isFree)
            {
                // The bare button, because its wrapper would switch it off when there is no network.
                cell.ClaimButton.Object.Get<Button>().Clicked.Add(this, () => ClaimFreeBooster(type));
            }
            else
            {
                // Reported inside the loop, so two paid cells count as two offers shown.
                RewardedOffer.ReportShown(AdPlacement.rwBattleBoosterOffer);
                cell.ClaimButton.Offer(AdPlacement.rwBattleBoosterOffer, () => ClaimBooster(type));
            }
        }
    }

    public void ClaimBooster(BoosterType boosterType)
    {
        var fighter = _battleManager.LocalPlayer;
        var boosters = fighter.Module<PlayerBoosters>();
        boosters.OnStartBooster(boosterType);
        // The fighter owns this subscription, and the HUD the one below, because this screen
        // closes at the end of the method while the booster has to last until the battle ends.
        _battleManager.battleEnded.Add(fighter, () => boosters.OnEndBooster(boosterType));

        if (screensService.TryGet<BattleScreen>(ScreenType.BattleScreen, out var hud))
        {
            hud.OnBoosterStarted(boosterType);
            _battleManager.battleEnded.Add(hud, () => hud.OnBoosterEnded(boosterType));
        }

        CloseItself();
    }

    private void ClaimFreeBooster(BoosterType boosterType)
    {
        _tutorialsService.MoveToNextStep();
        ClaimBooster(boosterType);
    }
}
