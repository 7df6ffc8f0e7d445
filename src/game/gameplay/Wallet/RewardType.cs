/*
 * Decides in RewardsService.TakeReward whether a store item is unlocked or currency is paid.
 */
namespace Data;

public enum RewardType
{
    Unknown = -1,
    Money = 0,
    Key = 1,
    Customization = 2,
}
