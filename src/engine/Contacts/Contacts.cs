/*
 * Step ends stale pairs before it looks for new ones, and both passes share one list of touching
 * pairs, kept per run. A pair stays listed from its beginning to its end, so each of the two is
 * reported once. Report then has Tell pass the news to the running listeners on either object,
 * each seeing its own shape first.
 */
namespace SecondHelping.Engine;

/// <summary>Finds the overlapping shapes of one kind once a frame, and reports those that are new or over.</summary>
internal static class Contacts<TShape>
    where TShape : ContactShape
{
    private static readonly PerRun<List<(TShape, TShape)>> Touching = new(() => []);

    public static void Step()
    {
        var touching = Touching.Value;
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var (first, second) = touching[i];
            if (Overlap(first, second))
                continue;
            touching.RemoveAt(i);
            Report(first, second, begins: false);
        }

        foreach (var second in World.Running<TShape>())
        {
            foreach (var first in World.Running<TShape>())
            {
                // Stopping at the shape itself pairs it only with those before it: A, B, C give
                // AB, AC and BC.
                if (first == second)
                    break;
                if (!Overlap(first, second) || touching.Contains((first, second)) || touching.Contains((second, first)))
                    continue;
                touching.Add((first, second));
                Report(first, second, begins: true);
            }
        }
    }

    /// <summary>
    /// A shape that stops running fails here, so the next Step ends its contacts.
    /// </summary>
    private static bool Overlap(TShape first, TShape second) =>
        first.IsRunning && second.IsRunning && first.Object != second.Object && first.Volume.Overlaps(second.Volume);

    private static void Report(TShape first, TShape second, bool begins)
    {
        Log.Guard((new Contact<TShape>(first, second), begins), Tell);
        Log.Guard((new Contact<TShape>(second, first), begins), Tell);
    }

    private static void Tell((Contact<TShape> Contact, bool Begins) news)
    {
        var (own, other) = news.Contact;
        // Copied before the calls, so a component that one listener stops is still told.
        var running = own.Object.Components.Where(component => component.IsRunning).ToArray();
        foreach (var listener in running.OfType<IContactListener<TShape>>())
        {
            if (own.IsTrigger || other.IsTrigger)
                listener.OnTrigger(other, news.Begins);
            else
                listener.OnCollision(news.Contact, news.Begins);
        }
    }
}
