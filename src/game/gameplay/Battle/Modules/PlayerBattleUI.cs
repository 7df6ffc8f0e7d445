/*
 * Fills the over-head canvas in Init but leaves it hidden until EnableUI is called. From then on
 * each heightAdded signal of the growth module rewrites the weight.
 */
namespace Battle;

/// <summary>A fighter's over-head display: name and weight, from the moment the duel starts.</summary>
public sealed class PlayerBattleUI(PlayerController playerController) : PlayerModule(playerController)
{
    private PlayerCanvas _playerCanvas = null!;

    public override void Init()
    {
        var colours = dataService.MainGameConfig.uiGeneralConfig.inGameScreenConfig;
        _playerCanvas = playerController.PlayerReferences.playerCanvas;
        _playerCanvas.Object.Active = false;
        _playerCanvas.nickText.Text = playerController.UserData.userName;
        _playerCanvas.nickText.Color = colours.localPlayerNickTextColor;
        _playerCanvas.massText.Object.Active = true;
        _playerCanvas.currentScoreObj.Active = true;
        _playerCanvas.currentScoreLine.Active = false;
        _playerCanvas.highScoreObj.Active = false;
        playerController.Growth.heightAdded.Add(this, UpdateUI);
        // The signal speaks only of changes, so the starting weight has to be written once by
        // hand.
        UpdateUI();
        base.Init();
    }

    public void EnableUI() => _playerCanvas.Object.Active = true;

    /// <summary>
    /// Mass is a double; the cast rounds it, above 16,777,216 to steps of 2 or more, for display
    /// only.
    /// </summary>
    private void UpdateUI() => _playerCanvas.ShowWeightOf((float)playerController.Growth.CurrentMass);
}
