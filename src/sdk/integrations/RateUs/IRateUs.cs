namespace MorqToolKitIntegrations;

/// <summary>Shows a store's own review.</summary>
public interface IRateUs
{
    void ShowRateUS();
}
