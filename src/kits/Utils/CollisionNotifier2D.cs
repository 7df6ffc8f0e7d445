/*
 * Does for Collider2D what CollisionNotifier does for Collider: each callback raises one of four
 * signals, which other code can subscribe to.
 */
namespace Module.Utils;

/// <summary>Lets code elsewhere hear of the contacts of this object's flat colliders.</summary>
public sealed class CollisionNotifier2D : Component, IContactListener<Collider2D>
{
    public Signal<Contact<Collider2D>> OnCustomCollisionEnter2D { get; } = new();

    public Signal<Contact<Collider2D>> OnCustomCollisionExit2D { get; } = new();

    public Signal<Collider2D> OnCustomTriggerEnter2D { get; } = new();

    public Signal<Collider2D> OnCustomTriggerExit2D { get; } = new();

    /// <summary>
    /// One callback serves both moments, so begins decides between the enter and the exit signal.
    /// </summary>
    public void OnCollision(Contact<Collider2D> contact, bool begins) =>
        (begins ? OnCustomCollisionEnter2D : OnCustomCollisionExit2D).Raise(contact);

    /// <summary>
    /// Passes on the other collider alone, without the Contact that collisions carry.
    /// </summary>
    public void OnTrigger(Collider2D other, bool begins) =>
        (begins ? OnCustomTriggerEnter2D : OnCustomTriggerExit2D).Raise(other);
}
