namespace UI.Screens;

/// <summary>The figure who acts out the booster on offer.</summary>
public sealed class BoosterOfferGirl : Component
{
    public Animator Animator { get; private set; } = null!;

    protected override void OnCreate() => Animator = Object.Get<Animator>();
}
