/*
 * Drives a sample session: OnCreate starts the toolkit and launches an endless routine in which
 * one click starts a level and the next completes it. The rewarded ad goes through showRW instead,
 * whose two callbacks leave visible marks on the button.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>A demonstration of the toolkit: clicks start and complete levels, and a button plays an ad.</summary>
public sealed class ExampleObserverTest : Component
{
    private static readonly PerRun<bool> _loaded = new();
    private static readonly Wait Click = Wait.Until(() => Pointer.Phase == TouchPhase.Ended);

    public required Button _rw { get; init; }

    public required Label _levelText { get; init; }

    public required Label _cooldownText { get; init; }

    public void showRW() => MorqToolKit.Instance.adManager.ShowRewardedAd(
        "TEST", () => _rw.Interactable = false, () => _rw.Object.Get<Image>().Color = new Color(0, 1, 1));

    protected override void OnCreate()
    {
        // Comes before PlayLevels, which takes the analytics manager from the toolkit.
        MorqToolKit.Instance.Initilize();
        _cooldownText.Text = "";
        StartRoutine(PlayLevels());
        // If scene 0 creates this component again, the flag keeps it from loading the scene a
        // second time.
        if (_loaded.Value)
            return;

        _loaded.Value = true;
        Scenes.Load(Scenes.NameAt(0)).Forget();
    }

    private IEnumerator<Wait> PlayLevels()
    {
        var analytics = MorqToolKit.Instance.analyticsManager;
        for (var level = 1; ; level++)
        {
            yield return Click;
            // Integer division gives cycle 0 for levels 1 and 2, and cycle 1 for levels 3 to 5.
            analytics.SendLevelStart(level, level / 3, level, "Regular");
            _levelText.Text = "Level = " + level;
            // Keeps one release of the pointer from also counting as the next click.
            yield return Wait.Seconds(0.1f);

            yield return Click;
            analytics.SendLevelCompleted();
            _levelText.Text = "Level completed = " + level;
            yield return Wait.Seconds(0.1f);
        }
    }
}
