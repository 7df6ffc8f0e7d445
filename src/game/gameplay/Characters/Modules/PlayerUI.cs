/*
 * Fills the canvas over a character's head, with Init choosing between a bot's name and the
 * player's weights. UpdateUI runs on each heightAdded and asks PlayerGrowth for the next
 * milestone, which may claim one and start ClaimRewardScore; that routine holds the milestone mark
 * still and calls UpdateUI again when done. A booster offer starts in SpawnBooster, is refreshed
 * by UpdateBoosterItem and leaves through RemoveBoosterItem. The flag _boosterAnimationState marks
 * the offer as open and keeps it bouncing.
 */
namespace Player;

/// <summary>The level's over-head display: the player's weight, marks and booster offer, a bot's phrases.</summary>
public sealed class PlayerUI(PlayerController playerController) : PlayerModule(playerController)
{
    private const float PhraseScale = 0.7f;
    private const float BoosterPopDuration = 0.4f;

    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private PlayerCanvas _playerCanvas = null!;
    private bool _phraseShown;
    private bool _boosterAnimationState;
    private bool _stopRewardMassUpdating;
    private BoosterConfig _cachedBoosterConfig = null!;

    private Signal BoosterClicked => _playerCanvas.boosterBgButton.Button.Clicked;

    public override void Init()
    {
        var isBot = playerController.IsBot;
        _playerCanvas = playerController.PlayerReferences.playerCanvas;
        _playerCanvas.nickText.Text = playerController.UserData.userName;
        _playerCanvas.nickText.Object.Active = isBot;
        _playerCanvas.currentScoreLine.Active = !isBot;
        if (isBot)
        {
            _playerCanvas.massText.Object.Active = false;
            _playerCanvas.highScoreObj.Active = false;
            _playerCanvas.rewardScoreObj.Active = false;
        }
        else
        {
            // The signal reports later changes, so the first values are drawn by hand.
            UpdateUI();
            playerController.Growth.heightAdded.Add(this, UpdateUI);
        }

        playerController.StartRoutine(TurnToCameraRoutine());
        base.Init();
    }

    /// <summary>Rewrites the weights and places the marks, which claims a milestone that has been reached.</summary>
    public void UpdateUI()
    {
        var growth = playerController.Growth;
        _playerCanvas.ShowWeightOf((float)growth.CurrentMass);
        _playerCanvas.ShowRecordOf((float)growth.RecordMass);
        // With PlayerGrowth a new record implies that a record exists, so when this mark is hidden
        // the record mark below is shown, and one of the two stays visible.
        _playerCanvas.currentScoreObj.Active = !growth.IsNewRecordMass;
        _playerCanvas.highScoreObj.Active = growth.HasRecordMass;
        PlaceMilestone(_playerCanvas.highScoreObj, growth.RecordMass);
        if (!playerController.IsBot && !_stopRewardMassUpdating && growth is PlayerGrowth levelGrowth)
            PlaceMilestone(_playerCanvas.rewardScoreObj, levelGrowth.GetNextRewardMass());
    }

    public void PlaceMilestone(SceneObject milestone, double mass)
    {
        // Height is counted from the mark of the current mass, so the marks have to be placed anew
        // as the mass changes. With a modifier of 0.2, a milestone at 150 sits 10 units above a
        // current mass of 100, and one at 50 sits 10 below.
        var rise = (float)(mass - playerController.Growth.CurrentMass) * playersConfig.massToScoreLineModifier;
        milestone.Position = _playerCanvas.currentScoreObj.Position + Vector3.UnitY * rise;
    }

    public IEnumerator<Wait> ClaimRewardScore(int rewardAmount)
    {
        // Keeps UpdateUI from moving the mark to the next milestone, or claiming it, while the key
        // is still animated on this one.
        _stopRewardMassUpdating = true;
        if (_screensService.TryGet<InGameScreen>(ScreenType.InGameScreen, out var hud))
            hud.KeysRewardingRoutine(rewardAmount);
        yield return Wait.For(_playerCanvas.rewardKeyIconObj.ScaleTo(0, 0.3f).Eased(Ease.InBack));
        yield return Wait.Seconds(0.5f);

        // Has to be cleared before UpdateUI, or the mark would stay at the old milestone. The icon
        // gets its size back because the tween left it at zero. If the next milestone has been
        // reached as well, UpdateUI claims it and this routine runs again.
        _stopRewardMassUpdating = false;
        _playerCanvas.rewardKeyIconObj.LocalScale = Vector3.One;
        UpdateUI();
    }

    public IEnumerator<Wait> ShowPhraseRoutine()
    {
        // A request made while a phrase is shown, or within the second after it, is dropped and
        // not queued.
        if (_phraseShown)
            yield break;

        _phraseShown = true;
        var bubble = _playerCanvas.phraseImage.Object;
        _playerCanvas.phraseImage.Sprite = Dice.Decoration.Pick(dataService.MainGameConfig.aiConfig.phrases);
        bubble.Active = true;
        yield return Wait.For(bubble.ScaleTo(PhraseScale, 0.5f).Eased(Ease.OutBack));
        yield return Wait.Seconds(Dice.Decoration.Range(1f, 2f));
        yield return Wait.For(bubble.ScaleTo(0, 0.3f).Eased(Ease.InBack));

        bubble.Active = false;
        yield return Wait.Seconds(1);
        _phraseShown = false;
    }

    /// <summary>Floats the offer of a booster over the head.</summary>
    public void SpawnBooster(BoosterType boosterOfferingType, Booster booster)
    {
        // Kept in a field because UpdateBoosterItem shows its duration until the booster is
        // active.
        _cachedBoosterConfig = dataService.MainGameConfig.boostersPackConfig.GetBoosterConfig(boosterOfferingType)!;
        _playerCanvas.boosterBgButton.Object.Get<Image>().Sprite = _cachedBoosterConfig.overHeadStyleBgSprite;
        _playerCanvas.boosterIconImage.Sprite = _cachedBoosterConfig.overHeadStyleIconSprite;
        _playerCanvas.boosterBarSlider.Value = 1;
        _playerCanvas.boosterOutline.Active = false;
        _playerCanvas.boosterDescrText.Text = _cachedBoosterConfig.description;

        // Handlers of an earlier offer go first, so that a click cannot reach a booster that is no
        // longer offered.
        BoosterClicked.Clear();
        RewardedOffer.ReportShown(AdPlacement.rwOverHeadBoosterOffer);
        _playerCanvas.boosterBgButton.Offer(AdPlacement.rwOverHeadBoosterOffer, () => booster.onAccepted?.Invoke());

        _playerCanvas.boosterTransform
            .ScaleTo(_playerCanvas.initBoosterScale, BoosterPopDuration)
            .Eased(Ease.OutBack)
            .OnComplete(() => playerController.StartRoutine(BounceRoutine()));
        // Set at once, while the bouncing waits for the pop to end. An offer closed within those
        // 0.4 seconds makes BounceRoutine end without a bounce.
        _boosterAnimationState = true;
    }

    public void UpdateBoosterItem(Booster booster)
    {
        // StopOffering clears the flag, so this branch runs on the first update after activation
        // and not on later ones.
        if (booster.isActive && _boosterAnimationState)
        {
            _playerCanvas.boosterOutline.Active = true;
            StopOffering();
        }

        // The bar shows the share of time left, so 3 of 12 seconds give 0.25. The text shows the
        // countdown, held at zero or above, once the booster is active, and its configured
        // duration before that.
        _playerCanvas.boosterBarSlider.Value = booster.timer / booster.fullTimer;
        _playerCanvas.boosterTimeText.Text = booster.isActive
            ? $"{MathF.Max(0, booster.timer):F0}s left"
            : $"{_cachedBoosterConfig.duration:F0} seconds";
    }

    public void RemoveBoosterItem()
    {
        StopOffering();
        _playerCanvas.boosterTransform.ScaleTo(0, BoosterPopDuration).Eased(Ease.InBack);
    }

    private void StopOffering()
    {
        BoosterClicked.Clear();
        _boosterAnimationState = false;
    }

    private IEnumerator<Wait> TurnToCameraRoutine()
    {
        yield return Wait.Seconds(0.5f);
        var canvas = _playerCanvas.Object;
        // Dropping the vertical part of the direction keeps the canvas upright, however steeply
        // the camera looks down. This happens once; later turns come from PlayerCamera, which
        // rotates the canvas holder.
        canvas.Rotation = Rotations.Facing((canvas.Position - Camera.Main!.Object.Position) with { Y = 0 });
    }

    private IEnumerator<Wait> BounceRoutine()
    {
        // The flag is read between bounces, so a bounce under way still finishes after the offer
        // has closed.
        while (_boosterAnimationState)
        {
            yield return Wait.For(Bounce(_playerCanvas.boosterTransform, _playerCanvas.initBoosterScale.X));
            yield return Wait.Seconds(2);
        }
    }

    private static Sequence Bounce(SceneObject widget, float width)
    {
        const float Jump = 20;
        const float Squeeze = 0.8f;
        var rest = widget.Frame.AnchoredPosition.Y;
        // The appended slides go up for 0.54 seconds and land at 0.9. The inserts run beside them
        // at absolute times: the widget narrows and is wide again by 0.45, shakes until 0.63, then
        // narrows from 0.72 across the landing and regains its width at 1.125. A changed slide
        // duration means shifting the inserts too.
        return Tweens.Sequence()
            .Append(widget.SlideYTo(rest + Jump, 0.54f).Eased(Ease.OutQuad))
            .Append(widget.SlideYTo(rest, 0.36f).Eased(Ease.InQuint))
            .Insert(0, widget.ScaleXTo(Squeeze * width, 0.27f).Eased(Ease.OutQuad))
            .Insert(0.27f, widget.ScaleXTo(width, 0.18f).Eased(Ease.InQuart))
            .Insert(0.45f, widget.PunchScale(new Vector3(0.07f, 0, 0), 0.18f, vibrato: 18).Eased(Ease.OutCubic))
            .Insert(0.72f, widget.ScaleXTo(Squeeze * width, 0.225f).Eased(Ease.InSine))
            .Insert(0.945f, widget.ScaleXTo(width, 0.18f).Eased(Ease.OutBackBy(3)));
    }
}
