/*
 * Drives the roulette from its needle up to its two buttons and checks what the host is told. The
 * test class is the host itself: Spun hands it to the wheel as its action, and each answer lands
 * in _told, a number for a result and null for a decline. The needle has a test of its own without
 * a wheel, once turning and once sliding.
 */
using MorqRoulette;
using MorqToolKitIntegrations;

namespace SecondHelping.Tests;

public sealed class RouletteTests : IDisposable, IAction
{
    private readonly TestRun _run = new();
    private readonly List<float?> _told = [];

    public void Dispose() => _run.Dispose();

    void IAction.OnGetResult(float boost) => _told.Add(boost);

    void IAction.OnDecline() => _told.Add(null);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_needle_numbers_the_slots_as_it_reaches_them_and_afresh_for_another_count(bool radial)
    {
        var (look, group, indexes) = (new Image(), new CanvasGroup(), new List<int>());
        var needle = new Arrow { _arrow = look.Object, _canvasGroup = group }.With(group).Holding(look);
        Ui.Show(needle);
        needle.OnValueChanged.Add(needle, indexes.Add);

        Swing(5);
        Assert.Equal([0, 1, 2, 3, 4, 3, 2, 1, 0], indexes);
        Swing(5);
        // The needle still stands at slot 0 after the first swing and reports changes only, so the
        // 0 is missing here. Another count of slots makes it forget where it stood, and the 0
        // comes back.
        Assert.Equal([1, 2, 3, 4, 3, 2, 1, 0], indexes);
        Swing(4);
        Assert.Equal([0, 1, 2, 3, 2, 1, 0], indexes);

        void Swing(int slots)
        {
            indexes.Clear();
            needle.Init(radial ? new(slots, 180, 0, 2, 0) : new(slots, 2, 0, new Vector2(500), 50));
            var start = radial ? needle.Object.LocalEuler.Z : look.Object.LocalPosition.X;
            Assert.Equal(radial ? 89 : -200, start, tolerance: 0.01);
            _run.Seconds(2.5f);
        }
    }

    [Theory]
    [InlineData("watched", 5)]
    [InlineData("closed early", 1)]
    [InlineData("offline", 1)]
    [InlineData("switched off", 1)]
    [InlineData("failed", 1)]
    [InlineData("no advertisements", 5)]
    public void The_host_is_told_exactly_once_and_the_boost_only_for_a_watched_ad(string ad, float boost)
    {
        Device.IsNetworkReachable = ad != "offline";
        var ads = _run.StartToolkit().adManager;
        ads.IsRewardedEnabled = ad != "switched off";
        // The "is var" pattern always matches and merely names the object, so the ad text alone
        // decides. One dummy then serves in all three places, and the boost of 5 is paid without
        // an ad to watch.
        if (ad == "no advertisements" && new DummyAdsImplementation() is var none)
            ads.SetImplementation(none, none, none);
        var wheel = Spun(RouletteTemplates.Curved());
        _run.Until(() => wheel._label.Text == "Collect! x5");
        // Stops the needle while it is over the x5 slot; otherwise the value could change between
        // the wait and the click. The scale of 1.2 marks the slice it stopped at.
        wheel.roulette.Arrow.Disable();
        Assert.Equal([1, 1.2f, 1, 1, 1], wheel.roulette.slicesTr.Select(slice => slice.LocalScale.X));

        _run.Click(wheel._resultBtn);
        if (_run.IsAdShowing)
            Assert.Empty(_told);
        if (ad == "watched")
            _run.WatchAd();
        else if (ad == "closed early")
            _run.CloseAdEarly();
        else if (ad == "failed")
            EventsObserver.Instance.RaiseEvent(AdEventsNameCreator.GetName(AdTypes.Rewarded, AdActionsEnum.Failed));
        _run.Seconds(1);
        // Calls the handler directly after the first answer, past whatever state the button is in.
        // A single entry in _told then proves that a repeated result is not passed on.
        wheel.OnClickResult();
        _run.Seconds(1);

        Assert.Equal([boost], _told);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void Declining_stops_the_needle_for_good_even_while_it_fades_in(float seconds)
    {
        var wheel = Spun(RouletteTemplates.Straight());
        _run.Seconds(seconds);

        _run.Click(wheel._declineBtn);
        // Read right after the click, so a needle that a running fade set going again would have
        // moved away from it a second later.
        var stop = wheel.roulette.Arrow._arrow.LocalPosition;
        _run.Seconds(1);

        Assert.Equal(stop, wheel.roulette.Arrow._arrow.LocalPosition);
        Assert.Equal([null], _told);
    }

    private RouletteManager Spun(RouletteManager wheel)
    {
        wheel.Object.Spawn();
        // The action is set before the wheel is activated, so no answer can come while there is no
        // host to hear it.
        wheel.SetAction(this);
        wheel.Activate();
        return wheel;
    }
}
