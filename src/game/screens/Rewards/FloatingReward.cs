namespace UI.Screens;

/// <summary>One piece of a reward on its flight to a balance label.</summary>
public sealed class FloatingReward : Component
{
    public required Image image { get; init; }

    public void Init(RewardContent reward) => image.Sprite = reward.icon;

    public void DisableVisual() => image.Enabled = false;
}
