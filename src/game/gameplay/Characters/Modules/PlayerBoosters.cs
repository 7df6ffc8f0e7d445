namespace Player;

/// <summary>Knows and shows which boosters run on a character; whoever starts one keeps its timer.</summary>
public sealed class PlayerBoosters(PlayerController playerController) : PlayerModule(playerController)
{
    /// <summary>A type that was started twice is listed twice.</summary>
    public List<BoosterType> ActiveBoosterTypes { get; set; } = [];

    /// <summary>True while a booster stands in for a finger at full speed.</summary>
    public bool IsTappingForPlayer => IsBoosterActive(BoosterType.AutoClick) || IsBoosterActive(BoosterType.xClick);

    public bool IsBoosterActive(BoosterType boosterType) => ActiveBoosterTypes.Contains(boosterType);

    public void OnStartBooster(BoosterType boosterType)
    {
        ActiveBoosterTypes.Add(boosterType);
        playerController.PlayerReferences.boosterVfx.Play();
        if (boosterType == BoosterType.DoubleHand)
            UseSecondHand(true);
    }

    public void OnEndBooster(BoosterType boosterType)
    {
        ActiveBoosterTypes.Remove(boosterType);
        playerController.PlayerReferences.boosterVfx.Stop();
        if (boosterType == BoosterType.DoubleHand)
            UseSecondHand(false);
    }

    private void UseSecondHand(bool used)
    {
        playerController.Module<PlayerItems>().AssignItem(null, bothHands: used, resetScale: false);
        playerController.Module<PlayerAnimator>().EnableArmWeights([true, used]);
    }
}
