/*
 * Holds one on-off state, copies it into an animator flag, and raises ValueChanged once a press
 * has flipped it.
 */
namespace UI.Screens;

/// <summary>An on-off switch whose look is left to an animator.</summary>
public sealed class AnimatedToggle : Component
{
    private static readonly int _isOnHash = Animator.IdOf("IsOn");

    public Signal<bool> ValueChanged { get; } = new();

    public required Button button { get; init; }
    public required Animator animator { get; init; }

    public bool IsOn { get; private set; }

    public void Init(bool state)
    {
        button.Clicked.Add(this, OnPress);
        // This goes through Switch and not OnPress, so that setting the starting state raises no
        // ValueChanged.
        Switch(state);
    }

    public void OnPress()
    {
        Switch(!IsOn);
        ValueChanged.Raise(IsOn);
    }

    private void Switch(bool state)
    {
        IsOn = state;
        animator.SetBool(_isOnHash, state);
    }
}
