/*
 * Eases the main camera toward a viewpoint computed from the growth scale, and the over-head
 * canvas toward the size of the skin holder. Init takes the camera for a non-bot alone, so a bot
 * runs just the canvas half of Follow. For the player, the field of view then follows the tapping
 * speed, and horizontal drags orbit the pivot once the Introduce tutorial is completed.
 * PlayerGrowth locks the clip planes before a reset shrinks the body and asks for their release
 * after it.
 */
namespace Player;

/// <summary>Keeps the main camera on the growing player, and every over-head display the size of its body.</summary>
public sealed class PlayerCamera(PlayerController playerController) : PlayerModule(playerController)
{
    private const float DragThreshold = 50;
    private const float AimShareOfHeight = 0.4f;
    private const float Foreground = 500;
    private const float Background = 2800;
    private const int UnlockDelayMilliseconds = 500;

    private readonly List<Camera> _cameras = [];
    private SceneObject _cameraTransform = null!;
    private float _targetOrbitAngleOffset;
    private float _baseSkinBoxDiagonal;
    private InputService _inputService = null!;
    private InputDragDetector _inputDragDetector = null!;
    private float _farClipPlane;
    private bool _farClipPlaneLocked;
    private float _initCamFov;

    public SceneObject Pivot => playerController.PlayerReferences.cameraPivot;

    private SceneObject CanvasHolder => playerController.PlayerReferences.canvasHolder;

    public override void Init()
    {
        if (!playerController.IsBot)
            TakeMainCamera();
        base.Init();
    }

    public float GetCameraDistance(float scale) => playersConfig.cameraDistanceModifier * scale;

    /// <summary>Freezes the clip planes, which would close in faster than the camera follows a sale.</summary>
    public void LockFarPlaneClip() => (_farClipPlane, _farClipPlaneLocked) = (_cameras[0].FarPlane, true);

    /// <summary>
    /// PlayerGrowth calls this at the end of a bot's reset too, which is harmless to the planes
    /// because a bot has no cameras in the list. The caller does not wait for the delayed release.
    /// </summary>
    public void ResetLockFarClipPlane() => UnlockSoon().Forget();

    protected override void OnUpdate()
    {
        Follow(immediately: false);
        if (playerController.IsBot)
            return;

        WidenWithTapSpeed();
        if (dataService.DataHolder.tutorialsData.IsCompleted(TutorialType.Introduce))
            Orbit();
    }

    private void TakeMainCamera()
    {
        _inputService = AllServices.Get<InputService>();
        _inputDragDetector = new InputDragDetector(_inputService, DragThreshold, InputAxis.Horizontal);

        var camera = Camera.Main!;
        _cameras.Add(camera);
        _cameraTransform = camera.Object;
        _cameraTransform.SetParent(Pivot);
        _cameraTransform.LocalEuler = new Vector3(playersConfig.cameraAngle, 180, 0);
        _baseSkinBoxDiagonal = CameraRig.BodyDiagonal(playersConfig);
        _initCamFov = camera.FieldOfView;
        // Comes last, because MoveCamera reads the camera transform and the body diagonal that are
        // set above.
        Follow(immediately: true);
    }

    private async Task UnlockSoon()
    {
        await Clock.Delay(UnlockDelayMilliseconds);
        _farClipPlaneLocked = false;
    }

    private void Follow(bool immediately)
    {
        // One share moves both the camera and the canvas, so they keep the same pace as the body
        // grows.
        var share = CameraRig.Share(playersConfig, immediately);
        if (!playerController.IsBot)
            MoveCamera(playerController.Growth.Scale, share);

        var bodyScale = playerController.PlayerReferences.skinHolder.LocalScale;
        CanvasHolder.LocalScale = Vector3.Lerp(CanvasHolder.LocalScale, bodyScale, share);
    }

    private void MoveCamera(float scale, float share)
    {
        var height = scale * playersConfig.basePhysicalHeight;
        var distance = GetCameraDistance(height);
        var target = CameraRig.Viewpoint(Pivot, AimShareOfHeight * height, distance, playersConfig.cameraAngle);
        _cameraTransform.Position = Vector3.Lerp(_cameraTransform.Position, target, share);

        var halfBody = scale * _baseSkinBoxDiagonal / 2;
        // While locked, the far plane keeps the value it had when the reset began and the near
        // plane sits at its closest. Otherwise both follow the distance, and the far side uses at
        // least Background: a half body of 900 still passes 2800.
        var planes = _farClipPlaneLocked
            ? (CameraRig.ClosestNearPlane, _farClipPlane)
            : (CameraRig.NearPlane(distance, halfBody, Foreground),
                CameraRig.FarPlane(distance, MathF.Max(halfBody, Background)));
        foreach (var camera in _cameras)
        {
            if (camera.IsAlive())
                (camera.NearPlane, camera.FarPlane) = planes;
        }
    }

    private void WidenWithTapSpeed()
    {
        // A tapping booster counts as full progress, whatever the player's own taps amount to. The
        // first curve turns progress into speed and the second turns speed into an addition to the
        // initial field of view, so the widening cannot pile up from frame to frame.
        var progress = playerController.Module<PlayerBoosters>().IsTappingForPlayer
            ? 1
            : playerController.Module<PlayerMultipleTap>().TapPerformanceProgress;
        var speed = playersConfig.speedTappingThresholdCurve.Evaluate(progress);
        var target = _initCamFov + playersConfig.speedTappingCamFovCurve.Evaluate(speed);
        foreach (var camera in _cameras)
            camera.FieldOfView = float.Lerp(camera.FieldOfView, target, Maths.Clamp01(Clock.Delta));
    }

    private void Orbit()
    {
        // The drag adds to a running angle that is kept between frames. The camera is a child of
        // the pivot, so turning the pivot carries it round, and the canvas holder gets the same
        // target so that it turns along.
        _inputDragDetector.Tick();
        _targetOrbitAngleOffset += _inputDragDetector.DragAmount.X * playersConfig.cameraOrbitSensitivity * Clock.Delta;

        var target = Rotations.Euler(Pivot.LocalEuler with { Y = _targetOrbitAngleOffset });
        var share = Maths.Clamp01(playersConfig.cameraOrbitSmoothness * Clock.Delta);
        Pivot.LocalRotation = Quaternion.Lerp(Pivot.LocalRotation, target, share);
        CanvasHolder.LocalRotation = Quaternion.Lerp(CanvasHolder.LocalRotation, target, share);
    }
}
