namespace UI.Screens;

// The roulette, which spends keys on a random locked item of the chosen tab.
public sealed partial class StoreScreen
{
    private bool _isRouletting;

    /// <summary>The cells that a spin can win.</summary>
    public List<StoreItem> AvailableToUnlockItems => _singleItems.FindAll(
        cell => cell.ItemConfig.requiredRank == 0 && !_storeService.IsItemUnlocked(cell.ItemConfig));

    private double Keys => _currencyService.GetCurrencyAmount(CurrencyType.Key);

    private bool CanSpin =>
        !_isRouletting && Keys >= _storeScreenConfig.roulettePrice && AvailableToUnlockItems.Count > 0;

    public void UpdateRouletteButton(CurrencyType type)
    {
        if (type != CurrencyType.Key)
            return;
        rouletteButtonText.Text = $"{Keys}/{_storeScreenConfig.roulettePrice}";
        rouletteButton.Interactable = CanSpin;
    }

    public IEnumerator<Wait> UnlockingRoulette()
    {
        if (!CanSpin)
            yield break;

        _currencyService.Spend(CurrencyType.Key, _storeScreenConfig.roulettePrice, "roulette_unlocking");
        SetRouletting(true);

        // The prize is saved before the show begins, so that leaving in the middle of it loses nothing.
        var pool = AvailableToUnlockItems;
        var (first, prize) = (pool[0], Dice.Rules.Pick(pool));
        _storeService.OnStoreItemBought(prize.ItemConfig, withUsing: false, StoreCategoryType.Unknown);
        pool.Remove(prize);
        if (pool.Count > 0)
            yield return Wait.For(Spin(first, pool, prize));

        // Recorded once more, in case an owned item was picked during the spin: what is shown must be what is saved.
        _storeService.OnStoreItemBought(prize.ItemConfig, withUsing: true, StoreCategoryType.Unknown);
        UpdateItems();
        SetRouletting(false);
    }

    private void SetRouletting(bool isRouletting)
    {
        _isRouletting = isRouletting;
        extraMoneyButton.ChangeInteractabilityState(!isRouletting);
        UpdateRouletteButton(CurrencyType.Key);
    }

    /// <summary>Tries on one locked item after another, ever more slowly. It ends with the screen.</summary>
    private Tween Spin(StoreItem shown, List<StoreItem> pool, StoreItem prize)
    {
        var iterations = _storeScreenConfig.rouletteIterations;
        var lastStep = -1;
        return Tweens.Value(0, iterations, _storeScreenConfig.rouletteDuration, Preview)
            .Eased(Ease.OutCubic)
            .TiedTo(this);

        void Preview(float counter)
        {
            var step = (int)MathF.Round(counter, MidpointRounding.ToEven);
            if (lastStep >= step)
                return;

            // The step rounds, so the last one comes half a step early; the prize waits for the very end.
            lastStep = step;
            shown.ChangeIconState(false);
            shown = (int)counter == iterations ? prize : Dice.Decoration.Pick(pool);
            shown.ChangeIconState(true);
            _storeService.FakeUseItem(shown.ItemConfig);
        }
    }
}
