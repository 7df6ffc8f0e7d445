/*
 * Stands in front while the battle scene loads, with both buttons hidden so that nobody can leave
 * or fight too early. BattleSceneLoaded then reveals the buttons and removes the background, and
 * SetupPlayersStats fills the two columns. Both are called from outside, once there is something
 * to show.
 */
namespace UI.Screens;

/// <summary>Covers the loading of the battle scene, and then compares the two fighters.</summary>
public sealed class BattleLobbyScreen : UIScreenAnimated
{
    public required SceneObject bgObj { get; init; }
    public required BattleLobbyPlayer localPlayerStats { get; init; }
    public required BattleLobbyPlayer botStats { get; init; }
    public required Button backButton { get; init; }
    public required Button fightButton { get; init; }

    public override ScreenType ScreenType => ScreenType.BattleLobbyScreen;

    public override void Initialize()
    {
        base.Initialize();
        var tutorials = AllServices.Get<TutorialsService>();
        var isLearnt = dataService.DataHolder.tutorialsData.IsCompleted(TutorialType.Battle);
        // The battle tutorial must also be the current one, or this would advance a step of some
        // other tutorial.
        if (!isLearnt && tutorials.CurrentTutorialType == TutorialType.Battle)
            tutorials.MoveToNextStep();

        backButton.Object.Active = fightButton.Object.Active = false;
        backButton.LeadsToLevel();
        backButton.AddClickSound();
        fightButton.Clicked.Add(this, () => World.Get<BattleManager>().EnterBattle());
        fightButton.AddClickSound();
    }

    /// <summary>
    /// The base Show is not called; the object is simply switched on, to cover the loading at once.
    /// </summary>
    public override void Show() => Object.Active = true;

    public void BattleSceneLoaded()
    {
        backButton.Object.Active = fightButton.Object.Active = true;
        bgObj.Active = false;
    }

    public void SetupPlayersStats(BattlePlayerController localPlayer, BattlePlayerController botPlayer)
    {
        localPlayerStats.Init(localPlayer, botPlayer);
        botStats.Init(botPlayer, localPlayer);
    }
}
