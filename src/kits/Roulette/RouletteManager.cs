/*
 * Links a wheel's events to the label and the button clicks back to the wheel. OnCreate makes the
 * links; after that, boosts reach the label through OnValueChanged, and outcomes reach the host
 * given to SetAction, or nobody if none was given.
 */
namespace MorqRoulette;

/// <summary>Joins a wheel to its two buttons and to the label that names the boost.</summary>
public sealed class RouletteManager : Component
{
    public required BaseRoulette roulette { get; init; }

    public required Button _resultBtn { get; init; }

    public required Button _declineBtn { get; init; }

    public required Label _label { get; init; }

    public void SetAction(IAction action) => roulette.SetActionImplementation(action);

    public void Activate() => roulette.Activate();

    /// <summary>
    /// Further clicks have no effect until Activate clears the wheel's collected flag.
    /// </summary>
    public void OnClickResult() => roulette.GetResultAction();

    public void OnClickDecline() => roulette.DeclineAction();

    public void RouletteOnOnValueChanged(float boost) => _label.Text = $"Collect! x{boost}";

    protected override void OnCreate()
    {
        roulette.OnValueChanged.Add(this, RouletteOnOnValueChanged);
        _resultBtn.Clicked.Add(this, OnClickResult);
        _declineBtn.Clicked.Add(this, OnClickDecline);
    }
}
