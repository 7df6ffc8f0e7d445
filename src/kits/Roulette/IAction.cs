namespace MorqRoulette;

/// <summary>Whoever offers a wheel, and hears what the player made of it.</summary>
public interface IAction
{
    void OnGetResult(float boost);

    void OnDecline();
}
