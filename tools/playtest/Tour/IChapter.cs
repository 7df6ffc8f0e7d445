namespace SecondHelping.Playtest;

/// <summary>
/// A part of the tour, which starts its own runs. Every such class is found and played: <c>StoreChapter</c> under
/// the name "store".
/// </summary>
internal interface IChapter
{
    void Play(Tour tour);
}
