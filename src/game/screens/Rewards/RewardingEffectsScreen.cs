namespace UI.Screens;

/// <summary>The burst that goes with one type of reward.</summary>
public sealed record RewardReferences(RewardType rewardType, UiParticles particleImage);

/// <summary>An overlay that plays a burst for each granted reward. It stays until the scene changes.</summary>
public sealed class RewardingEffectsScreen : UIScreenAnimated
{
    public required IReadOnlyList<RewardReferences> rewardRefs { get; init; }

    public override ScreenType ScreenType => ScreenType.RewardingEffects;

    public void PlayRewardingEffect(Reward reward)
    {
        if (rewardRefs.FirstOrDefault(entry => entry.rewardType == reward.rewardType)?.particleImage is not { } burst)
            return;

        // One particle flies for each key.
        if (reward.rewardType == RewardType.Key)
            burst.Rate = reward.amount / burst.Duration;
        burst.Play();
    }
}
