namespace Level;

/// <summary>Where the camera stands, and how it is turned, for one category of the store.</summary>
public sealed record StoreCameraPivot(StoreCategoryType storeCategoryType, SceneObject pivot);

/// <summary>Runs the store scene: dresses the mannequin and flies the camera to what is being chosen.</summary>
public sealed class StoreManager : Component
{
    private const float FlightDuration = 1;

    private StoreService _storeService = null!;
    private SceneObject _cameraTransform = null!;

    public required StorePlayerController storePlayerController { get; init; }

    public required List<StoreCameraPivot> storeCameraPivots { get; init; }

    public void Init()
    {
        _cameraTransform = Camera.Main!.Object;
        _storeService = AllServices.Get<StoreService>();
        storePlayerController.Init();
        _storeService.SetPlayerController(storePlayerController);
        _storeService.SetItemsFromData();
        _storeService.categoryChanged.Add(this, MoveCamera);
    }

    /// <summary>Flies from wherever the camera is. A category without a viewpoint leaves it alone.</summary>
    public void MoveCamera(StoreCategoryType categoryType)
    {
        if (GetCameraPivot(categoryType) is not { pivot: var pivot })
            return;

        Tweens.KillAll(_cameraTransform);
        _cameraTransform.MoveTo(pivot.Position, FlightDuration).Eased(Ease.OutCubic);
        _cameraTransform.RotateTo(pivot.Rotation, FlightDuration).Eased(Ease.OutCubic);
    }

    public StoreCameraPivot? GetCameraPivot(StoreCategoryType categoryType) =>
        storeCameraPivots.Find(viewpoint => viewpoint.storeCategoryType == categoryType);
}
