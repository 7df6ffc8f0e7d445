/*
 * Keys booster records and configs; explicit numbers keep values stable when members are
 * reordered.
 */
namespace Data;

public enum BoosterType
{
    Unknown = -1,
    DoubleHand = 0,
    AutoClick = 1,
    DoubleMass = 2,
    xFiveEastSpeed = 3,
    xFiveEastMass = 4,
    xClick = 5,
}
