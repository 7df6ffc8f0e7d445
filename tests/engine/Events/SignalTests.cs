/*
 * Checks who hears a signal when listeners change during a raise, leave, or lose their owner.
 */
namespace SecondHelping.Tests;

public sealed class SignalTests
{
    private readonly Signal<string> _signal = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_raise_runs_over_the_listeners_that_were_there_when_it_began()
    {
        // "one" still reaches the second listener although the first has cleared the list; the
        // late listener, added during that raise, first hears "two".
        _signal.Add(Lifetime.Run, _ =>
        {
            _signal.Clear();
            _signal.Add(Lifetime.Run, word => _heard.Add($"late {word}"));
        });
        _signal.Add(Lifetime.Run, _heard.Add);

        _signal.Raise("one");
        _signal.Raise("two");
        Assert.Equal(["one", "late two"], _heard);
    }

    [Fact]
    public void A_listener_goes_with_its_owner_or_when_that_owner_removes_it()
    {
        using var run = new TestRun();
        var (doomed, leaving, staying) = (new SceneObject(), new SceneObject(), new SceneObject());
        foreach (var owner in new[] { staying, doomed, leaving })
            _signal.Add(owner, _heard.Add);

        // All three owners added an equal delegate, so the owner has to decide which entry goes.
        _signal.Remove(leaving, _heard.Add);
        doomed.Destroy();
        run.Frames();
        _signal.Raise("once");
        Assert.Equal(["once"], _heard);

        staying.Destroy();
        run.Frames();
        // Destroying the owner removes the entry itself, not just its calls.
        Assert.Equal(0, _signal.Count);
    }
}
