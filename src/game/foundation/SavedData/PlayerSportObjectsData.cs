namespace Data;

/// <summary>Progress on the food ladder.</summary>
public sealed class PlayerSportObjectsData
{
    /// <summary>The food in the hands.</summary>
    public int currObjectIndex;

    public int lastUnlockedObjectIndex;
    public int afterResetLifts;

    /// <summary>The last food that was had for an ad.</summary>
    public int lastFoodWithAdIndex;
}
