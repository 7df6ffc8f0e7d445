namespace SecondHelping.Engine;

/// <summary>A condition of a transition: that one of the animator's parameters has a value.</summary>
public readonly record struct When(int Parameter, float Value, bool IsTrigger = false)
{
    public static When True(string name) => Is(name, 1);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(Animator.IdOf(name), value);

    public static When Triggered(string name) => True(name) with { IsTrigger = true };
}
