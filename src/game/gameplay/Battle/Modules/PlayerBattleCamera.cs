/*
 * Places the battle camera at a distance that follows the local fighter's size. Init jumps
 * straight to the viewpoint, and later updates move towards it by a share. Only position and
 * clipping planes are set here; BattleManager turns the camera and its pivot.
 */
namespace Battle;

/// <summary>Backs the battle's camera away from the ring as the local fighter grows.</summary>
public sealed class PlayerBattleCamera(PlayerController playerController) : PlayerModule(playerController)
{
    private const float DistanceInHeights = 3.6f;
    private const float Foreground = 1050;
    private const float Background = Foreground + 2300;

    private readonly BattleManager _battleManager = World.Get<BattleManager>();
    private float _cameraAngle;
    private float _baseSkinBoxDiagonal;

    public override void Init()
    {
        if (!playerController.IsBot)
        {
            // Read once, so the viewpoint keeps the pitch the camera had at the start.
            _cameraAngle = _battleManager.camera.Object.LocalEuler.X;
            _baseSkinBoxDiagonal = CameraRig.BodyDiagonal(playersConfig);
            Follow(immediately: true);
        }

        base.Init();
    }

    protected override void OnUpdate()
    {
        if (!playerController.IsBot)
            Follow(immediately: false);
    }

    private void Follow(bool immediately)
    {
        var camera = _battleManager.camera;
        var scale = playerController.Growth.Scale;
        var height = scale * playersConfig.basePhysicalHeight;
        // At scale 2 and a base height of 1.8 the fighter is 3.6 high, the distance 12.96 and the
        // aim 1.8 up.
        var distance = DistanceInHeights * height;
        var target = CameraRig.Viewpoint(_battleManager.cameraPivot, height / 2, distance, _cameraAngle);
        var share = CameraRig.Share(playersConfig, immediately);

        camera.Object.Position = Vector3.Lerp(camera.Object.Position, target, share);
        // Both planes use the target distance, even while the camera is still on its way there.
        camera.FarPlane = CameraRig.FarPlane(distance, Background);
        camera.NearPlane = CameraRig.NearPlane(distance, scale * _baseSkinBoxDiagonal / 2, Foreground);
    }
}
