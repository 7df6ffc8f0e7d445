namespace SecondHelping.Content;

/// <summary>The bursts of coins, keys and stars that greet a reward. Nothing on it stops the pointer.</summary>
internal static class RewardingEffectsTemplate
{
    public static RewardingEffectsScreen Build() =>
        Widgets.Group(
                "Rewarding effects",
                UiEffects.Windfall(GameIcons.Coin).As(out var coins),
                UiEffects.Windfall(GameIcons.Key).As(out var keys),
                UiEffects.Stars().Scaled(2.6f).As(out var stars))
            .Add(new RewardingEffectsScreen
            {
                rewardRefs =
                [
                    new(RewardType.Money, coins),
                    new(RewardType.Key, keys),
                    new(RewardType.Customization, stars),
                ],
            });
}
