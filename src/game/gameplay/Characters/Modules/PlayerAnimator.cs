/*
 * Plays the eating motion on request and a turn jump whenever the idle timer runs out. BendArm
 * sets the animator's parameters and starts two routines, one for the mouth and one that later
 * lifts the head. The shares scale these to the eating duration, so a faster bite shortens them
 * all. AssignAnimator must be called before the dance, the arm weights or an idle turn.
 */
namespace Player;

/// <summary>Drives the skin's animator and mouth: the eating motion, the dance and the idle turn jumps.</summary>
public class PlayerAnimator : PlayerModule
{
    /// <summary>
    /// For a bite of 1 second the mouth opens in 0.2 and closes in 0.3, and the head may rise after
    /// 1.2.
    /// </summary>
    private const float MouthOpeningShare = 0.2f;
    private const float MouthClosingShare = 0.3f;
    private const float HeadDownShare = 1.2f;

    // The turn happens while the clip has the feet off the ground.
    private const float TurnJumpTakeOff = 0.56666666f;
    /// <summary>
    /// The rotation thus ends 0.8 seconds after the trigger.
    /// </summary>
    private const float TurnJumpFlight = 0.23333333f;

    private static readonly int _bendingSpeed = Animator.IdOf("BendingSpeed");
    private static readonly int _bend = Animator.IdOf("Bend");
    private static readonly int _headEat = Animator.IdOf("HeadEat");
    private static readonly int _twerking = Animator.IdOf("Twerking");
    private static readonly int _turnJump = Animator.IdOf("TurnJump");

    private Animator _animator = null!;
    /// <summary>
    /// True while a HeadPoseRoutine waits, so that quick bites share one routine.
    /// </summary>
    private bool _isWaitingForEndEating;
    private float _idleTurningTimer;
    private float _turnJumpAngle;
    private float _turnJumpSign = -1;

    public PlayerAnimator(PlayerController playerController)
        : base(playerController) => _idleTurningTimer = playersConfig.idleTurningTime;

    /// <summary>Raised at the start of every eating motion, with its duration.</summary>
    public Signal<float> onBendArm { get; } = new();

    public Animator Animator => _animator;

    public void AssignAnimator(Animator animator) => _animator = animator;

    /// <summary>
    /// A clip of 1 second needed in 0.5 plays at speed 2. The duration must be above zero, or the
    /// division gives no finite speed.
    /// </summary>
    public float GetSpeedModifier(float neededDuration) => playersConfig.baseBendingArmAnimDuration / neededDuration;

    public void BeginTwerking() => _animator.SetBool(_twerking, true);

    /// <summary>Chooses which arms take part in the eating motion: the first hand's, then the second's.</summary>
    public void EnableArmWeights(ReadOnlySpan<bool> arms)
    {
        for (var arm = 0; arm < arms.Length; arm++)
            _animator.SetLayerWeight(arm + 1, arms[arm] ? 1 : 0);
    }

    public void BendArm()
    {
        // Leaves before the signal, so without an animator onBendArm is not raised either.
        if (!_animator.IsAlive())
        {
            Log.Warning("Animator was not set");
            return;
        }

        var duration = playerController.GetEatDuration();
        playerController.StartRoutine(MouthRoutine(duration));
        onBendArm.Raise(duration);
        _animator.SetFloat(_bendingSpeed, GetSpeedModifier(duration));
        _animator.SetTrigger(_bend);
        _animator.SetBool(_headEat, true);
        if (!_isWaitingForEndEating)
            playerController.StartRoutine(HeadPoseRoutine(duration));
    }

    protected override void OnUpdate()
    {
        // Only the player's own character outside the store turns when idle.
        if (playerController.IsBot || playerController is StorePlayerController)
            return;

        if (_idleTurningTimer > 0)
        {
            _idleTurningTimer -= Clock.Delta;
            return;
        }

        TurnJump();
        _idleTurningTimer = playersConfig.idleTurningTime;
    }

    private void TurnJump()
    {
        // The sign flips each time, so with an angle of 30 the body goes to -30, back to 0, then
        // to -30 again.
        _turnJumpAngle += _turnJumpSign * playersConfig.idleTurnJumpAngle;
        _turnJumpSign = -_turnJumpSign;
        _animator.SetTrigger(_turnJump);
        playerController.Skin.Object
            .RotateLocalTo(Rotations.Euler(0, _turnJumpAngle, 0), TurnJumpFlight)
            .After(TurnJumpTakeOff);
    }

    private IEnumerator<Wait> MouthRoutine(float duration)
    {
        // Closing waits for the opening tween; started together, the two would fight over the same
        // weights.
        yield return Wait.For(MoveMouth(PlayerCustomization.FullWeight, MouthOpeningShare * duration));
        MoveMouth(0, MouthClosingShare * duration);
    }

    private Tween MoveMouth(float to, float duration)
    {
        // Every bite moves the mouth twice, so the setter takes the skin rather than making a closure of it.
        var skin = playerController.Skin;
        // Starts from the present weight, so a bite that begins while the mouth is still closing
        // does not make it jump.
        var from = skin.bodySkinnedMeshRenderer.GetBlendShapeWeight(skin.mouthBlendShapeIndex);
        return Tweens.Value(skin, from, to, duration, static (skin, weight) =>
        {
            skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(skin.mouthBlendShapeIndex, weight);
            skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(skin.blinkBlendShapeIndex, weight);
        }).Eased(Ease.InOutSine).TiedTo(skin);
    }

    private IEnumerator<Wait> HeadPoseRoutine(float duration)
    {
        _isWaitingForEndEating = true;
        yield return Wait.Seconds(HeadDownShare * duration);
        // If a lift is running at this moment the head stays down, and a later bite has to start
        // the routine that raises it.
        if (!playerController.Growth.IsScaling)
            _animator.SetBool(_headEat, false);
        _isWaitingForEndEating = false;
    }
}
