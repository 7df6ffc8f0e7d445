namespace MyServices;

/// <summary>The steps of <see cref="TutorialType.Introduce"/>, by what the player must do to end them.</summary>
public static class IntroductionStep
{
    public const int Eat = 0;
    public const int Sell = 1;
    public const int BuyFood = 2;
    public const int OpenUpgrades = 3;
    public const int Upgrade = 4;
}
