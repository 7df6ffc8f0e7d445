/*
 * Pins down how EventsObserver keeps and runs its handlers: in order of subscription, with repeats
 * allowed and event names matched by case. The test framework creates a new instance of the class
 * for a test, so _run and _calls start fresh, and Dispose ends the run.
 */
namespace SecondHelping.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];

    private static EventsObserver Bus => EventsObserver.Instance;

    [Fact]
    public void Unsubscribing_removes_the_last_occurrence_only()
    {
        foreach (var handler in (Action<Payload>[])[First, Second, First])
            Bus.SubscribeToEvent("Win", handler);
        // From First, Second, First the last entry goes, leaving first, second; removing the
        // earlier one would give second, first. The call with "win" removes nothing.
        Bus.UnsubscribeFromEvent("Win", First);
        Bus.UnsubscribeFromEvent("win", Second);
        Bus.RaiseEvent("Win");

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_raise_runs_the_handlers_that_it_began_with()
    {
        Bus.SubscribeToEvent("Win", Meddle);
        Bus.SubscribeToEvent("Win", First);
        // First still runs here although Meddle has just removed it, and Second waits for the next
        // raise, when it is the only handler left.
        Bus.RaiseEvent("Win");
        Bus.RaiseEvent("Win");

        Assert.Equal(["first", "second"], _calls);

        void Meddle(Payload payload)
        {
            Bus.UnsubscribeFromEvent("Win", Meddle);
            Bus.UnsubscribeFromEvent("Win", First);
            Bus.SubscribeToEvent("Win", Second);
        }
    }

    [Fact]
    public void A_value_of_the_wrong_type_fails_the_raiser_and_stops_the_later_handlers()
    {
        Bus.SubscribeToEvent("Start", payload => payload.Read<int>("level_number"));
        Bus.SubscribeToEvent("Start", First);

        // The payload holds text, and reading it as an int throws instead of converting. The
        // exception passes through RaiseEvent, so First is not reached.
        Assert.Throws<InvalidCastException>(() => Bus.RaiseEvent("Start", new Payload { ["level_number"] = "1" }));
        Assert.Empty(_calls);
    }

    public void Dispose() => _run.Dispose();

    private void First(Payload payload) => _calls.Add("first");

    private void Second(Payload payload) => _calls.Add("second");
}
