namespace Data;

/// <summary>The multiplier of the next sell offer.</summary>
public sealed class MonetizationData
{
    public int sellMassCurrentModifier = 1;
}
