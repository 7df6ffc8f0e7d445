namespace UI.Screens;

/// <summary>How a battle ended, for the screen that shows it.</summary>
public sealed record BattleResultScreenData(BattleManager battleManager, bool isWin, float massDifference);
