using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>Every food, as its icon.</summary>
internal sealed class FoodsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var run = new TestRun();
        tour.SaveSheet("all", columns: 7, Foods.Ladder.Select(food => tour.Icon(food.Icon)));
    }
}
