/*
 * Runs three duels, each in a game of its own, with the food and the enemy's index written into
 * the save before the start. Each gives one sheet of the lobby and the fight and another of the
 * ending.
 */
namespace SecondHelping.Playtest;

/// <summary>Duels between equals and between the most unequal fighters, each with its ending.</summary>
internal sealed class DuelChapter : IChapter
{
    private static readonly Rect Ring = new(0, 0.2f, 1, 0.7f);

    public void Play(Tour tour)
    {
        Duel(tour, "punch", food: 5, enemy: 1);
        Duel(tour, "seat", food: 26, enemy: 0);
        Duel(tour, "loss", food: 2, enemy: 7);
    }

    private static void Duel(Tour tour, string name, int food, int enemy)
    {
        using var game = TestGame.Start(
            Saves.Late + Saves.AtFood(food) + (data =>
            {
                data.currentBattleBotIndex = enemy;
                data.upgradesData.upgradeDatas[0].upgradeLevel = 13;
            }));
        game.OpenLobby();
        List<Shot> shots = [tour.Shoot("lobby", 800)];
        var battle = game.EnterRing();
        shots.Add(tour.Shoot("ready", 800));

        // Marks on the falling timer, highest first, since only the head is compared. The first
        // frame at or under 18 is captioned with 18, whatever the exact time, and then 10 becomes
        // due.
        var due = new Queue<float>([18, 10, 0.1f]);
        game.FightToTheEnd(everyFrame: () =>
        {
            if (due.TryPeek(out var time) && battle.Timer <= time)
                shots.Add(tour.Shoot($"{due.Dequeue()} s left", 800));
        });
        tour.SaveSheet(name, 5, shots);
        tour.SaveSheet($"{name}-ending", 5, tour.Strip(game, 15, 2.75f, 720, Ring));
    }
}
