namespace Infrastructure;

/// <summary>The player is dressing up. Leaving saves what was chosen.</summary>
public sealed class StoreState : IEnterableState, IExitableState
{
    public void Enter()
    {
        World.Get<StoreManager>().Init();
        AllServices.Get<ScreensService>().Open(ScreenType.StoreScreen);
        AllServices.Get<StoreService>().FindStoreManager();
    }

    public void Exit() => AllServices.Get<LocalDataService>().SaveDataFile();
}
