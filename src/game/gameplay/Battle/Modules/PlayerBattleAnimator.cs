/*
 * Plays a fighter's part in the end of a duel, as a punch or as the winner sitting down on the
 * loser. BattleManager starts the same routine on both fighters in the same frame with opposite
 * results. The two never signal each other: they stay in step only through the shared timing
 * constants.
 */
namespace Battle;

/// <summary>Adds the two endings of a duel to a fighter's motions. Both fighters run the same ending.</summary>
public sealed class PlayerBattleAnimator(BattlePlayerController fighter) : PlayerAnimator(fighter)
{
    private const int PunchEnding = 0;
    private const int SeatEnding = 1;

    // Moments of the winner's clips.
    private const float Impact = 0.9166667f;
    private const float SeatTakeOff = 0.5833333f;
    private const float SeatFlight = 0.33333337f;

    private const float FlatteningDuration = 0.78333336f;
    private const float ShadowFadeDuration = 0.3f;

    private static readonly Vector3 Flattened = new(1, 0.1f, 1);
    private static readonly int _battleWin = Animator.IdOf("BattleWin");
    private static readonly int _battleWinType = Animator.IdOf("BattleWinType");
    private static readonly int _battleLose = Animator.IdOf("BattleLose");

    /// <summary>
    /// Looked up as the module is made, so the manager must be in the World before the fighter's
    /// Init.
    /// </summary>
    private readonly BattleManager _battleManager = World.Get<BattleManager>();

    public IEnumerator<Wait> OnBattleEndPunchRoutine(bool isWin)
    {
        BeginEnding(PunchEnding, isWin);
        // Both sides wait equally long, so the loser falls as the winner's effect plays.
        yield return Wait.Seconds(Impact);
        if (isWin)
        {
            var impact = _battleManager.PunchParticles;
            impact.Object.LocalScale = new Vector3(playerController.Growth.Scale);
            impact.Object.Position = playerController.Skin.battlePunchPoint.Position;
            impact.Play();
        }
        else
        {
            Animator.SetTrigger(_battleLose);
            Deflate();
        }
    }

    public IEnumerator<Wait> OnBattleEndSeatRoutine(bool isWin, PlayerController otherPlayer)
    {
        BeginEnding(SeatEnding, isWin);
        // Take-off at 0.583 plus a flight of 0.333 comes to 0.917, which is Impact. The winner
        // lands just as the loser starts to deflate, so a change to one of these times needs the
        // others checked.
        if (isWin)
        {
            ((BattlePlayerController)playerController).SlideOnto(otherPlayer, SeatFlight)
                .Eased(Ease.Linear)
                .After(SeatTakeOff);
            yield break;
        }

        yield return Wait.Seconds(Impact);
        Deflate();
        // The animator is switched off only once the body is flat, which holds it in its last
        // pose.
        playerController.Skin.Object.ScaleTo(Flattened, FlatteningDuration).OnComplete(() => Animator.Enabled = false);
    }

    private void BeginEnding(int ending, bool isWin)
    {
        // The type is set before the trigger, so that it is already right when the win motion is
        // chosen. A loser gets the type but no win trigger.
        Animator.SetInteger(_battleWinType, ending);
        if (isWin)
            Animator.SetTrigger(_battleWin);
    }

    private void Deflate()
    {
        var references = playerController.PlayerReferences;
        // Runs on its own, so the shadow fades and the canvas goes while the fat is still
        // shrinking.
        playerController.StartRoutine(playerController.Module<PlayerCustomization>().RemoveAllFatRoutine());
        references.shadow.Get<SpriteRenderer>().FadeTo(0, ShadowFadeDuration);
        references.playerCanvas.Object.Active = false;
    }
}
