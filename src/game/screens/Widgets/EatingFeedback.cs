namespace UI.Screens;

/// <summary>How both HUDs, the level's and the battle's, answer a tap and a bite.</summary>
internal static class EatingFeedback
{
    private const float TapEffectSeconds = 1;

    private static PrefabsConfig Prefabs => AllServices.Config.prefabsConfig;

    /// <summary>Whether the booster taps for the player, which the HUDs show with an arm.</summary>
    public static bool TapsByItself(this BoosterType type) => type is BoosterType.AutoClick or BoosterType.xClick;

    public static void SpawnTapEffect(SceneObject screen)
    {
        var effect = Prefabs.tapEffect.Instantiate(screen);
        effect.Frame.AnchoredPosition = ConvertHelper.ViewportToRectPos(Camera.ScreenToViewport(Pointer.Position));
        effect.DestroyAfter(TapEffectSeconds);
    }

    public static void SpawnMassIncomeItem(PlayerController eater, RectFrame bounds)
    {
        var size = bounds.Size;
        var place = new Vector2(Dice.Decoration.Range(-size.X, size.X), Dice.Decoration.Range(-size.Y, size.Y)) * 0.5f;
        var item = Prefabs.massIncomeItem.Instantiate(bounds.Object);
        item.Object.Frame.AnchoredPosition = place;
        item.Init(eater.CalculateMassIncreaseAmount(includeAds: true));
    }

    /// <summary>Fills a food card's bar over one bite, then empties it and makes the card jump.</summary>
    public static IEnumerator<Wait> FillCard(SceneObject card, Image bar, float duration)
    {
        yield return Wait.For(bar.FillTo(1, duration).Eased(Ease.Linear));
        bar.Fill = 0;
        card.PunchScale(new Vector3(0.06f), MathF.Min(duration, 0.2f), vibrato: 15, elasticity: 1);
    }
}
