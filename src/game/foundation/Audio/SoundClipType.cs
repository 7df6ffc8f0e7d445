/*
 * Names the groups of clips by which AudioService picks and spaces sounds.
 */
namespace Data;

public enum SoundClipType
{
    Unknown = -1,
    Eating = 0,
    Sell = 1,
    Shop = 2,
    Button = 3,
    MainTheme = 4,
    BattleTheme = 5,
}
