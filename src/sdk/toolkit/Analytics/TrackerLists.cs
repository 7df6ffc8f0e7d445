/*
 * Holds a separate list per kind of event, with the element type left to the subclass: tracker
 * objects in one, tracker identifiers in another. The lists start empty and can be replaced only
 * during initialisation, though their contents stay open to change. All gathers them for code that
 * treats every kind alike.
 */
namespace MorqToolKitCore;

/// <summary>One list for each kind of event.</summary>
public abstract class TrackerLists<T>
{
    public List<T> LevelStartTrackers { get; init; } = [];

    public List<T> LevelCompleteTrackers { get; init; } = [];

    public List<T> LevelFailTrackers { get; init; } = [];

    public List<T> DesignEventsTrackers { get; init; } = [];

    public List<T> HardCurrencyTrackers { get; init; } = [];

    public List<T> SoftCurrencyTrackers { get; init; } = [];

    public List<T> CurrentBalanceTrackers { get; init; } = [];

    public List<T> RewardButtonAppearTrackers { get; init; } = [];

    public List<T> TutorialStepTrackers { get; init; } = [];

    public List<T> TutorialCompleteTrackers { get; init; } = [];

    public List<T> StageCompleteTrackers { get; init; } = [];

    public List<T> StageFailTrackers { get; init; } = [];

    public List<T> StageStartTrackers { get; init; } = [];

    public List<T> ExtraLevelCompleteTrackers { get; init; } = [];

    public List<T> ExtraLevelFailTrackers { get; init; } = [];

    public List<T> ExtraLevelStartTrackers { get; init; } = [];

    /// <summary>
    /// Builds a new array at each read, but of the same list objects, so adding to an element
    /// changes the property's list. A new kind of event must be entered here too, or loops over All
    /// will miss it.
    /// </summary>
    internal List<T>[] All =>
    [
        LevelStartTrackers, LevelCompleteTrackers, LevelFailTrackers, DesignEventsTrackers,
        HardCurrencyTrackers, SoftCurrencyTrackers, CurrentBalanceTrackers, RewardButtonAppearTrackers,
        TutorialStepTrackers, TutorialCompleteTrackers, StageCompleteTrackers, StageFailTrackers,
        StageStartTrackers, ExtraLevelCompleteTrackers, ExtraLevelFailTrackers, ExtraLevelStartTrackers,
    ];
}
