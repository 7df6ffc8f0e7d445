/*
 * Turns the contact callbacks of IContactListener into four signals, split by collision or trigger
 * and by beginning or end.
 */
namespace Module.Utils;

/// <summary>Lets code elsewhere hear of the contacts of this object's colliders.</summary>
public sealed class CollisionNotifier : Component, IContactListener<Collider>
{
    public Signal<Contact<Collider>> OnCustomCollisionEnter { get; } = new();

    public Signal<Contact<Collider>> OnCustomCollisionExit { get; } = new();

    public Signal<Collider> OnCustomTriggerEnter { get; } = new();

    public Signal<Collider> OnCustomTriggerExit { get; } = new();

    /// <summary>
    /// The flag picks the signal: true raises OnCustomCollisionEnter, false OnCustomCollisionExit.
    /// </summary>
    public void OnCollision(Contact<Collider> contact, bool begins) =>
        (begins ? OnCustomCollisionEnter : OnCustomCollisionExit).Raise(contact);

    /// <summary>
    /// Subscribers receive just the other collider here, not a Contact.
    /// </summary>
    public void OnTrigger(Collider other, bool begins) =>
        (begins ? OnCustomTriggerEnter : OnCustomTriggerExit).Raise(other);
}
