namespace MyServices;

/// <summary>The state of one booster: idle, on offer over the head, or running.</summary>
public sealed class Booster
{
    /// <summary>Seconds left of the booster, or of its offer.</summary>
    public float timer { get; set; }

    /// <summary>What the timer started from.</summary>
    public float fullTimer { get; set; }

    public bool isActive { get; set; }

    public Action? onDone { get; set; }

    public Action? onUpdate { get; set; }

    public Action? onAccepted { get; set; }
}
